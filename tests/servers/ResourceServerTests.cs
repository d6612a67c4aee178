/*
 * Starts real servers over a temporary folder and reads from them through loopback HTTP. The
 * constructor lays out one file under the root and one beside it, Start serves only the root, and
 * the tests compare what the two paths give back. xUnit builds a new instance for each case, so no
 * folder or server is shared between cases.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lounge.Tests;

namespace Lounge.Servers.Tests;

public sealed class ResourceServerTests : IDisposable
{
    readonly TempFolder folder = new();

    public ResourceServerTests()
    {
        Directory.CreateDirectory(folder.File("root/Vy"));
        File.WriteAllText(folder.File("root/Vy/帽 子.zip"), "hat");
        // Lies beside the root, and its name begins with the root's own name, so a check by bare
        // string prefix would wrongly let it through.
        File.WriteAllText(folder.File("root-secret.txt"), "secret");
    }

    public void Dispose() => folder.Dispose();

    StandInServers Start(int port = 0) => StandInServers.Start(folder.File("root"), TimeProvider.System, seed: 1, port);

    [Fact]
    public async Task Files_are_served_until_it_stops_and_again_after_a_restart_on_the_same_port()
    {
        using var http = new HttpClient();
        var first = Start();
        var address = first.ResourceServer + "/Vy/帽 子.zip";
        Assert.Equal("hat", await http.GetStringAsync(address));

        first.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync(address));

        // Takes the port the first server was given, so the old address must work again.
        using var second = Start(first.Port);
        Assert.Equal("hat", await http.GetStringAsync(address));
    }

    [Theory]
    [InlineData("/missing.png")]
    [InlineData("/Vy")]
    [InlineData("/../root-secret.txt")]
    [InlineData("/Vy/%2e%2e/%2e%2e/root-secret.txt")]
    [InlineData("/..%2froot-secret.txt")]
    [InlineData("/..%5croot-secret.txt")]
    [InlineData("/{folder}/root-secret.txt")]
    public async Task Nothing_but_a_file_under_the_root_is_found(string path)
    {
        using var servers = Start();

        // A bare socket, because HttpClient would tidy the path before sending it.
        using var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, servers.Port);
        // Attribute arguments are constants, so the absolute temp path can only be filled in here.
        var request = $"GET {path.Replace("{folder}", folder.Path)} HTTP/1.1\r\nHost: localhost\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));

        using var reply = new StreamReader(client.GetStream());
        Assert.Equal("HTTP/1.1 404 Not Found", await reply.ReadLineAsync());
    }
}
