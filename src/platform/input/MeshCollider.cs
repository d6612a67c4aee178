namespace Lounge.Platform;

/// <summary>Where a ray met a mesh. The point and the distance are the world's.</summary>
public readonly record struct MeshHit(
    MeshCollider Collider, int TriangleIndex, Vector2 TextureCoord, Vector3 Point, float Distance);

/// <summary>Lets rays hit the front faces of a mesh as it is now. It costs nothing until a ray is cast.</summary>
public sealed class MeshCollider : Component
{
    static readonly List<MeshCollider> Running = [];

    public Mesh? Mesh { get; set; }

    /// <summary>The nearest hit among all running colliders.</summary>
    public static MeshHit? Raycast((Vector3 Origin, Vector3 Direction) ray) =>
        Running.Select(collider => collider.Cast(ray.Origin, Vector3.Normalize(ray.Direction))).MinBy(hit => hit?.Distance);

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    MeshHit? Cast(Vector3 origin, Vector3 direction)
    {
        // Keeps a ray along an edge from slipping between the two triangles.
        const float Slack = 1e-5f;
        if (Mesh is not { } mesh)
            return null;

        // The local direction is not normalised, so that distances along it stay the world's.
        var toLocal = Object.WorldMatrix.Inverse();
        var (from, along) = (Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal));
        var vertices = mesh.Vertices;
        MeshHit? nearest = null;
        for (var triangle = 0; triangle < mesh.Indices.Length / 3; triangle++)
        {
            var (a, b, c) = (mesh.Indices[3 * triangle], mesh.Indices[3 * triangle + 1], mesh.Indices[3 * triangle + 2]);
            var (toB, toC) = (vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            var offset = from - vertices[a].Position;
            var (side, lift) = (Vector3.Cross(along, toC), Vector3.Cross(offset, toB));
            var facing = Vector3.Dot(toB, side);
            var (u, v) = (Vector3.Dot(offset, side) / facing, Vector3.Dot(along, lift) / facing);
            var distance = Vector3.Dot(toC, lift) / facing;
            var isWithin = facing > 0 && u >= -Slack && v >= -Slack && u + v <= 1 + Slack;
            if (!isWithin || distance < 0 || distance >= nearest?.Distance)
                continue;
            var uv = Uv(a) * (1 - u - v) + Uv(b) * u + Uv(c) * v;
            nearest = new(this, triangle, uv, origin + direction * distance, distance);
        }
        return nearest;

        Vector2 Uv(int vertex) => mesh.Uvs.ElementAtOrDefault(vertex);
    }
}
