using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// The eight seat cards. They are made at the first table state, each with a render texture for its seat's camera, and
/// are reused by later ones; the textures are released when the list is disabled.
/// </summary>
public sealed class UserListController : Component
{
    public const int SeatCount = 8;

    /// <summary>The user id of an empty seat, which has a player entry of its own.</summary>
    public const string EmptySeat = "-1";

    public required Template userItemPref;
    public required SpyManagerBase managerBase;

    public readonly Dictionary<int, UserItemController> userControllerDic = [];
    public readonly List<RenderTexture> renderTextureList = [];

    /// <summary>A seat's countdown has run out.</summary>
    public event Action? onSpeakTimeOut;

    public List<string?> playerUserIdList { get; private set; } = [];

    public UserItemController? this[int seat] => userControllerDic.GetValueOrDefault(seat);

    /// <param name="player">The user id per seat; seats beyond it are empty, and ids beyond the eighth are not shown.</param>
    public void SetUserList(List<string?> player, IReadOnlyDictionary<string, PlayerInfo> playerInfoMap)
    {
        if (player.Count > SeatCount)
            Log.Warning($"vexoLog SetUserList: {player.Count} players for {SeatCount} seats; the last are not shown");
        var seated = new List<string>();
        for (var seat = 0; seat < SeatCount; seat++)
        {
            var card = userControllerDic.GetValueOrDefault(seat) ?? MakeCard(seat);
            var info = seat < player.Count && player[seat] is { } id and not EmptySeat ? playerInfoMap.GetValueOrDefault(id) : null;
            card.SetIndex(seat);
            card.SetPlayerInfo(info, managerBase);
            if (info is not null)
                seated.Add($"seatId: {seat}, name: {info.nickName}, userId: {info.userId}");
        }
        Log.Info("vexoLog SetUserList: " + string.Join("; ", seated));
        playerUserIdList = player;
    }

    public void SetDieIndex(int seat) => Seat(seat, nameof(SetDieIndex))?.SetDie();

    public void SetWord(int seat, string? word)
    {
        if (word is not null)
            Seat(seat, nameof(SetWord))?.SetWord(word);
    }

    public void EndSpeak(int seat) => this[seat]?.EndSpeak();

    public void EndAllSpeak()
    {
        foreach (var card in userControllerDic.Values)
            card.EndSpeak();
    }

    public void SetSpeak(int seat, int seconds)
    {
        foreach (var (index, card) in userControllerDic)
        {
            if (index != seat)
                card.EndSpeak();
        }
        Seat(seat, nameof(SetSpeak))?.SetSpeak(seconds, OnSpeakTimeEnd);
    }

    /// <param name="result">Voter seats, as decimal text.</param>
    public void SetVotedPlayerList(IReadOnlyDictionary<string, int> result)
    {
        foreach (var (index, card) in userControllerDic)
            card.SetVoted(result.ContainsKey($"{index}"));
    }

    public void ClearVoted()
    {
        foreach (var card in userControllerDic.Values)
            card.SetVoted(false);
    }

    /// <summary>The world position of a seat's word badge; zero when there is no such seat.</summary>
    public Vector3 GetPoint(int seat) => this[seat]?.GetWordPosition() ?? Vector3.Zero;

    public void OnSpeakTimeEnd() => onSpeakTimeOut?.Invoke();

    public void ChangeBlendShape(string userId, string arg) => Pass(userId, "ChangeBlendShape", arg, managerBase.ChangeBlendShape);

    public void ChangeEuler(string userId, string arg) => Pass(userId, "ChangeEuler", arg, managerBase.ChangeEuler);

    public void ChangeDistance(string userId, string arg) => Pass(userId, "ChangeDistance", arg, managerBase.ChangeDistance);

    protected override void OnDisable()
    {
        foreach (var texture in renderTextureList)
            texture.Release();
        renderTextureList.Clear();
    }

    UserItemController MakeCard(int seat)
    {
        var card = userControllerDic[seat] = userItemPref.Instantiate<UserItemController>(Object);
        card.Object.Name = $"UserItem{seat}";
        // Twice the pixels that the card shows, and no more: every pixel of an avatar is shaded.
        var view = TransformUtil.RequireChild(card.Object, "RawImage");
        var picture = RenderTexture.ForImage(view.Rect.Width, view.Rect.Height);
        view.Require<RawImage>().Texture = picture;
        renderTextureList.Add(picture);
        managerBase.SetDisplayMode(seat, SpyManagerBase.SeatFraming);
        managerBase.SetRenderTexture(seat, picture);
        managerBase.userItemList.Add(card.Object);
        return card;
    }

    UserItemController? Seat(int seat, string what)
    {
        if (this[seat] is { } card)
            return card;
        Log.Warning($"Spy {what}: no seat {seat}");
        return null;
    }

    void Pass(string userId, string command, string arg, Action<string> act)
    {
        Log.Info($"Spy {command}:{arg}");
        if (playerUserIdList.Contains(userId))
            act(arg);
        else
            Log.Error($"Spy {command}: {userId} is not at the table");
    }
}
