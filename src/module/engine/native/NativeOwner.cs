using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>
/// Runs a release step when its object is destroyed, in case the owner has not. The library writes into a model's meshes until
/// the model is unloaded, so a model must never outlive its scene object. The step must be safe to run twice.
/// </summary>
sealed class NativeOwner(Action release) : Component
{
    protected override void OnDestroy() => release();
}
