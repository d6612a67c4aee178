namespace Lounge.Shell;

/// <summary>An outgoing message; only the low 16 bits of its type reach the frame.</summary>
public sealed class SocketSender(int type, SenderMap data)
{
    public int type = type;
    public SenderMap data = data;

    /// <summary>For the log: the ticket is masked.</summary>
    public override string ToString() => $"type = {type}, data = {Secrets.Mask(data.ToString())}";
}

/// <summary>An incoming message.</summary>
public sealed class SocketReceiver(int type, string jsonStr)
{
    public int type = type;
    public string jsonStr = jsonStr;

    /// <summary>For the log: a ticket that the server echoes is masked.</summary>
    public override string ToString() => $"type = {type}, data = {Secrets.Mask(jsonStr)}";
}
