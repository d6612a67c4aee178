using System.Runtime.InteropServices;

namespace Lounge.Baker.Models;

/// <summary>
/// Keys of one part of the body. Any struct made of floats can be keyed; each float runs on a curve of its own.
/// </summary>
static class Track
{
    public const int FramesPerSecond = 30;

    const int SpringSteps = 8;
    const float DampingRatio = 0.62f, Settling = 0.2f;

    /// <summary>A value for each frame, leaving <paramref name="rest"/> and ending exactly there.</summary>
    /// <param name="spring">
    /// In radians a second. When given, the part follows its keys on a spring, so that it lags and swings a little too far.
    /// </param>
    public static T[] Sample<T>(T rest, IEnumerable<(float Time, T Value)> keys, float seconds, float? spring = null)
        where T : unmanaged
    {
        var home = spring is null ? seconds - 0.05f : seconds - Settling;
        (float Time, T Value)[] all = [(-1, rest), (0, rest), .. keys, (home, rest), (seconds + 1, rest)];
        var frames = new T[(int)MathF.Round(seconds * FramesPerSecond) + 1];
        for (var channel = 0; channel < Floats(ref rest).Length; channel++)
        {
            var curve = Array.ConvertAll(all, key => (key.Time, Value: Floats(ref key.Value)[channel]));
            var (value, speed) = (curve[0].Value, 0f);
            for (var frame = 0; frame < frames.Length; frame++)
            {
                var time = seconds * frame / (frames.Length - 1);
                var goal = Maths.Graph(time, curve);
                (value, speed) = spring is { } rate ? Follow(value, speed, goal, rate) : (goal, 0);
                Floats(ref frames[frame])[channel] = float.Lerp(value, goal, Maths.Ease(seconds - Settling, seconds, time));
            }
        }
        frames[^1] = rest;
        return frames;
    }

    /// <summary>So many keys at equal steps, by turns the one value and the other.</summary>
    public static IEnumerable<(float, T)> ToAndFro<T>(float start, float step, int count, T one, T other) =>
        Enumerable.Range(0, count).Select(i => (start + i * step, i % 2 == 0 ? one : other));

    public static IEnumerable<(float, T)> Hold<T>(float from, float to, T value) => [(from, value), (to, value)];

    static (float Value, float Speed) Follow(float value, float speed, float goal, float rate)
    {
        const float Step = 1f / (FramesPerSecond * SpringSteps);
        for (var i = 0; i < SpringSteps; i++)
        {
            speed += (rate * rate * (goal - value) - 2 * DampingRatio * rate * speed) * Step;
            value += speed * Step;
        }
        return (value, speed);
    }

    static Span<float> Floats<T>(ref T value) where T : unmanaged => MemoryMarshal.Cast<T, float>(new Span<T>(ref value));
}
