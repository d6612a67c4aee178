/*
 * Finds where a ray first meets a mesh. The constructor stores each triangle as a corner and two
 * edges, and halves the list again and again into a tree of boxes. Each query goes through one
 * trace, which walks that tree with a single hit whose distance only shrinks, so whatever lies
 * beyond the nearest hit so far is skipped.
 */
namespace Lounge.Baker.Models;

/// <summary>A mesh sorted into nested boxes, so that rays find it quickly. Both sides of a triangle stop a ray.</summary>
public sealed class RayTarget
{
    const int LeafSize = 4;

    readonly record struct Triangle(Vector3 Corner, Vector3 One, Vector3 Other, (int A, int B, int C) Indices);

    /// <summary>
    /// Either a leaf with triangles and no children, or a branch with two children and an empty
    /// list.
    /// </summary>
    sealed record Box(Vector3 Low, Vector3 High, Triangle[] Triangles, Box? Left, Box? Right);

    /// <summary>
    /// U is the share of corner B and V that of C, which leaves 1 - U - V for A.
    /// </summary>
    record struct Hit(float Distance, (int A, int B, int C) Indices = default, float U = 0, float V = 0);

    readonly Vertex[] vertices;
    readonly Box root;

    public RayTarget(Mesh mesh)
    {
        vertices = mesh.Vertices;
        root = Enclose([.. mesh.Triangles.Select(t => new Triangle(At(t.A), At(t.B) - At(t.A), At(t.C) - At(t.A), t))]);

        Vector3 At(int index) => vertices[index].Position;
    }

    /// <returns>How far the ray gets, <paramref name="reach"/> at most.</returns>
    public float Distance(Vector3 from, Vector3 direction, float reach) => Trace(from, direction, reach).Distance;

    /// <returns>The point of the surface that the ray meets first, with the normal and weights there.</returns>
    public Vertex? Cast(Vector3 from, Vector3 direction)
    {
        // An untouched distance means a miss. With u 0.2 and v 0.3, the inner blend goes 0.6 of
        // the way from b to c and the outer one 0.5 from a, giving shares of 0.5, 0.2 and 0.3. The
        // floor avoids 0 / 0 at corner a.
        var (distance, (a, b, c), u, v) = Trace(from, direction, float.MaxValue);
        return distance == float.MaxValue
            ? null
            : Vertex.Lerp(vertices[a], Vertex.Lerp(vertices[b], vertices[c], v / MathF.Max(u + v, 1e-9f)), u + v);
    }

    /// <returns>The corners of the triangle that the ray meets first, and the share of each in the point where it does.</returns>
    public (int[] Vertices, float[] Weights) Locate(Vector3 from, Vector3 direction) =>
        Trace(from, direction, float.MaxValue) is ( < float.MaxValue, var (a, b, c), var u, var v)
            ? ([a, b, c], [1 - u - v, u, v])
            : throw new ArgumentException($"the ray from {from} misses the mesh");

    /// <summary>
    /// Distances count in lengths of the direction: along (0, 0, 2), a surface 6 away is at 3.
    /// </summary>
    Hit Trace(Vector3 from, Vector3 direction, float reach)
    {
        var hit = new Hit(reach);
        // The tiny offset keeps a zero component from an infinite inverse, which could turn into
        // NaN in the box test.
        Search(root, from, direction, Vector3.One / (direction + new Vector3(1e-12f)), ref hit);
        return hit;
    }

    static void Search(Box box, Vector3 from, Vector3 direction, Vector3 inverse, ref Hit hit)
    {
        var (low, high) = ((box.Low - from) * inverse, (box.High - from) * inverse);
        var (enter, leave) = (Vector3.MinNative(low, high), Vector3.MaxNative(low, high));
        // The ray must enter on all three axes before it leaves on any, and before the nearest hit
        // so far.
        var last = float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, hit.Distance));
        if (last < 0 || enter.X > last || enter.Y > last || enter.Z > last)
            return;
        foreach (ref readonly var triangle in box.Triangles.AsSpan())
            Meet(triangle, from, direction, ref hit);
        if (box is { Left: { } left, Right: { } right })
        {
            Search(left, from, direction, inverse, ref hit);
            Search(right, from, direction, inverse, ref hit);
        }
    }

    static void Meet(in Triangle triangle, Vector3 from, Vector3 direction, ref Hit hit)
    {
        const float Slack = 1e-4f;
        var (side, offset) = (Vector3.Cross(direction, triangle.Other), from - triangle.Corner);
        // A ray parallel to the triangle divides by zero, and the infinite or NaN shares then fail
        // the test below.
        var (scale, lift) = (1 / Vector3.Dot(triangle.One, side), Vector3.Cross(offset, triangle.One));
        var (u, v) = (Vector3.Dot(offset, side) * scale, Vector3.Dot(direction, lift) * scale);
        var distance = Vector3.Dot(triangle.Other, lift) * scale;
        if (u >= -Slack && v >= -Slack && u + v <= 1 + Slack && distance > 0 && distance < hit.Distance)
            hit = new(distance, triangle.Indices, u, v);
    }

    static Box Enclose(Triangle[] triangles)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (corner, one, other, _) in triangles)
        {
            // The margin gives a flat, axis-aligned triangle a box with some thickness.
            low = Vector3.Min(low, corner + Vector3.Min(Vector3.Zero, Vector3.Min(one, other)) - new Vector3(1e-3f));
            high = Vector3.Max(high, corner + Vector3.Max(Vector3.Zero, Vector3.Max(one, other)) + new Vector3(1e-3f));
        }
        if (triangles.Length <= LeafSize)
            return new(low, high, triangles, null, null);
        var size = high - low;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        // Sorts by centroid along the longest side. Halving by count ends even when centroids
        // coincide: 9 triangles become 4 and 5, then the 5 become 2 and 3.
        Array.Sort(Array.ConvertAll(triangles, t => (t.Corner + (t.One + t.Other) / 3)[axis]), triangles);
        return new(low, high, [], Enclose(triangles[..(triangles.Length / 2)]), Enclose(triangles[(triangles.Length / 2)..]));
    }
}
