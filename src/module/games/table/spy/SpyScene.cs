/*
 * Builds the spy scene and connects its parts. Build makes the canvas first, because the widgets
 * hand out the controllers that SpyGameController requires; then it subscribes the handlers, and
 * last it ties the manager and the avatars together. SeatCard and ChatLine are templates that the
 * seat list and the chat list receive as methods. The dialogs come from SpyDialogs, which borrows
 * Disc from here.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;
using static Lounge.Games.Spy.SpyDialogs;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Spy;

/// <summary>The detective's office: eight seat cards, the chat lines below them, and the dialogs over all.</summary>
static class SpyScene
{
    /// <summary>
    /// In four columns the eight cards make two rows. The chat starts at 150 + 2 x 316 = 782 plus
    /// two gaps, one between the rows and one below them, and stops 220 above the bottom, where the
    /// end button has its row. A change to the card height therefore moves the chat too.
    /// </summary>
    const float CardWidth = 240, CardHeight = 316, PictureSize = 216, SeatsTop = 150, ButtonRow = 220, HeaderHeight = 96, ClueHeading = 96;

    /// <summary>How long the word takes to fly to its seat, in seconds.</summary>
    const float Flight = 0.6f;

    /// <summary>
    /// Passes Build as a method, so registering creates no objects.
    /// </summary>
    public static void Register() => Platform.Scenes.Register("Spy", Build);

    static IEnumerable<SceneObject> Build()
    {
        // One instance for the whole scene: the seat list adds its cards to it, and SetForeground
        // looks them up there by seat index.
        var avatars = new SpyManagerBase();
        // Arguments are evaluated from left to right, so UserList must come before WordDialog,
        // which takes the seats it gives out.
        var canvas = DesignCanvas("Canvas",
            Backdrop("office"),
            Group("UIContent",
                Pill("Header", Smoke, HeaderHeight, Icon("magnifier", Gold, 48), Caption("Title", "谁是卧底 Who is the spy", BodyText))
                    .Tuned<Image>(header => header.Outline = new(Gold.WithAlpha(0.5f), 3)).At(Align.Top, 0, -Gap),
                Grid("UserList", 4, Gap).At(Align.Top, 0, -SeatsTop)
                    .With(new UserListController { userItemPref = new(SeatCard), managerBase = avatars }, out var seats),
                Chat(out var chat),
                Caption("WatcherBadge", "观战中，聊天仅玩家可见 Watching: chat is for players", SmallText, 960)
                    .CenteredAt(Align.Bottom, 0, ButtonRow + 300).Hidden().As(out var watcherBadge),
                PrimaryButton("EndButton", "结束发言 Done", out var done).At(Align.Bottom, 0, (ButtonRow - 116) / 2).Hidden()),
            WordDialog(seats, Flight, out var word),
            VoteDialog(out var vote),
            VoteResultDialog(out var voteResult),
            GameOverDialog(out var gameOver));

        var game = new SpyGameController
        {
            userListController = seats,
            chatListController = chat,
            wordDialogController = word,
            gameOverDialogController = gameOver,
            voteDialogController = vote,
            voteResultDialogController = voteResult,
            endButton = done.Object,
            watcherBadge = watcherBadge,
        };
        // A vote travels in two steps: the click goes to the dialog's own OnClickVote, and the
        // dialog's callback then takes the index to the game, which sends it. The end button goes
        // straight to the game.
        done.Clicked += game.OnClickSpeakOver;
        vote.pickList.onChangePick += vote.OnChangePick;
        vote.button.Clicked += vote.OnClickVote;
        vote.onClickVoteCallback += game.OnClickVote;

        // Offline nobody else moves the game on: a turn or a vote that runs out does.
        seats.onSpeakTimeOut += game.OnSpeakTimeOut;
        // Both timeout handlers are connected online as well, where they check IsOffline and do
        // nothing.
        vote.onTimeOutCallback += game.OnVoteTimeOut;

        // The manager and the avatars refer to each other, so one link has to be set after both
        // exist.
        var manager = new SpyManager(game) { modelManager = avatars };
        avatars.spyManager = manager;
        return
        [
            Seats.PositionPool(Framing.Head),
            canvas,
            new SceneObject("GameController").With(game),
            new SceneObject("Manager").With(avatars).With(manager),
        ];
    }

    /// <summary>
    /// A card starts as an empty seat: "Empty" is visible and "Player" is hidden in the same place.
    /// The picture is 216 wide in a card of 240, which leaves 12 on either side, the same as above
    /// it, and it ends at 228. The word's pill is 56 high and centred at 220, so it spans 192 to
    /// 248 and overlaps the picture's lower edge. SpyManagerBase finds the image by the name
    /// "Foreground"; under another name the scenery would no longer appear.
    /// </summary>
    static SceneObject SeatCard() => Box("UserItem", CardWidth, CardHeight,
            Glass("Frame", 36).Filling().Tuned<Image>(frame => frame.Color = Ink.WithAlpha(0.78f)),
            Panel("SpeakFrame", Gold.WithAlpha(0.18f), 36).Filling(-4).Tuned<Image>(frame => frame.Outline = new(Gold, 5)).Hidden()
                .As(out var speakFrame),
            Panel("Empty", Color.Lerp(Ink, Violet, 0.25f), 28, Icon("seat", Paper.WithAlpha(0.45f), PictureSize / 2).At(Align.Center))
                .Sized(PictureSize).At(Align.Top, 0, -12).Tuned<Image>(well => well.Outline = new(Paper.WithAlpha(0.18f), 3)).As(out var empty),
            Group("Player",
                    Group("Foreground").Sized(PictureSize).At(Align.Top, 0, -12)
                        .With(new Image { Fit = Fit.Cover, Radius = 28, Gradient = new(Color.Lerp(Paper, Violet, 0.4f), Lilac) }, out var foreground),
                    Group("RawImage").Sized(PictureSize).At(Align.Top, 0, -12).With(new RawImage { Radius = 28, Outline = new(Paper, 4) }))
                .Hidden().As(out var player),
            Caption("Name", "", SmallText, CardWidth - Gap).CenteredAt(Align.Bottom, 0, 36).Link(out Text name),
            Disc("Index", Gold, 64, Label("Text", "", SmallText, Ink)).CenteredAt(Align.TopLeft, 18, -18).As(out var index),
            Pill("Word", Violet, 56, Label("Text", "", SmallText, Paper, PictureSize - Gap)).CenteredAt(Align.Top, 0, -PictureSize - 4)
                .Hidden().As(out var word),
            Disc("Picked", Mint, 64, Icon("check", Ink, 40)).CenteredAt(Align.TopRight, -18, -PictureSize + 20).Hidden().As(out var picked),
            Disc("Speak", Coral, 76, Label("TimeText", "", BodyText, Paper).Link(out Text time))
                .CenteredAt(Align.TopRight, -40, -40).Hidden()
                .With(new TimerController { timeText = time }, out var speak),
            Panel("OutPanal", Ink.WithAlpha(0.72f), 36, Pill("Tag", Coral, 64, Label("Text", "出局 Out", SmallText, Paper))).Filling().Hidden()
                .As(out var outMark))
        .With(new UserItemController
        {
            name = name,
            word = word,
            indexText = index,
            speak = speak,
            player = player,
            outPanal = outMark,
            picked = picked,
            foreground = foreground,
            speakFrame = speakFrame,
            empty = empty,
        });

    /// <summary>The case notes: a heading, and the clues as they are given, or a hint of what will come while there are none.</summary>
    static SceneObject Chat(out ChatListController chat) =>
        Glass("ChatList", LargeCorner,
                Row("Heading", Gap / 2, Icon("chat", Gold, 44), Label("Text", "线索 Clues", SmallText, Gold)).At(Align.TopLeft, Gap, -Gap),
                Column("Placeholder", Gap,
                        Icon("magnifier", Paper.WithAlpha(0.18f), 160),
                        Caption("Text", "大家的线索会出现在这里 Clues show up here", SmallText, 960).Tuned<Text>(text => text.Color = Paper.WithAlpha(0.6f)))
                    .At(Align.Center)
                    .As(out var placeholder),
                ScrollList("Scroll", Gap / 2, out _).Filling(Gap, ClueHeading, Gap, Gap).Link(out ScrollView scroll))
            .Filling(Gap, SeatsTop + 2 * CardHeight + 2 * Gap, Gap, ButtonRow)
            .With(new ChatListController { chatItemPref = new(ChatLine), scrollRect = scroll, placeholder = placeholder }, out chat);

    /// <summary>
    /// Stretches across the list and takes its height from the text, so a long clue wraps without
    /// being cut off. Colour tags are on, so tags within a message are applied as colour.
    /// </summary>
    static SceneObject ChatLine() =>
        new SceneObject("ChatItem").Across(Align.Top, 0)
            .With(new Text { FontSize = BodyText, Color = Paper, Align = Align.Left, FitsHeight = true, HasColorTags = true, IsBold = true },
                out var text)
            .With(new ChatItemController { chatText = text });

    /// <summary>
    /// Public because SpyDialogs uses it too, for seat numbers, voters and the countdown. One size
    /// serves for both sides, which keeps the round shape a circle.
    /// </summary>
    public static SceneObject Disc(string name, Color color, float size, SceneObject content) =>
        Panel(name, color, Shape.Round, content).Sized(size).Tuned<Image>(disc => disc.Outline = new(Paper, 4));
}
