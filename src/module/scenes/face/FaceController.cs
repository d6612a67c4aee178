using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>
/// On the root of every avatar: applies the host's face and head commands to it, and plays its clips. The text commands take
/// what follows the user id in a host's argument. Angles are degrees.
/// </summary>
public sealed partial class FaceController : Component
{
    const int FramesUntilIdle = 120;
    const char ItemSeparator = '#';

    // Set by whoever builds the avatar, before its first frame.
    public VyHuman? vyHuman;
    public VyAnimation? vyAnimation;
    public int golvinHandle = -1;
    public int headSkeletonHandle = -1;
    public int gender;

    public bool isInIdleAnim;

    /// <summary>Frames since the last face or pose command.</summary>
    public int noActFrame;
    public bool isFirstUpdate = true;

    public readonly List<string> animatorTriggers =
        ["aojiao", "approve", "bored", "heart", "idleShake", "mua", "sayhi", "shy", "wakeUp", "walk"];

    /// <summary>The object itself if it has that name, or else the first below it, depth first.</summary>
    public static SceneObject? findObjectInChildren(SceneObject root, string name) =>
        root.Subtree().FirstOrDefault(node => node.Name == name);

    public void PlayAnim(string clipName, bool resetPosition)
    {
        if (resetPosition)
            startPlayAnim();
        vyHuman?.PlayAnimation(clipName);
    }

    public void playRandomAnim() => PlayAnim(animatorTriggers[Chance.Range(0, animatorTriggers.Count)], true);

    public void showIdle() => isInIdleAnim = true;

    protected override void OnUpdate()
    {
        if (isFirstUpdate)
        {
            isFirstUpdate = false;
            Init();
            BindEyes();
        }

        if (!isInIdleAnim && ++noActFrame > FramesUntilIdle)
            showIdle();

        if (vyAnimation?.IsAnimationPlaying() == true)
            Object.LocalPosition = originGameObjectLocalPosition;
        else if (isOnlyHeadMove)
            TurnHead();
        else
            TurnBody();
    }

    void LeaveIdle() => (noActFrame, isInIdleAnim) = (0, false);
}
