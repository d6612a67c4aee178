/*
 * Reads and writes strokes as a plain binary sequence: a stroke count, then for each stroke its
 * name, mode, counted points and counted side directions. There are no tags or field lengths, so
 * ReadStroke and WriteStroke must handle the same fields in the same order, and a change to one
 * needs the same change in the other.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The ".WIN_OUTLINE" format, in which a model's strokes are kept for authoring. See docs/tools.md.</summary>
static class StrokeFile
{
    public const string Suffix = ".WIN_OUTLINE";

    /// <summary>
    /// Appends each stroke as soon as it is whole. Nothing is sized by a count, so a wild one only runs out of
    /// file.
    /// </summary>
    /// <exception cref="IOException">The file is cut short or is not a stroke file.</exception>
    public static void Read(string path, List<VyOutline> strokes)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        try
        {
            // A count of zero or less yields no strokes and no error.
            for (var left = reader.ReadInt32(); left > 0; left--)
                strokes.Add(ReadStroke(reader));
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            // Running out of file raises an IOException and a malformed string length a
            // FormatException. The file is opened before the try, so a failure to open keeps its
            // own exception.
            throw new IOException($"{Path.GetFileName(path)} is damaged: it holds fewer records than it counts", failure);
        }
    }

    public static void Write(string path, IReadOnlyList<VyOutline> strokes) => WholeFile.Write(path, stream =>
    {
        // Disposing of the writer flushes it and closes the stream, all within the callback.
        using var writer = new BinaryWriter(stream);
        writer.Write(strokes.Count);
        foreach (var stroke in strokes)
            WriteStroke(writer, stroke);
    });

    static VyOutline ReadStroke(BinaryReader reader)
    {
        var stroke = new VyOutline { name = reader.ReadString(), lineMode = reader.ReadInt32() };
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            // Initialisers run in written order, which here is the file's order; moving a line
            // would misread the file.
            var point = new VyOutlinePoint
            {
                vertexIndex = reader.ReadInt32(),
                position = ReadVector(reader),
                width = reader.ReadSingle(),
            };
            // The number of channels is not stored, so it must be the same when writing and
            // reading. A point takes 32 bytes plus 4 for each channel, which makes 48 with four.
            for (var channel = 0; channel < point.color.Length; channel++)
                point.color[channel] = reader.ReadSingle();
            point.offset = ReadVector(reader);
            stroke.points.Add(point);
        }
        // This count is independent of the point count; whether there are two directions for each
        // point is checked only before meshing.
        for (var left = reader.ReadInt32(); left > 0; left--)
            stroke.frameNormalizedPoints.Add(ReadVector(reader));
        return stroke;
    }

    static void WriteStroke(BinaryWriter writer, VyOutline stroke)
    {
        writer.Write(stroke.name);
        writer.Write(stroke.lineMode);
        writer.Write(stroke.points.Count);
        foreach (var point in stroke.points)
        {
            writer.Write(point.vertexIndex);
            WriteVector(writer, point.position);
            writer.Write(point.width);
            foreach (var channel in point.color)
                writer.Write(channel);
            WriteVector(writer, point.offset);
        }
        writer.Write(stroke.frameNormalizedPoints.Count);
        foreach (var side in stroke.frameNormalizedPoints)
            WriteVector(writer, side);
    }

    static Vector3 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    static void WriteVector(BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }
}
