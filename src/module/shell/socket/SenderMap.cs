using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>The members of an outgoing message. Putting a key twice into one of the three maps fails.</summary>
public sealed class SenderMap
{
    readonly OrderedDictionary<string, int> intMap = [];
    readonly OrderedDictionary<string, string?> stringMap = [];
    readonly OrderedDictionary<string, float> floatMap = [];

    public void PutInt(string key, int value) => intMap.Add(key, value);

    public void PutString(string key, string? value) => stringMap.Add(key, value);

    public void PutFloat(string key, float value) => floatMap.Add(key, value);

    public int GetInt(string key) => intMap.GetValueOrDefault(key);

    public string? GetString(string key) => stringMap.GetValueOrDefault(key);

    public float GetFloat(string key) => floatMap.GetValueOrDefault(key);

    /// <summary>Ints, then texts, then floats. A key in two maps keeps its first place and takes the later value.</summary>
    public OrderedDictionary<string, object?> ToJsonData()
    {
        var members = new OrderedDictionary<string, object?>();
        Copy(intMap);
        Copy(stringMap);
        Copy(floatMap);
        return members;

        void Copy<T>(OrderedDictionary<string, T> map)
        {
            foreach (var (key, value) in map)
                members[key] = value;
        }
    }

    public override string ToString() => Json.Write(ToJsonData());
}
