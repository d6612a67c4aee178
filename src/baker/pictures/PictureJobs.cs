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
            .Select(file => Job(file, Path.GetRelativePath(content, file).Replace('\\', '/')));
    }

    static BakeJob Job(string file, string path) => new(path, [$"content/{path}", "src/baker/pictures"], tray =>
    {
        if (!path.EndsWith(".svg"))
        {
            tray.Write(path, File.ReadAllBytes(file));
            return;
        }
        var stem = path[..^".svg".Length];
        using var picture = SvgPicture.Render(File.ReadAllText(file));
        if (stem.EndsWith(".jpg"))
            tray.Write(stem, picture.ToJpeg());
        else
            tray.Write(stem + ".png", picture.ToPng());
    });
}
