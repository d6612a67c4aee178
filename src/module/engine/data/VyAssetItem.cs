namespace Lounge.Engine;

/// <summary>The kinds of asset, numbered as hosts and files have them.</summary>
public static class VyAssetType
{
    public const int suit = 0;
    public const int cloth = 1;
    public const int pants = 2;
    public const int socks = 3;
    public const int shoes = 4;
    public const int hair = 5;
    public const int attach = 6;
    public const int foreground = 100;
    public const int max = 101;
}

/// <summary>One entry of the asset list.</summary>
public sealed class VyAssetItem
{
    /// <summary>Also names the asset's folder and its model files.</summary>
    public string name = "";
    public int type;
    public int gender;
    public int required;
    public string zipName = "";
    public bool isDownloaded;
}
