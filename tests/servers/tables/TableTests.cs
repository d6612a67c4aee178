/*
 * Checks what the different games have in common, by running seeded tables through a Caller and
 * looking at the messages heard. The tests cover which kinds are sent, that an idle caller still
 * gets a result, that nonsense does not disturb a game, who is seated, that the named songs exist,
 * and which entries are refused. They rely on a seed fixing a game, so a failure can be repeated
 * with the same arguments.
 */
using Lounge.Tests;

namespace Lounge.Servers.Tests;

public class TableTests
{
    /// <summary>
    /// Taken from the register of games, so a game added there gets the nonsense test without a
    /// change here; the InlineData lists need their own entry.
    /// </summary>
    public static TheoryData<string> AllGames => [.. Games.ByName.Keys];

    [Theory]
    [InlineData("piano", "20001 20003 20004 20005 20006 20007 20008 20009 20010 20011")]
    [InlineData("guitar", "21001 21002 21003")]
    [InlineData("robsing", "22001 22002 22003 22004 22005 22006 22007 22008")]
    [InlineData("spy", "GAME_OVER GAME_STATUS ONCE_OVER ONCE_OVER_AGAIN ONCE_OVER_RESULT SPEAK START_GAME SYSTEM_MESSAGE")]
    [InlineData("unocard", "20024 GAME_OVER GAME_STATUS OUT_CARD SEND_CARD START_GAME")]
    [InlineData("xiyoucard", "20024 GAME_OVER GAME_STATUS OUT_CARD READY_GAME SEND_CARD START_GAME")]
    public void Between_them_tables_send_every_message_that_needs_no_request(string game, string kinds)
    {
        // Remainders by 3 and by 2 together run through all six pairs of room mode and watching in
        // six seeds, so 18 seeds cover each pair three times.
        var callers = Enumerable.Range(0, 18).Select(seed => new Caller(game, seed, roomMode: seed % 3, watch: seed % 2 == 0));

        var heard = callers.SelectMany(caller => caller.Listen()).Select(message => message.Kind).Distinct();

        // The expected kinds must be written in ordinal order, digits before letters, or the
        // comparison fails.
        Assert.Equal(kinds.Split(' '), heard.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("piano", "20005")]
    [InlineData("robsing", "22007")]
    [InlineData("spy", "GAME_OVER")]
    [InlineData("unocard", "GAME_OVER")]
    [InlineData("xiyoucard", "GAME_OVER")]
    public void A_caller_who_does_nothing_still_gets_one_result(string game, string result)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var caller = new Caller(game, seed, roomMode: seed % 3);

            Assert.Single(caller.Listen(), message => message.Kind == result);
            // This is the caller's clock, not real time: a game may last from 20 seconds to 8
            // minutes.
            Assert.InRange(caller.Seconds, 20, 8 * 60);
        }
    }

    [Theory, MemberData(nameof(AllGames))]
    public void Nonsense_changes_nothing_in_a_game_that_its_seed_fixes(string game)
    {
        // Broken JSON, JSON of the wrong shape, and readable requests with absurd values such as
        // index 99.
        string[] bodies =
        [
            "", "null", "[]", "{", """{"state":[]}""", """{"data":[],"state":{}}""",
            """{"data":"{\"gameType\":5}","score":-1}""", """{"type":9,"index":99,"score":1000000}""",
        ];
        object?[] payloads = [null, 3, new { voteIndex = 99, card = -1, cards = new[] { 0x7F } }, new { cards = "all" }];
        // Still only a query: the undisturbed game runs when Assert.Equal reads it at the end.
        var quiet = new Caller(game, seed: 3).Listen().Select(message => message.Body.ToJsonString());

        var caller = new Caller(game, seed: 3);
        var heard = new List<string>();
        // The nonsense goes out after each message heard, and so at every stage the game
        // announces. ERROR answers may come and are left out; any other extra, missing or changed
        // message makes the lists differ.
        foreach (var message in caller.Listen().Where(message => message.Kind != "ERROR"))
        {
            heard.Add(message.Body.ToJsonString());
            foreach (var type in new[] { 0, 10003, 10019, 11000, 11002, 12003 })
                Array.ForEach(bodies, body => caller.Send(type, body));
            foreach (var gameType in new[] { "OUT_CARD", "ONCE_OVER", "?" })
                Array.ForEach(payloads, payload => caller.Command(gameType, payload));
        }

        Assert.Equal(quiet, heard);
    }

    [Theory]
    [InlineData(7, false, "7")]
    [InlineData(1001, false, "1001")]
    [InlineData(7, true, null)]
    public void Everyone_looks_different_and_only_a_caller_who_plays_is_seated(int userId, bool watch, string? seatedAs)
    {
        for (var seed = 0; seed < 20; seed++)
        {
            var status = new Caller("spy", seed, watch: watch, userId: userId).Await("GAME_STATUS");

            var players = status.Records("playerInfo");
            Assert.Distinct(players.Select(player => player.Text("avartar")));
            // A caller who plays sits at index 0; for a watcher the id is not in the list and
            // IndexOf gives -1.
            Assert.Equal(seatedAs is null ? -1 : 0, Array.IndexOf(status.Texts("player"), userId.ToString()));
            // The look of user 7 is the same under all 20 seeds, so it must not depend on the
            // seed.
            if (seatedAs == "7")
                Assert.Equal("""{"hair":"GirlHair_004","foreground":"Foreground_007"}""", players[0].Text("characterInfo"));
        }
    }

    [Fact]
    public void Every_song_that_a_table_names_is_baked_and_can_be_performed()
    {
        var root = Baked.File("server");
        for (var seed = 0; seed < 3; seed++)
        {
            // Touches (20010) and chords (21002) show that a song was really performed; for
            // robsing only the presence of the sound files is checked.
            Assert.Contains(new Caller("piano", seed, roomMode: 1, watch: true, root).Listen(), heard => heard.Kind == "20010");
            Assert.Contains(new Caller("guitar", seed, watch: true, root: root).Listen(), heard => heard.Kind == "21002");
        }
        Assert.All(RobSingSong.All, song => Assert.True(File.Exists($"{root}/vorn/resource/robMusic/{song.File}.mp3")));
    }

    [Fact]
    public void An_entry_without_a_user_or_with_another_version_is_refused()
    {
        var caller = new Caller("unocard", userId: 0);

        Assert.Equal("ENTER_ERROR", Assert.Single(caller.Listen()).Kind);
        // Goes through the caller already refused for user 0. The valid entry after it is
        // accepted, so a refusal must not block later tries.
        Assert.Equal("ENTER_ERROR", Assert.Single(caller.Send(11000, new { userId = 7, version = "2.0.0" })).Kind);
        Assert.Equal("GAME_STATUS", Assert.Single(caller.Send(11000, new { userId = 7, version = "1.0.0" })).Kind);
    }
}
