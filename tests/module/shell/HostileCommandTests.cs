/*
 * Posts random commands with malformed arguments to every scene but the start one, then looks
 * through the log for exceptions. HostCommands.Of supplies the commands that the scene's Manager
 * and the StartManager accept, so a new command is covered without a change here. Errors pile up
 * over all the scenes and are judged once at the end by IsCrash, after which a normal seat list
 * must still dress a user.
 */
using System.Text.RegularExpressions;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests;

/// <summary>Every command of every scene, with arguments that no sane host sends, in a seeded random order.</summary>
public sealed partial class HostileCommandTests
{
    const int CommandsPerScene = 150;

    /// <summary>
    /// Mixes broken JSON, well-formed JSON with bad values, separators without fields, numbers past
    /// the range of int (2147483648) or double (1e309), and very long texts. An argument is drawn
    /// without regard to the command, so most pairs do not fit.
    /// </summary>
    static readonly string[] Arguments =
    [
        "", " ", "&", "&&&", "#", "###", "1&", "&1", "-1", "0", "99", "2147483648", "NaN", "1e309", "-0.0", "true",
        "null", "{", "}", "[]", "{}", "\"text\"", """{"list":null}""", """{"list":[null]}""", """{"list":[{"seatId":99}]}""",
        """{"list":[{"userId":5,"seatId":-3,"characterInfo":"{"}]}""", """{"type":77,"clothName":"../../etc"}""",
        "7&eyeBlink_L=2#jawOpen=-5#nope=1", "7&1#2", "7&a#b#c", "0&0#0#0#0#0", "-1&idle", "7&idle", "8&walk",
        "Single", "Multi", "1#0#1#0#1#0#1#0#1", "9#9", "fg#7#..#http://127.0.0.1:1/x.png", "小满🌸&😀#😀",
        new string('9', 400), new string('{', 2000), string.Concat(Enumerable.Repeat("7&", 5000)),
        string.Concat(Enumerable.Repeat("1#", 20000)),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_command_breaks_a_scene_and_a_good_one_works_afterwards(int seed)
    {
        using var host = new TestHost(servers: true, seed: seed);
        // The same seed drives the host and the choices here, so a failing order can be run again.
        var chance = new Random(seed);
        var keys = StartManager.SceneKeys.Where(key => key != "start").ToArray();
        chance.Shuffle(keys);

        foreach (var key in keys)
        {
            host.Open(key).Frames(2);
            // A game plays offline first, so that the commands meet a running game rather than an idle scene.
            if (SceneObject.Find("Manager") is { } manager && HostCommands.Of(manager).Contains("SetGameParams"))
                host.Send("SetGameParams", """{"userId":7,"isPlayer":true,"roomMode":1}""").Wait(2);
            // ChangeScene is left out so that the scene stays up for all its commands; it is sent
            // once after them, also with a bad argument.
            var targets = new[] { "Manager", "StartManager" }
                .SelectMany(name => SceneObject.Find(name) is { } root ? HostCommands.Of(root).Select(command => (name, command)) : [])
                .Where(target => target.command != "ChangeScene")
                .ToArray();
            // The check on the length guards the draw below, which would index an empty array.
            for (var i = 0; i < CommandsPerScene && targets.Length > 0; i++)
            {
                var (name, command) = targets[chance.Next(targets.Length)];
                HostCommands.Post(name, command, Arguments[chance.Next(Arguments.Length)]);
                host.Frames(chance.Next(1, 4));
            }
            HostCommands.Post("StartManager", "ChangeScene", Arguments[chance.Next(Arguments.Length)]);
            host.Wait(0.5f);
        }

        List<string> crashes = [.. host.Errors.Where(IsCrash)];
        Assert.Empty(crashes);
        // The refusals logged so far are cleared first, so the last check allows no error at all
        // from the good commands.
        host.Clear().Open("room").Send("SetRoomSeatType", "Multi").Send("SetSeatInfo", OneUser).Until("onPutClothFinish");
        Assert.Empty(host.Errors);
    }

    /// <summary>A failure to read JSON or a number is how a command refuses its argument; anything else is a fault.</summary>
    static bool IsCrash(string line) => CrashLine().IsMatch(line) && !line.Contains("JsonException") && !line.Contains("FormatException");

    const string OneUser =
        """{"list":[{"userId":7,"seatId":0,"userInfo":{"userId":7,"gender":0,"nickname":"Mia"},"characterInfo":"{\"hair\":\"GirlHair_001\"}"}]}""";

    /// <summary>
    /// Matches the type name and colon of a logged exception, so an error line without one does not
    /// count as a crash.
    /// </summary>
    [GeneratedRegex(@"\w+Exception: ")]
    private static partial Regex CrashLine();
}
