namespace Lounge.Tests;

/// <summary>The seeds of the tests that stop and stall servers at random moments.</summary>
static class Outages
{
    /// <summary>A few by default; "LOUNGE_OUTAGE_SEEDS=500" runs that many.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("LOUNGE_OUTAGE_SEEDS"), out var count) ? count : 8)];

    // Neighbouring seeds give the plain generator neighbouring first numbers, so they are spread first.
    public static Random Random(int seed) => new(unchecked(seed * (int)0x9E3779B9));
}
