namespace Lounge.Baker.Models;

/// <summary>The names of the bones. Those of the limbs are the left ones; <see cref="Opposite"/> gives the right.</summary>
public static class Bone
{
    public const string Root = "Bip001", Pelvis = "Bip001 Pelvis", Spine = "Bip001 Spine", Chest = "Bip001 Spine1";
    public const string Neck = "Bip001 Neck", Head = "Bip001 Head", LeftEye = "Bip001 Eye_L", RightEye = "Bip001 Eye_R";
    public const string Clavicle = "Bip001 L Clavicle", UpperArm = "Bip001 L UpperArm", Forearm = "Bip001 L Forearm";
    public const string Hand = "Bip001 L Hand", Thumb = "Bip001 L Finger0";
    public const string Fingers = "Bip001 L Finger1", Fingertips = "Bip001 L Finger11";
    public const string Thigh = "Bip001 L Thigh", Calf = "Bip001 L Calf", Foot = "Bip001 L Foot";
    public const string Heart = "Bip001 Heart";

    /// <summary>Helpers that take part of a joint's turn, so that the limb keeps its thickness there.</summary>
    public const string Shoulder = "Bip001 L UpArmTwist", Elbow = "Bip001 L Elbow", Wrist = "Bip001 L ForeTwist";

    /// <summary>The same bone on the other side; a bone in the middle is its own opposite.</summary>
    public static string Opposite(string bone) => bone switch
    {
        LeftEye => RightEye,
        RightEye => LeftEye,
        _ => bone.Contains(" L ") ? bone.Replace(" L ", " R ") : bone.Replace(" R ", " L "),
    };
}
