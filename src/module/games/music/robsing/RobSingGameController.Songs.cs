/*
 * Moves the game from song to song on server messages, clicks and the ends of tips. A grab result
 * leads through StartSinging to the singing, and a sing result or a miss leads through NextSong to
 * the next grab or, after the last song, to EndGame. Two pairs of events may come in either order:
 * the end click and the host's verdict, joined by waitting and isFinishRec, and the end of the
 * songs and the ranking, joined by isShowResult and endData.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

// From song to song: the grab, the singing, the verdict and the ranking.
public sealed partial class RobSingGameController
{
    /// <summary>The lyrics panel asks for an opening by its file name.</summary>
    public void OnPlayAudio(string musicFile)
    {
        Log.Info("OnPlayAudio: " + musicFile);
        audioHelper.PlayAudio(domain + musicFile + ".mp3");
    }

    public void OnClickRob()
    {
        // The click only asks for the song; who got it comes back in OnReceiveRobResult. Hiding
        // the button keeps a second click from asking again.
        gameDelegate?.SendGameData(GameDataType.Grab, currentIndex, 0);
        robButton.Object.Active = false;
    }

    /// <summary>The singer is done. The verdict goes out now if the host has given it, else as soon as it does.</summary>
    public void OnClickEnd()
    {
        if (isFinishRec)
        {
            SendSung();
        }
        else
        {
            lyricsManager.Object.Active = false;
            waitting.Active = true;
        }
        endbutton.Object.Active = false;
    }

    /// <summary>The host's verdict on the singing that it recorded.</summary>
    public void SetSingResult(bool isSuccess)
    {
        Log.Info("SetSingResult:" + isSuccess);
        (isFinishRec, this.isSuccess) = (true, isSuccess);
        // The waiting sign doubles as the record that the singer has pressed the end button. While
        // it is hidden, the verdict just stays in isSuccess until OnClickEnd sends it.
        if (!waitting.Active)
            return;
        SendSung();
        waitting.Active = false;
    }

    /// <summary>Tells the host to record and judge this user's singing, or to stop; -1 is nobody.</summary>
    public void ReceiveRecordEvent(int userId)
    {
        Log.Info("ReceiveRecordEvent:" + userId);
        frameModelManager.changeSeatInfo(userId);
        if (!isPlayer)
            return;
        if (userId == RobResultData.Nobody)
            StartManager.instance.OnEventCallback("onStopRecordSing", "");
        else if (userId == this.userId)
            StartManager.instance.OnEventCallback("onStartRecordSing", CurrentSong?.musicName ?? "");
    }

    void SendSung() => gameDelegate?.SendGameData(GameDataType.Sung, currentIndex, isSuccess ? 1 : 0);

    void OnReceiveStart()
    {
        Log.Info("OnReceiveStart");
        howToPlay.Active = false;
        lyricsManager.Object.Active = true;
        // A client can enter in mid-song, so the phase from the init data decides: the opening
        // plays only in the grab phase, and in the sing phase the continuation is shown at once.
        lyricsManager.SetIndex(currentIndex, currentStep == Steps.Grab);
        if (currentStep == Steps.Sing)
        {
            lyricsManager.ShowDownLyrics();
            playerManager.SetSingPlayer(singerUserId);
        }
        if (!isPlayer)
            return;
        readyButton.Interactable = true;
        readyButton.Object.Active = false;
        robButton.Object.Active = currentStep == Steps.Grab;
        endbutton.Object.Active = false;
    }

    void OnReceiveRobResult(RobResultData result)
    {
        if (result.type == RobResultData.SingResult)
        {
            // The server may judge a singer who has not pressed the end button.
            endbutton.Object.Active = waitting.Active = false;
            lyricsManager.Object.Active = false;
            robSinger.Object.Active = true;
            (result.result == RobResultData.Success ? successTip : failTip).ShowTip(NextSong);
            playerManager.SetSingPlayer(RobResultData.Nobody);
        }
        else if (result.type == RobResultData.GrabResult)
        {
            // The song is now taken or missed, so the opening must not run on under the tip or the
            // singing. For a grab, the verdict fields are cleared below, or the last singer's
            // verdict could be sent for this one.
            audioHelper.StopAudio();
            robButton.Object.Active = lyricsManager.Object.Active = false;
            if (result.userId == RobResultData.Nobody)
            {
                missTip.ShowTip(NextSong);
                return;
            }
            (isSuccess, isFinishRec) = (false, false);
            robSinger.Object.Active = true;
            robSinger.SetUser(result.userId);
            robSuccessTip.ShowTip(() => StartSinging(result.userId));
        }
    }

    void StartSinging(int singer)
    {
        robSinger.Object.Active = false;
        lyricsManager.Object.Active = true;
        lyricsManager.ShowDownLyrics();
        endbutton.Object.Active = isPlayer && singer == userId;
        playerManager.SetSingPlayer(singer);
    }

    void NextSong()
    {
        robSinger.Object.Active = false;
        // The index moves on locally, without a message from the server: with 5 songs, the step
        // from 4 to 5 ends the game.
        if (++currentIndex >= lyricsInfoList.Count)
        {
            EndGame();
            return;
        }
        nextTip.ShowTip(() =>
        {
            lyricsManager.Object.Active = true;
            lyricsManager.SetIndex(currentIndex, isPlayAudio: true);
            robButton.Object.Active = isPlayer;
        });
    }

    void EndGame()
    {
        readyButton.Object.Active = robButton.Object.Active = endbutton.Object.Active = false;
        // The songs can run out before the ranking arrives. Then isShowResult stays set and
        // OnReceiveGameEnd calls this method again; a ranking that came first is already in
        // endData and is shown now.
        if (endData is null)
        {
            isShowResult = true;
            return;
        }
        endingView.Object.Active = true;
        endingView.SetEndingList(endData.list);
    }

    void OnReceiveGameEnd(EndData data)
    {
        endData = data;
        if (isShowResult)
            EndGame();
    }
}
