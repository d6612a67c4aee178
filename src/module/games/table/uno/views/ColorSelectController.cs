/*
 * Follows the finger over a round board and sends the waiting wild card with the colour under it.
 * ShowColor stores the card and the delegate, OnUpdate tracks the touch, and lifting the finger on
 * a quarter sends the play and hides the picker.
 */
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>The round picker that asks for a wild card's colour, and plays the card when the finger lifts on a quarter.</summary>
public sealed class ColorSelectController : Component
{
    /// <summary>
    /// These are indexes into CARD_COLORS, and Red + i is the colour of quarter i.
    /// </summary>
    const int None = 0, Red = 1, Yellow = 2, Blue = 3, Green = 4;
    const float TouchedScale = 1.1f;

    public required SceneObject objBoard;

    /// <summary>The quarters, clockwise from the upper left.</summary>
    public required SceneObject[] objColors;

    BaseDelegate? gameDelegate;
    int cardValue;
    int touchColor;

    public void ShowColor(BaseDelegate? server, int value) =>
        (Object.Active, gameDelegate, cardValue, touchColor) = (true, server, value, None);

    public void HideColor() => (Object.Active, gameDelegate, cardValue, touchColor) = (false, null, 0, None);

    public void OnClickColor(int color)
    {
        gameDelegate?.OutCard(cardValue, color);
        Object.Active = false;
    }

    public void OnClickColor()
    {
        if (touchColor != None)
            OnClickColor(touchColor);
    }

    protected override void OnUpdate()
    {
        if (Screen.Touch is { } touch)
        {
            // Comes before the test for the end, so that the place where the finger lifts decides.
            // Lifting it outside the circle leaves the picker open.
            OnChangeColor(touch.Position);
            if (touch.Phase == TouchPhase.Ended)
                OnClickColor();
        }
        for (var i = 0; i < objColors.Length; i++)
            objColors[i].Scaled(touchColor == Red + i ? TouchedScale : 1);
    }

    void OnChangeColor(Vector2 pixel)
    {
        var board = objBoard.Rect.ScreenBounds;
        var offset = pixel - board.Center;
        // With a board 400 wide, an offset of (-50, 80) has length 94, below 200, and gives red. A
        // point exactly on a dividing line gives none.
        touchColor = offset.Length() >= board.Width / 2 ? None : offset switch
        {
            { X: < 0, Y: > 0 } => Red,
            { X: > 0, Y: > 0 } => Yellow,
            { X: > 0, Y: < 0 } => Blue,
            { X: < 0, Y: < 0 } => Green,
            _ => None,
        };
    }
}
