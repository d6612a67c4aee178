namespace Lounge.Golvin;

/// <summary>Decodes equal bytes once, on any thread. What it hands out is shared, so nobody may change it.</summary>
sealed class DecodeCache<T>(Func<byte[], T> decode)
{
    const int KeptBytes = 16 << 20;
    const int KeptFiles = 64;

    // Least recently used first.
    readonly List<(byte[] Bytes, T Decoded)> entries = [];

    public T Get(ReadOnlySpan<byte> bytes)
    {
        lock (entries)
        {
            var entry = Take(bytes) ?? Decode(bytes.ToArray());
            entries.Add(entry);
            while (entries.Count > KeptFiles || (entries.Count > 1 && entries.Sum(kept => kept.Bytes.Length) > KeptBytes))
                entries.RemoveAt(0);
            return entry.Decoded;
        }
    }

    (byte[] Bytes, T Decoded) Decode(byte[] bytes) => (bytes, decode(bytes));

    (byte[] Bytes, T Decoded)? Take(ReadOnlySpan<byte> bytes)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (!bytes.SequenceEqual(entry.Bytes))
                continue;
            entries.RemoveAt(i);
            return entry;
        }

        return null;
    }
}
