/*
 * Calls SingleDelegate directly and compares its answers as short texts. Listening opens the
 * scene, then hooks listeners that write to one shared list, so the order between kinds of answer
 * is checked too.
 */
using Lounge.Games.RobSing;

namespace Lounge.Tests.Games.RobSing;

/// <summary>The offline stand-in answers at once: this user wins every grab, and the third song brings the ranking.</summary>
public class SingleDelegateTests
{
    /// <summary>
    /// The index counts from 0, so index 2 is the third song. Result 0 brings no score line.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "sung 7 1, score 7 1")]
    [InlineData(1, 0, "sung 7 0")]
    [InlineData(2, 0, "sung 7 0, ranking 7 0, GameFinish")]
    [InlineData(2, 1, "sung 7 1, score 7 1, ranking 7 1, GameFinish")]
    public void A_sung_song_brings_its_result_a_score_for_a_success_and_from_the_third_the_ranking(int index, int result, string answers)
    {
        using var host = new TestHost();
        var (heard, offline) = Listening(host);

        offline.SendGameData(GameDataType.Sung, index, result);
        // GameFinish is appended after the listeners' lines, so its place in the text says nothing
        // about when it was sent.
        heard.AddRange(host.ArgsOf("GameFinish").Select(_ => "GameFinish"));

        Assert.Equal(answers, string.Join(", ", heard));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(102)]
    public void Entering_brings_three_songs_and_six_players_and_a_grab_is_always_this_users(int me)
    {
        using var host = new TestHost();
        var (heard, offline) = Listening(host, me);
        InitData? init = null;
        offline.receiveInitInfoListener = data => init = data;

        offline.SendEnterGame();
        offline.SendReadyState(0);
        offline.SendReadyState(1);
        offline.SendGameData(GameDataType.Grab, 0, 0);
        // Game data of type 7 adds nothing to the list, and the two ready states together bring
        // one start.
        offline.SendGameData(7, 0, 0);

        Assert.Equal((3, 6, me), (init!.musicList!.Count, init.playerList!.Select(player => player.userId).Distinct().Count(), init.playerList![0].userId));
        Assert.Equal(["start", $"grab {me} 0"], heard);
    }

    static (List<string> Heard, SingleDelegate Offline) Listening(TestHost host, int me = 7)
    {
        host.Open("robSing");
        List<string> heard = [];
        // The init listener is left unset here; a test that needs it must set it before
        // SendEnterGame.
        var offline = new SingleDelegate(me, null, null, "1.0.0")
        {
            receiveStartListener = () => heard.Add("start"),
            receiveRobResultListener = r => heard.Add($"{(r.type == RobResultData.GrabResult ? "grab" : "sung")} {r.userId} {r.result}"),
            updateScoreListener = s => heard.Add($"score {s.userId} {s.score}"),
            receiveEndDataListener = e => heard.AddRange(e.list!.Select(row => $"ranking {row.userId} {row.robCount}")),
        };
        return (heard, offline);
    }
}
