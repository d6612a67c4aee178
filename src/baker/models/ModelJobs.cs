/*
 * Defines the jobs that bake avatars: one for each garment archive, one for each gender's body and
 * one for the catalogue. Bodies are written as loose files under streaming, while garments are
 * zipped for the server and, if shipped, for streaming too. The work is inside the lambdas, so All
 * only describes the jobs and no model is made until a job runs.
 */
using System.IO.Compression;

namespace Lounge.Baker.Models;

/// <summary>Bakes the recipes of <c>content/models</c>: the two bodies, the garments' archives and the catalogue.</summary>
static class ModelJobs
{
    internal static readonly string[] Sources =
        ["content/models", "src/baker/models", "src/baker/expressions", "src/baker/pictures"];
    /// <summary>
    /// A fixed time for the zip entries, which would otherwise carry the moment of baking and make
    /// the archive differ on each run.
    /// </summary>
    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Shipped articles share the ZipName "Default.zip" and so fall into one group and one archive;
    /// the others are grouped under their own names.
    /// </summary>
    public static IEnumerable<BakeJob> All() =>
    [
        .. Catalogue.Articles.GroupBy(article => article.ZipName).OrderByDescending(group => group.Count()).Select(Archive),
        .. Enum.GetValues<Gender>().Select(Body),
        new($"models/{AssetList.FileName}", Sources, tray =>
        {
            var list = AssetList.Write(Catalogue.Version, Catalogue.Articles, Catalogue.Foregrounds);
            tray.Write($"streaming/{AssetList.FileName}", list);
            tray.Write($"server/{AssetList.FileName}", list);
        }),
    ];

    static BakeJob Body(Gender gender) => new($"models/{gender}Naked", Sources, tray =>
    {
        foreach (var file in ModelFiles.Of($"{gender}Naked", Kits.Make(gender)))
            tray.Write($"streaming/VyKit/{file.Path}", file.Bytes);
    });

    // The server has the shipped archive too, for a device that has lost one of its garments.
    static BakeJob Archive(IGrouping<string, Article> articles) => new($"models/{articles.Key}", Sources, tray =>
    {
        // Garments are made in parallel, but AsOrdered keeps their files in catalogue order, so
        // the archive's layout doesn't depend on which finishes first.
        var zip = Zip(articles.AsParallel().AsOrdered()
            .SelectMany(article => ModelFiles.Of(article.Name, Figure.Of(article.Gender).Rig, article.Make())));
        tray.Write($"server/Vy/{articles.Key}", zip);
        // The first article speaks for the group, since ZipName follows from IsShipped.
        if (articles.First().IsShipped)
            tray.Write($"streaming/{articles.Key}", zip);
    });

    static byte[] Zip(IEnumerable<ModelFile> files)
    {
        var bytes = new MemoryStream();
        // Disposing the archive writes its directory, so ToArray has to wait until after this
        // block.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = zip.CreateEntry(file.Path);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(file.Bytes);
            }
        }
        return bytes.ToArray();
    }
}
