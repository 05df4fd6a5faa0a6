namespace Smitten.Engine;

public sealed class Button : WidgetPart, IPressable
{
    public event Action? Clicked;

    /// <summary>As the finger goes down on it, and as it lifts or is taken away, tap or not.</summary>
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>While false it ignores the pointer, and still keeps it from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHeld { get; private set; }

    bool IPressable.CanPress => Interactable;

    void IPressable.OnPress(PointerEvent pointer)
    {
        IsHeld = true;
        Pressed?.Invoke();
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
        IsHeld = false;
        Released?.Invoke();
    }

    void IPressable.OnTap(PointerEvent pointer) => Clicked?.Invoke();
}
