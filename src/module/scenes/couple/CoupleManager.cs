using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>Two avatars, each in a frame with its own foreground: seat 0 in the small one, seat 1 in the main one.</summary>
public sealed class CoupleManager : TrackedFaceManager
{
    static readonly string[] Frames = ["Canvas/SubWrapper", "Canvas/MainWrapper"];

    Image[] foregroundArr = [];

    /// <summary>Scales the frame around an image as if it were to cover the screen.</summary>
    public static void expandImage(SceneObject image)
    {
        if (image.Get<Image>() is not null)
            image.Parent?.Scaled(Staging.CoverScale);
    }

    public override void SetModelRenderTexture()
    {
        foreach (var (seat, frame) in Frames.Index())
            ShowSeatIn(seat, $"{frame}/ModelImage");
    }

    public override void OnManagerStart()
    {
        SceneObject.Require("Canvas/MainWrapper/Button").Require<Button>().Clicked += reversePosition;
        foregroundArr = [.. Frames.Select(frame => SceneObject.Require($"{frame}/Foreground").Require<Image>())];
        expandImage(foregroundArr[0].Object);
        AnnounceScene();
    }

    public override void OnManagerDisable() { }

    public override void PlayAnimation(string arg) => FaceCommand.PlayAnimation.Run(arg, FindFace, (face, clip) =>
    {
        face.Object.Get<Animator>()?.Enabled = true;
        if (face.Object.Get<ModelCloth>() is { } wardrobe)
            wardrobe.playAnimation(clip);
        else
            face.PlayAnim(clip, true);
    });

    public override void SetForeground(string userId, Texture picture)
    {
        if (!curUserInfoMap.TryGetValue(Numbers.Parse<int>(userId), out var item) || item.seatId >= foregroundArr.Length)
            return;
        foregroundArr[item.seatId].Sprite = new(picture);
        expandImage(foregroundArr[item.seatId].Object);
    }

    /// <summary>Swaps the two avatars with their foregrounds. With more or fewer, hidden ones included, it does nothing.</summary>
    public void reversePosition()
    {
        if (curGameObjectPool.Values.Select(human => human.GetRootObject()).ToArray() is not [var first, var second])
            return;
        var firstSeat = first.Parent;
        first.SetParent(second.Parent);
        second.SetParent(firstSeat);
        if (curUserInfoMap.Values.ToArray() is [var one, var other, ..])
            (one.seatId, other.seatId) = (other.seatId, one.seatId);

        var (small, main) = (foregroundArr[0], foregroundArr[1]);
        (small.Sprite, main.Sprite) = (main.Sprite, small.Sprite);
        small.Object.LocalScale = main.Object.LocalScale = Vector3.One;
        expandImage(small.Object);
    }
}
