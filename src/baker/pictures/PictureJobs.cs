/*
 * Lists one bake job for each file on the shelves that exist. Enumerating the list reads each SVG
 * at once. Rendering, encoding and plain copying wait inside the callback that gets a tray.
 */
namespace Lounge.Baker.Pictures;

/// <summary>
/// Mirrors the shelves under <c>content/</c>: <c>a.svg</c> becomes <c>a.png</c>, <c>a.jpg.svg</c> becomes <c>a.jpg</c>
/// (for large opaque pictures, which load faster so), and any other file is copied.
/// </summary>
static class PictureJobs
{
    static readonly string[] Shelves = ["resources", "streaming", "server", "host", "samples"];

    public static IEnumerable<BakeJob> All(string repository)
    {
        var content = Path.Combine(repository, "content");
        return Shelves.Select(shelf => Path.Combine(content, shelf))
            .Where(Directory.Exists)
            .SelectMany(shelf => Directory.GetFiles(shelf, "*", SearchOption.AllDirectories))
            .Select(file => Job(repository, file, Path.GetRelativePath(content, file).Replace('\\', '/')));
    }

    /// <summary>
    /// The path is relative to the content folder, with forward slashes on every system.
    /// </summary>
    static BakeJob Job(string repository, string file, string path)
    {
        string[] sources = [$"content/{path}", "src/baker/pictures"];
        if (!path.EndsWith(".svg"))
            return new(path, sources, tray => tray.Write(path, File.ReadAllBytes(file)));

        // The text is needed before the job is built, as an include instruction adds the shared
        // drawings to its sources.
        var text = File.ReadAllText(file);
        // a.jpg.svg leaves a.jpg, which picks JPEG below; a.svg leaves a, which gains .png.
        var stem = path[..^".svg".Length];
        return new(path, SvgIncludes.AreIn(text) ? [.. sources, SvgIncludes.Folder] : sources, tray =>
        {
            using var picture = SvgPicture.Render(SvgIncludes.Expand(text, Path.Combine(repository, SvgIncludes.Folder)));
            if (stem.EndsWith(".jpg"))
                tray.Write(stem, picture.ToJpeg());
            else
                tray.Write(stem + ".png", picture.ToPng());
        });
    }
}
