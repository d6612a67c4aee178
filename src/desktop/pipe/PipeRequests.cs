/*
 * Turns one line of JSON into one reply object. Answer picks the request by its key, reads the
 * members through Member, which checks their types, and turns the expected failures into a reply
 * with "ok" false and a message. Send and Touch run one frame on the host before the reply goes
 * out, so the caller need not ask for one. Vertical positions are flipped on the way in and out,
 * because the screen counts them from the bottom.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lounge.Golvin;
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>Carries out the pipe's requests. Its pixels count from the top left.</summary>
sealed class PipeRequests(DesktopHost host)
{
    /// <summary>
    /// The order decides when a request holds several of these keys: one with both "touch" and
    /// "wait" is a touch, and the wait is ignored.
    /// </summary>
    static readonly string[] Kinds = ["send", "touch", "wait", "screenshot", "tree", "stats"];

    public JsonObject Answer(string line)
    {
        var reply = new JsonObject { ["ok"] = true };
        try
        {
            var request = JsonNode.Parse(line) as JsonObject;
            // Valid JSON that is not an object leaves the request null; it then matches no kind
            // and ends in the default case. In the other cases the request is therefore not null.
            switch (Kinds.FirstOrDefault(kind => request?.ContainsKey(kind) == true))
            {
                case "send":
                    // A missing "arg" and a JSON null both send an empty text; a number there is
                    // refused.
                    Send(Member<string>(request, "send"), Member<string>(request, "method"), request!["arg"] is null ? "" : Member<string>(request, "arg"));
                    break;
                case "touch":
                    Touch(Member<string>(request, "touch"), new(Member<float>(request, "x"), Screen.Height - Member<float>(request, "y")));
                    break;
                case "wait":
                    host.Wait(Member<float>(request, "wait") is >= 0 and var seconds ? seconds : throw new FormatException("\"wait\" is negative"));
                    break;
                case "screenshot":
                    SaveScreen(Member<string>(request, "screenshot"));
                    break;
                case "tree":
                    reply["objects"] = new JsonArray([.. AllObjects.Where(node => node.ActiveInHierarchy).Select(Describe)]);
                    break;
                case "stats":
                    AddStats(reply);
                    break;
                default:
                    throw new FormatException($"a request is an object with one of: {string.Join(", ", Kinds)}");
            }
            return reply;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or ArgumentException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            return new() { ["ok"] = false, ["error"] = failure is JsonException ? $"not JSON: {failure.Message}" : failure.Message };
        }
    }

    static IEnumerable<SceneObject> AllObjects => Screen.Display.Roots.SelectMany(root => root.Subtree());

    /// <summary>
    /// A missing member, a null, a wrong type and a number that is not finite all give the same
    /// error. The last check matters because a number too large for a float, such as 1e39, can be
    /// read as infinity.
    /// </summary>
    static T Member<T>(JsonObject? request, string key) =>
        request?[key] is JsonValue member && member.TryGetValue(out T? value) && (value is not float number || float.IsFinite(number))
            ? value
            : throw new FormatException($"\"{key}\" must be {(typeof(T) == typeof(string) ? "a text" : "a number")}");

    static JsonObject Describe(SceneObject node)
    {
        var entry = new JsonObject
        {
            ["path"] = node.Path,
            ["components"] = new JsonArray([.. node.Components.Select(component => JsonValue.Create(component.GetType().Name))]),
        };
        if (ScreenPlace.Of(node) is { } place)
        {
            // The top edge becomes y: on a screen 720 high, a Max.Y of 700 gives 20. A side that
            // is not finite is reported as 0, since it has no whole number to round to.
            float[] sides = [place.X, Screen.Height - place.Max.Y, place.Width, place.Height];
            entry["rect"] = new JsonArray([.. sides.Select(side => JsonValue.Create(float.IsFinite(side) ? (long)MathF.Round(side) : 0))]);
        }
        if (node.Get<Text>() is { Enabled: true } text)
            entry["text"] = text.Value;
        return entry;
    }

    static void SaveScreen(string path)
    {
        // A root path has no directory name and fails here too. The folder is never created, only
        // checked.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is not { } folder || !Directory.Exists(folder))
            throw new IOException($"there is no folder for \"{path}\"");
        WholeFile.Write(path, Screen.Display.Picture.ReadPixels().EncodePng());
    }

    void Send(string target, string command, string argument)
    {
        // Starts as Delivered, so only a result reported before the check below can make the
        // request fail. The frame between the post and the check is the host's turn to deliver the
        // command.
        var delivery = Delivery.Delivered;
        HostCommands.Post(target, command, argument, result => delivery = result);
        host.Frame(holdTime: true);
        if (delivery != Delivery.Delivered)
            throw new FormatException(delivery == Delivery.UnknownObject ? $"no object \"{target}\"" : $"{target} has no command \"{command}\"");
    }

    void Touch(string kind, Vector2 pixel)
    {
        var phase = kind switch
        {
            "down" => TouchPhase.Began,
            "move" => TouchPhase.Moved,
            "up" => TouchPhase.Ended,
            _ => throw new FormatException("\"touch\" must be down, move or up"),
        };
        Screen.Display.Finger.Report(phase, pixel);
        host.Frame(holdTime: true);
    }

    void AddStats(JsonObject reply)
    {
        var figures = host.Stats.Take();
        reply["frames"] = figures.Frames;
        reply["frameMsP50"] = figures.P50;
        reply["frameMsP99"] = figures.P99;
        reply["frameMsMax"] = figures.Max;
        reply["allocatedBytes"] = figures.AllocatedBytes;
        // Counts without the filter that "tree" applies, so inactive objects are included and the
        // number can exceed the length of the tree.
        reply["sceneObjects"] = AllObjects.Count();
        reply["nativeHandles"] = ExportTable.LiveHandles;
        reply["gpuObjects"] = host.Window.Renderer.ObjectCount;
        reply["workingSetBytes"] = Environment.WorkingSet;
    }
}
