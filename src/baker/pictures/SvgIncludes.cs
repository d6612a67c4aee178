using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lounge.Baker.Pictures;

/// <summary>
/// Lets pictures share paints, shapes and whole drawings: <c>&lt;?include props?&gt;</c> stands for everything inside the
/// root of <c>content/drawings/props.svg</c>. A drawing may include others; each is pasted once, where it is first named.
/// </summary>
public static partial class SvgIncludes
{
    /// <summary>Where the shared drawings are, relative to the repository.</summary>
    public const string Folder = "content/drawings";

    public static bool AreIn(string svgText) => Instruction().IsMatch(svgText);

    public static string Expand(string svgText, string folder)
    {
        var pasted = new HashSet<string>();
        return ExpandText(svgText);

        string ExpandText(string text) => Instruction().Replace(text, match =>
            match.Groups["name"].Value is var name && pasted.Add(name) ? ExpandText(InsideOf(name)) : "");

        string InsideOf(string name) => string.Concat(XElement.Load(Path.Combine(folder, name + ".svg")).Nodes());
    }

    [GeneratedRegex(@"<\?include\s+(?<name>[\w/-]+)\s*\?>")]
    private static partial Regex Instruction();
}
