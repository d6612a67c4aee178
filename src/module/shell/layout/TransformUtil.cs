using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Fits cameras to the portrait design, and finds objects below a parent.</summary>
public static class TransformUtil
{
    public const float designFieldOfView = 60;

    public static readonly Vector2 designSize = CanvasScaler.DesignSize;

    /// <summary>Makes a camera show the design's width on a portrait screen. Call it once for each camera.</summary>
    public static void FixScreen(Camera camera)
    {
        if (!Screen.IsPortrait)
            return;
        var stretch = designSize.X / designSize.Y / (Screen.Size.X / Screen.Size.Y);
        if (camera.Orthographic)
            camera.OrthographicSize *= stretch;
        else if (stretch > 1)
            camera.FieldOfView = stretch * designFieldOfView;
    }

    /// <summary>Searches depth first, from the last child to the first; the parent itself is not tested.</summary>
    public static SceneObject? findChildByName(SceneObject parent, string name)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            var child = parent.Children[i];
            if ((child.Name == name ? child : findChildByName(child, name)) is { } found)
                return found;
        }
        return null;
    }

    public static T? findChildComponent<T>(SceneObject parent, string childName) where T : class =>
        findChildByName(parent, childName)?.Get<T>();

    /// <summary>Like <see cref="findChildByName"/>, for an object that the scene is known to have.</summary>
    public static SceneObject RequireChild(SceneObject parent, string name) =>
        findChildByName(parent, name) ?? throw new InvalidOperationException($"no object {name} below {parent.Path}");

    public static bool isContainTransform(SceneObject parent, SceneObject candidate) => candidate.IsBelow(parent);
}
