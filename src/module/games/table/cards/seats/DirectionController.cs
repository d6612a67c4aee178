/*
 * Spins the arrows a little each frame, and on a change of direction mirrors them, plays a sound
 * and reverses the spin.
 */
using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>The arrows that circle the piles in the direction of play.</summary>
public sealed class DirectionController : Component
{
    /// <summary>Degrees a second.</summary>
    const float ARROW_SPEED = 50;
    const float FlipTime = 0.3f;

    public required SceneObject imgArrow;
    public required AudioSource audioSource;

    public bool isClockwise { get; private set; } = true;

    public void SetDirection(bool clockwise)
    {
        Object.Active = true;
        if (clockwise == isClockwise)
            return;
        isClockwise = clockwise;
        // A flip still under way is stopped, or two tweens would pull at the same scale.
        Tween.KillAll(imgArrow);
        imgArrow.TweenScale(new Vector3(1, clockwise ? 1 : -1, 1), FlipTime);
        audioSource.Play();
    }

    protected override void OnUpdate()
    {
        // At 50 degrees a second, a frame of 0.02 s turns the arrows by 1 degree, negative when
        // clockwise.
        var turn = (isClockwise ? -ARROW_SPEED : ARROW_SPEED) * Clock.DeltaTime;
        imgArrow.LocalEuler = new(0, 0, (imgArrow.LocalEuler.Z + turn) % 360);
    }
}
