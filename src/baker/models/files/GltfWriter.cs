/*
 * Builds one glTF document from a rig, with either the meshes of a model or the clips of an
 * animation. Model and Animation each make a fresh writer, whose Glb collects the binary data
 * while Write composes the JSON around the accessor numbers it hands back. Nodes are numbered by
 * position: the joints first, then one node for each mesh. A joint's index in the rig is therefore
 * also its node number, and the rig's first joint has to be the root of the others.
 */
namespace Lounge.Baker.Models;

/// <summary>Writes skinned parts and clips as binary glTF. The joints are the first nodes, in the rig's order.</summary>
public sealed class GltfWriter
{
    const int BonesPerVertex = 4;

    readonly Glb glb = new();
    readonly Rig rig;
    /// <summary>
    /// The joints' frames in the model's space, in the rig's order. They serve for the nodes' rest
    /// pose, the inverse bind matrices and the comparison that decides which tracks a clip needs.
    /// </summary>
    readonly Matrix4x4[] bindFrames;

    GltfWriter(Rig rig) => (this.rig, bindFrames) = (rig, [.. rig.Joints.Select(joint => joint.Frame)]);

    public static byte[] Model(Rig rig, IReadOnlyList<Part> parts) =>
        new GltfWriter(rig).Write([.. parts.Select(part => (part.Name, part.Mesh))], clips: []);

    /// <summary>glTF keys blend shapes only on a mesh, so one triangle stands in for the face.</summary>
    public static byte[] Animation(Rig rig, IReadOnlyList<Clip> clips)
    {
        // The distinct names from all clips, sorted so that the numbering of the morphs doesn't
        // hang on the order in which frames list their faces. WriteClip reads the same order back
        // from the mesh.
        var shapes = clips.SelectMany(clip => clip.Frames).SelectMany(frame => frame.Face.Keys).Distinct().Order();
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        var triangle = new Mesh([.. corners.Select(corner => new Vertex(corner, rig.Joints[0].Name))], [0, 1, 2]).Smoothed();
        return new GltfWriter(rig)
            .Write([("Face", shapes.Aggregate(triangle, (mesh, name) => mesh.WithMorph(name, mesh)))], clips);
    }

    byte[] Write((string Name, Mesh Mesh)[] meshes, IReadOnlyList<Clip> clips) => glb.Finish(new
    {
        scene = 0,
        scenes = new[] { new { nodes = Enumerable.Range(rig.Joints.Count, meshes.Length).Prepend(0) } },
        nodes = rig.Joints.Select(JointNode).Concat(meshes.Select((mesh, i) => new { name = mesh.Name, mesh = i, skin = 0 })),
        skins = new[]
        {
            new
            {
                // Skin joint i is node i, and the matrices below follow the same order. They need
                // no transposing: a Matrix4x4 lies in memory just as glTF's column-major matrices
                // do.
                joints = Enumerable.Range(0, rig.Joints.Count),
                inverseBindMatrices = glb.Floats([.. bindFrames.Select(Inverse)], "MAT4"),
            },
        },
        meshes = meshes.Select(mesh => WriteMesh(mesh.Name, mesh.Mesh)).ToArray(),
        animations = clips.Select(clip => WriteClip(clip, meshes[0].Mesh.Morphs)).OrNothing(),
    });

    object JointNode(Joint joint, int index)
    {
        // The scale can be dropped, because a bind frame is made of a rotation and a translation
        // only.
        var (translation, rotation, _) = rig.Local(index, bindFrames);
        var children = rig.Joints.Where(child => child.Parent == joint.Name).Select(child => rig.IndexOf(child.Name)).OrNothing();
        return new { name = joint.Name, translation = Json.Of(translation), rotation = Json.Of(rotation), children };
    }

    object WriteMesh(string name, Mesh mesh)
    {
        // Gives each vertex exactly four shares, as the VEC4 accessors need. If Strongest yields
        // two, two more with joint 0 and share 0 follow; if it yields four, Take cuts the padding
        // off again.
        var shares = Array.ConvertAll(mesh.Vertices, vertex => vertex.Weights.Strongest(BonesPerVertex)
            .Select(share => (Joint: rig.IndexOf(share.Bone), share.Share))
            .Concat(Enumerable.Repeat((Joint: 0, Share: 0f), BonesPerVertex)).Take(BonesPerVertex).ToArray());
        var attributes = new
        {
            POSITION = glb.Positions([.. mesh.Vertices.Select(v => v.Position)]),
            NORMAL = glb.Floats([.. mesh.Vertices.Select(v => v.Normal.Unit())], "VEC3", Glb.VertexData),
            TEXCOORD_0 = glb.Floats([.. mesh.Vertices.Select(v => v.Uv)], "VEC2", Glb.VertexData),
            JOINTS_0 = glb.Shorts(shares.SelectMany(four => four).Select(share => share.Joint), BonesPerVertex, Glb.VertexData),
            WEIGHTS_0 = glb.Floats([.. shares.Select(four => new Vector4([.. four.Select(s => s.Share)]))], "VEC4",
                Glb.VertexData),
        };
        // Morph targets hold differences from the base mesh, not finished positions, and must have
        // one entry for each vertex.
        var targets = mesh.Morphs.Select(morph => new
        {
            POSITION = glb.Positions(morph.Moves),
            NORMAL = glb.Floats(morph.Turns, "VEC3", Glb.VertexData),
        }).OrNothing();
        // glTF has no field for the names of morph targets, so they go into the extras by custom,
        // in the order of the targets.
        return new
        {
            name,
            primitives = new[] { new { attributes, indices = glb.Shorts(mesh.Indices, 1, Glb.IndexData), targets } },
            extras = targets is null ? null : new { targetNames = mesh.Morphs.Select(morph => morph.Name) },
        };
    }

    object WriteClip(Clip clip, IReadOnlyList<Morph> shapes)
    {
        // All tracks of the clip share these key times, one for each frame: 5 frames over 2
        // seconds have keys at 0, 0.5, 1, 1.5 and 2.
        var times = glb.Times([.. Maths.Steps(clip.Frames.Count - 1).Select(t => t * clip.Seconds)]);
        var tracks = new List<(int Node, string Path, int Values)>();
        for (var joint = 0; joint < rig.Joints.Count; joint++)
        {
            var keys = clip.Frames.Select(frame => rig.Local(joint, frame.Joints)).ToArray();
            var rest = rig.Local(joint, bindFrames);
            // A joint gets a track only if some frame departs from the bind pose; otherwise the
            // node's own transform holds. One such frame is enough to write the values of all
            // frames.
            if (keys.Any(key => Vector3.Distance(key.Translation, rest.Translation) > 1e-2f))
                tracks.Add((joint, "translation", glb.Floats([.. keys.Select(key => key.Translation)], "VEC3")));
            // A quaternion and its negative are the same rotation, hence the absolute value. The
            // limit lets turns of up to about 0.16 degrees pass as rest.
            if (keys.Any(key => MathF.Abs(Quaternion.Dot(key.Rotation, rest.Rotation)) < 0.999999f))
                tracks.Add((joint, "rotation", glb.Floats([.. keys.Select(key => key.Rotation)], "VEC4")));
            if (keys.Any(key => Vector3.Distance(key.Scale, rest.Scale) > 1e-2f))
                tracks.Add((joint, "scale", glb.Floats([.. keys.Select(key => key.Scale)], "VEC3")));
        }
        if (clip.Frames.Any(frame => frame.Face.Count > 0))
        {
            // Runs frame by frame, with every shape in each: 3 frames and 2 shapes give 6 numbers.
            // A shape that a frame doesn't name is 0.
            var weights = clip.Frames.SelectMany(frame => shapes.Select(shape => frame.Face.GetValueOrDefault(shape.Name)));
            // The number after the last joint is the first mesh's node, which in an animation is
            // the face's triangle.
            tracks.Add((rig.Joints.Count, "weights", glb.Floats([.. weights], "SCALAR")));
        }
        // Samplers and channels are both made from tracks in the same order, so channel i uses
        // sampler i.
        return new
        {
            name = clip.Name,
            samplers = tracks.Select(track => new { input = times, output = track.Values }),
            channels = tracks.Select((track, i) => new { sampler = i, target = new { node = track.Node, path = track.Path } }),
            extras = new { events = clip.Events.Select(e => new { name = e.Name, time = e.Time, argInt = e.ArgInt }) },
        };
    }

    static Matrix4x4 Inverse(Matrix4x4 frame)
    {
        Matrix4x4.Invert(frame, out var inverse);
        // Inverting can leave rounding errors in the last column, which glTF requires to be
        // exactly 0, 0, 0, 1.
        return inverse with { M14 = 0, M24 = 0, M34 = 0, M44 = 1 };
    }
}
