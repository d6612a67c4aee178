/*
 * Plays the song list through as a loop of timed steps: OpenGrab waits out the opening, Grab gives
 * the song to a seat, Judge settles the singing, and NextSong moves on or calls Finish for the
 * ranking. The caller's messages can enter the loop at Grab or Judge; otherwise timers drive it
 * with bots and time limits. The song and singer fields say where the loop stands: singer is
 * Nobody while a song is open to grab, and a seat while it is being sung.
 */
namespace Lounge.Servers;

/// <summary>
/// Grab-to-sing. The client moves from song to song by its own tips, with no message, so the table allows for their
/// length. Bots grab only once the opening has played out, which leaves the caller the first chance.
/// </summary>
sealed class RobSingTable(ITableLink link, TableSetup setup) : Table(link, setup)
{
    const int SetReady = 12002, GameData = 12003;
    const int Init = 22001, ReadyStates = 22002, GameStart = 22003, Outcome = 22004, Score = 22005, PlayerList = 22006;
    const int Ranking = 22007, Close = 22008;
    const int GrabKind = 0, SingKind = 1;
    const int Ready = 1, Success = 1;
    const int Nobody = -1;

    const int SeatCount = 5;
    const int PointsPerSong = 10;
    const double Patience = 60, CountIn = 1, WatcherCountIn = 3, Tip = 2, CallerSings = 40, RankingShown = 20;
    const double BotGrabChance = 0.8, BotSuccessChance = 0.7;

    /// <summary>
    /// Songs taken, by seat; lamps holds those sung successfully, so a seat's lamps can't exceed
    /// its grabs.
    /// </summary>
    readonly int[] grabs = new int[SeatCount];
    readonly int[] lamps = new int[SeatCount];
    bool isStarted;
    int song;
    int singer = Nobody;

    public override int EnterRequest => 12001;

    /// <summary>
    /// Built afresh on each use, so the scores are those of the moment.
    /// </summary>
    IEnumerable<object> Roster => Players.Select((player, seat) => new
    {
        userId = player.Id,
        nickname = player.Nickname,
        avartarUrl = player.Portrait,
        score = lamps[seat],
        gender = player.Gender,
        characterInfo = player.Outfit,
    });

    protected override int ChooseSeatCount() => SeatCount;

    protected override void Open()
    {
        var musicList = RobSingSong.All.Select(music => new
        {
            upLyrics = music.Opening,
            downLyrics = music.Continuation,
            musicName = music.Title,
            singer = music.Singer,
            musicFile = music.File,
        });
        Send(Init, new { musicList, playerList = Roster, currentIndex = 0, currentStep = 0, singerUserId = Nobody });
        // Both waits end in the same place: if the caller never reports ready, the game starts
        // anyway after 60 seconds.
        Next(Setup.IsWatching ? WatcherCountIn : Patience, CountInEveryone);
    }

    protected override void Handle(Frame request)
    {
        if (Setup.IsWatching)
            return;
        if (request.Type == SetReady && !isStarted && Parse<Readiness>(request.Json) is { State: Ready })
        {
            CountInEveryone();
        }
        else if (request.Type == GameData && isStarted && Parse<Move>(request.Json) is { } move && move.Index == song)
        {
            // The singer check lets the first grab win, and accepts a singing result only while
            // the caller holds the song.
            if (move.Type == GrabKind && singer == Nobody)
                Grab(CallerSeat);
            else if (move.Type == SingKind && singer == CallerSeat)
                Judge(move.Result == Success);
        }
    }

    void CountInEveryone()
    {
        Send(ReadyStates, new { list = Players.Select(player => new { userId = player.Id, state = Ready }) });
        Next(CountIn, () =>
        {
            isStarted = true;
            Send(GameStart);
            OpenGrab(afterTips: 0);
        });
    }

    /// <summary>
    /// The first song waits 10.5 to 12 seconds. Later ones follow two tips and wait 14.5 to 16,
    /// counted from the last outcome.
    /// </summary>
    void OpenGrab(int afterTips) => Next(afterTips * Tip + RobSingSong.OpeningSeconds + Between(0.5, 2), () =>
    {
        if (Chance(BotGrabChance))
        {
            // The upper bound is exclusive, so this picks one of the seats after the caller's.
            Grab(Random.Next(CallerSeat + 1, SeatCount));
            return;
        }
        // One time in five no bot grabs, and the song is passed over with no singer.
        Send(Outcome, new { type = GrabKind, userId = Nobody, result = 0 });
        NextSong();
    });

    void Grab(int seat)
    {
        singer = seat;
        grabs[seat]++;
        Send(Outcome, new { type = GrabKind, userId = Players[seat].Id, result = 0 });
        if (seat == CallerSeat)
            Next(Tip + CallerSings, () => Judge(false));
        else
            Next(Tip + Between(5, 7), () => Judge(Chance(BotSuccessChance)));
    }

    /// <summary>
    /// Needs a singer, because it indexes by that seat; NextSong clears the field, so it has to
    /// come last.
    /// </summary>
    void Judge(bool isSuccess)
    {
        var userId = Players[singer].Id;
        Send(Outcome, new { type = SingKind, userId, result = isSuccess ? Success : 0 });
        if (isSuccess)
            Send(Score, new { userId, score = ++lamps[singer] });
        NextSong();
    }

    void NextSong()
    {
        singer = Nobody;
        if (++song < RobSingSong.All.Count)
            OpenGrab(afterTips: 2);
        else
            Finish();
    }

    void Finish()
    {
        // Seats are ranked by lamps, with more grabs breaking a tie.
        var list = Seats.OrderByDescending(seat => (lamps[seat], grabs[seat])).Select(seat => new
        {
            userId = Players[seat].Id,
            nickname = Players[seat].Nickname,
            avartarUrl = Players[seat].Portrait,
            robCount = grabs[seat],
            rate = 100 * lamps[seat] / Math.Max(1, grabs[seat]),
            score = lamps[seat] * PointsPerSong,
        });
        Send(PlayerList, new { playerList = Roster });
        Send(Ranking, new { list });
        End();
        Next(Tip + RankingShown, () => Send(Close));
    }

    sealed record Readiness(int State);

    sealed record Move(int? Type, int? Index, int Result);
}
