using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The picture for eyes, brows and mouth: the iris at the top left, and below it a row of graded swatches.</summary>
public static class FaceMap
{
    const int Swatches = 16, WhiteSwatch = 0, FirstMouthSwatch = 4;
    const float IrisSize = 0.3f, SwatchTop = 0.7f, SwatchBottom = 0.98f;

    static readonly Vector2 IrisCentre = new(0.33f);
    static readonly Colour LashInk = 0x35202B;

    public static Vector2 Lash => Swatch(1);

    public static Vector2 LowerLash => Swatch(2);

    public static Vector2 Brow => Swatch(3);

    /// <summary>Upper lip, teeth, throat, tongue and lower lip, each from its top (0) to its bottom (1).</summary>
    public static IReadOnlyList<Func<Looks, float, Colour>> MouthBands { get; } =
    [
        (looks, _) => looks.Lip.With(LashInk, 0.3f),
        (_, down) => ((Colour)0xF1E4EA).With(0xFFFFFF, 2 * down),
        (_, down) => ((Colour)0x6E2136).With(0xA3354B, down),
        (_, down) => ((Colour)0xFF98A0).With(0xF0707F, down),
        (looks, _) => looks.Lip,
    ];

    public static Vector2 MouthBand(int band, float down) => Swatch(FirstMouthSwatch + band, down);

    /// <param name="height">0 level with the eye's corners, 1 at the top of the opening.</param>
    public static Vector2 White(float height) => Swatch(WhiteSwatch, Ramp(2, -2, height));

    /// <param name="place">Within the unit circle, y up.</param>
    public static Vector2 Iris(Vector2 place) => IrisCentre + new Vector2(place.X, -place.Y) * IrisSize;

    public static Texture Paint(Looks looks) => new(
        "Face",
        new Picture(256).Fill(uv => uv.Y < SwatchTop - 0.02f
            ? IrisColour(looks, (uv - IrisCentre) / IrisSize * new Vector2(1, -1))
            : SwatchColour(looks, (int)(uv.X * Swatches), Ramp(SwatchTop, SwatchBottom, uv.Y))),
        new Picture(8).Fill(_ => Colour.Grey(1)));

    static Vector2 Swatch(int index, float down = 0.5f) =>
        new((index + 0.5f) / Swatches, float.Lerp(SwatchTop, SwatchBottom, down));

    static Colour SwatchColour(Looks looks, int swatch, float down) => swatch switch
    {
        WhiteSwatch => ((Colour)0xC9C0DE).With(0xFFFDFC, Ease(0.28f, 0.44f, down)),
        1 => LashInk,
        2 => looks.Skin.With(0xA3524C, 0.7f),
        3 => looks.Brow,
        _ => MouthBands[Math.Min(swatch - FirstMouthSwatch, MouthBands.Count - 1)](looks, down),
    };

    static Colour IrisColour(Looks looks, Vector2 place)
    {
        const float Soft = 0.025f;
        var radius = place.Length();
        var fibres = 0.07f * MathF.Sin(17 * MathF.Atan2(place.Y, place.X)) * Bump(0.62f, 0.3f, radius);
        var glow = Ease(0.72f, 0.1f, ((place - new Vector2(0, -0.72f)) * new Vector2(0.8f, 1.25f)).Length());
        return looks.IrisDark
            .With(looks.IrisMiddle, Ease(0.62f, -0.25f, place.Y) + fibres)
            .With(looks.IrisLight, glow * (0.92f + fibres))
            .With(looks.IrisDark.With(0x120814, 0.5f), Disc(0, 0.06f, 0.43f))
            .With(looks.IrisDark, 0.9f * Ease(0.82f, 0.95f, radius))
            .With(0xFFFFFF, Disc(-0.36f, 0.36f, 0.29f))
            .With(0xFFFFFF, 0.92f * Disc(0.42f, -0.36f, 0.13f));

        // Squeezed in height by as much as the iris is stretched, so that it comes out round.
        float Disc(float x, float y, float size) =>
            Ease(size + Soft, size - Soft, ((place - new Vector2(x, y)) * new Vector2(1, 1.12f)).Length());
    }
}
