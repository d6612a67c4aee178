namespace Lounge.Shell;

/// <summary>The parameters of a mini-game.</summary>
public class GameInitData
{
    public int userId;
    public string? ticket;

    /// <summary>The game server; without one, a game that can plays offline.</summary>
    public string? url;

    /// <summary>False for a watcher.</summary>
    public bool isPlayer;
    public int roomMode;

    /// <summary>For the log, and so without the ticket.</summary>
    public override string ToString() => $"userId {userId}, isPlayer {isPlayer}, roomMode {roomMode}";
}

/// <summary>The piano game's name for the same parameters.</summary>
public sealed class PianoData : GameInitData;

/// <summary>A table-game player as the game server sends it.</summary>
public class PlayerInfo
{
    public string? userId;
    public string? nickName;

    /// <summary>The address of the player's portrait.</summary>
    public string? avartar;
    public int gender;

    /// <summary>The JSON text of a <see cref="CharacterInfo"/>.</summary>
    public string? characterInfo;
}

/// <summary>The addresses of the portraits that the match scene shows.</summary>
public sealed class AvartarListArg
{
    public string[]? avartarList;
}

/// <summary>Tells a card table that a microphone was opened (1) or closed (0).</summary>
public sealed class RoomMicrophoneState
{
    public string broadcastType = "MICROPHONE_STATE";
    public int state;
}
