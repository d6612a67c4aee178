/*
 * Gives derived tests a running host, a file cache they may alter and short ways to build a human,
 * add hair and read vertices. The host is created by a property initializer, which runs before the
 * constructor body, so the module's own cache can be copied there. Build goes through TryBuild and
 * then loads the clips; tests of failed builds call TryBuild directly and expect null.
 */
using System.IO.Compression;
using System.Text;
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Engine;

/// <summary>A started module, and a copy of its model file cache with the girl's twin-tailed hair added.</summary>
public abstract class Studio : IDisposable
{
    protected const string Girl = "GirlNaked";
    protected const string Hair = "GirlHair_002";

    protected Studio()
    {
        // A new dictionary, so entries added, replaced or removed by one test do not change the
        // module's own cache.
        Files = new(StartManager.modelDataDict);
        using var archive = ZipFile.OpenRead(Baked.File($"server/Vy/{Hair}.zip"));
        // One slash means a file directly inside the archive's top folder; anything deeper is
        // skipped. Entries are keyed by bare file name.
        foreach (var entry in archive.Entries.Where(entry => entry.FullName.Count('/') == 1))
        {
            using var content = entry.Open();
            // A decompressing stream may return fewer bytes than asked for, so ReadExactly keeps
            // reading until the array is full and throws if the entry ends early.
            content.ReadExactly((Files[entry.Name] = new() { fileData = new byte[entry.Length] }).fileData);
        }
    }

    private protected TestHost Host { get; } = new();
    protected Dictionary<string, VyModelData> Files { get; }
    protected static Component Owner => StartManager.instance;
    protected static string Kit => StartManager.KitFolder(Girl);
    /// <summary>
    /// Each read makes a new material, so two reads never give the same instance.
    /// </summary>
    protected static Material Plain => new("Vy/VyDefault");

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws when the name is missing or occurs twice.
    /// </summary>
    protected static VyMesh MeshOf(VyHuman human, string name) => human.humanGolvinObject.meshList.Single(m => m.name == name);

    /// <summary>
    /// Copies only the vertices in use, so later frames do not change the result.
    /// </summary>
    protected static Vector3[] Positions(VyMesh mesh) =>
        [.. mesh.meshObject.Vertices[..mesh.meshObject.UsedVertexCount].ToArray().Select(vertex => vertex.Position)];

    protected static void Near(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"expected {expected}, was {actual}");

    protected VyHuman? TryBuild() => VyHuman.BuildHuman(Owner, Kit, Girl, "Final", Plain, Files);

    /// <summary>The girl with her clips.</summary>
    protected VyHuman Build()
    {
        var human = TryBuild()!;
        human.LoadAnimation(Files);
        return human;
    }

    protected VyCloth? AddHair(VyHuman human) => human.AddCloth(Owner, "hair/", Hair, "Final", Plain, Files);

    /// <summary>Replaces a cached file, or with null takes it out.</summary>
    protected void Put(string file, string? text)
    {
        if (text is null)
            Files.Remove(file);
        else
            Files[file] = new() { fileData = Encoding.UTF8.GetBytes(text) };
    }
}
