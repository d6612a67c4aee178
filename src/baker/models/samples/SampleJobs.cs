/*
 * Writes two sets of sample files, one of face parts and one of a doll, below samples/. Each job
 * holds its producer as a function, which runs only when the job is handed a tray, so listing the
 * jobs models nothing.
 */
namespace Lounge.Baker.Models;

/// <summary>Bakes the project that the authoring tools start with.</summary>
static class SampleJobs
{
    public static IEnumerable<BakeJob> All() =>
    [
        Job("faces", "Assets/Resources/Prefabs/FaceMesh", Faces),
        Job("doll", "Assets/Models", Doll),
    ];

    static BakeJob Job(string name, string folder, Func<IEnumerable<ModelFile>> files) =>
        new($"samples/{name}", ModelJobs.Sources, tray =>
        {
            foreach (var file in files())
                tray.Write($"samples/{folder}/{file.Path}", file.Bytes);
        });

    static IEnumerable<ModelFile> Faces()
    {
        var expressive = SampleFaces.Expressive();
        var paintable = SampleFaces.Paintable(expressive);
        Part[] parts = [expressive, paintable, GirlHair.Buns().Part with { Name = "SampleHair" }];
        // All three parts share one origin and one unit, which keeps the hair in register with the
        // faces. The paintable face alone also gets a list of its coinciding vertices.
        return parts.SelectMany(part => FaceFiles.Of(part, SampleFaces.Origin, SampleFaces.Unit))
            .Append(FaceFiles.SameVertices(paintable));
    }

    // It has strokes in place of a compiled outline.
    static IEnumerable<ModelFile> Doll()
    {
        const string Name = "SampleDoll";
        var doll = SampleDoll.Make();
        return
        [
            .. ModelFiles.Of(Name, doll).Where(file => Path.GetExtension(file.Path) is not (".OUTLINE" or ".QGOL")),
            new($"{Name}/{Name}.WIN_OUTLINE", StrokeSource.File(SampleDoll.Strokes(doll))),
        ];
    }
}
