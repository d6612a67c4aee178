using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>How a card changes on its way: another player's cards are small and a little faint at that player's end.</summary>
public sealed record Flight(float StartScale, float EndScale, float StartAlpha, float EndAlpha)
{
    public static readonly Flight Own = new(1, 1, 1, 1);
    public static readonly Flight ToSeat = new(1, 0.5f, 1, 0.8f);
    public static readonly Flight FromSeat = new(0.5f, 1, 0.8f, 1);
}

/// <summary>The layer over the table on which cards fly.</summary>
/// <param name="flightTime">Seconds that one card takes.</param>
/// <param name="stagger">Seconds from one card's start to the next one's.</param>
public abstract class FlightLayer(float flightTime, float stagger) : Component
{
    public required CardPool cardPool;
    public required AudioSource audioSource;

    /// <param name="endCallback">Called as each card lands, with the number landed so far.</param>
    /// <param name="isOut">Sounds like a play rather than a deal.</param>
    public void SendCardsAnimation(
        SceneObject source, SceneObject target, IReadOnlyList<int> values, Action<int>? endCallback, Flight flight, bool isOut)
    {
        var sound = Resources.Load<AudioClip>($"{cardPool.Game}/Audio/{(isOut ? "audio_out_card" : "audio_send_card")}");
        var landed = 0;
        foreach (var (index, value) in values.Index())
        {
            var view = cardPool.ApplyCard(Object);
            var card = view.Object.Hidden().Scaled(flight.StartScale);
            view.SetCardValue(value);
            (card.Position, card.Opacity) = (source.Position, flight.StartAlpha);

            new Sequence(card)
                .Append(card.TweenMove(target.Position, flightTime))
                .Join(card.TweenScale(flight.EndScale, flightTime))
                .Join(card.TweenOpacity(flight.EndAlpha, flightTime))
                .Delayed(index * stagger)
                .OnStart(() =>
                {
                    card.Active = true;
                    audioSource.PlayOnce(sound);
                })
                .OnComplete(() =>
                {
                    landed++;
                    endCallback?.Invoke(landed);
                    cardPool.RecycleCard(view);
                });
        }
    }
}
