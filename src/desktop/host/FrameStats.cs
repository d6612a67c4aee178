namespace Lounge.Desktop;

/// <summary>The work of a run of frames, without their sleep.</summary>
readonly record struct FrameFigures(int Frames, double P50, double P99, double Max, long AllocatedBytes)
{
    public double BytesPerFrame => (double)AllocatedBytes / Math.Max(Frames, 1);

    public static FrameFigures Of(IEnumerable<double> milliseconds, long allocatedBytes = 0)
    {
        double[] sorted = [.. milliseconds.Order()];
        return new(sorted.Length, At(0.5), At(0.99), At(1), allocatedBytes);

        double At(double share) => sorted.Length == 0 ? 0 : sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }
}

/// <summary>Collects frame times; of a long run it keeps the latest ten minutes.</summary>
sealed class FrameStats
{
    readonly double[] milliseconds = new double[10 * 60 * 60];
    long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
    double longest;
    int frames;

    public void Add(TimeSpan work)
    {
        milliseconds[frames++ % milliseconds.Length] = work.TotalMilliseconds;
        longest = Math.Max(longest, work.TotalMilliseconds);
    }

    /// <summary>The figures since the last call.</summary>
    public FrameFigures Take()
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var figures = FrameFigures.Of(milliseconds.Take(frames), allocated) with { Frames = frames, Max = longest };
        (frames, longest, allocatedBefore) = (0, 0, GC.GetTotalAllocatedBytes(precise: true));
        return figures;
    }
}
