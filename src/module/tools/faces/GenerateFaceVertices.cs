using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tools;

/// <summary>Whether the weight tool hides the weights (<see cref="Generate"/>) or shows them.</summary>
public enum OperateMode { Generate = 0, ModifyVertices = 1 }

/// <summary>
/// The weight tool: clicks on the face paint per-vertex weights into a named key, which later drives one morph. Edits live
/// in memory until they are saved.
/// </summary>
public sealed partial class GenerateFaceVertices : FaceEditor
{
    const float StartingRange = 0.001f;
    const float FaintestLoadedWeight = 0.00001f;

    public bool isChooseVerticesByRange = true;
    public OperateMode operateMode = OperateMode.Generate;
    public bool isHorizontalMirror;
    public float editWeightVertexRange = 4;
    public float editWeightValue = 1;
    public float editWeightStride = 0.3f;
    public VertexWeightInfoStoreData vertexWeightInfoStoreData = new();

    /// <summary>The key that is being painted.</summary>
    public string curGenerateVerticesName = "";

    public Vector3[] _originNormals = [];
    public string verticesDataFile = "";
    public SameVertexStoreData sameVertexStoreData = new();

    /// <summary>The seam duplicates. They follow the vertex that lists them, and range mode gives them no weight.</summary>
    public List<int> combinedVerticesList = [];

    bool isWeightFileUnreadable;

    public void changeOperateMode(OperateMode mode)
    {
        operateMode = mode;
        canvasGameObject?.SendMessageDown(nameof(GenerateFaceVerticesUI.OnChangeOperateMode), mode);
        if (mode == OperateMode.Generate)
            mesh.Colors = new Color[mesh.VertexCount];
    }

    /// <summary>Previews a key's morph at a slider value. Every mode moves from the rest, so a value of 0 is the rest.</summary>
    public void adjustFace(string key, float value)
    {
        if (FindKey(vertexWeightInfoStoreData, key) is not { } info)
            return;

        var vertices = mesh.Vertices;
        var duplicates = combinedVerticesList.ToHashSet();
        foreach (var (i, weight) in WeightsOnMesh(info).Where(entry => !duplicates.Contains(entry.Key)))
        {
            var (origin, amount) = (_originVertices[i], weight * value);
            vertices[i].Position = info.adjustMode == AdjustMode.Inflate
                ? origin + amount * _originNormals[i]
                : AdjustMode.Move(info.adjustMode, vertices[i].Position, origin, amount);
            foreach (var twin in (sameVertexStoreData.vertices.GetValueOrDefault(i) ?? []).Where(IsVertex))
                vertices[twin].Position = vertices[i].Position;
        }
        mesh.MarkVerticesChanged();
    }

    public void loadWeightStoreData()
    {
        try
        {
            vertexWeightInfoStoreData = FaceProject.ReadWeights(verticesDataFile) ?? vertexWeightInfoStoreData;
            isWeightFileUnreadable = false;
        }
        catch (InvalidDataException failure)
        {
            Log.Error(failure.Message);
            isWeightFileUnreadable = true;
        }
        vertexWeightInfoStoreData.Prune(FaintestLoadedWeight);
    }

    /// <returns>False when the file there could not be read: saving over it would lose its keys.</returns>
    public bool saveWeightStoreData()
    {
        if (isWeightFileUnreadable && File.Exists(verticesDataFile))
        {
            Log.Error($"Not saved: {Path.GetFileName(verticesDataFile)} could not be read. Move it away, then save again");
            return false;
        }
        vertexWeightInfoStoreData.Prune();
        Directory.CreateDirectory(Path.GetDirectoryName(verticesDataFile)!);
        FileUtil.overWriteFile(verticesDataFile, Json.Write(vertexWeightInfoStoreData));
        isWeightFileUnreadable = false;
        return true;
    }

    protected override void OnStart()
    {
        TakeFace();
        (editWeightVertexRange, isChooseVerticesByRange) = (StartingRange, true);
        verticesDataFile = FaceProject.WeightFile(projectFolder, FaceName);
        loadWeightStoreData();
        faceGameObject.Get<MeshCollider>()?.Mesh = mesh;
        TakeTexture();
        _originNormals = mesh.CopyNormals();

        // Last, because the tool works without it.
        sameVertexStoreData =
            Json.Read<SameVertexStoreData>(File.ReadAllText(FaceProject.SameVertexFile(projectFolder, FaceName)));
        combinedVerticesList = [.. sameVertexStoreData.vertices.Values.SelectMany(twins => twins).Distinct()];
    }

    protected override void OnUpdate()
    {
        if (isFirstUpdate)
        {
            isFirstUpdate = false;
            changeOperateMode(operateMode);
        }

        // A slider that is let go over the face must not paint it.
        if (Screen.Touch is { Phase: TouchPhase.Ended } touch && !Screen.Display.Finger.IsOnUi
            && Camera.Main is { } camera && MeshCollider.Raycast(camera.ScreenRay(touch.Position)) is { } hit)
        {
            cancelCircleDot();
            handleRayCastInfo(hit);
        }
    }

    protected override void OnDisable()
    {
        if (_originNormals.Length > 0)
            mesh.SetVertices(_originVertices, _originNormals);
    }
}
