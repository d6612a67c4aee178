namespace Lounge.Baker.Models;

/// <summary>The numbers are those of the catalogue and of the host.</summary>
public enum Gender { Girl, Boy }

/// <summary>The shaders that a description may name.</summary>
public static class Shader
{
    public const string LightMap = "Vy/VyLightMap", Cartoon = "Vy/CartoonShader";
    public const string ClothCartoon = "Vy/ClothCartoonShader", Cloth = "Vy/ClothShader", TexturePatch = "Vy/VyTexturePatch";
}

/// <summary>A colour picture and its light map, which several parts may share.</summary>
/// <param name="Name">Unique within its model; the files carry the model's name before it.</param>
public sealed record Texture(string Name, Picture Colours, Picture LightMap);

/// <summary>One named mesh of a model, and how it is drawn.</summary>
public sealed record Part(string Name, Mesh Mesh, string Shader, Texture Texture);

/// <summary>Something worn, hair included: one part, whose free vertices swing.</summary>
public sealed record Garment(Part Part)
{
    public float Stiffness { get; init; } = 120;

    public float Damping { get; init; } = 9;

    /// <summary>Whether it is drawn matt, with the "cotton" material settings.</summary>
    public bool IsCotton { get; init; }
}

/// <summary>A named place on a part, fixed to the vertex nearest to it.</summary>
public sealed record AttachPoint(string Name, Part Part, Vector3 Near, Vector3 Direction);

/// <summary>A rounded rod on a bone, which swinging cloth and hair stay outside of.</summary>
public sealed record Capsule(string Bone, Vector3 From, Vector3 To, float Radius);

/// <summary>The head of a body, or all that is below it.</summary>
public sealed record BodySection(IReadOnlyList<Part> Parts, IReadOnlyList<AttachPoint> Points, IReadOnlyList<Capsule> Capsules);

/// <summary>A clip, sampled at equal steps from its start to its end.</summary>
public sealed record Clip(string Name, float Seconds, IReadOnlyList<ClipFrame> Frames, IReadOnlyList<ClipEvent> Events);

/// <summary>
/// The frame of each joint of the rig in the model's space, and the weights of the blend shapes that are not 0.
/// </summary>
public sealed record ClipFrame(Matrix4x4[] Joints, IReadOnlyDictionary<string, float> Face);

/// <summary>Something that a clip tells its listeners, so many seconds from its start.</summary>
public sealed record ClipEvent(string Name, float Time, int ArgInt = 0);

/// <summary>Everything in a body's folder.</summary>
/// <param name="Outline">The content of the outline file.</param>
/// <param name="Reshaped">Some of the parts again, with their vertices in other places.</param>
public sealed record Kit(Rig Rig, BodySection Body, IReadOnlyList<Clip> Clips, byte[] Outline, IReadOnlyList<Part> Reshaped);

/// <summary>The numbers are those of the catalogue.</summary>
public enum AssetType { Suit = 0, Cloth = 1, Pants = 2, Hair = 5, Foreground = 100 }

/// <summary>A garment of the catalogue.</summary>
public sealed record Article(Gender Gender, AssetType Type, int Number, Func<Garment> Make)
{
    public string Name => $"{Gender}{Type}_{Number:000}";

    /// <summary>Whether every avatar starts in it, so that it comes with the app.</summary>
    public bool IsShipped => this is { Number: 1, Type: AssetType.Suit or AssetType.Hair };

    public string ZipName => IsShipped ? "Default.zip" : $"{Name}.zip";
}
