/*
 * Builds the song, score, rank and combo panels and wires each one's widgets into the controller
 * that updates it. The song panel is visible from the start; the others are hidden until the game,
 * knowing its mode, activates them. Some share a place: the two score panels at the top right, and
 * the player's own card and the top couple's card in the second row on the left. Only one of each
 * pair can be shown without overlap.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Piano;

/// <summary>The panels that lie over the board during a game. They keep to the top, where tiles are still far off.</summary>
static class PianoPanels
{
    /// <summary>
    /// MusicInfoController lights 2 * difficulty + 1 stars, so difficulties 0, 1 and 2 give 1, 3
    /// and 5. Anything higher also lights all five.
    /// </summary>
    const int Stars = 5;
    /// <summary>
    /// Offsets from the top are negative downwards. The header starts one gap down and is 140 high,
    /// and a second gap keeps the next row clear of it.
    /// </summary>
    const float HeaderHeight = 140, SecondRow = -HeaderHeight - 2 * Gap;

    public static SceneObject SongPanel()
    {
        // The stars are put in an array because they are used twice, in the row and in the
        // controller's list. A bare Select would run again and build other stars, and the
        // controller would then switch objects that are not on the panel.
        SceneObject[] lit = [.. Enumerable.Range(0, Stars).Select(_ => Art("Lit", "Badges/star_on").Filling().Hidden())];
        SceneObject[] unlit = [.. Enumerable.Range(0, Stars).Select(_ => Art("Unlit", "Badges/star_off").Filling())];
        // Each box holds a lit and an unlit star of the same index, both filling it. The
        // controller shows one and hides the other, so the two lists must keep the same order and
        // length.
        return Plate("MusicInfo",
                Panel("Disc", Violet, Shape.Round, Icon("music", Paper)).Sized(92).At(Align.Left, Gap),
                Label("MusicName", "", SmallText, Paper, maxWidth: 420).At(Align.Left, 136, 26).Link(out Text name),
                Row("Stars", 4, lit.Zip(unlit, (on, off) => Box("Star", 46, 46, on, off))).At(Align.Left, 132, -26))
            .Sized(580, HeaderHeight).At(Align.TopLeft, Gap, -Gap)
            .With(new MusicInfoController
            {
                musicName = name,
                selectStartList = [.. lit.Select(star => star.Require<Image>())],
                unselectStartList = [.. unlit.Select(star => star.Require<Image>())],
            });
    }

    /// <summary>
    /// Sets only the score text. The controller's picture and gender fields stay null, and its
    /// couple methods then change nothing.
    /// </summary>
    public static SceneObject SingleScore() =>
        ScorePanel("GameScore",
            Label("Caption", "得分 Score", SmallText, Paper).At(Align.Left, 1.5f * Gap),
            Score(out var score, Align.Right).At(Align.Right, -1.5f * Gap))
        .With(new ScoreController { scoreText = score });

    /// <summary>
    /// The crown starts hidden and waits for SetWinner. The partners' widgets come out through the
    /// out variables, which are filled before the controller below is created.
    /// </summary>
    public static SceneObject CoupleScore() =>
        ScorePanel("CpScore",
            Partner("LeftAvartar", out var left, out var leftMan, out var leftWoman).At(Align.Left, Gap),
            Partner("RightAvartar", out var right, out var rightMan, out var rightWoman).At(Align.Right, -Gap),
            Icon("heart", Coral, 40).At(Align.Top, 0, -10),
            Score(out var score, Align.Center).At(Align.Center, 0, -16),
            Art("Winner", "Badges/crown").Sized(84).CenteredAt(Align.Top, 0, -18).PopsIn().Hidden().Link(out Image winner))
        .With(new ScoreController
        {
            scoreText = score,
            leftAvartar = left,
            rightAvartar = right,
            leftGenderMan = leftMan,
            leftGenderWoman = leftWoman,
            rightGenderMan = rightMan,
            rightGenderWoman = rightWoman,
            winner = winner,
        });

    public static SceneObject OwnRankCard() =>
        Plate("MyRank",
            Avatar("Avartar", 76, out var avatar).At(Align.Left, 12),
            Label("RankText", "", SmallText, Paper, maxWidth: 230).At(Align.Left, 106).Link(out Text rank))
        .Sized(350, 100).At(Align.TopLeft, Gap, SecondRow).Hidden()
        .With(new MyRankController { avartar = avatar, rankText = rank });

    /// <summary>
    /// The heading is the first text of the card's upper line, and stands until SetLine1Text
    /// replaces it.
    /// </summary>
    public static SceneObject TopCoupleCard() =>
        CoupleCard("WinnerRank", "榜首 Top", Gold).At(Align.TopLeft, Gap, SecondRow)
            .Holding(Art("Crown", "Badges/crown").Sized(52).At(Align.Right, -164, 30));

    /// <summary>
    /// Starts with an empty heading, so its upper line stays blank until SetLine1Text is called.
    /// </summary>
    public static SceneObject NextCoupleCard() => CoupleCard("NextRank", "", Mint).At(Align.TopRight, -Gap, SecondRow);

    public static SceneObject WatcherBadge() =>
        Pill("WatcherBadge", Ink, 80, Icon("eye", Mint, 44), Label("Text", "观战中 Watching", SmallText, Paper))
            .At(Align.Bottom, 0, 2 * Gap).Hidden();

    /// <summary>
    /// The caller gets the banner's own image and the number's text, and has to activate the banner
    /// to show it.
    /// </summary>
    public static SceneObject ComboBanner(out Image image, out Text number)
    {
        // Sets the clip's length, the end of the fade and the time of the closing event, which
        // have to agree.
        const float Seconds = 1.3f;
        var banner = Art("PerfectImage", "Piano/Images/combo").CenteredAt(Align.Top, 0, -520).Link(out image).Hidden();
        banner.Holding(
            Caption("PerfectNumText", "", 2 * TitleText).At(Align.Center, 0, 52).Link(out number),
            Label("Caption", "连击 Combo", BodyText, Ink).At(Align.Center, 0, -78));
        number.Outline = new(Violet, 8);
        // The banner grows from 0.4 to full size in 0.25 seconds and is opaque after 0.1. It stays
        // so until 1.0, fades out by 1.3, and then the event hides it. The event names its method
        // by text, so the component with that method has to be on the banner.
        return banner.With(new PerfactAnimateController()).With(new Animator(new AnimationClip("combo", Seconds)
            .Scale(banner, Ease.OutBack, (0, 0.4f), (0.25f, 1))
            .Opacity(banner, (0, 0), (0.1f, 1), (Seconds - 0.3f, 1), (Seconds, 0))
            .Event(Seconds, nameof(PerfactAnimateController.OnPleyEnd))));
    }

    /// <summary>
    /// Hands out the controller along with the portrait, since the picture's address is known only
    /// later. The ranking rows use it too.
    /// </summary>
    public static SceneObject Avatar(string name, float size, out AvartarController avatar) =>
        Portrait(name, size).With(new AvartarController(), out avatar);

    /// <summary>Nearly opaque, so that its text can be read while a white tile passes under it.</summary>
    static SceneObject Plate(string name, params SceneObject[] content) =>
        Glass(name, 36, content).Tuned<Image>(plate => plate.Color = Ink.WithAlpha(0.93f));

    /// <summary>
    /// Has the song panel's height and top offset, so that the two form one header row.
    /// </summary>
    static SceneObject ScorePanel(string name, params SceneObject[] content) =>
        Plate(name, content).Sized(428, HeaderHeight).At(Align.TopRight, -Gap, -Gap).Hidden();

    /// <summary>
    /// The box keeps its size as digits are added; the alignment decides where in it they stand. It
    /// reads 0 until the first SetScore.
    /// </summary>
    static SceneObject Score(out Text score, Align align) =>
        Paragraph("ScoreText", "0", TitleText, Gold, align).Sized(176, 88).Link(out score).Tuned<Text>(text => text.IsBold = true);

    /// <summary>
    /// Both marks sit on the same corner, hidden, until SetCpAvartar shows the one that matches the
    /// gender.
    /// </summary>
    static SceneObject Partner(string name, out AvartarController avatar, out Image man, out Image woman) =>
        Avatar(name, 96, out avatar).Holding(
            GenderMark("GenderMan", "male", Violet).Link(out man),
            GenderMark("GenderWoman", "female", Coral).Link(out woman));

    static SceneObject GenderMark(string name, string glyph, Color color) =>
        Panel(name, color, Shape.Round, Icon(glyph, Paper, 30)).Sized(40).At(Align.BottomRight, 8, -8).Hidden();

    /// <summary>
    /// Despite their names, the left partner is the upper line, at 34, and the right one the lower,
    /// at -34. The two texts stand beside them at 28 and -28.
    /// </summary>
    static SceneObject CoupleCard(string name, string heading, Color color) =>
        Plate(name,
            Rival("Left", out var left, out var leftName).At(Align.Left, 20, 34),
            Rival("Right", out var right, out var rightName).At(Align.Left, 20, -34),
            Label("RankNumText", heading, SmallText, color, maxWidth: 200).At(Align.Right, -Gap, 28).Link(out Text rank),
            Label("DistanceText", "", SmallText, Paper, maxWidth: 200).At(Align.Right, -Gap, -28).Link(out Text distance))
        .Sized(504, 156).Hidden()
        .With(new RankController
        {
            leftAvartar = left,
            rightAvartar = right,
            leftNickname = leftName,
            rightNickname = rightName,
            rankNumText = rank,
            distanceText = distance,
        });

    /// <summary>
    /// The side goes into the object names, which tells the two portraits and nicknames of a card
    /// apart.
    /// </summary>
    static SceneObject Rival(string side, out AvartarController avatar, out Text nickname) =>
        Row(side, Gap / 2,
            Avatar(side + "Avartar", 58, out avatar),
            Label(side + "Nickname", "", SmallText, Paper, maxWidth: 180).Link(out nickname));
}
