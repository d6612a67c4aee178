/*
 * Drives three small workshop scenes for avatars: replayed head poses, a camera capture and a run
 * through the clips. Each tool only adds a Tour, which waits until the avatar is dressed before it
 * taps anything.
 */
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class HeadPoseTool() : WorkshopTool("head-pose", "replay recorded head poses, seen by two cameras")
{
    public override void Tour(TourGuide guide) => guide.Open().Until("onPutClothFinish").Wait(0.5f).Shot("rest")
        .Tap("TestPitch").Wait(0.6f).Tap("ChangeCameraPlace").Wait(0.2f).Shot("replayed");
}

sealed class CaptureTool() : WorkshopTool("capture", "save what a camera shows")
{
    public override void Tour(TourGuide guide) =>
        guide.Open().Until("onPutClothFinish").Wait(0.5f).Tap(Screen.Size / 2).Shot("saved");
}

sealed class ClipsTool() : WorkshopTool("test", "play an avatar's clips in turn")
{
    /// <summary>
    /// Each tap moves on to another clip, so the picture needs exactly two.
    /// </summary>
    public override void Tour(TourGuide guide) =>
        guide.Open().Until("onPutClothFinish").Tap("PlayAnimation").Tap("PlayAnimation").Wait(0.9f).Shot("sayhi");
}
