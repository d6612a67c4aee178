using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// Stands in for the server offline with a short demo game: this user and three others, a turn each until six have
/// spoken, then a vote among two seats in which this user has no say. Each answer arrives before its request returns.
/// </summary>
public sealed class SingleDelegate(int userId, string? ticket, string? url, string? version)
    : BaseDelegate(userId, ticket, url, version)
{
    const int Seats = 8, Turns = 6;
    const string EmptySeat = "-1";

    /// <summary>The next seat to speak.</summary>
    int currentIndex;

    /// <summary>Who sits beside this user: a demo id, the demo user whose looks they have, a name and a gender.</summary>
    static readonly (int Id, int Looks, string Nickname, int Gender)[] Others =
    [
        (90003, 3, "桃桃", 0), (90005, 5, "Mia", 0), (90002, 2, "Leo", 1),
    ];

    public SingleDelegate() : this(0, null, null, null) { }

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        List<PlayerInfo?> players = [Demo(userId, 1, "我 Me", 0), .. Others.Select(other => Demo(other.Id, other.Looks, other.Nickname, other.Gender))];
        OnReceiveGameStatus(new()
        {
            status = "READYING",
            player = [.. players.Select(player => player!.userId), .. Enumerable.Repeat(EmptySeat, Seats - players.Count)],
            playerInfo = [.. players, new PlayerInfo { userId = EmptySeat, nickName = "", avartar = "", characterInfo = "" }],
            playerGameStatus = [],
        });
        OnReceiveGameStart(new()
        {
            currentIndex = currentIndex++,
            undercoverSize = 2,
            timeOut = 5000,
            voteTimeOut = 15000,
            playerSize = 6,
            word = "None",
            player = [],
        });
    }

    public override void SendSpeakOver()
    {
        base.SendSpeakOver();
        if (currentIndex < Turns)
            OnReceiveSpeak(new() { currentIndex = currentIndex++, startIndex = 0 });
        else
            OnReceiveOnceOverAgain(new() { isAllow = false, vote = [0, 1] });
    }

    public override void SendVote(int index)
    {
        base.SendVote(index);
        OnReceiveOnceOverResult(new()
        {
            dieIndex = 3,
            isOver = true,
            result = new() { ["0"] = index },
            voteIndexList = [3],
            status = "PLAYING",
        });
        const string Civilian = "白开水", Spy = "乌龙茶";
        OnReceiveGameOver(new()
        {
            isWin = true,
            normalWord = Civilian,
            undercoverWord = Spy,
            playerWord = [Civilian, Spy, Civilian, Civilian, Civilian, Civilian],
            playerSize = 6,
            winIndex = [0, 2, 4, 5],
            winType = GameOverData.CiviliansWon,
            coin = 100,
            score = 200,
        });
    }

    static PlayerInfo Demo(int id, int looks, string nickname, int gender) => new()
    {
        userId = $"{id}",
        nickName = nickname,
        avartar = $"{ModuleSettings.Current.ResourceServer}/portraits/{looks}.png",
        gender = gender,
        characterInfo = Json.Write(new CharacterInfo
        {
            hair = $"{(gender == 0 ? "Girl" : "Boy")}Hair_00{(looks + 1) / 2}",
            foreground = $"Foreground_00{looks}",
        }),
    };
}
