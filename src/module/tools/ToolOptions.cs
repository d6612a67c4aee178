namespace Lounge.Tools;

/// <summary>What the person at the tools decides.</summary>
/// <param name="Project">The folder that holds "Assets". It is filled with the samples on first use.</param>
/// <param name="Samples">The baked sample project.</param>
public sealed record ToolOptions(string Project, string Samples)
{
    /// <summary>The folder of the model for the outline tool, named like the model; none for the project's sample.</summary>
    public string? Model { get; init; }

    public BrushOptions Brush { get; init; } = new();
}

/// <summary>The weight tool's settings.</summary>
public sealed record BrushOptions
{
    /// <summary>About a cheek of the sample face, in each mode.</summary>
    public const float DefaultDistance = 0.09f, DefaultRings = 6;

    public string Key { get; init; } = "cheeks";
    public bool Mirror { get; init; }
    public bool ByRings { get; init; }

    /// <summary>A distance or a ring limit; none for the mode's default.</summary>
    public float? Range { get; init; }

    public float Weight { get; init; } = 1;
    public float Stride { get; init; } = 0.3f;

    public float RangeOrDefault => Range ?? (ByRings ? DefaultRings : DefaultDistance);
}
