/*
 * Keeps the state of a room's seats on the host's side and sends it to the scene through the
 * visit. Each change to a seat, a mute or the robots alters a field and then calls SendSeats,
 * which sends the whole state again, not the difference. Taps on taken seats and the chat loop
 * both end in Say. A seat is an index into DemoUser.All, so user ids run one ahead: seat 0 belongs
 * to user 1.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Desktop;

/// <summary>What a voice-chat app knows about a room: who sits where, who is muted and who speaks. Each demo user has their own seat.</summary>
sealed class DemoRoom(Visit visit) : Component
{
    const string LivingMode = "1";
    /// <summary>
    /// One value for each seat, in seat order, so the count must match DemoUser.All.
    /// </summary>
    const string Charms = "5200#1314#888#520#2333#666#999#1024";

    public static readonly string[] Expressions = ["smile", "laugh", "wink", "surprise", "sad", "nod", "shake"];
    /// <summary>
    /// "idle" must stay last, since OnClickSeat drops the last entry when it picks a clip.
    /// </summary>
    public static readonly string[] Clips =
        ["sayhi", "heart", "mua", "approve", "shy", "aojiao", "bored", "wakeUp", "walk", "idleShake", "idle"];

    /// <summary>In the order of the resource server's pictures.</summary>
    public static readonly string[] Backdrops = ["Lanterns", "Ocean", "Blossom"];

    static readonly string[] SmallTalk = ["smile", "laugh", "wink", "nod", "surprise"];

    /// <summary>
    /// Holds the exceptions, so a new room starts with every seat taken.
    /// </summary>
    readonly HashSet<int> emptySeats = [];
    readonly HashSet<int> mutedSeats = [];
    bool offersRobots;

    public bool IsSingle { get; private set; }

    /// <summary>Whether the guests speak and pull faces by themselves.</summary>
    public bool Chatters { get; set; } = true;

    static IEnumerable<int> AllSeats => Enumerable.Range(0, DemoUser.All.Count);

    /// <summary>
    /// Worked out afresh each time it is read through, so it follows later changes to seats and
    /// mutes.
    /// </summary>
    IEnumerable<int> Speakers => AllSeats.Where(seat => IsTaken(seat) && !IsMuted(seat));

    public bool IsTaken(int seat) => !emptySeats.Contains(seat);

    public bool IsMuted(int seat) => mutedSeats.Contains(seat);

    /// <summary>
    /// The single layout sends only the local user and leaves the sets alone, so going back to many
    /// seats restores who was away or muted.
    /// </summary>
    public void SetLayout(bool isSingle)
    {
        IsSingle = isSingle;
        visit.Send("SetRoomSeatType", isSingle ? "Single" : "Multi");
        if (isSingle)
            visit.Seat(DemoUser.Me.On(0));
        else
            SendSeats();
    }

    public void ToggleSeat(int seat)
    {
        // Flips membership: with seat 3 in the set, toggling 3 empties it, while toggling 5 gives
        // 3 and 5.
        emptySeats.SymmetricExceptWith([seat]);
        SendSeats();
    }

    public void ToggleMute(int seat)
    {
        mutedSeats.SymmetricExceptWith([seat]);
        SendSeats();
    }

    public void OfferRobots(bool isOn)
    {
        offersRobots = isOn;
        SendSeats();
        if (isOn && emptySeats.Count == 0)
            visit.Toast("Robots wait on empty seats: free one under Seats");
    }

    public void SpeakAll() => visit.Send("PlaySpeakBubble", IdsOf(Speakers));

    public void ExpressAll(string expression)
    {
        foreach (var seat in AllSeats.Where(IsTaken))
            Express(seat, expression);
    }

    public void SetBackdrop(string backdrop)
    {
        // Pictures count from 1, so "Ocean" at index 1 becomes RoomBg_002. A name that is not in
        // Backdrops gives RoomBg_000.
        var picture = $"RoomBg_00{Array.IndexOf(Backdrops, backdrop) + 1}";
        visit.Send("ChangeImage", $"bg#0#{picture}#{visit.Host.Addresses.ResourceServer}/vorn/resource/shop/bg/{picture}.png");
    }

    protected override void OnCreate()
    {
        SetLayout(isSingle: false);
        visit.Send("ResetSeatPosition", $"{DemoUser.All.Count}");
        visit.Send("SetRoomMode", LivingMode);
        visit.Send("SetShowRoomAdmin", "1");
        visit.Send("SetShowSeatCharm", "1");
        visit.On("onClickSeat", seat => OnClickSeat(Numbers.Parse<int>(seat)));
        visit.On("onClickSeatAddRobot", seat => ToggleSeat(Numbers.Parse<int>(seat)));
        StartTask(Chat());
    }

    /// <summary>
    /// Turns seats into user ids: seats 0 and 2 give "1#3", and no seats give an empty string.
    /// </summary>
    static string IdsOf(IEnumerable<int> seats) => string.Join('#', seats.Select(seat => DemoUser.All[seat].Id));

    /// <summary>
    /// The list must not be empty; Chat checks that before it calls.
    /// </summary>
    static T AnyOf<T>(IReadOnlyList<T> choices) => choices[Chance.Range(0, choices.Count)];

    void SendSeats()
    {
        // An empty seat still gets an entry, so the position in the list stays equal to the seat
        // number.
        var seats = DemoUser.All.Select((user, seat) => IsTaken(seat) ? user.On(seat) : DemoUser.Nobody(seat)).ToList();
        seats[0].isGameAdmin = 1;
        visit.Seat(seats);
        // Mutes go out as the ids of the muted users, while charms and robots are lists with one
        // place for each seat.
        visit.Send("SetSeatMuteList", IdsOf(mutedSeats));
        visit.Send("SetSeatCharmList", string.Join('#', Charms.Split('#').Select((charm, seat) => IsTaken(seat) ? charm : "0")));
        visit.Send("SetSeatRobotList", string.Join('#', AllSeats.Select(seat => HostFlag.Write(offersRobots && !IsTaken(seat)))));
    }

    void OnClickSeat(int seat)
    {
        if (IsSingle)
            visit.Send("PlayAnimation", $"{DemoUser.Me.Id}&{AnyOf(Clips[..^1])}");
        else if (IsTaken(seat))
            Say(seat);
        else
            ToggleSeat(seat);
    }

    void Say(int seat)
    {
        // For a muted seat the intersection is empty, so no id is sent, yet the expression still
        // plays.
        visit.Send("PlaySpeakBubble", IdsOf(Speakers.Intersect([seat])));
        Express(seat, AnyOf(SmallTalk));
    }

    /// <summary>
    /// Goes by seat number, unlike the speak bubble and PlayAnimation, which take user ids.
    /// </summary>
    void Express(int seat, string expression) => visit.Send("PlayBlendShapeRecord", $"{seat}&{expression}");

    IEnumerable<Wait> Chat()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(0.9f, 2.2f));
            // The pattern matches only a list with at least one speaker, so a round passes in
            // silence when all are muted or away.
            if (Chatters && !IsSingle && Speakers.ToList() is [_, ..] speakers)
                Say(AnyOf(speakers));
        }
    }
}
