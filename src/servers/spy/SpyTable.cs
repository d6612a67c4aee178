/*
 * Plays the spy game as a chain of timed steps, in which each step sets the following one through
 * Next and so replaces whatever was pending. Open draws the words and the spies, HandOutWords
 * deals them, and then BeginTurn and PassTurn alternate until the speakers queue is empty.
 * PassTurn then opens the vote, whose close leads to EndRound, and that either finishes the game
 * or starts another round. The growing votedOut set decides who still speaks and votes, and
 * whether the game is decided.
 */
namespace Lounge.Servers;

/// <summary>
/// Who is the spy. Each round everyone still in speaks, then they vote one seat out. The civilians win when no spy is
/// left; the spies win when they are as many as the civilians, or outlast the rounds.
/// </summary>
sealed partial class SpyTable(ITableLink link, TableSetup setup) : EnvelopeTable(link, setup)
{
    const int FewestSeats = 6, MostSeats = 8;
    const int Nobody = -1;
    const string BlankCard = "None";
    const double BlankCardChance = 0.3;
    const int WinCoins = 100, WinScore = 20, LossCoins = 10, LossScore = 2;

    const double TurnTime = 20, VoteTime = 20;

    // How long the client's screens take: the avatars' arrival, the word's flight, the vote's result, a countdown's last 0.
    const double Gathering = 2, WordShown = 4, ResultShown = 3, Grace = 1;

    /// <summary>
    /// TellTable pads with this one value and recognises empty seats by comparing with it.
    /// </summary>
    static readonly Player EmptySeat = new(Id: -1, Nickname: "", Gender: 0, Portrait: "", Outfit: "");

    readonly HashSet<int> votedOut = [];
    readonly Queue<int> speakers = new();
    WordPair pair = WordPair.All[0];
    WordPair.Word civilianWord = WordPair.All[0].First;
    int[] spies = [];
    int blankSeat = Nobody;
    int firstSpeaker;
    int speaker = Nobody;
    int round;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows votedOut; PassTurn copies it to fix a
    /// vote's candidates.
    /// </summary>
    IEnumerable<int> StillIn => Seats.Except(votedOut);

    int SpiesLeft => spies.Except(votedOut).Count();

    /// <summary>
    /// One spy gives three rounds, two give four.
    /// </summary>
    int Rounds => spies.Length + 2;

    WordPair.Word SpyWord => civilianWord == pair.First ? pair.Second : pair.First;

    /// <summary>Null for the blank card.</summary>
    WordPair.Word? WordOf(int seat) => seat == blankSeat ? null : spies.Contains(seat) ? SpyWord : civilianWord;

    string CardOf(int seat) => WordOf(seat)?.Text ?? BlankCard;

    /// <summary>
    /// The upper bound of Next is exclusive, hence the + 1. A watcher's crowd holds only seven, so
    /// a choice of eight seats seven there.
    /// </summary>
    protected override int ChooseSeatCount() => Random.Next(FewestSeats, MostSeats + 1);

    protected override void Open()
    {
        pair = AnyOf(WordPair.All);
        civilianWord = AnyOf([pair.First, pair.Second]);
        // Sorting by random keys shuffles the seats. Six players get one spy, seven or eight get
        // two.
        spies = [.. Seats.OrderBy(_ => Random.Next()).Take(Players.Length > FewestSeats ? 2 : 1)];
        // Only the second of two spies can draw the blank, so at least one spy holds a word.
        blankSeat = spies.Length > 1 && Chance(BlankCardChance) ? spies[1] : Nobody;
        firstSpeaker = Random.Next(Players.Length);

        TellTable("READYING", firstSpeaker);
        Next(Gathering, HandOutWords);
    }

    /// <summary>The whole table: who sits where, who is out, and who speaks.</summary>
    void TellTable(string status, int current)
    {
        // The lists cover eight seats. With six players, Distinct then folds the two empty ones
        // into a single playerInfo entry.
        var seats = Players.Concat(Enumerable.Repeat(EmptySeat, MostSeats - Players.Length)).ToList();
        Tell("GAME_STATUS", new
        {
            currentIndex = current,
            isVote = false,
            player = seats.Select(player => player.Id.ToString()),
            playerInfo = seats.Distinct().Select(Describe),
            playerGameStatus = seats.Select((player, seat) => player == EmptySeat ? "EMPTY" : votedOut.Contains(seat) ? "OUT" : "IN"),
            status,
            subTime = 0,
            timeOut = Milliseconds(TurnTime),
            voteTimeOut = Milliseconds(VoteTime),
        });
    }

    protected override void Handle(string gameType, string? payload)
    {
        // A watcher's seat is -1, the same as Nobody, so without this check a watcher's SPEAK
        // would match whenever no one is speaking.
        if (Setup.IsWatching)
            return;
        if (gameType == "SPEAK" && speaker == CallerSeat)
            PassTurn();
        else if (gameType == "ONCE_OVER" && Parse<Ballot>(payload) is { VoteIndex: { } candidate })
            Vote(CallerSeat, candidate);
    }

    void HandOutWords()
    {
        Tell("START_GAME", new
        {
            currentIndex = firstSpeaker,
            masterIndex = 0,
            player = PlayerIds,
            playerSize = Players.Length,
            startIndex = firstSpeaker,
            undercoverSize = spies.Length,
            timeOut = Milliseconds(TurnTime),
            voteTimeOut = Milliseconds(VoteTime),
            word = Setup.IsWatching ? "" : CardOf(CallerSeat),
        });

        // The client starts the first turn by itself, once the word has flown to its seat.
        LineUpSpeakers();
        BeginTurn(delay: WordShown);
    }

    void LineUpSpeakers()
    {
        Announce($"第{++round}轮发言开始，共{Rounds}轮");
        // Counts seats onward from the first speaker. With six seats and first speaker 4, the keys
        // 0, 1, 4, 5, 6, 7 give the order 4, 5, 0, 1, 2, 3.
        foreach (var seat in StillIn.OrderBy(seat => (seat - firstSpeaker + MostSeats) % MostSeats))
            speakers.Enqueue(seat);
    }

    void PassTurn()
    {
        // Only peeks, because BeginTurn does the dequeuing.
        if (speakers.TryPeek(out var next))
        {
            Tell("SPEAK", new { currentIndex = next, startIndex = firstSpeaker });
            BeginTurn(delay: 0);
        }
        else
        {
            // Otherwise a caller who spoke last could send SPEAK again and reopen the vote.
            speaker = Nobody;
            OpenVote([.. StillIn], isSecond: false);
        }
    }

    void BeginTurn(double delay)
    {
        // Throws on an empty queue, so callers line up speakers or peek first.
        speaker = speakers.Dequeue();
        if (speaker == CallerSeat)
        {
            // A SPEAK before this runs out calls PassTurn, which replaces the time-out.
            Next(delay + TurnTime + Grace, PassTurn);
            return;
        }
        Next(delay + Between(0.8, 1.6), () =>
        {
            GiveClue(speaker);
            Next(Between(1.4, 2), PassTurn);
        });
    }

    /// <summary>
    /// Read after votedOut is updated. With seven seats and two spies, three lost civilians leave
    /// four players, and 2 * 2 &gt;= 4 ends the game.
    /// </summary>
    bool IsDecided => SpiesLeft == 0 || 2 * SpiesLeft >= StillIn.Count() || round == Rounds;

    void EndRound()
    {
        if (IsDecided)
        {
            Finish();
            return;
        }
        // A new round begins with the table put right, which also gives its first turn.
        LineUpSpeakers();
        TellTable("PLAYING", speakers.Peek());
        BeginTurn(delay: 0);
    }

    void Finish()
    {
        // Reached only once the game is decided, so a remaining spy means the spies won.
        var spiesWon = SpiesLeft > 0;
        // Includes winners' team-mates who were voted out.
        var winners = Seats.Where(seat => spies.Contains(seat) == spiesWon).ToList();
        var isWin = winners.Contains(CallerSeat);
        Tell("GAME_OVER", new
        {
            isWin,
            normalWord = civilianWord.Text,
            undercoverWord = SpyWord.Text,
            playerSize = Players.Length,
            playerWord = Seats.Select(CardOf),
            winIndex = winners,
            winType = spiesWon ? 1 : 0,
            coin = isWin ? WinCoins : LossCoins,
            score = isWin ? WinScore : LossScore,
        });
        End();
    }

    /// <summary>
    /// Nullable, so that a missing index is ignored instead of counting as a vote for seat 0.
    /// </summary>
    sealed record Ballot(int? VoteIndex);
}
