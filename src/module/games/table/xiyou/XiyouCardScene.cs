/*
 * Builds the whole table in code and hands its parts to the game controller. Register makes the
 * card template and the scene known by one name; Build then creates the avatars and the card pool,
 * lays out the canvas, and collects each view through an out variable. Those views fill the
 * controller's required fields, and only then are the two buttons connected. The remaining methods
 * each build one region and link its objects to the component that drives it.
 */
using Lounge.Games.Cards;
using Lounge.Platform;
using static Lounge.Games.Cards.TableLayout;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.XiyouCard;

/// <summary>The journey-west game's table among clouds and mountains.</summary>
static class XiyouCardScene
{
    const string Name = "XiyouCard";

    public static void Register()
    {
        // The pool in Build is made with the same Name, so the template must be registered under
        // the path derived from it.
        Resources.RegisterTemplate(CardPool.TemplatePath(Name), CardController.Template);
        Platform.Scenes.Register(Name, Build);
    }

    static IEnumerable<SceneObject> Build()
    {
        // One avatar manager serves the seats, the result rows and the game's manager, and one
        // card pool serves both the hand and the flights.
        var (avatars, cards) = (new UnoManager(), new CardPool(Name));
        // Made ahead of the canvas because the stage needs the button, and the seat board in turn
        // needs the stage's ShowFingerTips. Both objects are put in their places in the canvas
        // below.
        var passButton = TurnButton("BtnPass", "不出 Pass", Gold, LeftButton, out var pass);
        var flights = Stage(cards, pass, out var stage);
        var canvas = DesignCanvas("Canvas",
            Backdrop("clouds"),
            Group("UIContent",
                Direction(out var direction),
                DeskZone(out var deskZone),
                OutZone(out var outZone),
                SeatLayout.Board(avatars, CardController.Back, stage.ShowFingerTips, out var playerBoard),
                passButton,
                TurnButton("BtnOutCard", "出牌 Play", Violet, RightButton, out var play),
                Box("HandCardBoard", 1080 - 2 * Gap, CardController.Size.Y).OnTable(HandPlace)
                    .With(new LayoutGroup { Align = Align.Bottom }, out var layout)
                    .With(new HandCardBoardController { cardPool = cards, layout = layout }, out var hand),
                flights,
                YourTurn(out var yourTurn)),
            ResultLayout.Board((row, badge, parts) => AddOutcome(row, badge, avatars, parts))
                .With(new GameOverController(), out var gameOver));

        // Every view here was assigned by an out variable above, so the controller can't be
        // created before the canvas expression has run.
        var game = new XiyouCardGameController
        {
            playerBoard = playerBoard,
            stage = stage,
            deskZone = deskZone,
            outZone = outZone,
            handCardBoard = hand,
            direction = direction,
            yourTurn = yourTurn,
            gameOver = gameOver,
            btnPass = pass,
            btnOutCard = play,
        };
        pass.Clicked += game.OnClickPass;
        play.Clicked += game.OnClickOutCard;
        return Roots(canvas, game, avatars, new XiyouCardManager(game) { modelManager = avatars });
    }

    /// <summary>
    /// Takes the pass button because the stage switches it on and off with the turn. The finger
    /// sits 120 to the left of that button's place and 70 off it vertically, so moving LeftButton
    /// moves both.
    /// </summary>
    static SceneObject Stage(CardPool cards, Button pass, out StageController stage) => Group("Stage",
            Finger((finger, share) => finger.Turned(0, 0, -60).Placed(15 * share, 0))
                .OnTable(LeftButton + new Vector2(-120, -70)).As(out var hand))
        .With(new AudioSource(), out var sound)
        .With(new StageController { cardPool = cards, audioSource = sound, hand = hand, btnPass = pass }, out stage);

    static SceneObject DeskZone(out DeskZoneController deskZone)
    {
        // The pile is drawn at 70 percent of a card: 210 by 300 becomes 147 by 210. The count's
        // plate is held by the pile itself, so hiding the pile hides the number too.
        var size = CardController.Size * 0.7f;
        return Box("DeskZone", size.X, size.Y,
                Stack(CardController.Back, size).As(out var pile).Holding(
                    Pill("Plate", Smoke, 52, Label("CardCount", "", SmallText, Paper).Link(out Text count))
                        .CenteredAt(Align.Bottom, 0, -2 * Gap)))
            .OnTable(new(-330, 720))
            .With(new DeskZoneController { card = pile, cardCount = count }, out deskZone);
    }

    /// <summary>
    /// Two cards share the slot. The ordinary one fills it and carries the count; the special one
    /// is set 96 to the side and tilted, so a set that was there before can still be seen.
    /// OutZoneController turns each of them on and off.
    /// </summary>
    static SceneObject OutZone(out OutZoneController outZone) =>
        Slot(CardController.Size).Named("OutZone").OnTable(Centre).Scaled(1.15f)
            .Holding(
                CardController.Template().Link(out CardController card),
                Pill("CardCount", Gold, 64, Icon("close", Ink, 24), Label("TextCardCount", "", BodyText, Ink).Link(out Text count))
                    .CenteredAt(Align.BottomLeft, Gap, Gap / 2).Tuned<Image>(plate => plate.Outline = new(Paper, 4)).As(out var plate),
                CardController.Template().Named("CardSp").Placed(96, 0).Turned(0, 0, -10).PopsIn().Link(out CardController special)
                    .Tuned<Image>(face => (face.Radius, face.Shadow) = (CardCorner, new(Gold, Blur: 18))))
            .With(new OutZoneController { card = card, cardSp = special, cardCount = plate, textCardCount = count }, out outZone);

    static void AddOutcome(SceneObject row, SceneObject badge, UnoManager avatars, RowParts parts)
    {
        // Both signs fill the same badge, and GameOverPlayerController shows exactly one of them
        // for each row.
        badge.Holding(
            Art("ObjIconWin", "Badges/trophy").Filling().As(out var win),
            Art("ObjIconLose", "Cards/rain").Filling().As(out var lose));
        row.With(new GameOverPlayerController(avatars, parts) { objIconWin = win, objIconLose = lose });
    }
}
