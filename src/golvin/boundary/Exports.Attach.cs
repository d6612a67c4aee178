/*
 * Loads, reads and saves the attach points of a model. The points belong to the model and have no
 * handles: callers name them by the model's handle and an index, which AttachPointOf checks.
 * Loading from a directory or from a buffer ends in LoadAttach, and replies are built from the
 * points as they stand at the call.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    const int AttachPosition = 0, AttachDirection = 1;

    [UnmanagedCallersOnly]
    static int gvLoadAttach(byte* dir, byte* name, int model)
    {
        try { return LoadAttach(ModelOf(model), Content(dir, name)); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadAttachByBuffer(byte* buffer, int size, byte* name, int model)
    {
        try { return LoadAttach(ModelOf(model), Content(buffer, size)); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvGetAttachItemCount(int model)
    {
        try { return ModelOf(model).AttachPoints.Length; }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetAttachItem(int model, int item)
    {
        try
        {
            var point = AttachPointOf(model, item);
            return Reply(new AttachRecord(
                point.Name, point.Mesh.Source.Name, point.Vertex, point.RestDirection, point.Position, point.Direction));
        }
        catch (Exception e) { return Nothing(e); }
    }

    /// <summary>
    /// Answers one vector of the point, where gvGetAttachItem sends the whole record. The code is
    /// judged first, so an unknown one fails before the handle or index is looked at.
    /// </summary>
    [UnmanagedCallersOnly]
    static void* gvGetAttachItemFloats(int model, int item, int code)
    {
        try
        {
            return code switch
            {
                AttachPosition => Reply(AttachPointOf(model, item).Position),
                AttachDirection => Reply(AttachPointOf(model, item).Direction),
                _ => throw Unknown(code),
            };
        }
        catch (Exception e) { return Nothing(e); }
    }

    [UnmanagedCallersOnly]
    static int gvSaveAttach(byte* dir, byte* name, int model)
    {
        try
        {
            AttachPoint.Save(PathOf(dir, name), ModelOf(model).AttachPoints);
            return Done;
        }
        catch (Exception e) { return Failed(e, name); }
    }

    /// <summary>
    /// Replaces the model's points, so indices from an earlier load no longer count. The assignment
    /// comes after Load has returned: if that throws, the old points stay. The result is the number
    /// of points, not a handle.
    /// </summary>
    static int LoadAttach(Model model, ReadOnlySpan<byte> bytes) => (model.AttachPoints = AttachPoint.Load(model, bytes)).Length;

    static AttachPoint AttachPointOf(int model, int item)
    {
        var points = ModelOf(model).AttachPoints;
        return points[Check.Index(item, points.Length, "attach point")];
    }
}
