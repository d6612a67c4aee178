namespace Lounge.Platform;

/// <summary>A message that a clip sends to its animator's object when it passes a time.</summary>
public sealed record AnimationEvent(float Time, string Method, int Argument = 0);

/// <summary>Keyed curves and events for an <see cref="Animator"/>. Its tracks write to the objects they were built with.</summary>
public sealed class AnimationClip(string name, float length)
{
    readonly List<(Action<float> Write, Ease Ease, (float Time, float Value)[] Keys)> tracks = [];

    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }
    public List<AnimationEvent> Events { get; } = [];

    /// <param name="keys">In order of time; the ease applies between each two.</param>
    public AnimationClip Track(Action<float> write, Ease ease, params (float Time, float Value)[] keys)
    {
        tracks.Add((write, ease, keys));
        return this;
    }

    public AnimationClip Scale(SceneObject node, Ease ease, params (float Time, float Value)[] keys) =>
        Track(value => node.LocalScale = new(value, value, 1), ease, keys);

    public AnimationClip Opacity(SceneObject node, params (float Time, float Value)[] keys) =>
        Track(value => node.Opacity = value, Ease.InOutSine, keys);

    public AnimationClip Event(float time, string method, int argument = 0)
    {
        Events.Add(new(time, method, argument));
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (write, ease, keys) in tracks)
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[Math.Min(next, keys.Length - 1)]);
            write(to.Time > from.Time ? float.Lerp(from.Value, to.Value, ease.At((time - from.Time) / (to.Time - from.Time))) : to.Value);
        }
    }
}
