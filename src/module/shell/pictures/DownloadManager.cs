using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Downloads a picture into a file, and keeps track of raw downloads by name.</summary>
public sealed class DownloadManager
{
    const float Unknown = -1;
    const float Done = 2;

    readonly Dictionary<string, Request<byte[]>> requestDict = [];

    public static DownloadManager instance() => Runtime.Single<DownloadManager>();

    public void init() { }

    /// <summary>Loads a picture and calls back, never in this frame. One that is not local is saved at the path as JPEG.</summary>
    public IEnumerable<Wait> downImage(bool isLocal, string name, string path, string url, Action<bool, Texture?> callback)
    {
        Log.Info($"BigShowManager downImage url: {url}");
        var request = Web.GetInBackground(url, bytes =>
        {
            var picture = Texture.Decode(bytes, Path.GetFileNameWithoutExtension(url));
            return new Loaded(picture, isLocal ? null : picture.EncodeJpeg());
        });
        yield return Wait.Until(() => request.IsDone);
        if (request.Result?.Jpeg is { } jpeg)
            Log.Guard(() => FileUtil.overWriteFile(path, jpeg));
        callback(request.Result is not null, request.Result?.Picture);
    }

    /// <summary>The last thing that the task yields is its request, which holds the bytes.</summary>
    public IEnumerable<Wait> getByCoroutine(string name, string url)
    {
        var request = requestDict[name] = Web.Get(url);
        yield return request;
        if (request.Error is { } error)
            Log.Warning($"vexo http errror: {url}, {error}");
    }

    /// <returns>From 0 to 1 while it runs, 2 once it has ended, and -1 for an unknown name.</returns>
    public float getRequestProgress(string name) =>
        !requestDict.TryGetValue(name, out var request) ? Unknown : request.IsDone ? Done : request.Progress;

    sealed record Loaded(Texture Picture, byte[]? Jpeg);
}
