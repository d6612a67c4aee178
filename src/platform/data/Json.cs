/*
 * Reads JSON through the library's serializer but writes it by hand, so that the output form is
 * fixed here. Reading uses shared options whose type information is pruned to fields. Writing
 * starts at AppendValue, which picks a form by runtime type and calls itself for the members of
 * records, maps and lists, all appending to one StringBuilder.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lounge.Platform;

/// <summary>
/// The wire's JSON. Records map their public fields to keys of the same names. A missing key keeps the field's default,
/// an unknown key is ignored, and a value of the wrong kind fails the whole read. What is written is compact and pure ASCII.
/// </summary>
public static class Json
{
    /// <summary>
    /// IncludeFields adds the fields, but the resolver lists public properties too; the modifier
    /// takes those out.
    /// </summary>
    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(KeepFieldsOnly),
    };

    /// <exception cref="JsonException">The text is not JSON of this record.</exception>
    public static T Read<T>(string? text) =>
        JsonSerializer.Deserialize<T>(text ?? "", Reading) ?? throw new JsonException($"null is not a {typeof(T).Name}");

    /// <summary>Writes records, lists, dictionaries, texts, numbers and flags.</summary>
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        // Copied to an array first, because removing from the list while enumerating it would
        // throw.
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray())
            type.Properties.Remove(property);
    }

    /// <summary>
    /// The order of cases matters. Strings are also convertible and enumerable, flags and reals are
    /// also convertible, and dictionaries are also enumerable, so each must be caught before the
    /// wider case. Enums fall to the convertible case and are written as their number.
    /// </summary>
    static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => json.AppendText(text),
        bool flag => json.Append(flag ? "true" : "false"),
        float or double => json.AppendReal(Convert.ToDouble(value, CultureInfo.InvariantCulture)),
        IConvertible whole => json.Append(whole.ToInt64(CultureInfo.InvariantCulture)),
        IDictionary map => json.AppendMembers(map.Keys.Cast<object>().Select(key => ($"{key}", map[key]))),
        IEnumerable items => json.AppendEach('[', items.Cast<object?>(), item => json.AppendValue(item), ']'),
        _ => json.AppendMembers(FieldsOf(value.GetType()).Select(field => (field.Name, field.GetValue(value)))),
    };

    /// <summary>
    /// Walks up to the root type so that inherited fields come first. DeclaredOnly keeps a base
    /// field from being listed again at each derived level.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : FieldsOf(type.BaseType).Concat(type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly));

    static StringBuilder AppendMembers(this StringBuilder json, IEnumerable<(string Key, object? Value)> members) =>
        json.AppendEach('{', members, member => json.AppendText(member.Key).Append(':').AppendValue(member.Value), '}');

    static StringBuilder AppendEach<T>(this StringBuilder json, char open, IEnumerable<T> items, Action<T> append, char close)
    {
        json.Append(open);
        foreach (var (index, item) in items.Index())
        {
            json.Append(index > 0 ? "," : "");
            append(item);
        }
        return json.Append(close);
    }

    static StringBuilder AppendReal(this StringBuilder json, double value)
    {
        if (!double.IsFinite(value))
            throw new JsonException($"{value} has no JSON form");
        // At most 15 significant digits are written, so 0.1 + 0.2 gives 0.3. A whole value gets a
        // suffix that keeps it recognisable as a real: 2 becomes 2.0, while 1E+20 stays as it is.
        var digits = value.ToString("G15", CultureInfo.InvariantCulture);
        return json.Append(digits).Append(digits.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    static StringBuilder AppendText(this StringBuilder json, string text)
    {
        // The two strings pair up by index: the newline at index 2 of Special is written as a
        // backslash and the n at index 2 of Escapes. Keep them aligned when adding one.
        const string Special = "\"\\\n\r\t\f\b";
        const string Escapes = "\"\\nrtfb";
        json.Append('"');
        foreach (var unit in text)
        {
            if (Special.IndexOf(unit) is >= 0 and var index)
                json.Append('\\').Append(Escapes[index]);
            else if (unit is < ' ' or > '~')
                json.Append($"\\u{(int)unit:X4}");
            else
                json.Append(unit);
        }
        return json.Append('"');
    }
}
