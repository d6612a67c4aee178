namespace Lounge.Engine;

static class CachedFiles
{
    /// <summary>Null when the cache lacks the file, or holds it as a texture.</summary>
    public static byte[]? BytesOf(this Dictionary<string, VyModelData> dict, string file) =>
        dict.GetValueOrDefault(file)?.fileData;
}
