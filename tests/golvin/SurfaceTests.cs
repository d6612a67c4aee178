/*
 * Checks that points pinned to a mesh move with it when the arm bends, and that they survive a
 * trip through a file. The tests load JSON or binary records against the model, run frames so that
 * the line buffers fill, and compare positions at rest or after a bend of 90 degrees. xUnit builds
 * a new instance for each test, so each has an arm of its own.
 */
using System.Runtime.InteropServices;
using Lounge.Tests;

namespace Lounge.Golvin.Tests;

public class SurfaceTests : Library
{
    public const string Outline = """
        {"ribbons":[{"mesh":"Arm","triangles":[0,1,2],"points":[
          {"vertices":[3,4,5],"weights":[0,0.5,0.5]},
          {"vertices":[3,4,5],"weights":[1,0,0]},
          {"vertices":[3,4,5],"weights":[0,1,0]}]}]}
        """;

    const int RecordSize = 393_288;
    const float Lift = 0.06f;

    readonly int model = Load(Arm.Model());

    [Fact]
    public void An_attach_point_follows_its_vertex_and_survives_saving()
    {
        using var folder = new TempFolder();
        Load("a.ATTACH", """{"points":[{"name":"Tip","mesh":"Arm","vertex":4,"direction":[1,1,0]}]}""", model);
        Call("gvSaveAttach", folder.Path + "/", "a.ATTACH", model);
        Assert.Equal(1, Call("gvLoadAttach", folder.Path + "/", "a.ATTACH", model));

        Bend();

        Near(Arm.TipAt(90), Read<Vector3>(Address("gvGetAttachItemFloats", model, 0, 0), 1)[0]);
        // The direction (1, 1, 0) has its x negated on loading, giving (-1, 1, 0), and the bend
        // then turns y into z. The record read below keeps the unbent value.
        Near(new(-1, 0, 1), Read<Vector3>(Address("gvGetAttachItemFloats", model, 0, 1), 1)[0]);
        var record = Read<byte>(Address("gvGetAttachItem", model, 0), 168);
        Assert.Equal("Arm\0"u8, record.AsSpan(64, 4));
        Assert.Equal(Arm.Tip, BitConverter.ToInt32(record, 128));
        Near(new(-1, 1, 0), MemoryMarshal.Read<Vector3>(record.AsSpan(132)));
    }

    [Fact]
    public void An_outline_follows_the_surface_and_rests_with_it()
    {
        var lines = NewBuffer(3);
        Call("gvSetOutlineMeshBuffers", model, Load("a.OUTLINE", Outline, model), lines.Address);
        Frames(5);
        Near(new(0, 20, 0), lines[0].Position, Lift);

        Bend();
        Frames(5);

        Near(new(0, 10, 10), lines[0].Position, Lift);
        Near(-Vector3.UnitY, lines[0].Normal);
        // Two writes over at least ten frames: the buffer is rewritten for the new pose and left
        // alone while the surface rests.
        Assert.Equal(2, lines.Version);
    }

    [Fact]
    public void Ribbons_that_are_set_show_in_their_previews_and_load_again_from_their_file()
    {
        using var folder = new TempFolder();
        var made = Call("gvAddOutline", "a.OUTLINE");
        var (armPreview, badgePreview) = (NewBuffer(3), NewBuffer(3));

        Assert.Equal(0, Call("gvSetOutline", made, model, 2, (byte[])[.. Record("Arm"u8, 3), .. Record("Badge"u8, 0)]));
        Call("gvSetOutlineMeshBuffers", model, made, armPreview.Address);
        // Buffers are matched to ribbons in the order of these calls, the first to Arm and the
        // second to Badge.
        Call("gvSetOutlineMeshBuffers", model, made, badgePreview.Address);
        Frames();
        Near(new(-1, 20, 0), armPreview[1].Position, Lift);
        Near(new(-1, 0, 2), badgePreview[1].Position, Lift);

        Call("gvSaveGolvinOutlineToFile", made, folder.Path + "/", "a.OUTLINE");
        var loaded = Call("gvLoadGolvinOutline", folder.Path + "/", "a.OUTLINE", model);
        var indices = new int[Call("gvGetOutlineTotalTriangleCount", loaded)];
        Call("gvGetOutlineTriangles", loaded, indices);
        // Both records number their points from 0; in the joined list the second ribbon's indices
        // move up by the first one's three points.
        Assert.Equal([0, 1, 2, 3, 4, 5], indices);
        Assert.Equal(6, Call("gvGetOutlineTotalPointCount", loaded));
        Near(badgePreview[1].Position, Read<Vector3>(Address("gvGetOutlineFloats", loaded, 0), 6)[4]);
    }

    /// <summary>One triangle on the three vertices from <paramref name="first"/> on.</summary>
    static byte[] Record(ReadOnlySpan<byte> mesh, int first)
    {
        var record = new byte[RecordSize];
        mesh.CopyTo(record);
        var words = MemoryMarshal.Cast<byte, int>(record.AsSpan(64));
        words[0] = 3;
        for (var point = 0; point < 3; point++)
        {
            // A point takes ten words: three weights, three vertices and four left zero. For point
            // 1 the weight of 1 goes to word 12 and the vertices to words 14 to 16.
            words[1 + point * 10 + point] = BitConverter.SingleToInt32Bits(1);
            new[] { first, first + 1, first + 2 }.CopyTo(words[(4 + point * 10)..]);
        }

        // 64 bytes of name, 4 of point count and room for 8,192 points of 40 bytes come to
        // 327,748, where the index count and the indices follow.
        new[] { 3, 0, 1, 2 }.CopyTo(MemoryMarshal.Cast<byte, int>(record.AsSpan(327_748)));
        return record;
    }

    void Bend() => ShowFrame(model, Load("a.GNIM", Arm.Clips().ToBytes()), 1);
}
