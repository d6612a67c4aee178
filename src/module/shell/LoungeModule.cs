using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>The module's entry point for a host.</summary>
public static class LoungeModule
{
    /// <summary>Loads the first scene. Call it once after <see cref="Runtime.Start"/>; start-up then runs with the frames.</summary>
    public static void Start(ModuleSettings settings)
    {
        ModuleSettings.Current = settings;
        StartManager.RegisterContent();
        Platform.Scenes.Load(StartScene.Name);
    }
}
