using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>Marks the hair of a model in the show scenes; it has no behaviour.</summary>
public sealed class HairSync : Component
{
    public SceneObject? modelObject;
}

/// <summary>Marks a model whose collider follows its mesh; it has no behaviour.</summary>
public sealed class SyncMeshCollider : Component;

/// <summary>Marks the manager of the earlier fitting room; it has no behaviour.</summary>
public sealed class FittingRoomSceneManager : Component;
