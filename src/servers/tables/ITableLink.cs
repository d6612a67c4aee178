namespace Lounge.Servers;

/// <summary>All that a table knows of the world. Frames and scheduled actions never reach it at the same time.</summary>
interface ITableLink
{
    void Send(Frame frame);

    /// <summary>Runs the action once, after the delay, unless the result is disposed first.</summary>
    IDisposable Schedule(TimeSpan delay, Action action);
}
