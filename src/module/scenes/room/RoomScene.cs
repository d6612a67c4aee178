/*
 * Registers the "Room" scene and builds its objects in three steps: a camera for the background,
 * the canvas with both layouts' pictures, and the managers. The canvas step hands out the frame,
 * the seat pool and the canvas itself, and the last step passes them to RoomManager, which
 * switches between the layouts. Both layouts are always built, each with its own pool of avatar
 * positions.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>The chat room: a lounge at night, with one large picture frame or eight round seats in its window.</summary>
static class RoomScene
{
    /// <summary>
    /// Must match the names "Canvas" and "RoomBg" given in Build. RoomManager enlarges the object
    /// found here, and MultiLivingManager changes its picture.
    /// </summary>
    public const string BackgroundPath = "Canvas/RoomBg";

    static readonly Vector2 FrameSize = new(940, 1020);
    /// <summary>
    /// Not the frame's own height, but how far its centre stands above the canvas's middle. At 1020
    /// tall, the frame reaches from 190 below the middle to 830 above it.
    /// </summary>
    const float FrameHeight = 320;
    const float FrameCorner = 2 * LargeCorner;

    // From the hips up, and wide enough for a stretch.
    static readonly Framing OwnerFraming = new(1.31f, 0.68f);

    // The two layouts' seats stand this far above each other, out of each other's cameras.
    const float PoolDistance = 20;

    public static void Register() => Platform.Scenes.Register("Room", Build);

    static IEnumerable<SceneObject> Build()
    {
        // Created ahead of its scene object, because OwnerFrame already hooks a click to it.
        var single = new SingleLivingManager();
        var design = TransformUtil.designSize;
        // An empty layer mask keeps scene objects out of this camera, which leaves the plain Ink
        // background.
        yield return new SceneObject("UICamera").With(new Camera { LayerMask = 0, Background = Ink });
        yield return DesignCanvas("Canvas",
                Backdrop("lounge", "RoomBg").At(Align.Center).Sized(design.X, design.Y),
                OwnerFrame(single).As(out var singleWrapper),
                RoomSeats.Pool(out var seatPool),
                Welcome().Across(Align.Bottom, 136, y: 2 * Gap, margin: 2 * Gap))
            .As(out var canvas);

        // The single layout's camera is looked up at position 0 of the owner's pool, so that
        // RoomManager can switch it together with the frame.
        yield return new SceneObject("Manager",
                new SceneObject("SingleLivingManager", Seats.PositionPool(OwnerFraming, drawsHulls: true).As(out var ownerSeats))
                    .With(single),
                new SceneObject("MultiLivingManager", Seats.PositionPool(Framing.Head).Placed(0, PoolDistance))
                    .With(new MultiLivingManager { seatPoolManager = seatPool }, out var multi))
            .With(new RoomManager
            {
                canvasObject = canvas,
                singleLivingManager = single,
                multiLivingManager = multi,
                singleModeWrapper = singleWrapper,
                multiModePoolObject = seatPool.Object,
                singleModeCamera = ownerSeats.Child($"0/{Seats.CameraName}")!,
            });
    }

    /// <summary>
    /// The picture behind and the avatar's view share one corner radius, so that neither shows past
    /// the other's rounded edge.
    /// </summary>
    static SceneObject OwnerFrame(SingleLivingManager manager) =>
        Box("SingleWrapper", FrameSize.X, FrameSize.Y,
            Group("ForeBg").With(RoomSeats.Scenery(FrameCorner, rim: 10)),
            CameraView("ModelImage", FrameSize.X, FrameSize.Y)
                .Tuned<RawImage>(view => view.Radius = FrameCorner)
                .With(new Button { ShowsState = false }, button => button.Clicked += manager.onClickModelArea),
            Pill("OwnerTag", Violet, 76, Art("Icon", "Badges/crown").Sized(56), Label("Text", "房主 Host", SmallText, Paper))
                .Tuned<Image>(tag => (tag.Outline, tag.Shadow) = (new(Paper, 5), PanelShadow))
                .CenteredAt(Align.Bottom))
        .CenteredAt(Align.Center, 0, FrameHeight);

    /// <summary>
    /// Both texts start 136 from the left, leaving room for the mark, with the title 24 above the
    /// middle and the hint 28 below it.
    /// </summary>
    static SceneObject Welcome() =>
        Glass("Welcome", LargeCorner,
            Panel("Mark", Coral, Shape.Round, Icon("chat", Paper, 52)).Sized(88).At(Align.Left, Gap),
            Label("Title", "星夜客厅 Starlight Lounge", BodyText, Paper).At(Align.Left, 136, 24),
            Label("Hint", "坐下来聊聊吧 Take a seat and say hello", SmallText, Paper.WithAlpha(0.72f)).At(Align.Left, 136, -28));
}
