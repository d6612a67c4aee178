using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests;

sealed partial class TestHost
{
    const int FramesPerSecond = 60;

    /// <summary>Switches scenes, and waits until the loading screen has gone.</summary>
    public TestHost Open(string sceneKey)
    {
        Send("StartManager", "ChangeScene", sceneKey);
        return Until(() => !StartManager.instance.loadingBg.ActiveInHierarchy);
    }

    /// <summary>A command for the scene's "Manager".</summary>
    public TestHost Send(string command, string argument = "") => Send("Manager", command, argument);

    /// <summary>Runs the one frame that delivers a command; the test fails if nothing takes it.</summary>
    public TestHost Send(string objectName, string command, string argument)
    {
        Delivery? delivery = null;
        HostCommands.Post(objectName, command, argument, result => delivery = result);
        Frames(1);
        Assert.True(delivery == Delivery.Delivered, $"{objectName}.{command}: {delivery}");
        return this;
    }

    public TestHost Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame();
        return this;
    }

    public TestHost Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesPerSecond));

    /// <summary>Runs frames until the condition holds; the test fails if it does not within so many seconds of game time.</summary>
    public TestHost Until(Func<bool> condition, float seconds = 30)
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                Assert.Fail($"still waiting after {seconds} s; errors: {string.Join(" | ", Errors)}");
            Runtime.RunFrame();
        }
        return this;
    }

    /// <summary>Runs frames until there are so many events of a name.</summary>
    public TestHost Until(string eventName, int count = 1, float seconds = 30) => Until(() => Count(eventName) >= count, seconds);

    /// <summary>Presses and lifts the finger on the middle of a UI element; whatever lies on top there gets the touch.</summary>
    public TestHost Tap(string path) => Tap(SceneObject.Require(path));

    public TestHost Tap(SceneObject element)
    {
        Assert.True(element.ActiveInHierarchy, $"{element.Path} is hidden");
        return Tap(element.Rect.ScreenBounds.Center);
    }

    /// <param name="pixel">From the bottom left.</param>
    public TestHost Tap(Vector2 pixel) => Touch(TouchPhase.Began, pixel).Touch(TouchPhase.Ended, pixel);

    /// <summary>Runs the one frame that sees a touch.</summary>
    public TestHost Touch(TouchPhase phase, Vector2 pixel)
    {
        Screen.Display.Finger.Report(phase, pixel);
        return Frames(1);
    }

    public bool Shows(string path) => SceneObject.Require(path).ActiveInHierarchy;

    /// <summary>The first text on or below an object.</summary>
    public string? TextOf(string path) => SceneObject.Require(path).GetBelow<Text>()?.Value;
}
