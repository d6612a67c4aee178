using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lounge.Servers;

/// <summary>One message of the game socket: a 12-byte little-endian header, then JSON.</summary>
readonly record struct Frame(int Type, string Json)
{
    const int Magic = 0x00FF7527;
    const ushort Version = 1;
    const int VersionAt = 4, TypeAt = 6, LengthAt = 8, HeaderSize = 12;

    /// <summary>A client's frame, whose payload is plain; null for anything that is not a whole frame.</summary>
    public static Frame? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderSize || ReadInt32LittleEndian(bytes) != Magic)
            return null;
        var length = ReadInt32LittleEndian(bytes[LengthAt..]);
        if (length < 0 || length > bytes.Length - HeaderSize)
            return null;
        return new Frame(ReadUInt16LittleEndian(bytes[TypeAt..]), Encoding.UTF8.GetString(bytes.Slice(HeaderSize, length)));
    }

    /// <summary>The frame for a client, which percent-decodes what it receives.</summary>
    public byte[] ToBytes()
    {
        var payload = Uri.EscapeDataString(Json);
        var bytes = new byte[HeaderSize + payload.Length];
        WriteInt32LittleEndian(bytes, Magic);
        WriteUInt16LittleEndian(bytes.AsSpan(VersionAt), Version);
        WriteUInt16LittleEndian(bytes.AsSpan(TypeAt), (ushort)Type);
        WriteInt32LittleEndian(bytes.AsSpan(LengthAt), payload.Length);
        Encoding.ASCII.GetBytes(payload, bytes.AsSpan(HeaderSize));
        return bytes;
    }
}
