using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>
/// A table's idle card views. The hand and the flights share it, so the views that the first deal needed all at once serve
/// for the rest of the game.
/// </summary>
/// <param name="game">The folder of the game's resources.</param>
public sealed class CardPool(string game)
{
    readonly Queue<CardView> idle = [];

    public string Game => game;

    public static string TemplatePath(string game) => $"{game}/Prefabs/Card";

    /// <summary>A view under the parent, at its own size and opaque; it may be hidden.</summary>
    public CardView ApplyCard(SceneObject parent)
    {
        if (!idle.TryDequeue(out var view))
            return Resources.Require<Template>(TemplatePath(game)).Instantiate<CardView>(parent);
        view.Object.SetParent(parent);
        (view.Object.LocalScale, view.Object.Opacity) = (Vector3.One, 1);
        return view;
    }

    public void RecycleCard(CardView view)
    {
        view.Object.Active = false;
        idle.Enqueue(view);
    }
}
