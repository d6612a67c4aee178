/*
 * Joins the head and the body of one gender into a single section with the head's parts first, and
 * derives the plumper variant from the body section alone.
 */
namespace Lounge.Baker.Models;

/// <summary>Puts a head, a body and the clips together.</summary>
public static class Kits
{
    public static Kit Make(Gender gender)
    {
        var figure = Figure.Of(gender);
        var head = Head.Make(gender);
        var outline = Head.Lines(gender, head);

        var body = Body.Make(figure);
        var whole = new BodySection(
            [.. head.Parts, .. body.Parts], [.. head.Points, .. body.Points], [.. head.Capsules, .. body.Capsules]);
        return new(figure.Rig, whole, Clips.All(figure), outline, [Body.Plumper(body)]);
    }
}
