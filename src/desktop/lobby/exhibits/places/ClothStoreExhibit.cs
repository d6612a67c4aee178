/*
 * Lets an avatar try on the clothes of a downloaded catalogue. Begin seats someone and starts
 * FillBar, which waits for the list, then adds a menu for each shelf that has items, and the
 * buttons after them. A choice sends PutOnCloth with the cut that suits the seated user. "Outfit"
 * asks the game what is worn, and the getCharacterInfo answer comes back through Describe as a
 * toast.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Desktop;

sealed class ClothStoreExhibit() : Exhibit("clothStore", "Boutique", "Try on outfits")
{
    const string Dressed = "onPutClothFinish";

    static readonly (string Label, int Type)[] Shelves =
    [
        ("Suits", VyAssetType.suit), ("Tops", VyAssetType.cloth), ("Pants", VyAssetType.pants), ("Hair", VyAssetType.hair),
        ("Scenery", VyAssetType.foreground),
    ];

    public override void Begin(Visit visit)
    {
        var user = visit.SeatSomeone();
        visit.On("getCharacterInfo", json => visit.Toast(Describe(Json.Read<CharacterInfo>(json))));
        // The list takes time to load, so the bar is filled by a task and its items appear only
        // later.
        visit.StartTask(FillBar(visit, user));
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open().Until(Dressed).Wait(0.5f).Shot("default");
        // The number is the running count of Dressed in this visit, one more for each change of
        // clothes. A step added in the middle shifts all the later numbers.
        guide.Press("Tops", "Cloth 1").Until(Dressed, 2).Press("Pants", "Pants 1").Until(Dressed, 3);
        guide.Wait(0.5f).Shot("walking").Press("Hair", "Hair 3").Until(Dressed, 4).Press("Scenery", "1").Until(Dressed, 5);
        guide.Wait(2).Press("Outfit").Until("getCharacterInfo").Wait(0.5f).Shot("outfit");
        guide.Press("Picture").Keep("captureModelPicture", "picture").Press("Share").Keep("takePicture", "share");
        guide.Press("Start over").Until(Dressed, 6).Press("Who", "Leo").Until(Dressed, 7).Press("Suits", "Suit 2").Until(Dressed, 8);
        guide.Wait(4).Shot("boy");
    }

    static IEnumerable<Wait> FillBar(Visit visit, Func<DemoUser> user)
    {
        var request = Web.Get(visit.Host.Addresses.AssetList, bytes =>
        {
            var list = new VyAssetConfig();
            list.LoadFile(bytes);
            return list.assetList;
        });
        // Hands the request to the task's runner; Error and Result are read only once it resumes.
        yield return request;
        if (request.Error is { } error)
            visit.Toast($"No catalogue: {error}");

        foreach (var shelf in Shelves)
        {
            // A null Result becomes an empty list: no shelf gets a menu, yet the buttons below are
            // still added.
            var items = request.Result?.FindAll(item => item.type == shelf.Type) ?? [];
            // Grouping by label puts the girl's and the boy's cut behind one item, and Choice
            // picks between them.
            if (items.Count > 0)
                visit.Menu(shelf.Label, items.GroupBy(LabelOf).Select(cuts => Choice(visit, user, cuts)));
        }
        visit.Button("Outfit", () => visit.Send("GetCharacterInfo"));
        visit.Button("Picture", () => visit.Send("CaptureModelPicture"));
        visit.Button("Share", () => visit.SendToStartManager("TakePicture", $"{user().Gender}&{visit.Host.Addresses.ShareLink}"));
        visit.Button("Start over", () =>
        {
            // Asking for the scene that is shown resets it.
            visit.SendToStartManager("ChangeScene", visit.Exhibit.Key);
            // Seats the user after the reset, since the scene change would otherwise undo it.
            visit.Seat(user().WithoutScenery(seat: 0));
        });
    }

    /// <summary>What is worn, in the names that the bar gives it.</summary>
    public static string Describe(CharacterInfo outfit) =>
        "Wearing " + string.Join(", ", new[] { outfit.suit, outfit.cloth, outfit.pants, outfit.hair, outfit.foreground }.OfType<string>().Select(Named));

    // "GirlSuit_002" and "BoySuit_002" are two cuts of "Suit 2".
    static string Named(string item) => item.Replace("Girl", "").Replace("Boy", "").Replace("Foreground", "Scenery").Replace("_00", " ");

    // The eight sceneries are numbered alone under "Scenery", so that they fit the bar.
    static string LabelOf(VyAssetItem item) => Named(item.name).Replace("Scenery ", "");

    /// <summary>
    /// The gender is read at the press, not when the menu is built, so the same item fits whoever
    /// is seated then. If no cut has that gender, the first one is worn.
    /// </summary>
    static BarItem Choice(Visit visit, Func<DemoUser> user, IGrouping<string, VyAssetItem> cuts) => new(cuts.Key, () =>
    {
        var item = cuts.FirstOrDefault(cut => cut.gender == user().Gender) ?? cuts.First();
        visit.Send("PutOnCloth", Json.Write(new PutOnClothArg { type = item.type, clothName = item.name }));
    });
}
