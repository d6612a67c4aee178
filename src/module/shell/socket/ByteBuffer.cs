/*
 * Wraps one memory stream as either a writer or a reader, fixed by the constructor; using the
 * wrong side throws. Fields carry no names or types, so they must be read in the order and with
 * the widths they were written in. VxWebScoket builds and parses its frames with it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Lounge.Shell;

/// <summary>Writes or reads a run of bytes. Whole numbers are little-endian; floats and doubles are big-endian.</summary>
public sealed class ByteBuffer
{
    readonly MemoryStream stream;
    readonly BinaryWriter? writer;
    readonly BinaryReader? reader;

    /// <summary>A reader over the bytes or, without any, a writer.</summary>
    public ByteBuffer(byte[]? bytes = null)
    {
        stream = bytes is null ? new() : new(bytes);
        (writer, reader) = bytes is null ? (new BinaryWriter(stream), (BinaryReader?)null) : (null, new BinaryReader(stream));
    }

    BinaryWriter Writer => writer ?? throw new InvalidOperationException("this buffer is a reader");
    BinaryReader Reader => reader ?? throw new InvalidOperationException("this buffer is a writer");

    public void WriteByte(byte value) => Writer.Write(value);

    public void WriteShort(ushort value) => Writer.Write(value);

    public void WriteInt(int value) => Writer.Write(value);

    public void WriteLong(long value) => Writer.Write(value);

    /// <summary>
    /// The writer emits the low byte first, so swapping the bits beforehand puts the high byte
    /// first: 1f is 0x3F800000 and leaves as 3F 80 00 00.
    /// </summary>
    public void WriteFloat(float value) => WriteInt(BinaryPrimitives.ReverseEndianness(BitConverter.SingleToInt32Bits(value)));

    public void WriteDouble(double value) => WriteLong(BinaryPrimitives.ReverseEndianness(BitConverter.DoubleToInt64Bits(value)));

    public void WriteBytes(byte[] bytes) => Writer.Write(bytes);

    /// <summary>
    /// No length is written, so the caller must send the UTF-8 byte count that ReadString needs.
    /// </summary>
    public void WriteString(string text) => WriteBytes(Encoding.UTF8.GetBytes(text));

    public byte ReadByte() => Reader.ReadByte();

    public ushort ReadShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => BitConverter.Int32BitsToSingle(BinaryPrimitives.ReverseEndianness(ReadInt()));

    public double ReadDouble() => BitConverter.Int64BitsToDouble(BinaryPrimitives.ReverseEndianness(ReadLong()));

    /// <summary>
    /// Checked first because BinaryReader.ReadBytes would return a shorter array at the end of the
    /// stream. With 4 bytes left, a length of 10 throws, as does -1; VxWebScoket catches this
    /// exception to drop a bad frame.
    /// </summary>
    public byte[] ReadBytes(int length) => length >= 0 && length <= stream.Length - stream.Position
        ? Reader.ReadBytes(length)
        : throw new EndOfStreamException($"{length} bytes were announced and {stream.Length - stream.Position} follow");

    public string ReadString(int length) => Encoding.UTF8.GetString(ReadBytes(length));

    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Flush() => writer?.Flush();

    public void Close() => stream.Close();
}
