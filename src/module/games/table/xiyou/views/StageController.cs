using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.XiyouCard;

/// <summary>The flight layer, which here also holds the finger that points at the pass button.</summary>
public sealed class StageController() : FlightLayer(flightTime: 0.6f, stagger: 0.3f)
{
    public required SceneObject hand;
    public required Button btnPass;

    public void SetSelfTurn(bool isSelf) => (hand.Active, btnPass.Interactable) = (false, isSelf);

    public void ShowFingerTips()
    {
        Log.Info("Desk ShowFingerTips");
        hand.Active = true;
    }
}
