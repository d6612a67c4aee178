using Lounge.Games.RobSing;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Games.RobSing;

/// <summary>The grab-to-sing scene at a scripted server, user 7 among three players, with two songs on the resource server.</summary>
sealed class SingRoom : IDisposable
{
    public const int Me = 7, Other = 8;

    /// <summary>Three players, two songs; the second song's file is not on the server.</summary>
    public const string Init = """
        {"musicList":[
          {"upLyrics":"两只老虎\n跑得快","downLyrics":"一只没有眼睛\n真奇怪","musicName":"两只老虎","singer":"童谣","musicFile":"two_tigers"},
          {"upLyrics":"好一朵\n茉莉花","downLyrics":"芬芳美丽\n满枝桠","musicName":"茉莉花","singer":"民歌","musicFile":"nowhere"}],
         "playerList":[
          {"userId":7,"nickname":"小满","avartarUrl":"nowhere.png","gender":0},
          {"userId":8,"nickname":"Leo","gender":1,"score":2},
          {"userId":9,"nickname":"Mia","gender":0}],
         "currentIndex":0,"currentStep":0,"singerUserId":-1}
        """;

    readonly List<string> heard = [];

    public SingRoom(bool isPlayer = true, string? url = "scripted")
    {
        Host = new(servers: true);
        Server = new(Host);
        Enter(Host, url == "scripted" ? Server.Url : url, isPlayer);
        Mixer.Started += Hear;
    }

    public TestHost Host { get; }
    public ScriptedServer Server { get; }

    /// <summary>The songs that started to play, by file name; a click of a button is no song.</summary>
    public List<string> Songs => [.. heard.Select(clip => SongFiles.FirstOrDefault(file => KeyOf(file) == clip)).OfType<string>()];

    static readonly string[] SongFiles = ["two_tigers", "nowhere"];

    static string KeyOf(string file) => Md5Utils.GetMd5($"{ModuleSettings.Current.ResourceServer}/vorn/resource/robMusic/{file}.mp3");

    /// <summary>The game data sent so far, each as "type:index:result".</summary>
    public List<string> Moves =>
        [.. Server.BodiesOf(12003).Select(Json.Read<Move>).Select(move => $"{move.type}:{move.index}:{move.result}")];

    /// <summary>Whose avatar stands in the frame, if anyone's.</summary>
    public static string? Framed => SceneObject.Require("PositionPool/0").Children.FirstOrDefault(child => child.Active && child.Name != "ModelCamera")?.Name;

    public static TestHost Enter(TestHost host, string? url, bool isPlayer = true) =>
        host.Open("robSing").Send("SetGameParams",
            Json.Write(new GameInitData { userId = Me, ticket = "secret", url = url, isPlayer = isPlayer }));

    public SingRoom SetUp(string init = Init)
    {
        Server.Say(22001, init);
        Host.Frames(2);
        return this;
    }

    public SingRoom Start(string init = Init)
    {
        SetUp(init).Server.Say(22003);
        return this;
    }

    /// <summary>The server gives the current song to a player, and the grab tip has played out.</summary>
    public SingRoom Grabbed(int userId)
    {
        Server.Say(22004, $$"""{"type":0,"userId":{{userId}},"result":0}""");
        Host.Until(() => SceneObject.Require("LyricsManager").ActiveInHierarchy, seconds: 3);
        return this;
    }

    public SingRoom Verdict(string text)
    {
        Host.Send("SetRecordSingResult", text);
        return this;
    }

    public void Dispose()
    {
        Mixer.Started -= Hear;
        Host.Dispose();
        Server.Dispose();
    }

    void Hear(AudioClip clip) => heard.Add(clip.Name);

    sealed class Move
    {
        public int type = -1, index = -1, result = -1;
    }
}
