/*
 * Builds the piano game's dialogs as object trees and attaches the components that later fill or
 * close them. Every dialog starts hidden, so the caller has to activate it. The two end screens
 * share one frame and differ in their list, whose controller makes rows from a template method.
 * Inside a builder, Link hands out the widgets that a controller needs.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Piano;

/// <summary>What comes before and after a game: the rules, the notice that a partner has left, and the end screens.</summary>
static class PianoDialogs
{
    /// <summary>
    /// The prize box, the text lines and the ranking rows share this width, so that they line up in
    /// the dialog.
    /// </summary>
    const float RowWidth = DialogWidth - 4 * Gap, RankRowHeight = 124;

    /// <summary>
    /// The lessons are 300 wide with centres at -180 and 180, so they span -330 to -30 and 30 to
    /// 330, which leaves 60 between them.
    /// </summary>
    public static SceneObject HowToPlay() =>
        Sheet("HowToPlay",
            Title("钢琴块 Piano Tiles").At(Align.Top, 0, -1.5f * Gap),
            Panel("Lessons", Ink, SmallCorner,
                Lesson("Tap", "点击 Tap", TilePicture("tile_tap", 250)).At(Align.Center, -180),
                Lesson("Hold", "长按 Hold", TilePicture("tile_hold", 380).Holding(
                    Art("Bar", "Piano/Images/hold_bar").Sized(12, 240).At(Align.Bottom, 0, 60),
                    Art("Circle", "Piano/Images/hold_circle").Sized(56).At(Align.Bottom, 0, 30))).At(Align.Center, 180))
            .Filling(2 * Gap, 148, 2 * Gap, 160),
            Label("Order", "从下往上依次弹奏 Lowest tile first", SmallText, SoftInk).At(Align.Bottom, 0, 92))
        .Sized(800, 870).At(Align.Center, 0, 20).PopsIn().Hidden();

    /// <summary>
    /// The button is handed out without an action; the caller has to attach one.
    /// </summary>
    public static SceneObject QuitNotice(out Button leave) =>
        Dialog("QuickDialog",
            Icon("heart", Coral, 140),
            Title("搭档已离开"),
            Label("Message", "Your partner has left", BodyText, SoftInk),
            PrimaryButton("LeaveButton", "退出 Leave", out leave))
        .Hidden();

    /// <summary>
    /// RankRow is passed as a method, not called, because the number of rows is known only when the
    /// ranking arrives.
    /// </summary>
    public static SceneObject RankEndScreen() =>
        EndScreen("GameEndding", "排行榜 Ranking",
            Column("RankList", Gap / 2).With(new EndRankListController { rankItem = new(RankRow) }));

    public static SceneObject TextEndScreen() =>
        EndScreen("CpEndding", "演奏完成 Bravo!",
            Column("TextList", Gap / 2).With(new EndTextListController { textLine = new(TextLine) }));

    /// <summary>
    /// Stretching lets the short tap tile and the tall hold tile fill the exact size asked for, at
    /// one width of 150.
    /// </summary>
    static SceneObject TilePicture(string image, float height) =>
        Art("Tile", "Piano/Images/" + image).Sized(150, height).Tuned<Image>(picture => picture.Fit = Fit.Stretch);

    static SceneObject Lesson(string name, string label, SceneObject tile) =>
        Box(name, 300, 470,
            tile.At(Align.Bottom, 0, 90),
            Art("Finger", "Badges/finger").Sized(130).At(Align.Bottom, 70, 40).Turned(0, 0, 30),
            Label("Label", label, BodyText, Paper).At(Align.Bottom, 0, -20));

    /// <summary>
    /// The trophy is 280 high and centred 100 above the middle of a box only 70 high. It reaches
    /// from 40 below that middle to 240 above it, so it stands out over the box on purpose of its
    /// size, while the box itself stays low.
    /// </summary>
    static SceneObject EndScreen(string name, string title, SceneObject list) =>
        Dialog(name,
            Box("Prize", RowWidth, 70,
                Art("Rays", "Badges/rays").Sized(560).At(Align.Center, 0, 110).Tuned<Image>(rays => rays.Color = Gold),
                Art("Trophy", "Badges/trophy").Sized(280).At(Align.Center, 0, 100)),
            Title(title),
            list,
            Label("Hint", "点击任意处退出 Tap anywhere to leave", SmallText, SoftInk))
        .With(new EnddingController()).Hidden();

    /// <summary>
    /// EndTextListController looks for a Text below this panel and relies on finding one, so the
    /// label must stay.
    /// </summary>
    static SceneObject TextLine() => Panel("TextLine", Lilac, SmallCorner, Label("Text", "", BodyText, Ink)).Sized(RowWidth, 104);

    /// <summary>
    /// The medals and the rank number lie on the same spot, all hidden, and SetRankInfo shows the
    /// one that fits the place. The panel's contents are built before the controller is created, so
    /// the linked widgets are ready for it.
    /// </summary>
    static SceneObject RankRow() =>
        Panel("RankItem", Lilac, SmallCorner,
            Medal(1, out var gold),
            Medal(2, out var silver),
            Medal(3, out var bronze),
            Label("RankNumText", "", BodyText, SoftInk).CenteredAt(Align.Left, 64).Hidden().Link(out Text rank),
            PianoPanels.Avatar("RankAvartar", 92, out var avatar).At(Align.Left, 128),
            Label("Nickname", "", BodyText, Ink, maxWidth: 320).At(Align.Left, 244).Link(out Text nickname),
            Label("Score", "", BodyText, Violet, maxWidth: 200).At(Align.Right, -Gap, 22).Link(out Text score),
            Label("Points", "", SmallText, SoftInk, maxWidth: 200).At(Align.Right, -Gap, -26).Link(out Text points))
        .Sized(RowWidth, RankRowHeight)
        .With(new EndRankItemController
        {
            rankNum1 = gold,
            rankNum2 = silver,
            rankNum3 = bronze,
            rankNumText = rank,
            rankAvartar = avatar,
            nickname = nickname,
            score = score,
            points = points,
        });

    /// <summary>
    /// At 96 wide and centred on 64, a medal spans 16 to 112 and stays short of the portrait's
    /// offset of 128.
    /// </summary>
    static SceneObject Medal(int rank, out Image medal) =>
        Art($"RankNum{rank}", $"Badges/medal_{rank}").Sized(96).CenteredAt(Align.Left, 64).Hidden().Link(out medal);
}
