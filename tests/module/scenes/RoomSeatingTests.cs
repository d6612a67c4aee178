/*
 * Tests who sits where: the seat lists, layout switches and avatar commands a host sends, and what
 * the seats show in answer. A test chooses a layout, hands lists to Seat together with the number
 * of users they will dress, and then compares the pool of avatars, the seat controllers and the
 * log. Two tests send their lists by hand and check after each frame, since a doubled avatar or a
 * wrong name may last for one frame only. Lists are worked off over many frames, so a later one
 * can meet an earlier one half done.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

public sealed class RoomSeatingTests : ChatRoom
{
    [Fact]
    public void Nothing_is_seated_until_the_host_has_chosen_a_layout()
    {
        // Both commands are dropped without an event or an error, and the wait would bring to
        // light anything they had started.
        Host.Send("SetSeatInfo", List(User(1, 0))).Send("PlayBlendShapeRecord", "0&smile").Wait(1);

        Assert.Null(Room.getManager());
        Assert.Empty(Multi.curGameObjectPool);
        Assert.Empty(Room.singleLivingManager.curGameObjectPool);
        Assert.Empty(Host.Events);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Eight_users_are_seated_and_dressed_once_and_the_same_list_again_changes_nothing()
    {
        Eight();
        // Ids start at 1 and seats at 0, so the avatar on seat 3 is named 4.
        var users = Enumerable.Range(0, 8).Select(seat => User(seat + 1, seat)).ToArray();
        Seat(8, users);

        for (var seat = 0; seat < 8; seat++)
        {
            var avatar = Assert.Single(AvatarsOn(seat));
            Assert.Equal($"{seat + 1}", avatar.Name);
            Assert.Equal($"user{seat + 1}", Pool.userControllerDict[seat].nicknameText.Value);
            var wardrobe = avatar.Require<ModelCloth>();
            Assert.Equal(users[seat].userInfo!.gender == 0 ? "GirlSuit_001" : "BoySuit_001", wardrobe.Worn(VyAssetType.cloth)?.clothName);
            Assert.Equal(Json.Read<CharacterInfo>(users[seat].characterInfo!).hair, wardrobe.Worn(VyAssetType.hair)?.clothName);
            // The seat must hold the controller of the avatar it shows, or face commands would
            // move another one.
            Assert.Same(avatar.Require<FaceController>(), Pool.userControllerDict[seat].faceController);
        }

        // The pool is copied to a list first, as the live values would match themselves whatever
        // the second list did.
        var built = Multi.curGameObjectPool.Values.ToList();
        Host.Clear().Send("SetSeatInfo", List(users)).Wait(1);
        Assert.Equal(built, Multi.curGameObjectPool.Values);
        // Each user is recognised as unchanged and logged, and nobody is dressed again.
        Assert.Equal(8, Host.Lines.Count(line => line.Contains("SetSeatInfoInline repeat userId")));
        Assert.Equal(0, Host.Count("onPutClothFinish"));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_a_full_room_is_seated_each_seat_keeps_what_it_showed_until_its_new_avatar_is_whole(bool caches)
    {
        Eight();
        Multi.isCacaheUserObject = caches;

        // The first list downloads the hair and the foregrounds, the second finds every file at hand.
        SeatFrameByFrame([.. Enumerable.Range(0, 8).Select(seat => InFull(seat + 1, seat))]);
        // Ids 11 to 18 take the seats of 1 to 8, so here the seats begin with an avatar, a name
        // and a foreground to hold on to.
        SeatFrameByFrame([.. Enumerable.Range(0, 8).Select(seat => InFull(seat + 11, seat))]);
    }

    /// <summary>
    /// The foreground follows from the id: 1 gives Foreground_002, 8 gives Foreground_001 and 11
    /// gives Foreground_004. Seat 0 thus changes from 002 to 004, and no seat has the same picture
    /// in both lists, which the check for a foreground shown too early depends on. The hair is read
    /// from a plain user, because the new character info replaces the old one whole.
    /// </summary>
    static SetUserInfoArgItem InFull(int id, int seat) => User(id, seat, Json.Write(new CharacterInfo
    {
        hair = OwnHair(User(id, seat)),
        foreground = $"Foreground_00{1 + id % 8}",
    }));

    /// <summary>
    /// Sends a list of eight and checks after every frame, until all are on their seats, that each seat shows what it
    /// showed before, foreground and all, or its new avatar whole, and that each "onPutClothFinish" has come with its
    /// avatar's last step.
    /// </summary>
    void SeatFrameByFrame(SetUserInfoArgItem[] users)
    {
        // Taken before the list is sent, with null for a seat that shows nobody.
        var before = Enumerable.Range(0, 8).Select(seat => AvatarsOn(seat).SingleOrDefault()?.Name).ToArray();
        var names = Enumerable.Range(0, 8).Select(NameOn).ToArray();
        Host.Clear().Send("SetSeatInfo", List(users));
        // Both conditions are needed: the manager may be done while events are still due, and the
        // other way round.
        for (var frame = 0; Room.getManager()!.IsSeating || Host.Count("onPutClothFinish") < users.Length; frame++)
        {
            for (var seat = 0; seat < 8; seat++)
            {
                var shown = AvatarsOn(seat);
                Assert.True(shown.Count <= 1, $"frame {frame}: seat {seat} shows {shown.Count} avatars");
                // The var pattern matches null too and just names the value, so the comparison
                // alone decides. An empty seat that stays empty counts as unchanged.
                if (shown.SingleOrDefault()?.Name is var name && name == before[seat])
                {
                    Assert.True(ForegroundOn(seat)?.Name != ForegroundOf(users[seat]), $"frame {frame}: seat {seat} shows the new foreground first");
                    Assert.True(NameOn(seat) == names[seat], $"frame {frame}: seat {seat} shows the new name first");
                    continue;
                }
                // Whatever differs from before must be the new user. A seat that goes blank
                // between the two avatars fails here, with "nobody" in the message.
                Assert.True(name == $"{users[seat].userId}", $"frame {frame}: seat {seat} shows {name ?? "nobody"}");
                AssertWhole(shown[0], users[seat], $"frame {frame}, seat {seat}");
            }
            // Dressing takes three steps, and the log line with 3 marks the last. Equal counts
            // after each frame mean that the event comes neither before that step nor in a later
            // frame.
            Assert.Equal(Host.Lines.Count(line => line == "vexo --- onDressModelComplete: 3"), Host.Count("onPutClothFinish"));
            // 1800 frames are thirty seconds at 60 frames a second; without the limit a seat that
            // hangs would hang the test.
            Assert.True(frame < 30 * 60, "still seating after thirty seconds");
            Host.Frames(1);
        }

        Assert.Equal(users.Select(user => $"{user.userId}"), Enumerable.Range(0, 8).Select(seat => Assert.Single(AvatarsOn(seat)).Name));
        Assert.Equal(users.Length, Host.Count("onPutClothFinish"));
        // A foreground can still be on its way when the avatars are done, so it is waited for and
        // not asserted at once.
        Host.Until(() => users.Select(ForegroundOf).SequenceEqual(Enumerable.Range(0, 8).Select(seat => ForegroundOn(seat)?.Name)));
        // User by user in the order of the list: the suit, the stock hair of the gender, then the
        // user's own hair. Comparing the whole sequence also catches steps repeated or mixed
        // between users.
        var steps = users.SelectMany(user => user.userInfo!.gender == 0
            ? new[] { "GirlSuit_001", "GirlHair_001", OwnHair(user) }
            : ["BoySuit_001", "BoyHair_001", OwnHair(user)]);
        const string Step = "vexo putOnClothIEnumerator clothName: ";
        Assert.Equal(steps.Select(name => Step + name), Host.Lines.Where(line => line.StartsWith(Step)));
        Assert.Empty(Host.Errors);
    }

    // Lists that come while an earlier one is still being seated, each a number of frames after the one before.
    public static TheoryData<string, (int Frames, SetUserInfoArgItem[] List)[]> Overtaking => new()
    {
        {
            "a second list rearranges the first",
            [(0, [.. Enumerable.Range(0, 8).Select(seat => User(seat + 1, seat))]),
                (1, [User(4, 0), User(2, 1), User(3, 2), User(1, 3), Nobody(4), User(6, 5), User(7, 6), User(8, 7)])]
        },
        { "the seated user comes back before the newcomer is whole", [(0, [User(3, 0)]), (60, [User(1, 0)]), (1, [User(3, 0)])] },
        {
            "a user whose seat is emptied by id comes back",
            [(0, [User(1, 0)]), (1, [new() { userId = 1, seatId = 2 }]), (60, [User(1, 0)])]
        },
    };

    /// <summary>
    /// The number before a list is how many frames run before it is sent. In the first case users 1
    /// and 4 trade seats 0 and 3 and seat 4 is emptied, one frame after the first list. In the
    /// second, user 3 returns one frame after user 1 was asked for, so the unfinished avatar of
    /// user 1 must not appear.
    /// </summary>
    [Theory, MemberData(nameof(Overtaking))]
    public void A_list_that_overtakes_another_leaves_each_seat_with_its_user_and_his_name(string why, (int Frames, SetUserInfoArgItem[] List)[] lists)
    {
        Eight();
        // Names are gathered from all the lists, since an avatar of an earlier list may still be
        // showing. A user in several lists is taken once, because ToDictionary throws on a
        // repeated key.
        var nicknames = lists.SelectMany(each => each.List).Where(item => item.userInfo?.nickname is not null)
            .DistinctBy(item => item.userId).ToDictionary(item => $"{item.userId}", item => item.userInfo!.nickname);
        // The user expected on each seat at the end, null for an empty one. Later lists overwrite
        // earlier ones, and a seat that no list mentions has no entry.
        var final = new Dictionary<int, string?>();
        var shownBefore = new string?[8];
        void Check(string when)
        {
            for (var seat = 0; seat < 8; seat++)
            {
                var shown = AvatarsOn(seat);
                Assert.True(shown.Count <= 1, $"{why}, {when}: seat {seat} shows {shown.Count} avatars");
                var avatar = shown.SingleOrDefault()?.Name;
                // The seat's picture of its avatar is a frame behind, and its name goes with the picture.
                var name = NameOn(seat);
                // The name must belong to the avatar shown now or to the one shown a frame ago. No
                // avatar goes with no name, so a name left on an empty seat passes for one frame
                // and then fails.
                Assert.True(new[] { avatar, shownBefore[seat] }.Select(user => user is null ? null : nicknames[user]).Contains(name),
                    $"{why}, {when}: seat {seat} shows {avatar ?? "nobody"} under the name {name ?? "none"}");
                // Check has to run after each single frame, or this would no longer be the state
                // one frame ago.
                shownBefore[seat] = avatar;
            }
        }

        foreach (var (frames, list) in lists)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Host.Frames(1);
                Check($"frame {frame} before the list of {list.Length}");
            }
            Host.Send("SetSeatInfo", List(list));
            foreach (var item in list)
                final[item.seatId] = SeatedUser(item) is null ? null : $"{item.userId}";
        }
        for (var frame = 0; Room.getManager()!.IsSeating; frame++)
        {
            Assert.True(frame < 30 * 60, $"{why}: still seating after thirty seconds");
            Host.Frames(1);
            Check($"frame {frame} after the last list");
        }
        // The names follow the avatars a frame late, so they are given time to catch up before the
        // exact comparison.
        Host.Frames(2);

        foreach (var (seat, user) in final)
        {
            Assert.Equal(user, AvatarsOn(seat).SingleOrDefault()?.Name);
            Assert.Equal(user is null ? null : nicknames[user], NameOn(seat));
        }
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// The room's own rule decides which items seat somebody, so the expected seats cannot drift
    /// from it.
    /// </summary>
    static RoomUserInfo? SeatedUser(SetUserInfoArgItem item) => ManagerBase.SeatedUser(item);

    // The nickname that the seat shows, if it shows one.
    string? NameOn(int seat) => Pool.userControllerDict[seat].nicknameText is { Object.ActiveInHierarchy: true } text ? text.Value : null;

    Texture? ForegroundOn(int seat) => Pool.userControllerDict[seat].circleMask.Require<Image>().Sprite?.Texture;

    static string OwnHair(SetUserInfoArgItem user) => Json.Read<CharacterInfo>(user.characterInfo!).hair!;

    static string? ForegroundOf(SetUserInfoArgItem user) => Json.Read<CharacterInfo>(user.characterInfo!).foreground;

    // Dressed as the list says, in its textures, and posed by the avatar library since its last garment came: a mesh is
    // made in its rest shape, which is its first change of vertices, and each step of the library that poses it is another.
    static void AssertWhole(SceneObject avatar, SetUserInfoArgItem user, string where)
    {
        var wardrobe = avatar.Require<ModelCloth>();
        Assert.True(wardrobe.Worn(VyAssetType.cloth)?.vyCloth is not null, $"{where}: no suit");
        Assert.True(wardrobe.Worn(VyAssetType.hair)?.clothName == OwnHair(user), $"{where}: not the user's hair");
        foreach (var renderer in avatar.AllBelow<MeshRenderer>())
        {
            Assert.True(renderer.Material?.Shader != "Vy/VyDefault", $"{where}: {renderer.Object.Path} has no textures yet");
            Assert.True(renderer.Mesh!.VertexVersion > 1, $"{where}: {renderer.Object.Path} is in its rest shape");
        }
    }

    /// <summary>
    /// An item seats nobody when its user id is 0, even with user info, and also when it has an id
    /// but no user info.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void An_item_that_seats_nobody_empties_its_seat_in_either_layout(int userId, bool saysWho)
    {
        var nobody = User(2, 1);
        (nobody.userId, nobody.userInfo) = (userId, saysWho ? nobody.userInfo : null);
        Eight();
        Seat(2, User(2, 1), User(5, 3));

        // One user is dressed here: seat 8 does not exist, the second item empties seat 1, user 5
        // is unchanged and user 7 is new. The bad seat comes first to show that the rest of the
        // list is still worked off.
        Seat(1, User(6, 8), nobody, User(5, 3), User(7, 2));
        var seat = Pool.userControllerDict[1];
        Assert.Empty(AvatarsOn(1));
        // The seat has to forget its user, hide the picture and the nickname, and show its empty
        // sign.
        Assert.Equal((null, false, false, true), (seat.currentUserInfoItem, seat.circleMask.Active, seat.nicknameText.Object.Active, Host.Shows($"{seat.nicknameGameObject.Path}/Mask/Empty")));
        Assert.Equal(["5", "7"], Pool.userIdDict.Keys.Order());
        Assert.Equal(["7"], AvatarsOn(2).Select(avatar => avatar.Name));
        // The first 32 characters are the fixed part of the message.
        Assert.Equal("SetSeatInfoInline no such seat: ", Assert.Single(Host.Errors)[..32]);

        Host.Send("SetRoomSeatType", "Single");
        Seat(1, User(2, 0));
        // The single layout seats its user on seat 0, so the item is moved there from seat 1.
        nobody.seatId = 0;
        // Nobody gets dressed, so there is no event to wait for, and a fixed time is used instead
        // of Seat.
        Host.Send("SetSeatInfo", List(nobody)).Wait(0.5f);
        Assert.Empty(AvatarsOn(0));
        Assert.Null(Room.singleLivingManager.currentModelObject);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_user_who_moves_keeps_one_avatar_and_the_old_seat_shows_empty(bool caches)
    {
        Eight();
        Multi.isCacaheUserObject = caches;
        Seat(2, User(7, 1), User(8, 2));
        var first = Multi.curGameObjectPool[7];

        // User 8 stays as he is, so the move of user 7 is the one dressing to wait for.
        Seat(1, Nobody(1), User(7, 3), User(8, 2));

        Assert.Empty(AvatarsOn(1));
        Assert.Equal("7", Assert.Single(AvatarsOn(3)).Name);
        // With caching the same avatar goes along to the new seat; without it a new one is built
        // and takes over the pool's entry.
        Assert.Equal(caches, first == Multi.curGameObjectPool[7]);
        Assert.Equal(2, Multi.curGameObjectPool.Count);
        // The whole display is searched, because an old avatar dropped from the pool but left in
        // the scene would not change the pool's count.
        Assert.Single(Screen.Display.Roots.SelectMany(root => root.AllBelow<ModelCloth>()), wardrobe => wardrobe.userId == 7);
        Assert.Same(Pool.userControllerDict[3], Pool.userIdDict["7"]);
        Assert.Null(Pool.userControllerDict[1].currentUserInfoItem);
        Assert.False(Pool.userControllerDict[1].circleMask.Active);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_changed_outfit_on_the_same_seat_dresses_the_same_avatar_again()
    {
        Eight();
        Seat(1, User(1, 0));
        var avatar = Multi.curGameObjectPool[1];

        // The same user on the same seat with other character info is not taken for a repeat. The
        // avatar is kept and its hair changed, not added to.
        Seat(1, User(1, 0, Json.Write(new CharacterInfo { hair = "GirlHair_004" })));

        Assert.Same(avatar, Multi.curGameObjectPool[1]);
        Assert.Equal("GirlHair_004", avatar.GetRootObject().Require<ModelCloth>().Worn(VyAssetType.hair)?.clothName);
        Assert.Single(avatar.GetRootObject().Require<ModelCloth>().clothInfos, worn => worn.type == VyAssetType.hair);
    }

    [Fact]
    public void Switching_layouts_releases_the_avatars_of_the_one_left()
    {
        Eight();
        Seat(2, User(1, 0), User(2, 1));

        Host.Send("SetRoomSeatType", "Single");
        Assert.Empty(Multi.curGameObjectPool);
        // The seats must let go of their users too, or they would point to avatars that have been
        // released.
        Assert.All(Pool.userControllerDict.Values, seat => Assert.Null(seat.currentUserInfoItem));
        Seat(1, User(1, 0));
        Assert.Single(Room.singleLivingManager.curGameObjectPool);

        // Naming the layout already in use, here in lower case, logs no error. The switch back
        // then releases the large avatar.
        Host.Send("SetRoomSeatType", "single").Send("SetRoomSeatType", "Multi");
        Assert.Equal(RoomManager.RoomSeatType.Multi, Room.currentRoomSeatType);
        Assert.Empty(Room.singleLivingManager.curGameObjectPool);
        Assert.Null(Room.singleLivingManager.currentModelObject);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void The_large_avatar_follows_face_and_clip_commands_and_reports_a_click()
    {
        Host.Send("SetRoomSeatType", "Single");
        Seat(1, User(1, 0));
        var face = Room.singleLivingManager.currentModelObject!.Require<FaceController>();

        // The part before the & names a user. The clip plays although nobody has the id 99,
        // whereas ChangeEuler with one & too many is refused.
        Host.Clear().Send("ChangeBlendShape", "1&jawOpen=0.5").Send("PlayAnimation", "99&sayhi").Send("ChangeEuler", "1&1&2").Wait(0.2f);

        Assert.Equal(new BlendShapeRecordValue(0.5f), face.blendShapeRecordDict["jawOpen"]);
        Assert.Equal("sayhi", face.vyAnimation!.curClip.name);
        Assert.Contains("changeEuler error: 1&1&2", Host.Errors);

        // Unlike the clip, a distance command for an id that is not in the room is refused and
        // logged.
        Host.Send("ChangeDistance", "2&0#0#0");
        Assert.Contains("changeDistance no user: 2&0#0#0", Host.Errors);

        Host.Tap("Canvas/SingleWrapper/ModelImage");
        // The click is reported with the number of the seat, 0 in this layout, and not with the
        // user's id, 1.
        Assert.Equal(["0"], Host.ArgsOf("onClickSeat"));
    }
}
