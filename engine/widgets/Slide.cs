namespace Smitten.Engine;

/// <summary>
/// Where a widget is shown and where it is hidden on the vertical, and how long it takes between them. Its owner keeps
/// the numbers under its own names, or a <c>SlidingWidget</c> keeps them for its widget.
/// </summary>
public readonly record struct Slide(float InViewY, float OutOfViewY, float Seconds)
{
    public Tween In(Widget widget) => widget.SlideYTo(InViewY, Seconds);

    public Tween Out(Widget widget) => widget.SlideYTo(OutOfViewY, Seconds);

    /// <summary>Puts it out of view at once; its x stays.</summary>
    public void PutAway(Widget widget) => widget.AnchoredPosition = widget.AnchoredPosition with { Y = OutOfViewY };
}
