/*
 * Builds the four seats and the PlayerBoardController that drives them. Board makes a Seat for
 * each place, collects the PlayerController that each carries and hands them over as an array
 * whose index is the seat number. Seat layers the pieces and gives its controller references to
 * those that change. Avatar, name plate, card count and countdown stay hidden until the
 * controllers show them.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Cards;

/// <summary>The four seats of a card table, clockwise from the bottom.</summary>
static class SeatLayout
{
    const float Size = 236, RingWidth = 14, PlateHeight = 56, Corner = 94;

    /// <summary>
    /// The position in this array is the seat number: 0 bottom, 1 left, 2 top, 3 right.
    /// PlayerBoardController.SeatAfter counts on that clockwise order.
    /// </summary>
    static readonly Vector2[] Places = [new(0, -396), new(-392, 300), new(0, 620), new(392, 300)];

    /// <summary>The head and shoulders, out of all that the seat's camera sees.</summary>
    static readonly Rect Bust = new(new Vector2(0.13f, 0.1f), new Vector2(0.74f));

    /// <param name="cardBack">The picture beside each count.</param>
    public static SceneObject Board(UnoManager avatars, string cardBack, Action showFingerTips, out PlayerBoardController board)
    {
        // ToArray matters: the seats are used twice below, and a lazy query would build a second
        // set whose controllers are not those on the table.
        var seats = Places.Select((place, seat) => Seat($"Player{seat}", avatars, cardBack).OnTable(place)).ToArray();
        var players = seats.Select(seat => seat.Require<PlayerController>()).ToArray();
        return Group("PlayerBoard", seats)
            .With(new PlayerBoardController { managerBase = avatars, players = players, showFingerTips = showFingerTips }, out board);
    }

    /// <summary>
    /// While the avatar is hidden, the well's seat icon shows. The caption lies beside its plate,
    /// not inside it, so a vacant seat still reads VacantName with the plate hidden. The ring is
    /// 236 + 28 + 8 = 272 across, 8 more than the well. The microphone cannot be pressed until
    /// SetMicButtonEnable allows it, and its click is wired last, once the controller exists.
    /// </summary>
    static SceneObject Seat(string name, UnoManager avatars, string cardBack) => Box(name, Size, Size,
            Glass("Well", Shape.Round, Icon("seat", Paper.WithAlpha(0.5f), Size / 2)).Sized(Size + 2 * RingWidth)
                .Tuned<Image>(well => well.Shadow = PanelShadow),
            Group("Avatar",
                TableLayout.Scenery(Shape.Round).Link(out Image foreground),
                Group("RawImage").With(new RawImage { Radius = Shape.Round, UvRect = Bust, Outline = new(Paper, 5) }))
                .Hidden().As(out var avatar),
            Ring("Countdown", Gold, Size + 2 * RingWidth + 8, RingWidth).Hidden().Link(out Image countdown),
            Panel("ObjSkipBg", Ink.WithAlpha(0.6f), Shape.Round,
                Disc("ObjSkip", Coral, 150, Art("Sign", "UnoCard/Images/img_b_a").Sized(100)).As(out var skip))
                .Sized(Size).Hidden().As(out var skipBadge),
            Box("Name", Size, PlateHeight,
                Glass("ObjNickName", Shape.Round).Filling().Tuned<Image>(plate => plate.Color = Ink.WithAlpha(0.9f))
                    .Hidden().As(out var namePlate),
                Caption("NickName", PlayerController.VacantName, SmallText, Size - Gap).Link(out Text nickName))
                .CenteredAt(Align.Bottom, 0, -Gap),
            Box("ObjCardCount", 68, 92,
                Art("Back", cardBack).Filling().Turned(0, 0, -14),
                Sheet("Plate", Label("TextCardCount", "0", BodyText, Ink, 60).Link(out Text count)).Sized(62).Placed(-6, -22))
                .Placed(Corner + 10, Corner).Hidden().As(out var countPlate),
            Box("BtnMic", TouchTarget, TouchTarget,
                Disc("ObjOn", Mint, 72, Icon("mic", Ink, 44)).Hidden().As(out var on),
                Disc("ObjOff", Coral, 72, Icon("mic_off", Paper, 44)).Hidden().As(out var off))
                .Placed(-Corner, Corner).With(new Button { ShowsState = false, Interactable = false }, out var microphone),
            Disc("ObjVoice", Gold, 64, Icon("speaker", Ink, 40)).Placed(-Corner - 14, -56).Hidden().PopsIn().As(out var voice))
        .With(
            new PlayerController
            {
                managerBase = avatars,
                foreground = foreground,
                objAvatar = avatar,
                objNickName = namePlate,
                nickName = nickName,
                objCardCount = countPlate,
                textCardCount = count,
                countdown = countdown,
                objSkipBg = skipBadge,
                objSkip = skip,
                btnMic = microphone,
                objOn = on,
                objOff = off,
                objVoice = voice,
            },
            seat => microphone.Clicked += seat.OnClickMicrophone);

    static SceneObject Disc(string name, Color color, float size, SceneObject glyph) =>
        Panel(name, color, Shape.Round, glyph).Sized(size).Tuned<Image>(disc => disc.Outline = new(Paper, 4));
}
