using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>One seat card: the avatar, name and seat number, the word badge, the speaking countdown and the two marks.</summary>
public sealed class UserItemController : Component
{
    public required Text name;
    public required SceneObject word;
    public required SceneObject indexText;
    public required TimerController speak;
    public required SceneObject player;
    public required SceneObject outPanal;
    public required SceneObject picked;

    /// <summary>The scenery behind the avatar, which the seat avatar manager fills.</summary>
    public required Image foreground;

    /// <summary>Lights the card while its player speaks.</summary>
    public SceneObject? speakFrame;

    /// <summary>The well of an empty seat, which a player's picture would cover; hidden then, so it is not drawn for nothing.</summary>
    public SceneObject? empty;

    public PlayerInfo? playerInfo { get; private set; }
    public ManagerBase? managerBase { get; private set; }
    public int seatId { get; private set; } = -1;

    public void SetIndex(int i)
    {
        Log.Info("UserItemController SetIndex: " + i);
        indexText.Active = true;
        indexText.GetBelow<Text>()?.Value = $"{i + 1}";
        seatId = i;
    }

    /// <summary>Seats the player's avatar, or empties the seat. An id that is not a number gets a name but no avatar.</summary>
    public void SetPlayerInfo(PlayerInfo? info, ManagerBase? manager)
    {
        if (info?.userId != playerInfo?.userId)
            foreground.Sprite = null;
        (playerInfo, managerBase) = (info, manager);
        player.Active = info is not null;
        empty?.Active = info is null;
        name.Value = info?.nickName ?? "";
        if (info is null)
        {
            outPanal.Active = picked.Active = word.Active = false;
            EndSpeak();
        }
        if (manager is null)
            return;
        if (info is not null && !Numbers.TryParse(info.userId, out int _))
            Log.Warning($"UserItemController no avatar for the user id \"{info.userId}\" at seat {seatId}");
        var userId = info is not null && Numbers.TryParse(info.userId, out int id) ? id : -1;
        manager.SetSeatInfoInline(new()
        {
            list =
            [
                new()
                {
                    userId = userId,
                    seatId = seatId,
                    characterInfo = info?.characterInfo,
                    userInfo = new() { userId = userId, gender = info?.gender ?? 0, nickname = info?.nickName },
                },
            ],
        });
        if (info is not null)
            Log.Info($"vexoLog SetPlayerInfo: {info.userId} at seat: {seatId}, ");
    }

    /// <param name="text">Nothing changes without one.</param>
    public void SetWord(string? text)
    {
        if (text is null)
            return;
        word.Active = true;
        word.GetBelow<Text>()?.Value = text;
    }

    public void SetSpeak(int seconds, Action callback)
    {
        speak.Object.Active = true;
        speakFrame?.Active = true;
        speak.SetTime(seconds).SetEndCallback(callback).StartTimer();
    }

    public void EndSpeak()
    {
        speak.Object.Active = false;
        speakFrame?.Active = false;
    }

    /// <summary>Where the word badge is, in the world.</summary>
    public Vector3 GetWordPosition() => word.Position;

    public void SetVoted(bool isVoted) => picked.Active = isVoted;

    public void SetDie() => outPanal.Active = true;
}
