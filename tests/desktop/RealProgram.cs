using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>The built program in a process and a window of its own, driven through its pipe on a stepped clock.</summary>
sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly ConcurrentQueue<string> log = [];

    /// <param name="arguments">With a scene key or a tool among them, that is open when this returns.</param>
    public RealProgram(params string[] arguments) : this([], arguments) { }

    public RealProgram(Dictionary<string, string> environment, params string[] arguments)
    {
        process = Start([.. arguments, "--pipe", "--stepped", "--seed", "0", "--data", Folder.File("data")], environment);
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
        Ready = ReadLine()["ready"]!.AsObject();
        Wait(0);
    }

    /// <summary>For the test's own files.</summary>
    public TempFolder Folder { get; } = new();

    public JsonObject Ready { get; }
    public List<(string Name, string? Arg)> Events { get; } = [];

    /// <summary>The error lines that have reached us so far; all of them, after <see cref="Close"/>.</summary>
    public List<string> Errors => [.. log.Where(line => line.StartsWith("error: "))];

    public static Process Start(IEnumerable<string> arguments, Dictionary<string, string>? environment = null)
    {
        var program = Path.Combine(Baked.Root, "../bin/Lounge.Desktop/release/Lounge.Desktop.dll");
        var start = new ProcessStartInfo(Environment.ProcessPath is { } host && Path.GetFileName(host) == "dotnet" ? host : "dotnet", [program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("LOUNGE_UNATTENDED");
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Answers the start-up events, for a program started without a key.</summary>
    public RealProgram Boot() =>
        Until("onLoadResourceComplete").Send("StartManager", "CheckAssetConfigCallback", (string)Ready["assetList"]!).Until("onStart");

    /// <summary>Sends a line and gives its reply, whatever that says.</summary>
    public JsonObject Ask(string line)
    {
        process.StandardInput.WriteLine(line);
        while (true)
        {
            var answer = ReadLine();
            if (!Note(answer))
                return answer;
        }
    }

    /// <summary>Sends a request that must succeed.</summary>
    public JsonObject Request(object request)
    {
        var reply = Ask(JsonSerializer.Serialize(request));
        Assert.True((bool)reply["ok"]!, reply.ToJsonString());
        return reply;
    }

    public RealProgram Send(string command, string argument = "") => Send("Manager", command, argument);

    public RealProgram Send(string target, string command, string argument) => Do(new { send = target, method = command, arg = argument });

    public RealProgram Open(string sceneKey) => Send("StartManager", "ChangeScene", sceneKey).Wait(0.1);

    public RealProgram Wait(double seconds) => Do(new { wait = seconds });

    public RealProgram Until(string eventName, int count = 1, double seconds = 30)
    {
        for (var waited = 0.0; ArgsOf(eventName).Count < count; waited += 0.1)
        {
            Assert.True(waited < seconds, $"no {eventName}; {string.Join(" | ", Errors)}");
            Wait(0.1);
        }
        return this;
    }

    public List<string?> ArgsOf(string eventName) => [.. Events.Where(each => each.Name == eventName).Select(each => each.Arg)];

    /// <summary>The rectangle, from the top left, of the first active object whose path ends so.</summary>
    public Rect RectOf(string pathEnd)
    {
        var entry = Request(new { tree = true })["objects"]!.AsArray().First(each => $"/{each!["path"]}".EndsWith($"/{pathEnd}"))!;
        var sides = entry["rect"].Deserialize<float[]>()!;
        return new(sides[0], sides[1], sides[2], sides[3]);
    }

    public RealProgram Tap(string pathEnd)
    {
        var middle = RectOf(pathEnd).Center;
        return Do(new { touch = "down", x = middle.X, y = middle.Y }).Do(new { touch = "up", x = middle.X, y = middle.Y });
    }

    public Texture Screenshot()
    {
        Do(new { screenshot = Folder.File("screen.png") });
        return Texture.Decode(File.ReadAllBytes(Folder.File("screen.png")));
    }

    /// <summary>Ends the input, takes in the last events, and gives the exit code.</summary>
    public int Close()
    {
        process.StandardInput.Close();
        var rest = process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        foreach (var line in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Note(JsonNode.Parse(line)!.AsObject());
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        Folder.Dispose();
    }

    RealProgram Do(object request)
    {
        Request(request);
        return this;
    }

    bool Note(JsonObject line)
    {
        if (line["event"] is { } name)
            Events.Add(((string)name!, (string?)line["arg"]));
        return line.ContainsKey("event");
    }

    JsonObject ReadLine()
    {
        var line = process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
        return JsonNode.Parse(line ?? throw new IOException($"the program ended: {string.Join('\n', log)}"))!.AsObject();
    }
}
