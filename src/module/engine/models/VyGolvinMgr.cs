using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The frame pump: after each frame it steps every body, and has the library compute and write the vertices.</summary>
public sealed class VyGolvinMgr
{
    const int WriteVerticesEvent = 1000;

    // Listeners may build or release bodies in the middle of a pass, so it goes over a copy.
    readonly List<VyGolvin> pass = [];

    public FrameTask? routineInstance;
    public readonly List<VyGolvin> golvinList = [];

    /// <summary>How many frames' work has been done: a body built before one more has been posed by it.</summary>
    public long Steps { get; private set; }

    public static VyGolvinMgr instance() => Runtime.Single<VyGolvinMgr>();

    public void init(Component behaviour) => routineInstance = behaviour.StartTask(Pump());

    public void finish(Component behaviour) => routineInstance?.Stop();

    public void AddGolvin(VyGolvin golvin) => golvinList.Add(golvin);

    public void RemoveGolvin(VyGolvin golvin) => golvinList.Remove(golvin);

    /// <summary>One frame's work.</summary>
    public void Step()
    {
        UpdateGolvin();
        VyGolvin.gvPluginCompute();
        NativeLibraries.IssueRenderEvent(VyGolvin.gvGetRenderEventFunc(), WriteVerticesEvent);
        Steps++;
    }

    public void UpdateGolvin()
    {
        pass.AddRange(golvinList);
        foreach (var golvin in pass)
        {
            try
            {
                if (golvin.golvinHandle >= 0)
                    golvin.UpdateGolvin();
            }
            catch (Exception failure)
            {
                Log.Error(failure, golvin.rootObject);
            }
        }

        pass.Clear();
    }

    IEnumerable<Wait> Pump()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Step();
        }
    }
}
