namespace Lounge.Platform;

/// <summary>The main thread's random numbers, fixed by the run's seed.</summary>
public static class Chance
{
    static Random random = new();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    internal static void Seed(int seed) => random = new(seed);
}
