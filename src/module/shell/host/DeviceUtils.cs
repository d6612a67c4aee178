using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>What the games ask of the host. Any thread may call; a failure is logged and goes no further.</summary>
public static class DeviceUtils
{
    /// <param name="state">1 for open, 0 for closed.</param>
    public static void SetMicrophoneState(int state) => Send("setMicrophoneState", $"{state}");

    public static void SetMute(bool isMute) => Send("setMuteState", HostFlag.Write(isMute));

    public static void SetFaceTracking(bool isOpen) => Send("setFaceTracking", HostFlag.Write(isOpen));

    public static void ExitGame(string gameName)
    {
        Log.Info($"ExitGame: {gameName}");
        Send("GameExit", gameName);
    }

    public static void OnGameFinish(string gameName)
    {
        Log.Info($"OnGameFinish: {gameName}");
        Send("GameFinish", gameName);
    }

    static void Send(string eventName, string arg) => Log.Guard(() => StartManager.instance.OnEventCallback(eventName, arg));
}
