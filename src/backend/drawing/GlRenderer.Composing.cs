/*
 * Brings a render texture up to date by composing what its cameras and canvases show. Refresh
 * first tries to draw a lone camera's meshes straight into the surface. Otherwise it fills the
 * target's display list, camera by camera and then with the canvases that have no camera, and
 * repaints just what changed. AddCamera draws meshes into a layer of their own and sorts flat
 * things behind or before it. The sprite list is shared and is refilled by every GatherSprites.
 */
using Lounge.Platform;

namespace Lounge.Backend;

public sealed partial class GlRenderer
{
    const int ScreenSmoothing = 2;

    readonly List<(SpriteRenderer Renderer, Matrix3x2 Matrix, float Distance)> sprites = [];
    readonly ChangedArea changed = new();

    /// <param name="only">Draws this camera, running or not, in place of those that aim at the texture.</param>
    Surface Refresh(RenderTexture texture, Camera? only = null)
    {
        var target = targets[texture];
        if (target.RefreshedInPass == pass)
            return target.Surface;
        // Set before any drawing: if composing leads back to this texture, that call returns the
        // surface as it stands instead of recursing without end.
        target.RefreshedInPass = pass;

        var display = texture == Screen.Display.Picture ? Screen.Display : texture == HostDisplay?.Picture ? HostDisplay : null;
        var cameras = CamerasOf(target, texture, only);
        if (display is null && cameras.Count == 0)
            return target.Surface;

        var (list, whole) = (target.List, new Rect(Vector2.Zero, texture.Size));
        // Meshes can skip the layer if one camera fills the texture, nothing is smoothed and
        // nothing flat is in view. The last test comes last because it scans the canvases and
        // sprites.
        if (display is null && texture.Smoothing == 1 && cameras is [var single] && single.Viewport == Rect.Unit && !HasFlatParts(single))
        {
            meshPainter.Gather(single);
            meshPainter.Draw(single, target.Surface, single.Background);
            if (only is null)
                target.ShowsLate = true;
            // Leaves an empty list, so that the next composed frame is not compared with items
            // that the meshes have painted over.
            list.Begin();
            return target.Surface;
        }

        if (only is null)
            target.ShowsLate = false;
        list.Begin();
        // Counts across the cameras, so that each one with meshes gets a layer of its own.
        var layers = 0;
        foreach (var camera in cameras)
            AddCamera(target, camera, display is null ? texture.Smoothing : ScreenSmoothing, ref layers);
        AddCanvases(list, display, null, backdrops: false, whole);

        // The list before does not tell what is on a surface that was never painted or has its
        // MeshSignature set, so comparing would miss parts.
        if (target.Surface.Version == 0 || target.Surface.MeshSignature is not null)
        {
            changed.Clear();
            changed.Add(whole);
        }
        else
        {
            list.Changed(changed, whole);
        }
        // With nothing changed the surface keeps its version, and so does not cause a repaint
        // wherever it is shown as a layer.
        if (!changed.IsEmpty)
            flatPainter.Paint(list, target.Surface, changed, display is null ? Color.Clear : Color.Black);
        target.Surface.MeshSignature = null;
        return target.Surface;
    }

    static List<Camera> CamerasOf(Target target, RenderTexture texture, Camera? only)
    {
        var cameras = target.Cameras;
        cameras.Clear();
        for (var i = 0; only is null && i < Camera.All.Count; i++)
        {
            // A camera without a target belongs to the screen. Lower depths come first and are
            // painted over, and equal depths keep their order in Camera.All.
            if ((Camera.All[i].Target ?? Screen.Display.Picture) == texture)
                InsertInOrder(cameras, Camera.All[i], static (a, b) => a.Depth <= b.Depth);
        }
        if (only is not null)
            cameras.Add(only);
        return cameras;
    }

    void AddCamera(Target target, Camera camera, int smoothing, ref int layers)
    {
        var (list, view) = (target.List, camera.PixelRect);
        if (view.IsEmpty)
            return;
        Surface? layer = null;
        var meshDistance = meshPainter.Gather(camera);
        if (meshDistance is not null)
        {
            // Whole-number division lowers the smoothing until the layer fits: a camera longer
            // than half of LargestSide gets 1 in place of 2.
            smoothing = Math.Clamp(Picture.LargestSide / Math.Max(1, Math.Max(camera.PixelWidth, camera.PixelHeight)), 1, smoothing);
            layer = target.Layer(layers++, Math.Max(1, camera.PixelWidth * smoothing), Math.Max(1, camera.PixelHeight * smoothing));
            // Cleared to transparent, so that the background, backdrops and farther sprites show
            // around the meshes.
            meshPainter.Draw(camera, layer, Color.Clear);
        }

        list.BeginClip(view);
        if (camera.Background.A > 0)
            list.AddFill(view, camera.Background);
        AddCanvases(list, Screen.Display, camera, backdrops: true, view);
        GatherSprites(camera);
        // With meshes at distance 5, sprites at 8, 5 and 2 split into 8 below the layer, and 5 and
        // 2 above it. SortOrder therefore counts just within each side. Without meshes this call
        // takes them all and the later one none.
        AddSprites(list, view, meshDistance ?? float.MinValue, float.MaxValue);
        if (layer is not null)
            list.AddLayer(view, layer);
        AddSprites(list, view, float.MinValue, meshDistance ?? float.MinValue);
        AddCanvases(list, Screen.Display, camera, backdrops: false, view);
        list.EndClip();
    }

    // Canvases are few, and a nested texture may be refreshed meanwhile, so they are picked in order without a list.
    static void AddCanvases(DisplayList list, Display? display, Camera? camera, bool backdrops, Rect clip)
    {
        // Every round looks for the least order and index above the last one done. Orders 5, 0, 5
        // give canvas 1, then 0, then 2.
        for ((int Order, int Index) done = (int.MinValue, -1); ;)
        {
            (int Order, int Index)? next = null;
            for (var i = 0; i < Canvas.All.Count; i++)
            {
                var (canvas, place) = (Canvas.All[i], (Canvas.All[i].SortOrder, i));
                if (canvas.Camera == camera && canvas.Object.Display == display && (camera is null || canvas.IsBackdrop == backdrops)
                    && place.CompareTo(done) > 0 && (next is null || place.CompareTo(next.Value) < 0))
                    next = place;
            }
            if (next is null)
                return;
            done = next.Value;
            var root = Canvas.All[done.Index].Object;
            // AddTree applies the root's own matrix, so it is given that of the parent.
            list.AddTree(root, root.Parent?.WorldMatrix ?? Matrix4x4.Identity, clip);
        }
    }

    bool HasFlatParts(Camera camera)
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (Canvas.All[i].Camera == camera)
                return true;
        }
        GatherSprites(camera);
        return sprites.Count > 0;
    }

    /// <summary>Finds the sprites in view, in painting order. A sprite is taken to face the camera's plane.</summary>
    void GatherSprites(Camera camera)
    {
        sprites.Clear();
        var (clip, view) = (camera.ViewProjection, camera.PixelRect);
        for (var i = 0; i < SpriteRenderer.All.Count; i++)
        {
            if (SpriteRenderer.All[i] is not { Sprite: { } sprite } renderer || !camera.Sees(renderer.Object))
                continue;
            var world = renderer.Object.WorldMatrix;
            // Measured along the view direction and not straight to the sprite, so it is the same
            // across a sprite that faces the camera's plane.
            var distance = Vector3.Dot(world.Translation - camera.Object.Position, camera.Forward);
            if (distance < camera.Near || distance > camera.Far)
                continue;
            var toClip = world * clip;
            // Dividing by M44, the w of the sprite's origin, gives the whole sprite one
            // perspective scale. The rest takes -1 to 1 onto the view: with a view 200 wide
            // centred at 100, 0.5 lands at 150.
            var matrix = toClip.Flat() * (1 / toClip.M44) * Matrix3x2.CreateScale(view.Size / 2) * Matrix3x2.CreateTranslation(view.Center);
            if (sprite.Bounds.Transformed(matrix).Intersect(view).IsEmpty)
                continue;
            // Lower sort orders come first, and within one order the farther sprite, so that
            // nearer ones cover it.
            InsertInOrder(sprites, (Renderer: renderer, Matrix: matrix, Distance: distance), static (a, b) =>
                a.Renderer.SortOrder != b.Renderer.SortOrder ? a.Renderer.SortOrder < b.Renderer.SortOrder : a.Distance >= b.Distance);
        }
    }

    void AddSprites(DisplayList list, Rect view, float beyond, float upTo)
    {
        foreach (var (renderer, matrix, distance) in sprites)
        {
            if (distance > beyond && distance <= upTo)
                list.AddSprite(renderer, renderer.Sprite!, matrix, view);
        }
    }

    /// <summary>A stable insertion that allocates nothing.</summary>
    static void InsertInOrder<T>(List<T> sorted, T item, Func<T, T, bool> mayPrecede)
    {
        var at = sorted.Count;
        // Goes back from the end to the first item that may precede the new one. Callers let
        // equals precede, which puts a new equal after the old ones.
        while (at > 0 && !mayPrecede(sorted[at - 1], item))
            at--;
        sorted.Insert(at, item);
    }
}
