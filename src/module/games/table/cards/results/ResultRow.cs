using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>The parts that a result row has in either game.</summary>
public sealed record RowParts(SceneObject Avatar, Text NickName, Button Follow, Text Coin, Text Score);

/// <summary>One player on the result board: the whole avatar, name and gains.</summary>
public abstract class ResultRow<TInfo>(UnoManager managerBase, RowParts parts) : Component where TInfo : RankInfo
{
    /// <summary>Moves the player's avatar to a seat, and shows that seat here.</summary>
    public void SetRankInfo(int seatId, TInfo info)
    {
        managerBase.ShowSeatOn(Object, seatId, UnoManager.ResultFraming);
        parts.Avatar.Active = managerBase.Seat(seatId, info);
        ShowPlace(info);
        parts.NickName.Value = info.nickName;
        parts.Follow.Object.Active = !info.isFollowed;
        parts.Coin.Value = "金币：" + Signed(info.coin);
        parts.Score.Value = "积分：" + Signed(info.score);
    }

    protected abstract void ShowPlace(TInfo info);

    static string Signed(int gain) => FormattableString.Invariant($"{gain:+0;-0}");
}
