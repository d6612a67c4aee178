/*
 * Gives each test a started runtime whose clock moves by steps instead of by real time. The
 * constructor starts the runtime on a temporary folder and Dispose undoes that in reverse. In
 * between, a test builds objects with Live or OnCanvas, lets time pass with Frames, Seconds or
 * Stroke, and reads the outcome from Diary and Errors.
 */
using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>A headless runtime on a stepped clock, with a diary for callbacks to write in.</summary>
public abstract class PlatformTest : IDisposable
{
    /// <summary>
    /// Listening begins before the start, so that errors logged while starting are kept too.
    /// </summary>
    protected PlatformTest()
    {
        Log.Written += Record;
        Runtime.Start(new(Folder.Path, Folder.Path) { Time = Time });
    }

    protected SteppedTime Time { get; } = new(DateTimeOffset.UnixEpoch);
    protected List<string> Diary { get; } = [];
    protected List<string> Errors { get; } = [];
    private protected TempFolder Folder { get; } = new();

    public void Dispose()
    {
        // The runtime stops while its folder still exists and its errors are still recorded.
        // Log.Written is static, so a handler left on it would go on receiving the errors of later
        // tests.
        Runtime.Stop();
        Log.Written -= Record;
        Folder.Dispose();
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame();
    }

    /// <summary>
    /// A frame counts as a sixtieth of a second. Rounding keeps a product that falls just short of
    /// a whole number from losing a frame.
    /// </summary>
    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds * 60));

    protected static SceneObject Live(string name = "Object") => new SceneObject(name).AddToScene();

    protected static SceneObject OnCanvas(params SceneObject[] children) =>
        new SceneObject("Canvas", children).With(new CanvasScaler()).With(new Canvas()).AddToScene();

    /// <summary>A press at the first point, moves through the others, and a release at the last.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        // A single point gives a press and a release in the same place, which is a tap of two
        // frames.
        Touch[] touches = [new(TouchPhase.Began, points[0]), .. points[1..].Select(p => new Touch(TouchPhase.Moved, p)), new(TouchPhase.Ended, points[^1])];
        foreach (var (phase, position) in touches)
        {
            Screen.Display.Finger.Report(phase, position);
            Frames(1);
        }
    }

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");

    void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }

    /// <summary>Writes each of its callbacks in the diary.</summary>
    protected class Witness(List<string> diary) : Component
    {
        public Action? Updating { get; init; }

        public void Ping(string text) => Note(text);

        [HostCommand]
        public virtual void Command(string text) => Note(text);

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// Leaves no diary line of its own, so that the expected diaries do not depend on how many
        /// frames ran.
        /// </summary>
        protected override void OnUpdate() => Updating?.Invoke();

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string what) => diary.Add($"{Object.Name} {what}");
    }

    protected sealed class Owner : Component;
}
