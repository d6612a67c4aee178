/*
 * Starts the avatar on "idle", then steps through a list of clips, one for each call of
 * onClickPlayAnimation.
 */
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Tools;

/// <summary>Plays an avatar's clips, one for each press of a button.</summary>
public sealed class TestManager : Component
{
    public ModelCloth? femaleModelCloth;
    public SceneObject? modelObject;

    public readonly List<string> animators =
        ["walk", "sayhi", "approve", "bored", "heart", "mua", "wakeUp", "aojiao", "shy", "idleShake"];

    public int currentAnimatorIndex;

    public void onClickPlayAnimation()
    {
        var clip = animators[currentAnimatorIndex];
        // The index names the next clip, and after the tenth, (9 + 1) % 10 leads back to 0.
        currentAnimatorIndex = (currentAnimatorIndex + 1) % animators.Count;
        Play(clip);
    }

    protected override void OnStart() => Play("idle");

    void Play(string clip) => modelObject?.Require<ModelCloth>().playAnimation(clip);
}
