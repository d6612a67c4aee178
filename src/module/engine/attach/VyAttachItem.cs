namespace Lounge.Engine;

/// <summary>A named point on a model's surface. Places and directions are in the model's own space.</summary>
public sealed class VyAttachItem(VyAttachExport record, int handle)
{
    public string name = record.name;
    public string meshName = record.meshName;
    public int vertexIndex = record.vertexComputingIndex;

    /// <summary>The direction as it was loaded.</summary>
    public Vector3 orginVectorPosition = record.orginVectorPosition;
    public Vector3 positoin = record.positoin;

    /// <summary>The direction now.</summary>
    public Vector3 vectorPosition = record.vectorPosition;
    public int itemHandle = handle;
}
