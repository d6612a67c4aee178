using Lounge.Games.Table;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games.Cards;

/// <summary>The avatars of both card games. The seat views and the result rows seat them; the host cannot.</summary>
public sealed class UnoManager : TableSeatManager
{
    public const string SeatFraming = "uno", ResultFraming = "unoGameOver";

    readonly Dictionary<int, Image> foregroundDict = [];

    // A player whose rank equals their seat is not dressed again for the result, and would lose the picture.
    readonly Dictionary<int, Sprite?> foregroundOfUser = [];

    public void addForeground(int seatId, Image image) => foregroundDict[seatId] = image;

    /// <summary>Points a seat's camera at a view's "RawImage", and its foreground at the view's "Foreground".</summary>
    public void ShowSeatOn(SceneObject view, int seatId, string framing)
    {
        var model = StartManager.instance.GetResourceObject<RenderTexture>(StartManager.ModelRenderTexture);
        var picture = new RenderTexture(model.Width, model.Height);
        TransformUtil.RequireChild(view, "RawImage").Require<RawImage>().Texture = picture;
        SetDisplayMode(seatId, framing);
        SetRenderTexture(seatId, picture);
        addForeground(seatId, TransformUtil.RequireChild(view, "Foreground").Require<Image>());
    }

    /// <returns>False for a player who can have no avatar, whose seat may still hold someone else's.</returns>
    public bool Seat(int seatId, PlayerInfo player)
    {
        if (!Numbers.TryParse(player.userId, out int userId) || userId <= 0)
        {
            Log.Warning($"no avatar for the player id \"{player.userId}\"");
            return false;
        }
        var user = new RoomUserInfo { userId = userId, nickname = player.nickName, gender = player.gender };
        SetSeatInfoInline(new()
        {
            list = [new() { userId = userId, seatId = seatId, userInfo = user, characterInfo = player.characterInfo }],
        });
        return true;
    }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (model is null)
        {
            Log.Info($"vexo --- UnoManager OnCreateModel modelObject is null: {item.userId}");
            return;
        }
        Log.Info($"vexo --- UnoManager OnCreateModel PlayAnim idle: {item.userId}");
        model.Require<FaceController>().PlayAnim("idle", true);
        ShowForeground(item);
    }

    public override void SetForeground(string userId, Texture? picture)
    {
        if (!Numbers.TryParse(userId, out int id) || !curUserInfoMap.TryGetValue(id, out var item))
            return;
        foregroundOfUser[id] = picture is null ? null : new Sprite(picture);
        ShowForeground(item);
    }

    void ShowForeground(SetUserInfoArgItem item) =>
        foregroundDict.GetValueOrDefault(item.seatId)?.Sprite = foregroundOfUser.GetValueOrDefault(item.userId);
}
