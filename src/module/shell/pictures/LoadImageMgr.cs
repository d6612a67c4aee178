using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Loads players' portraits by address, through a cache in memory and one in the temporary folder.</summary>
public sealed class LoadImageMgr
{
    readonly Dictionary<string, Texture> imageDic = [];

    public static LoadImageMgr instance => Runtime.Single<LoadImageMgr>();

    /// <summary>Calls back exactly once, with null when there is no such picture.</summary>
    public IEnumerable<Wait> LoadImage(string? url, Action<Texture?> callback)
    {
        url ??= "";
        var picture = imageDic.GetValueOrDefault(url);
        if (picture is null && File.Exists(FileOf(url)))
            yield return Wait.For(DownloadImage($"file://{FileOf(url)}", (_, loaded) => picture = loaded));

        if (picture is null)
        {
            yield return Wait.For(DownloadImage(url, (_, loaded) => picture = loaded));
            if (picture is not null)
                Save2LocalPath(url, picture);
        }

        if (picture is not null)
            imageDic.TryAdd(url, picture);
        callback(picture);
    }

    public IEnumerable<Wait> DownloadImage(string url, Action<bool, Texture?> callback)
    {
        var request = Web.GetTexture(url);
        yield return request;
        callback(request.Error is null, request.Result);
        if (request.Error is { } error)
            Log.Warning(error);
    }

    public void Save2LocalPath(string url, Texture texture) => Log.Guard(() => FileUtil.saveTexture(texture, FileOf(url)));

    public string GetLocalPath() => Directory.CreateDirectory(Path.Join(DataFolders.Temporary, "app_pics")).FullName;

    string FileOf(string url) => Path.Join(GetLocalPath(), Md5Utils.GetMd5(url) + ".png");
}
