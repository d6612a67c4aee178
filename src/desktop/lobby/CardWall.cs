/*
 * Lays out a scrolling wall with the first exhibit on a wide card and the others in a grid. A
 * press on a card goes to the local Choose, which puts a question over the wall when there are
 * several modes, and otherwise opens the exhibit straight away. The question is a child of the
 * wall and is found by name, so callers can close it with nothing but the wall in hand.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Desktop;

/// <summary>The lobby's first screen: a card for each scene and game.</summary>
static class CardWall
{
    const int Columns = 3;
    const float CardWidth = 328;
    const float PictureHeight = 205;
    const float CardHeight = PictureHeight + 128;
    /// <summary>
    /// Names the dialog when Ask makes it and finds it again in CloseQuestion, so both must use the
    /// same text.
    /// </summary>
    const string Question = "Modes";

    public static SceneObject Build(IReadOnlyList<Exhibit> exhibits, Action<Exhibit, string?> open)
    {
        var wall = Group("Cards", Backdrop("lobby"), ScrollList("List", Gap, out var list));
        list.Tuned<LayoutGroup>(layout => layout.Padding = new(0, Gap)).Holding(
            Art("Logo", "Backdrops/logo").Sized(420, 230),
            Row("First", Gap, exhibits.Take(1).Select(exhibit => Card(exhibit, Choose, isWide: true))),
            Grid("Others", Columns, Gap, exhibits.Skip(1).Select(exhibit => Card(exhibit, Choose, isWide: false))));
        return wall;

        void Choose(Exhibit exhibit)
        {
            // A null mode leaves the choice to Reception, which takes the first one listed, so an
            // exhibit with exactly one mode still gets it.
            if (exhibit.Modes.Count > 1)
                Ask(exhibit, mode => open(exhibit, mode), () => CloseQuestion(wall)).SetParent(wall);
            else
                open(exhibit, null);
        }
    }

    /// <summary>
    /// Does nothing when no question is open. Picking a mode leaves the question on the wall, so
    /// Lobby calls this before it shows the cards again.
    /// </summary>
    public static void CloseQuestion(SceneObject wall) => wall.Child(Question)?.Destroy();

    static SceneObject Card(Exhibit exhibit, Action<Exhibit> choose, bool isWide)
    {
        var card = isWide ? WideCard(exhibit) : SmallCard(exhibit);
        // The picture lies 8 inside the card and is rounded by SmallCorner; 8 more on the card
        // keeps the two curves parallel.
        return card.Tuned<Image>(sheet => sheet.Radius = SmallCorner + 8).With(new Button(), button => button.Clicked += () =>
        {
            Sounds.Play("click");
            choose(exhibit);
        });
    }

    /// <summary>
    /// As wide as a full row of the grid: three cards of 328 and the two gaps between them.
    /// </summary>
    static SceneObject WideCard(Exhibit exhibit) => Sheet(exhibit.Key,
            Thumbnail(exhibit).Sized(500, 300).At(Align.Left, 8),
            Label("Title", exhibit.Title, TitleText, Ink).At(Align.TopLeft, 540, -2 * Gap),
            Paragraph("Blurb", exhibit.Blurb, SmallText, SoftInk, Align.TopLeft).Filling(540, 150, Gap, Gap))
        .Sized(Columns * (CardWidth + Gap) - Gap, 316);

    static SceneObject SmallCard(Exhibit exhibit) => Sheet(exhibit.Key,
            Thumbnail(exhibit).Sized(CardWidth - 16, PictureHeight).At(Align.Top, 0, -8),
            Label("Title", exhibit.Title, BodyText, Ink, CardWidth - Gap).At(Align.Bottom, 0, 56),
            Paragraph("Blurb", exhibit.Blurb, SmallText, SoftInk).Across(Align.Bottom, 44, 14, margin: 12))
        .Sized(CardWidth, CardHeight);

    /// <summary>
    /// Needs a PNG named after the exhibit's key, and throws if the file is missing. It is read and
    /// decoded on each call, once for the card and again for each question.
    /// </summary>
    static SceneObject Thumbnail(Exhibit exhibit) => new SceneObject("Picture").With(new Image
    {
        Sprite = new(Texture.Decode(File.ReadAllBytes(Path.Combine(HostOptions.Content, $"host/Cards/{exhibit.Key}.png")))),
        Fit = Fit.Cover,
        Radius = SmallCorner,
    });

    /// <summary>
    /// The mode's text is both the button's label and the value handed to choose.
    /// </summary>
    static SceneObject Ask(Exhibit exhibit, Action<string> choose, Action cancel) => Dialog(Question,
    [
        Thumbnail(exhibit).Sized(DialogWidth - 4 * Gap, 400),
        Title(exhibit.Title),
        .. exhibit.Modes.Select((mode, i) => TextButton(mode, mode, i == 0 ? Violet : Lilac, out _).Sized(640, 116)
            .Tuned<Button>(button => button.Clicked += () => choose(mode))),
        IconButton("Close", "close", Coral, out _).CenteredAt(Align.TopRight, -Gap, -Gap).OutsideLayout()
            .Tuned<Button>(button => button.Clicked += cancel),
    ]);
}
