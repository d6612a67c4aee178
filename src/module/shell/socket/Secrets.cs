using System.Text.RegularExpressions;

namespace Lounge.Shell;

/// <summary>Keeps the game ticket out of the log.</summary>
public static partial class Secrets
{
    /// <summary>Masks the value of "ticket" in JSON, however deeply that JSON is quoted, and in an address's query.</summary>
    public static string Mask(string? text) => TicketInQuery().Replace(TicketInJson().Replace(text ?? "", "${key}\"***\""), "${key}***");

    // The value ends at a quote that is escaped exactly as the key's own, or with the text when that was cut short.
    [GeneratedRegex("""(?<key>ticket(?<quote>\\*")\s*:\s*)(\k<quote>.*?((?<!\\)\k<quote>|$)|[^,}]*)""", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex TicketInJson();

    [GeneratedRegex("""(?<key>[?&]ticket=)[^&"\s]*""", RegexOptions.IgnoreCase)]
    private static partial Regex TicketInQuery();
}
