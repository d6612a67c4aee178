/*
 * Casts rays at overlapping copies of one flat grid and checks which face MeshCollider.Raycast
 * reports, and that faces met from behind count as no hit.
 */
using Lounge.Platform;

namespace Lounge.Tests.Tools;

public class MeshRayTests
{
    [Fact]
    public void A_ray_meets_the_nearest_front_face_and_reads_its_triangle_and_texture_coordinate()
    {
        using var host = new TestHost();
        var (grid, mesh) = (new FlatGrid(2), new FlatGrid(2).ToMesh());
        mesh.Uvs = [.. mesh.CopyPositions().Select(position => position.AsVector2() / 2)];
        new SceneObject("Far").With(new MeshCollider { Mesh = mesh }).Scaled(10).AddToScene();
        new SceneObject("Near").With(new MeshCollider { Mesh = mesh }, out var near).Scaled(2).Placed(0, 0, 1).AddToScene();
        new SceneObject("Aside").With(new MeshCollider { Mesh = mesh }).Placed(50, 0, 2).AddToScene();

        // The ray meets Near at z = 1, 4 from its origin and before Far at z = 0. Undoing the
        // scale of 2 turns (3, 0.5) into (1.5, 0.25), and half of that is the texture coordinate.
        Assert.Equal(
            new MeshHit(near, grid.Triangle(1, 0), new(0.75f, 0.125f), new(3, 0.5f, 1), 4),
            MeshCollider.Raycast((new(3, 0.5f, 5), -Vector3.UnitZ)));
        Assert.Null(MeshCollider.Raycast((new(3, 0.5f, -5), Vector3.UnitZ)));
    }
}
