namespace Lounge.Servers;

// A tie is put to a second vote among the tied seats, who do not vote in it. A second tie puts nobody out.
sealed partial class SpyTable
{
    /// <summary>How many times likelier a bot is to vote for a spy than for a civilian.</summary>
    const int SpySuspicion = 3;

    readonly SortedDictionary<int, int> ballots = [];
    int[] candidates = [];
    int[] voters = [];
    bool isSecondVote;

    void OpenVote(int[] among, bool isSecond)
    {
        (candidates, isSecondVote) = (among, isSecond);
        voters = [.. isSecond ? StillIn.Except(among) : StillIn];
        ballots.Clear();

        // A tied caller must find their own seat in the list; otherwise it would only offer them a vote against themselves.
        var vote = among.Where(seat => isSecond || seat != CallerSeat);
        Tell(isSecond ? "ONCE_OVER_AGAIN" : "ONCE_OVER", new { isAllow = voters.Contains(CallerSeat), vote });

        foreach (var bot in voters.Where(seat => seat != CallerSeat))
            Meanwhile(Between(1.5, 5), () => Vote(bot, Suspect(bot)));
        Next(VoteTime + Grace, CloseVote);
    }

    int Suspect(int voter) => AnyOf(
    [
        .. candidates.Where(seat => seat != voter)
            .SelectMany(seat => Enumerable.Repeat(seat, spies.Contains(seat) && !spies.Contains(voter) ? SpySuspicion : 1)),
    ]);

    void Vote(int voter, int candidate)
    {
        if (!voters.Contains(voter) || !candidates.Contains(candidate) || voter == candidate || !ballots.TryAdd(voter, candidate))
            return;
        Report(isOver: false, leaders: [], endsGame: false);
        if (ballots.Count == voters.Length)
            Next(Grace, CloseVote);
    }

    void CloseVote()
    {
        int VotesFor(int seat) => ballots.Values.Count(choice => choice == seat);
        int[] leaders = [.. candidates.Where(seat => VotesFor(seat) == candidates.Max(VotesFor))];
        foreach (var voter in voters)
            ballots.TryAdd(voter, Nobody);
        voters = [];

        if (leaders.Length > 1 && !isSecondVote && leaders.Length < StillIn.Count())
        {
            Report(isOver: true, leaders, endsGame: false);
            Announce("出现平票，其他玩家再投一次");
            Next(ResultShown, () => OpenVote(leaders, isSecond: true));
            return;
        }

        int[] losers = leaders.Length == 1 ? leaders : [];
        votedOut.UnionWith(losers);
        Report(isOver: true, losers, endsGame: IsDecided);
        Announce(losers is [var loser] ? $"{NameOf(loser)} 出局，是{(spies.Contains(loser) ? "卧底" : "平民")}" : "本轮无人出局");
        Next(ResultShown, EndRound);
    }

    void Report(bool isOver, int[] leaders, bool endsGame) => Tell("ONCE_OVER_RESULT", new
    {
        dieIndex = leaders is [var loser] ? loser : Nobody,
        isOver,
        result = ballots,
        voteIndexList = leaders,
        status = endsGame ? "END" : "PLAYING",
    });
}
