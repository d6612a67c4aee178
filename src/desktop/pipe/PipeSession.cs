/*
 * Runs the host from a pipe. Run writes a ready line, subscribes to events and pointer input,
 * starts a thread that does nothing but queue input lines, and then answers them one at a time in
 * its own loop. The end of standard input completes the queue, and the loop ends once the queued
 * requests are answered. An event raised while a request is carried out is written before that
 * request's reply.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>Makes the program on standard input and output the host: one JSON object a line, one reply to each request.</summary>
sealed class PipeSession(DesktopHost host)
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly TimeSpan IdlePoll = TimeSpan.FromMilliseconds(50);

    readonly Stream output = Console.OpenStandardOutput();
    /// <summary>
    /// With 1024 lines waiting, the reading thread blocks in Add until the loop takes one.
    /// </summary>
    readonly BlockingCollection<string> input = new(boundedCapacity: 1024);

    /// <summary>Runs until the input ends or the window is closed.</summary>
    /// <param name="exhibit">Opened, as the lobby would, before the first request is read.</param>
    public void Run(Exhibit? exhibit)
    {
        Write(new()
        {
            ["ready"] = new JsonObject
            {
                ["assetList"] = host.Addresses.AssetList,
                ["resourceServer"] = host.Addresses.ResourceServer,
                ["gameServer"] = host.Addresses.GameServer,
                ["streaming"] = DataFolders.Streaming,
                ["persistent"] = DataFolders.Persistent,
            },
        });
        host.Heard += (name, arg) => Write(new() { ["event"] = name, ["arg"] = arg });
        host.Window.Pointer += (phase, point) =>
        {
            var frame = host.Window.Frame(Screen.Size);
            // Maps a window point to the screen: with a frame from (100, 0) sized 800 by 400 and a
            // screen of 1600 by 800, the point (500, 200) becomes (800, 400).
            Screen.Display.Finger.Report(phase, (point - frame.Min) / frame.Size * Screen.Size);
        };
        // A background thread, since a blocked read would otherwise keep the process alive after
        // the window closes.
        new Thread(ReadInput) { IsBackground = true, Name = "pipe input" }.Start();
        if (exhibit is not null)
            Log.Guard(() => new Reception(host).OpenAndWait(exhibit));

        var requests = new PipeRequests(host);
        while (!host.IsClosing && !input.IsCompleted)
        {
            // A stepped host runs no frame of its own here: it waits up to IdlePoll for a request,
            // then polls the window so that closing it is noticed. Otherwise the queue is only
            // glanced at, and a frame runs when it is empty.
            if (input.TryTake(out var line, host.Options.IsStepped ? IdlePoll : TimeSpan.Zero))
                Write(requests.Answer(line));
            else if (host.Options.IsStepped)
                host.Window.Poll();
            else
                host.Frame();
        }
    }

    void ReadInput()
    {
        using var reader = new StreamReader(Console.OpenStandardInput(), Encoding.UTF8);
        while (reader.ReadLine() is { } line)
            input.Add(line);
        input.CompleteAdding();
    }

    void Write(JsonObject line) => output.Write(Encoding.UTF8.GetBytes(line.ToJsonString(Readable) + "\n"));
}
