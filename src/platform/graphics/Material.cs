namespace Lounge.Platform;

/// <summary>A shader, named by its path below the "Shaders" resources, and values for its uniforms.</summary>
public sealed class Material(string shader)
{
    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, float> floats = [];
    int changes;

    /// <summary>A copy that can be changed on its own.</summary>
    public Material(Material original) : this(original.Shader) =>
        (textures, floats) = (new(original.textures), new(original.floats));

    public string Shader => shader;

    /// <summary>Differs whenever a value, or the content of a texture, has changed.</summary>
    public int Version
    {
        get
        {
            var version = changes;
            foreach (var texture in textures.Values)
                version = HashCode.Combine(version, texture?.Version);
            return version;
        }
    }

    public Dictionary<string, Texture?>.ValueCollection Textures => textures.Values;

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public float? GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : null;

    public Material SetTexture(string name, Texture? texture) => Set(textures, name, texture);

    public Material SetFloat(string name, float value) => Set(floats, name, value);

    Material Set<T>(Dictionary<string, T> values, string name, T value)
    {
        values[name] = value;
        changes++;
        return this;
    }
}
