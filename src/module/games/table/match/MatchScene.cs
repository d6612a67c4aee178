/*
 * Registers the matching scene and the two candidate templates that MainController adds to it.
 * Build sets up the camera, the radar with its turning sweep, the captions and the MatchManager
 * that passes on the host's list. Candidate assembles a portrait from a rim, a downloaded picture
 * and the burst from Pop.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Match;

/// <summary>A radar in the night sky, on which the candidates turn up.</summary>
static class MatchScene
{
    // World units. A portrait's size is that of a template at scale 1.
    const float ViewWidth = 3.5f;
    const float RadarSize = 3.4f;
    const float PortraitSize = 4.4f;

    public static void Register()
    {
        Platform.Scenes.Register("Match", Build);
        // A centre portrait spans 4.4 * 0.18 = 0.79 units until AvartarMoveController grows it to
        // scale 0.25, or 1.1 units.
        Resources.RegisterTemplate(MainController.CenterTemplate, () => Candidate("Avartar_center", 0.18f, Gold).With(new AvartarMoveController()));
        Resources.RegisterTemplate(MainController.JumpTemplate, () => Candidate("Avartar_jump", 0.17f, Paper).With(new AvartarJumpController()));
    }

    /// <summary>
    /// The camera's size is half the view's height: on a screen twice as tall as wide it is 1.75 *
    /// 2 = 3.5, which keeps 3.5 units in view across; on a wide screen it stays at 1.75.
    /// </summary>
    static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("MainCamera").Placed(0, 0, -10)
            .With(new Camera { OrthographicSize = ViewWidth / 2 * MathF.Max(1, Screen.Size.Y / Screen.Size.X) }, out var camera),
        DesignCanvas("BackCanvas", Backdrop("match")).BehindViewOf(camera),
        new SceneObject("Main",
                Picture("Radar", "Match/Images/radar", RadarSize),
                Picture("Scan", "Match/Images/sweep", RadarSize).Placed(0, 0, -1).With(new ScanAnimateController()))
            .With(new MainController()),
        DesignCanvas("Canvas",
            Caption("Title", "正在匹配 Matching", TitleText).At(Align.Top, y: -3 * Gap),
            Pill("Hint", Smoke, TouchTarget, Icon("heart", Coral), Label("Text", "寻找合拍的朋友 Finding friends", BodyText, Paper))
                .At(Align.Center, y: -660)),
        new SceneObject("Manager").With(new MatchManager()),
    ];

    /// <summary>
    /// The camera looks from z -10, so the rim at 0.02 and the burst at 0.04 lie behind the
    /// picture.
    /// </summary>
    static SceneObject Candidate(string name, float scale, Color rim) => new SceneObject(name,
            Pop(),
            Picture("Rim", "Match/Images/rim", PortraitSize * 1.4f).Placed(0, 0, 0.02f).Tuned<SpriteRenderer>(sprite => sprite.Color = rim),
            Picture("Avartar", "Texture/portrait", PortraitSize).Tuned<SpriteRenderer>(sprite => sprite.IsRound = true)
                .With(new AvartarController()))
        .Scaled(scale)
        .With(new AvartarScaleController());

    static SceneObject Pop()
    {
        const float Seconds = 0.9f;
        var rays = Picture("Pop", "Badges/rays", PortraitSize).Placed(0, 0, 0.04f);
        // The burst grows threefold in 0.9 s and fades from 0.4 s on; the event at the end calls
        // OnEnd, which hides it.
        var clip = new AnimationClip("pop", Seconds).Scale(rays, Ease.OutCubic, (0, 1), (Seconds, 3)).Opacity(rays, (0.4f, 1), (Seconds, 0))
            .Event(Seconds, nameof(PopAvartarController.OnEnd));
        return rays.With(new PopAvartarController()).With(new Animator(clip));
    }

    static SceneObject Picture(string name, string path, float size) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Sprite.Of(path).Spanning(size) });
}
