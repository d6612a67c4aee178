using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>Sits on the combo banner, whose animation calls it at its end.</summary>
public sealed class PerfactAnimateController : Component
{
    public void OnPleyEnd() => Object.Active = false;
}
