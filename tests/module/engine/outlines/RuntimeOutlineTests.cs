/*
 * Builds two bodies from the same model data and compares their outline meshes: each hangs under
 * its own body's root and stays out of that body's mesh list, while both draw with one material
 * object.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Engine.Outlines;

public sealed class RuntimeOutlineTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_body_shows_its_lines_under_its_own_root_with_the_one_shared_material()
    {
        VyGolvin Body() =>
            VyGolvin.BuildGolvin(StartManager.instance, "", "GirlNaked", "Final", new Material(""), StartManager.modelDataDict)!;
        var (first, second) = (Body(), Body());

        var (a, b) = (first.vyLineament.vyMesh!, second.vyLineament.vyMesh!);

        Assert.Equal(("Outline", "Outline"), (a.name, b.name));
        Assert.Equal((first.rootObject, second.rootObject), (a.meshNode.Parent, b.meshNode.Parent));
        // Compared by reference: a change to this material reaches the outlines of both bodies.
        Assert.Same(a.meshMaterial, b.meshMaterial);
        Assert.NotEmpty(a.meshObject.Indices);
        Assert.DoesNotContain(a, first.meshList);
    }
}
