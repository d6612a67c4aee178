using System.Net;
using System.Net.Sockets;

namespace Lounge.Tests;

/// <summary>A listener on loopback that keeps every connection it takes open until it is disposed.</summary>
abstract class HoldingListener : IDisposable
{
    readonly TcpListener listener;
    readonly List<TcpClient> held = [];
    Task accepting = Task.CompletedTask;

    /// <param name="port">0 for any free one.</param>
    protected HoldingListener(int port)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Dispose()
    {
        listener.Stop();
        accepting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        lock (held)
            held.ForEach(client => client.Dispose());
    }

    /// <summary>Begins to take connections; a subclass calls it once it is ready to serve them.</summary>
    protected void Listen()
    {
        listener.Start();
        accepting = Task.Run(Accept);
    }

    /// <summary>Serves a connection that is held already.</summary>
    protected abstract Task Serve(TcpClient client);

    protected void Hold(TcpClient client)
    {
        lock (held)
            held.Add(client);
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            Hold(client);
            _ = Serve(client);
        }
    }
}
