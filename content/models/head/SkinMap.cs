using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The picture for the head's skin: the skull unrolled, with the ear in the strip above it.</summary>
public static class SkinMap
{
    const float SkullTop = 0.16f, SkullBottom = 0.99f, EarBottom = 0.13f;

    static readonly Colour Rose = 0xFF8C94;

    public static Vector2 Uv(float azimuth, float y) =>
        new(0.5f + azimuth / 360, float.Lerp(SkullTop, SkullBottom, Ramp(Skull.Crown, Skull.Chin, y)));

    /// <param name="outward">0 in the hollow, 1 where the back of the ear meets the head.</param>
    public static Vector2 Ear(float outward) => new(0.5f, outward * EarBottom);

    public static Texture Paint(Looks looks) => new(
        "Head",
        Unrolled(256, looks, at => SkinColour(looks, at), outward => looks.Skin.With(Rose, 0.5f - 0.6f * outward)),
        Unrolled(128, looks, at => Colour.Grey(1 - Shade(at)), outward => Colour.Grey(0.6f + Ease(0.1f, 0.4f, outward))));

    static Picture Unrolled(int size, Looks looks, Func<Vector3, Colour> skull, Func<float, Colour> ear) =>
        new Picture(size).Fill(uv => uv.Y < (SkullTop + EarBottom) / 2
            ? ear(uv.Y / EarBottom)
            : skull(looks.Skull.Point((uv.X - 0.5f) * 360, HeightAt(uv.Y))));

    static float HeightAt(float v) => float.Lerp(Skull.Crown, Skull.Chin, Ramp(SkullTop, SkullBottom, v));

    static Colour SkinColour(Looks looks, Vector3 at)
    {
        var place = new Vector2(MathF.Abs(at.X), at.Y);
        return at.Z < 0 ? looks.Skin : looks.Skin
            .With(Rose, looks.Blush * Patch(new(12.2f, 146), new(6.0f, 3.7f)))
            .With(Rose, 0.38f * Patch(new(0, Head.NoseHeight), new(2.0f, 1.7f)))
            .With(Rose, 0.35f * looks.Blush * Patch(looks.EyeCentre + new Vector2(1.5f, 4.5f), new(7, 4)));

        float Patch(Vector2 centre, Vector2 radii) => Ease(1, 0.1f, ((place - centre) / radii).Length());
    }

    // Every hair style shades the forehead and the back of the head; the nose and the jaw shade what is under them.
    static float Shade(Vector3 at) => MathF.Max(
        MathF.Max(0.46f * Ease(159, 168, at.Y), 0.2f * Ease(0, -10, at.Z)),
        0.3f * Bump(0, 2.2f, at.X) * Bump(Head.NoseHeight - 1.1f, 0.9f, at.Y));
}
