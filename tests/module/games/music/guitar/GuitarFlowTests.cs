/*
 * Follows a guitar game through its messages: the server sends the song as 21001, a press as 21002
 * and the end as 21003, while the tests read the events sent to the host app and the presses
 * reported back. A player moves the song by pressing chords; a watcher is moved only by the
 * server. Recording goes through the test device, whose files finish some frames after a stop, and
 * several tests depend on that delay.
 */
using Lounge.Games.Guitar;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Guitar;

/// <summary>From the song's arrival to the player's last chord, the watchers' view, and the recording.</summary>
public class GuitarFlowTests
{
    [Fact]
    public void The_chords_are_preloaded_in_the_sound_set_and_a_press_stops_the_last_sound_first()
    {
        using var room = new GuitarRoom().SetUp();
        // Each argument joins the chord's index plus one, the sound set and the tag. Choosing
        // Nylon changes the middle number from 0 to 1, after the old sounds are unloaded by their
        // first number.
        Assert.Equal(["1&0&C", "2&0&G", "3&0&Am"], room.Host.ArgsOf("preloadSound"));
        Assert.Equal(["C", "G", "Am"], GuitarRoom.Buttons.Select(button => button.text.Value));

        room.Host.Clear();
        // C is due here, so a wrong chord sounds as well; it just does not advance the song.
        room.Press("G");
        Assert.Equal([("stopAllSound", ""), ("playSound", "2&0&G")], room.Host.Events);

        room.Host.Clear().Tap("Nylon");
        Assert.Equal(["1", "2", "3"], room.Host.ArgsOf("unloadSound"));
        Assert.Equal(["1&1&C", "2&1&G", "3&1&Am"], room.Host.ArgsOf("preloadSound"));
        room.Press("C");
        Assert.Equal(["1&1&C"], room.Host.ArgsOf("playSound"));
        Assert.DoesNotContain(room.Host.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public void Only_the_right_chord_advances_and_the_last_one_stays_lit()
    {
        using var room = new GuitarRoom().SetUp();
        foreach (var chord in (string[])["G", "C", "G", "C", "Am", "G", "G"])
            room.Press(chord);

        // Each entry is the pressed chord's index and the place after the press. The song is C, G,
        // C, Am, G: the first G is wrong and stays at 0, and the last place, 4, holds however
        // often G is pressed.
        Assert.Equal(["1:0", "0:1", "1:2", "0:3", "2:4", "1:4", "1:4"], room.Presses);
        Assert.Equal([0.2f, 1, 0.2f], GuitarRoom.Buttons.Select(button => button.image.Alpha));
        Assert.Equal(Color.Hex("#FF9C46"), SceneObject.Require("LightController/LeftLight").Require<Image>().Color.WithAlpha(1));

        room.Host.Clear().Tap("ResetButton");
        Assert.Equal(0, GuitarRoom.Game.playIndex);
        Assert.Equal("0:0", room.Presses[^1]);
        Assert.Equal([""], room.Host.ArgsOf("stopAllSound"));
    }

    [Fact]
    public void A_watcher_follows_the_players_presses_and_leaves_when_the_game_ends()
    {
        using var room = new GuitarRoom(isPlayer: false);
        // Sent before the song arrives, this press must not carry over: the song still starts at
        // place 0.
        room.Server!.Say(21002, """{"chordIndex":1,"playIndex":2}""");
        room.SetUp();
        Assert.Equal(0, GuitarRoom.Game.playIndex);
        Assert.False(room.Host.Shows("StartButton") || room.Host.Shows("ResetButton"));

        room.Server.Say(21002, """{"chordIndex":2,"playIndex":3}""");
        // The watcher's own press does nothing. Place 99 is past the end of the song and only
        // logged, and the cut-off message gives the one error.
        room.Press("C").Server!.Say(21002, """{"chordIndex":0,"playIndex":99}""").Say(21002, """{"chordIndex":""");
        Assert.Equal(3, GuitarRoom.Game.playIndex);
        // The focus jumped from C at place 0 to Am at place 3, so C is left half lit.
        Assert.Equal([0.6f, 0.2f, 1], GuitarRoom.Buttons.Select(button => button.image.Alpha));
        Assert.True(room.Host.Shows("LightController"));
        Assert.Empty(room.Host.ArgsOf("playSound"));
        Assert.Contains(room.Host.Lines, line => line.Contains("out of the song"));
        Assert.Single(room.Host.Errors);

        room.Server.Say(21003);
        Assert.Equal(["guitar"], room.Host.ArgsOf("GameExit"));
    }

    [Fact]
    public void A_player_stays_when_the_game_ends_and_a_vanished_server_leaves_a_scene_that_can_be_left()
    {
        using var room = new GuitarRoom().SetUp();
        room.Server!.Say(21003);
        room.Server.Vanish();
        // Pressing with the server gone must cause no errors beyond those of the socket itself.
        room.Press("C").Host.Frames(5);

        Assert.Empty(room.Host.ArgsOf("GameExit"));
        room.Host.Open("black");
        // The press has already stopped the sounds once, so only the last entry belongs to leaving
        // the scene.
        Assert.Equal([""], room.Host.ArgsOf("stopAllSound")[^1..]);
        Assert.DoesNotContain(room.Host.Errors, line => !line.StartsWith("OnSocket"));
    }

    [Fact]
    public void Without_its_chart_the_game_shows_no_chords_and_a_reset_only_stops_the_sounds()
    {
        using var room = new GuitarRoom().SetUp(musicFile: "nowhere");
        // Clearing after the load error leaves only what the reset causes. With no song there is
        // no place to report, so no press goes out.
        room.Host.Until(() => room.Host.Errors.Count > 0).Frames(3).Clear().Tap("ResetButton");

        Assert.Empty(GuitarRoom.Buttons);
        Assert.False(room.Host.Shows("Canvas/UIContent/ChordShelf") || room.Host.Shows("Canvas/UIContent/SoundSets"));
        Assert.Equal([("stopAllSound", "")], room.Host.Events);
        Assert.Empty(room.Presses);
    }

    [Fact]
    public void The_chart_of_a_song_that_was_replaced_before_it_came_is_dropped()
    {
        using var room = new GuitarRoom();
        // Post runs no frame, so the game gets the second song before it can be handed the first
        // one's chart.
        room.Server!.Post(21001, """{"musicName":"练习曲","musicFile":"song"}""");
        room.Server.Say(21001, """{"musicName":"别的歌","musicFile":"nowhere"}""");
        // The error belongs to the second song's missing chart; the extra second gives the first
        // chart time to arrive and be wrongly used.
        room.Host.Until(() => room.Host.Errors.Count > 0).Wait(1);

        Assert.Empty(GuitarRoom.Buttons);
        Assert.False(GuitarRoom.Game.isInitChords);
        Assert.Equal("别的歌", GuitarRoom.Game.musicNameUI.Value);
    }

    [Fact]
    public void A_watcher_without_the_chart_yet_keeps_the_players_place_but_shows_nothing()
    {
        using var room = new GuitarRoom(isPlayer: false).SetUp(musicFile: "nowhere");
        // Without a chart the upper end of the song is unknown, so 3 is kept, but a negative place
        // is refused even then.
        room.Server!.Say(21002, """{"chordIndex":2,"playIndex":3}""").Say(21002, """{"chordIndex":0,"playIndex":-1}""");
        room.Host.Frames(3);

        Assert.Equal(3, GuitarRoom.Game.playIndex);
        Assert.False(room.Host.Shows("LightController"));
        Assert.Contains(room.Host.Lines, line => line.Contains("out of the song"));
    }

    [Fact]
    public void Offline_a_recording_starts_at_once_and_a_save_pressed_while_its_file_is_finishing_gets_that_file()
    {
        using var room = new GuitarRoom(online: false).SetUp();
        room.Press("C").Host.Tap("StartButton");
        var recording = Assert.Single(room.Host.Device.Recordings);
        Assert.Equal(new Mp4Format(1080, 1080, 30, 5_909_760, 3, 0, 0), recording.Format);
        // The press had moved the song to 1; starting a recording takes it back to the beginning.
        Assert.Equal(0, GuitarRoom.Game.playIndex);
        Assert.True(room.Host.Shows("StopButton") && !room.Host.Shows("StartButton"));

        room.Host.Wait(0.5f);
        // Called directly with no frame between them, so the file is still being finished. The
        // save has to wait for it, and the new start must be ignored.
        GuitarRoom.Game.OnClickStop();
        GuitarRoom.Game.OnClickSave();
        GuitarRoom.Game.StartRecord();
        Assert.Empty(room.Host.ArgsOf("onClickSaveRecordScreen"));
        Assert.Single(room.Host.Device.Recordings);

        room.Host.Until("onClickSaveRecordScreen");
        Assert.Equal([recording.Path], room.Host.ArgsOf("onClickSaveRecordScreen"));
        Assert.True(recording.IsFinished);
        Assert.Equal([""], room.Host.ArgsOf("onClickStopRecordScreen"));
        Assert.False(room.Host.Shows("SaveButton"));
    }

    [Fact]
    public void A_save_never_offers_an_older_file_when_the_last_take_has_none()
    {
        using var room = new GuitarRoom(online: false).SetUp();
        room.Host.Tap("StartButton").Wait(0.3f).Tap("StopButton").Tap("SaveButton").Until("onClickSaveRecordScreen");
        var first = Assert.Single(room.Host.ArgsOf("onClickSaveRecordScreen"));

        // The second take ends without a file, so saving it must not fall back on the first one's.
        room.Host.Device.EncoderDies = true;
        room.Host.Tap("StartButton").Wait(0.3f).Tap("StopButton").Tap("SaveButton").Until(() => !GuitarRoom.Game.isRecording);
        room.Host.Device.EncoderDies = false;
        room.Host.Tap("StartButton");
        // Ends the third take without going through the game, so that the stop button is pressed
        // on a recording that is already over.
        RecordScreenUitls.StopRecord(null);
        room.Host.Until(() => room.Host.Device.Recordings[^1].IsFinished).Frames(1).Tap("StopButton").Frames(3);

        Assert.Equal([first], room.Host.ArgsOf("onClickSaveRecordScreen"));
        Assert.False(room.Host.Shows("SaveButton"));
        Assert.True(room.Host.Shows("StartButton"));
    }

    [Fact]
    public void Online_the_host_is_asked_first_and_its_answer_resets_the_song_and_records()
    {
        using var room = new GuitarRoom().SetUp();
        room.Press("C").Host.Tap("StartButton");
        Assert.Equal([""], room.Host.ArgsOf("onClickStartRecordScreen"));
        Assert.Empty(room.Host.Device.Recordings);

        // The host's answer does what the tap did not: it resets the song, reported as 0:0, and
        // starts recording.
        room.Host.Send("StartRecordScreen").Frames(1);
        Assert.Single(room.Host.Device.Recordings);
        Assert.Equal(["0:1", "0:0"], room.Presses);
    }

    [Fact]
    public void Face_commands_go_to_the_seated_avatar_and_a_malformed_one_is_only_logged()
    {
        using var room = new GuitarRoom(online: false);
        // The first cannot be split into its parts; the second can, but nobody with id 7 is
        // seated. Each leaves one error and no exception.
        room.Host.Send("ChangeEuler", "broken").Send("ChangeDistance", "7&1");

        Assert.Equal(["changeEuler error: broken", "changeDistance no user: 7&1"], room.Host.Errors);
    }
}
