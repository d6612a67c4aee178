namespace Lounge.Baker.Models;

/// <summary>The build of the girl or of the boy, and the skeleton in it. In the bind pose the arms hang halfway out.</summary>
public sealed class Figure
{
    public const float UpperArmLength = 21, ForearmLength = 19, ArmLength = UpperArmLength + ForearmLength;
    public const float PalmLength = 7.5f, FingerLength = 3.6f;
    public const float HipHeight = 75, KneeHeight = 42, AnkleHeight = 9;

    /// <summary>From the left shoulder to its hand.</summary>
    public static readonly Vector3 AlongArm = new(MathF.Sin(Maths.Radians(52)), -MathF.Cos(Maths.Radians(52)), 0);

    /// <summary>Out of the back of the left hand. Its thumb is at the front.</summary>
    public static readonly Vector3 OverArm = Vector3.Cross(Vector3.UnitZ, AlongArm);

    public static readonly Vector3 LeftEyePivot = new(1.5f, 152, -2);

    public static readonly Figure Girl = new(Gender.Girl, shoulder: 14.2f, skin: 0xFFE0CC);
    public static readonly Figure Boy = new(Gender.Boy, shoulder: 16, skin: 0xFAD3B8);

    Figure(Gender gender, float shoulder, Colour skin)
    {
        (Gender, Skin, Shoulder) = (gender, skin, new(shoulder, 120.5f, -1));
        Joint[] limbs =
        [
            new(Bone.Clavicle, Bone.Chest, Shoulder with { X = 3 }),
            new(Bone.UpperArm, Bone.Clavicle, Shoulder),
            new(Bone.Shoulder, Bone.Clavicle, Shoulder),
            new(Bone.Forearm, Bone.UpperArm, OnArm(UpperArmLength)),
            new(Bone.Elbow, Bone.UpperArm, OnArm(UpperArmLength)),
            new(Bone.Wrist, Bone.Forearm, OnArm(ArmLength - ForearmLength / 2)),
            new(Bone.Hand, Bone.Forearm, OnArm(ArmLength)),
            new(Bone.Thumb, Bone.Hand, OnArm(ArmLength + 3.5f) + 2.5f * Vector3.UnitZ),
            new(Bone.Fingers, Bone.Hand, OnArm(ArmLength + PalmLength)),
            new(Bone.Fingertips, Bone.Fingers, OnArm(ArmLength + PalmLength + FingerLength)),
            new(Bone.Thigh, Bone.Pelvis, OnLeg(HipHeight)),
            new(Bone.Calf, Bone.Thigh, OnLeg(KneeHeight)),
            new(Bone.Foot, Bone.Calf, OnLeg(AnkleHeight)),
        ];
        Rig = new(
        [
            new(Bone.Root, null, Vector3.Zero),
            new(Bone.Pelvis, Bone.Root, new(0, 80, 0)),
            new(Bone.Spine, Bone.Pelvis, new(0, 92, 0)),
            new(Bone.Chest, Bone.Spine, new(0, 105, 0)),
            new(Bone.Heart, Bone.Chest, LoveHeart.Home),
            new(Bone.Neck, Bone.Chest, new(0, 130, -1)),
            new(Bone.Head, Bone.Neck, new(0, 136, 0)) { Axes = Axes(x: Vector3.UnitY, z: Vector3.UnitX) },
            new(Bone.LeftEye, Bone.Head, LeftEyePivot) { Axes = Axes(x: Vector3.UnitX, z: Vector3.UnitY) },
            new(Bone.RightEye, Bone.Head, LeftEyePivot.Mirrored()) { Axes = Axes(x: Vector3.UnitX, z: Vector3.UnitY) },
            .. limbs,
            .. limbs.Select(joint => joint.Mirrored()),
        ]);
        Form = Form.Of(this);
    }

    public Gender Gender { get; }

    public Colour Skin { get; }

    public Vector3 Shoulder { get; }

    public Rig Rig { get; }

    public Form Form { get; }

    public static Figure Of(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    /// <summary>The middle of the left leg at a height.</summary>
    public static Vector3 OnLeg(float height) => new(float.Lerp(9.6f, 7.7f, height / HipHeight), height, 0);

    /// <summary>The middle of the left arm, so far from the shoulder.</summary>
    public Vector3 OnArm(float distance) => Shoulder + AlongArm * distance;

    /// <summary>How far down either arm a point lies.</summary>
    public float DownArm(Vector3 point) => Vector3.Dot(point with { X = MathF.Abs(point.X) } - Shoulder, AlongArm);

    public T Pick<T>(T girl, T boy) => Gender == Gender.Girl ? girl : boy;

    static Quaternion Axes(Vector3 x, Vector3 z) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, forward: -z, up: Vector3.Cross(z, x)));
}
