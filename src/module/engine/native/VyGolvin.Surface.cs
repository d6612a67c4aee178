/*
 * Forwards attach point and outline calls to unmanaged code through pointers from Entry(), each
 * cast to its own signature. An outline set is known by a handle that comes either from a load or
 * from gvAddOutline; the latter set is then filled by gvSetOutline and can be written out by
 * gvSaveGolvinOutlineToFile. Model and outline handles are both ints and their order differs from
 * method to method, so a swapped pair compiles unnoticed.
 */
namespace Lounge.Engine;

// The library's functions for attach points and outline lines.
public sealed unsafe partial class VyGolvin
{
    /// <summary>
    /// The model handle comes last here, although the other attach calls that take one mostly put
    /// it first.
    /// </summary>
    public static int gvLoadAttach(string dir, string name, int golvinHandle) =>
        ((delegate* unmanaged<byte[]?, byte[]?, int, int>)Entry())(Utf8(dir), Utf8(name), golvinHandle);

    public static int gvLoadAttachByBuffer(byte[] buffer, int byteSize, string name, int golvinHandle) =>
        ((delegate* unmanaged<byte[], int, byte[]?, int, int>)Entry())(buffer, byteSize, Utf8(name), golvinHandle);

    public static int gvGetAttachItemCount(int golvinHandle) => ((delegate* unmanaged<int, int>)Entry())(golvinHandle);

    public static nint gvGetAttachItem(int golvinHandle, int attachItemHandle) =>
        ((delegate* unmanaged<int, int, nint>)Entry())(golvinHandle, attachItemHandle);

    public static nint gvGetAttachItemFloats(int golvinHandle, int attachItemHandle, int type) =>
        ((delegate* unmanaged<int, int, int, nint>)Entry())(golvinHandle, attachItemHandle, type);

    public static int gvSaveAttach(string dir, string name, int golvinHandle) =>
        ((delegate* unmanaged<byte[]?, byte[]?, int, int>)Entry())(Utf8(dir), Utf8(name), golvinHandle);

    public static int gvAddAttachItem(
        int golvinHandle, string meshName, string name, int vertexIndex, float x, float y, float z) =>
        ((delegate* unmanaged<int, byte[]?, byte[]?, int, float, float, float, int>)Entry())(
            golvinHandle, Utf8(meshName), Utf8(name), vertexIndex, x, y, z);

    public static int gvRemoveAttachItem(int golvinHandle, string name) =>
        ((delegate* unmanaged<int, byte[]?, int>)Entry())(golvinHandle, Utf8(name));

    public static int gvSetAttachItem(
        int golvinHandle, int attachItemHandle, string name, int vertexIndex, float x, float y, float z) =>
        ((delegate* unmanaged<int, int, byte[]?, int, float, float, float, int>)Entry())(
            golvinHandle, attachItemHandle, Utf8(name), vertexIndex, x, y, z);

    public static int gvGetAttachItemHandle(int golvinHandle, string name) =>
        ((delegate* unmanaged<int, byte[]?, int>)Entry())(golvinHandle, Utf8(name));

    /// <summary>
    /// Has no result to return, so the cast must end in void rather than int.
    /// </summary>
    public static void gvRefreshAttachItem(int golvinHandle, int attachItemHandle) =>
        ((delegate* unmanaged<int, int, void>)Entry())(golvinHandle, attachItemHandle);

    public static int gvLoadGolvinOutline(string dir, string name, int golvinHandle) =>
        ((delegate* unmanaged<byte[]?, byte[]?, int, int>)Entry())(Utf8(dir), Utf8(name), golvinHandle);

    public static int gvLoadGolvinOutlineByBuffer(byte[] buffer, int byteSize, string name, int golvinHandle) =>
        ((delegate* unmanaged<byte[], int, byte[]?, int, int>)Entry())(buffer, byteSize, Utf8(name), golvinHandle);

    public static int gvGetOutlineTotalPointCount(int golvinOutlineHandle) =>
        ((delegate* unmanaged<int, int>)Entry())(golvinOutlineHandle);

    /// <summary>
    /// Counts indices and not triangles, as its use for sizing index arrays shows: an outline of 2
    /// triangles is expected to give 6.
    /// </summary>
    public static int gvGetOutlineTotalTriangleCount(int golvinOutlineHandle) =>
        ((delegate* unmanaged<int, int>)Entry())(golvinOutlineHandle);

    /// <summary>
    /// The address carries no length. For positions and normals, the element count is that of
    /// gvGetOutlineTotalPointCount.
    /// </summary>
    public static nint gvGetOutlineFloats(int golvinOutlineHandle, int type) =>
        ((delegate* unmanaged<int, int, nint>)Entry())(golvinOutlineHandle, type);

    /// <summary>
    /// The runtime pins the int array for the call, so the library writes straight into it. No
    /// length is passed: the array must already hold gvGetOutlineTotalTriangleCount elements.
    /// </summary>
    public static int gvGetOutlineTriangles(int golvinOutlineHandle, int[] triangles) =>
        ((delegate* unmanaged<int, int[], int>)Entry())(golvinOutlineHandle, triangles);

    /// <summary>
    /// Takes the model before the outline set, the reverse of gvSetOutline.
    /// </summary>
    public static int gvSetOutlineMeshBuffers(int golvinHandle, int golvinOutlineHandle, nint vertexBuffer) =>
        ((delegate* unmanaged<int, int, nint, int>)Entry())(golvinHandle, golvinOutlineHandle, vertexBuffer);

    public static int gvUnloadGolviOutline(int golvinOutlineHandle) =>
        ((delegate* unmanaged<int, int>)Entry())(golvinOutlineHandle);

    /// <summary>
    /// Returns the handle that loadOutlineForTool stores as the model's outline set when no
    /// compiled outline could be loaded.
    /// </summary>
    public static int gvAddOutline(string name) => ((delegate* unmanaged<byte[]?, int>)Entry())(Utf8(name));

    /// <summary>
    /// Expects the address of outlineCount records packed in one block. The caller pins that block
    /// only for the call, so the library cannot rely on the address afterwards.
    /// </summary>
    public static int gvSetOutline(int golvinOutlineHandle, int golvinHandle, int outlineCount, nint records) =>
        ((delegate* unmanaged<int, int, int, nint, int>)Entry())(golvinOutlineHandle, golvinHandle, outlineCount, records);

    public static int gvSaveGolvinOutlineToFile(int golvinOutlineHandle, string dir, string name) =>
        ((delegate* unmanaged<int, byte[]?, byte[]?, int>)Entry())(golvinOutlineHandle, Utf8(dir), Utf8(name));
}
