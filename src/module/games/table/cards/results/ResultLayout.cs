/*
 * Builds the hidden scene tree of the result board, with no player data in it. Board puts one wide
 * row above three narrow ones. First and Other each make a row from an avatar, a badge box and the
 * block of Facts, then pass it to the game's FinishRow. ResultBoard later fills the rows through
 * ResultRow and shows the board.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Cards;

/// <summary>The result board: the first player large on top, the other three side by side below.</summary>
static class ResultLayout
{
    const float Width = 984, Height = 1440;
    const float FirstWidth = 888, FirstHeight = 580, OtherWidth = 280, OtherHeight = 640, PlateHeight = 196;

    /// <summary>A standing avatar with a little floor, out of all that the seat's camera sees.</summary>
    static readonly Rect Figure = new(new Vector2(0, 0.12f), new Vector2(1, 0.88f));

    /// <summary>Adds the game's own sign of the place, under the badge, and its controller to a row.</summary>
    public delegate void FinishRow(SceneObject row, SceneObject badge, RowParts parts);

    /// <summary>
    /// ResultBoard.Fill hands out ranks in the order it finds the rows, so Row0 stays ahead of the
    /// others. It also looks up BgEnd and Title by name, and both Fill and Show need the
    /// AudioSource on this object.
    /// </summary>
    public static SceneObject Board(FinishRow finish, params IEnumerable<SceneObject> extras) => Dimmed("GameOver",
            Sheet("BgEnd",
                    First(finish).At(Align.Top, 0, -140),
                    Row("Others", Gap, Enumerable.Range(1, 3).Select(place => Other(place, finish))).At(Align.Bottom, 0, 2 * Gap),
                    TableLayout.Ribbon("Title", "", 900).CenteredAt(Align.Top, 0, 0))
                .Holding(extras).Sized(Width, Height).Placed(0, Gap))
        .With(new AudioSource()).Hidden();

    static SceneObject First(FinishRow finish)
    {
        // The avatar's right inset of 444 leaves the right half free; badge and facts sit 222
        // right of the centre, in the middle of that half. The avatar comes first because Facts
        // takes it as an argument.
        var row = Panel("Row0", Color.White, LargeCorner,
                Avatar(LargeCorner).Filling(0, 0, FirstWidth / 2, 0).As(out var avatar),
                Box("Badge", 192, 192).CenteredAt(Align.Top, FirstWidth / 4, -150).As(out var badge),
                Facts(avatar, TitleText, BodyText, FirstWidth / 2, out var parts).CenteredAt(Align.Bottom, FirstWidth / 4, 170))
            .Sized(FirstWidth, FirstHeight)
            .Tuned<Image>(panel => panel.Gradient = new(Color.Lerp(Gold, Paper, 0.8f), Color.Lerp(Gold, Paper, 0.35f)));
        finish(row, badge, parts);
        return row;
    }

    static SceneObject Other(int place, FinishRow finish)
    {
        // The avatar stops 196 above the bottom, and the facts are centred at 98, halfway up that
        // strip.
        var row = Panel($"Row{place}", Lilac, SmallCorner,
                Avatar(SmallCorner).Filling(0, 0, 0, PlateHeight).As(out var avatar),
                Box("Badge", 96, 96).At(Align.TopLeft, -Gap / 2, Gap / 2).As(out var badge),
                Facts(avatar, BodyText, SmallText, OtherWidth, out var parts).CenteredAt(Align.Bottom, 0, PlateHeight / 2))
            .Sized(OtherWidth, OtherHeight);
        finish(row, badge, parts);
        return row;
    }

    static SceneObject Avatar(float corner) => Group("Avatar",
        TableLayout.Scenery(corner),
        Group("RawImage").Filling(0, Gap, 0, 0).With(new RawImage { Fit = Fit.Cover, UvRect = Figure }));

    static SceneObject Facts(SceneObject avatar, float nameSize, float gainSize, float width, out RowParts parts)
    {
        // The texts stay empty and the follow button hidden until ResultRow.SetRankInfo sets them.
        var facts = Column("Facts", Gap / 4,
            Label("TextNickName", "", nameSize, Ink, width - Gap).Link(out Text name),
            Gain("TextCoin", "Cards/coin").Link(out Text coin),
            Gain("TextScore", "Badges/star_on").Link(out Text score),
            IconButton("BtnFollow", "plus", Coral, out var follow).Hidden());
        parts = new(avatar, name, follow, coin, score);
        return facts;

        SceneObject Gain(string label, string picture) =>
            Row("Gain", Gap / 3, Art("Icon", picture).Sized(gainSize * 1.1f), Label(label, "", gainSize, SoftInk, width - 3 * Gap));
    }
}
