using Lounge.Games.Guitar;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Guitar;

/// <summary>The guitar scene with a three-sentence song and a scripted server; or offline, where the song is the built-in one.</summary>
sealed class GuitarRoom : IDisposable
{
    /// <summary>
    /// The chords C, G, C, Am, G. The chord of 三 begins halfway through it, that of 五 in the word before, and 六 has no time span.
    /// </summary>
    public const string Chart = """
        {"sentenceList":[
          {"wordList":[{"start":0,"end":1000,"value":"一","chodStart":0,"chodName":"C"},{"start":1000,"end":2000,"value":"二"},
                       {"start":2000,"end":3000,"value":"三","chodStart":2500,"chodName":"G"}]},
          {"wordList":[{"start":3000,"end":3500,"value":"四","chodStart":3000,"chodName":"C"},
                       {"start":3500,"end":4000,"value":"五","chodStart":1000,"chodName":"Am"}]},
          {"wordList":[{"start":5000,"end":5000,"value":"六","chodStart":5000,"chodName":"G"}]}]}
        """;

    readonly TempFolder files = new();

    public GuitarRoom(bool online = true, bool isPlayer = true)
    {
        var folder = Directory.CreateDirectory(files.File("vorn/pas"));
        foreach (var name in new[] { "song", SingleDelegate.DemoChart })
            File.WriteAllText(Path.Combine(folder.FullName, name + ".txt"), Chart);
        Host = new(new HostSetup { Servers = true, ServerRoot = files.Path });
        Server = online ? new(Host) : null;
        Host.Open("guitar").Send("SetGameParams", Json.Write(new GameInitData
        {
            userId = 7,
            ticket = online ? "secret" : null,
            url = Server?.Url,
            isPlayer = isPlayer,
        }));
    }

    public TestHost Host { get; }
    public ScriptedServer? Server { get; }

    public static GuitarGameController Game => SceneObject.FindComponent<GuitarGameController>()!;

    public static List<ChordButtonController> Buttons => Game.chordLayout.chordButtonList;

    /// <summary>The presses reported so far, each as "chordIndex:playIndex".</summary>
    public List<string> Presses =>
        [.. Server!.BodiesOf(11002).Select(Json.Read<GameData>).Select(press => $"{press.chordIndex}:{press.playIndex}")];

    /// <summary>Online the server names the song; offline the built-in song is there already.</summary>
    public GuitarRoom SetUp(string musicFile = "song")
    {
        Server?.Say(21001, $$"""{"musicName":"练习曲","musicFile":"{{musicFile}}","chordType":0,"startPlayIndex":0}""");
        if (musicFile == "song")
            Host.Until(() => Game.isInitChords);
        return this;
    }

    public GuitarRoom Press(string chord)
    {
        Host.Tap(Buttons.Single(button => button.chordTag == chord).Object);
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Server?.Dispose();
        files.Dispose();
    }
}
