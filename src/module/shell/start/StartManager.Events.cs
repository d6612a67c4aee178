namespace Lounge.Shell;

public sealed partial class StartManager
{
    /// <summary>Sends the host an event: at once on the main thread, and in the next frame from any other.</summary>
    public void OnEventCallback(string eventName, string? arg) =>
        MainThreadCall.SafeCallback(OnEventCallbackThread, eventName, arg);

    /// <summary>Main thread only. A failure of the host reaches the caller.</summary>
    public void OnEventCallbackThread(string eventName, string? arg) =>
        (HostPlayerBridge.instance ?? throw new InvalidOperationException($"no host to take {eventName}"))
        .onEventCallback(eventName, arg);
}
