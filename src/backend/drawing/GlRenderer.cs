using Lounge.Platform;
using SkiaSharp;

namespace Lounge.Backend;

/// <summary>
/// Draws on demand: to show or read a render texture is to bring it up to date, and with it the textures that it shows.
/// Only what changed since the last time is drawn again. A picture of meshes alone is shown a frame late, from a copy.
/// </summary>
public sealed partial class GlRenderer : IRenderer, IDisposable
{
    // How many drawn frames lie between two looks for GPU copies that nothing uses any more.
    const int SweepInterval = 120;

    readonly MeshPainter meshPainter;
    readonly FlatPainter flatPainter;
    readonly GpuCache<RenderTexture, Target> targets;
    readonly GpuCache<Texture, FlatTexture> textures;
    long pass;

    internal GlRenderer(Gpu gpu)
    {
        meshPainter = new(gpu);
        flatPainter = new(gpu, ImageOf);
        targets = new(texture => new(gpu, texture, VersionOf));
        textures = new(texture => new(gpu, texture));
        RenderTexture.Released += targets.Free;
    }

    /// <summary>The host's own display, when that is what the window shows in place of the screen.</summary>
    public Display? HostDisplay { get; set; }

    /// <summary>Frames are not drawn; pictures that are read back still are.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The targets, meshes and textures that the GPU holds for scenes.</summary>
    public int ObjectCount => targets.Count + textures.Count + meshPainter.ObjectCount;

    internal Surface Shown => targets[(HostDisplay ?? Screen.Display).Picture].Surface;

    public void Render()
    {
        if (IsPaused)
            return;
        pass++;
        foreach (var target in targets.Copies)
            target.TakeDrawn();
        Refresh((HostDisplay ?? Screen.Display).Picture);
        if (pass % SweepInterval != 0)
            return;
        meshPainter.Sweep();
        textures.Sweep();
    }

    public void Render(Camera camera, RenderTexture target)
    {
        pass++;
        Refresh(target, camera);
    }

    public void ReadBack(RenderTexture target, Span<byte> pixels)
    {
        pass++;
        Refresh(target).Read(pixels);
    }

    public void Prepare(SceneObject root) => meshPainter.Prepare(root);

    /// <summary>Whether meshes of this material show both sides of their triangles, as garments do at their hems.</summary>
    public static bool DrawsBothSides(Material material) => Shader.DrawsBothSides(material.Shader);

    /// <summary>Frees all that was made for the scene that has just gone. What survives it is made again when next drawn.</summary>
    public void FreeScene()
    {
        targets.Clear();
        textures.Clear();
        meshPainter.Clear();
    }

    public void Dispose()
    {
        RenderTexture.Released -= targets.Free;
        targets.Clear();
        textures.Clear();
        meshPainter.Dispose();
        flatPainter.Dispose();
    }

    int VersionOf(Picture picture)
    {
        if (picture is RenderTexture target)
        {
            Refresh(target);
            return targets[target].ShownVersion;
        }
        textures.Keep((Texture)picture);
        return picture.Version;
    }

    SKImage ImageOf(Picture picture, float scale) =>
        picture is RenderTexture target ? targets[target].ShownImage : textures[(Texture)picture].At(scale);

    /// <summary>
    /// A render texture's surface, the list last painted on it, its cameras' meshes drawn larger, and the copy that it may
    /// be shown from.
    /// </summary>
    sealed class Target(Gpu gpu, RenderTexture texture, Func<Picture, int> versionOf) : IDisposable
    {
        readonly List<Surface> layers = [];
        SurfaceCopy? late;

        public Surface Surface { get; } = new(gpu, texture.Width, texture.Height);
        public DisplayList List { get; } = new(versionOf);
        public List<Camera> Cameras { get; } = [];
        public long RefreshedInPass { get; set; }

        /// <summary>
        /// Shown a frame late, from a copy, while the next picture is drawn: for pictures of meshes alone. Until the copy
        /// has taken one, the surface itself is shown.
        /// </summary>
        public bool ShowsLate
        {
            get => late is not null;
            set
            {
                if (value && late is null)
                    late = new(gpu, texture.Width, texture.Height);
                if (!value && late is not null)
                {
                    late.Dispose();
                    late = null;
                }
            }
        }

        public int ShownVersion => late is { Version: > 0 } ? late.Version : Surface.Version;
        public SKImage ShownImage => late is { Version: > 0 } ? late.Image : Surface.Image;

        /// <summary>Brings the copy up to what was drawn, for a target shown late.</summary>
        public void TakeDrawn() => late?.Take(Surface);

        public Surface Layer(int index, int width, int height)
        {
            if (index < layers.Count && (layers[index].Width, layers[index].Height) != (width, height))
            {
                layers[index].Dispose();
                layers[index] = new(gpu, width, height);
            }
            if (index == layers.Count)
                layers.Add(new(gpu, width, height));
            return layers[index];
        }

        public void Dispose()
        {
            late?.Dispose();
            Surface.Dispose();
            layers.ForEach(layer => layer.Dispose());
        }
    }
}
