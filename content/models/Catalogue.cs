/*
 * Lists the garments by gender and type, each with the recipe that makes it, and the names of the
 * foregrounds.
 */
namespace Lounge.Baker.Models;

/// <summary>Everything that an avatar can be dressed in. The place in a list gives the number in the name.</summary>
public static class Catalogue
{
    public const int Version = 1;

    public static IReadOnlyList<Article> Articles { get; } =
    [
        .. Numbered(Gender.Girl, AssetType.Hair, GirlHair.Bob, GirlHair.TwinTails, GirlHair.Waves, GirlHair.Buns),
        .. Numbered(Gender.Boy, AssetType.Hair, BoyHair.SideSwept, BoyHair.Spikes, BoyHair.Curls, BoyHair.Parted),

        .. Numbered(Gender.Girl, AssetType.Suit, GirlSuits.Sailor, GirlSuits.Strawberry, GirlSuits.Blossom),
        .. Numbered(Gender.Girl, AssetType.Cloth, GirlSeparates.Cardigan, GirlSeparates.CatShirt),
        .. Numbered(Gender.Girl, AssetType.Pants, GirlSeparates.Tartan, GirlSeparates.WideJeans),
        .. Numbered(Gender.Boy, AssetType.Suit, BoySuits.Campus, BoySuits.Prince, BoySuits.Dinosaur),
        .. Numbered(Gender.Boy, AssetType.Cloth, BoySeparates.Varsity, BoySeparates.Holiday),
        .. Numbered(Gender.Boy, AssetType.Pants, BoySeparates.Jeans, BoySeparates.Cargo),
    ];

    /// <summary>
    /// The second argument of Range is a count, so the names run from Foreground_001 to
    /// Foreground_008.
    /// </summary>
    public static IReadOnlyList<string> Foregrounds { get; } = [.. Enumerable.Range(1, 8).Select(n => $"Foreground_{n:000}")];

    /// <summary>
    /// Numbers start at 1 within each gender and type, so Bob is 1 and Waves is 3. Putting a recipe
    /// in the middle renumbers those after it; add new ones at the end. Recipes are passed on
    /// without being called.
    /// </summary>
    static IEnumerable<Article> Numbered(Gender gender, AssetType type, params Func<Garment>[] recipes) =>
        recipes.Select((recipe, index) => new Article(gender, type, index + 1, recipe));
}
