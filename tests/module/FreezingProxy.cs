using System.Net;
using System.Net.Sockets;

namespace Lounge.Tests;

/// <summary>
/// Passes connections through to a server on another port until it is frozen; from then on it holds them open and lets
/// nothing through either way, as a server that hangs in the middle of a conversation would.
/// </summary>
sealed class FreezingProxy : HoldingListener
{
    readonly int target;
    volatile bool isFrozen;

    public FreezingProxy(int target) : base(0)
    {
        this.target = target;
        Listen();
    }

    public void Freeze() => isFrozen = true;

    protected override async Task Serve(TcpClient caller)
    {
        var server = new TcpClient();
        Hold(server);
        await server.ConnectAsync(IPAddress.Loopback, target);
        _ = Pass(caller.GetStream(), server.GetStream());
        _ = Pass(server.GetStream(), caller.GetStream());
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
