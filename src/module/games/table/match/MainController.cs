/*
 * Keeps the latest list of picture addresses and adds four candidates on a timer: one in the
 * centre after 1 second, then jumpers after 2, 4 and 6. Each add method reads its own entry when
 * its time comes, and Add creates the candidate from a template that OnStart has loaded.
 */
using Lounge.Platform;

namespace Lounge.Games.Match;

/// <summary>Places the candidates' pictures around the scan ring, one after another.</summary>
public sealed class MainController : Component
{
    public const string CenterTemplate = "Match/Prefabs/Avartar_center";
    public const string JumpTemplate = "Match/Prefabs/Avartar_jump";

    const int FullList = 4;
    const float Depth = -2;

    IReadOnlyList<string?> avartarList = [];
    Template avartarCenterObject = null!;
    Template avartarJumpObject = null!;

    /// <summary>A list may be replaced until one fills all four places.</summary>
    public void setAvartarList(IReadOnlyList<string?>? list)
    {
        // An empty list is ignored, and so is any list once one with four or more entries is held.
        if (list is not { Count: > 0 } || avartarList.Count >= FullList)
            return;
        avartarList = list;
        After(1, addCenterAvartar);
        After(2, addJumpAvartar1);
        After(4, addJumpAvartar2);
        After(6, addJumpAvartar3);
    }

    public void addCenterAvartar() => Add(avartarCenterObject, entry: 0, 0, 0);

    public void addJumpAvartar1() => Add(avartarJumpObject, entry: 1, -1, -1.2f);

    public void addJumpAvartar2() => Tune(Add(avartarJumpObject, entry: 2, -0.5f, 0.8f), scale: 0.1f, jumpInterval: 0.3f);

    public void addJumpAvartar3() => Tune(Add(avartarJumpObject, entry: 3, 1, -0.2f), scale: 0.15f, jumpInterval: 0.4f);

    protected override void OnStart()
    {
        avartarCenterObject = Resources.Require<Template>(CenterTemplate);
        avartarJumpObject = Resources.Require<Template>(JumpTemplate);
    }

    static void Tune(SceneObject candidate, float scale, float jumpInterval)
    {
        // AvartarScaleController takes the scale it finds at its start as the final size, so it is
        // set straight after creation.
        candidate.LocalScale = new(scale, scale, 1);
        candidate.Require<AvartarJumpController>().jumpInterval = jumpInterval;
    }

    SceneObject Add(Template template, int entry, float x, float y)
    {
        var candidate = template.Instantiate(Object).Placed(x, y, Depth);
        // Without an entry the candidate keeps its default picture.
        if (avartarList.ElementAtOrDefault(entry) is { } url)
            candidate.GetBelow<AvartarController>()?.url = url;
        return candidate;
    }
}
