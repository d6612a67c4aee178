namespace Lounge.Baker.Models;

/// <summary>The outline tool's sample: the girl with her hair on, and strokes that make a cat of her.</summary>
public static class SampleDoll
{
    public static Kit Make()
    {
        var kit = Kits.Make(Gender.Girl);
        return kit with { Body = kit.Body with { Parts = [.. kit.Body.Parts, GirlHair.Buns().Part] } };
    }

    public static IReadOnlyList<StrokeSource> Strokes(Kit doll)
    {
        var (head, body) = (Named("Head"), Named("Body"));
        StrokeSource[] left = [Whisker(146.3f), Whisker(143.8f), Whisker(141.5f)];
        return [.. left, .. left.Select(stroke => stroke.Mirrored()), Hoop(96), Hoop(103), Hoop(110)];

        Part Named(string name) => doll.Body.Parts.First(part => part.Name == name);

        StrokeSource Whisker(float y) =>
            new(head, [.. new[] { 28, 38, 48, 58 }.Select(azimuth => Looks.Girl.Skull.Point(azimuth, y))], 0.35f);

        // Across the front of the vest.
        StrokeSource Hoop(float y)
        {
            var trunk = new RayTarget(Figure.Girl.Form.Trunk.ToMesh());
            var around = Maths.Steps(24).Select(t => Loft.Around(float.Lerp(0.22f, 0.78f, t)));
            return new(body, [.. around.Select(outward => trunk.Cast(new(0, y, 0), outward)!.Value.Position)], 0.9f);
        }
    }
}
