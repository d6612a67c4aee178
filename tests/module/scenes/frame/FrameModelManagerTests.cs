/*
 * Checks the frame inside a running singing game, which has already built avatars for users 7, 8
 * and 9. The host's seat list adds no avatar there, but the frame looks a user up in it before
 * showing one. Commands go through room.Host, while changeSeatInfo and SetForeground are called on
 * the manager directly.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Tests.Games.RobSing;

namespace Lounge.Tests.Scenes;

/// <summary>The frame shows one avatar at a time; a game moves users in and out of it, and the host's seat list is only kept.</summary>
public class FrameModelManagerTests
{
    [Fact]
    public void A_host_seat_list_builds_nothing_in_a_game_but_is_what_the_frame_draws_from()
    {
        using var room = new SingRoom().SetUp();
        var frame = SceneObject.FindComponent<FrameModelManager>()!;
        Assert.Equal([7, 8, 9], frame.curGameObjectPool.Keys.Order());

        room.Host.Send("SetSeatInfo", """{"list":[{"userId":9,"seatId":3,"userInfo":{"userId":9}},{"userId":5,"seatId":4,"userInfo":{"userId":5}},{"userId":8,"seatId":0}]}""");
        Assert.Equal(3, frame.curGameObjectPool.Count);

        // User 7 has an avatar but is missing from the new list, and user 8 is listed without
        // userInfo, so neither is framed. User 9 has both an avatar and its info.
        frame.changeSeatInfo(7);
        Assert.Null(SingRoom.Framed);
        frame.changeSeatInfo(8);
        Assert.Null(SingRoom.Framed);
        frame.changeSeatInfo(9);
        Assert.Equal("9", SingRoom.Framed);

        // -1 empties the frame: the avatar goes back under seat 3, the seat the list gave it, yet
        // its face controller stays the current one.
        frame.changeSeatInfo(-1);
        Assert.Equal((null, "3"), (SingRoom.Framed, frame.curGameObjectPool[9].GetRootObject().Parent!.Name));
        Assert.Same(frame.faceControllerMap["9"], frame.currentFaceController);
    }

    [Fact]
    public void A_face_command_goes_to_the_framed_avatar_whoever_it_names_and_is_logged_without_one()
    {
        using var room = new SingRoom();
        room.Host.Send("ChangeEuler", "7&0,10,0");
        Assert.Equal(["changeEuler no user: 7&0,10,0"], room.Host.Errors);

        room.SetUp().Grabbed(SingRoom.Other);
        var frame = SceneObject.FindComponent<FrameModelManager>()!;
        Assert.Same(frame.faceControllerMap["8"], frame.currentFaceController);
        // No user 12345 exists, but with user 8 framed the id is not what picks the face, so no
        // error is logged.
        room.Host.Send("ChangeBlendShape", "12345&smile");
        Assert.DoesNotContain(room.Host.Errors, line => line.StartsWith("changeBlendShape"));
    }

    [Fact]
    public void A_foreground_picture_shows_whole_behind_the_frame()
    {
        using var room = new SingRoom().SetUp();
        var foreground = SceneObject.Require(FrameModelManager.ForegroundPath).Require<Image>();
        // The image is fully transparent until it has a picture, so SetForeground must raise the
        // alpha as well as set the sprite.
        Assert.Equal(0, foreground.Color.A);

        SceneObject.FindComponent<FrameModelManager>()!.SetForeground("8", new Texture(72, 72) { Name = "Foreground_007" });

        Assert.Equal(("Foreground_007", 1f), (foreground.Sprite!.Texture.Name, foreground.Color.A));
        Assert.Contains("vexo 切换房间背景: Foreground_007", room.Host.Lines);
    }
}
