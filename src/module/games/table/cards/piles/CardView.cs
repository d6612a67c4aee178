using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>Hears taps on cards.</summary>
public interface CardClickListener
{
    void OnClickCard(CardView? card);
}

/// <summary>One card on the screen. It takes touches only while it has a listener.</summary>
public abstract class CardView : Component
{
    public required SceneObject objDark;
    public required Button button;

    protected int cardValue;

    CardClickListener? clickListener;

    public int GetCardValue() => cardValue;

    public abstract void SetCardValue(int value);

    public void SetClickListener(CardClickListener? listener) => button.Enabled = (clickListener = listener) is not null;

    public void OnClickCard() => clickListener?.OnClickCard(this);

    public void SetCardCanOut(bool canOut) => objDark.Active = !canOut;

    protected override void OnCreate()
    {
        button.Enabled = false;
        button.Clicked += OnClickCard;
    }
}
