using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>
/// Stands in for the server offline: three songs, six players, and this user wins every grab. Each answer arrives before
/// its request returns. The first demo player is this user, so that the grabber has a name, a picture and an avatar.
/// </summary>
public sealed class SingleDelegate(int userId, string? ticket, string? url, string version)
    : BaseDelegate(userId, ticket, url, version)
{
    const int PlayerCount = 6;

    /// <summary>The sing result of a song after this one brings the ranking.</summary>
    const int LastSongBeforeRanking = 1;

    static readonly LyricsInfo[] DemoSongs =
    [
        new()
        {
            upLyrics = "两只老虎 两只老虎\n跑得快 跑得快",
            downLyrics = "一只没有眼睛 一只没有尾巴\n真奇怪 真奇怪",
            musicName = "两只老虎",
            singer = "童谣",
            musicFile = "two_tigers",
        },
        new()
        {
            upLyrics = "好一朵美丽的茉莉花\n好一朵美丽的茉莉花",
            downLyrics = "芬芳美丽满枝桠\n又香又白人人夸",
            musicName = "茉莉花",
            singer = "江苏民歌",
            musicFile = "jasmine",
        },
        new()
        {
            upLyrics = "新年好呀 新年好呀\n祝贺大家新年好",
            downLyrics = "我们唱歌 我们跳舞\n祝贺大家新年好",
            musicName = "新年好",
            singer = "民谣",
            musicFile = "new_year",
        },
    ];

    public int score { get; private set; }

    List<UserData> DemoPlayers =>
    [
        .. Enumerable.Range(0, PlayerCount).Select(place => new UserData
        {
            // Counted on from this user's id, so that no demo player can share it.
            userId = userId + place,
            nickname = $"歌手{place + 1}",
            avartarUrl = $"{ModuleSettings.Current.ResourceServer}/portraits/{place + 1}.png",
        }),
    ];

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        ReceiveInit(new()
        {
            musicList = [.. DemoSongs],
            playerList = DemoPlayers,
            currentIndex = 0,
            currentStep = Steps.Grab,
            singerUserId = RobResultData.Nobody,
        });
    }

    public override void SendReadyState(int state)
    {
        base.SendReadyState(state);
        if (state == 1)
            ReceiveStart();
    }

    public override void SendGameData(int type, int index, int result)
    {
        base.SendGameData(type, index, result);
        if (type == GameDataType.Grab)
        {
            ReceiveRobResult(new() { type = RobResultData.GrabResult, userId = userId, result = 0 });
        }
        else if (type == GameDataType.Sung)
        {
            ReceiveRobResult(new() { type = RobResultData.SingResult, userId = userId, result = result });
            if (result == RobResultData.Success)
                UpdateScore(new() { userId = userId, score = ++score });
            if (index > LastSongBeforeRanking && DemoPlayers[0] is var first)
            {
                ReceiveEndData(new()
                {
                    list = [new() { userId = first.userId, nickname = first.nickname, avartarUrl = first.avartarUrl, robCount = score, rate = 100, score = 1 }],
                });
            }
        }
    }
}
