namespace Lounge.Platform;

/// <summary>
/// A surface with root objects and a finger of its own. Scenes live on <see cref="Screen"/>; a host may open another
/// display for its own UI, which scenes neither see nor unload.
/// </summary>
public sealed class Display
{
    static readonly List<Display> Open = [];

    public Display(int width, int height)
    {
        Picture = new(width, height);
        Finger = new(this);
        Open.Add(this);
    }

    /// <summary>What the display shows. A resize replaces it.</summary>
    public RenderTexture Picture { get; private set; }

    public Finger Finger { get; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public void Resize(int width, int height)
    {
        if (width == Picture.Width && height == Picture.Height)
            return;
        Picture.Release();
        Picture = new(width, height);
    }

    /// <summary>Sizes canvases, texts and layout groups now; it happens by itself before each frame is drawn.</summary>
    public void UpdateLayout()
    {
        for (var i = 0; i < RootList.Count; i++)
            UpdateLayout(RootList[i]);
    }

    internal static void TakeTouches() => Open.ForEach(static display => display.Finger.Advance());

    internal static void UpdateLayouts() => Open.ForEach(static display => display.UpdateLayout());

    internal static void CloseAll()
    {
        foreach (var root in Open.SelectMany(display => display.Roots).OrderBy(root => root.SurvivesSceneLoads).ToArray())
            root.Destroy();
        Open.Clear();
    }

    // A canvas is sized before what it holds; a group or a text that fits its content, after.
    static void UpdateLayout(SceneObject node)
    {
        if (!node.Active)
            return;
        node.Get<Canvas>()?.FitSurface();
        for (var i = 0; i < node.Children.Count; i++)
            UpdateLayout(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { Enabled: true } layout && layout is ILayout)
                layout.Call(static component => ((ILayout)component).Arrange());
        }
    }
}

/// <summary>A component that sizes its object or places its children, once a frame, after the children's own layout.</summary>
public interface ILayout
{
    void Arrange();
}
