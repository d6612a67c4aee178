using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The girl's head, made over for the tools, which each work on one mesh with one texture.</summary>
public static class SampleFaces
{
    /// <summary>The centimetres in a unit of the samples, and across <see cref="Paintable"/>'s texture.</summary>
    public const float Unit = 64;

    const int PictureSize = 1024, LightMapSize = 128;

    public static Vector3 Origin => Skull.Centre;

    /// <summary>Skin, eyes and mouth as one mesh with all their blend shapes, and their pictures side by side.</summary>
    public static Part Expressive()
    {
        var parts = Head.Make(Gender.Girl).Parts;
        var (skin, features) = (parts[0], parts[1]);
        var half = new Vector2(0.5f, 1);
        return new("ExpressiveFace",
            Mesh.Join(skin.Mesh.MappedTo(Vector2.Zero, half), features.Mesh.MappedTo(new(0.5f, 0), half)),
            Shader.Cartoon,
            new("", SideBySide(PictureSize, texture => texture.Colours), SideBySide(LightMapSize, texture => texture.LightMap)));

        Picture SideBySide(int size, Func<Texture, Picture> of) =>
            new Picture(size).Fill(uv => of((uv.X < 0.5f ? skin : features).Texture).At(uv with { X = 2 * uv.X % 1 }));
    }

    /// <summary>
    /// A fine, even mesh with the expressive face painted on from straight ahead. Its texture is one unit wide, so the weight
    /// tool's ring is as large as its brush.
    /// </summary>
    public static Part Paintable(Part expressive)
    {
        var skull = Looks.Girl.Skull;
        float[] heights =
            [.. Steps(52).Select(down => float.Lerp(Skull.Crown, Skull.Chin, (1 - float.CosPi(down)) / 4 + down / 2))];
        Mesh Sheet(float from, float to, int columns) =>
            Loft.Sheet([.. heights.Select(y => Steps(columns).Select(t => skull.At(float.Lerp(from, to, t), y)).ToArray())]);

        var front = Mesh.Join(Sheet(-90, 90, 56).Select(WithNose).Smoothed(), Ear.Left(), Ear.Left().Mirrored());
        var back = Sheet(90, 270, 8).Select(v => v with { Uv = Vector2.Zero });
        var model = new RayTarget(expressive.Mesh);
        var whole = Mesh.Join(front.Select(v => v with { Uv = FromAhead(v.Position) }), back);
        return new("SampleFace", whole, "Tools/FaceWeights", new("",
            Projected(PictureSize, expressive.Texture.Colours, Looks.Girl.Skin),
            Projected(LightMapSize, expressive.Texture.LightMap, Colour.Grey(1))));

        Picture Projected(int size, Picture source, Colour beside) => new Picture(size).Fill(uv =>
            model.Cast(Origin + Unit * new Vector3(uv.X - 0.5f, 0.5f - uv.Y, 1), -Vector3.UnitZ) is { } hit
                ? source.At(hit.Uv) : beside);
    }

    static Vector2 FromAhead(Vector3 point) => new Vector2(point.X - Origin.X, Origin.Y - point.Y) / Unit + new Vector2(0.5f);

    static Vertex WithNose(Vertex v) =>
        v.Lifted(0.9f * Bump(0, 2.6f, v.Position.X) * Bump(Head.NoseHeight + 0.3f, 2.8f, v.Position.Y));
}
