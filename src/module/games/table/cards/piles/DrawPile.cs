using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>The pile that dealt cards come from.</summary>
public abstract class DrawPile : Component
{
    public required SceneObject card;

    public virtual void SetCardCount(int count) => card.Active = count > 0;
}
