namespace Lounge.Shell;

/// <summary>The host's end of the events. A host sets <see cref="instance"/> before the first frame.</summary>
public abstract class HostPlayerBridge
{
    public static HostPlayerBridge? instance;

    /// <summary>Called on the main thread. Answer through <c>HostCommands.Post</c>.</summary>
    public abstract void onEventCallback(string eventName, string? arg);
}
