/*
 * Manages outline sets: each has a handle and a place on the stage, and is filled with ribbons for
 * a model. A set comes filled from a file through LoadOutline, or empty from gvAddOutline to be
 * filled by gvSetOutline. Callers then read its vertices and indices to build a mesh, and register
 * the buffer with gvSetOutlineMeshBuffers.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    const int MostRibbons = 256;

    [UnmanagedCallersOnly]
    static int gvLoadGolvinOutline(byte* dir, byte* name, int model)
    {
        // The narrower catch has to stand first. It returns without calling Failed, so a missing
        // file is not treated as an error.
        try { return LoadOutline(ModelOf(model), Content(dir, name)); }
        catch (FileNotFoundException) { return Failure; } // a model need not have an outline
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadGolvinOutlineByBuffer(byte* buffer, int size, byte* name, int model)
    {
        try { return LoadOutline(ModelOf(model), Content(buffer, size)); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvGetOutlineTotalPointCount(int outline)
    {
        try { return OutlineOf(outline).Vertices.Length; }
        catch (Exception e) { return Failed(e); }
    }

    /// <summary>Counts indices, three for each triangle.</summary>
    [UnmanagedCallersOnly]
    static int gvGetOutlineTotalTriangleCount(int outline)
    {
        try { return OutlineOf(outline).Indices.Length; }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetOutlineFloats(int outline, int code)
    {
        // Takes the codes Positions and Normals; others, Uvs included, fail in Reply.
        try { return Reply(OutlineOf(outline).Vertices, code); }
        catch (Exception e) { return Nothing(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetOutlineTriangles(int outline, int* triangles)
    {
        try
        {
            var indices = OutlineOf(outline).Indices;
            // A null pointer passes only when there is nothing to write. The buffer's size cannot
            // be checked here: it must hold as many ints as gvGetOutlineTotalTriangleCount
            // returns, such as 6 for two triangles.
            Check.That(triangles != null || indices.Length == 0, "no buffer for the result");
            indices.CopyTo(new Span<int>(triangles, indices.Length));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvSetOutlineMeshBuffers(int model, int outline, nint buffer)
    {
        try
        {
            OutlineOf(outline).AddBuffer(ModelOf(model), new VertexBuffer(buffer));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvUnloadGolviOutline(int outline)
    {
        try
        {
            Stage.Remove(Handles.Remove<OutlineSet>(outline));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvAddOutline(byte* name)
    {
        try { return Add(new OutlineSet()); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvSetOutline(int outline, int model, int count, RibbonRecord* records)
    {
        try
        {
            // The cast turns a negative count into a huge one, -1 into 4294967295, so one
            // comparison checks both ends. It must come before the array is made and the records
            // are read.
            Check.That((uint)count <= MostRibbons && (records != null || count == 0), "the records are missing or too many");
            var ribbons = new RibbonEntry[count];
            for (var i = 0; i < count; i++)
                ribbons[i] = records[i].ToEntry();
            // Reached once every record is converted, so a record that throws leaves the set as it
            // was.
            OutlineOf(outline).Set(ModelOf(model), new OutlineFile(ribbons));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvSaveGolvinOutlineToFile(int outline, byte* dir, byte* name)
    {
        try
        {
            OutlineOf(outline).Save(PathOf(dir, name));
            return Done;
        }
        catch (Exception e) { return Failed(e, name); }
    }

    static OutlineSet OutlineOf(int handle) => Handles.Get<OutlineSet>(handle);

    /// <summary>
    /// The set is filled before Add, so bytes that fail to load leave nothing on the stage and no
    /// handle.
    /// </summary>
    static int LoadOutline(Model model, ReadOnlySpan<byte> bytes)
    {
        var outline = new OutlineSet();
        outline.Set(model, OutlineFile.Cache.Get(bytes));
        return Add(outline);
    }

    /// <summary>
    /// Shared by both ways to make a set, so that each one with a handle is also on the stage, from
    /// which gvUnloadGolviOutline removes it.
    /// </summary>
    static int Add(OutlineSet outline)
    {
        Stage.Add(outline);
        return Handles.Add(outline);
    }
}
