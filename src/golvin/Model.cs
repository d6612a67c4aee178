namespace Lounge.Golvin;

/// <summary>One loaded body or garment: its own pose and vertices over a file that it shares with its twins.</summary>
sealed class Model
{
    // A hitch must not fling the cloth.
    const float LongestFrameSeconds = 1f / 20;

    readonly float[] askedWeights;
    readonly float[] weights;
    bool weightsChanged = true;

    public Model(ModelFile file)
    {
        File = file;
        Skeleton = new Skeleton(file.Rig);
        Animator = new Animator(file);
        Meshes = [.. file.Meshes.Select(mesh => new DeformedMesh(mesh))];
        askedWeights = [.. file.RestWeights];
        weights = new float[askedWeights.Length];
        UpdatePose(0);
        Deform();
    }

    public ModelFile File { get; }
    public Skeleton Skeleton { get; }
    public Animator Animator { get; }
    public DeformedMesh[] Meshes { get; }
    public AttachPoint[] AttachPoints { get; set; } = [];

    /// <summary>Set on a garment once it is linked to a body.</summary>
    public Cloth? Cloth { get; set; }

    /// <summary>The time that the last computed frame took for this model.</summary>
    public float FrameSeconds { get; private set; }

    public DeformedMesh Mesh(string name) =>
        File.FindMesh(name) is >= 0 and var index ? Meshes[index] : throw new InvalidDataException($"no mesh \"{name}\"");

    public bool SetBlendShape(ReadOnlySpan<byte> name, float weight)
    {
        var shape = File.FindShape(name);
        if (shape < 0)
            return false;

        weightsChanged |= askedWeights[shape] != weight;
        askedWeights[shape] = weight;
        return true;
    }

    /// <summary>Takes the positions and normals of another file's meshes: of all of them, or on failure of none.</summary>
    public void Reshape(ModelFile shape)
    {
        var pairs = shape.Meshes.Select(source => (Mesh: Mesh(source.Name), Source: source)).ToList();
        foreach (var (mesh, source) in pairs)
            Check.That(mesh.VertexCount == source.Vertices.Length, $"\"{source.Name}\" has another number of vertices");
        foreach (var (mesh, source) in pairs)
            mesh.Reshape(source.Vertices);
        Deform();
    }

    public void UpdatePose(float usualSeconds)
    {
        FrameSeconds = Math.Min(Animator.TakeAdvance() ?? usualSeconds, LongestFrameSeconds);
        var animated = Animator.Update(FrameSeconds);
        Skeleton.Update(Animator.Pose.Bones, animated);
        if (animated || weightsChanged)
            MixWeights();
    }

    public void Deform()
    {
        Cloth?.FollowBody();
        foreach (var mesh in Meshes)
            mesh.Deform(Skeleton, weights);
        Cloth?.Swing();
    }

    // A clip's expression fills only the room that the asked weight leaves: a smile on a smile is still a smile.
    void MixWeights()
    {
        for (var i = 0; i < weights.Length; i++)
        {
            var rest = File.RestWeights[i];
            var room = 1 - Math.Clamp(askedWeights[i] - rest, 0, 1);
            weights[i] = askedWeights[i] + (Animator.Pose.Weights[i] - rest) * room;
        }

        weightsChanged = false;
    }
}
