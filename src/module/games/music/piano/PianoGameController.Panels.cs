/*
 * Decides by room mode which panels show, and fills them from the server's messages. Rank data
 * stores the rivals' scores, and each later score is compared with them to update or hide their
 * cards. Combos are counted as they arrive and announced one at a time as tiles score. At the end,
 * one of two end screens opens.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Piano;

// What the panels, the rank cards and the end screens show, and when.
public sealed partial class PianoGameController
{
    /// <summary>A live room's own header covers this much of a watcher's screen.</summary>
    const float LiveRoomHeader = 250;

    public required MusicInfoController musicInfo;
    public required ScoreController gameScore, cpScore;
    public required MyRankController myRank;
    public required RankController winnerRank, nextRank;
    public required Image perfectImage;
    public required Text perfectNumText;
    public required SceneObject gameEndding, cpEndding, quickDialog;

    int currentScore, winnerScore, nextScore;

    /// <summary>Combos still to be announced, and the length of the last.</summary>
    int gameComboNum, gameComboCount;

    // A short user list costs the pictures that it lacks, and nothing else: the panels and the song still show.
    void InitUI()
    {
        // Tested by exclusion, so mode 3 counts as a couple here, while the score, rank and end
        // screen code tests for CoupleMode itself.
        var isCouple = roomMode is not (RankingMode or LiveMode);
        myRank.Object.Active = roomMode == RankingMode;
        gameScore.Object.Active = !isCouple;
        cpScore.Object.Active = isCouple;
        musicInfo.SetMusicInfo(musicName, difficulty);
        try
        {
            if (roomMode == RankingMode)
            {
                // Set before the user list is read, so the rank shows even if the list is empty.
                // It stays 1 until the server sends a rank.
                myRank.SetRankNum(1);
                myRank.SetUserAvaratar(userList[0].avartar);
            }
            else if (isCouple)
            {
                // The arguments are read before the call, so with only one user in the list the
                // exception comes first and neither picture is set.
                cpScore.SetCpAvartar(userList[0].avartar, userList[0].gender, userList[1].avartar, userList[1].gender);
            }
        }
        catch (Exception failure)
        {
            Log.Error("initUI error: " + failure.Message);
        }
    }

    void LowerPanels()
    {
        musicInfo.Object.LocalPosition -= Vector3.UnitY * LiveRoomHeader;
        gameScore.Object.LocalPosition -= Vector3.UnitY * LiveRoomHeader;
    }

    void OnUpdateGameData(GameData data) => UpdateScore(data.score);

    void UpdateScore(int score)
    {
        currentScore = score;
        (roomMode == CoupleMode ? cpScore : gameScore).SetScore(score);
        if (roomMode != CoupleMode)
            return;
        // Checking that the card is showing first means SetWinner is called once per overtaking,
        // not on each later score. With winnerScore 500, a score of 480 leaves a distance of 20;
        // at 500 the card hides, since a tie counts as caught.
        if (winnerRank.Object.Active && !StaysAhead(winnerRank, winnerScore))
            cpScore.SetWinner();
        if (nextRank.Object.Active)
            StaysAhead(nextRank, nextScore);
    }

    /// <summary>Shows how far ahead a card's couple still is, or hides the card once they have been caught.</summary>
    bool StaysAhead(RankController card, int theirScore)
    {
        card.SetLine2Text(DistanceTo(theirScore));
        return card.Object.Active = currentScore < theirScore;
    }

    string DistanceTo(int theirScore) => "距离:" + (theirScore - currentScore);

    void OnUpdateRankData(RankData data)
    {
        if (roomMode != CoupleMode)
            return;
        // Either half may be missing, and then its card and stored score stay as they were.
        if (data.winnerData is { } top)
        {
            winnerScore = top.score;
            ShowCard(winnerRank, top);
        }
        if (data.nextData is { } next)
        {
            nextScore = next.score;
            ShowCard(nextRank, next);
            nextRank.SetLine1Text("当前排名:" + next.rank);
        }
    }

    void ShowCard(RankController card, RankUserData couple)
    {
        // Brings back a card that was hidden earlier. The next score hides it again if the couple
        // is not ahead.
        card.Object.Active = true;
        card.SetAvartars(couple.avartar1, couple.avartar2);
        card.SetNicknames(couple.nickname1, couple.nickname2);
        card.SetLine2Text(DistanceTo(couple.score));
    }

    void OnUpdateRankNum(RankNumData data)
    {
        if (roomMode == RankingMode)
            myRank.SetRankNum(data.rankNum);
    }

    /// <summary>
    /// Only the latest length is kept. If combos of 3 and 4 arrive before a tile scores, the next
    /// two scoring tiles both announce 4.
    /// </summary>
    void OnReceiveCombo(ComboData data) => (gameComboNum, gameComboCount) = (gameComboNum + 1, data.count);

    void AnnounceCombo()
    {
        // A length of zero or less announces nothing and leaves the pending count alone.
        if (gameComboNum <= 0 || gameComboCount <= 0)
            return;
        ShowPerfect(gameComboCount);
        gameComboNum--;
    }

    // Showing an object afresh restarts its animation.
    void ShowPerfect(int count)
    {
        perfectImage.Object.Active = perfectNumText.Object.Active = false;
        perfectNumText.Value = $"{count}";
        perfectImage.Object.Active = perfectNumText.Object.Active = true;
    }

    void EndGame(EndData data)
    {
        // Whatever was still open from before the game, or from a partner leaving, must not lie
        // over the end screen.
        readyButton.Object.Active = waitingButton.Object.Active = howToPlay.Active = quickDialog.Active = false;
        Sounds.Play("win");
        if (roomMode == RankingMode)
        {
            gameEndding.Active = true;
            // A missing list is shown as an empty ranking.
            gameEndding.GetBelow<EndRankListController>()!.SetRankList(data.rankList ?? []);
            return;
        }

        cpEndding.Active = true;
        (string Text, bool IsForCouples)[] lines =
        [
            ("CP得分：" + data.fullScore, true),
            ("单人得分：" + data.mineScore, false),
            ("CP历史最高分：" + data.historyFullScore, true),
            ("单人历史最高分：" + data.historyMineScore, false),
            ("最大连击数：" + data.perfect, true),
        ];
        var list = cpEndding.GetBelow<EndTextListController>()!;
        // CoupleMode gets all five lines; other modes get only the two for a single player.
        foreach (var line in lines.Where(line => !line.IsForCouples || roomMode == CoupleMode))
            list.AddLine(line.Text);
    }
}
