namespace Lounge.Shell;

/// <summary>The checksum of a zip entry.</summary>
static class Crc32
{
    const uint Polynomial = 0xEDB88320;

    static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(value => Remainder((uint)value))];

    /// <param name="checksum">That of the bytes before these; 0 at the start.</param>
    public static uint Extend(uint checksum, ReadOnlySpan<byte> bytes)
    {
        var state = ~checksum;
        foreach (var next in bytes)
            state = Table[(byte)(state ^ next)] ^ state >> 8;
        return ~state;
    }

    static uint Remainder(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = value >> 1 ^ (value & 1) * Polynomial;
        return value;
    }
}
