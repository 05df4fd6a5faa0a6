/*
 * Slides the item tray in and out, starting put away. BroughtItems goes out only when the way in
 * has ended, and the way out reports nothing.
 */
namespace Runtime.Stages.ProfileSelection;

/// <summary>The tray, which slides between two anchored heights.</summary>
public sealed class ItemsParent : WidgetPart
{
    public readonly Signal BroughtItems = new();

    public required float inViewPosition;
    public required float notInViewPosition;
    public required float transitionDuration;

    private Slide Slide => new(inViewPosition, notInViewPosition, transitionDuration);

    public void BringIn() => Slide.In(Widget).OnComplete(BroughtItems.Dispatch);

    public void BringOut() => Slide.Out(Widget);

    protected override void OnCreate() => Slide.PutAway(Widget);
}
