/*
 * Keeps entry points resolvable for calls that are not supported. Apart from gvInit, which does
 * nothing and reports nothing, each passes a new NotSupportedException to Failed or Nothing and
 * looks at none of its arguments. The exception is handed over and not thrown, so no try is
 * needed.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    // Bindings may resolve these, but they have nothing to do yet.
    static NotSupportedException Reserved => new("not supported");

    [UnmanagedCallersOnly]
    static void gvInit()
    {
    }

    [UnmanagedCallersOnly]
    static void* gvGetOriginFloats(int owner, int mesh, int vertex, int code) => Nothing(Reserved);

    [UnmanagedCallersOnly]
    static int gvSetSkeletonPosition(int model, int bone, float x, float y, float z) => Failed(Reserved);

    [UnmanagedCallersOnly]
    static int gvStartTransformSkeleton(int model, int bone) => Failed(Reserved);

    [UnmanagedCallersOnly]
    static int gvAddAttachItem(int model, byte* meshName, byte* name, int vertex, float x, float y, float z) => Failed(Reserved);

    [UnmanagedCallersOnly]
    static int gvRemoveAttachItem(int model, byte* name) => Failed(Reserved);

    [UnmanagedCallersOnly]
    static int gvSetAttachItem(int model, int item, byte* name, int vertex, float x, float y, float z) => Failed(Reserved);

    [UnmanagedCallersOnly]
    static int gvGetAttachItemHandle(int model, byte* name) => Failed(Reserved);

    /// <summary>
    /// Returns void, so the caller gets no sign of the failure: the value from Failed is dropped.
    /// </summary>
    [UnmanagedCallersOnly]
    static void gvRefreshAttachItem(int model, int item) => Failed(Reserved);
}
