namespace Lounge.Platform;

public sealed partial class SceneObject
{
    Vector3 position;
    Vector3 euler;
    Quaternion rotation = Quaternion.Identity;
    Anchors? anchors;

    /// <summary>The object's rectangle. Asking for it makes the object a UI element, placed by anchors from then on.</summary>
    public Anchors Rect => anchors ??= new Anchors(this) { AnchoredPosition = position.AsVector2() };

    public bool HasRect => anchors is not null;

    public Vector3 LocalPosition
    {
        get => anchors is null ? position : new(anchors.Origin + anchors.AnchoredPosition, position.Z);
        set
        {
            position = value;
            anchors?.AnchoredPosition = value.AsVector2() - anchors.Origin;
        }
    }

    public Quaternion LocalRotation
    {
        get => rotation;
        set => (rotation, euler) = (value, Rotations.ToEuler(value));
    }

    /// <summary>Degrees. Angles that were set read back as they were, so they can be added to without wrapping.</summary>
    public Vector3 LocalEuler
    {
        get => euler;
        set => (rotation, euler) = (Rotations.FromEuler(value), value);
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>In the world; below a canvas, world units are the screen's pixels.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? rotation : Parent.Rotation * rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!rotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldMatrix.Inverse());

    void PlaceAt(Matrix4x4 world)
    {
        var local = Parent is null ? world : world * Parent.WorldMatrix.Inverse();
        LocalPosition = local.Translation;
        if (Matrix4x4.Decompose(local, out var scale, out var turn, out _))
            (LocalScale, LocalRotation) = (scale, turn);
    }
}
