using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lounge.Baker.Models;

/// <summary>JSON as the model files have it: ASCII, vectors as arrays, null members left out.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static byte[] Bytes(object content) => JsonSerializer.SerializeToUtf8Bytes(content, Options);

    public static float[] Of(Vector3 v) => [v.X, v.Y, v.Z];

    public static float[] Of(Quaternion q) => [q.X, q.Y, q.Z, q.W];

    public static T[]? OrNothing<T>(this IEnumerable<T> items) => items.ToArray() is { Length: > 0 } some ? some : null;
}
