namespace Lounge.Baker.Models;

/// <summary>Puts a head, a body and the clips together.</summary>
public static class Kits
{
    public static Kit Make(Gender gender)
    {
        var figure = Figure.Of(gender);
        var head = new BodySection([Ball("Head", new(0, 157, 0), 23, Bone.Head)], [], []);
        var outline = Json.Bytes(new { ribbons = Array.Empty<object>() });

        var body = Body.Make(figure);
        var whole = new BodySection(
            [.. head.Parts, .. body.Parts], [.. head.Points, .. body.Points], [.. head.Capsules, .. body.Capsules]);
        return new(figure.Rig, whole, Clips.All(figure), outline, [Body.Plumper(body)]);
    }

    internal static Part Ball(string name, Vector3 centre, float radius, string bone) =>
        new(name, Loft.Ball(centre, new(radius), bone, 20, 12), Shader.Cartoon,
            new(name, new Picture(4).Fill(_ => 0xFFE0CC), new Picture(4)));
}
