/*
 * Paints a shape in layers: the shadow, then the inside cut to the fill amount, then the outline.
 * PaintShape does the straight cuts by clipping and leaves radial ones to PaintInside. That draws
 * a rim or a plain fill directly where it can, and otherwise clips the canvas and draws a wedge or
 * a picture through it. The canvas matrix must be set beforehand, and y is down in the box.
 */
using Lounge.Platform;
using SkiaSharp;

namespace Lounge.Backend;

// Shapes: a shadow below, a fill, rim or picture inside, cut short by the fill amount, and an outline over the edge.
sealed partial class FlatPainter
{
    void PaintShape(in DisplayItem item, Shape shape, SKRect box)
    {
        // No more than half the shorter side: a box of 100 by 40 with a radius of 60 gets 20, a
        // capsule.
        var radius = MathF.Min(shape.Radius, MathF.Min(box.Width, box.Height) / 2);
        if (shape.Shadow is { } shadow)
        {
            var below = SKRect.Create(box.Left, box.Top + shadow.Drop, box.Width, box.Height);
            canvas.DrawRoundRect(below, radius, radius, brushes.Blurred(shadow.Color * Color.White.WithAlpha(item.Color.A), shadow.Blur));
        }

        // Holds the clips of the fill and of PaintInside, so the outline after Restore is drawn
        // whole. A vertical fill of 0.25 in a box 80 high keeps the lowest 20.
        canvas.Save();
        if (shape is { FillAmount: < 1, FillMethod: FillMethod.Horizontal })
            Clip(box with { Right = box.Left + box.Width * shape.FillAmount }, 0);
        else if (shape is { FillAmount: < 1, FillMethod: FillMethod.Vertical })
            Clip(box with { Top = box.Bottom - box.Height * shape.FillAmount }, 0);
        PaintInside(item, shape, box, radius);
        canvas.Restore();

        // Dividing by the shape's own alpha takes its transparency back out: an item at 0.25 from
        // a shape at 0.5 gives the outline 0.5. A shape with no alpha would divide by zero, hence
        // the 1.
        if (shape.Outline is var (color, width))
        {
            // It overlaps the shape by half a unit, so that no seam shows between them.
            var (reach, edge) = (width / 2 - 0.25f, color * Color.White.WithAlpha(shape.Color.A > 0 ? item.Color.A / shape.Color.A : 1));
            // With a width of 4 the stroke is 4.5 wide and centred 1.75 outside, so it covers from
            // 0.5 inside to 4 outside. Square corners keep a radius of 0.
            var corner = radius > 0 ? radius + reach : 0;
            canvas.DrawRoundRect(SKRect.Inflate(box, reach, reach), corner, corner, brushes.Stroke(edge, width + 0.5f));
        }
    }

    void PaintInside(in DisplayItem item, Shape shape, SKRect box, float radius)
    {
        const float TwelveOClock = -90;
        var sweep = shape.FillMethod == FillMethod.Radial ? 360 * shape.FillAmount : 360;
        // A rim can be one stroke if it is whole or if the shape is a circle, where an arc follows
        // the edge. Other part-filled rims are cut out with clips below.
        if (shape is { Picture: null, RimWidth: > 0 } && (sweep == 360 || 2 * radius >= MathF.Max(box.Width, box.Height)))
        {
            // The stroke's middle lies half a rim inside the edge: for a circle 100 wide with a
            // rim of 10, it is 90 wide with a radius of 45.
            var (middle, corner) = (SKRect.Inflate(box, -shape.RimWidth / 2, -shape.RimWidth / 2), radius - shape.RimWidth / 2);
            var line = brushes.Filled(item.Color, shape.Gradient, box);
            (line.Style, line.StrokeWidth, line.StrokeCap) = (SKPaintStyle.Stroke, shape.RimWidth, SKStrokeCap.Round);
            if (sweep == 360)
                canvas.DrawRoundRect(middle, corner, corner, line);
            else
                canvas.DrawArc(middle, TwelveOClock, sweep, useCenter: false, line);
            return;
        }
        if (shape.Picture is null && sweep == 360)
        {
            canvas.DrawRoundRect(box, radius, radius, brushes.Filled(item.Color, shape.Gradient, box));
            return;
        }

        if (radius > 0 || shape.Picture is null)
            Clip(box, radius);
        if (shape.RimWidth > 0)
            Clip(SKRect.Inflate(box, -shape.RimWidth, -shape.RimWidth), radius - shape.RimWidth, SKClipOperation.Difference);
        // A square around the box's centre, with the longer side as its radius: 200 by 200 for a
        // box of 100 by 40. Its circle encloses the corners, so the wedge's curved edge stays out
        // of sight.
        var around = SKRect.Inflate(box, MathF.Max(box.Width, box.Height) - box.Width / 2, MathF.Max(box.Width, box.Height) - box.Height / 2);
        if (shape.Picture is not { } picture)
        {
            canvas.DrawArc(around, TwelveOClock, sweep, useCenter: true, brushes.Filled(item.Color, shape.Gradient, box));
            return;
        }
        if (sweep < 360)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(around, TwelveOClock, sweep, forceMoveTo: false);
            using var slice = builder.Detach();
            canvas.ClipPath(slice, antialias: true);
        }
        var (part, size) = (shape.UvRect, picture.Size * shape.UvRect.Size);
        if (shape.Fit == Fit.Contain)
            box = box.AspectFit(new(size.X, size.Y));
        // Crops the picture rather than the box. A picture of 200 by 100 in a box of 100 by 100
        // has a scale of 1, so shown is 0.5 by 1: its middle half.
        if (shape.Fit == Fit.Cover)
        {
            var shown = item.Bounds.Size / MathF.Max(box.Width / size.X, box.Height / size.Y) / picture.Size;
            part = new(part.Center - shown / 2, shown);
        }
        PaintPicture(item, picture, part, box);
    }
}
