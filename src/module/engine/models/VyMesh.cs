using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>
/// One mesh of a model, on a child of the model's root. The arrays are the library's data as it was last copied; from frame to
/// frame the library writes straight into <see cref="meshObject"/>.
/// </summary>
public sealed class VyMesh
{
    // The library's data codes. A cloth's are OfCloth higher, and go with the mesh handle ClothMesh.
    internal const int Positions = 0, Indices = 1, Uvs = 2, Normals = 3;
    internal const int OfCloth = 1000, ClothMesh = -1;

    readonly MeshRenderer renderer;

    public readonly string name;
    public readonly int meshHandle;
    public readonly SceneObject meshNode;
    public readonly Mesh meshObject;
    public readonly Vector3[] vertices;
    public readonly Vector3[] normals;
    public readonly Vector2[] uvs;
    public readonly int[] triangles;

    /// <summary>Makes the node and the mesh, all zeros.</summary>
    public VyMesh(string name, int meshHandle, SceneObject root, int vertexCount, int indexCount)
    {
        (this.name, this.meshHandle) = (name, meshHandle);
        (vertices, normals, uvs) = (new Vector3[vertexCount], new Vector3[vertexCount], new Vector2[vertexCount]);
        triangles = new int[indexCount];
        meshObject = new Mesh(name, vertexCount);
        renderer = new MeshRenderer { Mesh = meshObject };
        meshNode = new SceneObject(name).With(renderer);
        meshNode.SetParent(root);
    }

    public Material? meshMaterial
    {
        get => renderer.Material;
        set => renderer.Material = value;
    }

    /// <summary>Copies positions and normals.</summary>
    public void Update(int golvinHandle) => CopyShape(golvinHandle, meshHandle, 0);

    /// <summary>Copies indices and texture coordinates.</summary>
    public void UpdateStatic(int golvinHandle) => CopySurface(golvinHandle, meshHandle, 0);

    public void UpdateClothes(int clothesHandle) => CopyShape(clothesHandle, ClothMesh, OfCloth);

    public void UpdateClothesStatic(int clothesHandle) => CopySurface(clothesHandle, ClothMesh, OfCloth);

    void CopyShape(int owner, int mesh, int codes)
    {
        NativeData.CopyTo(VyGolvin.gvGetFloats(owner, mesh, codes + Positions), vertices);
        NativeData.CopyTo(VyGolvin.gvGetFloats(owner, mesh, codes + Normals), normals);
        meshObject.SetVertices(vertices, normals);
    }

    void CopySurface(int owner, int mesh, int codes)
    {
        NativeData.CopyTo(VyGolvin.gvGetInts(owner, mesh, codes + Indices), triangles);
        NativeData.CopyTo(VyGolvin.gvGetFloats(owner, mesh, codes + Uvs), uvs);
        (meshObject.Uvs, meshObject.Indices) = (uvs, triangles);
    }
}
