using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Keeps the loading screen alive through every scene switch.</summary>
public sealed class LoadingManager : Component
{
    protected override void OnStart() => Object.SurvivesSceneLoads = true;
}
