/*
 * Assembles the scene's objects and wires them to the game controller. Register files Build under
 * the scene's name. Build makes the panels first and collects their controllers through out
 * variables, then gives them to one RobSingGameController, subscribes its handlers to their events
 * and returns the root objects.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Games.RobSing.RobSingEnding;
using static Lounge.Games.RobSing.RobSingPanels;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.RobSing;

/// <summary>The grab-to-sing scene: a karaoke club, the players along the top, the singer in the frame and the lyrics below.</summary>
static class RobSingScene
{
    public static void Register() => Platform.Scenes.Register("RobSing", Build);

    static IEnumerable<SceneObject> Build()
    {
        // Made up front because the game controller and the manager below have to share this one
        // instance.
        var frame = new FrameModelManager();
        var canvas = DesignCanvas("Canvas",
            Backdrop("karaoke"),
            Group("UIContent",
                Players(out var players),
                Frame(),
                HowToPlay().As(out var howToPlay),
                Lyrics(out var lyrics),
                Grabber(out var grabber),
                Waiting().As(out var waiting),
                BottomButton(PrimaryButton("ReadyButton", "准备 Ready", out var ready)),
                BottomButton(TextButton("Endbutton", "唱完了 Done", Mint, out var end)),
                GrabButton(out var grab, out var countdown),
                WatcherBadge().As(out var watcherBadge),
                Tip("RobSuccessTip", "抢到了 Got it!", "mic", Violet, "pop", out var grabbed),
                Tip("SuccessTip", "唱得好 Well sung!", "check", Mint, "success", out var success),
                Tip("FailTip", "差一点 Not quite", "close", Coral, "lose", out var fail),
                Tip("MissTip", "无人抢唱 Nobody grabbed", "mic_off", Ink, "timeout", out var miss),
                Tip("NextTip", "下一首 Next song", "music", Gold, "start", out var next)),
            Ranking(out var ending, out var finish, out var finishButton));

        // The ready button must have a child named "Text" with a Text component, whose wording
        // OnClickReady changes.
        var game = new RobSingGameController
        {
            lyricsManager = lyrics,
            robButton = grab,
            endbutton = end,
            readyButton = ready,
            readyText = ready.Object.Child("Text")!.Require<Text>(),
            successTip = success,
            failTip = fail,
            missTip = miss,
            nextTip = next,
            robSuccessTip = grabbed,
            waitting = waiting,
            endingView = ending,
            robSinger = grabber,
            playerManager = players,
            frameModelManager = frame,
            audioHelper = new(),
            howToPlay = howToPlay,
            watcherBadge = watcherBadge,
            finishButton = finishButton,
        };
        grabber.emojiModule = players.emojiModule;
        ready.Clicked += game.OnClickReady;
        grab.Clicked += game.OnClickRob;
        end.Clicked += game.OnClickEnd;
        finish.Clicked += game.OnClickFinish;
        // The panel passes a bare file name; OnPlayAudio adds the server's address and ".mp3".
        lyrics.onPlayAudioEvent += game.OnPlayAudio;
        // The event carries the id of the user to record, or -1, which ReceiveRecordEvent turns
        // into the framed seat and the host's start and stop calls.
        players.recEvent += game.ReceiveRecordEvent;
        countdown.timeoutEvent += game.OnRobTimeOut;
        // A ranking that times out leaves by the same path as the finish button.
        ending.timeOutEvent += game.OnClickFinish;

        // The frame and RobSingManager share one object, and ToFrame checks for that: it then
        // forwards no face commands, as the frame has had them from the host already. On separate
        // objects it would pass them on.
        return
        [
            // Draws nothing itself; the manager fits it to the screen as every game scene's camera is fitted.
            new SceneObject("Main Camera").With(new Camera { LayerMask = 0, Background = Ink }),
            Seats.PositionPool(Framing.Half, drawsHulls: true),
            canvas.With(game.audioHelper).With(game),
            new SceneObject("Manager").With(frame).With(new RobSingManager { gameController = game, modelManager = frame }),
        ];
    }
}
