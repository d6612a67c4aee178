using System.Globalization;

namespace Lounge.Platform;

/// <summary>Reads numbers the same in every locale. "NaN" and infinities are not numbers here.</summary>
public static class Numbers
{
    public static bool TryParse<T>(ReadOnlySpan<char> text, out T value) where T : struct, INumberBase<T>
    {
        var isWhole = typeof(T) != typeof(float) && typeof(T) != typeof(double);
        return T.TryParse(text, isWhole ? NumberStyles.Integer : NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && T.IsFinite(value);
    }

    /// <exception cref="FormatException">The text is not such a number.</exception>
    public static T Parse<T>(ReadOnlySpan<char> text) where T : struct, INumberBase<T> =>
        TryParse(text, out T value) ? value : throw new FormatException($"\"{text}\" is not a number");
}
