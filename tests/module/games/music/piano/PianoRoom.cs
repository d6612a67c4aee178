using Lounge.Games.Piano;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Piano;

/// <summary>The piano scene with a four-tile song, a scripted server, and a sound pool that notes what it plays.</summary>
sealed class PianoRoom : IHostAudioUtils, IDisposable
{
    /// <summary>Two taps, a hold of two heights and a last tap. A tick is a millisecond.</summary>
    const string Chart = """
        {"bpm":100,"tickPerTile":288,"tiles":[
          {"start":0,"duration":288,"line":0,"notes":[{"appear":0,"id":60},{"appear":0,"id":109},{"appear":144,"id":64}]},
          {"start":288,"duration":288,"line":2,"notes":[{"appear":0,"id":21}]},
          {"start":576,"duration":576,"line":1,"notes":[{"appear":0,"id":108}]},
          {"start":1152,"duration":288,"line":3}]}
        """;

    const string Couple = """[{"userId":7,"gender":0,"avartar":"nowhere.png"},{"userId":8,"gender":1}]""";

    readonly TempFolder files = new();

    public PianoRoom(int roomMode, bool isPlayer = true, int height = 960)
    {
        var folder = Directory.CreateDirectory(files.File("vorn/resource/music_new/res"));
        File.WriteAllText(Path.Combine(folder.FullName, "song.json"), Chart);
        Host = new(new HostSetup
        {
            Servers = true,
            ServerRoot = files.Path,
            Height = height,
            Settings = settings => settings with { SoundPool = _ => this },
        });
        Server = new(Host);
        Enter(Host, Server.Url, roomMode, isPlayer);
    }

    public TestHost Host { get; }
    public ScriptedServer Server { get; }
    public List<string> Loaded { get; } = [];

    /// <summary>The file names, without their suffix, of the notes played so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The tile reports so far, each as "tile:state:score".</summary>
    public List<string> Reports =>
        [.. Server.BodiesOf(10003).Select(Json.Read<Report>).Select(each => $"{each.pianoTileId}:{each.state}:{each.score}")];

    public static IEnumerable<TileController> Tiles => SceneObject.Require("Board").AllBelow<TileController>();

    public static TileController? Tile(int id) => Tiles.FirstOrDefault(tile => tile.GetPianoData().id == id);

    /// <summary>The pixel just inside the middle of a tile's lower edge.</summary>
    public static Vector2 FootOf(TileController tile)
    {
        var bounds = tile.Object.Require<SpriteRenderer>().Bounds;
        return Camera.Main!.WorldToScreen(new(bounds.Center.X, bounds.Y + 0.1f, 0));
    }

    public static TestHost Enter(TestHost host, string? url, int roomMode, bool isPlayer = true) =>
        host.Open("piano").Send("SetGameParams",
            Json.Write(new GameInitData { userId = 7, ticket = "secret", url = url, isPlayer = isPlayer, roomMode = roomMode }));

    public PianoRoom SetUp(string users = Couple, int startFrame = 0)
    {
        Server.Say(20001, $$"""
            {"musicName":"练习曲","musicFile":"song.json","difficulty":1,"startFrame":{{startFrame}},"userList":{{users}}}
            """);
        Host.Frames(2);
        return this;
    }

    public PianoRoom Start(int startFrame = 0)
    {
        SetUp(startFrame: startFrame).Server.Say(20003);
        return this;
    }

    /// <summary>Waits for a tile's foot to be well on the screen, and gives that pixel.</summary>
    public Vector2 Await(int id)
    {
        Host.Until(() => Tile(id) is { } tile && FootOf(tile).Y < 0.8f * Screen.Height);
        return FootOf(Tile(id)!);
    }

    public PianoRoom Tap(int id)
    {
        Host.Tap(Await(id));
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        files.Dispose();
    }

    int IHostAudioUtils.loadSound(string path)
    {
        Loaded.Add(path);
        return Loaded.Count;
    }

    void IHostAudioUtils.playSound(int soundId, float volume) => Heard.Add(Path.GetFileNameWithoutExtension(Loaded[soundId - 1]));

    void IHostAudioUtils.unloadSound(int soundId) => Loaded[soundId - 1] = "";

    sealed class Report
    {
        public int pianoTileId = -1, state = -1, score = -1;
    }
}
