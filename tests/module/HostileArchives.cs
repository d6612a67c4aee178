using System.Buffers.Binary;
using System.IO.Compression;

namespace Lounge.Tests;

/// <summary>Zip archives, small as they come, that unpack to far more than a garment.</summary>
static class HostileArchives
{
    /// <summary>A few bytes of text under each name, and then zeros that say honestly how many they are.</summary>
    public static byte[] Zeros(long count, params string[] names)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in names)
            {
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(name);
            }
            using var zeros = archive.CreateEntry("zeros.bin", CompressionLevel.SmallestSize).Open();
            var chunk = new byte[1 << 20];
            for (var left = count; left > 0; left -= chunk.Length)
                zeros.Write(chunk, 0, (int)Math.Min(left, chunk.Length));
        }
        return bytes.ToArray();
    }

    /// <summary>So many empty files.</summary>
    public static byte[] Entries(int count)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            for (var entry = 0; entry < count; entry++)
                archive.CreateEntry($"many/{entry}", CompressionLevel.NoCompression).Open().Dispose();
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// One stored entry of so many bytes, which the archive's directory lists once under each name, each time with a
    /// size of one byte: the bytes are in the archive once and unpack once for every name.
    /// </summary>
    public static byte[] Lying(int bytesEach, IReadOnlyList<string> names)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var data = archive.CreateEntry("x", CompressionLevel.NoCompression).Open();
            data.Write(new byte[bytesEach]);
        }
        var zip = bytes.ToArray();
        var directory = zip.AsSpan().LastIndexOf("PK\u0001\u0002"u8);
        var end = zip.AsSpan().LastIndexOf("PK\u0005\u0006"u8);
        var record = zip[directory..end];
        const int SizeField = 24, NameLengthField = 28, NameField = 46;

        var forged = new MemoryStream();
        forged.Write(zip, 0, directory);
        foreach (var name in names)
        {
            var listed = (byte[])record.Clone();
            BinaryPrimitives.WriteUInt32LittleEndian(listed.AsSpan(SizeField), 1);
            var nameBytes = System.Text.Encoding.UTF8.GetBytes(name);
            BinaryPrimitives.WriteUInt16LittleEndian(listed.AsSpan(NameLengthField), (ushort)nameBytes.Length);
            forged.Write(listed, 0, NameField);
            forged.Write(nameBytes);
            forged.Write(listed, NameField + 1, listed.Length - NameField - 1);
        }
        var endRecord = zip[end..];
        BinaryPrimitives.WriteUInt16LittleEndian(endRecord.AsSpan(8), (ushort)names.Count);
        BinaryPrimitives.WriteUInt16LittleEndian(endRecord.AsSpan(10), (ushort)names.Count);
        BinaryPrimitives.WriteUInt32LittleEndian(endRecord.AsSpan(12), (uint)(forged.Length - directory));
        forged.Write(endRecord);
        return forged.ToArray();
    }
}
