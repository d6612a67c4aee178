/*
 * Marks the draw pile with a pulsing frame and accepts taps on it while it is the player's turn.
 */
using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>The draw pile, which is also a button that passes.</summary>
public sealed class DeskZoneController : DrawPile
{
    const float PulseTime = 2, Faintest = 0.7f;

    public required SceneObject hand;
    public required Image pass;
    public required Button button;

    float passTime;

    public void SetSelfTurn(bool isSelf)
    {
        pass.Object.Active = isSelf && card.Active;
        hand.Active = false;
        button.Interactable = isSelf;
    }

    public void ShowFingerTips()
    {
        Log.Info("Desk ShowFingerTips");
        hand.Active = card.Active;
    }

    protected override void OnUpdate()
    {
        passTime = (passTime + Clock.DeltaTime) % PulseTime;
        // The sine repeats every 2, just like passTime, so the pulse has no jump: 0.85 at 0, 1 at
        // 0.5 and 0.7 at 1.5.
        pass.Alpha = float.Lerp(Faintest, 1, (float.SinPi(passTime) + 1) / 2);
    }
}
