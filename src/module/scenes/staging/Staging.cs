using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>What the scenes share that stand one whole avatar on the floor of a backdrop.</summary>
static class Staging
{
    /// <summary>Where the backdrops have their floor, in design units above their middle.</summary>
    public const float FloorY = -576;

    /// <summary>Design units for each unit of the world.</summary>
    public const float FigureScale = 600;

    /// <summary>For a camera that draws into a <see cref="FigureView"/>.</summary>
    public static readonly Framing Figure = new(1, 1.2f);

    /// <summary>For a camera that draws a whole backdrop too.</summary>
    public static readonly Framing WholeBackdrop = new(-FloorY / FigureScale, TransformUtil.designSize.Y / 2 / FigureScale);

    /// <summary>Screen pixels for each design unit of something that covers the screen.</summary>
    public static float CoverScale => MathF.Max(Screen.Width / TransformUtil.designSize.X, Screen.Height / TransformUtil.designSize.Y);

    /// <summary>A canvas that scales as a backdrop does, so that what is placed from its middle keeps to the picture.</summary>
    public static SceneObject SceneryCanvas(string name, params IEnumerable<SceneObject> children) => DesignCanvas(name, children)
        .Tuned<CanvasScaler>(scaler => scaler.Match = Screen.Width / TransformUtil.designSize.X < CoverScale ? 1 : 0);

    /// <summary>On a <see cref="SceneryCanvas"/>, shows the avatar with its feet on the floor.</summary>
    public static SceneObject FigureView() =>
        CameraView("ModelImage", 1080, 2 * Figure.Size * FigureScale).At(Align.Center, y: FloorY + Figure.Height * FigureScale);

    /// <summary>A picture in the world, so many units long, that faces the seat cameras.</summary>
    public static SceneObject SeatSprite(string name, string path, float length) =>
        new SceneObject(name).Turned(0, 180, 0).With(new SpriteRenderer { Sprite = Sprite.Of(path).Spanning(length) });

    /// <summary>A camera like a seat's, on an avatar that stands at a place. It draws on the screen unless given a target.</summary>
    public static SceneObject FrontCamera(string name, Framing framing, Vector3 place = default)
    {
        var camera = Seats.SeatCamera(framing, drawsHulls: true).Named(name).Tuned<Camera>(own => own.Target = null);
        camera.LocalPosition += place;
        return camera;
    }

    /// <summary>Covers the backdrop once <see cref="Reveal"/> has given it a picture.</summary>
    public static SceneObject Scenery(string name, params IEnumerable<SceneObject> props) =>
        Group(name, props).With(new Image { Fit = Fit.Cover }).Hidden();

    /// <summary>Shows a whole picture, hung from its top left corner, on the <see cref="Scenery"/> at a path.</summary>
    public static void Reveal(string path, Texture picture)
    {
        var scenery = SceneObject.Require(path);
        scenery.Require<Image>().Sprite = new(picture, Align.TopLeft.Fraction());
        scenery.Active = true;
    }

    /// <summary>The camera behind a scene that is all UI.</summary>
    public static SceneObject UICamera(string name = "UICamera") => new SceneObject(name).With(new Camera { Background = Ink, LayerMask = 0 });

    public static void FitCamera(string name = "UICamera") => TransformUtil.FixScreen(SceneObject.Require(name).Require<Camera>());

    /// <summary>A glyph and a few words on a dark pill.</summary>
    public static SceneObject Hint(string name, string glyph, string text) =>
        Pill(name, Smoke, TouchTarget, Icon(glyph, Gold), Label("Text", text, BodyText, Paper));

    /// <summary>Tells the host that the scene's one avatar was clicked.</summary>
    public static void ReportModelClick()
    {
        Log.Info("vexo 点击模型区域");
        StartManager.instance.OnEventCallback("onClickSeat", "0");
    }
}
