using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Match;

/// <summary>Answers the host while it pairs the user with other players. The scene has no seats.</summary>
public sealed class MatchManager : Component
{
    [HostCommand]
    public void SetMatchAvartarList(string json) =>
        SceneObject.FindComponent<MainController>()?.setAvartarList(Json.Read<AvartarListArg>(json).avartarList);

    protected override void OnStart() => StartManager.instance.OnEventCallback("onSceneStart", "true");
}
