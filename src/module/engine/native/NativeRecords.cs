using System.Runtime.InteropServices;

namespace Lounge.Engine;

// The records that the library hands out, field for field. Times are seconds on the animation file's timeline.

public struct VyAnimationEvent
{
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = NativeData.NameSize)]
    public string name;
    public float time;
    public int argInt;
}

public struct VyAnimationClip
{
    /// <summary>Null in the empty record, which stands for a clip that the file lacks.</summary>
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = NativeData.NameSize)]
    public string? name;
    public float startTime;
    public float endTime;
}

public struct VyAttachExport
{
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = NativeData.NameSize)]
    public string name;
    [MarshalAs(UnmanagedType.ByValTStr, SizeConst = NativeData.NameSize)]
    public string meshName;
    public int vertexComputingIndex;
    public VyPoint orginVectorPosition;
    public VyPoint positoin;
    public VyPoint vectorPosition;
}

public struct VyPoint
{
    public float x, y, z;

    public static implicit operator Vector3(VyPoint point) => new(point.x, point.y, point.z);
}
