namespace Lounge.Desktop;

/// <summary>What the command line says about a run. An address that is not given is the stand-in's.</summary>
sealed record HostOptions
{
    /// <summary>The baker's output; programs are built into artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string Content { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../content"));

    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "AvatarLounge");

    public string? ResourceServer { get; init; }
    public string? DownloadUrl { get; init; }
    public string? GameServer { get; init; }
    public string? ShareLink { get; init; }
    public bool IsStepped { get; init; }
    public int Seed { get; init; } = Random.Shared.Next(1_000_000);
    public bool IsVerbose { get; init; }

    /// <summary>The window has the lobby's bar below the module's screen.</summary>
    public bool HasLobby { get; init; }

    /// <summary>The tools whose scenes <c>ChangeScene</c> may open.</summary>
    public IReadOnlyList<Tool> Tools { get; init; } = [];
}
