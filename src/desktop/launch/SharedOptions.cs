/*
 * Defines the options that the commands share and turns a parse result into HostOptions. All gives
 * the option objects to the command tree and Read looks up values by those same objects, so both
 * must be called on one instance. Size, seed and server addresses are checked during parsing,
 * which makes a bad value a usage error before any host is started. Pipe is not part of
 * HostOptions; the caller reads it itself.
 */
using System.CommandLine;
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>The options that every command takes.</summary>
sealed class SharedOptions
{
    const int SmallestSide = 64;
    const int LargestSide = 4096;

    /// <summary>
    /// Nullable, so that Read can tell a size that was not given from one that was.
    /// </summary>
    readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = "the module's screen, in pixels [default: 540x960]",
        HelpName = "WxH",
        CustomParser = result =>
        {
            // The limits are inclusive and hold for both sides: 64x4096 passes, 63x960 does not.
            // The x must be lower case and occur once, or the split does not give two parts.
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && Numbers.TryParse(w, out int width) && Numbers.TryParse(h, out int height)
                && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide)
                return (width, height);
            result.AddError($"--size takes WxH, each from {SmallestSide} to {LargestSide}.");
            return null;
        },
    };

    readonly Option<string> data = new("--data") { Description = "holds the persistent and the temporary folder", HelpName = "DIR" };
    readonly Option<string> resourceServer = Address("--resource-server", "serves the asset list, pictures and songs", "http", "https");
    readonly Option<string> downloadUrl = Address("--download-url", "serves the garment archives", "http", "https");
    readonly Option<string> gameServer = Address("--game-server", "runs the games", "ws", "wss");
    readonly Option<string> shareLink = new("--share-link") { Description = "what QR codes lead to", HelpName = "URL" };
    readonly Option<bool> stepped = new("--stepped") { Description = "time moves only during wait, 1/60 s a frame" };
    readonly Option<int?> seed = new("--seed")
    {
        Description = "fixes what is random",
        HelpName = "N",
        CustomParser = result =>
        {
            // Any number given is kept, 0 included; only a missing seed falls back to the default.
            if (Numbers.TryParse(result.Tokens[0].Value, out int number))
                return number;
            result.AddError("--seed takes a whole number.");
            return null;
        },
    };
    readonly Option<bool> verbose = new("--verbose") { Description = "the whole log on standard error" };

    public Option<bool> Pipe { get; } = new("--pipe") { Description = "the program on standard input and output is the host" };

    /// <summary>
    /// The order here is also the order in which a usage error lists the options.
    /// </summary>
    public Option[] All => [Pipe, size, data, resourceServer, downloadUrl, gameServer, shareLink, stepped, seed, verbose];

    public HostOptions Read(ParseResult given, HostOptions defaults) => defaults with
    {
        Width = given.GetValue(size)?.Width ?? defaults.Width,
        Height = given.GetValue(size)?.Height ?? defaults.Height,
        Data = given.GetValue(data) is { Length: > 0 } folder ? folder : defaults.Data,
        ResourceServer = given.GetValue(resourceServer)?.TrimEnd('/'),
        DownloadUrl = given.GetValue(downloadUrl)?.TrimEnd('/'),
        GameServer = given.GetValue(gameServer)?.TrimEnd('/'),
        ShareLink = given.GetValue(shareLink),
        IsStepped = given.GetValue(stepped) || defaults.IsStepped,
        Seed = given.GetValue(seed) ?? defaults.Seed,
        IsVerbose = given.GetValue(verbose),
    };

    static Option<string> Address(string name, string purpose, params string[] schemes)
    {
        var option = new Option<string>(name) { Description = $"{purpose} [default: the stand-in]", HelpName = "URL" };
        option.Validators.Add(result =>
        {
            // The address must be absolute and have one of the listed schemes, so a ws address is
            // refused for the resource server. Uri gives the scheme in lower case, so its spelling
            // in the argument does not matter.
            if (result.Tokens is [var token] && !(Uri.TryCreate(token.Value, UriKind.Absolute, out var uri) && schemes.Contains(uri.Scheme)))
                result.AddError($"{name} takes an address that starts with {string.Join(":// or ", schemes)}://.");
        });
        return option;
    }
}
