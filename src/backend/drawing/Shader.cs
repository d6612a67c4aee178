using Lounge.Platform;

namespace Lounge.Backend;

/// <summary>A shader resource: its passes, each compiled when first drawn, and the state that its pragmas ask for.</summary>
sealed class Shader : IDisposable
{
    const string Include = "#include ";
    const string TwoSided = "#pragma two_sided";

    readonly Lazy<ShaderProgram?> main;
    readonly Lazy<ShaderProgram?> hull;

    public Shader(Gpu gpu, string name)
    {
        var source = "";
        Log.Guard(() => source = Read(name + ".glsl"));
        (IsTwoSided, IsBlended) = (source.Contains(TwoSided), source.Contains("#pragma blend"));
        main = new(() => source == "" ? null : Compile(source));
        hull = new(() => source.Contains("#pragma hull") ? Compile("#define HULL\n" + source) : null);

        ShaderProgram? Compile(string text)
        {
            try
            {
                return new(gpu, text);
            }
            catch (InvalidDataException failure)
            {
                Log.Error($"shader {name}: {failure.Message}");
                return null;
            }
        }
    }

    public bool IsTwoSided { get; }
    public bool IsBlended { get; }

    /// <summary>None when the shader is missing or broken; that is logged once.</summary>
    public ShaderProgram? Main => main.Value;

    public ShaderProgram? Hull => hull.Value;

    public void Dispose()
    {
        foreach (var pass in new[] { main, hull }.Where(pass => pass.IsValueCreated))
            pass.Value?.Dispose();
    }

    /// <summary>Whether the shader of this name draws the back of a triangle as well as its front.</summary>
    public static bool DrawsBothSides(string name) => File.Exists(PathOf(name + ".glsl")) && Read(name + ".glsl").Contains(TwoSided);

    static string PathOf(string file) => Path.Join(DataFolders.Resources, "Shaders", file);

    static string Read(string file) => string.Join('\n', File.ReadLines(PathOf(file))
        .Select(line => line.StartsWith(Include) ? Read(line[Include.Length..].Trim(' ', '"')) : line));
}
