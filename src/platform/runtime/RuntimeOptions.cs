namespace Lounge.Platform;

/// <summary>What a host decides before the first frame.</summary>
/// <param name="ContentFolder">The baker's output, holding <c>resources</c> and <c>streaming</c>.</param>
/// <param name="DataFolder">Gets the persistent and the temporary folder.</param>
public sealed record RuntimeOptions(string ContentFolder, string DataFolder)
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>None for a headless run.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Without one, no recording starts.</summary>
    public IEncoder? Encoder { get; init; }

    /// <summary>Without one, no permission is granted.</summary>
    public IDevice? Device { get; init; }
}
