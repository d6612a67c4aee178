/*
 * Answers GET and HEAD requests with files from one folder, and reads their text for other code.
 * Serve and ReadText both go through Find, which turns a path into an existing file under the root
 * or null.
 */
using Microsoft.AspNetCore.Http;

namespace Lounge.Servers;

/// <summary>The files under one root, by the paths of their addresses. Nothing outside the root can be reached.</summary>
sealed class ResourceFolder(string root)
{
    /// <summary>
    /// The closing separator matters: without it, a root "/a/res" would also match "/a/res2".
    /// </summary>
    readonly string prefix = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    /// <summary>The text of a served file, or null when there is none.</summary>
    public string? ReadText(string path) => Find(path) is { } file ? File.ReadAllText(file.FullName) : null;

    public async Task Serve(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (!HttpMethods.IsGet(request.Method) && !HttpMethods.IsHead(request.Method))
        {
            response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        }
        else if (Find(request.Path.Value ?? "") is not { } file)
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
        else
        {
            response.ContentType = ContentType(file.Extension);
            // Set for HEAD too, which reports the size but sends no body.
            response.ContentLength = file.Length;
            if (HttpMethods.IsGet(request.Method))
                await response.SendFileAsync(file.FullName, context.RequestAborted);
        }
    }

    FileInfo? Find(string path)
    {
        // Join keeps a path with a leading slash under the root, where Combine would discard the
        // root. GetFullPath resolves ".." before the prefix is compared.
        var file = new FileInfo(Path.GetFullPath(Path.Join(prefix, path)));
        return file.FullName.StartsWith(prefix, StringComparison.Ordinal) && file.Exists ? file : null;
    }

    /// <summary>
    /// Matching is case-sensitive, so ".PNG" gets the default type.
    /// </summary>
    static string ContentType(string extension) => extension switch
    {
        ".png" => "image/png",
        ".mp3" => "audio/mpeg",
        ".zip" => "application/zip",
        ".json" => "application/json",
        ".txt" => "text/plain; charset=utf-8",
        _ => "application/octet-stream",
    };
}
