/*
 * Builds the piano scene's objects and connects them. The canvas is built first, because the
 * controller needs the panels and buttons that it hands out; then the clicks are attached, and the
 * camera, board, canvas and manager are returned as the scene's roots. The host's parameters reach
 * the controller through the manager, which holds a reference to it.
 */
using Lounge.Platform;
using static Lounge.Games.Piano.PianoDialogs;
using static Lounge.Games.Piano.PianoPanels;
using static Lounge.Games.Piano.TileTemplates;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Piano;

/// <summary>The piano scene: a board of four lanes that fills the screen, and the panels over it.</summary>
static class PianoScene
{
    /// <summary>
    /// The camera stands this far in front of the board along Z. The controller later centres the
    /// board on the camera but keeps the board's own Z, so the distance remains.
    /// </summary>
    const float CameraDistance = 10;

    /// <summary>
    /// Passes the method itself, so registering builds nothing yet.
    /// </summary>
    public static void Register() => Platform.Scenes.Register("Piano", Build);

    static IEnumerable<SceneObject> Build()
    {
        var canvas = DesignCanvas("Canvas",
            Group("UIContent",
                SongPanel().Link(out MusicInfoController musicInfo),
                SingleScore().Link(out ScoreController gameScore),
                CoupleScore().Link(out ScoreController cpScore),
                OwnRankCard().Link(out MyRankController myRank),
                TopCoupleCard().Link(out RankController winnerRank),
                NextCoupleCard().Link(out RankController nextRank),
                ComboBanner(out var perfectImage, out var perfectNumText),
                WatcherBadge().As(out var watcherBadge),
                HowToPlay().As(out var howToPlay),
                UnderTheRules(PrimaryButton("ReadyButton", "准备 Ready", out var ready)),
                UnderTheRules(TextButton("WaitingButton", "等待中 Waiting…", Mint, out var waiting))),
            QuitNotice(out var leave).As(out var quickDialog),
            RankEndScreen().As(out var gameEndding),
            TextEndScreen().As(out var cpEndding));

        var game = new PianoGameController
        {
            commonTileObject = new(Tap),
            longTileObject = new(Hold),
            readyButton = ready,
            waitingButton = waiting,
            howToPlay = howToPlay,
            watcherBadge = watcherBadge,
            musicInfo = musicInfo,
            gameScore = gameScore,
            cpScore = cpScore,
            myRank = myRank,
            winnerRank = winnerRank,
            nextRank = nextRank,
            perfectImage = perfectImage,
            perfectNumText = perfectNumText,
            quickDialog = quickDialog,
            gameEndding = gameEndding,
            cpEndding = cpEndding,
        };
        ready.Clicked += game.OnClickReady;
        waiting.Clicked += game.OnClickWaiting;
        // The quit notice and the end screens share one way out, which asks the delegate to exit
        // the game.
        leave.Clicked += game.OnClickEnd;
        foreach (var endScreen in canvas.AllBelow<EnddingController>())
            endScreen.onClick += game.OnClickEnd;

        // The camera sees BoardEdge units above and below its centre, and tiles are placed from
        // the same constant, so the two have to change together. The controller sits on the board
        // because it looks there for the background sprite to scale, and makes the tiles the
        // board's children.
        return
        [
            new SceneObject("MainCamera").Placed(0, 0, -CameraDistance)
                .With(new Camera { OrthographicSize = TileController.BoardEdge, Background = Ink }),
            Board().With(game),
            canvas,
            new SceneObject("Manager").With(new PianoManager { gameController = game }),
        ];
    }

    /// <summary>
    /// Both buttons take the same place and start hidden. The controller shows one at a time, so
    /// they do not overlap.
    /// </summary>
    static SceneObject UnderTheRules(SceneObject button) => button.Sized(520, 132).At(Align.Center, 0, -415).Hidden();

    /// <summary>
    /// Draws only the lines between lanes, one fewer than the columns: four lanes give lines at x =
    /// -1, 0 and 1. Tiles subtract the same half width, which keeps them lined up with the lanes.
    /// The sprite renderer is required, as the controller measures it when it starts.
    /// </summary>
    static SceneObject Board() =>
        new SceneObject("Board", Enumerable.Range(1, MusicLoader.Columns - 1).Select(lane =>
                Picture("LaneLine", "lane", Depth.Lanes).Placed(lane - MusicLoader.Columns / 2, 0)))
            .With(new SpriteRenderer { Sprite = Sprite.Of("Backdrops/piano") with { PixelsPerUnit = PixelsPerUnit } });
}
