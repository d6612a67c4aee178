using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>Undoes the stretch of the board and the tile above it, so that a circle is a circle on any screen.</summary>
sealed class StaysRound : Component
{
    protected override void OnUpdate()
    {
        var stretch = Object.Parent!.WorldMatrix;
        Object.LocalScale = new(1, stretch.M11 / stretch.M22, 1);
    }
}
