/*
 * Builds a row per candidate seat and keeps a single choice among them. SetPickPlayerList replaces
 * the rows and resets the choice; a tap on a row reaches OnClickItem, which repaints the rows and
 * raises onChangePick. Seats are zero-based throughout, and only the row's label adds one.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>The seats that can be voted for, one row each; a tap chooses one, while choosing is allowed.</summary>
public sealed class PickListController : Component
{
    public required Template pickItem;

    public readonly Dictionary<int, PickItemController> pickItemControllerDic = [];

    /// <summary>
    /// Gates taps only: turning it off keeps the current choice, and rebuilding the rows leaves it
    /// as it was.
    /// </summary>
    public bool isAllow = true;

    /// <summary>A seat was chosen.</summary>
    public event Action<int>? onChangePick;

    /// <summary>
    /// The chosen seat, or -1 for none. The reset to -1 raises no event, so listeners must reset
    /// their own copy.
    /// </summary>
    public int currentPickIndex { get; private set; } = -1;

    /// <param name="playerList">The user id per seat.</param>
    public void SetPickPlayerList(IEnumerable<int> candidates, IReadOnlyList<string?> playerList, IReadOnlyDictionary<string, PlayerInfo> playerInfoMap)
    {
        pickItemControllerDic.Clear();
        Object.DestroyChildren();
        currentPickIndex = -1;
        foreach (var seat in candidates)
        {
            // One seat without a known player stops the build; rows already made stay and work.
            if (seat < 0 || seat >= playerList.Count || playerList[seat] is not { } id || !playerInfoMap.TryGetValue(id, out var player))
            {
                Log.Error($"PickListController no player at seat {seat}");
                return;
            }
            var row = pickItem.Instantiate<PickItemController>(Object);
            row.Object.Name = $"Pick{seat}";
            row.SetSeat(seat);
            row.SetUserName(player.nickName);
            row.SetPickState(false);
            pickItemControllerDic[seat] = row;
            row.button.Clicked += () => OnClickItem(seat);
        }
    }

    public void SetAllow(bool allow) => isAllow = allow;

    public void OnClickItem(int seat)
    {
        // Tapping the chosen row again neither clears it nor raises the event.
        if (!isAllow || seat == currentPickIndex)
            return;
        Log.Info("OnClickItem: " + seat);
        currentPickIndex = seat;
        foreach (var (index, row) in pickItemControllerDic)
            row.SetPickState(index == seat);
        onChangePick?.Invoke(seat);
    }
}

/// <summary>A candidate's row: the seat, the name, and whether it is the one chosen.</summary>
public sealed class PickItemController : Component
{
    public required SceneObject selectImage;
    public required SceneObject selectedImage;
    public required Text seatText;
    public required Text nicknameText;
    public required Button button;

    public void SetSeat(int seat) => seatText.Value = $"{seat + 1}";

    public void SetUserName(string? text) => nicknameText.Value = text ?? "";

    public void SetPickState(bool isPicked) => (selectedImage.Active, selectImage.Active) = (isPicked, !isPicked);
}
