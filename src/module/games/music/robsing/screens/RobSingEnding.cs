/*
 * Builds the ranking dialog as a tree of widgets and wires its parts into an EndingController.
 * Ranking makes the dialog hidden and hands out the controller, the leave button and that button's
 * object, so the caller can fill the list, listen and show it. Showing it starts the countdown and
 * the sound. Row is the template from which SetEndingList makes a line for each player.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.RobSing;

/// <summary>The final ranking: a row for each player, a countdown and a way out.</summary>
static class RobSingEnding
{
    /// <summary>
    /// The text reads 10 as soon as the dialog shows and 0 ten seconds later, and the call that
    /// writes 0 also closes the dialog.
    /// </summary>
    const int ReturnSeconds = 10;
    /// <summary>
    /// GrabsColumn and RowWidth serve both the header and the rows, which keeps the captions above
    /// their figures.
    /// </summary>
    const float RowWidth = DialogWidth - 4 * Gap, RowHeight = 120, GrabsColumn = 500;

    public static SceneObject Ranking(out EndingController ending, out Button finish, out SceneObject finishButton) =>
        Dialog("EndingView",
                Box("Prize", RowWidth, 70,
                    Art("Rays", "Badges/rays").Sized(520).At(Align.Center, 0, 110).Tuned<Image>(rays => rays.Color = Gold),
                    Art("Trophy", "Badges/trophy").Sized(260).At(Align.Center, 0, 100)),
                Title("排行榜 Ranking"),
                Box("Header", RowWidth, 44,
                    Label("Player", "玩家 Player", SmallText, SoftInk).At(Align.Left, 90),
                    Label("Grabs", "抢唱 Grabs", SmallText, SoftInk).CenteredAt(Align.Left, GrabsColumn),
                    Label("Rate", "成功率 Rate", SmallText, SoftInk).At(Align.Right, -Gap)),
                Column("ListView", Gap / 2).As(out var list),
                Label("DesText", "", SmallText, SoftInk).Link(out Text countdown),
                PrimaryButton("FinishButton", "退出 Leave", out finish).As(out finishButton))
            .Hidden()
            .With(new AudioSource { Clip = Sounds.Clip("win"), PlaysWhenShown = true })
            .With(new EndingController { listView = list, listItem = new(Row), desTextView = countdown, waitTime = ReturnSeconds }, out ending);

    /// <summary>
    /// The out variables are set while the content is being built, so the controller at the end of
    /// the chain can take them. Every Text the controller requires has to be linked here.
    /// </summary>
    static SceneObject Row() =>
        Panel("ListItem", Lilac, SmallCorner,
                Panel("Rank", Gold, Shape.Round, Label("RankText", "", BodyText, Ink).Link(out Text rank)).Sized(64).At(Align.Left, 14),
                Portrait("Avartar", 84).With(new AvartarController(), out var picture).At(Align.Left, 92),
                Label("Nickname", "", BodyText, Ink, maxWidth: 220).At(Align.Left, 192).Link(out Text name),
                Label("NumText", "", BodyText, Violet).CenteredAt(Align.Left, GrabsColumn).Link(out Text grabs),
                // A row without points keeps its rate in the middle.
                Column("Result", 0,
                        Label("RateText", "", BodyText, Ink).Link(out Text rate),
                        Label("ScoreText", "", SmallText, Coral).Link(out Text score))
                    .At(Align.Right, -Gap).Tuned<LayoutGroup>(column => column.Align = Align.Right))
            .Sized(RowWidth, RowHeight)
            .With(new EndingListItemController
            {
                rankText = rank,
                nicknameText = name,
                numText = grabs,
                rateText = rate,
                scoreText = score,
                avartar = picture,
            });
}
