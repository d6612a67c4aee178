using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Cards;

/// <summary>The board that comes up shortly after the last play, with the players in order of rank.</summary>
public abstract class ResultBoard<TInfo> : Component where TInfo : RankInfo
{
    const float ShowDelay = 2, Punch = 0.2f, PunchTime = 0.2f;

    SceneObject BgEnd => TransformUtil.RequireChild(Object, "BgEnd");

    public void Show()
    {
        Object.Active = true;
        Object.Require<AudioSource>().Play();
        BgEnd.PunchScale(new(Punch), PunchTime);
    }

    public void OnClickClose() => Object.Active = false;

    /// <param name="ranked">Best first. Those for whom there is no row are left out.</param>
    protected void Fill(List<TInfo> ranked, bool hasWon)
    {
        foreach (var (seat, row) in Object.AllBelow<ResultRow<TInfo>>().ToArray().Index())
        {
            row.Object.Active = seat < ranked.Count;
            if (row.Object.Active)
                row.SetRankInfo(seat, ranked[seat]);
        }
        TransformUtil.RequireChild(BgEnd, "Title").Require<Text>().Value = hasWon ? "你赢了 You win!" : "再接再厉 Nice try";
        Object.Require<AudioSource>().Clip = Sounds.Clip(hasWon ? "win" : "lose");
        CancelCalls(Show);
        After(ShowDelay, Show);
    }
}
