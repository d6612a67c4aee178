/*
 * Runs one song from the ready check to the final ranking. Open loads the chart, draws up the
 * rivals and waits: for the caller's readiness, or for a short count-in when watched. Start then
 * either lets the bot perform or waits for the client's tile results, and both routes feed Count,
 * which updates the score, combo, progress and rank. Finish sends the totals and ends the table.
 * The isStarted flag separates the phases: readiness counts before it is set, tile results and the
 * end of the song after.
 */
namespace Lounge.Servers;

/// <summary>Piano tiles. Seat 0 performs and the table keeps the score; the other seats are rivals, or the partner.</summary>
sealed partial class PianoTable(ITableLink link, TableSetup setup) : Table(link, setup)
{
    const int SetReady = 10002, TileResult = 10003, SongFinished = 10004;
    const int Init = 20001, ReadyStates = 20002, GameStart = 20003, UserState = 20004, GameEnd = 20005, Score = 20006;
    const int Combo = 20007, CoupleRanks = 20008, UserQuit = 20009, Touch = 20010, RankNumber = 20011;
    const int RankingMode = 0, LiveMode = 1, CoupleMode = 2;
    const int Scored = 0, Missed = 1;
    const int Ready = 1, Playing = 2;

    const int RankingSeats = 5;
    const int ComboStep = 10;
    const double Patience = 60, CountIn = 1.5, WatcherCountIn = 3, QuitNotice = 3, Overtime = 10;

    static readonly Song[] Songs =
    [
        new("欢乐颂 Ode to Joy", "ode_to_joy.json", Difficulty: 1),
        new("小星星 Twinkle", "twinkle.json", Difficulty: 0),
        new("致爱丽丝 Für Elise", "fur_elise.json", Difficulty: 2),
    ];

    // The client may have its charts from another resource server, so a table plays on without its own copy.
    static readonly PianoChart UnknownChart = new([], Length: 120_000);

    PianoChart chart = UnknownChart;
    bool isStarted;
    int ownScore;
    int combo;
    int longestCombo;
    int lastScoredTile = -1;

    public override int EnterRequest => 10001;

    /// <summary>
    /// Any room mode other than 0 or 1 is treated as a couple game.
    /// </summary>
    int Mode => Setup.RoomMode is RankingMode or LiveMode ? Setup.RoomMode : CoupleMode;

    protected override int ChooseSeatCount() => Mode switch { RankingMode => RankingSeats, LiveMode => 1, _ => 2 };

    protected override void Open()
    {
        var song = InRotation(Songs);
        // Must come before MeetRivals, which scales the couples' scores by the chart's perfect
        // score. With UnknownChart that score is 0, so rivals earn nothing, and a watched table
        // quits as soon as it starts.
        chart = PianoChart.Read(Setup.ReadResource("vorn/resource/music_new/res/" + song.File)) ?? UnknownChart;
        MeetRivals();
        Send(Init, new
        {
            mode = Mode,
            musicName = song.Title,
            musicFile = song.File,
            speed = 1.0,
            speetRate = 1.0,
            time = chart.Length / 1000,
            userList = Players.Select(player => Describe(player)),
            startFrame = 0,
            difficulty = song.Difficulty,
        });

        if (Setup.IsWatching)
            Next(WatcherCountIn, Start);
        else
            Next(Patience, LosePatience);
    }

    protected override void Handle(Frame request)
    {
        if (Setup.IsWatching)
            return;
        if (request.Type == SetReady && !isStarted && Parse<Readiness>(request.Json) is { } readiness)
            ChangeReadiness(readiness.State == Ready);
        else if (request.Type == TileResult && isStarted && Parse<Result>(request.Json) is { IsPossible: true } result)
            Count(result);
        else if (request.Type == SongFinished && isStarted)
            Finish();
    }

    void ChangeReadiness(bool isReady)
    {
        // Only the caller's state follows the request; the other seats show as ready throughout.
        var list = Seats.Select(seat => new { userId = Players[seat].Id, state = isReady || seat != CallerSeat ? Ready : 0 });
        Send(ReadyStates, new { list });
        if (isReady)
            Next(CountIn, Start);
        else
            Next(Patience, LosePatience);
    }

    /// <summary>
    /// Ranking and live games start without the caller's consent. A couple game is called off
    /// instead, and Finish then runs with isStarted still false.
    /// </summary>
    void LosePatience()
    {
        if (Mode != CoupleMode)
        {
            Start();
            return;
        }
        Send(UserQuit);
        Next(QuitNotice, Finish);
    }

    void Start()
    {
        isStarted = true;
        Send(GameStart);
        Send(UserState, new { state = Playing, userId = Players[0].Id });
        // sentRank is still 0, so in ranking mode this first call sends a rank even though nobody
        // has scored.
        SendStanding();
        if (Setup.IsWatching)
            Perform();
        else
            Next(chart.Length / 1000.0 + Overtime, Finish);
    }

    void Count(Result result)
    {
        // The old progress is the lower bound, so a late or out-of-order frame can't take points
        // back from the rivals: on a 120,000 ms chart, frame 30,000 gives 0.25, and a following
        // 24,000 leaves it there.
        progress = Math.Clamp((double)result.Frame / chart.Length, progress, 1);
        if (result.State == Scored)
        {
            ownScore += result.Score;
            ExtendCombo(result.PianoTileId);
        }
        else
        {
            combo = 0;
        }
        Send(Score, new { score = ShownScore, time = result.Frame / 1000 });
        SendStanding();
    }

    // A hold tile scores many times but counts once.
    void ExtendCombo(int tile)
    {
        if (tile == lastScoredTile)
            return;
        // A miss clears the combo but not this id, so further results from the same hold tile
        // don't start a new combo.
        lastScoredTile = tile;
        longestCombo = Math.Max(longestCombo, ++combo);
        if (combo % ComboStep == 0)
            Send(Combo, new { count = combo });
    }

    void Finish()
    {
        // Gives the rivals their full share even if the last result came early, or nothing if the
        // song never started.
        progress = isStarted ? 1 : 0;
        // The sort is stable, so tied seats keep their order in Seats. The place then sets the
        // points: with five players, 50 for the first down to 10 for the last.
        var ranking = Seats.OrderByDescending(ScoreOf).ToList();
        Send(Score, new { score = ShownScore, time = chart.Length / 1000 });
        Send(GameEnd, new
        {
            state = 0,
            fullScore = ShownScore,
            mineScore = ownScore,
            historyFullScore = ShownScore,
            historyMineScore = ownScore,
            perfect = longestCombo,
            rankList = ranking.Select((seat, place) => Describe(Players[seat], ScoreOf(seat), PointsFor(place))),
        });
        End();
    }

    static object Describe(Player player, int score = 0, int points = 0) => new
    {
        userId = player.Id,
        avartar = player.Portrait,
        nickname = player.Nickname,
        gender = player.Gender,
        score,
        points,
    };

    sealed record Song(string Title, string File, int Difficulty);

    sealed record Readiness(int State);

    sealed record Result(int State, int Frame, int PianoTileId, int Score)
    {
        /// <summary>
        /// Limits what one client message may add. Perform calls Count directly and isn't bound by
        /// it: a 600 ms hold is worth 1 + 600 / 20 / 6 = 6 points in one result.
        /// </summary>
        public bool IsPossible => Score is >= 0 and <= PianoChart.TapPoints;
    }
}
