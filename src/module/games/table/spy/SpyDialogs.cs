/*
 * Builds the four dialogs of the spy table and hands each one's controller back through an out
 * parameter, for SpyScene to wire up. A dialog starts hidden. Its widgets are made first and
 * caught in out variables, and the controller at the end of the chain takes them as its fields, so
 * a widget has to be declared before the With that uses it. Rows whose number depends on the game,
 * such as candidates and voters, are passed to list controllers as builder methods. Disc comes
 * from SpyScene, which in turn calls the dialogs here.
 */
using Lounge.Platform;
using static Lounge.Games.Spy.SpyScene;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Spy;

/// <summary>What pops up over the spy table: the word, the vote, its result and the game over.</summary>
static class SpyDialogs
{
    /// <summary>Seconds for which the word is shown before it flies.</summary>
    const float Reading = 2.6f;

    /// <summary>
    /// Two candidates stand side by side in the vote: 2 x 390 = 780, so with a gap of 40 they are
    /// as wide as a row of 820.
    /// </summary>
    const float PickWidth = 390, RowWidth = 820;

    /// <summary>
    /// Needs the seat list because the word ends up at a seat. The flight time goes to the
    /// controller as its duration, while the time for reading belongs to the animation clip.
    /// </summary>
    public static SceneObject WordDialog(UserListController seats, float flight, out WordDialogController word)
    {
        // The sheet is given no height of its own: the layout fits it to the column of labels. Its
        // padding of 2 * Gap on both sides is why the word may be DialogWidth - 4 * Gap wide.
        var sheet = Sheet("Sheet",
                Label("Heading", "你的词语 Your word", BodyText, SoftInk),
                Label("WordText", "观战中 Watching", TitleText, Violet, DialogWidth - 4 * Gap).Link(out Text wordText),
                Row("Numbers", 2 * Gap,
                    Label("FullNum", "", BodyText, Ink).Link(out Text fullNum),
                    Label("SpyNum", "", BodyText, Ink).Link(out Text spyNum)),
                Label("Hint", "记住它，别说出口 Keep it to yourself", SmallText, SoftInk))
            .Sized(DialogWidth, 0)
            .With(new LayoutGroup { PerRow = LayoutGroup.Column, Spacing = Gap, Padding = new(2 * Gap), FitsHeight = true });
        // The clip grows the sheet from 0.6 to full size in 0.3 seconds and fades it in within
        // 0.15, then leaves it still until the event at 2.6 seconds calls OnAnimateEnd. The event
        // finds that method by name, and nameof keeps the two in step when it is renamed.
        return Dimmed("WordDialog", sheet).Hidden()
            .Link(out Image dim)
            .With(new WordDialogController
            {
                userListController = seats,
                sheet = sheet,
                dim = dim,
                wordText = wordText,
                fullNum = fullNum,
                spyNum = spyNum,
                duration = flight,
            }, out word)
            .With(new Animator(new AnimationClip("show", Reading)
                .Scale(sheet, Ease.OutBack, (0, 0.6f), (0.3f, 1))
                .Opacity(sheet, (0, 0), (0.15f, 1))
                .Event(Reading, nameof(WordDialogController.OnAnimateEnd))));
    }

    /// <summary>
    /// The same dialog serves a first vote and a repeated one, so the notice for a tied player is
    /// built in, hidden, between the candidates and the button. The controller gets the button's
    /// label as well as the button, since the text can change apart from the click. Picks and
    /// clicks do nothing until SpyScene has connected them.
    /// </summary>
    public static SceneObject VoteDialog(out VoteDialogController vote) =>
        Dialog("VoteDialog",
                Title("投票 Vote"),
                Row("Clock", Gap,
                    Disc("Countdown", Gold, TouchTarget, Label("TimeText", "", BodyText, Ink).Link(out Text time))
                        .With(new TimerController { timeText = time, tickFrom = 4 }, out var timer),
                    Label("Prompt", "谁是卧底？ Who is the spy?", BodyText, Ink)),
                Grid("PickList", 2, Gap).With(new PickListController { pickItem = new(PickItem) }, out var candidates),
                Box("AgainText", RowWidth, 140,
                    Paragraph("Text", "你在平票中，请等待他人投票\nYou are tied: the others vote", BodyText, Coral)).Hidden().As(out var again),
                PrimaryButton("Button", VoteDialogController.ConfirmLabel, out var confirm).Sized(620, 116).Link(out Text label))
            .Hidden()
            .With(new VoteDialogController { pickList = candidates, timer = timer, button = confirm, buttonText = label, AgainText = again }, out vote);

    /// <summary>
    /// Both backgrounds fill the item, and the outlined one starts hidden, so an item first looks
    /// unpicked. The seat disc is 64 wide and centred at 56, so it spans 24 to 88; the name starts
    /// at 104 and, being 390 - 128 = 262 wide, ends at 366, 24 short of the edge.
    /// </summary>
    static SceneObject PickItem() => Box("PickItem", PickWidth, 104,
            Panel("Select", Lilac, SmallCorner).Filling().As(out var select),
            Panel("Selected", Color.Lerp(Paper, Violet, 0.3f), SmallCorner).Filling().Hidden()
                .Tuned<Image>(panel => panel.Outline = new(Violet, 6)).As(out var selected),
            Disc("Seat", Gold, 64, Label("Text", "", SmallText, Ink).Link(out Text seat)).CenteredAt(Align.Left, 56),
            Label("Nickname", "", BodyText, Ink, PickWidth - 128).At(Align.Left, 104).Link(out Text nickname))
        .With(new Button(), out var button)
        .With(new PickItemController { selectImage = select, selectedImage = selected, seatText = seat, nicknameText = nickname, button = button });

    /// <summary>
    /// This sheet has a fixed height of 500 and places its parts by offset. The list starts 145
    /// below the top, so two rows of 88 end at 321 plus the space between them; more rows would run
    /// towards the description at the bottom. The description takes colour tags, which would
    /// otherwise show as plain characters.
    /// </summary>
    public static SceneObject VoteResultDialog(out VoteResultDialogController result) =>
        Dimmed("VoteResultDialog",
                Sheet("Dialog",
                        Title("投票结果 Votes").At(Align.Top, 0, -1.5f * Gap),
                        Column("ResultList", Gap / 2).At(Align.Top, 0, -145)
                            .With(new VoteResultListController { listItem = new(ResultRow) }, out var rows),
                        Paragraph("DesText", "", BodyText, Ink).Across(Align.Bottom, 130, 1.5f * Gap, 2 * Gap).Tuned<Text>(text => text.HasColorTags = true)
                            .Link(out Text description))
                    .Sized(DialogWidth, 500).PopsIn().As(out var dialog))
            .Hidden()
            .With(new VoteResultDialogController { resultList = rows, dialog = dialog, desText = description }, out result);

    /// <summary>
    /// The seat with its votes and the "Gave up" label share one place at the left, so showing one
    /// means hiding the other. The voters start at 300, clear of both.
    /// </summary>
    static SceneObject ResultRow() => Box("ResultItem", RowWidth, 88,
            Panel("Well", Lilac, SmallCorner).Filling(),
            Row("VoteIndex", Gap / 2,
                    Disc("Seat", Violet, 64, Label("Text", "", SmallText, Paper)),
                    Label("Votes", "号得票 votes", SmallText, SoftInk))
                .At(Align.Left, Gap).As(out var voted),
            Label("GiveUpText", "弃票 Gave up", BodyText, SoftInk).At(Align.Left, Gap).Hidden().As(out var gaveUp),
            Row("Voters", Gap / 2).At(Align.Left, 300).With(new VoteNumListController { numItem = new(VoterChip) }, out var voters))
        .With(new VoteResultItemController { voteNumListController = voters, voteIndex = voted, giveUpText = gaveUp });

    static SceneObject VoterChip() => Disc("Voter", Gold, 60, Label("Text", "", SmallText, Ink));

    /// <summary>
    /// The three banners are alternatives for one heading, and the controller gets all of them to
    /// choose from. There are places for two spies, with a line between them; the line and the
    /// second place are separate fields, so they can be switched without touching the first.
    /// </summary>
    public static SceneObject GameOverDialog(out GameOverDialogController gameOver) =>
        Dialog("GameOverDialog",
                Banner("SuccessTitle", "Badges/trophy", "胜利 Victory", Violet).As(out var success),
                Banner("FailTitle", "Badges/star_off", "惜败 Defeat", Coral).As(out var fail),
                Banner("FinalTitle", "Badges/crown", "游戏结束 Game over", Ink).As(out var final),
                Label("DesText", "", BodyText, Ink).Link(out Text description),
                Row("Words", 2 * Gap,
                    WordWell("NormalWord", "平民词 Civilians", Ink, out var normal),
                    WordWell("UndercoverWord", "卧底词 Spies", Coral, out var undercover)),
                Label("SpiesTitle", "卧底 The spies", SmallText, SoftInk),
                Row("Spies", Gap / 2,
                    Disc("Index0", Gold, 64, Label("Text", "", SmallText, Ink)).As(out var index0),
                    Label("Spy0", "", BodyText, Ink, 280).As(out var spy0),
                    Panel("Line", SoftInk, 2).Sized(4, 56).As(out var line),
                    Disc("Index1", Gold, 64, Label("Text", "", SmallText, Ink)).As(out var index1),
                    Label("Spy1", "", BodyText, Ink, 280).As(out var spy1)),
                Row("Rewards", 2 * Gap,
                    Reward("Coin", Gold, "金币 Coins").As(out var coin),
                    Reward("Score", Mint, "积分 Score").As(out var score)))
            .Hidden()
            .With(new GameOverDialogController
            {
                SuccessTitle = success,
                FailTitle = fail,
                FinalTitle = final,
                desText = description,
                normalWordText = normal,
                undercoverWordText = undercover,
                coin = coin,
                score = score,
                line = line,
                index0 = index0,
                index1 = index1,
                spy0 = spy0,
                spy1 = spy1,
            }, out gameOver);

    static SceneObject Banner(string name, string badge, string title, Color color) =>
        Row(name, Gap, Art("Badge", badge).Sized(112), Label("Text", title, TitleText, color));

    /// <summary>
    /// Gives out the text of the word itself, because the caption stays as built. Reward returns
    /// its whole pill instead.
    /// </summary>
    static SceneObject WordWell(string name, string caption, Color color, out Text word) =>
        Panel(name, Lilac, SmallCorner,
                Label("Caption", caption, SmallText, SoftInk).At(Align.Top, 0, -Gap / 2),
                Label("Word", "", TitleText, color, 360).At(Align.Bottom, 0, Gap / 2).Link(out word))
            .Sized(390, 170);

    static SceneObject Reward(string name, Color color, string caption) =>
        Pill(name, color, 80, Label("Value", "", BodyText, Ink), Label("Caption", caption, SmallText, Ink));
}
