/*
 * Checks the texts and rows that the spy table's dialogs build from server records. Seats are
 * counted from 0 in the messages and from 1 on screen, so most expected numbers are one higher
 * than those sent. SpyRoom.Shown collects the visible, non-empty texts below a root in scene
 * order, and the user under test sits in seat 0.
 */
using Lounge.Games.Spy;
using Lounge.Platform;

namespace Lounge.Tests.Games.Spy;

/// <summary>The vote, its result, the game over and the chat, as the table shows them.</summary>
public class SpyDialogTests
{
    [Fact]
    public void A_result_lists_each_voted_seat_with_its_voters_and_those_who_gave_up_last()
    {
        using var room = new SpyRoom().Started();

        // Each key of result is a voter and its value the seat voted for, with -1 for giving up.
        // Voters 0 and 2 chose 5, so the first row reads 6, then 1 and 3; voter 3 gave up and is
        // shown as 4.
        room.Say("ONCE_OVER_RESULT", """ "isOver":true,"dieIndex":5,"result":{"0":5,"3":-1,"2":5},"voteIndexList":[5] """);

        var rows = SceneObject.Require("ResultList").Children;
        Assert.Equal(["Voted5", "GaveUp"], rows.Select(row => row.Name));
        Assert.Equal(["6", "1", "3"], SpyRoom.Shown(rows[0].Path, text => text.Name != "Votes"));
        Assert.Equal(["弃票 Gave up", "4"], SpyRoom.Shown(rows[1].Path));
        Assert.Equal(500, SceneObject.Require("VoteResultDialog/Dialog").Rect.Height);
    }

    /// <summary>
    /// The number of listed seats picks the sentence: one is out, two are tied, none or null means
    /// nobody. The status decides between game over and going on. A seat beyond the table ends the
    /// text where it is met, so [1,9] leaves just the first name.
    /// </summary>
    [Theory]
    [InlineData("[1]", "END", "本轮投票<color=\"#5824FA\">2麦P2</color>被票出局，游戏结束！")]
    [InlineData("[0,2]", "PLAYING", "<color=\"#5824FA\">1麦P7</color>和<color=\"#5824FA\">3麦P3</color>平票，重新投票，请稍后...")]
    [InlineData("[]", "PLAYING", "当前平票，无人淘汰！")]
    [InlineData("null", "PLAYING", "当前平票，无人淘汰！")]
    [InlineData("[1,9]", "PLAYING", "<color=\"#5824FA\">2麦P2</color>")]
    [InlineData("[9]", "PLAYING", "本轮投票")]
    public void A_result_says_who_is_out_who_is_tied_or_that_nobody_is(string seats, string status, string said)
    {
        using var room = new SpyRoom().Started();

        // The dieIndex is -1 in each case, so the sentence can come only from the seat list and
        // the status.
        room.Say("ONCE_OVER_RESULT", $$""" "isOver":true,"dieIndex":-1,"result":{},"voteIndexList":{{seats}},"status":"{{status}}" """);

        Assert.Equal(said, room.Host.TextOf("VoteResultDialog/Dialog/DesText"));
    }

    [Fact]
    public void Names_and_chat_pieces_are_shown_as_written_even_with_tags_in_them()
    {
        using var room = new SpyRoom();
        room.Say("GAME_STATUS", """
            "player":["7","2"],"playerInfo":[{"userId":"7","nickName":"<color=#FF0000>Red</color>"},{"userId":"2","nickName":"B"}]
            """);

        // The null piece is skipped, and the piece without a colour is written without a tag
        // around it.
        room.Say("SYSTEM_MESSAGE", """ "message":[{"str":"1号 <b>","color":"#3ED6B5"},{"str":"hi","color":"#FFF8F2"},null,{"str":"!"}] """);
        room.Say("ONCE_OVER_RESULT", """ "isOver":true,"dieIndex":0,"result":{"1":0},"voteIndexList":[0] """);

        var line = SceneObject.Require("ChatList").GetBelow<ChatItemController>()!.chatText;
        Assert.Equal($"<color=#3ED6B5>{Text.Escape("1号 <b>")}</color><color=#FFF8F2>hi</color>!", line.Value);
        var result = SceneObject.Require("VoteResultDialog/Dialog/DesText").Require<Text>();
        // The colours are read from the laid-out text: the dialog's own tag has to take effect,
        // while the one inside the nickname must stay plain characters.
        Assert.Contains(Color.Hex("#5824FA"), result.Layout.Runs.Select(run => run.Color));
        Assert.DoesNotContain(Color.Hex("#FF0000"), result.Layout.Runs.Select(run => run.Color));
        Assert.Equal("<color=#FF0000>Red</color>", room.Host.TextOf("UserItem0/Name"));
    }

    [Fact]
    public void A_tied_player_waits_and_a_candidate_cannot_be_chosen_while_voting_is_not_allowed()
    {
        using var room = new SpyRoom().Started();
        // The player's own seat 0 is among the tied, so the list to pick from gives way to the
        // waiting text.
        room.Say("ONCE_OVER_AGAIN", """ "isAllow":true,"vote":[0,1] """);
        Assert.True(room.Host.Shows("VoteDialog/Sheet/AgainText"));
        Assert.False(room.Host.Shows("VoteDialog/Sheet/PickList"));

        // Now the player is no candidate, but isAllow is false: the tap leaves pickIndex at -1.
        room.Say("ONCE_OVER", """ "isAllow":false,"vote":[1,2] """);
        room.Host.Tap("Pick1");
        Assert.Equal(("他人投票中，请稍后…", -1), (room.Host.TextOf("VoteDialog/Sheet/Button"), SpyRoom.Game.voteDialogController.pickIndex));

        // The vote lasts 15 seconds; running out closes the dialog without sending a vote.
        room.Host.Wait(16.5f);
        Assert.False(room.Host.Shows("VoteDialog"));
        Assert.Null(room.Requests.SingleOrDefault(request => request?.Contains("ONCE_OVER") ?? false));
    }

    /// <summary>
    /// A spy is a seat whose word equals undercoverWord. In the first case seats 1, 2 and 3
    /// qualify, but only the first two are named, and the dividing line appears only between two.
    /// </summary>
    [Theory]
    [InlineData("""["猫","狗","狗","狗"]""", "2 P2 | 3 P3", true)]
    [InlineData("""["猫","狗","猫"]""", "2 P2", false)]
    [InlineData("""["猫","猫","猫"]""", "", false)]
    public void The_game_over_names_at_most_two_spies(string words, string spies, bool hasLine)
    {
        using var room = new SpyRoom(isPlayer: false);
        room.Status("READYING", players: """["7","2","3","4"]""");

        room.Say("GAME_OVER", $$""" "winType":0,"normalWord":"猫","undercoverWord":"狗","playerWord":{{words}} """);

        // The texts come as one flat list, number then name, so they are paired again before
        // comparing.
        var shown = SpyRoom.Shown("GameOverDialog/Sheet/Spies").Chunk(2).Select(spy => string.Join(" ", spy));
        Assert.Equal((spies, hasLine), (string.Join(" | ", shown), room.Host.Shows("GameOverDialog/Sheet/Spies/Line")));
        Assert.Equal(["游戏结束 Game over", "平民获胜！"], SpyRoom.Shown("GameOverDialog/Sheet", text => text.Parent!.Name.EndsWith("Title") || text.Name == "DesText"));
        Assert.False(room.Host.Shows("GameOverDialog/Sheet/Rewards/Coin"));
    }
}
