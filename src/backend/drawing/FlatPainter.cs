/*
 * Repaints the changed rectangles of a surface from its display list. For each rectangle it clips,
 * clears and goes through the whole list, skipping items that lie outside. Every item gets its own
 * matrix and a box with y down, and is painted according to its stroke and source. The canvas
 * field is set first by the public Paint, and the private methods draw on it. Brushes and the
 * rounded rectangle are reused from item to item.
 */
using Lounge.Platform;
using SkiaSharp;

namespace Lounge.Backend;

/// <summary>Paints a display list with Skia. This is where y turns from up to down.</summary>
/// <param name="imageOf">A picture's image, fit to be shown at a scale.</param>
sealed partial class FlatPainter(Gpu gpu, Func<Picture, float, SKImage> imageOf) : IDisposable
{
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Cubic = new(SKCubicResampler.Mitchell);

    readonly Brushes brushes = new();
    readonly SKRoundRect rounded = new();
    SKCanvas canvas = null!;

    /// <summary>Repaints the part of the surface within <paramref name="changed"/>, one rectangle at a time.</summary>
    public void Paint(DisplayList list, Surface surface, ChangedArea changed, Color background)
    {
        canvas = surface.Canvas;
        for (var i = 0; i < changed.Count; i++)
            Paint(list, surface, changed[i], background);
        gpu.Skia.Flush();
        // Display items that show this surface as a layer carry its version, so raising it gets
        // them repainted.
        surface.Version++;
    }

    public void Dispose()
    {
        brushes.Dispose();
        rounded.Dispose();
    }

    void Paint(DisplayList list, Surface surface, Rect changed, Color background)
    {
        var toSurface = FlipY * Matrix3x2.CreateTranslation(0, surface.Height);
        // Whole pixels, at least half a pixel wider on every side: 10.4 to 20.6 becomes 9 to 22. A
        // clip edge through a pixel would blend new paint with old.
        var (min, max) = (Vector2.Round(changed.Min) - Vector2.One, Vector2.Round(changed.Max) + Vector2.One);
        // The wider rectangle is what gets cleared, so items that touch just its margin must be
        // painted too.
        changed = Rect.Between(min, max);
        var depth = canvas.Save();
        canvas.ClipRect(new(min.X, surface.Height - max.Y, max.X, surface.Height - min.Y));
        canvas.Clear(brushes.Plain(background).Color);
        foreach (ref readonly var item in list.Items)
        {
            // Clips are followed even outside the changed rectangle: if a BeginClip were skipped,
            // this Restore would undo some other save.
            if (item.Stroke == Stroke.EndClip)
            {
                canvas.Restore();
            }
            else if (item.Stroke == Stroke.BeginClip || !item.Extent.Intersect(changed).IsEmpty)
            {
                // The box has y negated, so the first flip turns it up again for the item's
                // matrix, and toSurface turns the result down. The two flips cancel out, which
                // keeps text and pictures upright. SKMatrix wants the terms transposed.
                var m = FlipY * item.Matrix * toSurface;
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                Paint(item, new(item.Bounds.X, -item.Bounds.Max.Y, item.Bounds.Max.X, -item.Bounds.Y));
            }
        }
        canvas.RestoreToCount(depth);
    }

    void Paint(in DisplayItem item, SKRect box)
    {
        switch (item.Stroke, item.Source)
        {
            case (Stroke.BeginClip, _):
                canvas.Save();
                Clip(box, item.Radius);
                break;
            case (Stroke.Fill, _):
                canvas.DrawRect(box, brushes.Plain(item.Color));
                break;
            case (_, Surface layer):
                // Linear blends two by two pixels, enough for a layer twice as wide as its box. A
                // larger reduction would skip pixels, so it gets the wider cubic filter.
                canvas.DrawImage(layer.Image, box, layer.Width > 2.5f * box.Width ? Cubic : Linear);
                break;
            case (_, SpriteRenderer { Sprite: { } sprite } renderer):
                canvas.Save();
                if (renderer.IsRound)
                    Clip(box, Shape.Round);
                PaintPicture(item, sprite.Texture, Rect.Unit, box);
                canvas.Restore();
                break;
            case (_, Shape shape):
                PaintShape(item, shape, box);
                break;
            case (_, Text text):
                PaintText(item, text, box);
                break;
        }
    }

    void PaintPicture(in DisplayItem item, Picture picture, Rect part, SKRect box)
    {
        var m = item.Matrix;
        // The lengths of the matrix's axes give the size on the surface even when the item is
        // turned. A picture 512 wide shown across 128 pixels asks for an image at scale 0.25.
        var pixels = new Vector2(new Vector2(m.M11, m.M12).Length() * box.Width, new Vector2(m.M21, m.M22).Length() * box.Height);
        var scale = pixels / (picture.Size * part.Size);
        var image = imageOf(picture, MathF.Max(scale.X, scale.Y));
        // Measured in the image's own pixels, as its size may differ from the picture's. Parts
        // count y from the bottom and images from the top: a part from 0.75 to 1 starts at row 0.
        var source = SKRect.Create(part.X * image.Width, (1 - part.Max.Y) * image.Height, part.Width * image.Width, part.Height * image.Height);
        var paint = brushes.Tinted(item.Color);
        paint.IsAntialias = m.M12 != 0 || m.M21 != 0;
        canvas.DrawImage(image, source, box, Linear, paint);
    }

    void PaintText(in DisplayItem item, Text text, SKRect box)
    {
        var fade = Color.White.WithAlpha(item.Color.A);
        // All shadows and outlines go down before any letters, or those of one run would cover the
        // letters of its neighbour.
        foreach (var (blob, _) in text.Layout.Runs)
        {
            if (text.Shadow is { } shadow)
                canvas.DrawText(blob, box.Left, box.Top + shadow.Drop, brushes.Blurred(shadow.Color * fade, shadow.Blur));
            // The stroke is centred on the letter's edge, so twice the width leaves one width
            // outside. The inner half is covered by the fill.
            if (text.Outline is var (color, width))
                canvas.DrawText(blob, box.Left, box.Top, brushes.Stroke(color * fade, 2 * width));
        }
        // A run without a colour of its own gives null here and takes the item's.
        foreach (var (blob, color) in text.Layout.Runs)
            canvas.DrawText(blob, box.Left, box.Top, brushes.Filled(color * fade ?? item.Color, text.Gradient, box));
    }

    void Clip(SKRect box, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        // A rim's inner edge can ask for a negative radius, 4 - 10 = -6, which becomes 0. The
        // inner Max keeps the upper limit from going below 0, where Math.Clamp would throw.
        radius = Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(box.Width, box.Height) / 2));
        rounded.SetRect(box, radius, radius);
        canvas.ClipRoundRect(rounded, operation, antialias: radius > 0);
    }
}
