namespace Lounge.Baker.Models;

/// <summary>Degrees: bowing forward, turning to the character's left, leaning to its left.</summary>
readonly record struct Turn(float Bow = 0, float Left = 0, float Lean = 0)
{
    public Quaternion Rotation(float share = 1) => Quaternion.CreateFromYawPitchRoll(
        Maths.Radians(Left * share), Maths.Radians(Bow * share), Maths.Radians(-Lean * share));
}

/// <summary>The hips moved by centimetres and turned, and the chest turned from them. The hips sink if a foot needs it.</summary>
readonly record struct Trunk(float Sway = 0, float Rise = 0, float Forward = 0, Turn Hips = default, Turn Chest = default);

/// <summary>
/// A foot's way from its place in the stance. Tiptoe, in degrees, rolls it over the toe, or if negative the heel.
/// </summary>
readonly record struct Step(float Out = 0, float Up = 0, float Forward = 0, float Tiptoe = 0, float ToeOut = 0);

/// <summary>
/// An arm as an animator thinks of it. All is said of the left arm, in the bind pose's space as the chest carries it, and is
/// mirrored for the right one.
/// </summary>
/// <param name="Elbow">The way the elbow points.</param>
/// <param name="Fingers">The way the open hand points.</param>
/// <param name="Palm">The way the palm faces.</param>
/// <param name="Curl">0 is a flat hand, 1 a fist.</param>
/// <param name="Thumb">1 sticks it out, -1 tucks it in.</param>
/// <param name="Shrug">Degrees by which the collarbone rises.</param>
readonly record struct Reach(
    Vector3 Wrist, Vector3 Elbow, Vector3 Fingers, Vector3 Palm, float Curl = 0.15f, float Thumb = -0.3f, float Shrug = 0);

/// <summary>Where the love heart is, in the same space as a wrist, and how many centimetres wide.</summary>
readonly record struct Prop(Vector3 At, float Width)
{
    /// <summary>Too small to see, so that it can be carried to where it is to appear.</summary>
    public const float Speck = 0.05f;

    public static Prop Hidden => new(LoveHeart.Home, LoveHeart.Width);

    public static Prop Gone => new(LoveHeart.Home, Speck);
}

/// <summary>An expression, each part from 0 to 1. The looks go to -1 for right and for down.</summary>
readonly record struct Mood(
    float Smile = 0, float Frown = 0, float Jaw = 0, float Pucker = 0, float Brows = 0, float Shut = 0, float Wink = 0,
    float LookLeft = 0, float LookUp = 0)
{
    public Dictionary<string, float> BlendShapes() => new (string Name, float Weight)[]
    {
        ("eyeBlink_L", Shut + Wink), ("eyeBlink_R", Shut), ("jawOpen", Jaw), ("mouthFunnel", Pucker), ("browInnerUp", Brows),
        ("mouthSmile_L", Smile), ("mouthSmile_R", Smile), ("mouthFrown_L", Frown), ("mouthFrown_R", Frown),
        ("eyeLookOut_L", LookLeft), ("eyeLookIn_R", LookLeft), ("eyeLookIn_L", -LookLeft), ("eyeLookOut_R", -LookLeft),
        ("eyeLookUp_L", LookUp), ("eyeLookUp_R", LookUp), ("eyeLookDown_L", -LookUp), ("eyeLookDown_R", -LookUp),
    }.Where(shape => shape.Weight > 0).ToDictionary(shape => shape.Name, shape => MathF.Min(shape.Weight, 1));
}

/// <summary>A clip as keys in seconds. Every part starts from the relaxed stance and returns to it by itself.</summary>
sealed record Take(string Name, float Seconds)
{
    public (float, Trunk)[] Trunk { get; init; } = [];

    public (float, Turn)[] Head { get; init; } = [];

    public (float, Reach)[] LeftArm { get; init; } = [];

    public (float, Reach)[] RightArm { get; init; } = [];

    public (float, Reach)[] Arms { init => LeftArm = RightArm = value; }

    public (float, Step)[] LeftFoot { get; init; } = [];

    public (float, Step)[] RightFoot { get; init; } = [];

    public (float, Step)[] Feet { init => LeftFoot = RightFoot = value; }

    public (float, Mood)[] Face { get; init; } = [];

    public (float, Prop)[] Heart { get; init; } = [];

    public ClipEvent[] Events { get; init; } = [];
}
