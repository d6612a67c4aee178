namespace Lounge.Platform;

/// <summary>A function that builds a subtree, to be called as often as copies are wanted.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds a copy under the parent, keeping its local placement, or else as a root of the scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = build();
        if (parent is null)
            return copy.AddToScene();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Builds a copy and gives the component on its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();
}
