/*
 * Builds the object tree of the table and joins its controllers. Register hands over the card
 * template and the scene builder, and Build then puts the scene together. Each helper makes one
 * part of the tree and returns its controller through an out parameter. The game controller needs
 * nearly all of these, so it is created after the tree, and the buttons that lead to it are
 * connected last.
 */
using Lounge.Games.Cards;
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Games.Cards.TableLayout;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.UnoCard;

/// <summary>The felt table of the UNO-style game.</summary>
static class UnoCardScene
{
    /// <summary>
    /// Used for the template path, the pool and the scene alike; the pool is given the name under
    /// which Register stored the template.
    /// </summary>
    const string Name = "UnoCard";
    /// <summary>
    /// The discard pile lies this far to the right of the centre and the draw pile as far to the
    /// left. Their distance is 224, which leaves 26 between two cards that are 198 wide.
    /// </summary>
    const float PileOffset = 112;

    public static void Register()
    {
        Resources.RegisterTemplate(CardPool.TemplatePath(Name), CardTemplate.Build);
        Platform.Scenes.Register(Name, Build);
    }

    static IEnumerable<SceneObject> Build()
    {
        // Both are shared: the hand and the flight layer use one card pool, and the seats, the
        // result rows and the manager use one avatar source.
        var (avatars, cards) = (new UnoManager(), new CardPool(Name));
        // Arguments are evaluated from left to right, and some use what an earlier one gave out.
        // DeskZone has to come before the seat board, which takes its ShowFingerTips, and the
        // AudioSource before the StageController that plays through it.
        var canvas = DesignCanvas("Canvas",
            Backdrop("felt"),
            Group("UIContent",
                Direction(out var direction),
                OutZone(out var outZone),
                DeskZone(out var deskZone),
                SeatLayout.Board(avatars, CardTemplate.Back, deskZone.ShowFingerTips, out var playerBoard),
                TurnButton("BtnPass", "过 Pass", Gold, RightButton, out var pass),
                Hand(cards, out var hand),
                Group("Stage").With(new AudioSource(), out var flightSound)
                    .With(new StageController { cardPool = cards, audioSource = flightSound }, out var stage),
                YourTurn(out var yourTurn),
                GameClock(out var clock)),
            ColorSelect(out var colorSelect),
            ResultLayout.Board(
                    (row, badge, parts) => AddRank(row, badge, avatars, parts),
                    IconButton("BtnClose", "close", Violet, out var close, 116).CenteredAt(Align.Bottom, 0, -4 * Gap))
                .With(new GameOverController(), out var gameOver));
        Array.ForEach(playerBoard.players, AddLastCardLight);

        // The hand and the game need each other: the controller requires the hand when it is
        // created, so the hand gets its reference to the controller afterwards, in the same
        // statement. Without it a second tap on a card would play nothing.
        var game = hand.gameController = new UnoCardGameController
        {
            playerBoard = playerBoard,
            stage = stage,
            deskZone = deskZone,
            outZone = outZone,
            handCardBoard = hand,
            direction = direction,
            yourTurn = yourTurn,
            gameOver = gameOver,
            timeCountdown = clock,
            colorSelect = colorSelect,
            btnPass = pass,
        };
        pass.Clicked += game.OnClickPass;
        // A tap on the draw pile passes just as the button does. SetSelfTurn makes the pile
        // respond only during the player's own turn.
        deskZone.button.Clicked += game.OnClickPass;
        close.Clicked += game.OnClickEndClose;
        return Roots(canvas, game, avatars, new UnoCardManager(game) { modelManager = avatars });
    }

    /// <summary>
    /// The slot stays in place while its card comes and goes; OutZoneController hides the card
    /// until something is played.
    /// </summary>
    static SceneObject OutZone(out OutZoneController outZone) =>
        Slot(CardTemplate.Size).Named("OutZone").OnTable(Centre + new Vector2(PileOffset, 0))
            .Holding(CardTemplate.Build().Link(out CardController card))
            .With(new OutZoneController { card = card }, out outZone);

    /// <summary>
    /// The frame starts hidden and the button disabled, and both wait for SetSelfTurn. The button
    /// does not show its state, so the frame is what tells the player that the pile can be tapped.
    /// </summary>
    static SceneObject DeskZone(out DeskZoneController deskZone) =>
        Slot(CardTemplate.Size).Named("DeskZone").OnTable(Centre - new Vector2(PileOffset, 0))
            .Holding(
                Stack(CardTemplate.Back, CardTemplate.Size).As(out var pile),
                Panel("Pass", Gold, CardCorner + 6,
                        Panel("Tag", Gold, Shape.Round, Label("Text", "摸牌 Draw", SmallText, Ink)).Sized(196, 56).At(Align.Bottom, 0, 30))
                    .Filling(-10, -18, -10, -18).Hidden().Link(out Image pass).Tuned<Image>(rim => rim.RimWidth = 8),
                Finger((finger, share) => finger.Scaled(1 - 0.1f * share)).Placed(-60, -60).Turned(0, 0, -30).As(out var finger))
            .With(new Button { ShowsState = false, Interactable = false }, out var button)
            .With(new DeskZoneController { card = pile, hand = finger, pass = pass, button = button }, out deskZone);

    static SceneObject Hand(CardPool cards, out HandCardBoardController hand)
    {
        // The viewport has room for a selected card to grow, upwards and to the right.
        const float Width = 1080, Height = 350, Overlap = 84;
        // Each card covers 84 of its neighbour, so a further card adds 198 - 84 = 114. By the sum
        // in MakeRoom, 8 cards take 8 * 114 + 84 + 80 = 1076 and fit into 1080, while 9 take 1190
        // and make the hand scroll.
        var layout = new LayoutGroup { Spacing = -Overlap, Padding = new(40, 0), Align = Align.Bottom };
        // Fixed at the left edge, because the scroll controller reads the board's offsets from
        // there and sets X to 0 when all cards fit.
        var board = Box("HandCardBoard", Width, Height).At(Align.BottomLeft).With(layout)
            .With(new HandCardBoardController { cardPool = cards, layout = layout }, out hand);
        // The mask sits on the group around the board, not on the board itself.
        // HandCardBoardController.Area looks upwards for it, and so finds an object that does not
        // move with the cards.
        return Box("HandCardScrollView", Width, Height,
                Group("ObjHandCardBoard", board).With(new Mask()),
                IconButton("ButtonLeft", "back", Violet, out var left).At(Align.Left, Gap / 2, -Gap).Hidden(),
                IconButton("ButtonRight", "forward", Violet, out var right).At(Align.Right, -Gap / 2, -Gap).Hidden())
            .OnTable(HandPlace + new Vector2(0, (Height - CardTemplate.Size.Y) / 2))
            .With(new ScrollView { Content = board })
            .With(
                new HandCardScrollViewController { buttonLeft = left.Object, buttonRight = right.Object, handCardBorad = board },
                scroller =>
                {
                    // The flag is the direction in which the board moves, so the left button
                    // passes true: moving the board to the right uncovers the cards on the left.
                    left.Clicked += () => scroller.OnClickScrollButton(isRight: true);
                    right.Clicked += () => scroller.OnClickScrollButton(isRight: false);
                });
    }

    /// <summary>
    /// The dial shows dashes until the clock runs, since the controller writes no time before that.
    /// The big digit and the ribbon start hidden, and the controller shows them in the last
    /// seconds.
    /// </summary>
    static SceneObject GameClock(out TimeCountDownController clock) => Group("TimeCountdown",
            Sheet("Dial",
                    Icon("clock", TimeCountDownController.Calm, 48).At(Align.Left, Gap),
                    Label("TextTime", "--:--", BodyText, TimeCountDownController.Calm).At(Align.Left, 86).Link(out Text time))
                .Sized(232, 84).At(Align.TopLeft, 2 * Gap, -2 * Gap),
            new SceneObject("EndTimeNum").OnTable(Centre).Hidden().With(new Image(), out var digit),
            Ribbon("Text", "时间到 Time's up", DialogWidth).Named("TimeOut").OnTable(Centre).Hidden().As(out var timeOut))
        .With(new AudioSource(), out var sound)
        .With(
            new TimeCountDownController
            {
                textTime = time,
                endTimeNum = digit,
                timeOut = timeOut,
                audioSource = sound,
                audioCountdown = Sounds.Clip("warning"),
                audioTimeOut = Sounds.Clip("timeout"),
            },
            out clock);

    static SceneObject ColorSelect(out ColorSelectController colorSelect)
    {
        const float Radius = 300, QuarterSize = 280;
        // Skipping black makes red the first quarter. Each one has its inner corner as pivot and
        // is turned a further 90 degrees clockwise, which gives red, yellow, blue and green from
        // the upper left. ColorSelectController finds the touched quarter by this order, so the
        // two must change together.
        var quarters = CardController.CARD_COLORS.Skip(1).Select((color, index) =>
            Art($"Color{index + 1}", CardController.Images + "quarter").Sized(QuarterSize).Pivoted(Align.BottomRight)
                .Turned(0, 0, -90 * index).Tuned<Image>(quarter => quarter.Color = color)).ToArray();
        // Cancelling sends nothing. The second tap has cleared the selection by then, so the wild
        // card needs two taps again.
        return Dimmed("ColorSelect",
                Caption("Title", "选择颜色 Pick a colour", TitleText).Placed(0, Radius + 5 * Gap),
                Panel("ObjBoard", Paper, Shape.Round, quarters).Sized(2 * Radius).PopsIn().As(out var board),
                IconButton("BtnCancel", "close", Violet, out var cancel).Placed(0, -Radius - 5 * Gap))
            .Hidden()
            .With(new ColorSelectController { objBoard = board, objColors = quarters }, out colorSelect)
            .Tuned<ColorSelectController>(picker => cancel.Clicked += picker.HideColor);
    }

    /// <summary>
    /// The light is added as the last child of the seat and then moved to index 0, ahead of the
    /// seat's other children.
    /// </summary>
    static void AddLastCardLight(PlayerController seat)
    {
        seat.Object.Holding(Group("ObjUnoLight",
                Art("Rays", "Badges/rays").Sized(480).Tuned<Image>(rays => rays.Color = Gold),
                Pill("Tag", Coral, 52, Label("Text", "剩一张 Last!", SmallText, Paper)).CenteredAt(Align.Top, 0, 60))
            .Hidden().PopsIn().As(out var light));
        (seat.objUnoLight, light.SiblingIndex) = (light, 0);
    }

    static void AddRank(SceneObject row, SceneObject badge, UnoManager avatars, RowParts parts)
    {
        badge.Holding(
            Group("ImgIconRank").With(new Image { Fit = Fit.Contain }, out var medal),
            Panel("ObjIconRank4", SoftInk, Shape.Round, Label("TextRank", "", BodyText, Paper).Link(out Text rank)).Filling(12)
                .Tuned<Image>(plate => plate.Outline = new(Paper, 4)).As(out var plate));
        // The sprites are indexed by a rank that starts at 0, so medal_1 belongs to rank 0. Rank 3
        // finds no sprite, and the row shows the plate with the number 4 instead.
        row.With(new GameOverPlayerController(avatars, parts)
        {
            imgIconRank = medal,
            objIconRank4 = plate,
            textRank = rank,
            spriteRanks = [.. Enumerable.Range(1, 3).Select(place => Sprite.Of($"Badges/medal_{place}"))],
        });
    }
}
