using System.Globalization;
using System.Text;
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Shows texts with colour emoji: each one becomes a wide blank, with its picture from an atlas laid over it.</summary>
public sealed class EmojiModule : Component
{
    public const char emSpace = '\u2001';

    // In UTF-16 units, longest first.
    static readonly (int Length, string Tag)[] KeyLengths = [(4, "forChar"), (2, "doubleChar"), (1, "singleChar")];

    /// <summary>The atlas table: on each line an emoji's code points, then x, y, width and height as fractions.</summary>
    public string textAsset = Resources.Require<string>("Emoji/table");

    /// <summary>Each emoji's image takes its picture and colour from this one.</summary>
    public RawImage rawImageToClone = new() { Texture = Resources.Require<Texture>("Emoji/atlas") };

    readonly Dictionary<string, Rect> emojiRects = [];

    /// <summary>The text of code points that are written in hexadecimal and joined by "-".</summary>
    public static string GetConvertedString(string codes) => string.Concat(
        codes.Split('-').Select(code => char.ConvertFromUtf32(int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture))));

    /// <summary>Reads a table up to its first empty or malformed line.</summary>
    public void ParseEmojiInfo(string table)
    {
        try
        {
            foreach (var line in table.Split('\n').TakeWhile(line => line.Length > 1))
            {
                if (line.Split(' ') is not [var codes, var x, var y, var width, var height, ..])
                    throw new FormatException($"too few fields in \"{line}\"");
                emojiRects[GetConvertedString(codes)] = new(Fraction(x), Fraction(y), Fraction(width), Fraction(height));
            }
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(failure, Object);
        }

        static float Fraction(string text) => Numbers.Parse<float>(text);
    }

    /// <summary>Sets a text now and its emoji a frame later. All children of the text's object are destroyed.</summary>
    public void setRichText(Text text, string? input)
    {
        text.Object.DestroyChildren();
        StartTask(SetUITextThatHasEmoji(text, input ?? ""));
    }

    protected override void OnCreate() => ParseEmojiInfo(textAsset);

    IEnumerable<Wait> SetUITextThatHasEmoji(Text text, string input)
    {
        List<PosStringTuple> placeholders = [];
        text.Value = WithPlaceholders(input, placeholders);
        Log.Info($"EmojiModule SetUITextThatHasEmoji: {placeholders.Count}");

        // The images are made now, so that a later call destroys them even before they are placed.
        var images = placeholders.ConvertAll(placeholder => EmojiImage(placeholder.emoji).Hidden());
        text.Object.Holding(images);
        yield return Wait.Frame;

        foreach (var (placeholder, image) in placeholders.Zip(images).Where(pair => !pair.Second.IsDestroyed))
        {
            if (text.CharacterBox(placeholder.pos) is not { } box)
            {
                image.Destroy();
                continue;
            }

            image.Sized(box.Width, box.Height).Pivoted(Align.TopLeft).Placed(box.X, box.Max.Y).Active = true;
            Log.Info($"EmojiModule SetUITextThatHasEmoji localPosition: {image.LocalPosition}");
        }
    }

    string WithPlaceholders(string input, List<PosStringTuple> placeholders)
    {
        var shown = new StringBuilder();
        for (var at = 0; at < input.Length;)
        {
            var (length, tag) = Array.Find(KeyLengths, key => at + key.Length <= input.Length && emojiRects.ContainsKey(input.Substring(at, key.Length)));
            Log.Info($"EmojiModule SetUITextThatHasEmoji {tag ?? "zeroChar"}");
            if (length > 0)
                placeholders.Add(new(shown.Length, input.Substring(at, length)));
            shown.Append(length > 0 ? emSpace : input[at]);
            at += Math.Max(length, 1);
        }
        return shown.ToString();
    }

    SceneObject EmojiImage(string emoji) => new SceneObject("Emoji")
        .With(new RawImage { Texture = rawImageToClone.Texture, Color = rawImageToClone.Color, UvRect = emojiRects[emoji] });

    readonly record struct PosStringTuple(int pos, string emoji);
}
