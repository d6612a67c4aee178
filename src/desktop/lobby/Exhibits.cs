/*
 * Creates each exhibit and tool once and shares it between visits, so whatever one stores in
 * itself outlasts a visit. Cards follow the order of Scenes, and its first entry gets the wide
 * one.
 */
namespace Lounge.Desktop;

/// <summary>All that the desktop host can show.</summary>
static class Exhibits
{
    /// <summary>The lobby's cards: places first, then games.</summary>
    public static IReadOnlyList<Exhibit> Scenes { get; } =
    [
        new RoomExhibit(),
        new ClothStoreExhibit(),
        new MineExhibit(),
        new CreatorExhibit(),
        new CoupleExhibit(),
        new BigShowExhibit(),
        new MatchExhibit(),
        new PianoExhibit(),
        new GuitarExhibit(),
        new RobSingExhibit(),
        new UnoCardExhibit(),
        new XiyouCardExhibit(),
        new SpyExhibit(),
    ];

    /// <summary>
    /// Lobby passes only Scenes to the wall, so an entry here gets no card.
    /// </summary>
    public static IReadOnlyList<Tool> Tools { get; } =
    [
        new FaceWeightsTool(),
        new FaceAdjustTool(),
        new OutlinesTool(),
        new BlendShapesTool(),
        new HeadPoseTool(),
        new CaptureTool(),
        new ClipsTool(),
        new ShowTool(),
        new SingleTool(),
    ];
}
