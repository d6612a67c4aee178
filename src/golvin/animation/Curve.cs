/*
 * Turns the keys of a glTF animation sampler into arrays and answers what they hold at any time.
 * Read and ReadEach pass through ReadKeys, which flattens linear, step and spline keys into one
 * list and rejects empty or backward ones. At and RotationAt then share Sample, which relies on
 * those checks: at least one key, in rising order. A curve is never changed after it is built.
 */
using SharpGLTF.Schema2;

namespace Lounge.Golvin;

/// <summary>Keys of up to four numbers over time. Before the first key and after the last, that key holds.</summary>
sealed class Curve
{
    const int KeyCost = 64;

    readonly AnimationInterpolationMode mode;
    readonly float[] times;

    // One for each key; for a spline three: the tangent that arrives, the value, the tangent that leaves.
    readonly Vector4[] values;

    Curve(AnimationInterpolationMode mode, float[] times, Vector4[] values) =>
        (this.mode, this.times, this.values) = (mode, times, values);

    /// <summary>
    /// Needs at least one key, which ReadKeys has made sure of.
    /// </summary>
    public float End => times[^1];

    bool IsSpline => mode == AnimationInterpolationMode.CUBICSPLINE;

    public static Curve Read<T>(Gltf gltf, IAnimationSampler<T> sampler, Func<T, Vector4> convert)
    {
        var (times, values) = ReadKeys(gltf, sampler, _ => 1);
        return new Curve(sampler.InterpolationMode, times, [.. values.Select(value => Check.Numbers(convert(value)))]);
    }

    /// <summary>A curve for each of the first <paramref name="count"/> weights of a morph channel.</summary>
    public static IEnumerable<Curve> ReadEach(Gltf gltf, IAnimationSampler<float[]> sampler, int count)
    {
        // Each key is charged for its time and its weights, and for at least count weights, as
        // that many curves are built from it. The keys are read at once, but each curve is built
        // only when the result is enumerated; all of them share one times array.
        var (times, values) = ReadKeys(gltf, sampler, weights => Math.Max(weights.Length, count) + 1);
        return Enumerable.Range(0, count).Select(i =>
            new Curve(sampler.InterpolationMode, times, [.. values.Select(weights => new Vector4(Check.Number(weights[i])))]));
    }

    static (float[] Times, List<T> Values) ReadKeys<T>(Gltf gltf, IAnimationSampler<T> sampler, Func<T, int> width)
    {
        var keys = sampler.InterpolationMode == AnimationInterpolationMode.CUBICSPLINE
            ? sampler.GetCubicKeys().Select(k => (k.Key, new[] { k.Value.TangentIn, k.Value.Value, k.Value.TangentOut }))
            : sampler.GetLinearKeys().Select(k => (k.Key, new[] { k.Value }));
        var times = new List<float>();
        var values = new List<T>();
        foreach (var (time, parts) in keys)
        {
            // Spent before the key is stored, so that a file with too many keys fails before the
            // lists grow.
            gltf.Spend((long)KeyCost * width(parts[0]));
            // For the first key the list is empty and the default is 0, so a negative first time
            // fails too. Equal times pass.
            Check.That(Check.Number(time) >= times.LastOrDefault(), "keys go back in time");
            times.Add(time);
            values.AddRange(parts);
        }

        Check.That(times.Count > 0, "a channel has no keys");
        return ([.. times], values);
    }

    public Vector4 At(float time) => Sample(time, spherical: false);

    public Quaternion RotationAt(float time)
    {
        // Interpolated spline values need not have unit length, so the result is normalized; one
        // too short to have a direction becomes no rotation.
        var q = Sample(time, spherical: true);
        return q.LengthSquared() > 1e-12f ? Vector4.Normalize(q).AsQuaternion() : Quaternion.Identity;
    }

    Vector4 Sample(float time, bool spherical)
    {
        var found = times.AsSpan().BinarySearch(time);
        // A miss gives the complement of the first later key. With keys at 0, 1 and 2, time 1.5
        // gives ~2 and so key 1; time -1 gives ~0, which is held at key 0.
        var key = found >= 0 ? found : Math.Max(~found - 1, 0);
        // Past this line the time lies strictly between two keys, so the span below cannot be zero
        // even where keys share a time.
        if (time <= times[key] || key == times.Length - 1 || mode == AnimationInterpolationMode.STEP)
            return IsSpline ? values[key * 3 + 1] : values[key];

        var span = times[key + 1] - times[key];
        var t = (time - times[key]) / span;
        // The four values from key * 3 + 1 are this key's value and leaving tangent, then the next
        // key's arriving tangent and value.
        if (IsSpline)
            return Hermite(values.AsSpan(key * 3 + 1, 4), span, t);
        return spherical
            ? Quaternion.Slerp(values[key].AsQuaternion(), values[key + 1].AsQuaternion(), t).AsVector4()
            : Vector4.Lerp(values[key], values[key + 1], t);
    }

    static Vector4 Hermite(ReadOnlySpan<Vector4> stretch, float span, float t)
    {
        var (from, leaving, arriving, to) = (stretch[0], stretch[1], stretch[2], stretch[3]);
        var u = 1 - t;
        // Tangents are per second, hence the factor span. Halfway, the result is the middle of
        // both values plus span * (leaving - arriving) / 8.
        return Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + span * t * u * (leaving * u - arriving * t);
    }
}
