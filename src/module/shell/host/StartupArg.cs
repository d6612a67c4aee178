namespace Lounge.Shell;

/// <summary>The argument of the two start-up events.</summary>
public sealed class StartupArg
{
    /// <summary>The version of the asset list.</summary>
    public int assetBundleVersionId;
}
