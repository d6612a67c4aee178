using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The engine's two material resources.</summary>
public static class AvatarMaterials
{
    /// <summary>What a model wears until its textures have arrived.</summary>
    public const string Default = "Materials/VyDefaultMat";

    /// <summary>Shared by all outline lines.</summary>
    public const string Lineament = "Materials/VyLineament";

    public static void Register()
    {
        Resources.Register(Default, () => new Material("Vy/VyDefault"));
        Resources.Register(Lineament, () => new Material("Vy/VyLineament"));
    }
}
