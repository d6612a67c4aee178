using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>One player's row. Its lamps come in pairs, lit and unlit, one of each pair shown.</summary>
public sealed class PlayerItemController : Component
{
    public required List<Image> lightList, unLightList;
    public required Image macIcon;
    public required Text nicknameText;
    public required AvartarController avartar;

    public int currentScore { get; private set; }

    public PlayerController? playerController { get; private set; }

    public void SetPlayerController(PlayerController list) => playerController = list;

    public void SetUserData(string? nickname, string? avartarUrl)
    {
        if (playerController is null)
            nicknameText.Value = nickname;
        else
            playerController.setNickname(nicknameText, nickname);
        avartar.SetAvartar(avartarUrl);
    }

    /// <summary>Lights the first <paramref name="score"/> lamps. A new row given 0 keeps the lamps as they are made.</summary>
    public void SetScore(int score)
    {
        if (score == currentScore)
            return;
        currentScore = score;
        for (var i = 0; i < lightList.Count; i++)
        {
            lightList[i].Object.Active = i < score;
            unLightList[i].Object.Active = i >= score;
        }
    }

    public void SetShowMac(bool isShown) => macIcon.Object.Active = isShown;

    // At creation and not at start, so that a singer marked in the frame that made the row keeps the mark.
    protected override void OnCreate() => macIcon.Object.Active = false;
}
