using Lounge.Baker.Pictures;
using SkiaSharp;

namespace Lounge.Baker.Models;

/// <summary>A point of a surface that is being painted.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    /// <summary>The centimetres that its piece measures, when that is painted through an <see cref="Atlas"/>.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Centimetres from the top left of its piece, laid flat.</summary>
    public Vector2 Flat => Uv * Size;

    /// <summary>Where it is in a view from the front, or through the body from there.</summary>
    public Vector2 Front => new(Position.X, Position.Y);

    public float Height => Position.Y;

    public bool IsInFront => Position.Z > 0;
}

/// <summary>The colour of each point of a surface.</summary>
public delegate Colour Paint(Spot spot);

/// <summary>A square texture in the making. Texels left unpainted take after their neighbours when it is saved.</summary>
public sealed class Picture(int size)
{
    const int Bleed = 6;

    readonly Vector4?[] texels = new Vector4?[size * size];

    /// <summary>Paints every texel by its texture coordinates.</summary>
    public Picture Fill(Func<Vector2, Colour> paint)
    {
        for (var i = 0; i < texels.Length; i++)
            texels[i] = paint(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Rgba;
        return this;
    }

    /// <summary>Paints the texels that the mesh uses, each by the point of the surface that it lies on.</summary>
    public Picture Cover(Mesh mesh, Paint paint)
    {
        foreach (var (a, b, c) in mesh.Triangles)
            Cover(mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c], paint);
        return this;
    }

    /// <summary>Blurs the painted texels a little among themselves.</summary>
    public Picture Softened()
    {
        var before = (Vector4?[])texels.Clone();
        for (var i = 0; i < texels.Length; i++)
            texels[i] = before[i] is null ? null : MeanAround(before, i);
        return this;
    }

    /// <summary>The colour at texture coordinates, blended from the nearest texels. Unpainted ones count as white.</summary>
    public Colour At(Vector2 uv)
    {
        var place = Vector2.Clamp(uv * size - new Vector2(0.5f), Vector2.Zero, new Vector2(size - 1));
        var (x, y) = (Math.Min((int)place.X, size - 2), Math.Min((int)place.Y, size - 2));
        return new(Vector4.Lerp(Across(y * size + x), Across((y + 1) * size + x), place.Y - y));

        Vector4 Across(int left) => Vector4.Lerp(texels[left] ?? Vector4.One, texels[left + 1] ?? Vector4.One, place.X - x);
    }

    public byte[] ToPng() => Encode(SvgPicture.ToPng);

    public byte[] ToJpeg() => Encode(SvgPicture.ToJpeg);

    void Cover(Vertex a, Vertex b, Vertex c, Paint paint)
    {
        const float Slack = 1e-3f;
        var (corner, one, other) = (a.Uv * size, (b.Uv - a.Uv) * size, (c.Uv - a.Uv) * size);
        var area = Vector2.Cross(one, other);
        var low = Vector2.Max(Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)) * size, Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)) * size, new Vector2(size - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var texel = new Vector2(x + 0.5f, y + 0.5f);
                var (u, v) = (Vector2.Cross(texel - corner, other) / area, Vector2.Cross(one, texel - corner) / area);
                if (!(u >= -Slack && v >= -Slack && u + v <= 1 + Slack))
                    continue;
                var position = a.Position * (1 - u - v) + b.Position * u + c.Position * v;
                var normal = a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v;
                texels[y * size + x] = paint(new(position, normal.Unit(), texel / size)).Rgba;
            }
        }
    }

    Vector4? MeanAround(Vector4?[] source, int index)
    {
        var (sum, count) = (Vector4.Zero, 0);
        for (var y = Math.Max(index / size - 1, 0); y <= Math.Min(index / size + 1, size - 1); y++)
        {
            for (var x = Math.Max(index % size - 1, 0); x <= Math.Min(index % size + 1, size - 1); x++)
            {
                if (source[y * size + x] is { } texel)
                    (sum, count) = (sum + texel, count + 1);
            }
        }
        return count > 0 ? sum / count : null;
    }

    byte[] Encode(Func<SKBitmap, byte[]> encode)
    {
        var bled = (Vector4?[])texels.Clone();
        for (var step = 0; step < Bleed; step++)
        {
            var before = (Vector4?[])bled.Clone();
            for (var i = 0; i < bled.Length; i++)
                bled[i] ??= MeanAround(before, i);
        }
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = bitmap.GetPixelSpan();
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)MathF.Round(255 * Math.Clamp(bled[i / 4]?[i % 4] ?? 1, 0, 1));
        return encode(bitmap);
    }
}
