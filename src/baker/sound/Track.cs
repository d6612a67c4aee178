namespace Lounge.Baker.Sound;

/// <summary>A stretch of mono sound that instruments add to. Times are in seconds; what falls past the end is cut off.</summary>
public sealed class Track(double seconds)
{
    public const int SampleRate = 44_100;
    const double Inaudible = 1e-5;
    const double HighestPartial = 16_000;

    public float[] Samples { get; } = new float[Count(seconds)];

    /// <summary>Adds a sine that swells during its attack, and falls to 1/e in each decay time.</summary>
    public void Partial(double at, double hertz, double level, double decay, double attack = 0.002)
    {
        if (hertz > HighestPartial)
            return;
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * SampleRate)), Math.Tau * hertz / SampleRate);
        var phasor = new Complex(level, 0);
        var span = Span(at, decay * Math.Log(Math.Max(1, Math.Abs(level) / Inaudible)));
        var swell = 1 / (attack * SampleRate);
        for (var i = 0; i < span.Length; i++)
        {
            span[i] += (float)(phasor.Imaginary * Math.Min(1, i * swell));
            phasor *= turn;
        }
    }

    /// <summary>Adds a sound given as a function of the time since its start, asked for sample after sample.</summary>
    public void Add(double at, double length, Func<double, double> wave)
    {
        var span = Span(at, length);
        for (var i = 0; i < span.Length; i++)
            span[i] += (float)wave((double)i / SampleRate);
    }

    public void Add(double at, Track other, double level)
    {
        var span = Span(at, (double)other.Samples.Length / SampleRate);
        for (var i = 0; i < span.Length; i++)
            span[i] += (float)(other.Samples[i] * level);
    }

    /// <summary>Adds a burst of noise in a band that slides from one frequency to another: a knock, a flick or a swish.</summary>
    public void Noise(double at, double length, double fromHertz, double toHertz, double level, double attack = 0.001)
    {
        const double Damping = 0.9;
        var random = new Random((int)fromHertz);
        double low = 0, band = 0;
        Add(at, length, time =>
        {
            var tuning = 2 * Math.Sin(Math.PI * double.Lerp(fromHertz, toHertz, time / length) / SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            return band * level * Math.Min(1, time / attack) * Math.Pow(1 - time / length, 3);
        });
    }

    /// <summary>Sets the sound in a small room: echoes of unrelated lengths, each duller than the one before.</summary>
    public Track InRoom(double wetness)
    {
        const float Feedback = 0.72f, Brightness = 0.35f;
        double[] delays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0617];
        var dry = Samples.ToArray();
        foreach (var delay in delays)
        {
            var line = new float[Count(delay)];
            var echo = 0f;
            for (var i = 0; i < dry.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                echo += (slot - echo) * Brightness;
                slot = dry[i] + echo * Feedback;
                Samples[i] += (float)(echo * wetness / delays.Length);
            }
        }
        return this;
    }

    /// <summary>Fades the last <paramref name="fade"/> seconds to silence and scales the loudest sample to a peak.</summary>
    public Track Finished(double peak, double fade)
    {
        var tail = Samples.AsSpan(Math.Max(0, Samples.Length - Count(fade)));
        for (var i = 0; i < tail.Length; i++)
            tail[i] *= (1 + MathF.Cos(MathF.PI * (i + 1) / tail.Length)) / 2;
        var gain = (float)peak / Samples.Max(Math.Abs);
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    Span<float> Span(double at, double length)
    {
        var rest = Samples.AsSpan(Math.Min(Count(at), Samples.Length));
        return rest[..Math.Min(Count(length), rest.Length)];
    }

    static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);
}
