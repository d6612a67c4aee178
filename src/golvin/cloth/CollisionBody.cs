using System.Runtime.CompilerServices;

namespace Lounge.Golvin;

/// <summary>The capsules of a .CAF file, riding on a body's bones.</summary>
sealed class CollisionBody
{
    const int MostCapsules = 256;

    // Leaving one capsule may enter its neighbour; a few rounds reach the crease between them.
    const int MostRounds = 12;

    // Centimetres. A point is put this far outside, so that rounding cannot leave it inside.
    const float Clearance = 0.01f;

    static readonly DecodeCache<CollisionFile> Cache = new(JsonFile.Read<CollisionFile>);

    readonly Capsule[] capsules;
    readonly CapsuleGroup[] groups;
    readonly (Vector3 From, Vector3 Axis)[] posed;
    int posedVersion = -1;

    public CollisionBody(Model body, ReadOnlySpan<byte> bytes)
    {
        var entries = Cache.Get(bytes).Capsules;
        Check.That(entries.Length <= MostCapsules, "too many capsules");
        Body = body;
        capsules = Array.ConvertAll(entries, Place);
        posed = new (Vector3, Vector3)[capsules.Length];
        groups = new CapsuleGroup[(capsules.Length + CapsuleGroup.Size - 1) / CapsuleGroup.Size];
    }

    public Model Body { get; }

    public void FollowBones()
    {
        if (posedVersion == Body.Skeleton.Version)
            return;

        posedVersion = Body.Skeleton.Version;
        for (var i = 0; i < capsules.Length; i++)
        {
            var bone = Body.Skeleton.World[capsules[i].Bone];
            var from = Vector3.Transform(capsules[i].From, bone);
            posed[i] = (from, Vector3.Transform(capsules[i].To, bone) - from);
            groups[i / CapsuleGroup.Size].Set(i % CapsuleGroup.Size, from, posed[i].Axis, capsules[i].Radius);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 PushOut(Vector3 point)
    {
        var start = point;
        for (var round = 0; FirstAround(point) is >= 0 and var hit; round++)
        {
            if (round == MostRounds)
                return Escape(point, Vertex.Unit(point - start));
            var (from, axis) = posed[hit];
            var nearest = from + axis * Math.Clamp(Vector3.Dot(point - from, axis) * CapsuleGroup.Reach(axis), 0, 1);
            point = nearest + Vertex.Unit(point - nearest) * (capsules[hit].Radius + Clearance);
        }

        return point;
    }

    // Wedged between capsules that push it to and fro: carry on in ever longer strides until it is free.
    Vector3 Escape(Vector3 point, Vector3 direction)
    {
        var stride = Clearance;
        for (var round = 0; round < 4 * MostRounds && FirstAround(point) >= 0; round++, stride *= 1.3f)
            point += direction * stride;
        return point;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int FirstAround(Vector3 point)
    {
        for (var i = 0; i < groups.Length; i++)
        {
            if (groups[i].FirstAround(point) is >= 0 and var lane)
                return i * CapsuleGroup.Size + lane;
        }

        return -1;
    }

    Capsule Place(CapsuleEntry entry)
    {
        var bone = Body.File.Rig.Find(entry.Bone);
        Check.That(bone >= 0, $"no bone \"{entry.Bone}\"");
        var toBone = Body.File.InverseBind(bone);
        return new Capsule(
            bone, Vector3.Transform(JsonFile.Point(entry.From), toBone), Vector3.Transform(JsonFile.Point(entry.To), toBone),
            Check.NotNegative(entry.Radius));
    }

    readonly record struct Capsule(int Bone, Vector3 From, Vector3 To, float Radius);

    sealed record CollisionFile(CapsuleEntry[] Capsules);

    sealed record CapsuleEntry(string Bone, float[] From, float[] To, float Radius);
}
