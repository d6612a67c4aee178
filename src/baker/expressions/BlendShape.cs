namespace Lounge.Baker.Expressions;

/// <summary>The face's blend shapes, spelt as the files name them and in the order by which records number them.</summary>
public enum BlendShape
{
    eyeBlink_L, eyeBlink_R,
    eyeLookDown_L, eyeLookDown_R,
    eyeLookUp_L, eyeLookUp_R,
    eyeLookIn_L, eyeLookIn_R,
    eyeLookOut_L, eyeLookOut_R,
    jawOpen,
    mouthFunnel,
    mouthSmile_L, mouthSmile_R,
    mouthFrown_L, mouthFrown_R,
    browInnerUp,
}
