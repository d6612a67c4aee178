using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// The vote: a list of candidate seats, a confirm button and a countdown. It hides itself when the vote is confirmed
/// or the countdown runs out; running out sends no vote.
/// </summary>
public sealed class VoteDialogController : Component
{
    public const string ConfirmLabel = "确认投票", WaitLabel = "他人投票中，请稍后…";

    public required PickListController pickList;
    public required TimerController timer;
    public required Button button;
    public required Text buttonText;

    /// <summary>Shown instead of the list to a tied player in a repeated vote.</summary>
    public required SceneObject AgainText;

    /// <summary>The vote was confirmed, for this seat.</summary>
    public event Action<int>? onClickVoteCallback;

    /// <summary>The countdown ran out before a vote was confirmed.</summary>
    public event Action? onTimeOutCallback;

    public int pickIndex { get; private set; } = -1;

    public void Show(IReadOnlyList<int> candidates, int myIndex, bool isAgain, bool isAllow, IReadOnlyList<string?> playerList,
        IReadOnlyDictionary<string, PlayerInfo> playerInfoMap, int seconds)
    {
        if (playerList.Count == 0 || playerInfoMap.Count == 0)
            return;
        Object.Active = true;
        Sounds.Play("pop");
        pickIndex = -1;
        button.Interactable = false;
        buttonText.Value = isAllow ? ConfirmLabel : WaitLabel;
        var isTied = isAgain && candidates.Contains(myIndex);
        AgainText.Active = isTied;
        pickList.Object.Active = !isTied;
        if (!isTied)
        {
            pickList.SetPickPlayerList(candidates, playerList, playerInfoMap);
            pickList.SetAllow(isAllow);
        }
        timer.SetTime(seconds).SetEndCallback(OnTimeOut).StartTimer();
    }

    public void OnChangePick(int seat)
    {
        Log.Info("OnChangePick: " + seat);
        pickIndex = seat;
        button.Interactable = seat >= 0;
    }

    public void OnClickVote()
    {
        if (pickIndex < 0)
            return;
        Object.Active = false;
        onClickVoteCallback?.Invoke(pickIndex);
    }

    public void OnTimeOut()
    {
        Object.Active = false;
        onTimeOutCallback?.Invoke();
    }

    public void Dismiss() => Object.Active = false;
}
