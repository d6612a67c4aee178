/*
 * Holds the measurements and colours that shape both the head's meshes and its textures, as one
 * shared, init-only set per gender. Head.Make gets a set through Of and passes it to the eye,
 * mouth, nose and skin code. Head.Lines gets the same set, so the outline strokes follow the mesh.
 */
namespace Lounge.Baker.Models;

/// <summary>What tells one face from the other. Places are as seen from straight ahead, for the character's left side.</summary>
public sealed record Looks
{
    public static Looks Girl { get; } = new()
    {
        Skull = new(JawFullness: 2.65f, ChinPoint: 0.63f),
        Skin = Figure.Of(Gender.Girl).Skin,
        Blush = 0.62f,
        EyeCentre = new(9.9f, 152.3f),
        EyeHalfWidth = 5.0f,
        EyeRise = 4.9f,
        EyeDrop = 3.8f,
        IrisRadii = new(4.0f, 4.7f),
        IrisDark = 0x3A1A26,
        IrisMiddle = 0x8C4436,
        IrisLight = 0xFFBE78,
        LashWidth = 1.25f,
        LashFlicks = 2,
        BrowHeight = 160.5f,
        BrowWidth = 0.9f,
        BrowArch = 0.85f,
        Brow = 0x7A4638,
        MouthHalfWidth = 3.1f,
        Lip = 0xB84A55,
        NoseSize = 1.6f,
    };

    public static Looks Boy { get; } = new()
    {
        Skull = new(JawFullness: 2.6f, ChinPoint: 0.6f),
        Skin = Figure.Of(Gender.Boy).Skin,
        Blush = 0.34f,
        EyeCentre = new(9.7f, 152.7f),
        EyeHalfWidth = 4.8f,
        EyeRise = 4.3f,
        EyeDrop = 3.5f,
        IrisRadii = new(3.7f, 4.35f),
        IrisDark = 0x1B1D3A,
        IrisMiddle = 0x2F5A94,
        IrisLight = 0x8CDCF2,
        LashWidth = 1.05f,
        LashFlicks = 0,
        BrowHeight = 160.2f,
        BrowWidth = 1.4f,
        BrowArch = 0.7f,
        Brow = 0x46302E,
        MouthHalfWidth = 3.6f,
        Lip = 0x96443F,
        NoseSize = 1.85f,
    };

    public required Skull Skull { get; init; }
    public required Colour Skin { get; init; }
    public required float Blush { get; init; }
    /// <summary>
    /// With EyeRise and EyeDrop this must fit the socket that Head cuts between heights 160 and
    /// 146.3: the girl's outer lid ring, 1.2 times the opening, spans about 158.2 to 147.7.
    /// </summary>
    public required Vector2 EyeCentre { get; init; }
    public required float EyeHalfWidth { get; init; }
    public required float EyeRise { get; init; }
    public required float EyeDrop { get; init; }
    public required Vector2 IrisRadii { get; init; }
    public required Colour IrisDark { get; init; }
    public required Colour IrisMiddle { get; init; }
    public required Colour IrisLight { get; init; }
    public required float LashWidth { get; init; }
    /// <summary>
    /// Zero gives no flick meshes; a negative count makes Enumerable.Range throw.
    /// </summary>
    public required int LashFlicks { get; init; }
    /// <summary>
    /// An absolute height, so moving EyeCentre carries the brow sideways but not up.
    /// </summary>
    public required float BrowHeight { get; init; }
    public required float BrowWidth { get; init; }
    public required float BrowArch { get; init; }
    public required Colour Brow { get; init; }
    public required float MouthHalfWidth { get; init; }
    public required Colour Lip { get; init; }
    /// <summary>
    /// Scales the nose's spread and lift alike: 1.6 raises its middle by 1.6 * 0.85 = 1.36.
    /// </summary>
    public required float NoseSize { get; init; }

    /// <summary>
    /// Any value other than Girl gets the boy's set.
    /// </summary>
    public static Looks Of(Gender gender) => gender == Gender.Girl ? Girl : Boy;
}
