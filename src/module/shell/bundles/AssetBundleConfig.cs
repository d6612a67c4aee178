namespace Lounge.Shell;

/// <summary>The bundle list, "config.txt".</summary>
public sealed class AssetBundleConfig
{
    public int versionId;
    public List<ConfigItem> itemList = [];

    /// <summary>One bundle: where to download it, and the hash that it should have.</summary>
    public sealed class ConfigItem
    {
        public string? name;
        public string? url;
        public string? hashCode;
    }
}
