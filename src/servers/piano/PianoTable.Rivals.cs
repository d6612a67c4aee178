namespace Lounge.Servers;

// The other seats play no tiles: each earns its share of the perfect score evenly over the song.
sealed partial class PianoTable
{
    const double WeakestSkill = 0.35, StrongestSkill = 0.9;
    const int PointsPerPlace = 10;

    double[] skills = [];
    Couple[] couples = [];

    /// <summary>How much of the song has been played, from 0 to 1.</summary>
    double progress;

    int sentRank;

    int ShownScore => Mode == CoupleMode ? ownScore + ScoreOf(1) : ownScore;

    int ScoreOf(int seat) => seat == 0 ? ownScore : (int)(skills[seat] * chart.PerfectScore * progress);

    int PointsFor(int place) => (Players.Length - place) * PointsPerPlace;

    void MeetRivals()
    {
        double Skill() => Between(WeakestSkill, StrongestSkill);
        skills = [.. Players.Select(_ => Skill())];
        // Every couple has as good a partner as the caller's, so that faultless play reaches the top.
        couples =
        [
            .. Bystanders.Chunk(2).Where(pair => pair.Length == 2)
                .Select(pair => new Couple(pair[0], pair[1], (int)((Skill() + skills[^1]) * chart.PerfectScore)))
                .OrderByDescending(couple => couple.Score),
        ];
    }

    /// <summary>Sends the performer's rank when it has changed.</summary>
    void SendStanding()
    {
        var rivalScores = Mode == CoupleMode ? couples.Select(couple => couple.Score) : Seats.Select(ScoreOf);
        var ahead = rivalScores.Count(score => score > ShownScore);
        if (ahead + 1 == sentRank)
            return;

        sentRank = ahead + 1;
        if (Mode == RankingMode)
            Send(RankNumber, new { rankNum = sentRank });
        else if (Mode == CoupleMode && ahead > 1)
            Send(CoupleRanks, new { winnerData = CoupleAt(rank: 1), nextData = CoupleAt(rank: ahead) });
        else if (Mode == CoupleMode && ahead == 1)
            Send(CoupleRanks, new { winnerData = CoupleAt(rank: 1) });
    }

    object CoupleAt(int rank)
    {
        var (first, second, score) = couples[rank - 1];
        return new
        {
            avartar1 = first.Portrait,
            avartar2 = second.Portrait,
            nickname1 = first.Nickname,
            nickname2 = second.Nickname,
            gender1 = first.Gender,
            gender2 = second.Gender,
            score,
            rank,
        };
    }

    sealed record Couple(Player First, Player Second, int Score);
}
