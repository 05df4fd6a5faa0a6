namespace Smitten.Engine;

/// <summary>What a widget is told of the pointer, in screen pixels, which are also the units of a screen canvas.</summary>
/// <param name="Moved">Since the last drag event, or since the press.</param>
/// <param name="Over">The topmost widget under the pointer that takes taps.</param>
/// <param name="Camera">The camera through which the press reached a thing in the world; null for a widget.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Moved,
    Vector2 PressedAt,
    Widget? Over,
    Camera? Camera = null
);

/// <summary>A component that hears of presses on its widget, or on a widget below it that has no such component.</summary>
public interface IPressable
{
    /// <summary>While false it hears of no new press, but still keeps that from what lies behind.</summary>
    bool CanPress => true;

    void OnPress(PointerEvent pointer) { }

    /// <summary>Follows every press: when the pointer lifts, or a drag or a modal surface takes it away.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>After the release, if the pointer lifted over this widget and has dragged nothing.</summary>
    void OnTap(PointerEvent pointer) { }
}

/// <summary>
/// A component that hears of drags that start on its widget, or on one below it; or, where no widget takes the press,
/// on the collider that the main camera sees there, or on one below it.
/// </summary>
public interface IDraggable
{
    bool CanDrag => true;

    void OnDragStart(PointerEvent pointer) { }

    /// <summary>In each frame in which the pointer moves.</summary>
    void OnDragMove(PointerEvent pointer) { }

    void OnDragStop(PointerEvent pointer) { }
}
