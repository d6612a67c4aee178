namespace Lounge.Tests;

/// <summary>What becomes of the resource server.</summary>
public enum Outage { Stopped, Silent, CutShort, Damaged }

/// <summary>The seeds of the tests that stop and stall servers at random moments, and the outages that they cause.</summary>
static class Outages
{
    /// <summary>A few by default; "LOUNGE_OUTAGE_SEEDS=500" runs that many.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("LOUNGE_OUTAGE_SEEDS"), out var count) ? count : 8)];

    // Neighbouring seeds give the plain generator neighbouring first numbers, so they are spread first.
    public static Random Random(int seed) => new(unchecked(seed * (int)0x9E3779B9));

    /// <summary>Stops the servers, or puts in their place one that hangs, or sends half of a file, or a damaged one whole.</summary>
    public static void Cut(TestHost host, Outage outage, byte[] file, byte[] damaged)
    {
        switch (outage)
        {
            case Outage.Stopped:
                host.StopServers();
                break;
            case Outage.Silent:
                host.StallServers();
                break;
            case Outage.CutShort:
                host.StallServers(file, sent: file.Length / 2);
                break;
            case Outage.Damaged:
                host.StallServers(damaged, sent: damaged.Length);
                break;
        }
    }
}
