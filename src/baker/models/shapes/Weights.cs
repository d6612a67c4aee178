namespace Lounge.Baker.Models;

/// <summary>How a vertex is shared between bones. A bone's name converts to "all of it".</summary>
public sealed class Weights
{
    readonly (string Bone, float Share)[] shares;

    Weights(IEnumerable<(string Bone, float Share)> shares) => this.shares = [.. shares];

    public static implicit operator Weights(string bone) => new([(bone, 1)]);

    public static Weights Lerp(Weights a, Weights b, float t) =>
        t <= 0 || a == b ? a
        : t >= 1 ? b
        : new(a.Scaled(1 - t).Concat(b.Scaled(t)).GroupBy(s => s.Bone, (bone, same) => (bone, same.Sum(s => s.Share))));

    public Weights Toward(Weights other, float t) => Lerp(this, other, t);

    public Weights Mirrored() => new(shares.Select(s => (Bone.Opposite(s.Bone), s.Share)));

    /// <summary>The largest shares, largest first, scaled to add up to 1.</summary>
    public (string Bone, float Share)[] Strongest(int count)
    {
        var kept = shares.Where(s => s.Share > 1e-3f).OrderByDescending(s => s.Share).Take(count).ToArray();
        var total = kept.Sum(s => s.Share);
        return [.. kept.Select(s => (s.Bone, s.Share / total))];
    }

    IEnumerable<(string Bone, float Share)> Scaled(float by) => shares.Select(s => (s.Bone, s.Share * by));
}
