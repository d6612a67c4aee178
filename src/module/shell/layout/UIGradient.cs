/*
 * Copies its three settings into the Gradient of the object's Graphic on enabling and on each
 * change while running, and clears that Gradient on disabling.
 */
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Colours its object's graphic from bottom to top or from left to right.</summary>
public sealed class UIGradient : Component
{
    public enum Type { Vertical, Horizontal }

    public Type GradientType { get; set => Paint(field = value, Offset, gradient); }
    public float Offset { get; set => Paint(GradientType, field = value, gradient); }
    public Gradient gradient { get; set => Paint(GradientType, Offset, field = value); } = new(Color.Black, Color.White);

    protected override void OnEnable() => Paint(GradientType, Offset, gradient);

    protected override void OnDisable() => Object.Get<Graphic>()?.Gradient = null;

    void Paint(Type type, float offset, Gradient colors)
    {
        // When not running, a setter only stores its value, and OnEnable paints it later.
        if (IsRunning)
            Object.Get<Graphic>()?.Gradient = colors with { IsHorizontal = type == Type.Horizontal, Offset = offset };
    }
}
