/*
 * Checks that clothes do not let the layers beneath them poke through when a figure moves.
 * WellHidden picks, in the bind pose, the vertices of an inner layer that an outer one covers. The
 * test then bends all layers by sampled clip frames and asks IsThrough whether any of those
 * vertices has come out. Layers are known by their index throughout, with the skin last.
 */
using Lounge.Baker.Models;

namespace Lounge.Tests.Models;

public class LayerTests
{
    /// <summary>
    /// How far rays look: Shallow for a cover just behind a vertex that came through, Nearby for a
    /// cover in the bind pose, Far for open space. A distance equal to Far is read as nothing hit.
    /// </summary>
    const float Shallow = 3, Nearby = 14, Far = 60;

    [Theory, InlineData(Gender.Girl), InlineData(Gender.Boy)]
    public void What_a_garment_hides_in_the_bind_pose_stays_hidden_in_every_clip(Gender gender)
    {
        var figure = Figure.Of(gender);
        // The skin must stay last, because covers[^1] stands for it below.
        var layers = Catalogue.Articles.Where(article => article.Gender == gender && article.Type != AssetType.Hair).AsParallel()
            .Select(article => (article.Name, Depth: Depth(article), article.Make().Part.Mesh)).ToList()
            .Append((Name: "skin", Depth: 0, figure.Form.Mesh)).ToList();
        // Layers of equal depth are not compared, nor is a layer with itself.
        var pairs = (
            from inner in layers.Index()
            from outer in layers.Index()
            where inner.Item.Depth < outer.Item.Depth
            select (Inner: inner.Index, Outer: outer.Index, Hidden: WellHidden(inner.Item.Mesh, outer.Item.Mesh))).ToList();

        // Takes frames 4, 12, 20 and so on, so a clip of fewer than 5 frames is not looked at.
        var showing = Clips.All(figure).SelectMany(clip => clip.Frames.Index().Where(frame => frame.Index % 8 == 4)
            .Select(frame => (clip.Name, frame.Index, Frame: frame.Item))).AsParallel().SelectMany(moment =>
        {
            var posed = layers.ConvertAll(layer => layer.Mesh.In(figure.Rig, moment.Frame));
            var covers = posed.ConvertAll(mesh => new RayTarget(mesh));
            return
                from pair in pairs
                from i in pair.Hidden
                let vertex = posed[pair.Inner].Vertices[i]
                where IsThrough(vertex, covers[pair.Outer], skin: covers[^1])
                select $"{layers[pair.Inner].Name} {vertex.Position:0} {layers[pair.Outer].Name} {moment.Name}:{moment.Index}";
        }).ToList();

        Assert.Empty(showing);
    }

    // A point in an armpit may look out along a sleeve, so it must be in the open in more than one direction.
    static bool IsThrough(Vertex vertex, RayTarget cover, RayTarget skin) =>
        new[] { Vector3.Zero, new(0.3f), new(-0.3f) }.Select(aside => (vertex.Normal + aside).Unit()).All(way =>
            cover.Distance(vertex.Position, way, Far) == Far && skin.Distance(vertex.Lifted(0.1f).Position, way, Far) == Far)
        && cover.Distance(vertex.Position, -vertex.Normal, Shallow) < Shallow;

    /// <summary>
    /// The first match wins: a shipped article has depth 1 whatever its type. The skin, at 0, lies
    /// beneath them all.
    /// </summary>
    static int Depth(Article article) => article switch
    {
        { IsShipped: true } => 1,
        { Type: AssetType.Pants } => 2,
        { Type: AssetType.Cloth } => 3,
        _ => 4,
    };

    /// <summary>The vertices that the outer layer covers, or that have already come through it.</summary>
    static int[] WellHidden(Mesh inner, Mesh outer)
    {
        var cover = new RayTarget(outer);
        // Starts 2 inside the vertex, so that a cover lying slightly beneath it is still found.
        // Vertices that no triangle uses are left out.
        return [.. inner.Indices.Distinct().Where(i => IsCovered(inner.Vertices[i].Lifted(-2)))];

        // All three heights must be covered, which leaves out vertices close to a hem.
        bool IsCovered(Vertex vertex) =>
            new[] { -3, 0, 3 }.All(up => cover.Distance(vertex.Position + up * Vector3.UnitY, vertex.Normal, Nearby) < Nearby);
    }
}
