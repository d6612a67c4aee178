/*
 * Forwards bone, blend shape and animation calls to unmanaged code through pointers from Entry(),
 * each cast to its own signature. Two kinds of animation handle are in use: animHandle stands for
 * loaded animation data, and playAnimHandle for one playback of it, which is what updating,
 * pausing and stopping take. Both are ints, so mixing them up compiles. Strings go through Utf8,
 * except in gvSetBlendShapeExport, which encodes its name without a managed array.
 */
using System.Runtime.InteropServices.Marshalling;

namespace Lounge.Engine;

// The library's functions for bones, blend shapes and animation.
public sealed unsafe partial class VyGolvin
{
    public static int gvGetSkeletonCount(int golvinHandle) => ((delegate* unmanaged<int, int>)Entry())(golvinHandle);

    /// <summary>
    /// The vector is passed by reference, so the position lands in the caller's variable while the
    /// return value stays a separate int.
    /// </summary>
    public static int gvGetSkeletonObjectPosition(int golvinHandle, int skeletonIndex, ref Vector3 position) =>
        ((delegate* unmanaged<int, int, ref Vector3, int>)Entry())(golvinHandle, skeletonIndex, ref position);

    /// <summary>
    /// The library is given the address of one Matrix4x4, which has room for 16 floats (64 bytes)
    /// and no more, whatever the type asked for.
    /// </summary>
    public static int gvGetSkeletonFloats(int golvinHandle, int skeletonIndex, int type, ref Matrix4x4 matrix) =>
        ((delegate* unmanaged<int, int, int, ref Matrix4x4, int>)Entry())(golvinHandle, skeletonIndex, type, ref matrix);

    /// <summary>
    /// No length goes with the buffer, so the caller has to make it large enough for the longest
    /// name it expects.
    /// </summary>
    public static int gvGetSkeletonName(int golvinHandle, int skeletonIndex, byte[] name) =>
        ((delegate* unmanaged<int, int, byte[], int>)Entry())(golvinHandle, skeletonIndex, name);

    public static int gvGetSkeletonRelevanceIndex(int golvinHandle, int skeletonIndex, int type) =>
        ((delegate* unmanaged<int, int, int, int>)Entry())(golvinHandle, skeletonIndex, type);

    public static int gvFindSkeletonIndex(int golvinHandle, string name) =>
        ((delegate* unmanaged<int, byte[]?, int>)Entry())(golvinHandle, Utf8(name));

    public static int gvSetSkeletonRotation(int golvinHandle, int skeletonIndex, float x, float y, float z, float w) =>
        ((delegate* unmanaged<int, int, float, float, float, float, int>)Entry())(golvinHandle, skeletonIndex, x, y, z, w);

    public static int gvSetSkeletonPosition(int golvinHandle, int skeletonIndex, float x, float y, float z) =>
        ((delegate* unmanaged<int, int, float, float, float, int>)Entry())(golvinHandle, skeletonIndex, x, y, z);

    public static int gvStartTransformSkeleton(int golvinHandle, int skeletonIndex) =>
        ((delegate* unmanaged<int, int, int>)Entry())(golvinHandle, skeletonIndex);

    // A tracked face calls this many times a frame, so the name is converted on the stack.
    public static int gvSetBlendShapeExport(int golvinHandle, string name, float weight)
    {
        // The marshaller is a ref struct that will hold a span of this method's stack, and scoped
        // is what lets the compiler accept that.
        scoped var text = new Utf8StringMarshaller.ManagedToUnmanagedIn();
        // The buffer is 256 bytes. A 40-letter ASCII name needs 41 with its closing zero and fits;
        // a name too long for the buffer is put in native memory instead.
        text.FromManaged(name, stackalloc byte[Utf8StringMarshaller.ManagedToUnmanagedIn.BufferSize]);
        var result = ((delegate* unmanaged<int, byte*, float, int>)Entry())(golvinHandle, text.ToUnmanaged(), weight);
        // Has to follow the call, since the pointer may refer to native memory that this releases.
        // It does nothing when the stack buffer was enough.
        text.Free();
        return result;
    }

    public static int gvLoadAnim(string dir, string animName, string fullName) =>
        ((delegate* unmanaged<byte[]?, byte[]?, byte[]?, int>)Entry())(Utf8(dir), Utf8(animName), Utf8(fullName));

    public static int gvLoadAnimByBuff(byte[] buffer, int byteSize, string animName, string fullName) =>
        ((delegate* unmanaged<byte[], int, byte[]?, byte[]?, int>)Entry())(buffer, byteSize, Utf8(animName), Utf8(fullName));

    public static int gvGetAnimationEventcount(int animHandle) => ((delegate* unmanaged<int, int>)Entry())(animHandle);

    /// <summary>
    /// Gives only an address; the number of records behind it comes from gvGetAnimationEventcount
    /// for the same handle. The clips and gvGetAnimationClipCount pair up in the same way.
    /// </summary>
    public static nint gvGetAnimationEvents(int animHandle) => ((delegate* unmanaged<int, nint>)Entry())(animHandle);

    public static int gvGetAnimationClipCount(int animHandle) => ((delegate* unmanaged<int, int>)Entry())(animHandle);

    public static nint gvGetAnimationClips(int animHandle) => ((delegate* unmanaged<int, nint>)Entry())(animHandle);

    public static int gvPlayAnim(int golvinHandle, int animHandle, string clipName) =>
        ((delegate* unmanaged<int, int, byte[]?, int>)Entry())(golvinHandle, animHandle, Utf8(clipName));

    public static int gvUpdateAnim(int playAnimHandle, float delta) =>
        ((delegate* unmanaged<int, float, int>)Entry())(playAnimHandle, delta);

    public static int gvSetPlayAnimPause(int playAnimHandle, int isPause) =>
        ((delegate* unmanaged<int, int, int>)Entry())(playAnimHandle, isPause);

    public static int gvStopAnimate(int playAnimHandle) => ((delegate* unmanaged<int, int>)Entry())(playAnimHandle);

    public static int gvReleaseAnim(int animHandle) => ((delegate* unmanaged<int, int>)Entry())(animHandle);

    /// <summary>
    /// Takes the model and the animation data directly, so no playback handle is needed to show a
    /// single moment.
    /// </summary>
    public static int gvShowAnimFrame(int golvinHandle, int animHandle, float time) =>
        ((delegate* unmanaged<int, int, float, int>)Entry())(golvinHandle, animHandle, time);
}
