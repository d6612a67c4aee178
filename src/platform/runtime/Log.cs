namespace Lounge.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>The one log. It may be written from any thread; listeners are called one at a time.</summary>
public static class Log
{
    static readonly Lock Gate = new();

    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <param name="where">The object in whose callback the failure happened, if any.</param>
    public static void Error(Exception failure, SceneObject? where = null)
    {
        Error($"{(where is null ? "" : where.Path + ": ")}{failure.GetType().Name}: {failure.Message}");
        Info(failure.StackTrace ?? "");
    }

    /// <summary>Runs a callback of somebody else's; its failure is logged and goes no further.</summary>
    public static void Guard(Action? callback, SceneObject? where = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Error(failure, where);
        }
    }

    static void Write(LogLevel level, string line)
    {
        lock (Gate)
            Written?.Invoke(level, line);
    }
}
