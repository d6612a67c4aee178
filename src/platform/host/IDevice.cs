namespace Lounge.Platform;

/// <summary>What only the host can say or do about the machine that it runs on.</summary>
public interface IDevice
{
    const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";

    bool HasPermission(string permission);

    /// <summary>Opens a file in the system's viewer.</summary>
    void ShowFile(string path);
}
