/*
 * Tells CardExhibit which sights to picture in the colour card game and what to tap next: a
 * pending colour choice first, then a playable card, or else the pass button.
 */
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class UnoCardExhibit()
    : CardExhibit("unoCard", "Colour Cards", "Empty your hand", "Match colour or number. Tap a card twice to play.")
{
    protected override (string Name, string Path)[] Sights =>
    [
        ("wild", "ColorSelect"), ("skip", "ObjSkipBg"), ("last-card", "Player0/ObjUnoLight"), ("long-hand", "ButtonRight"),
        ("last-seconds", "EndTimeNum"), ("time-out", "TimeOut"),
    ];

    protected override Vector2 NextTap()
    {
        if (SceneObject.Require("ColorSelect").Active)
            return On("Color2");
        if (Playable.FirstOrDefault() is not { } card)
            return On("BtnPass");
        var tap = On(card);
        // A card outside the screen can't be tapped, so the hand is scrolled towards it first. On
        // a screen 1000 wide, x = -5 taps ButtonLeft and x = 1000 taps ButtonRight.
        return tap.X < 0 ? On("ButtonLeft") : tap.X >= Screen.Width ? On("ButtonRight") : tap;
    }
}
