/*
 * Serialises the catalogue with a BinaryWriter: the version, the number of items, then the
 * articles followed by the foregrounds. The fields have no tags, so a reader depends on their
 * exact order and width.
 */
namespace Lounge.Baker.Models;

/// <summary>Writes "VyAsset.cfg", the catalogue as the module reads it. Nothing in it is marked as downloaded.</summary>
public static class AssetList
{
    public const string FileName = "VyAsset.cfg";

    const int EitherGender = 2;

    public static byte[] Write(int version, IReadOnlyList<Article> articles, IReadOnlyList<string> foregrounds)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(version);
        // Covers both loops below: 3 articles and 2 foregrounds give 5. A loop added or dropped
        // has to change this sum too.
        writer.Write(articles.Count + foregrounds.Count);
        foreach (var article in articles)
            Item(article.Name, article.Type, (int)article.Gender, article.IsShipped, article.ZipName);
        foreach (var foreground in foregrounds)
            Item(foreground, AssetType.Foreground, EitherGender, isRequired: false, zipName: "");
        return bytes.ToArray();

        // Writes one item for either loop. The required flag takes four bytes as an int, but the
        // last flag is a bool of one byte; changing either type would shift all that follows.
        void Item(string name, AssetType type, int gender, bool isRequired, string zipName)
        {
            writer.Write(name);
            writer.Write((int)type);
            writer.Write(gender);
            writer.Write(isRequired ? 1 : 0);
            writer.Write(zipName);
            writer.Write(false);
        }
    }
}
