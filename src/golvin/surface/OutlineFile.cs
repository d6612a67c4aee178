namespace Lounge.Golvin;

/// <summary>An .OUTLINE file as it is written: its triangles wind as in glTF.</summary>
sealed record OutlineFile(RibbonEntry[] Ribbons)
{
    public static readonly DecodeCache<OutlineFile> Cache = new(JsonFile.Read<OutlineFile>);
}

sealed record RibbonEntry(string Mesh, RibbonPoint[] Points, int[] Triangles);

/// <summary>A weighted mean of three vertices of the ribbon's mesh.</summary>
sealed record RibbonPoint(int[] Vertices, float[] Weights);
