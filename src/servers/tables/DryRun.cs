namespace Lounge.Servers;

/// <summary>A table with no socket, on a clock that jumps from one scheduled action to the next.</summary>
sealed class DryRun : ITableLink
{
    readonly PriorityQueue<Appointment, (TimeSpan Due, int Order)> agenda = new();
    int appointmentsMade;

    public DryRun(string game, TableSetup setup) => Table = Games.ByName[game](this, setup);

    public Table Table { get; }

    public TimeSpan Now { get; private set; }

    public List<Frame> Sent { get; } = [];

    public void Enter() => Table.Receive(new Frame(Table.EnterRequest, "{}"));

    /// <summary>Runs the next action, unless there is none that is due by the deadline.</summary>
    public bool Step(TimeSpan deadline)
    {
        while (agenda.TryPeek(out var appointment, out var when) && when.Due <= deadline)
        {
            agenda.Dequeue();
            if (appointment.Action is not { } action)
                continue;
            Now = when.Due;
            action();
            return true;
        }
        return false;
    }

    public void Send(Frame frame) => Sent.Add(frame);

    public IDisposable Schedule(TimeSpan delay, Action action)
    {
        var appointment = new Appointment { Action = action };
        agenda.Enqueue(appointment, (Now + delay, appointmentsMade++));
        return appointment;
    }

    sealed class Appointment : IDisposable
    {
        public Action? Action { get; set; }

        public void Dispose() => Action = null;
    }
}
