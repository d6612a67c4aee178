namespace Lounge.Platform;

/// <summary>
/// Looks along its object's z axis and draws meshes, sprites and its own canvases, to the screen or into a target.
/// Cameras draw in order of depth, and all of them before the canvases that have no camera.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    static readonly List<Camera> Running = [];

    /// <summary>The running cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The newest running camera that is marked as main, or else named "MainCamera".</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.IsMain || camera.Object.Name == "MainCamera");

    public bool IsMain { get; set; }
    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 50;

    /// <summary>The part of the screen or target that it draws, as fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public float Depth { get; set; }
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>Painted first; a transparent one lets what earlier cameras drew show through.</summary>
    public Color Background { get; set; } = Color.Clear;

    public RenderTexture? Target { get; set; }

    /// <summary>Also draws the outline pass of shaders that have one, which nearly doubles the cost of a mesh.</summary>
    public bool DrawsHulls { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect => PixelRectOn(Target?.Size ?? Screen.Size);

    public int PixelWidth => (int)MathF.Round(PixelRect.Width);
    public int PixelHeight => (int)MathF.Round(PixelRect.Height);
    public float Aspect => PixelRect.Width / PixelRect.Height;
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Object.Rotation);

    /// <summary>From the world to clip space, where the view is the cube from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Object.Rotation));
            var projection = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(MathF.Min(FieldOfView, 179)), Aspect, Near, Far);
            return view * projection * (Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1));
        }
    }

    public bool Sees(SceneObject node) => (LayerMask >> node.Layer & 1) != 0;

    public Vector2 WorldToScreen(Vector3 point) =>
        PixelRect.Center + ViewProjection.Project(point).AsVector2() * PixelRect.Size / 2;

    /// <summary>The point of the near plane under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) => ViewProjection.Inverse().Project(new((pixel - PixelRect.Center) / PixelRect.Size * 2, -1));

    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel);
        return (origin, Orthographic ? Forward : Vector3.Normalize(origin - Object.Position));
    }

    /// <summary>Draws into <see cref="Target"/> now, even if the camera is disabled.</summary>
    public void RenderOnce()
    {
        var target = Target ?? throw new InvalidOperationException($"{Object.Path} has no target");
        Screen.Display.UpdateLayout();
        Runtime.Renderer?.Render(this, target);
    }

    /// <summary>Draws once into a target of this size and reads it back, with smooth edges.</summary>
    public Texture Capture(int width, int height, int smoothing = 3)
    {
        var target = new RenderTexture(width, height) { Smoothing = smoothing };
        Texture picture = null!;
        try
        {
            RenderInto(target, drawn => picture = drawn.ReadPixels());
        }
        finally
        {
            target.Release();
        }
        if (Runtime.Renderer is null)
            picture.Fill(Background);
        return picture;
    }

    /// <summary>Draws once into another target, which can be read for as long as <paramref name="read"/> runs.</summary>
    internal void RenderInto(RenderTexture target, Action<RenderTexture> read)
    {
        var before = Target;
        Target = target;
        try
        {
            RenderOnce();
            read(target);
        }
        finally
        {
            Target = before;
            Screen.Display.UpdateLayout();
        }
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    Rect PixelRectOn(Vector2 size) => new(Viewport.Min * size, Viewport.Size * size);
}
