namespace Runtime.Views.Stages;

/// <summary>A header or a panel that slides up or down into view. It starts out of view.</summary>
public sealed class SlidingWidget : WidgetPart
{
    public required float inViewYPos;
    public required float outOfViewYPos;
    public required float transitionDuration;

    public Tween SlideIn() => Widget.SlideYTo(inViewYPos, transitionDuration);

    public Tween SlideOut() => Widget.SlideYTo(outOfViewYPos, transitionDuration);

    /// <summary>Puts it out of view at once.</summary>
    public void PutAway() => Widget.AnchoredPosition = Widget.AnchoredPosition with { Y = outOfViewYPos };

    protected override void OnCreate() => PutAway();
}
