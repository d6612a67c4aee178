/*
 * Turns the library's raw addresses into managed copies, which stay valid after the next call has
 * invalidated the pointer. Each address is tested by Checked first, so a zero one throws instead
 * of being read.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Lounge.Engine;

/// <summary>Copies what the library's pointer results point at.</summary>
static unsafe class NativeData
{
    /// <summary>The size of a name in the library's records, its NUL included.</summary>
    public const int NameSize = 64;

    /// <summary>
    /// The target's length decides how much is read, so it must not exceed what the library holds
    /// there.
    /// </summary>
    public static void CopyTo<T>(nint source, T[] target) where T : unmanaged =>
        new ReadOnlySpan<T>((void*)Checked(source), target.Length).CopyTo(target);

    public static Vector3 Vector(nint source) => *(Vector3*)Checked(source);

    public static T Record<T>(nint source, int index = 0) where T : struct =>
        Marshal.PtrToStructure<T>(Checked(source) + index * Marshal.SizeOf<T>());

    /// <summary>
    /// A negative count gives an empty array, and then the source is not looked at.
    /// </summary>
    public static T[] Records<T>(int count, nint source) where T : struct =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(i => Record<T>(source, i))];

    /// <summary>
    /// Stops at the first NUL; a field without one is used whole.
    /// </summary>
    public static string Name(ReadOnlySpan<byte> field) =>
        Encoding.UTF8.GetString(field.IndexOf((byte)0) is >= 0 and var end ? field[..end] : field);

    static nint Checked(nint source) => source != 0 ? source : throw new InvalidOperationException("the library gave no data");
}
