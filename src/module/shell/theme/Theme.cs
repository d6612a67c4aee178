using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>The product's colours and measures. Measures are design units, on a canvas 1080 wide.</summary>
public static class Theme
{
    /// <summary>The main action.</summary>
    public static readonly Color Violet = Color.Hex("#5824FA");
    public static readonly Color Coral = Color.Hex("#FF6B8B");
    public static readonly Color Gold = Color.Hex("#FFC845");
    public static readonly Color Mint = Color.Hex("#3ED6B5");
    public static readonly Color Ink = Color.Hex("#231942");
    public static readonly Color Paper = Color.Hex("#FFF8F2");

    /// <summary>Rows and wells on paper.</summary>
    public static readonly Color Lilac = Color.Lerp(Paper, Violet, 0.1f);

    /// <summary>Second-rank text on paper.</summary>
    public static readonly Color SoftInk = Color.Lerp(Ink, Paper, 0.35f);

    /// <summary>Panels that lie over a backdrop and carry light text.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.62f);

    public static readonly Shadow PanelShadow = new(Ink.WithAlpha(0.35f), Blur: 16, Drop: 10);

    /// <summary>Keeps light text readable straight on a backdrop.</summary>
    public static readonly Shadow TextShadow = new(Ink.WithAlpha(0.7f), Blur: 3, Drop: 3);

    public const float SmallText = 32;
    public const float BodyText = 42;
    public const float TitleText = 64;

    public const float Gap = 24;
    public const float SmallCorner = 24;
    public const float LargeCorner = 48;
    public const float TouchTarget = 96;

    /// <summary>Ink on a light fill, paper on a dark one.</summary>
    public static Color TextOn(Color fill) => 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.63f ? Ink : Paper;
}
