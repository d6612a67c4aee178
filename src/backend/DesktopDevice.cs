using System.Diagnostics;
using Lounge.Platform;

namespace Lounge.Backend;

/// <summary>A desktop has no permissions to ask for: storage is granted while the persistent folder can be written.</summary>
public sealed class DesktopDevice : IDevice
{
    public bool HasPermission(string permission) => permission == IDevice.StoragePermission && CanWrite(DataFolders.Persistent);

    public void ShowFile(string path) => Log.Guard(() => Process.Start(new ProcessStartInfo(path) { UseShellExecute = true })?.Dispose());

    static bool CanWrite(string folder)
    {
        try
        {
            File.Create(Path.Join(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
