/*
 * Draws the strip and keeps its buttons in step with the current visit. Build makes the fixed
 * parts once and hands the changing ones to the component. Fill makes the buttons anew from the
 * open menu's choices or, with no menu open, from the visit's items; OnUpdate refreshes their
 * state each frame and calls Fill when the number of items has changed. Pressing an item with
 * choices shows them in the same rows until CloseMenu or Show.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Desktop;

/// <summary>The strip below the module's screen: Back, and the visit's buttons in two rows that scroll when they must.</summary>
sealed class Bar : Component
{
    const float Height = 2 * TouchTarget + 8;
    const float ChipHeight = 76;
    const float BackWidth = 168;

    static readonly Color ChipColor = Color.Lerp(Ink, Paper, 0.16f);

    /// <summary>
    /// Refers to the objects under rows, so it must be cleared whenever those are destroyed.
    /// </summary>
    readonly List<(BarItem Item, Button Button, Image Face, Text Label)> chips = [];
    SceneObject rows = null!;
    SceneObject back = null!;
    Text hint = null!;
    Visit? visit;
    BarItem? menu;
    /// <summary>
    /// Counts the visit's items even while a menu is open; counting the chips on show would cause a
    /// refill every frame.
    /// </summary>
    int shownCount;

    /// <summary>
    /// Scales design units by the window's width. DesktopHost adds the result to the window's
    /// height, so the strip takes nothing from the module's screen.
    /// </summary>
    public static int PixelHeight(int width) => (int)MathF.Round(Height * width / CanvasScaler.DesignSize.X);

    /// <summary>
    /// The inner calls fill the out variables first, so rows, back and hint are set on the Bar
    /// before it is attached and OnCreate needs them.
    /// </summary>
    public static SceneObject Build(Action goBack) => Panel("Bar", Ink, 0,
            Panel("Edge", Violet, 0).Across(Align.Top, 4),
            Box("Back", BackWidth, Height,
                    Panel("Disc", Violet, Shape.Round, Icon("back", Paper)).Sized(TouchTarget).At(Align.Top, 0, -Gap),
                    Label("Text", "Back", SmallText, Paper).At(Align.Bottom, 0, Gap))
                .At(Align.Left).With(new Button(), button => button.Clicked += goBack).As(out var back),
            Paragraph("Hint", "", SmallText, Paper.WithAlpha(0.6f), Align.Left).Filling(BackWidth + Gap, 0, Gap, 0).Link(out Text hint),
            Group("Buttons", Column("Rows", 0).At(Align.Left).Tuned<LayoutGroup>(group => group.Align = Align.Left).As(out var rows))
                .Filling(BackWidth, 4, 0, 0).With(new Mask()).With(new ScrollView { Content = rows, Horizontal = true }))
        .Across(Align.Bottom, Height + 1)
        .With(new Bar { rows = rows, back = back, hint = hint });

    public void Show(Visit? shown)
    {
        (visit, menu) = (shown, null);
        Fill();
    }

    /// <returns>Whether one was open.</returns>
    public bool CloseMenu()
    {
        if (menu is null)
            return false;
        Show(visit);
        return true;
    }

    protected override void OnCreate() => Fill();

    protected override void OnUpdate()
    {
        if ((visit?.Items.Count ?? 0) != shownCount)
            Fill();
        foreach (var (item, button, face, label) in chips)
        {
            // Asked anew each frame, so an item need not announce that its state has changed.
            button.Interactable = item.IsEnabled();
            face.Color = item.IsLit() ? Mint : ChipColor;
            label.Color = TextOn(face.Color);
        }
    }

    void Fill()
    {
        rows.DestroyChildren();
        // Undoes the scrolling of the former buttons, so that the new ones show from their start.
        rows.Rect.AnchoredPosition = Vector2.Zero;
        chips.Clear();
        shownCount = visit?.Items.Count ?? 0;
        back.Active = visit is not null;
        hint.Value = visit is not null && shownCount == 0 ? $"{visit.Exhibit.Title}\n{visit.Exhibit.Blurb}" : "";

        var all = (menu?.Choices ?? visit?.Items ?? []).Select(Chip).ToList();
        var total = all.Sum(chip => chip.Rect.Width);
        // Buttons that fit the visible width stay in one row. Beyond that the first row gets half
        // of the total and a margin, as a chip cannot be split: a total of 2000 allows 1000 plus
        // TouchTarget, if that is more than the visible width.
        var room = MathF.Max(CanvasScaler.DesignSize.X - BackWidth, total / 2 + TouchTarget);
        var used = 0f;
        // The sum includes the chip being tested: widths of 300, 300 and 300 with room for 700
        // give rows of two and one. ToList fixes the result, since a second pass would go on from
        // the old sum.
        var first = all.TakeWhile(chip => (used += chip.Rect.Width) <= room).ToList();
        rows.Holding(Row("First", 0, first), Row("Second", 0, all[first.Count..]));
    }

    SceneObject Chip(BarItem item)
    {
        var label = Label("Text", item.Label, SmallText, Paper).Link(out Text text);
        var isMenu = item.Choices.Count > 0;
        // A short label still gets a full touch target, and a menu gets a further Gap for its
        // arrow.
        var width = MathF.Max(TouchTarget, text.Layout.Size.X + 2 * Gap + (isMenu ? Gap : 0));
        var face = Panel("Face", ChipColor, Shape.Round, label.At(Align.Center, isMenu ? -Gap / 2 : 0)).Sized(width, ChipHeight);
        if (isMenu)
            face.Holding(Icon("forward", Gold, 30).At(Align.Right, -Gap / 2));
        var chip = Box(item.Label, width + Gap / 2, TouchTarget, face).With(new Button(), out var button);
        button.Clicked += () => Press(item);
        chips.Add((item, button, face.Require<Image>(), text));
        return chip;
    }

    void Press(BarItem item)
    {
        Sounds.Play("click");
        item.Act?.Invoke();
        // A plain choice leaves the open menu in place, so several can be tried in turn.
        if (item.Choices.Count == 0)
            return;
        menu = item;
        Fill();
    }
}
