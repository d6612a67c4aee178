using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

public abstract partial class ManagerBase
{
    const string PictureFolder = "RoomBg";
    const string ForegroundKind = "fg";

    public static string BG_URL_FORMAT => ModuleSettings.Current.ResourceServer + "/vorn/resource/shop/bg/{0}.png";

    public virtual void SetForeground(string userId, Texture picture) { }

    public virtual void SetBackground(string userId, Texture picture) { }

    /// <param name="arg">"fg" or any other kind for the background, a user id, a file name and an address, joined by "#".</param>
    [HostCommand]
    public void ChangeImage(string arg)
    {
        Log.Info($"changeImage: {arg}");
        if (arg.Split('#') is not [var kind, var userId, var name, var url] || !FileUtil.IsPlainName(name))
            Log.Warning($"changeImage arg error: {arg}");
        else if (kind == ForegroundKind)
            GetImage(PictureFolder, name, url, picture => ShowForeground(userId, picture));
        else
            GetImage(PictureFolder, name, url, picture => SetBackground(userId, picture));
    }

    /// <summary>Calls back, in a later frame, with a picture from the persistent folder, where it is put first if need be.</summary>
    public void GetImage(string relativePath, string name, string url, Action<Texture>? callback)
    {
        var file = Path.Join(Directory.CreateDirectory(Path.Join(DataFolders.Persistent, relativePath)).FullName, name);
        var isLocal = File.Exists(file);
        Log.Info(isLocal ? $"getImage read local image: {file}" : $"getImage download image: {url}");
        StartTask(DownloadManager.instance().downImage(isLocal, name, file, isLocal ? $"file://{file}" : url, OnLoaded));

        void OnLoaded(bool ok, Texture? picture)
        {
            if (picture is not null)
            {
                callback?.Invoke(picture);
                return;
            }

            Log.Warning("下载图片失败");
            if (!isLocal)
                return;

            // A damaged copy would otherwise stand in for the picture for good.
            File.Delete(file);
            GetImage(relativePath, name, url, callback);
        }
    }

    public void OnModelClothEvent(string eventName, int argInt, string argString)
    {
        if (eventName == ModelCloth.MODEL_CLOTH_EVENT_SET_FOREGROUND)
            OnModelClothSetForeground(argInt, argString);
    }

    public void OnModelClothSetForeground(int userId, string bgName) =>
        ChangeImage($"{ForegroundKind}#{userId}#{bgName}#{GetBgUrl(bgName)}");

    public string GetBgUrl(string bgName) => BG_URL_FORMAT.Replace("{0}", bgName);

    /// <summary>Shows a whole picture on the image at a path.</summary>
    protected static void ShowPicture(string imagePath, Texture picture) =>
        SceneObject.Require(imagePath).Require<Image>().Sprite = new(picture);
}
