namespace Lounge.Scenes;

/// <summary>A built-in body, and what it wears before anything is chosen.</summary>
public sealed record BodyKit(string Name, string DefaultSuit, string DefaultHair)
{
    public static readonly BodyKit Girl = new("GirlNaked", "GirlSuit_001", "GirlHair_001");
    public static readonly BodyKit Boy = new("BoyNaked", "BoySuit_001", "BoyHair_001");

    public static BodyKit Of(int gender) => gender == 0 ? Girl : Boy;
}
