using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>The banner that announces the local player's turn. Its animation plays the sound and hides it again.</summary>
public sealed class YourTurnController : Component
{
    public void Show()
    {
        Object.Active = true;
        Object.Require<Animator>().Rebind();
    }

    public void PlayAudio() => Object.Require<AudioSource>().Play();

    public void SetObjectInactive() => Object.Active = false;
}
