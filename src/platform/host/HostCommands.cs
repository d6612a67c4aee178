using System.Collections.Concurrent;
using System.Reflection;

namespace Lounge.Platform;

/// <summary>Marks a public method, taking one text or nothing, that the host may call by name. Overrides inherit the mark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HostCommandAttribute : Attribute;

public enum Delivery { Delivered, UnknownObject, UnknownCommand }

/// <summary>
/// The host's way in: a named command, with one text, for a named root object. A command never reaches a component before
/// its start callback.
/// </summary>
public static class HostCommands
{
    static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Queues a command for the next frame. Safe on any thread, and inside an event from the module.</summary>
    public static void Post(string objectName, string command, string argument, Action<Delivery>? delivered = null) =>
        Posted.Enqueue(() =>
        {
            var delivery = Send(objectName, command, argument);
            delivered?.Invoke(delivery);
        });

    /// <summary>The commands that an object answers.</summary>
    public static IEnumerable<string> Of(SceneObject target) =>
        target.Components.SelectMany(CommandsOf).Select(method => method.Name).Distinct();

    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var command); left--)
            Log.Guard(command);
    }

    internal static void Clear() => Posted.Clear();

    static Delivery Send(string objectName, string command, string argument)
    {
        if (Screen.Display.Roots.FirstOrDefault(root => root.Name == objectName) is not { } target)
            return Delivery.UnknownObject;

        // An object built since the last frame has not started yet, and a command must not find it half set up.
        if (target.Components.Any(static component => component.IsRunning && !component.IsStarted))
            Callbacks.RunStarts();
        var delivery = Delivery.UnknownCommand;
        foreach (var component in target.Components.ToArray())
        {
            if (CommandsOf(component).FirstOrDefault(method => method.Name == command) is not { } receiver)
                continue;
            SceneObject.Deliver(component, receiver, argument);
            delivery = Delivery.Delivered;
        }
        return delivery;
    }

    static MethodInfo[] CommandsOf(Component component) => Marked.GetOrAdd(component.GetType(), static type =>
        [.. type.GetMethods(BindingFlags.Instance | BindingFlags.Public).Where(method => method.IsDefined(typeof(HostCommandAttribute), true))]);

    static readonly ConcurrentDictionary<Type, MethodInfo[]> Marked = [];
}
