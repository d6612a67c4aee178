/*
 * Takes the game from the last turn through the votes to the game over. A first vote opens at
 * once, while a repeated vote and the game over wait in AfterVoteResult until isShowVoteResult is
 * false. OnReceiveOnceOverResult sets that flag, and closing the result dialog clears it.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

// From the last turn to the game over.
public sealed partial class SpyGameController
{
    void OnReceiveOnceOver(OnceOverData data)
    {
        EndTurns();
        if (Candidates(data) is { } candidates)
            voteDialogController.Show(candidates, myIndex, isAgain: false, data.isAllow, playerList, playerInfoMap, voteTimeOut);
    }

    void OnReceiveOnceOverAgain(OnceOverData data)
    {
        var since = DateTimeUtils.currentTimeMillis();
        StartTask(AfterVoteResult(() =>
        {
            // Offline a repeated vote follows the last turn straight away.
            if (IsOffline && currentIndex >= 0)
                EndTurns();
            // The time spent waiting behind the result comes off the vote, and one second more: of
            // 15 seconds, after a wait of 3.4, 15 - 3 - 1 = 11 remain.
            var waited = (int)((DateTimeUtils.currentTimeMillis() - since) / MillisecondsPerSecond);
            if (Candidates(data) is { } candidates)
                voteDialogController.Show(candidates, myIndex, isAgain: true, data.isAllow, playerList, playerInfoMap, voteTimeOut - waited - 1);
        }));
    }

    void OnReceiveOnceOverResult(OnceOverResultData data)
    {
        if (!data.isOver)
        {
            userListController.SetVotedPlayerList(data.result ?? []);
            return;
        }
        voteDialogController.Dismiss();
        userListController.ClearVoted();
        if (data.dieIndex != OnceOverResultData.GaveUp)
            userListController.SetDieIndex(data.dieIndex);
        voteResultDialogController.Show(data, playerList, playerInfoMap, () => isShowVoteResult = false);
        // Read back from the dialog, so that a result which did not open holds no later message
        // up.
        isShowVoteResult = voteResultDialogController.Object.Active;
    }

    void OnReceiveGameOver(GameOverData data) => StartTask(AfterVoteResult(() =>
        gameOverDialogController.Show(data, playerList, playerInfoMap, isPlayer, () => gameDelegate?.ExitGame())));

    /// <summary>
    /// With currentIndex at -1, a countdown that still runs out offline no longer ends a turn in
    /// OnSpeakTimeOut.
    /// </summary>
    void EndTurns()
    {
        endButton.Active = false;
        HandleEndSpeak();
        currentIndex = -1;
        userListController.EndAllSpeak();
    }

    static List<int>? Candidates(OnceOverData data)
    {
        if (data.vote is null)
            Log.Warning("SpyGameController: the vote has no list of seats");
        return data.vote;
    }
}
