namespace Lounge.Engine;

/// <summary>A bone of a body, as it stood when the human was built.</summary>
public sealed class VySkeleton
{
    public string name = "";
    public int skeletonIndex = -1;

    /// <summary>In the model's own space.</summary>
    public Vector3 objectPosition;
    public Vector3 localPosition;
    public Vector3 localScale;
    public Quaternion localRotation;

    /// <summary>The bone in its parent, rounded to two decimals.</summary>
    public Matrix4x4 matrix;
    public VySkeleton? parent, child, brother;
    public required VyGolvin humanGolvinObject;
}
