using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>
/// Loads players' portraits by address, through a cache in memory and one in the temporary folder. The addresses come
/// from game servers, so only web addresses are fetched.
/// </summary>
public sealed class LoadImageMgr
{
    readonly Dictionary<string, Texture> imageDic = [];

    public static LoadImageMgr instance => Runtime.Single<LoadImageMgr>();

    /// <summary>Calls back exactly once, with null when there is no such picture or no address.</summary>
    public IEnumerable<Wait> LoadImage(string? url, Action<Texture?> callback)
    {
        if (string.IsNullOrEmpty(url))
        {
            callback(null);
            yield break;
        }

        var picture = imageDic.GetValueOrDefault(url);
        if (picture is null && File.Exists(FileOf(url)))
            yield return Wait.For(DownloadImage($"file://{FileOf(url)}", (_, loaded) => picture = loaded));

        if (picture is null)
        {
            yield return Wait.For(Load(Web.GetRemoteTexture(url), (_, loaded) => picture = loaded));
            if (picture is not null)
                Save2LocalPath(url, picture);
        }

        if (picture is not null)
            imageDic.TryAdd(url, picture);
        callback(picture);
    }

    public IEnumerable<Wait> DownloadImage(string url, Action<bool, Texture?> callback) => Load(Web.GetTexture(url), callback);

    static IEnumerable<Wait> Load(Request<Texture> request, Action<bool, Texture?> callback)
    {
        yield return request;
        callback(request.Error is null, request.Result);
        if (request.Error is { } error)
            Log.Warning($"LoadImageMgr no picture: {error}");
    }

    public void Save2LocalPath(string url, Texture texture) => Log.Guard(() => FileUtil.saveTexture(texture, FileOf(url)));

    public string GetLocalPath() => Directory.CreateDirectory(Path.Join(DataFolders.Temporary, "app_pics")).FullName;

    string FileOf(string url) => Path.Join(GetLocalPath(), Md5Utils.GetMd5(url) + ".png");
}
