using Lounge.Platform;

namespace Lounge.Engine;

public sealed partial class VyOutlineCollection
{
    /// <summary>The model's strokes. Only authoring tools load them.</summary>
    public readonly List<VyOutline> lines = [];
}

// From strokes to a compiled outline: side directions, a ring of surface points around each stroke, a walk along the ring
// across the mesh's edges, a fan of triangles in each mesh triangle that was met, and the export.
public sealed partial class VyLineament
{
    /// <summary>At most one ribbon set for each mesh, in the order in which the meshes were first meshed.</summary>
    public readonly List<VyOutlineCompute> outlineComputeList = [];

    /// <summary>The triangles that the walk along the present edge of a ring has been through.</summary>
    public readonly List<int> crossedTriangleIndices = [];

    /// <summary>
    /// The authoring entry: reads the strokes and, unless the model has a compiled outline, meshes them, saves the compiled
    /// file and shows the ribbons. No file is written when it throws.
    /// </summary>
    /// <exception cref="IOException">The stroke file is damaged.</exception>
    /// <exception cref="InvalidDataException">One mesh has more ribbon than an export record holds.</exception>
    public void loadOutlineForTool(string dir, string fileName, int golvinHandle, Dictionary<string, VyModelData>? dict)
    {
        loadOutlineWin(dir, fileName);
        if (vyMesh is not null)
            return;

        if (!loadOutlineCompute(dir, fileName, golvinHandle, dict))
        {
            outlineCollection.golvinOutlineHandle = VyGolvin.gvAddOutline(fileName + Suffix);
            calculateOutlineFramePoint();
            changeOutline();
            saveGolvinOutlineCompute();
        }
        buildMeshTest();
    }

    /// <summary>Appends the strokes of the stroke file, if there is one.</summary>
    /// <exception cref="IOException">The file is damaged; the strokes before the damage have been appended.</exception>
    public void loadOutlineWin(string dir, string fileName)
    {
        var path = dir + fileName + StrokeFile.Suffix;
        if (File.Exists(path))
            StrokeFile.Read(path, outlineCollection.lines);
    }

    /// <summary>Replaces the model's own stroke file.</summary>
    public void saveGolvinOutline() => StrokeFile.Write(golvin.dir + golvin.name + StrokeFile.Suffix, outlineCollection.lines);

    Mesh? FindMesh(string name) => golvin.FindMesh(name)?.meshObject;
}
