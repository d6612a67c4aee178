/*
 * Registers the ClothStore scene and builds its objects: a front canvas with podium, avatar view
 * and hidden loading sign, a camera for the avatar's picture, a share card with its own camera,
 * and the manager that drives them. ClothStoreManager finds the sign, the cameras and the card's
 * captions by name or path, so a rename here must be matched there. Both capture cameras start
 * disabled, and the manager calls Capture on them when a picture is wanted.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Scenes.Staging;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>A boutique with a podium, and out of sight the two cameras that take its pictures.</summary>
static class ClothStoreScene
{
    /// <summary>
    /// Also the canvas's reference size, so the card spans the screen's shorter side, the square
    /// that CaptureBoth asks for: a 1440 by 2560 screen scales it by 4/3 to 1440 pixels.
    /// </summary>
    const float CardSide = 1080;

    public static void Register() => Platform.Scenes.Register("ClothStore", Build);

    /// <summary>
    /// List elements are evaluated in order, so FigureView must stay ahead of ShareCard, which uses
    /// the texture of the view linked into figure.
    /// </summary>
    static IEnumerable<SceneObject> Build() =>
    [
        UICamera("FrontUICamera"),
        Seats.PositionPool(Figure, drawsHulls: true),
        SceneryCanvas("FrontCanvas",
            Backdrop("boutique"),
            Scenery("Image", Art("Podium", "Props/podium").At(Align.Center, y: FloorY)),
            FigureView().Link(out RawImage figure),
            Hint("Title", "shirt", "试衣间 Fitting room").At(Align.Top, y: -2 * Gap),
            LoadingSign().At(Align.Bottom, y: 2 * Gap).Hidden()),
        FrontCamera("CaptureCamera", new(0.9f, 1.08f)).Tuned<Camera>(camera => camera.Enabled = false),
        ShareCard(figure.Texture),
        new SceneObject("Manager").With(new ClothStoreManager()),
    ];

    static SceneObject LoadingSign()
    {
        const float TurnSeconds = 0.8f;
        var spinner = Ring("Spinner", Violet, 56, 9).Tuned<Image>(ring => ring.FillAmount = 0.72f);
        // A full turn of -360 degrees ends where it began, so the loop shows no jump.
        var spin = new AnimationClip("spin", TurnSeconds) { Loops = true }
            .Track(angle => spinner.Turned(0, 0, angle), Ease.Linear, (0, 0), (TurnSeconds, -360));
        return Pill("ClothLoadingAnim", Paper, 116, spinner.With(new Animator(spin)), Label("Text", "试穿中 Trying on", BodyText, Ink))
            .Tuned<Image>(pill => pill.Shadow = PanelShadow)
            .PopsIn();
    }

    // The card is the square at the top of its canvas. Its bottom right quarter may be covered by a QR code.
    static SceneObject ShareCard(Picture? figure) => new("CaptureShare",
        new SceneObject("CaptureShareCanvasCamera").With(new Camera { Enabled = false, LayerMask = 0, Background = Ink }, out var camera),
        DesignCanvas("CaptureShareCanvas",
                Art("Card", "Props/shareCard").At(Align.TopLeft).Sized(CardSide),
                new SceneObject("Figure").With(new RawImage { Texture = figure }).Sized(810, CardSide).At(Align.TopLeft, -115, 20),
                Art("Logo", "Backdrops/logo").Sized(490, 305).CenteredAt(Align.TopLeft, 805, -190),
                Caption("Nickname", "我的新造型", TitleText).CenteredAt(Align.TopLeft, 805, -405),
                Caption("UserId", "My new look", BodyText).CenteredAt(Align.TopLeft, 805, -485))
            .Tuned<CanvasScaler>(scaler => (scaler.Reference, scaler.Match) = (new(CardSide), Screen.IsPortrait ? 0 : 1))
            .OverViewOf(camera));
}
