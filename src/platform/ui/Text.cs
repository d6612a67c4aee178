namespace Lounge.Platform;

/// <summary>What a text does when it is too long for its rectangle.</summary>
public enum Overflow
{
    /// <summary>Stays on one line and runs over.</summary>
    Spill,

    /// <summary>Breaks into as many lines as it needs.</summary>
    Wrap,

    /// <summary>Breaks into the lines that fit, at least one, and ends the last with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Breaks into lines and gets smaller, down to half its size, until they fit; then as <see cref="Ellipsis"/>.</summary>
    Shrink,
}

/// <summary>Text in the system's Chinese and Latin face.</summary>
public sealed class Text : Graphic, ILayout
{
    TextLayout? layout;
    Vector2 laidOutIn;

    public string? Value { get; set => Reflow(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Reflow(ref field, value); } = 36;
    public bool IsBold { get; set => Reflow(ref field, value); }
    public Align Align { get; set => Reflow(ref field, value); } = Align.Center;
    public Overflow Overflow { get; set => Reflow(ref field, value); }

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.3f;

    /// <summary>Obeys &lt;color=#RRGGBB&gt;, with or without quotes round the colour, and &lt;/color&gt;. Pass what users wrote through <see cref="Escape"/>.</summary>
    public bool HasColorTags { get; set => Reflow(ref field, value); }

    /// <summary>Sets the element's width to the text's, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set => Reflow(ref field, value); }

    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>Sets the element's height to the text's.</summary>
    public bool FitsHeight { get; set => Reflow(ref field, value); }

    /// <summary>The text as it is laid out now.</summary>
    public TextLayout Layout
    {
        get
        {
            var room = new Vector2(FitsWidth ? MaxWidth : Object.Rect.Width, FitsHeight ? float.PositiveInfinity : Object.Rect.Height);
            if (layout is null || laidOutIn != room)
            {
                layout?.Dispose();
                (layout, laidOutIn) = (new TextLayout(this, room), room);
            }
            return layout;
        }
    }

    /// <summary>The top left corner of the block of lines, in the element's own space.</summary>
    public Vector2 TopLeft => Object.Rect.Bounds.Min + (Object.Rect.Size - Layout.Size) * Align.Fraction() + new Vector2(0, Layout.Size.Y);

    /// <summary>Makes a text safe to put among colour tags: it shows as it stands.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("<", "<" + TextLayout.WordJoiner);

    /// <summary>The box, in the element's own space, of the character at a UTF-16 index; none if it is not shown.</summary>
    public Rect? CharacterBox(int index) =>
        Layout.BoxOf(index) is { } box ? box with { X = TopLeft.X + box.X, Y = TopLeft.Y - box.Y - box.Height } : null;

    public void Arrange()
    {
        if (FitsWidth)
            Object.Rect.Width = Layout.Size.X;
        if (FitsHeight)
            Object.Rect.Height = Layout.Size.Y;
    }

    protected internal override void OnDestroy() => DropLayout();

    void Reflow<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
            DropLayout();
    }

    void DropLayout()
    {
        layout?.Dispose();
        layout = null;
    }
}
