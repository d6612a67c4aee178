/*
 * Builds the widgets of the playing screen and attaches the controllers that drive them. Each
 * public method returns one piece for the caller to place in the screen, and hands out through its
 * out parameters whatever the caller must drive or listen to. Nearly all pieces start hidden, and
 * several share one spot: the lower panels lie over each other, as do the grab button and the
 * bottom buttons. Whoever shows one must therefore hide the others.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.RobSing;

/// <summary>The pieces of the grab-to-sing screen: the players, the frame, the lyrics, the buttons and the tips.</summary>
static class RobSingPanels
{
    /// <summary>
    /// Lamps in a player's row. SetScore lights those whose index is below the score, so 3 lights
    /// three, and 7 lights all five without failing.
    /// </summary>
    public const int Lamps = 5;

    /// <summary>How long the opening plays before a bot may grab, in seconds.</summary>
    const float GrabSeconds = 10;

    /// <summary>
    /// Length of the banner's animation. The tip's callback follows 0.2 seconds after it, 1.8
    /// seconds from showing.
    /// </summary>
    const float TipSeconds = 1.6f;
    const float LowerPanelHeight = 500, LowerPanelWidth = 1000, LowerPanelY = 300;
    const float RowWidth = 240, RowHeight = 112, Lamp = 22;

    // The continuation sits under the opening once that has shrunk to its dimmed line, within the panel's lower edge.
    const float DownLyricsTop = -210, DownLyricsHeight = 260;

    /// <summary>
    /// The emoji module is attached first because the PlayerController takes it, and the rows set
    /// their nicknames through that controller.
    /// </summary>
    public static SceneObject Players(out PlayerController players) =>
        Grid("PlayerManager", 4, Gap / 2).At(Align.Top, 0, -Gap).With(new EmojiModule(), out var emoji)
            .With(new PlayerController { playerItem = new(PlayerRow), emojiModule = emoji }, out players);

    /// <summary>
    /// The inner layers are inset by the 8 units of the gold outline on each side: 640 - 16 = 624
    /// and 720 - 16 = 704, with the corner radius cut by 8 as well. Change the outline and these
    /// must follow.
    /// </summary>
    public static SceneObject Frame() =>
        Box("ModelImagePool", 640, 720,
                Panel("Stage", Color.White, LargeCorner).Filling().Tuned<Image>(stage =>
                    (stage.Sprite, stage.Fit, stage.Outline, stage.Shadow) = (Sprite.Of("RobSing/Images/stage"), Fit.Cover, new(Gold, 8), PanelShadow)),
                Panel("Foreground", Color.White.WithAlpha(0), LargeCorner - 8).Filling(8).Tuned<Image>(image => image.Fit = Fit.Cover),
                CameraView("ModelImage", 624, 704).At(Align.Center).Tuned<RawImage>(view => view.Radius = LargeCorner - 8))
            .At(Align.Top, 0, -300);

    /// <summary>
    /// The opening's 250 and -170 repeat upLyricsHeight and upLyricsPosY in LyricsController, which
    /// writes its own values back with every song, so change both places together. When the
    /// continuation shows, the opening gets height 100 at -170 + (250 - 100) * 0.5 = -95.
    /// </summary>
    public static SceneObject Lyrics(out LyricsController lyrics) =>
        LowerPanel("LyricsManager",
                Label("MusicName", "", BodyText, Gold, maxWidth: 760).At(Align.TopLeft, 2 * Gap, -Gap).Link(out Text title),
                Pill("PageBox", Violet, 60, Label("Page", "", SmallText, Paper).Link(out Text page)).At(Align.TopRight, -Gap, -Gap),
                Paragraph("UpLyrics", "", TitleText, Paper).Across(Align.Top, 250, -170, 2 * Gap).Link(out Text up),
                Paragraph("DownLyrics", "", TitleText, Gold).Across(Align.Top, DownLyricsHeight, DownLyricsTop, 2 * Gap).Link(out Text down).Hidden())
            .Hidden()
            .With(new LyricsController { upLyrics = up, downLyrics = down, musicName = title, page = page }, out lyrics);

    /// <summary>
    /// Starts shown, unlike the other lower panels, so it has to be hidden before one of them takes
    /// its place.
    /// </summary>
    public static SceneObject HowToPlay() =>
        LowerPanel("HowToPlay",
            Label("Title", "抢唱 Grab to sing", TitleText, Gold).At(Align.Top, 0, -2 * Gap),
            Rule("Listen", "music", "听前奏 Hear the opening").At(Align.Top, 0, -150),
            Rule("Grab", "mic", "抢麦克风 Grab the mic").At(Align.Top, 0, -250),
            Rule("Sing", "play", "唱出下半句 Sing what comes next").At(Align.Top, 0, -350));

    /// <summary>
    /// No emoji module is set on the controller here, so the name is plain text unless the caller
    /// assigns one.
    /// </summary>
    public static SceneObject Grabber(out RobSingerController grabber) =>
        LowerPanel("RobSinger",
                Portrait("Avartar", 220).With(new AvartarController(), out var picture).At(Align.Center, 0, 60),
                Label("Nickname", "", TitleText, Paper, maxWidth: 800).At(Align.Center, 0, -130).Link(out Text name))
            .Hidden()
            .With(new RobSingerController { nicknameText = name, avartar = picture }, out grabber);

    public static SceneObject Waiting() =>
        LowerPanel("Waitting",
                Icon("clock", Gold, 140).At(Align.Center, 0, 70),
                Label("Text", "等待评分 Waiting for the verdict", BodyText, Paper).At(Align.Center, 0, -90))
            .Hidden();

    /// <summary>
    /// The ring counts from the moment the button is shown, since its controller restarts in
    /// OnEnable. After ten seconds it raises timeoutEvent on each update, so a listener must hide
    /// the button or bear repeated calls.
    /// </summary>
    public static SceneObject GrabButton(out Button grab, out CircleProcessController countdown)
    {
        var button = ButtonFace("RobButton", Coral, out grab,
                Label("Text", "抢唱", TitleText, Paper).At(Align.Center, 0, 24),
                Label("English", "Grab", SmallText, Paper).At(Align.Center, 0, -44),
                Ring("Countdown", Gold, 280, 14).At(Align.Center).With(new CircleProcessController { maxValue = GrabSeconds }, out countdown))
            .Sized(240).CenteredAt(Align.Bottom, 0, 220).Hidden();
        // The pulse ends at the scale it began with, 1, so the loop has no jump.
        return button.With(new Animator(new AnimationClip("pulse", 1.2f) { Loops = true }
            .Scale(button, Ease.InOutSine, (0, 1), (0.6f, 1.06f), (1.2f, 1))));
    }

    public static SceneObject BottomButton(SceneObject button) => button.Sized(520, 132).CenteredAt(Align.Bottom, 0, 220).Hidden();

    public static SceneObject WatcherBadge() =>
        Pill("WatcherBadge", Ink, 80, Icon("eye", Mint, 44), Label("Text", "观战中 Watching", SmallText, Paper))
            .CenteredAt(Align.Bottom, 0, 200).Hidden();

    /// <summary>A banner over the frame that pops in with a sound effect, fades and then tells its controller.</summary>
    public static SceneObject Tip(string name, string label, string glyph, Color color, string effect, out TipController tip)
    {
        var banner = Pill(name, color, 150, Icon(glyph, TextOn(color), 84), Label("Text", label, TitleText, TextOn(color)))
            .CenteredAt(Align.Top, 0, -660).Tuned<Image>(image => (image.Outline, image.Shadow) = (new(Paper, 6), PanelShadow));
        // The banner reaches full size at 0.3 seconds, is opaque from 0.12 to 1.3 and gone at 1.6.
        // The event there calls OnAnimateEnd by name, so that method has to stay on a component of
        // this same object.
        var popsAndFades = new AnimationClip("tip", TipSeconds)
            .Scale(banner, Ease.OutBack, (0, 0.3f), (0.3f, 1))
            .Opacity(banner, (0, 0), (0.12f, 1), (TipSeconds - 0.3f, 1), (TipSeconds, 0))
            .Event(TipSeconds, nameof(TipController.OnAnimateEnd));
        // Hidden until ShowTip activates it, which also starts the sound.
        return banner.Hidden()
            .With(new TipController(), out tip)
            .With(new AudioSource { Clip = Sounds.Clip(effect), PlaysWhenShown = true })
            .With(new Animator(popsAndFades));
    }

    /// <summary>
    /// One size and place for all lower panels: the centre is 300 + 250 + 80 = 630 above the
    /// bottom, so the lower edge is at 380, clear of the grab button's ring, which reaches 220 +
    /// 140 = 360.
    /// </summary>
    static SceneObject LowerPanel(string name, params SceneObject[] content) =>
        Glass(name, LargeCorner, content).Sized(LowerPanelWidth, LowerPanelHeight).CenteredAt(Align.Bottom, 0, LowerPanelY + LowerPanelHeight / 2 + 80);

    static SceneObject Rule(string name, string glyph, string text) =>
        Row(name, Gap, Icon(glyph, Mint, 64), Label("Text", text, BodyText, Paper, maxWidth: 760));

    static SceneObject PlayerRow()
    {
        // Lit lamps start hidden and unlit ones shown, which is the picture of score 0. It must be
        // so from the start, because SetScore returns early when a new row is given 0.
        SceneObject[] lit = [.. Enumerable.Range(0, Lamps).Select(_ => LampOf("Lit", Gold).Hidden())];
        SceneObject[] unlit = [.. Enumerable.Range(0, Lamps).Select(_ => LampOf("Unlit", Paper.WithAlpha(0.25f)))];
        // Zip lays each lit lamp and its unlit twin in one box. The two lists handed to the
        // controller must keep this order and equal length, since SetScore uses one index for
        // both.
        return Glass("PlayerItem", SmallCorner,
                Portrait("Avartar", 84).With(new AvartarController(), out var picture).At(Align.Left, 14),
                Panel("MacIcon", Coral, Shape.Round, Icon("mic", Paper, 30)).Sized(44).At(Align.Left, 66, -30).Link(out Image mic),
                Label("Nickname", "", SmallText, Paper, maxWidth: 124).At(Align.Left, 108, 22).Link(out Text name),
                Row("Lamps", 5, lit.Zip(unlit, (on, off) => Box("Lamp", Lamp, Lamp, on, off))).At(Align.Left, 108, -26))
            .Sized(RowWidth, RowHeight)
            .With(new PlayerItemController
            {
                lightList = [.. lit.Select(lamp => lamp.Require<Image>())],
                unLightList = [.. unlit.Select(lamp => lamp.Require<Image>())],
                macIcon = mic,
                nicknameText = name,
                avartar = picture,
            });
    }

    /// <summary>
    /// Fills its box, so the two lamps of a pair cover the same spot and switching them looks like
    /// one lamp changing.
    /// </summary>
    static SceneObject LampOf(string name, Color color) => Panel(name, color, Shape.Round).Filling();
}
