namespace Lounge.Platform;

/// <summary>Shows a mesh; without a material it shows nothing. Its GPU buffers go when its object is destroyed.</summary>
public class MeshRenderer : Component
{
    static readonly List<MeshRenderer> Shown = [];

    public static IReadOnlyList<MeshRenderer> All => Shown;

    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; }

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}
