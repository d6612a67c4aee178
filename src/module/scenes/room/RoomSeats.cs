/*
 * Builds the seats in two rows, together with the single administrator's badge that they share.
 * Each seat gets its marks up front, and later code only switches them on and off.
 * MultiLivingUserController finds them by name, so names such as "Foreground", "EmptyGold" and
 * "SpeakBubble" must stay the same in both places. Pool creates the manager before the seats,
 * since each seat's button calls it with the seat's number.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>Builds the chat room's eight round seats. A seat's origin is the foot of its circle.</summary>
static class RoomSeats
{
    const float Diameter = 220;
    const float MarkSize = 64;

    // Below the circle.
    const float NameDrop = 40;
    /// <summary>
    /// Lower than NameDrop by 52, so that the charm sits under the name.
    /// </summary>
    const float CharmDrop = 92;

    // The circles' centres, above the middle of the screen.
    static readonly float[] RowHeights = [610, 240];

    public static SceneObject Pool(out SeatPoolManager manager)
    {
        // Hidden until a seat claims it through checkGameAdmin. Its position is that of its bottom
        // left corner: placed 46 right of a seat's foot and 174 up, the 72-wide badge covers 46 to
        // 118 across and 174 to 246 up, on the circle's upper right edge.
        var badge = Art("RoomAdminObject", "Badges/admin").Sized(MarkSize + 8).Pivoted(Align.BottomLeft).Hidden();
        // The extra local is needed because a lambda cannot capture an out parameter, and the
        // seats' click handlers use the pool.
        var pool = manager = new SeatPoolManager { roomAdminObject = badge, emojiModule = new() };
        return Group("MultiModePoolObject", [.. Enumerable.Range(0, Seats.Count).Select(seat => Seat(seat, pool)), badge])
            .With(pool.emojiModule)
            .With(pool);
    }

    /// <summary>What lies behind an avatar: a plain glow, until its user's own picture has arrived.</summary>
    public static Image Scenery(float radius, float rim) => new()
    {
        Gradient = new(Color.Lerp(Coral, Paper, 0.35f), Color.Lerp(Violet, Paper, 0.45f)),
        Fit = Fit.Cover,
        Radius = radius,
        Outline = new(Paper, rim),
    };

    /// <summary>
    /// Seats 0 to 3 take the first row height, 610, and seats 4 to 7 the second, 240. Labels count
    /// from one, so seat 0 reads "Seat 1", while names and clicks keep the number from zero. The
    /// name line comes ahead of the other texts, as the controller takes the seat's nickname from
    /// GetBelow&lt;Text&gt;.
    /// </summary>
    static SceneObject Seat(int seat, SeatPoolManager pool) =>
        Box(SeatPoolManager.SeatName + seat, Diameter, Diameter,
                NameLine("NicknameText", "", Paper),
                Group("Mask",
                    Vacancy("Empty", Paper, Icon("seat", Paper.WithAlpha(0.8f), 92), $"{seat + 1}号麦 Seat {seat + 1}"),
                    Vacancy("EmptyGold", Gold, Art("Icon", "Badges/crown").Sized(128), "贵宾席 VIP").Hidden(),
                    Group("Foreground").With(Scenery(Shape.Round, rim: 6)),
                    CameraView("ModelImage", Diameter, Diameter).Tuned<RawImage>(view => view.Radius = Shape.Round)),
                RobotMark(),
                SpeakBubble(),
                Mark("Mute", Coral, "mic_off"),
                Charm().CenteredAt(Align.Bottom, 0, -CharmDrop))
            .Pivoted(Align.Bottom)
            .Placed(0, RowHeights[seat / (Seats.Count / 2)])
            .With(new Button(), button => button.Clicked += () => pool.onClickSeat(seat));

    // Edged, since a host may put any picture behind it.
    static SceneObject NameLine(string name, string text, Color color) =>
        Label(name, text, SmallText, color, Diameter + Gap).CenteredAt(Align.Bottom, 0, -NameDrop)
            .Tuned<Text>(line => line.Outline = new(Ink.WithAlpha(0.85f), 4));

    /// <summary>
    /// Its label lies exactly where the nickname does. That works because the controller shows
    /// either the vacancy or the nickname, not both.
    /// </summary>
    static SceneObject Vacancy(string name, Color color, SceneObject icon, string label) =>
        Group(name, icon, NameLine("Label", label, Color.Lerp(color, Ink, 0.2f)))
            .With(new Image
            {
                Radius = Shape.Round,
                Gradient = new(Color.Lerp(Ink, Violet, 0.2f), Color.Lerp(Color.Lerp(Ink, Violet, 0.5f), color, 0.22f)),
                Outline = new(color.WithAlpha(0.6f), 4),
            });

    /// <summary>
    /// Built visible; the controller's constructor switches it off.
    /// </summary>
    static SceneObject RobotMark() =>
        Group("RobotBg", Icon("robot", Paper, 128), Mark("Add", Violet, "plus"))
            .With(new Image { Radius = Shape.Round, Gradient = new(Color.Lerp(Mint, Violet, 0.45f), Mint), Outline = new(Paper, 6) });

    /// <summary>
    /// The glyph takes 62 percent of the disc, about 40 of 64.
    /// </summary>
    static SceneObject Mark(string name, Color color, string glyph) =>
        Panel(name, color, Shape.Round, Icon(glyph, Paper, MarkSize * 0.62f)).Sized(MarkSize).At(Align.BottomRight)
            .Tuned<Image>(mark => mark.Outline = new(Paper, 4));

    static SceneObject Charm() =>
        Pill("CharmBg", Ink.WithAlpha(0.88f), 48, Icon("heart", Coral, 30), Label("CharmText", "0", SmallText, Gold, Diameter - 3 * Gap))
            .Tuned<Image>(pill => pill.Outline = new(Coral.WithAlpha(0.45f), 2));

    /// <summary>
    /// The object may be active before its animation is triggered, so visibility depends on opacity
    /// as well as on the active flag.
    /// </summary>
    static SceneObject SpeakBubble()
    {
        // Tied to the time that the controller leaves between bubbles, so one has faded out by the
        // time the next may start.
        const float Length = MultiLivingUserController.BubbleTime;
        const float Fade = 0.2f;

        SceneObject[] dots = [.. Enumerable.Range(-1, 3).Select(i => Panel("Dot", Ink, Shape.Round).Sized(13).Placed(i * 20, 0))];
        var bubble = Group("SpeakBubble",
            Ring("Ripple", Mint, Diameter + 12, 8).As(out var ripple),
            Ring("Rim", Mint, Diameter + 16, 10),
            Panel("Balloon", Mint, Shape.Round, dots).Sized(88, 56).CenteredAt(Align.TopLeft, 36, -12).As(out var balloon)
                .Tuned<Image>(image => image.Outline = new(Paper, 4)));

        var speak = new AnimationClip(MultiLivingUserController.SpeakTrigger, Length)
            .Opacity(bubble, (0, 0), (Fade, 1), (Length - Fade, 1), (Length, 0))
            .Scale(balloon, Ease.OutBack, (0, 0.4f), (1.5f * Fade, 1))
            .Scale(ripple, Ease.OutQuad, Pulses(1, 1.2f))
            .Opacity(ripple, Pulses(1, 0));
        // Each dot swells and shrinks between 0.7 and 1.3 of its size, four times in the clip, a
        // quarter turn behind the dot before it. At the start the three stand at 1, 0.7 and 1.
        foreach (var (i, dot) in dots.Index())
            speak.Track(turns => dot.LocalScale = new(1 + 0.3f * float.SinPi(2 * turns - i / 2f)), Ease.Linear, (0, 0), (Length, 4));
        // The rest clip holds the opacity at 0, which keeps a waiting bubble out of sight.
        return bubble.With(new Animator(new AnimationClip("rest", 0).Opacity(bubble, (0, 0)), speak));

        // Two pulses in one clip. The two keys at the halfway time make the value jump back to its
        // start instead of gliding there.
        static (float, float)[] Pulses(float from, float to) => [(0, from), (Length / 2, to), (Length / 2, from), (Length, to)];
    }
}
