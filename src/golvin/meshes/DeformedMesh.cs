/*
 * Carries a mesh from rest to what is shown: blend shapes turn rest into morphed, the palette of
 * joint matrices turns morphed into skinned, and Surface is either that or a cloth's vertices.
 * Deform runs only the stages that new weights or a new pose call for, and WriteBuffer then copies
 * Surface out if Version has moved since the last write. TurnWithVertex uses the palette left by
 * the last Deform.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lounge.Golvin;

/// <summary>One model's copy of a mesh. It redoes only what a change of bones or weights reaches.</summary>
sealed class DeformedMesh
{
    readonly Matrix4x4[] palette;
    readonly float[] shapeWeights;
    readonly bool[] shapeChanged;
    readonly Vertex[] skinned;
    RestVertex[] rest;

    // The same array as rest for a mesh without blend shapes.
    RestVertex[] morphed;
    /// <summary>
    /// A skeleton's version starts at 0 and goes up, so -1 makes the first TakePose fill the
    /// palette.
    /// </summary>
    int posedVersion = -1;
    bool stale;
    VertexBuffer? buffer;
    int writtenVersion;

    public DeformedMesh(MeshSource source)
    {
        Source = source;
        palette = new Matrix4x4[source.Joints.Length];
        shapeWeights = new float[source.Shapes.Length];
        shapeChanged = new bool[source.Shapes.Length];
        Surface = skinned = new Vertex[source.Vertices.Length];
        Reshape(source.Vertices);
    }

    public MeshSource Source { get; }
    public int VertexCount => skinned.Length;
    public ReadOnlySpan<Vertex> Skinned => skinned;

    /// <summary>What is shown: the skinned vertices, unless a cloth has draped them.</summary>
    public Vertex[] Surface { get; private set; }

    /// <summary>Goes up whenever <see cref="Surface"/> changes.</summary>
    public int Version { get; private set; }

    [MemberNotNull(nameof(rest), nameof(morphed))]
    public void Reshape(RestVertex[] vertices)
    {
        rest = vertices;
        morphed = Source.Shapes.Length > 0 ? [.. vertices] : vertices;
        // Zero weights match the fresh copy in morphed, so the next Deform sees each non-zero
        // weight as a change and adds its offsets again.
        Array.Clear(shapeWeights);
        stale = true;
    }

    /// <summary>Shows these vertices in place of the skinned ones; null goes back to those.</summary>
    public void Drape(Vertex[]? vertices)
    {
        Surface = vertices ?? skinned;
        Version++;
    }

    public Vector3 TurnWithVertex(int vertex, Vector3 direction) =>
        Vector3.TransformNormal(direction, Skinning.Blend(Source.Influences[vertex], palette));

    public void Deform(Skeleton skeleton, ReadOnlySpan<float> weights)
    {
        var reshaped = TakeWeights(weights);
        if (reshaped)
            Morph();

        // TakePose stands first so that the palette is brought up to date even when stale alone
        // would force a full skinning.
        if (TakePose(skeleton) || stale)
            Skin(..);
        else if (reshaped)
            SkinChangedShapes();
        else
            return;

        stale = false;
        Version++;
    }

    public void SetBuffer(VertexBuffer? target) => (buffer, writtenVersion) = (target, -1);

    public void WriteBuffer()
    {
        if (writtenVersion != Version)
            buffer?.Write(Surface);
        writtenVersion = Version;
    }

    bool TakeWeights(ReadOnlySpan<float> weights)
    {
        var any = false;
        for (var i = 0; i < shapeWeights.Length; i++)
        {
            var shape = Source.Shapes[i];
            // The |= does not short-circuit, so each shape gets its flag even after one has
            // changed. A shape without offsets never counts as changed.
            any |= shapeChanged[i] = shapeWeights[i] != weights[shape.Weight] && shape.Offsets.Length > 0;
            shapeWeights[i] = weights[shape.Weight];
        }

        return any;
    }

    // Built up from the rest shape each time, so that a face returns to exactly where it began.
    void Morph()
    {
        for (var i = 0; i < shapeWeights.Length; i++)
        {
            // A shape going from 0.5 to 0 is still reset here, which removes its old offsets. One
            // that stays at 0.5 is reset too, or the next loop would add its offsets twice.
            if (!shapeChanged[i] && shapeWeights[i] == 0)
                continue;
            foreach (var run in Source.Shapes[i].Runs)
                rest.AsSpan(run).CopyTo(morphed.AsSpan(run));
        }

        // This needs its own pass because shapes can share vertices: resetting one shape's runs
        // after adding another would wipe out the other's offsets.
        for (var i = 0; i < shapeWeights.Length; i++)
        {
            var weight = shapeWeights[i];
            if (weight == 0)
                continue;
            foreach (ref readonly var offset in Source.Shapes[i].Offsets.AsSpan())
            {
                morphed[offset.Vertex].Position += offset.Position * weight;
                morphed[offset.Vertex].Normal += offset.Normal * weight;
            }
        }
    }

    bool TakePose(Skeleton skeleton)
    {
        if (posedVersion == skeleton.Version)
            return false;

        posedVersion = skeleton.Version;
        var moved = false;
        foreach (var i in Source.UsedJoints)
        {
            var matrix = Source.Joints[i].InverseBind * skeleton.World[Source.Joints[i].Bone];
            moved |= matrix != palette[i];
            palette[i] = matrix;
        }

        return moved;
    }

    /// <summary>
    /// Enough while the palette stands still, since outside the changed runs morphed holds the same
    /// numbers as before.
    /// </summary>
    void SkinChangedShapes()
    {
        for (var i = 0; i < shapeChanged.Length; i++)
        {
            if (!shapeChanged[i])
                continue;
            foreach (var run in Source.Shapes[i].Runs)
                Skin(run);
        }
    }

    void Skin(Range run) => Skinning.Skin(morphed.AsSpan(run), Source.Influences.AsSpan(run), palette, skinned.AsSpan(run));
}
