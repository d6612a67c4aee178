using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>On a sprite below a seat: keeps it under the avatar that stands there, and hides it while there is none.</summary>
sealed class GroundShadow : Component
{
    // Behind the heels, so that it is drawn before the avatar.
    const float SetBack = 0.5f;

    protected override void OnUpdate()
    {
        var siblings = Object.Parent!.Children;
        Object.Opacity = 0;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i].Active && siblings[i].Get<FaceController>() is not null)
                (Object.Opacity, Object.LocalPosition) = (1, new(siblings[i].LocalPosition.X, 0, siblings[i].LocalPosition.Z - SetBack));
        }
    }
}
