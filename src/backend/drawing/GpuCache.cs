namespace Lounge.Backend;

/// <summary>The GPU's copies of things that live on the CPU: made on first use, freed when they fall out of use.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<TSource> used = new(ReferenceEqualityComparer.Instance);

    public int Count => copies.Count;

    public Dictionary<TSource, TCopy>.ValueCollection Copies => copies.Values;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            if (!copies.TryGetValue(source, out var copy))
                copies[source] = copy = create(source);
            return copy;
        }
    }

    /// <summary>Keeps the copy, if there is one, through the next sweep.</summary>
    public void Keep(TSource source) => used.Add(source);

    public void Free(TSource source)
    {
        used.Remove(source);
        if (copies.Remove(source, out var copy))
            copy.Dispose();
    }

    /// <summary>Frees what was neither used nor kept since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var source in copies.Keys)
        {
            if (!used.Contains(source))
                Free(source);
        }
        used.Clear();
    }

    public void Clear()
    {
        used.Clear();
        Sweep();
    }
}
