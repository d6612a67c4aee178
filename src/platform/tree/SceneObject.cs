namespace Lounge.Platform;

/// <summary>
/// A node of the scene tree. A new object is inert: build it, link its components, then give it a parent that is in a
/// scene (or call <see cref="AddToScene"/>), and the creation callbacks of the whole subtree run.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isDying;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
            child.SetParent(this);
    }

    /// <summary>How many objects are in scenes now.</summary>
    public static int LiveCount { get; private set; }

    public string Name { get; set; }

    /// <summary>0 to 31; a camera draws the layers of its mask.</summary>
    public int Layer { get; set; }

    /// <summary>Fades the sprites and UI of this object and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A root object so marked stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Where the object is shown; none until it joins a scene.</summary>
    public Display? Display { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshTree();
        }
    } = true;

    public bool ActiveInHierarchy => Active && !isDying && (Parent?.ActiveInHierarchy ?? Display is not null);

    /// <summary>The place among its siblings; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? Display?.RootList;

    /// <summary>Makes this a root object of the present scene, or of a host's own display.</summary>
    public SceneObject AddToScene(Display? display = null)
    {
        Attach(null, display ?? Screen.Display);
        Awaken([this]);
        return this;
    }

    /// <summary>Moves the object, as the last child. Without a parent, an object in a scene becomes a root of it.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent is { IsDestroyed: true }, this);
        if (parent == this || parent?.IsBelow(this) == true)
            throw new InvalidOperationException($"{Path} cannot go below itself");
        var world = keepWorldPlacement ? WorldMatrix : default;
        Attach(parent, parent is null ? Display : parent.Display);
        if (keepWorldPlacement)
            PlaceAt(world);
        Awaken([this]);
    }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        if (Display is not null)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Destroys the subtree at once: all disable callbacks run, parents first, and then all destroy callbacks.</summary>
    public void Destroy()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshTree();
        foreach (var node in Subtree().ToArray())
        {
            (node.isDying, node.IsDestroyed) = (true, true);
            foreach (var component in node.components.ToArray().Where(component => component.IsCreated))
                component.Call(static c => c.OnDestroy());
        }
        Attach(null, null);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Attach(SceneObject? parent, Display? display)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (Display != display)
        {
            foreach (var node in Subtree())
            {
                LiveCount += (display is null ? 0 : 1) - (node.Display is null ? 0 : 1);
                node.Display = display;
            }
        }
        Siblings?.Add(this);
    }

    internal static void Awaken(IReadOnlyList<SceneObject> roots)
    {
        var all = roots.Where(root => root.Display is not null).SelectMany(root => root.Subtree()).SelectMany(node => node.components);
        foreach (var component in all.ToArray())
            component.Create();
        foreach (var root in roots)
            root.RefreshTree();
    }

    // Callbacks may rearrange the tree, so it is walked from a copy.
    void RefreshTree()
    {
        foreach (var component in Subtree().SelectMany(node => node.components).ToArray())
            component.Refresh();
    }
}
