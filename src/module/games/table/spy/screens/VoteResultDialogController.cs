using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>Who voted for whom, and who is out; it hides itself after <see cref="duration"/> seconds of real time.</summary>
public sealed class VoteResultDialogController : Component
{
    const float RowHeight = 100, Frame = 300;
    const string SeatColour = "#5824FA";

    public required VoteResultListController resultList;

    /// <summary>The panel, whose height follows the rows.</summary>
    public required SceneObject dialog;

    public required Text desText;

    public int duration = 2;

    Action? onDismissCallback;

    public void Show(OnceOverResultData r, IReadOnlyList<string?> playerList, IReadOnlyDictionary<string, PlayerInfo> playerInfoMap, Action onDismiss)
    {
        if (playerList.Count == 0 || playerInfoMap.Count == 0)
            return;
        Object.Active = true;
        Sounds.Play("reveal");
        var rows = resultList.SetVoteData(GroupVotes(r.result ?? []));
        desText.Value = Describe(r, seat => seat >= 0 && seat < playerList.Count && playerList[seat] is { } id
            ? playerInfoMap.GetValueOrDefault(id)?.nickName
            : null);
        dialog.Rect.SizeDelta = dialog.Rect.SizeDelta with { Y = rows * RowHeight + Frame };
        onDismissCallback = onDismiss;
        StopTasks();
        StartTask(Dismiss());
    }

    /// <summary>The voters of each voted seat, in the order in which each seat's first voter appears.</summary>
    public static List<(int Voted, List<int> Voters)> GroupVotes(IReadOnlyDictionary<string, int> result)
    {
        var groups = new List<(int Voted, List<int> Voters)>();
        foreach (var (voter, voted) in result)
        {
            if (!Numbers.TryParse(voter, out int seat))
            {
                Log.Warning($"VoteResultDialogController the voter \"{voter}\" is not a seat");
                continue;
            }
            if (groups.FindIndex(group => group.Voted == voted) is >= 0 and var at)
                groups[at].Voters.Add(seat);
            else
                groups.Add((voted, [seat]));
        }
        return groups;
    }

    /// <param name="nickname">A seat's nickname, or null when it cannot be found.</param>
    public static string Describe(OnceOverResultData r, Func<int, string?> nickname)
    {
        if (r.voteIndexList is not { Count: > 0 } seats)
            return "当前平票，无人淘汰！";
        var text = seats.Count == 1 ? "本轮投票" : "";
        for (var i = 0; i < seats.Count; i++)
        {
            if (nickname(seats[i]) is not { } name)
                return text;
            text += (i > 0 ? "和" : "") + $"<color=\"{SeatColour}\">{seats[i] + 1}麦{Text.Escape(name)}</color>";
        }
        return seats.Count == 1
            ? text + "被票出局，" + (r.status == "END" ? "游戏结束！" : "游戏继续！")
            : text + "平票，重新投票，请稍后...";
    }

    IEnumerable<Wait> Dismiss()
    {
        yield return Wait.RealSeconds(duration);
        Object.Active = false;
        var dismiss = onDismissCallback;
        onDismissCallback = null;
        dismiss?.Invoke();
    }
}

/// <summary>The rows of the vote result: each voted seat with its voters, then those who gave up.</summary>
public sealed class VoteResultListController : Component
{
    public required Template listItem;

    /// <returns>How many rows there are.</returns>
    public int SetVoteData(List<(int Voted, List<int> Voters)> groups)
    {
        Object.DestroyChildren();
        var ordered = groups.Where(group => group.Voted != OnceOverResultData.GaveUp)
            .Concat(groups.Where(group => group.Voted == OnceOverResultData.GaveUp)).ToList();
        foreach (var (voted, voters) in ordered)
            listItem.Instantiate<VoteResultItemController>(Object).SetData(voted, voters);
        return ordered.Count;
    }
}

/// <summary>A voted seat, or the voters who gave up, with a chip for each voter.</summary>
public sealed class VoteResultItemController : Component
{
    public required VoteNumListController voteNumListController;
    public required SceneObject voteIndex;
    public required SceneObject giveUpText;

    public void SetData(int votedIndex, List<int> voteList)
    {
        var gaveUp = votedIndex == OnceOverResultData.GaveUp;
        Object.Name = gaveUp ? "GaveUp" : $"Voted{votedIndex}";
        (voteIndex.Active, giveUpText.Active) = (!gaveUp, gaveUp);
        voteIndex.GetBelow<Text>()?.Value = $"{votedIndex + 1}";
        voteNumListController.SetList(voteList);
    }
}

/// <summary>The voters' seat numbers, as chips.</summary>
public sealed class VoteNumListController : Component
{
    public required Template numItem;

    public void SetList(List<int> voters)
    {
        Object.DestroyChildren();
        foreach (var voter in voters)
            numItem.Instantiate(Object).GetBelow<Text>()?.Value = $"{voter + 1}";
    }
}
