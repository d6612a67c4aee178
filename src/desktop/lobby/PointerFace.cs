using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>In place of a camera: while face tracking is on, a user's head turns towards the pointer, and blinks.</summary>
sealed class PointerFace(Visit visit) : Component
{
    const float WidestYaw = 22;
    const float WidestPitch = 10;
    const float CatchUpPerSecond = 9;
    const float SmallestTurn = 0.05f;

    static readonly float[] Blink = [0.5f, 1, 1, 1, 0.7f, 0.4f, 0.15f, 0];

    Vector2 look;
    bool isDressed;

    /// <summary>None while the user has no avatar that takes face commands.</summary>
    public int? UserId { get; set; }

    /// <summary>For avatars that turn their head alone, whose angles count the other way.</summary>
    public bool IsHeadOnly { get; set; }

    /// <summary>Where the face is on the screen, as fractions from the bottom left.</summary>
    public Vector2 Place { get; set; } = new(0.5f, 0.6f);

    bool IsTracking => isDressed && visit.IsFaceTracking && UserId is not null;

    protected override void OnCreate()
    {
        visit.On("onPutClothFinish", _ => isDressed = true);
        StartTask(BlinkNowAndThen());
    }

    protected override void OnUpdate()
    {
        var pointer = Screen.Display.Finger.Position;
        if (!IsTracking || pointer == Vector2.Zero)
            return;
        var wanted = Vector2.Clamp((pointer / Screen.Size - Place) * 2, -Vector2.One, Vector2.One) * new Vector2(WidestYaw, WidestPitch);
        if (Vector2.Distance(wanted, look) < SmallestTurn)
            return;
        look = Vector2.Lerp(look, wanted, 1 - MathF.Exp(-CatchUpPerSecond * Clock.DeltaTime));
        var angles = IsHeadOnly ? -look : look;
        visit.Send("ChangeEuler", $"{UserId}&{angles.Y:0.##}#{angles.X:0.##}#0");
    }

    IEnumerable<Wait> BlinkNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(2f, 5f));
            foreach (var weight in Blink.TakeWhile(_ => UserId is not null).Where(weight => IsTracking || (isDressed && weight == 0)))
            {
                visit.Send("ChangeBlendShape", $"{UserId}&eyeBlink_L={weight}#eyeBlink_R={weight}");
                yield return Wait.Frame;
            }
        }
    }
}
