using System.Runtime.InteropServices;

namespace Lounge.Platform;

/// <summary>
/// Tells a regular file from the other things that a path can name. A pipe, a device or a socket keeps a read waiting
/// for another program, for ever if need be, so nothing of the kind is opened where a frame would wait for it.
/// </summary>
public static partial class RegularFile
{
    const int CurrentFolder = -100;
    const uint WantsKind = 1;
    const int KindBits = 0xF000, Regular = 0x8000;
    const int RecordSize = 256, ModeAt = 28;

    /// <summary>True when the path names something that is there and is not a regular file: a folder, a pipe, a device.</summary>
    public static bool IsSomethingElse(string path)
    {
        // Elsewhere only a folder, and what the attributes call a device, are told apart.
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(path) || File.Exists(path) && File.GetAttributes(path).HasFlag(FileAttributes.Device);

        Span<byte> status = stackalloc byte[RecordSize];
        return Status(CurrentFolder, path, 0, WantsKind, ref status[0]) == 0
            && (BitConverter.ToUInt16(status[ModeAt..]) & KindBits) != Regular;
    }

    // The record that this fills has the same layout on every Linux machine; the kind is in the mode, 16 bits at byte 28.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint wanted, ref byte record);
}
