/*
 * Holds the started tasks in one list: Start takes the first step at once, Run resumes them phase
 * by phase, and stopped tasks stay listed until Run or Clear removes them.
 */
namespace Lounge.Platform;

/// <summary>All tasks and delayed calls, resumed in the order they were started.</summary>
static class Scheduler
{
    static readonly List<FrameTask> Tasks = [];

    public static FrameTask Start(Component owner, IEnumerable<Wait> steps, Action? delayedCall)
    {
        var task = new FrameTask(owner, steps, delayedCall);
        // Listed before its first step, so a Stop made during that step finds it.
        Tasks.Add(task);
        task.Step();
        return task;
    }

    public static void Run(Phase phase)
    {
        // Tasks started during the pass lie beyond this count and wait for a later one.
        for (int i = 0, count = Tasks.Count; i < count; i++)
            Tasks[i].Resume(phase);
        Tasks.RemoveAll(static task => task.IsDone);
    }

    public static void Stop(Predicate<FrameTask> which) => Tasks.FindAll(which).ForEach(task => task.Stop());

    public static void Clear()
    {
        Stop(_ => true);
        Tasks.Clear();
    }
}
