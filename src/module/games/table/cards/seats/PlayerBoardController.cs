using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>The seat views, by seat. A seat that has no view is logged and passed over.</summary>
public sealed class PlayerBoardController : Component
{
    public required UnoManager managerBase;
    public required PlayerController[] players;

    /// <summary>Nudges the local player, whose turn is running out.</summary>
    public required Action showFingerTips;

    int selfIndex = -1;

    public void SetSelfIndex(int selfIndex, Action<int> micCallback)
    {
        this.selfIndex = selfIndex;
        foreach (var (seat, view) in players.Index())
        {
            view.SetMicButtonEnable(seat == selfIndex);
            view.micCallback = seat == selfIndex ? micCallback : null;
        }
    }

    public void SetPlayerInfo(List<string?> userIds, List<PlayerData> datas)
    {
        if (userIds.Count > players.Length)
            Log.Warning($"{userIds.Count} players, but only {players.Length} seats");
        foreach (var (seat, view) in players.Index())
        {
            view.SetPlayerData(seat, userIds.ElementAtOrDefault(seat) is { } id ? datas.Find(data => data.userId == id) : null);
            view.SetCardCount(0);
        }
    }

    public void SetCurrentIndex(int currentIndex, float time)
    {
        var current = GetPlayerByLogicIndex(currentIndex);
        foreach (var view in players)
            view.SetCurrentStatus(view == current, time);
    }

    public void StopTurns() => Array.ForEach(players, view => view.SetCurrentStatus(isCurrent: false, time: 0));

    public void SetPlayerCardCount(int index, int count) => GetPlayerByLogicIndex(index)?.SetCardCount(count);

    public void SetPlayerCardCount(List<int>? counts)
    {
        foreach (var (seat, count) in (counts ?? []).Index())
            SetPlayerCardCount(seat, count);
    }

    public int GetPlayerCardCount(int index) => GetPlayerByLogicIndex(index)?.cardCount ?? 0;

    public PlayerController? GetPlayerByLogicIndex(int index)
    {
        var view = players.ElementAtOrDefault(index);
        if (view is null)
            Log.Warning($"there is no seat {index}");
        return view;
    }

    /// <summary>The seat so many steps clockwise from another.</summary>
    public int SeatAfter(int index, int steps) => (index + players.Length + steps) % players.Length;

    /// <summary>Marks the seat one step back from the current one, against the direction of play.</summary>
    public void ShowSkipAnimation(int currentIndex, int reverse) =>
        GetPlayerByLogicIndex(SeatAfter(currentIndex, -reverse))?.ShowSkipAnimation();

    /// <summary>The message that a seat view sends up when its turn is nearly over.</summary>
    public void ShowTimeWarning(PlayerController view)
    {
        if (view == players.ElementAtOrDefault(selfIndex))
            showFingerTips();
    }

    public void PlaySpeakBubble(int index) => GetPlayerByLogicIndex(index)?.PlaySpeakBubble();

    protected override void OnStart()
    {
        foreach (var (seat, view) in players.Index())
            managerBase.ShowSeatOn(view.Object, seat, UnoManager.SeatFraming);
    }
}
