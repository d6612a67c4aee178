/*
 * Builds value tweens from two delegates, one that reads a property and one that writes it. Values
 * of one to three numbers are widened to the four that ValueTween works on, and narrowed again
 * when written. Making a tween also registers it to run, but its starting value is read only once
 * its delay is over.
 */
namespace Lounge.Platform;

/// <summary>The usual tweens, each started by calling it.</summary>
public static class Tweens
{
    extension(SceneObject node)
    {
        /// <summary>To a world position.</summary>
        public ValueTween TweenMove(Vector3 to, float seconds) => node.TweenValue(() => node.Position, v => node.Position = v, to, seconds);

        public ValueTween TweenLocalMove(Vector3 to, float seconds) =>
            node.TweenValue(() => node.LocalPosition, v => node.LocalPosition = v, to, seconds);

        // The position has two numbers, so a 0 is added as the third and dropped again on writing.
        public ValueTween TweenAnchored(Vector2 to, float seconds) =>
            node.TweenValue(() => new(node.Rect.AnchoredPosition, 0), v => node.Rect.AnchoredPosition = v.AsVector2(), new(to, 0), seconds);

        public ValueTween TweenScale(Vector3 to, float seconds) =>
            node.TweenValue(() => node.LocalScale, v => node.LocalScale = v, to, seconds);

        public ValueTween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public ValueTween TweenOpacity(float to, float seconds) => node.TweenValue(() => node.Opacity, v => node.Opacity = v, to, seconds);

        /// <summary>Swings the scale by up to the amount and back to where it was.</summary>
        public ValueTween PunchScale(Vector3 amount, float seconds) => node.TweenScale(amount, seconds).Relative().Eased(Ease.Punch);

        // The number fills all four parts alike, and only X is written back.
        public ValueTween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            new(node, () => new(read()), v => write(v.X), new(to), seconds);

        public ValueTween TweenValue(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
            new(node, () => new(read(), 0), v => write(v.AsVector3()), new(to, 0), seconds);
    }

    /// <summary>
    /// The visual's object is the owner, so the tween ends when that object is destroyed.
    /// </summary>
    public static ValueTween TweenColor(this Visual visual, Color to, float seconds) =>
        new(visual.Object, () => visual.Color.ToVector(), v => visual.Color = Color.FromVector(v), to.ToVector(), seconds);
}
