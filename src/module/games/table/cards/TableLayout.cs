using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Cards;

/// <summary>The furniture that both card tables are laid with.</summary>
static class TableLayout
{
    public const float CardCorner = 22;

    /// <summary>Places on the table, from the middle of a screen of the design's height.</summary>
    public static readonly Vector2 Centre = new(0, 36), HandPlace = new(0, -760), LeftButton = new(-340, -440), RightButton = new(340, -440);

    /// <summary>All of a card game's scene.</summary>
    public static SceneObject[] Roots(SceneObject canvas, CardGameController game, UnoManager avatars, CardGameManager manager) =>
    [
        Seats.PositionPool(Framing.Half),
        canvas,
        new SceneObject("GameController").With(new AudioSource { Clip = Sounds.Clip("error") }).With(game),
        new SceneObject("Manager").With(avatars).With(manager),
    ];

    /// <summary>Pins the element's centre so that on a taller screen it spreads out with the backdrop.</summary>
    public static SceneObject OnTable(this SceneObject node, Vector2 place)
    {
        node.CenteredAt(Align.Center, place.X);
        node.Rect.AnchorMin = node.Rect.AnchorMax = new(0.5f, 0.5f + place.Y / CanvasScaler.DesignSize.Y);
        return node;
    }

    public static SceneObject Direction(out DirectionController direction) =>
        new SceneObject("Direction", Art("ImgArrow", "Cards/arrows").As(out var arrow)).OnTable(Centre).Hidden()
            .With(new AudioSource { Clip = Sounds.Clip("reverse") }, out var sound)
            .With(new DirectionController { imgArrow = arrow, audioSource = sound }, out direction);

    public static SceneObject YourTurn(out YourTurnController yourTurn)
    {
        const float In = 0.3f, Out = 1.1f, End = 1.35f;
        var banner = Ribbon("Text", "轮到你了 Your turn", 720).Named("YourTurn").OnTable(new(0, -205)).Hidden();
        return banner.With(new AudioSource { Clip = Sounds.Clip("turn") })
            .With(new YourTurnController(), out yourTurn)
            .With(new Animator(new AnimationClip("show", End)
                .Scale(banner, Ease.OutBack, (0, 0.4f), (In, 1))
                .Opacity(banner, (0, 0), (In / 2, 1), (Out, 1), (End, 0))
                .Event(0, nameof(YourTurnController.PlayAudio))
                .Event(End, nameof(YourTurnController.SetObjectInactive))));
    }

    /// <summary>A line of light text on a ribbon.</summary>
    public static SceneObject Ribbon(string textName, string text, float width) =>
        Art("Ribbon", "Cards/ribbon").Sized(width, width * 0.245f)
            .Holding(Caption(textName, text, width >= DialogWidth ? TitleText : BodyText).Placed(0, width * 0.027f));

    /// <summary>The picture behind an avatar: a soft wash until the player's own has come.</summary>
    public static SceneObject Scenery(float radius) =>
        Group("Foreground").With(new Image { Fit = Fit.Cover, Radius = radius, Gradient = new(Color.Lerp(Paper, Violet, 0.4f), Lilac) });

    public static SceneObject TurnButton(string name, string label, Color color, Vector2 place, out Button button) =>
        TextButton(name, label, color, out button).Sized(310, 116).OnTable(place).Tuned<Button>(added => added.Interactable = false);

    /// <summary>A marked place where cards will lie.</summary>
    public static SceneObject Slot(Vector2 size) => Panel("Slot", Ink.WithAlpha(0.22f), CardCorner).Sized(size.X, size.Y)
        .Tuned<Image>(slot => slot.Outline = new(Paper.WithAlpha(0.35f), 3));

    /// <summary>A few cards face down, one on another.</summary>
    public static SceneObject Stack(string cardBack, Vector2 size) => Group("Card",
        Enumerable.Range(0, 3).Select(level => Art("Back", cardBack).Sized(size.X, size.Y).Placed(0, 8 * (level - 1))));

    /// <summary>Covers a card that may not be played.</summary>
    public static SceneObject Shade() => Panel("ObjDark", Ink.WithAlpha(0.48f), CardCorner).Filling().Hidden();

    /// <summary>A pointing finger that nudges for as long as it is shown: there, back, and a pause.</summary>
    /// <param name="nudge">Moves the picture, by a share from 0 to 1.</param>
    public static SceneObject Finger(Action<SceneObject, float> nudge) =>
        new SceneObject("Hand", Art("Finger", "Badges/finger").Sized(150).As(out var finger)).Hidden()
            .With(new Animator(new AnimationClip("hint", 1.5f) { Loops = true }
                .Track(share => nudge(finger, share), Ease.OutQuad, (0, 0), (0.5f, 1), (1, 0))));
}
