/*
 * Runs the outline tool on a sample model and checks the stroke files it reads and writes. Open
 * starts the tool afresh over the same project folder, so what one run saved is there for the
 * next. The tests compare moving line meshes, exact file lengths and reloaded strokes, and check
 * that damaged input is reported and the files are left alone.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Tests.Tools;

public sealed class OutlineToolTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a file damaged in one case cannot reach
    /// another.
    /// </summary>
    readonly ToolHost tools = new();

    public void Dispose() => tools.Dispose();

    [Fact]
    public void The_saved_outline_loads_and_moves_just_as_the_previews_did()
    {
        var previews = LinesInMotion(Open());
        Assert.Equal(["Outline_Body", "Outline_Head"], previews.Names);
        Assert.Empty(tools.Host.Errors);

        var loaded = LinesInMotion(Open());

        Assert.Equal(["Outline"], loaded.Names);
        Assert.Equal(previews.Corners, loaded.Corners);
    }

    [Fact]
    public void Strokes_survive_saving_and_a_shorter_file_keeps_nothing_of_the_longer()
    {
        var model = Open();
        var (lines, strokes) = (model.vyLineament, model.vyLineament.outlineCollection.lines);
        strokes.Clear();
        strokes.Add(new() { name = "脸", lineMode = 1 });
        strokes[0].addPoint(7, new(1, 2, 3), 0.5f, new(0.1f, 0.2f, 0.3f, 0.4f), new(4, 5, 6));

        lines.saveGolvinOutline();
        lines.loadOutlineWin(model.dir, model.name);

        // Stroke count, length-prefixed name (three UTF-8 bytes), line mode, point count, one
        // point of 4 + 12 + 4 + 16 + 12 = 48 bytes, then a count and two vectors: 92 bytes, with
        // no tail left from the longer sample file.
        Assert.Equal(4 + (1 + 3) + 4 + 4 + 48 + 4 + 2 * 12, new FileInfo(tools.DollFile(".WIN_OUTLINE")).Length);
        // Loading appends to the list, so the stroke still in memory comes first and its reloaded
        // twin second.
        Assert.Equal(2, strokes.Count);
        Assert.Equivalent(strokes[0], strokes[1], strict: true);
    }

    [Fact]
    public void No_strokes_are_a_count_of_zero_and_a_stroke_without_points_reads_back_empty()
    {
        var model = Open();
        var (lines, strokes) = (model.vyLineament, model.vyLineament.outlineCollection.lines);
        strokes.Clear();
        lines.saveGolvinOutline();
        Assert.Equal([0, 0, 0, 0], File.ReadAllBytes(tools.DollFile(".WIN_OUTLINE")));
        lines.loadOutlineWin(model.dir, model.name);
        Assert.Empty(strokes);

        strokes.Add(new() { name = "Body" });
        lines.saveGolvinOutline();
        strokes.Clear();
        lines.loadOutlineWin(model.dir, model.name);

        Assert.Equal(4 + (1 + 4) + 4 + 4 + 4, new FileInfo(tools.DollFile(".WIN_OUTLINE")).Length);
        Assert.Equal(("Body", 0, 0), (strokes[0].name, strokes[0].points.Count, strokes[0].frameNormalizedPoints.Count));
    }

    [Theory]
    [InlineData(300, 0)]
    [InlineData(null, 0)] // the count of strokes
    [InlineData(null, 13)] // the first stroke's count of points
    public void A_damaged_stroke_file_is_reported_and_nothing_is_written(int? cutAt, int wildCountAt)
    {
        Open();
        // Removed so that, if it exists at the end, the second Open must have written it.
        File.Delete(tools.DollFile(".OUTLINE"));
        var bytes = File.ReadAllBytes(tools.DollFile(".WIN_OUTLINE"));
        // Without a cut, a huge count is written instead. Offset 13 comes after 4 bytes of stroke
        // count, 1 + 4 of name and 4 of line mode.
        if (cutAt is { } length)
            bytes = bytes[..length];
        else
            BitConverter.TryWriteBytes(bytes.AsSpan(wildCountAt), int.MaxValue);
        File.WriteAllBytes(tools.DollFile(".WIN_OUTLINE"), bytes);

        Open();

        Assert.StartsWith("SampleDoll.WIN_OUTLINE is damaged", Assert.Single(tools.Host.Errors));
        Assert.Equal(tools.Host.Errors[0], tools.Host.TextOf("Canvas/Status"));
        Assert.False(File.Exists(tools.DollFile(".OUTLINE")));
        Assert.Equal(bytes, File.ReadAllBytes(tools.DollFile(".WIN_OUTLINE")));
    }

    VyGolvin Open() => tools.Open<OutlineTool>("outlines").Model!;

    (string[] Names, Vector3[] Corners) LinesInMotion(VyGolvin model)
    {
        var meshes = model.rootObject.AllBelow<MeshRenderer>().Select(shown => shown.Mesh!)
            .Where(mesh => mesh.Name.StartsWith("Outline"));
        // Reads positions through the indices, so two meshes that share vertices differently still
        // compare equal if they draw the same triangles. The query runs anew at each call and sees
        // the current vertices.
        Vector3[] Corners() => [.. meshes.SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position))];
        var before = Corners();
        tools.Host.Wait(2);
        // Two outlines that stood still would also match each other, so movement is required
        // first.
        Assert.NotEqual(before, Corners());
        return ([.. meshes.Select(mesh => mesh.Name)], Corners());
    }
}
