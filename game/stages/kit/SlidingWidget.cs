namespace Runtime.Views.Stages;

/// <summary>
/// A header or a panel that slides up or down into view. It starts out of view. It carries its own heights and time,
/// so a view that slides several widgets holds one of these for each, not three numbers per widget.
/// </summary>
public sealed class SlidingWidget : WidgetPart
{
    public required float inViewYPos;
    public required float outOfViewYPos;
    public required float transitionDuration;

    private Slide Slide => new(inViewYPos, outOfViewYPos, transitionDuration);

    public Tween SlideIn() => Slide.In(Widget);

    public Tween SlideOut() => Slide.Out(Widget);

    /// <summary>Puts it out of view at once.</summary>
    public void PutAway() => Slide.PutAway(Widget);

    protected override void OnCreate() => PutAway();
}
