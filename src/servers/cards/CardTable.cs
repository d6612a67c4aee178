namespace Lounge.Servers;

/// <summary>What the two card games share: four hands, a draw pile, turns with a time-out, and refusals.</summary>
abstract class CardTable(ITableLink link, TableSetup setup) : EnvelopeTable(link, setup)
{
    protected const int SeatCount = 4;

    /// <summary>Always a bot, and the seat before the caller's.</summary>
    protected const int Dealer = SeatCount - 1;

    /// <summary>The avatars' arrival, before the deal.</summary>
    protected const double Gathering = 1.5;

    protected const double TurnTime = 20;

    const int RoomBroadcast = 20024;
    const double MicrophoneChance = 0.08;

    // A play reaches the table only after its flight on the client, and the last one should land before the result.
    const double Flight = 1.5;

    readonly bool[] isMuted = new bool[SeatCount];

    protected List<int>[] Hands { get; } = [.. Enumerable.Range(0, SeatCount).Select(_ => new List<int>())];

    protected Stack<int> DrawPile { get; private set; } = new();

    protected int Current { get; private set; } = Dealer;

    /// <summary>False during the deal and once a hand is empty.</summary>
    protected bool IsPlaying { get; private set; }

    protected List<int> CallersHand => Setup.IsWatching ? [] : Hands[CallerSeat];

    protected override int ChooseSeatCount() => SeatCount;

    /// <summary>Makes the play or the pass that the caller asks for in their turn; false when it is not legal.</summary>
    protected abstract bool TryPlay(string? payload);

    /// <summary>The values in the current hand that may be played now.</summary>
    protected abstract IEnumerable<int> Playable();

    /// <summary>The card to follow and the colour chosen with it.</summary>
    protected abstract (int Card, int Colour) Top { get; }

    protected abstract void PlayForBot();

    protected abstract void TimeOut();

    protected abstract void Finish();

    protected override void Handle(string gameType, string? payload)
    {
        var isCallersTurn = IsPlaying && Current == CallerSeat;
        if (gameType == "EXIST_CARD")
        {
            var match = isCallersTurn ? Playable().Distinct() : [];
            Tell("EXIST_CARD", new { currentIndex = Current, outCard = Top.Card, outValue = Top.Colour, match });
        }
        else if (gameType == "OUT_CARD" && !(isCallersTurn && TryPlay(payload)))
        {
            TellHands("ERROR");
        }
    }

    /// <param name="gameTime">In seconds; 0 in a game without a clock.</param>
    protected void TellSeats(double gameTime) => Tell("GAME_STATUS", new
    {
        masterId = Players[0].Id.ToString(),
        currentIndex = Current,
        player = PlayerIds,
        playerInfo = PlayerInfos,
        status = "WAITING",
        timeOut = Milliseconds(TurnTime),
        onceTime = Milliseconds(gameTime),
    });

    protected void TellStart() => Tell("START_GAME", new { currentIndex = Current, master = 0, player = PlayerIds });

    protected void TellHands(string gameType = "SEND_CARD") => Tell(gameType, new
    {
        cardPoolNum = DrawPile.Count,
        currentIndex = Current,
        gameStatus = IsPlaying ? "PLAYING" : "WAITING",
        handCards = CallersHand,
        playCardNums = Hands.Select(hand => hand.Count),
    });

    protected void Shuffle(IEnumerable<int> cards)
    {
        var pile = cards.ToArray();
        Random.Shuffle(pile);
        DrawPile = new Stack<int>(pile);
    }

    protected void Deal(int handSize)
    {
        foreach (var hand in Hands)
        {
            while (hand.Count < handSize)
                hand.Add(DrawPile.Pop());
            hand.Sort();
        }
    }

    /// <summary>Starts a seat's turn. The message that tells the client so is the game's to send.</summary>
    protected void GiveTurn(int seat)
    {
        (Current, IsPlaying) = (seat, true);
        if (seat == CallerSeat)
        {
            Next(TurnTime + Flight, TimeOut);
            return;
        }
        Next(Between(1.2, 2.2), () =>
        {
            if (Chance(MicrophoneChance))
                ToggleMicrophone(seat);
            PlayForBot();
        });
    }

    /// <summary>Takes no more plays, and finishes when the last has landed.</summary>
    protected void StopPlay()
    {
        // The client announces every turn that names the caller, and this one would never come.
        (Current, IsPlaying) = (Current == CallerSeat ? Current + 1 : Current, false);
        Next(Flight, () =>
        {
            Finish();
            End();
        });
    }

    /// <summary>The "result" of a game over: each player's gains by user id.</summary>
    protected Dictionary<int, object> Gains(Func<int, (int Score, int Coin)> ofSeat) => Seats.ToDictionary(
        seat => Players[seat].Id,
        object (seat) => new { score = ofSeat(seat).Score, coin = ofSeat(seat).Coin });

    void ToggleMicrophone(int seat)
    {
        isMuted[seat] = !isMuted[seat];
        var data = Write(new { broadcastType = "MICROPHONE_STATE", state = isMuted[seat] ? 0 : 1 });
        Send(RoomBroadcast, new { userId = Players[seat].Id, data });
    }
}
