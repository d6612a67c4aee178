using System.Reflection;

namespace Lounge.Platform;

public sealed partial class SceneObject
{
    /// <summary>
    /// The object of a name, or of a path such as "Canvas/RoomBg", hidden or not. The present scene is searched before
    /// the objects that survived from earlier ones, and roots before what lies below them.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        var roots = Screen.Display.Roots.OrderBy(root => root.SurvivesSceneLoads).ToArray();
        return roots.Concat(roots.SelectMany(root => root.Subtree().Skip(1)))
            .Where(node => node.Name == names[0])
            .Select(node => names is [_, var rest] ? node.Child(rest) : node)
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>Like <see cref="Find"/>, for an object that the scene is known to have.</summary>
    public static SceneObject Require(string path) => Find(path) ?? throw new InvalidOperationException($"no object {path}");

    /// <summary>The first component of a type anywhere in the scene.</summary>
    public static T? FindComponent<T>() where T : class =>
        Screen.Display.Roots.Select(root => root.GetBelow<T>()).FirstOrDefault(found => found is not null);

    /// <summary>A child by name, or a deeper descendant by path.</summary>
    public SceneObject? Child(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, name) => node?.children.Find(child => child.Name == name));

    /// <summary>This object and all below it, parents before children.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first such component on this object or below it, hidden or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() where T : class => Subtree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Calls the public method of that name, with the argument if it takes one, on each component that has it.</summary>
    public void SendMessage(string method, object? argument = null)
    {
        foreach (var component in components.ToArray())
        {
            var receiver = component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public)
                .FirstOrDefault(candidate => candidate.Name == method && candidate.GetParameters().Length <= 1);
            if (receiver is not null)
                Deliver(component, receiver, argument);
        }
    }

    /// <summary>Sends a message to this object and each one above it.</summary>
    public void SendMessageUp(string method, object? argument = null)
    {
        for (var node = this; node is not null; node = node.Parent)
            node.SendMessage(method, argument);
    }

    /// <summary>Sends a message to this object and each active one below it.</summary>
    public void SendMessageDown(string method, object? argument = null)
    {
        foreach (var node in Subtree().Where(node => node.ActiveInHierarchy).ToArray())
            node.SendMessage(method, argument);
    }

    internal static void Deliver(Component component, MethodInfo method, object? argument) => component.Call(target =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [argument], null));
}
