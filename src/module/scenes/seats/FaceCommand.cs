using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>A face or pose command of the host. Its argument is a user id, "&amp;", and a payload for that user's face.</summary>
public sealed class FaceCommand(string name, Action<FaceController, string> applyToFace)
{
    public static readonly FaceCommand PlayAnimation = new("playAnimation", (face, clip) => face.PlayAnim(clip, true));
    public static readonly FaceCommand ChangeBlendShape = new("changeBlendShape", (face, text) => face.changeBlendShape(text));
    public static readonly FaceCommand ChangeEuler = new("changeEuler", (face, text) => face.changeEuler(text));
    public static readonly FaceCommand ChangeDistance = new("changeDistance", (face, text) => face.changeDistance(text));
    public static readonly FaceCommand ChangeEyeEuler = new("changeEyeEuler", (face, text) => face.changeEyeEuler(text));

    /// <summary>Applies the payload to the user's face. A malformed argument or an unknown user is logged and ignored.</summary>
    public void Run(string arg, Func<string, FaceController?> findFace) => Run(arg, findFace, applyToFace);

    /// <summary>The same, for a scene that does something of its own with the payload.</summary>
    public void Run<T>(string arg, Func<string, T?> findUser, Action<T, string> apply) where T : class
    {
        if (Split(arg) is not var (userId, payload))
            return;
        if (findUser(userId) is { } user)
            apply(user, payload);
        else
            Log.Error($"{name} no user: {arg}");
    }

    /// <returns>Null, after an error line, unless the argument has two parts.</returns>
    public (string UserId, string Payload)? Split(string arg)
    {
        if (arg.Split('&') is [var userId, var payload])
            return (userId, payload);
        Log.Error($"{name} error: {arg}");
        return null;
    }

    /// <summary>Does nothing without a face.</summary>
    public void Apply(FaceController? face, string payload)
    {
        if (face is not null)
            applyToFace(face, payload);
    }
}
