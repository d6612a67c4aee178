/*
 * Builds the guitar scene's object tree and wires it to its game. Register hands Build to the
 * platform; Build makes the camera, seats and canvas, catches the controllers and buttons in out
 * variables, gives them to one GuitarGameController and connects the clicks. Object names matter:
 * GuitarManagerBase finds the seat's foreground and the model picture by path, and the controller
 * finds each chip's "Unlit" panel by name. Pieces that depend on the role or on the loaded song
 * start hidden, and the controller shows them.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Scenes.Staging;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Guitar;

/// <summary>
/// The guitar scene: the player by a campfire under the lyrics, the chord buttons below, and lights at both sides.
/// The camera that draws it all is the one that is recorded; in its square video the screen keeps its layout, with more of
/// the backdrop at the sides.
/// </summary>
static class GuitarScene
{
    /// <summary>From the thighs up, with the hair of every style clear of the lyrics.</summary>
    static readonly Framing ByTheFire = new(1.33f, 0.75f);

    /// <summary>
    /// The shelf sits at 178 - 14 = 164, so that its padding brings the buttons to 178. Its
    /// starting height of 156 in Build is one button of 128 plus padding above and below, 128 + 2 *
    /// 14, so these numbers change together with the button size in GuitarTemplates.
    /// </summary>
    const float ViewHeight = 720, ViewFromBottom = 330, LyricsTop = 140, ChordsFromBottom = 178, ShelfPadding = 14;

    /// <summary>
    /// Passes Build itself, so nothing is made until the platform calls it. Platform.Scenes is
    /// spelled out because a bare Scenes here would mean the namespace Lounge.Scenes.
    /// </summary>
    public static void Register() => Platform.Scenes.Register("Guitar", Build);

    static IEnumerable<SceneObject> Build()
    {
        var camera = UICamera().Link(out Camera uiCamera);
        var pool = Seats.PositionPool(ByTheFire, drawsHulls: true);
        // The sprite renderer starts without a picture; GuitarManagerBase.SetForeground looks it
        // up as "PositionPool/0/Foreground" and fills it.
        pool.Child("0")!.Holding(new SceneObject("Foreground").Placed(0, ByTheFire.Height, -3).Turned(0, 180, 0).With(new SpriteRenderer()));

        var canvas = DesignCanvas("Canvas",
                Backdrop("campfire"),
                Group("ModelImagePool",
                    CameraView("ModelImage", 1080, ViewHeight).At(Align.Bottom, 0, ViewFromBottom)),
                SideLights().Link(out LightController lights),
                Group("UIContent",
                    SongTitle(out var title).At(Align.TopLeft, Gap, -Gap),
                    SoundSets(out var steel, out var nylon).At(Align.TopRight, -Gap, -Gap).Hidden().As(out var soundSets),
                    Lyrics().At(Align.Top, 0, -LyricsTop).Link(out SentenceLayoutController sentences),
                    ChordShelf(out var chords).Across(Align.Bottom, 156, ChordsFromBottom - ShelfPadding, Gap / 2).Hidden().As(out var shelf),
                    Row("Controls", Gap,
                        ControlButton("ResetButton", "reset", "重来 Again", Gold, out var reset),
                        ControlButton("StartButton", "record", "录制 Record", Violet, out var start),
                        ControlButton("StopButton", "stop", "停止 Stop", Coral, out var stop),
                        ControlButton("SaveButton", "save", "保存 Save", Mint, out var save)).At(Align.Bottom, 0, Gap),
                    WatcherBadge().At(Align.Bottom, 0, 2 * Gap).Hidden().As(out var watcherBadge)))
            .OverViewOf(uiCamera)
            .Tuned<CanvasScaler>(scaler => scaler.FitsDesign = true);

        // The chips are taken from the row's children, so their order there is their sound set
        // number: Steel is 0 and Nylon is 1.
        var game = new GuitarGameController
        {
            chordLayout = chords,
            sentenceLayout = sentences,
            lightController = lights,
            musicNameUI = title,
            resetButton = reset,
            startButton = start,
            stopButton = stop,
            saveButton = save,
            uiCamera = uiCamera,
            soundSets = soundSets,
            soundSetChips = [.. soundSets.Children],
            watcherBadge = watcherBadge,
            chordShelf = shelf,
        };
        reset.Clicked += game.OnClickReset;
        start.Clicked += game.OnClickStart;
        stop.Clicked += game.OnClickStop;
        save.Clicked += game.OnClickSave;
        // The number must equal the chip's place in soundSetChips. A click on Nylon passes 1,
        // AudioUtils.chordType becomes 1, and ShowSoundSet then hides the "Unlit" panel of chip 1
        // and shows that of chip 0.
        steel.Clicked += () => game.OnChangeChordType(0);
        nylon.Clicked += () => game.OnChangeChordType(1);

        return
        [
            camera,
            pool,
            canvas,
            new SceneObject("Game").With(game),
            new SceneObject("Manager").With(new GuitarManagerBase()).With(new GuitarManager { gameController = game }),
        ];
    }

    /// <summary>Seven chords a row; a song with more has a second row, and the shelf grows upwards to hold it.</summary>
    static SceneObject ChordShelf(out ChordLayoutController chords) =>
        Glass("ChordShelf", LargeCorner,
                Grid("ChordLayout", 7, 12)
                    .With(new ChordLayoutController { chordButtonPref = new(GuitarTemplates.ChordButton) }, out chords))
            .With(new LayoutGroup { PerRow = LayoutGroup.Column, Padding = new(0, ShelfPadding), FitsHeight = true });

    static SceneObject SongTitle(out Text title) =>
        Pill("MusicName", Smoke, TouchTarget,
            Icon("music", Gold, 48),
            Label("MusicNameUI", "", BodyText, Paper, maxWidth: 440).Link(out title));

    static SceneObject SoundSets(out Button steel, out Button nylon) =>
        Row("SoundSets", Gap / 2,
            Chip("Steel", "钢弦 Steel", Gold, out steel),
            Chip("Nylon", "尼龙 Nylon", Mint, out nylon));

    /// <summary>A chip in its colour while its set sounds, and a dark one with light text while it waits to be chosen.</summary>
    static SceneObject Chip(string name, string label, Color color, out Button button) =>
        ButtonFace(name, color, out button,
                Label("Text", label, SmallText, TextOn(color)),
                Panel("Unlit", Color.Lerp(Ink, Violet, 0.3f), Shape.Round, Label("Text", label, SmallText, Paper.WithAlpha(0.85f)).At(Align.Center))
                    .Filling().Tuned<Image>(unlit => unlit.Outline = new(color.WithAlpha(0.6f), 3)).Hidden())
            .Sized(220, TouchTarget);

    /// <summary>
    /// The mask clips the column of sentences to the window. The width of 1032 is given to both the
    /// column and the glass, so change them together.
    /// </summary>
    static SceneObject Lyrics() =>
        Glass("Lyrics", LargeCorner,
                Group("Window",
                        Column("SentenceLayout", 0).At(Align.Top).Sized(1032, 0)
                            .With(new SentenceLayoutController { sentencePref = new(GuitarTemplates.Sentence) }))
                    .With(new Mask()))
            .Sized(1032, SentenceLayoutController.WindowHeight)
            .Tuned<Image>(glass => glass.Color = Ink.WithAlpha(0.45f));

    static SceneObject SideLights()
    {
        const float Width = 240;
        var left = Art("LeftLight", "Guitar/Images/side_light").Tuned<Image>(image => image.Fit = Fit.Stretch).Link(out Image leftLight);
        var right = Art("RightLight", "Guitar/Images/side_light").Tuned<Image>(image => image.Fit = Fit.Stretch).Link(out Image rightLight);
        // Both hang inwards from their edge; the right one is the left one mirrored.
        foreach (var (light, side) in new[] { (left, 0f), (right, 1f) })
        {
            (light.Rect.AnchorMin, light.Rect.AnchorMax, light.Rect.Pivot) = (new(side, 0), new(side, 1), new(0, 0.5f));
            // The anchors span the parent's full height and meet at one side, so a size delta of
            // (240, 0) means 240 wide and exactly as tall as the parent.
            light.Rect.SizeDelta = new(Width, 0);
        }
        // The pivot is on the image's left edge, which lies on the parent's right edge, so the
        // negative scale flips the image inwards about that edge instead of leaving it outside.
        right.LocalScale = new(-1, 1, 1);
        return Group("LightController", left, right).With(new LightController { leftLight = leftLight, rightLight = rightLight }).Hidden();
    }

    /// <summary>
    /// Hidden until GuitarGameController.ShowButtons decides by role: a player gets reset and
    /// start, while stop and save wait for a recording.
    /// </summary>
    static SceneObject ControlButton(string name, string glyph, string label, Color color, out Button button) =>
        ButtonFace(name, color, out button,
                Row("Content", Gap / 2, Icon(glyph, TextOn(color), 44), Label("Text", label, SmallText, TextOn(color))))
            .Sized(300, 104).Hidden();

    static SceneObject WatcherBadge() =>
        Pill("WatcherBadge", Ink, 80, Icon("eye", Mint, 44), Label("Text", "观战中 Watching", SmallText, Paper));
}
