/*
 * Runs the client against a loopback listener that plays the server by hand. Connect accepts the
 * TCP connection, answers the WebSocket handshake and returns both ends; Receive reads what the
 * client sent, and Frame builds the bytes a correct message has. Messages from the server reach
 * the client's callback, which puts them into received, where the test takes them out with a time
 * limit.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Lounge.Shell;

namespace Lounge.Tests;

/// <summary>Talks to the client over a real connection, as a server that keeps to the rules or does not.</summary>
public sealed class VxWebScoketTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TestHost host = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address can be read only once the constructor
    /// has started the listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly BlockingCollection<SocketReceiver> received = [];

    public VxWebScoketTests() => listener.Start();

    string Address => $"ws://{listener.LocalEndpoint}/game";

    public void Dispose()
    {
        listener.Dispose();
        host.Dispose();
    }

    [Fact]
    public async Task Messages_leave_framed_and_in_order_even_when_the_close_follows_at_once()
    {
        var (client, server) = await Connect();
        var members = new SenderMap();
        members.PutFloat("c", 0.5f);
        members.PutString("ticket", "sécret");
        members.PutInt("a", 1);

        client.SendMessage(new(21000, new()));
        // The type is sent as 16 bits, so 0x1_0001 arrives as 1.
        client.SendMessage(new(0x1_0001, members));
        client.Close();

        // Magic number, a fixed 0100, type 21000 (0x5208, low byte first), length 2 and the body
        // {}.
        Assert.Equal("2775FF00" + "0100" + "0852" + "02000000" + "7B7D", Convert.ToHexString(await Receive(server)));
        Assert.Equal(Frame(1, """{"a":1,"ticket":"s\u00E9cret","c":0.5}"""), await Receive(server));
        // The end of the ticket is searched for because é may be logged as itself or as an escape,
        // and "cret" follows it in both.
        Assert.DoesNotContain(host.Lines, line => line.Contains("cret"));
    }

    [Fact]
    public async Task Bad_frames_are_dropped_and_a_good_one_in_fragments_still_arrives_decoded()
    {
        var (client, server) = await Connect();
        var good = Frame(40000, "a%20b+c%E4%BD%A0");
        // In turn: cut inside the 12-byte header, a wrong magic number, a payload one byte short,
        // a length of -1, and a type at which the callback throws. Each must log one error and
        // leave the connection open.
        byte[][] bad = [good[..7], [0, .. good[1..]], good[..^1], [.. good[..8], 255, 255, 255, 255], Frame(13, "the listener fails")];

        await server.SendAsync(good, WebSocketMessageType.Binary, true, default);
        await server.SendAsync("text"u8.ToArray(), WebSocketMessageType.Text, true, default);
        foreach (var frame in bad)
            await server.SendAsync(frame, WebSocketMessageType.Binary, true, default);
        // The first fragment ends inside the header, and the last has three bytes beyond the
        // stated length, which are ignored. As messages are handled in order, its arrival also
        // shows that the bad ones are done with.
        await server.SendAsync(good[..5], WebSocketMessageType.Binary, false, default);
        await server.SendAsync((byte[])[.. good[5..], 1, 2, 3], WebSocketMessageType.Binary, true, default);

        for (var i = 0; i < 2; i++)
        {
            Assert.True(received.TryTake(out var message, Patience));
            Assert.Equal((40000, "a b c你"), (message.type, message.jsonStr));
        }
        Assert.Equal(bad.Length, host.Errors.Count);
        // The bytes 00 75 FF 00 read low byte first are 0x00FF7500, which is 16741632.
        Assert.Contains("magicNum error: 16741632", host.Errors);
        client.Close();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not an address")]
    public void A_server_that_never_answers_or_is_no_server_leaves_a_client_that_is_safe_to_use(string? address)
    {
        // With null the listener is running but nobody accepts or answers the handshake, so the
        // constructor has to give up by itself.
        var client = new VxWebScoket(address ?? Address);

        client.SendMessage(new(1, new()));
        client.Close();

        Assert.False(client.IsConnected);
        Assert.StartsWith("OnSocketError", Assert.Single(host.Errors));
    }

    [Theory]
    [InlineData("""{"ticket":"ab\"cd","url":"ws://h/?ticket=abcd&x=1"}""", """{"ticket":"***","url":"ws://h/?ticket=***&x=1"}""")]
    [InlineData("""{"data":"{\"ticket\":\"abcd\",\"v\":1}"}""", """{"data":"{\"ticket\":"***",\"v\":1}"}""")]
    [InlineData("""{"ticket" : "cut sho""", """{"ticket" : "***" """)]
    public void The_ticket_is_masked_wherever_it_stands(string text, string masked) => Assert.Equal(masked.TrimEnd(), Secrets.Mask(text));

    static byte[] Frame(ushort type, string payload) =>
        [0x27, 0x75, 0xFF, 0, 1, 0, .. BitConverter.GetBytes(type), .. BitConverter.GetBytes(payload.Length), .. Encoding.ASCII.GetBytes(payload)];

    static async Task<byte[]> Receive(WebSocket server)
    {
        var buffer = new byte[1024];
        // One read is taken as one message, so a message must fit into 1024 bytes.
        return buffer[..(await server.ReceiveAsync(buffer, default).WaitAsync(Patience)).Count];
    }

    async Task<(VxWebScoket Client, WebSocket Server)> Connect()
    {
        // On another thread, so that a constructor waiting for the handshake cannot keep the code
        // below from answering it.
        var connecting = Task.Run(() => new VxWebScoket(Address, message => received.Add(message.type == 13 ? throw new FormatException() : message)));
        var stream = (await listener.AcceptTcpClientAsync()).GetStream();
        // The reader may buffer ahead without losing frames, since a client sends none before it
        // has the 101 response.
        var (request, key) = (new StreamReader(stream), "");
        while (await request.ReadLineAsync() is { Length: > 0 } header)
            key = header.Split(": ") is ["Sec-WebSocket-Key", var value] ? value : key;
        // The WebSocket protocol prescribes this: the SHA-1 of the key and a fixed GUID, in
        // Base64. A client rejects any other value.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        return (await connecting, WebSocket.CreateFromStream(stream, new() { IsServer = true }));
    }
}
