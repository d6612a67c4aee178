using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>What the two face tools share: each finds the scene's face and bends a copy of its mesh.</summary>
public abstract class FaceEditor : Component
{
    /// <summary>The folder that holds "Assets".</summary>
    public string projectFolder = "";

    public SceneObject faceGameObject = null!;
    public SceneObject? canvasGameObject;
    public bool isFirstUpdate = true;
    public Mesh mesh = null!;
    public Vector3[] _originVertices = [];

    /// <summary>The name that the face's files carry.</summary>
    protected string FaceName => findParent(faceGameObject).Name;

    /// <summary>The first object of the scene that has such a component.</summary>
    public static SceneObject? findObject(Type type) =>
        Screen.Display.Roots.SelectMany(root => root.Subtree())
            .FirstOrDefault(node => node.Components.Any(type.IsInstanceOfType));

    /// <summary>The topmost ancestor.</summary>
    public static SceneObject findParent(SceneObject node) => node.Parent is { } parent ? findParent(parent) : node;

    /// <summary>Finds the face and the canvas, and installs the copy of the mesh.</summary>
    protected void TakeFace()
    {
        faceGameObject = findObject(typeof(BlendShapeRenderer)) ?? findObject(typeof(MeshRenderer))
            ?? throw new InvalidOperationException("the scene shows no face");
        canvasGameObject = SceneObject.Find("Canvas");
        mesh = Resources.Require<Mesh>(FaceProject.MeshResource(FaceName)).Copy();
        faceGameObject.Require<MeshRenderer>().Mesh = mesh;
        _originVertices = mesh.CopyPositions();
    }

    protected static VertexWeightInfo? FindKey(VertexWeightInfoStoreData? store, string key)
    {
        var info = store?.dataMap.GetValueOrDefault(key);
        if (info is null)
            Log.Error($"vexo no face key: {key}");
        return info;
    }

    /// <summary>A key's weights, but for those of vertices that this mesh doesn't have.</summary>
    protected IEnumerable<KeyValuePair<int, float>> WeightsOnMesh(VertexWeightInfo key) =>
        key.weightMap.Where(entry => IsVertex(entry.Key));

    protected bool IsVertex(int index) => index >= 0 && index < mesh.VertexCount;
}
