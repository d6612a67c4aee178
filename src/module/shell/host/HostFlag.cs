namespace Lounge.Shell;

/// <summary>A yes or no in a command or an event: "1" is yes, and any other text is no.</summary>
public static class HostFlag
{
    public static bool Read(string? text) => text == "1";

    public static string Write(bool flag) => flag ? "1" : "0";
}
