/*
 * Plays the server's part inside the request methods themselves: entering yields a fixed song and
 * player, being ready starts the game, and finishing returns the final record. Since the answers
 * are nested calls, listeners must be set before SendEnterGame.
 */
using Lounge.Shell;

namespace Lounge.Games.Piano;

/// <summary>Stands in for the server offline. Each answer arrives before its request returns.</summary>
public sealed class SingleDelegate(int userId, string? ticket, string? url, string version)
    : BaseDelegate(userId, ticket, url, version)
{
    /// <summary>
    /// The running total, which both the score updates and the final record use.
    /// </summary>
    int score;

    static UserData DemoPlayer => new()
    {
        userId = 2,
        nickname = "Leo",
        avartar = ModuleSettings.Current.ResourceServer + "/portraits/2.png",
        gender = UserData.Man,
        age = 21,
    };

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        ReceiveInit(new()
        {
            musicName = "欢乐颂 Ode to Joy",
            musicFile = "ode_to_joy.json",
            difficulty = 1,
            speed = 10,
            speetRate = 2,
            time = 60,
            userList = [DemoPlayer],
        });
    }

    /// <summary>
    /// Only Ready (1) starts the game; NotReady (0) is just logged.
    /// </summary>
    public override void SetReadyState(int state)
    {
        base.SetReadyState(state);
        if (state == ReadyUserData.Ready)
            ReceiveGameStart();
    }

    public override void SendGameInfo(int state, int frame, int pianoTileId, int score)
    {
        base.SendGameInfo(state, frame, pianoTileId, score);
        // The parameter hides the field, hence "this". Tiles worth 3 and then 5 report totals of 3
        // and 8; a missed or out-of-order tile gets no answer.
        if (state == TileResult.Scored)
            UpdateGameData(new() { score = this.score += score });
    }

    public override void SendGameFinish()
    {
        base.SendGameFinish();
        ReceiveGameEnd(new()
        {
            fullScore = score,
            mineScore = score,
            historyFullScore = score,
            historyMineScore = score,
            rankList = [DemoPlayer],
        });
    }
}
