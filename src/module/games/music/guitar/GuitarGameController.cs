using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>
/// Runs the guitar game. The player presses the chords of the song in order and the host sounds them; watchers follow the
/// player's presses. There is no score and no end: the player leaves when they like, watchers when the server says.
/// </summary>
public sealed partial class GuitarGameController : Component
{
    public readonly string DOMAIN = ModuleSettings.Current.ResourceServer + "/vorn/pas/";

    public required ChordLayoutController chordLayout;
    public required SentenceLayoutController sentenceLayout;
    public required LightController lightController;
    public required Text musicNameUI;

    /// <summary>The player's choice of sound set, with a chip for each set in order, once the song's sounds are there.</summary>
    public required SceneObject soundSets;

    public required SceneObject[] soundSetChips;

    public required SceneObject watcherBadge;

    /// <summary>The panel behind the chord buttons, shown once there are any.</summary>
    public required SceneObject chordShelf;

    /// <summary>The sound set of the chords, from the server.</summary>
    public int chordType;

    public MusicData? musicData;
    public bool isInitChords;

    /// <summary>The position in the chord play queue of the next chord to play.</summary>
    public int playIndex;

    public string? musicFileUrl, musicName;
    public string? socketUrl, ticket;
    public int userId;
    public bool isPlayer = true;
    public BaseDelegate? gameDelegate;

    public void Init(int userId, string? url, string? ticket, bool isPlayer)
    {
        (this.userId, socketUrl, this.ticket, this.isPlayer) = (userId, url, ticket, isPlayer);
        ShowButtons();
        InitDelegate();
    }

    public void OnClickChordButton(ChordData chord)
    {
        Log.Info("GuitarGameController OnClickChordButton " + chord.tag + chord.index);
        AudioUtils.PlayChordSound(chord.tag, 1, 1);
        if (musicData?.chordPlayQueue is not { Count: > 0 } queue)
            return;
        if (chord.tag == queue[playIndex].tag)
        {
            playIndex = Math.Min(playIndex + 1, queue.Count - 1);
            UpdateFocusChord();
        }
        gameDelegate?.SendGameData(chord.index, playIndex);
        ShowLight(chord.index);
    }

    public void OnClickReset()
    {
        Log.Info("OnClickReset");
        playIndex = 0;
        AudioUtils.StopSound();
        if (musicData is null)
            return;
        UpdateFocusChord();
        ShowButtons();
        if (isRecording)
            AbandonRecording();
        gameDelegate?.SendGameData(0, 0);
    }

    /// <summary>Preloads the chords in another sound set; the game's own sound set stays.</summary>
    public void OnChangeChordType(int type)
    {
        Log.Info("OnChangeChordType: " + type);
        if (musicData is null)
            return;
        AudioUtils.InitGuitarSound(type, musicData.chordList);
        ShowSoundSet();
    }

    public void ShowLight(int index) => lightController.SetColorIndex(index);

    protected override void OnUpdate()
    {
        if (musicData is null || isInitChords)
            return;
        isInitChords = true;
        chordLayout.OnClickCallback = OnClickChordButton;
        chordLayout.SetChordList(musicData.chordList, isPlayer);
        chordShelf.Active = musicData.chordList.Count > 0;
        sentenceLayout.SetSentenceList(musicData.sentenceList);
        AudioUtils.InitGuitarSound(chordType, musicData.chordList);
        soundSets.Active = isPlayer;
        ShowSoundSet();
        UpdateFocusChord();
    }

    protected override void OnDisable()
    {
        Log.Info("guitar scene on disable");
        if (recording == RecordState.Running)
            RecordScreenUitls.StopRecord(null);
        AudioUtils.StopSound();
        gameDelegate?.OnDisable();
    }

    void InitDelegate()
    {
        gameDelegate = string.IsNullOrEmpty(socketUrl)
            ? new SingleDelegate(userId, ticket, socketUrl, GameConnection.ProtocolVersion)
            : new OnlineDelegate(userId, ticket, socketUrl, GameConnection.ProtocolVersion);
        gameDelegate.receiveInitInfoListener = OnReceiveInitInfo;
        gameDelegate.updateGameDataListener = OnUpdateGameData;
        gameDelegate.receiveExitListener = OnExitGame;
        gameDelegate.SendEnterGame();
    }

    void OnReceiveInitInfo(InitData data)
    {
        musicName = data.musicName;
        var url = musicFileUrl = DOMAIN + data.musicFile + ".txt";
        (playIndex, chordType) = (data.startPlayIndex, data.chordType);
        // A later set-up brings its own song, which is set up afresh; the chart of an earlier one that comes late is dropped.
        MusicLoader.Load(url, song =>
        {
            if (!IsDestroyed && url == musicFileUrl)
                (musicData, isInitChords) = (song, false);
        });
        InitUI();
    }

    void InitUI()
    {
        ShowButtons();
        musicNameUI.Value = musicName ?? "";
    }

    void OnUpdateGameData(GameData data)
    {
        if (isPlayer)
            return;
        var count = musicData?.chordPlayQueue.Count ?? int.MaxValue;
        if (data.playIndex < 0 || data.playIndex >= count)
        {
            Log.Warning($"guitar press out of the song: {data.playIndex} of {count}");
            return;
        }
        // Before its chart the song shows nothing, but it takes up the player's place once it does.
        playIndex = data.playIndex;
        if (musicData is null)
            return;
        UpdateFocusChord();
        ShowLight(data.chordIndex);
    }

    void OnExitGame()
    {
        if (!isPlayer)
            gameDelegate?.ExitGame();
    }

    /// <summary>The chip of the set that sounds stands out.</summary>
    void ShowSoundSet()
    {
        foreach (var (type, chip) in soundSetChips.Index())
            chip.Child("Unlit")!.Active = type != AudioUtils.chordType;
    }

    /// <summary>Lights the next chord to play, in the buttons and in the lyrics.</summary>
    void UpdateFocusChord()
    {
        if (musicData?.chordPlayQueue is not { Count: > 0 } queue)
            return;
        playIndex = Math.Clamp(playIndex, 0, queue.Count - 1);
        var chord = queue[playIndex];
        chordLayout.SetFocusIndex(chord.index);
        sentenceLayout.SetFocusIndex(playIndex, chord.index);
    }
}
