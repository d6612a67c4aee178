using Lounge.Games.Table;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// The avatars of the eight spy seats. The seat list seats them from the server's table; the host cannot. A seat's
/// scenery goes onto its card in the game screen, not into the 3D scene.
/// </summary>
public sealed class SpyManagerBase : TableSeatManager
{
    public const string SeatFraming = "wodi";

    public SpyManager? spyManager;

    /// <summary>The seat cards, by seat index; the seat list adds each as it makes it.</summary>
    public readonly List<SceneObject> userItemList = [];

    public override void SetModelRenderTexture() { }

    /// <summary>A seat shows a head: only the head turns, and the avatar stands still.</summary>
    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (model?.Require<FaceController>() is not { } face)
            return;
        face.isOnlyHeadMove = true;
        face.PlayAnim("idle", true);
    }

    public override void SetForeground(string userId, Texture? picture)
    {
        // A user who has left keeps an entry, with the seat that someone else may have now.
        if (!Numbers.TryParse(userId, out int id) || !curUserInfoMap.TryGetValue(id, out var item) || !IsSeated(id))
            return;
        Log.Info($"SpyManagerBase setForeground userId: {id}, seatId: {item.seatId}");
        if (item.seatId >= 0 && item.seatId < userItemList.Count
            && TransformUtil.findChildComponent<Image>(userItemList[item.seatId], "Foreground") is { } foreground)
            foreground.Sprite = picture is null ? null : new Sprite(picture);
    }

    bool IsSeated(int userId) => curGameObjectPool.GetValueOrDefault(userId)?.GetRootObject() is { Active: true };
}
