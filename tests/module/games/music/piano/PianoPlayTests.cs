/*
 * Checks how tiles answer touches: which notes sound, what is reported to the server and what a
 * watcher sees. The tests play PianoRoom's four-tile chart, where tile 2 is the hold, and Await
 * lets the scene run until a tile's foot can be touched. PianoRoom also stands in for the sound
 * pool, so Heard lists played notes, while Reports lists "tile:state:score" as sent. State 0 is a
 * scored touch, 1 a missed tile and 2 a touch out of order.
 */
using Lounge.Games.Piano;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Piano;

/// <summary>Tiles, touches and notes.</summary>
public class PianoPlayTests
{
    [Fact]
    public void A_tap_sounds_in_its_own_frame_and_scores_once()
    {
        using var room = new PianoRoom(roomMode: 0).Start();

        var foot = room.Await(0);
        room.Host.Touch(TouchPhase.Began, foot);
        Assert.Equal(["60"], room.Heard);
        // Tile 0 starts with notes 60 and 109 together. There is no sound for 109, which is logged
        // without silencing 60.
        Assert.Contains("piano sound not found:109", room.Host.Lines);

        // The second tap on the same tile must add neither sound nor score. The wait covers the
        // tile's later note, 64, due 144 milliseconds after the first.
        room.Host.Touch(TouchPhase.Ended, foot).Tap(foot).Wait(0.25f);
        Assert.Equal(["60", "64"], room.Heard);
        Assert.Equal(["0:0:2"], room.Reports);
        Assert.Equal(0.2f, PianoRoom.Tile(0)!.Object.Require<SpriteRenderer>().Alpha, 0.001f);
        // Touches are shared in live rooms, and mode 0 is not one.
        Assert.Empty(room.Server.BodiesOf(10006));
    }

    [Fact]
    public void Tiles_touched_out_of_order_sound_but_earn_nothing_and_only_untouched_ones_are_missed()
    {
        using var room = new PianoRoom(roomMode: 0).Start();

        // Tile 0 is passed over, which puts both touches out of order. The touch on the hold is
        // never lifted, yet it is reported once and earns nothing.
        room.Tap(1).Host.Touch(TouchPhase.Began, room.Await(2)).Wait(3);

        Assert.Equal(["21", "108"], room.Heard);
        Assert.Equal(["1:2:0", "2:2:0", "0:1:0", "3:1:0"], room.Reports);
        Assert.Equal(["{}"], room.Server.BodiesOf(10004));
    }

    [Theory]
    [InlineData(0.15f, 2)]
    [InlineData(2f, 5)]
    public void A_hold_earns_a_point_every_six_steps_until_it_is_let_go_or_runs_out(float seconds, int points)
    {
        // Tiles 0 and 1 have to be played first, since a hold touched out of order earns nothing.
        using var room = new PianoRoom(roomMode: 0, height: 1170).Start().Tap(0).Tap(1);

        var foot = room.Await(2);
        // Two seconds outlast the hold's 576 ticks, or 0.576 seconds, so the tile's end stops the
        // points at 5. The last wait would reveal points earned after letting go.
        room.Host.Touch(TouchPhase.Began, foot).Wait(seconds).Touch(TouchPhase.Ended, foot).Wait(3);

        Assert.Equal(Enumerable.Repeat("2:0:1", points), room.Reports.Where(report => report.StartsWith("2:")));
    }

    [Fact]
    public void With_automatic_play_every_tile_scores()
    {
        using var room = new PianoRoom(roomMode: 0);
        SceneObject.FindComponent<PianoGameController>()!.autoPlay = true;

        room.Start().Host.Wait(3);

        Assert.Equal(["0:0:2", "1:0:2", .. Enumerable.Repeat("2:0:1", 5), "3:0:2"], room.Reports);
    }

    [Fact]
    public void In_a_live_room_the_player_shares_each_touch_in_the_tiles_own_coordinates()
    {
        using var room = new PianoRoom(roomMode: 1).Start().Tap(0);

        // The numbers are positions on the tile, not pixels. The patterns leave room for rounding:
        // x may come out as 0.5 or 0.49.
        Assert.Collection(room.Server.BodiesOf(10006),
            down => Assert.Matches("""^\{"eventType":0,"pianoId":0,"frame":\d+0,"x":0\.(5|49)\d*,"y":-1\.[56]\d*\}$""", down),
            up => Assert.StartsWith("""{"eventType":1,"pianoId":0,""", up));
    }

    [Fact]
    public void A_watcher_replays_touches_on_their_frame_and_reports_nothing()
    {
        using var room = new PianoRoom(roomMode: 1, isPlayer: false).Start();

        // No tile has the id 99; that record must pass without an error.
        room.Server
            .Say(20010, """{"pianoId":99,"frame":0}""")
            .Say(20010, """{"pianoId":1,"frame":510}""")
            .Say(20010, """{"pianoId":2,"frame":800,"x":0.5,"y":-1.7}""");
        // A watcher's own touch must do nothing.
        room.Tap(1);
        Assert.Empty(room.Heard);

        room.Server.Say(20010, """{"pianoId":0,"frame":20}""");
        Assert.Equal(["60"], room.Heard);

        room.Host.Wait(3);
        // 64 is the second note of tile 0. Note 21 is absent, so neither the watcher's tap nor the
        // record for tile 1 sounds it.
        Assert.Equal(["60", "64", "108"], room.Heard);
        Assert.Equal([10001], room.Server.Requests.Select(request => request.Type));
        Assert.Empty(room.Host.Errors);
    }

    [Fact]
    public void A_late_watcher_skips_the_past_tiles_and_finds_the_present_one_on_its_way_down()
    {
        // Tiles 0 and 1 end by 576, while the hold runs from 576 to 1152, so 864 is its middle.
        using var room = new PianoRoom(roomMode: 0, isPlayer: false).Start(startFrame: 864);

        room.Host.Until(() => PianoRoom.Tiles.Any()).Frames(2);

        var hold = Assert.Single(PianoRoom.Tiles);
        Assert.Equal(2, hold.GetPianoData().id);
        Assert.InRange(PianoRoom.FootOf(hold).Y, 690, 740);
    }

    [Fact]
    public void The_88_notes_are_loaded_at_start_up_and_a_released_pool_only_complains()
    {
        using var room = new PianoRoom(roomMode: 0);
        Assert.Equal(88, room.Loaded.Distinct().Count(path => File.Exists(Baked.File("streaming/" + path))));

        AudioUtils.release();
        AudioUtils.playPianoSound(60);

        Assert.Equal(-1, AndroidNativeAudio.load("android/Piano/notes/60.mp3"));
        // Releasing unloads each sound, and PianoRoom blanks the path of an unloaded one.
        Assert.Equal(Enumerable.Repeat("", 88), room.Loaded);
        Assert.Equal(Enumerable.Repeat("AndroidNativeAudio not makePool!", 2), room.Host.Errors);
    }
}
