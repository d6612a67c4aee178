using System.Text;
using System.Text.Json;

namespace Lounge.Golvin;

/// <summary>Reads and writes the JSON files. A record's parameter without a default is a key that must be there.</summary>
static class JsonFile
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static T Read<T>(byte[] bytes)
    {
        var mark = Encoding.UTF8.Preamble;
        var json = bytes.AsSpan().StartsWith(mark) ? bytes.AsSpan(mark.Length) : bytes;
        return JsonSerializer.Deserialize<T>(json, Options) ?? throw new InvalidDataException("the file holds nothing");
    }

    /// <summary>Replaces the file whole or not at all: a failure part-way leaves the old one in place.</summary>
    public static void Write<T>(string path, T value)
    {
        var partial = path + ".partial";
        File.WriteAllBytes(partial, JsonSerializer.SerializeToUtf8Bytes(value, Options));
        File.Move(partial, path, overwrite: true);
    }

    /// <summary>A file's [x, y, z] in the caller's space.</summary>
    public static Vector3 Point(float[] xyz) => Mirror.Of(Triple(xyz));

    public static float[] Numbers(Vector3 point) => [-point.X, point.Y, point.Z];

    public static Vector3 Triple(float[] numbers)
    {
        Check.That(numbers.Length == 3, "three numbers expected");
        return Check.Numbers(new Vector3(numbers));
    }
}
