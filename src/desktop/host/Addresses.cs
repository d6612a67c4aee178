namespace Lounge.Desktop;

/// <summary>The servers of a run, without closing slashes.</summary>
sealed record Addresses(string ResourceServer, string DownloadUrl, string GameServer, string ShareLink)
{
    public string AssetList => $"{ResourceServer}/VyAsset.cfg";
}
