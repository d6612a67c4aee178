/*
 * Feeds stored pose strings to the avatar's FaceController. testPitch sets the index to 0, and
 * each update then sends one string and moves on, until the index passes the end. An index of -1
 * or of the array's length means that nothing is playing.
 */
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Tools;

/// <summary>Replays a recorded run of head poses on an avatar, one pose a frame.</summary>
public sealed class TestFaceController : Component
{
    static readonly string[] RecordedPitches =
    [
        "-19.62957", "-18.80881", "-18.85428", "-18.83991", "-18.72007", "-18.78329", "-18.86742", "-18.869",
        "-18.85538", "-18.82239", "-18.79706", "-18.71152", "-18.55944", "-18.66759", "-18.7384", "-18.80418",
        "-18.72802", "-18.728", "-18.73733", "-18.67163", "-18.62659", "-18.54614", "-18.51074", "-18.48562",
        "-18.40388", "-18.50171", "-18.53717", "-18.43107", "-18.4076", "-18.33835", "-18.14884",
    ];

    public FaceController? faceController;
    /// <summary>
    /// One neutral pose and 31 recorded ones make 32 strings; the second is "-19.62957#-90#0".
    /// </summary>
    public readonly string[] changeEulerStrs = ["0#-0#0", .. RecordedPitches.Select(pitch => $"{pitch}#-90#0")];
    public int changeEulerIndex = -1;
    public CameraController? cameraController;
    public bool isFaceIdle;

    public void testPitch() => changeEulerIndex = 0;

    public void testChangeCamera() => cameraController?.setPipCameraEnable(false);

    public void testChangeFaceIdle() => isFaceIdle = !isFaceIdle;

    public void startTestBlendShape()
    {
    }

    protected override void OnStart() => cameraController = Object.GetBelow<CameraController>();

    protected override void OnUpdate()
    {
        // While faceController is null, the argument isn't evaluated either, so the index stays
        // put and the replay waits for the avatar.
        if (changeEulerIndex >= 0 && changeEulerIndex < changeEulerStrs.Length)
            faceController?.changeEuler(changeEulerStrs[changeEulerIndex++]);
    }
}
