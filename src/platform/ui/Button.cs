namespace Lounge.Platform;

/// <summary>Makes its element clickable. The element dips while pressed and fades while it is not interactable.</summary>
public sealed class Button : Component, ITouchReceiver
{
    const float PressedScale = 0.93f;
    const float DipPerSecond = 1.2f;
    const float DisabledOpacity = 0.45f;

    bool isPressed;

    /// <summary>The finger lifted over the button that it pressed.</summary>
    public event Action? Clicked;

    /// <summary>The finger came down on it.</summary>
    public event Action? Pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>False for an area that takes clicks without looking like a button.</summary>
    public bool ShowsState { get; init; } = true;

    /// <summary>How the element is drawn; its own scale and opacity stay free for others to set.</summary>
    public float DrawnScale { get; private set; } = 1;

    public float DrawnOpacity => Interactable || !ShowsState ? 1 : DisabledOpacity;

    public void OnPointerDown(Vector2 position)
    {
        isPressed = Interactable;
        if (isPressed)
            Pressed?.Invoke();
    }

    public void OnPointerUp(Vector2 position, bool isInside)
    {
        var isClick = isPressed && isInside && Interactable;
        isPressed = false;
        if (isClick)
            Clicked?.Invoke();
    }

    protected internal override void OnUpdate()
    {
        var change = DipPerSecond * Clock.DeltaTime;
        DrawnScale = Math.Clamp(DrawnScale + (isPressed && ShowsState ? -change : change), PressedScale, 1);
    }

    protected internal override void OnDisable() => (isPressed, DrawnScale) = (false, 1);
}
