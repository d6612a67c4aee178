/*
 * Checks how ClothStoreExhibit.Describe puts an outfit into words: pieces that are null are left
 * out, GirlSuit_002 becomes Suit 2 without its zeros, and a foreground is told as Scenery.
 */
using Lounge.Desktop;

namespace Lounge.Tests.Lobby;

public class OutfitTests
{
    [Theory]
    [InlineData("GirlSuit_002", null, null, "GirlHair_003", null, "Wearing Suit 2, Hair 3")]
    [InlineData(null, "BoyCloth_001", "BoyPants_002", "BoyHair_001", "Foreground_008", "Wearing Cloth 1, Pants 2, Hair 1, Scenery 8")]
    public void The_outfit_is_told_in_the_names_that_the_bar_gives_it(
        string? suit, string? cloth, string? pants, string? hair, string? foreground, string told) =>
        Assert.Equal(told, ClothStoreExhibit.Describe(new() { suit = suit, cloth = cloth, pants = pants, hair = hair, foreground = foreground }));
}
