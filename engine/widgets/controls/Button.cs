namespace Smitten.Engine;

public sealed class Button : WidgetPart, IPressable
{
    public event Action? Clicked;

    /// <summary>While false it ignores the pointer, and still keeps it from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHeld { get; private set; }

    bool IPressable.CanPress => Interactable;

    void IPressable.OnPress(PointerEvent pointer) => IsHeld = true;

    void IPressable.OnRelease(PointerEvent pointer) => IsHeld = false;

    void IPressable.OnTap(PointerEvent pointer) => Clicked?.Invoke();
}
