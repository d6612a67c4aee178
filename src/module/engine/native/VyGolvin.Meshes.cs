/*
 * Passes calls straight through to unmanaged code: each method casts the pointer from Entry() to
 * the signature it needs, calls it, and returns the number or address that comes out. Nothing is
 * cached or checked on the managed side, so a wrong type in a cast still compiles and shows only
 * at run time. Models, garments and collision bodies are named by plain int handles, which the
 * compiler cannot tell apart. A garment is tied to a body by gvLinkClothesAndHuman, which needs
 * the handles of all three.
 */
namespace Lounge.Engine;

// The library's functions for models, their meshes, garments and collision bodies.
public sealed unsafe partial class VyGolvin
{
    /// <summary>
    /// Strings cross as the byte arrays that Utf8 returns. The array type is nullable, and a null
    /// array reaches the library as a null pointer.
    /// </summary>
    public static int gvLoadGolvin(string dir, string name) =>
        ((delegate* unmanaged<byte[]?, byte[]?, int>)Entry())(Utf8(dir), Utf8(name));

    /// <summary>
    /// An array crosses as a bare address, so byteSize is the only length the library sees and must
    /// not exceed buffer.Length.
    /// </summary>
    public static int gvLoadGolvinByBuffer(byte[] buffer, int byteSize, string name) =>
        ((delegate* unmanaged<byte[], int, byte[]?, int>)Entry())(buffer, byteSize, Utf8(name));

    public static int gvUnloadGolvin(int handle) => ((delegate* unmanaged<int, int>)Entry())(handle);

    public static int gvLoadQGolvin(int golvinHandle, string dir, string name) =>
        ((delegate* unmanaged<int, byte[]?, byte[]?, int>)Entry())(golvinHandle, Utf8(dir), Utf8(name));

    public static int gvLoadQGolvinByBuffer(int golvinHandle, byte[] buffer, int byteSize) =>
        ((delegate* unmanaged<int, byte[], int, int>)Entry())(golvinHandle, buffer, byteSize);

    public static int gvGetMesh(int golvinHandle, string name) =>
        ((delegate* unmanaged<int, byte[]?, int>)Entry())(golvinHandle, Utf8(name));

    public static int gvGetInfo(int golvinClothesHandle, int meshHandle, int type) =>
        ((delegate* unmanaged<int, int, int, int>)Entry())(golvinClothesHandle, meshHandle, type);

    /// <summary>
    /// The result is a raw address without a length; the caller must know from elsewhere how many
    /// elements may be read.
    /// </summary>
    public static nint gvGetFloats(int golvinClothesHandle, int meshHandle, int type) =>
        ((delegate* unmanaged<int, int, int, nint>)Entry())(golvinClothesHandle, meshHandle, type);

    public static nint gvGetInts(int golvinClothesHandle, int meshHandle, int type) =>
        ((delegate* unmanaged<int, int, int, nint>)Entry())(golvinClothesHandle, meshHandle, type);

    public static nint gvGetOriginFloats(int golvinClothesHandle, int meshHandle, int vertexIndex, int type) =>
        ((delegate* unmanaged<int, int, int, int, nint>)Entry())(golvinClothesHandle, meshHandle, vertexIndex, type);

    public static int gvSetMeshRenderBuffer(int golvinHandle, int meshHandle, nint vertexBuffer) =>
        ((delegate* unmanaged<int, int, nint, int>)Entry())(golvinHandle, meshHandle, vertexBuffer);

    public static int gvLoadClothes(int clothesGolvinHandle, string dir, string name) =>
        ((delegate* unmanaged<int, byte[]?, byte[]?, int>)Entry())(clothesGolvinHandle, Utf8(dir), Utf8(name));

    public static int gvLoadClothesByBuffer(int clothesGolvinHandle, byte[] buffer, int byteSize, string name) =>
        ((delegate* unmanaged<int, byte[], int, byte[]?, int>)Entry())(clothesGolvinHandle, buffer, byteSize, Utf8(name));

    /// <summary>
    /// The library answers with an int, and anything but 0 counts as true: 1 gives true, and so
    /// would -1.
    /// </summary>
    public static bool gvLinkClothesAndHuman(int clothesHandle, int humanGolvinHandle, int collisionHandle) =>
        ((delegate* unmanaged<int, int, int, int>)Entry())(clothesHandle, humanGolvinHandle, collisionHandle) != 0;

    public static int gvUnloadClothes(int handle) => ((delegate* unmanaged<int, int>)Entry())(handle);

    public static int gvLoadCollisions(int humanGolvinHandle, string dir, string name) =>
        ((delegate* unmanaged<int, byte[]?, byte[]?, int>)Entry())(humanGolvinHandle, Utf8(dir), Utf8(name));

    public static int gvLoadCollisionsByBuffer(int humanGolvinHandle, byte[] buffer, int byteSize, string name) =>
        ((delegate* unmanaged<int, byte[], int, byte[]?, int>)Entry())(humanGolvinHandle, buffer, byteSize, Utf8(name));

    public static int gvUnloadCollisions(int handle) => ((delegate* unmanaged<int, int>)Entry())(handle);
}
