using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

// The player's video of the game: square and without sound, handed to the host to save.
public sealed partial class GuitarGameController
{
    const int VideoSide = 1080;

    public required Button resetButton, startButton, stopButton, saveButton;

    /// <summary>The camera whose picture is recorded.</summary>
    public required Camera uiCamera;

    /// <summary>The last recording whose file is whole.</summary>
    public string? videoPath;

    RecordState recording;

    /// <summary>Counts the recordings stopped, so that a file that was given up on is never taken for a later one.</summary>
    int take;

    /// <summary>A save that was pressed while its file was being finished.</summary>
    bool isSaveWaiting;

    enum RecordState { Idle, Running, Finishing }

    /// <summary>From the start of a recording until its file is whole.</summary>
    public bool isRecording => recording != RecordState.Idle;

    /// <summary>Online the host is asked first, and answers with its own command.</summary>
    public void OnClickStart()
    {
        Log.Info("OnClickStart");
        if (!string.IsNullOrEmpty(ticket))
            Tell("onClickStartRecordScreen");
        else
            StartRecord();
    }

    public void StartRecord()
    {
        if (isRecording)
            return;
        Log.Info("startRecord");
        OnClickReset();
        recording = RecordScreenUitls.StartRecord(uiCamera, false, VideoSide, VideoSide) ? RecordState.Running : RecordState.Idle;
        startButton.Object.Active = !isRecording;
        stopButton.Object.Active = isRecording;
    }

    public void OnClickStop()
    {
        if (recording != RecordState.Running)
            return;
        Log.Info("OnClickStop");
        AudioUtils.StopSound();
        recording = RecordState.Finishing;
        var stopped = ++take;
        // Before the stop, which may report a lost file at once.
        (startButton.Object.Active, saveButton.Object.Active, stopButton.Object.Active) = (true, true, false);
        RecordScreenUitls.StopRecord(path => OnFileWhole(stopped, path), () => OnFileLost(stopped));
        Tell("onClickStopRecordScreen");
    }

    /// <summary>A file that is still being finished is handed over once it is whole.</summary>
    public void OnClickSave()
    {
        Log.Info("OnClickSave:" + videoPath);
        saveButton.Object.Active = false;
        if (recording == RecordState.Finishing)
            isSaveWaiting = true;
        else
            Tell("onClickSaveRecordScreen", videoPath ?? "");
    }

    // From a reset: the file is finished, but not offered.
    void AbandonRecording()
    {
        if (recording == RecordState.Running)
            RecordScreenUitls.StopRecord(null);
        (recording, isSaveWaiting) = (RecordState.Idle, false);
        take++;
        Tell("onClickStopRecordScreen");
    }

    // No path: the recording had already been stopped elsewhere, so there is no file of this take.
    void OnFileWhole(int stopped, string? path)
    {
        if (path is null)
        {
            OnFileLost(stopped);
            return;
        }
        if (IsDestroyed || stopped != take)
            return;
        (videoPath, recording) = (path, RecordState.Idle);
        if (isSaveWaiting)
        {
            isSaveWaiting = false;
            Tell("onClickSaveRecordScreen", path);
        }
    }

    void OnFileLost(int stopped)
    {
        if (IsDestroyed || stopped != take)
            return;
        Log.Warning("the recording could not be finished");
        (recording, isSaveWaiting) = (RecordState.Idle, false);
        saveButton.Object.Active = false;
    }

    void ShowButtons()
    {
        resetButton.Object.Active = startButton.Object.Active = isPlayer;
        stopButton.Object.Active = saveButton.Object.Active = false;
        soundSets.Active = isPlayer && isInitChords;
        watcherBadge.Active = !isPlayer;
    }

    static void Tell(string eventName, string arg = "") => StartManager.instance.OnEventCallback(eventName, arg);
}
