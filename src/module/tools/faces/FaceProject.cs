using System.Text.Json;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tools;

/// <summary>Where a project keeps the files of a face, which are named after the face's root object.</summary>
static class FaceProject
{
    public static string MeshResource(string face) => $"Prefabs/FaceMesh/{face}";

    public static string WeightFile(string project, string face) => ResourceFile(project, $"Vertices/{face}.data");

    public static string SameVertexFile(string project, string face) => FileOf(project, face, ".samev");

    public static string MeshFile(string project, string face) => FileOf(project, face, ".mesh");

    public static Texture ReadPicture(string project, string face, string suffix) =>
        Texture.Decode(File.ReadAllBytes(FileOf(project, face, suffix)), face);

    /// <returns>Null when there is no file, or nothing in it.</returns>
    /// <exception cref="InvalidDataException">The file cannot be read as weights.</exception>
    public static VertexWeightInfoStoreData? ReadWeights(string path)
    {
        try
        {
            // Adjust modes are set by hand, and some editors add a byte-order mark.
            var text = FileUtil.readAllContent(path)?.TrimStart('\uFEFF').Trim();
            if (text is null or "" or "null")
                return null;
            var store = Json.Read<VertexWeightInfoStoreData>(text);
            var isWhole = store.dataMap?.Values.All(key => key?.weightMap?.Values.All(float.IsFinite) == true) == true;
            return isWhole ? store : throw new JsonException("a key or a weight is missing");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} cannot be read: {failure.Message}", failure);
        }
    }

    static string FileOf(string project, string face, string suffix) => ResourceFile(project, MeshResource(face) + suffix);

    static string ResourceFile(string project, string path) => Path.Combine(project, "Assets/Resources", path);
}
