using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>Lets a hand that is too wide scroll, with a button on each side that has more to show.</summary>
public sealed class HandCardScrollViewController : Component
{
    const float StepTime = 0.1f;

    /// <summary>So little of the board beyond an edge does not count.</summary>
    const float Slack = 1;

    public required SceneObject buttonLeft;
    public required SceneObject buttonRight;

    /// <summary>Anchored, and pivoted, at the viewport's left edge.</summary>
    public required SceneObject handCardBorad;

    /// <summary>Moves the board by one card; moving it to the right shows what lies to the left.</summary>
    public void OnClickScrollButton(bool isRight)
    {
        if (handCardBorad.GetBelow<CardView>() is not { } card)
            return;
        var step = card.Object.Rect.Width + handCardBorad.Require<LayoutGroup>().Spacing;
        handCardBorad.TweenAnchored(new(isRight ? step : -step, 0), StepTime).Relative();
    }

    protected override void OnUpdate()
    {
        var (board, viewport) = (handCardBorad.Rect, Object.Rect.Width);
        buttonRight.Active = board.OffsetMax.X > viewport + Slack;
        buttonLeft.Active = board.OffsetMin.X < -Slack;
        var isTooWide = Object.Require<ScrollView>().Horizontal = board.Width > viewport;
        if (!isTooWide)
            board.AnchoredPosition = board.AnchoredPosition with { X = 0 };
    }
}
