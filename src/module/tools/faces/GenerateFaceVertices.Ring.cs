using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>A block of texture pixels as it was before the ring covered it, row by row from (x, y).</summary>
public sealed record PointColor(int x, int y, Color[] colors);

// The ring that marks the last click on the face's texture.
public sealed partial class GenerateFaceVertices
{
    const string MainTexture = "_MainTex";

    /// <summary>The tool's own copy of the face texture.</summary>
    public Texture curTexture2D = null!;

    public List<PointColor> lastPointColorList = [];

    /// <summary>The square of pixels that each dot of the ring is.</summary>
    public Color[] pointColorBrush = new Color[4];

    int BrushSide => (int)MathF.Sqrt(pointColorBrush.Length);

    /// <summary>Draws a dot at each whole degree, clipped to the texture, and gives back what the dots covered.</summary>
    /// <param name="color">Not used: the ring has the colour of <see cref="pointColorBrush"/>.</param>
    /// <param name="diameter">In texture widths, along both axes.</param>
    public List<PointColor> DrawCircleDot(float u, float v, Texture texture, Color color, float diameter)
    {
        var radius = diameter / 2;
        List<PointColor> covered = [];
        for (var degrees = 0; degrees < 360; degrees++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var x = (int)(u * texture.Width + radius * cos * texture.Width);
            var y = (int)(v * texture.Height + radius * sin * texture.Width);
            covered.Add(new(x, y, [.. pointColorBrush.Select((_, i) => texture.GetPixel(x + i % BrushSide, y + i / BrushSide))]));
        }
        WriteBlocks(texture, covered.Select(block => block with { colors = pointColorBrush }));
        return covered;
    }

    /// <summary>Wipes the ring off the texture.</summary>
    public void cancelCircleDot()
    {
        WriteBlocks(curTexture2D, lastPointColorList);
        lastPointColorList.Clear();
    }

    void WriteBlocks(Texture texture, IEnumerable<PointColor> blocks)
    {
        foreach (var (x, y, colors) in blocks)
        {
            for (var i = 0; i < colors.Length; i++)
                texture.SetPixel(x + i % BrushSide, y + i / BrushSide, colors[i]);
        }
        texture.Apply();
    }

    void TakeTexture()
    {
        var material = faceGameObject.Require<MeshRenderer>().Material;
        curTexture2D = material?.GetTexture(MainTexture)?.Copy()
            ?? throw new InvalidOperationException("the face has no texture");
        material.SetTexture(MainTexture, curTexture2D);
    }
}
