using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>What a host decides for the module. Addresses of servers have no closing slash.</summary>
public sealed record ModuleSettings
{
    public static ModuleSettings Current
    {
        get => Runtime.Single<Slot<ModuleSettings>>().Value ??= new();
        internal set => Runtime.Single<Slot<ModuleSettings>>().Value = value;
    }

    /// <summary>Serves foreground pictures, charts and songs.</summary>
    public string ResourceServer { get; init; } = "";

    /// <summary>Serves the garment archives.</summary>
    public string DownloadUrl { get; init; } = "";

    /// <summary>What the QR code of a share picture leads to.</summary>
    public string ShareLink { get; init; } = "";

    /// <summary>The address of the portrait for a player who has none.</summary>
    public string DefaultPicture { get; init; } = "";

    /// <summary>Makes the pool that plays the piano's notes, given how many may sound at once.</summary>
    public Func<int, IHostAudioUtils> SoundPool { get; init; } = _ => new SilentSoundPool();

    /// <summary>Further keys for <c>ChangeScene</c>, each with the name of its scene.</summary>
    public IReadOnlyDictionary<string, string> ToolScenes { get; init; } = new Dictionary<string, string>();
}
