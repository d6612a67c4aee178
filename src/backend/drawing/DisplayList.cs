/*
 * Records the flat items of one surface in painting order, so that a frame can be compared with
 * the one before. Begin swaps the two lists, the Add and clip methods fill the new one, and
 * Changed then collects the extents that differ. AddTree walks a branch of the scene, handing down
 * matrix, clip and opacity, and AddVisual drops what would not show. Every BeginClip needs its
 * EndClip, because the painter saves and restores the canvas by them.
 */
using System.Runtime.InteropServices;
using Lounge.Platform;

namespace Lounge.Backend;

enum Stroke { Visual, Fill, Layer, BeginClip, EndClip }

/// <summary>One thing to paint. Two equal items look the same.</summary>
/// <param name="Source">The <see cref="Visual"/>, or the <see cref="Surface"/> of a layer.</param>
/// <param name="Matrix">From the item's own space to the surface's pixels; y is up in both.</param>
/// <param name="Extent">The pixels that it may touch.</param>
readonly record struct DisplayItem(Stroke Stroke, object? Source, Matrix3x2 Matrix, Rect Bounds, Rect Extent)
{
    public Color Color { get; init; } = Color.White;
    public float Radius { get; init; }
    /// <summary>
    /// Source is compared as an object and may stay the same while its content changes. The version
    /// makes such items unequal, and so repainted.
    /// </summary>
    public int Version { get; init; }
}

/// <summary>All that is flat on one surface, in painting order. Comparing it with the last frame's gives what to repaint.</summary>
/// <param name="versionOf">Brings a picture up to date and tells its version.</param>
sealed class DisplayList(Func<Picture, int> versionOf)
{
    const float Antialiasing = 2;
    /// <summary>
    /// In sigmas: a Gaussian blur has all but faded out at three.
    /// </summary>
    const float BlurReach = 3;

    List<DisplayItem> items = [];
    List<DisplayItem> previous = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(items);

    public void Begin()
    {
        (items, previous) = (previous, items);
        items.Clear();
    }

    /// <summary>Puts in <paramref name="area"/> where the items that differ from the list before lie, now and before.</summary>
    public void Changed(ChangedArea area, Rect within)
    {
        area.Clear();
        ReadOnlySpan<DisplayItem> before = CollectionsMarshal.AsSpan(previous), now = Items;
        // Equal tails are cut off first, so that an insertion does not shift all that follows.
        // From A B C to A X B C, the tail B C goes, A matches A, and just X is repainted.
        while (!before.IsEmpty && !now.IsEmpty && before[^1] == now[^1])
        {
            before = before[..^1];
            now = now[..^1];
        }
        for (var i = 0; i < Math.Max(before.Length, now.Length); i++)
        {
            if (i < before.Length && i < now.Length && before[i] == now[i])
                continue;
            // Both places count: the old one must be cleared of the item and the new one must show
            // it.
            if (i < before.Length)
                area.Add(before[i].Extent.Intersect(within));
            if (i < now.Length)
                area.Add(now[i].Extent.Intersect(within));
        }
    }

    public void AddFill(Rect pixels, Color color) => items.Add(Upright(Stroke.Fill, null, pixels) with { Color = color });

    public void AddLayer(Rect pixels, Surface layer) => items.Add(Upright(Stroke.Layer, layer, pixels) with { Version = layer.Version });

    public void BeginClip(Rect pixels) => items.Add(Upright(Stroke.BeginClip, null, pixels));

    public void EndClip() => items.Add(Upright(Stroke.EndClip, null, default));

    public void AddSprite(SpriteRenderer renderer, Sprite sprite, Matrix3x2 matrix, Rect clip)
    {
        // Sprites are not reached through AddTree, which gathers opacity on its way down, so here
        // it is multiplied on the way up.
        var opacity = 1f;
        for (var node = renderer.Object; node is not null; node = node.Parent)
            opacity *= node.Opacity;
        AddVisual(renderer, sprite.Texture, matrix, sprite.Bounds, sprite.Bounds, clip, opacity);
    }

    public void AddTree(SceneObject node, Matrix4x4 parent, Rect clip, float opacity = 1)
    {
        if (!node.Active)
            return;
        var world = node.LocalMatrix * parent;
        opacity *= node.Opacity;
        if (node.Get<Button>() is { Enabled: true } button)
        {
            // Scales about the centre of the node's own rectangle before the node is placed. The
            // children inherit it through world.
            world = Matrix4x4.CreateScale(button.DrawnScale, new Vector3(node.Rect.Bounds.Center, 0)) * world;
            opacity *= button.DrawnOpacity;
        }
        if (opacity <= 0)
            return;
        if (node.Get<Graphic>() is { Enabled: true } graphic)
            AddGraphic(graphic, world.Flat(), clip, opacity);

        var mask = node.Get<Mask>();
        if (mask is { Enabled: true })
        {
            // This upright box just limits the extents of what is inside. The exact edge, turned
            // and rounded, is cut by the painter from the item's matrix, bounds and radius.
            clip = clip.Intersect(node.Rect.Bounds.Transformed(world.Flat()).Inflated(Antialiasing));
            items.Add(new(Stroke.BeginClip, null, world.Flat(), node.Rect.Bounds, clip) { Radius = mask.Radius });
        }
        for (var i = 0; i < node.Children.Count && !clip.IsEmpty; i++)
            AddTree(node.Children[i], world, clip, opacity);
        // Added even if an empty clip skipped the children, or the painter's saves and restores
        // would no longer pair up.
        if (mask is { Enabled: true })
            items.Add(Upright(Stroke.EndClip, null, clip));
    }

    static DisplayItem Upright(Stroke stroke, object? source, Rect pixels) => new(stroke, source, Matrix3x2.Identity, pixels, pixels);

    void AddGraphic(Graphic graphic, Matrix3x2 matrix, Rect clip, float opacity)
    {
        if (graphic is RawImage { Texture: null } or Text { Value: "" } or Shape { FillAmount: 0 })
            return;
        var bounds = graphic.Object.Rect.Bounds;
        // An outline of 2 with a shadow of blur 4 and drop -3 reaches 2 + 4 * 3 + 3 = 17 units
        // beyond the bounds.
        var margin = (graphic.Outline?.Width ?? 0) + (graphic.Shadow is { } shadow ? shadow.Blur * BlurReach + MathF.Abs(shadow.Drop) : 0);
        if (graphic is Text text)
        {
            // Text may run over its rectangle, so its layout is measured instead. TopLeft less the
            // height is the lower corner, as y is up.
            bounds = new(text.TopLeft - new Vector2(0, text.Layout.Size.Y), text.Layout.Size);
            margin += text.FontSize / 3;
        }
        AddVisual(graphic, (graphic as Shape)?.Picture, matrix, bounds, bounds.Inflated(margin), clip, opacity);
    }

    void AddVisual(Visual visual, Picture? picture, Matrix3x2 matrix, Rect bounds, Rect reach, Rect clip, float opacity)
    {
        var extent = reach.Transformed(matrix).Inflated(Antialiasing).Intersect(clip);
        var color = visual.DrawnColor.WithAlpha(visual.DrawnColor.A * opacity);
        if (extent.IsEmpty || bounds.IsEmpty || color.A <= 0 || matrix.GetDeterminant() == 0)
            return;
        // Asked for after the tests above, so a picture that would not show is not brought up to
        // date for this item.
        var version = HashCode.Combine(visual.Version, picture is null ? 0 : versionOf(picture));
        items.Add(new(Stroke.Visual, visual, matrix, bounds, extent) { Color = color, Version = version });
    }
}
