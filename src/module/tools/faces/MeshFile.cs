/*
 * Reads a face mesh from JSON, turning flat number lists into vectors and blend shapes, with the
 * mesh named after the file.
 */
using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>A face's ".mesh" file: JSON with its vectors flattened into lists of numbers. See docs/tools.md.</summary>
sealed class MeshFile
{
    public float[] positions = [], normals = [], uvs = [];
    public int[] triangles = [];
    public Shape[] blendShapes = [];

    public static Mesh Read(string path)
    {
        var file = Json.Read<MeshFile>(File.ReadAllText(path));
        // Three numbers make a vertex, so 12 positions give 4 vertices.
        var mesh = new Mesh(Path.GetFileNameWithoutExtension(path), file.positions.Length / 3)
        {
            Indices = file.triangles,
            Uvs = [.. file.uvs.Chunk(2).Select(uv => new Vector2(uv))],
            BlendShapes = [.. file.blendShapes.Select(shape => shape.ToBlendShape())],
        };
        mesh.SetVertices(Vectors(file.positions), Vectors(file.normals));
        return mesh;
    }

    static Vector3[] Vectors(float[] numbers) => [.. numbers.Chunk(3).Select(xyz => new Vector3(xyz))];

    public sealed class Shape
    {
        public string name = "";
        public int[] vertices = [];
        public float[] positions = [], normals = [];

        /// <summary>
        /// Entry n of vertices goes with the nth triple of positions and of normals. Zip stops at
        /// the shortest list, so entries without both triples are dropped.
        /// </summary>
        public BlendShape ToBlendShape() =>
            new(name, [.. vertices.Zip(Vectors(positions).Zip(Vectors(normals), (move, turn) => new MeshVertex(move, turn)))]);
    }
}
