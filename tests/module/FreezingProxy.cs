using System.Net;
using System.Net.Sockets;

namespace Lounge.Tests;

/// <summary>
/// Passes connections through to a server on another port until it is frozen; from then on it holds them open and lets
/// nothing through either way, as a server that hangs in the middle of a conversation would.
/// </summary>
sealed class FreezingProxy : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly int target;
    readonly List<TcpClient> held = [];
    readonly Task accepting;
    volatile bool isFrozen;

    public FreezingProxy(int target)
    {
        this.target = target;
        listener.Start();
        accepting = Task.Run(Accept);
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public void Freeze() => isFrozen = true;

    public void Dispose()
    {
        listener.Stop();
        accepting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        lock (held)
            held.ForEach(client => client.Dispose());
    }

    async Task Accept()
    {
        while (true)
        {
            var caller = await listener.AcceptTcpClientAsync();
            var server = new TcpClient();
            await server.ConnectAsync(IPAddress.Loopback, target);
            lock (held)
                held.AddRange(caller, server);
            _ = Pass(caller.GetStream(), server.GetStream());
            _ = Pass(server.GetStream(), caller.GetStream());
        }
    }

    async Task Pass(NetworkStream from, NetworkStream to)
    {
        var chunk = new byte[16 << 10];
        try
        {
            while (await from.ReadAsync(chunk) is > 0 and var count && !isFrozen)
                await to.WriteAsync(chunk.AsMemory(0, count));
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
        }
    }
}
