using System.Runtime.CompilerServices;

namespace Lounge.Golvin;

/// <summary>
/// A garment's mesh, skinned to a body. Its free vertices hang from their skinned places on damped springs, no further than
/// their freedom, and outside the body's capsules. Once they have settled it sleeps until the body moves.
/// </summary>
sealed class Cloth
{
    // Centimetres a second: slower than this for a few frames is at rest.
    const float RestingSpeed = 0.05f;
    const int RestingFrames = 6;

    // Even a cloth without damping, or one trembling between two capsules, stops this long after the body did.
    const float LongestSwingSeconds = 4;

    static readonly DecodeCache<ClothFile> Cache = new(JsonFile.Read<ClothFile>);

    readonly Model garment;
    readonly float stiffness;
    readonly float damping;
    readonly Particle[] particles;
    readonly Vertex[] draped;
    CollisionBody? collision;
    int[] leads = [];
    int followedVersion;
    int drapedVersion;
    int slowFrames;
    float swingSeconds;

    public Cloth(Model garment, ReadOnlySpan<byte> bytes)
    {
        var file = Cache.Get(bytes);
        var freedom = file.Freedom ?? [];
        this.garment = garment;
        Mesh = garment.Mesh(file.Mesh);
        Check.That(freedom.Length <= Mesh.VertexCount, "more freedoms than vertices");
        stiffness = Check.NotNegative(file.Stiffness);
        damping = Check.NotNegative(file.Damping);
        particles = [.. freedom.Select((cm, i) => new Particle(i, Check.NotNegative(cm))).Where(free => free.Freedom > 0)];
        draped = new Vertex[Mesh.VertexCount];
    }

    public DeformedMesh Mesh { get; }

    public void Link(CollisionBody to)
    {
        int[] found = [.. garment.File.Rig.Bones.Select(bone => to.Body.File.Rig.Find(bone.Name))];
        Check.That(to.Body != garment && found.Any(lead => lead >= 0), "the garment shares no bone with a body");
        garment.Cloth?.Unlink();
        (collision, leads, followedVersion, garment.Cloth) = (to, found, -1, this);

        // It starts out hanging still on the body as that stands now.
        garment.Deform();
        foreach (ref var particle in particles.AsSpan())
            (particle.Position, particle.Velocity) = (to.PushOut(Mesh.Skinned[particle.Vertex].Position), default);
        Drape();
    }

    public void Unlink()
    {
        if (garment.Cloth != this)
            return;
        garment.Cloth = null;
        Mesh.Drape(null);
        Mesh.SetBuffer(null);
    }

    public void FollowBody()
    {
        var body = collision!.Body.Skeleton;
        if (followedVersion == body.Version)
            return;

        followedVersion = body.Version;
        garment.Skeleton.Follow(body, leads);
        collision.FollowBones();

        // A capsule may have moved into a cloth whose own bones stood still.
        foreach (ref var particle in particles.AsSpan())
        {
            if (!IsAsleep)
                break;
            if (collision.PushOut(particle.Position) != particle.Position)
                Wake();
        }
    }

    public void Swing()
    {
        if (drapedVersion != Mesh.Version)
            Wake();
        if (particles.Length == 0 || IsAsleep)
            return;

        if (collision!.Body.FrameSeconds is > 0 and var seconds)
        {
            slowFrames = Step(seconds) < RestingSpeed ? slowFrames + 1 : 0;
            swingSeconds += seconds;
        }

        Drape();
    }

    bool IsAsleep => slowFrames >= RestingFrames || swingSeconds >= LongestSwingSeconds;

    void Wake() => (slowFrames, swingSeconds) = (0, 0);

    // Implicit Euler, which no stiffness can blow up. Returns the highest speed.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Step(float seconds)
    {
        var skinned = Mesh.Skinned;
        var resistance = 1 / (1 + seconds * (damping + seconds * stiffness));
        var fastest = 0f;
        foreach (ref var particle in particles.AsSpan())
        {
            var anchor = skinned[particle.Vertex].Position;
            var velocity = (particle.Velocity + (anchor - particle.Position) * (stiffness * seconds)) * resistance;
            var away = particle.Position + velocity * seconds - anchor;
            if (away.LengthSquared() > particle.Freedom * particle.Freedom)
                away *= particle.Freedom / away.Length();

            var position = collision!.PushOut(anchor + away);
            particle.Velocity = (position - particle.Position) / seconds;
            particle.Position = position;
            fastest = Math.Max(fastest, particle.Velocity.LengthSquared());
        }

        return MathF.Sqrt(fastest);
    }

    void Drape()
    {
        if (particles.Length == 0)
            return;

        Mesh.Skinned.CopyTo(draped);
        foreach (ref var particle in particles.AsSpan())
            draped[particle.Vertex].Position = particle.Position;
        Mesh.Drape(draped);
        drapedVersion = Mesh.Version;
    }

    record struct Particle(int Vertex, float Freedom, Vector3 Position = default, Vector3 Velocity = default);

    sealed record ClothFile(string Mesh, float Stiffness = 120, float Damping = 9, float[]? Freedom = null);
}
