namespace Lounge.Games.Guitar;

/// <summary>Stands in for the server offline: the enter request is answered at once with a built-in song.</summary>
public sealed class SingleDelegate(int userId, string? ticket, string? url, string version)
    : BaseDelegate(userId, ticket, url, version)
{
    public const string DemoTitle = "送别 Farewell", DemoChart = "farewell";

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        ReceiveInit(new() { musicName = DemoTitle, musicFile = DemoChart });
    }
}
