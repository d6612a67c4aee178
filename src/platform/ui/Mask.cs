namespace Lounge.Platform;

/// <summary>Cuts its object's children to its rectangle, with rounded corners if wanted, for drawing and for touches.</summary>
public sealed class Mask : Component
{
    public float Radius { get; init; }
}
