namespace Runtime.Stages.ProfileSelection;

/// <summary>The tray, which slides between two anchored heights.</summary>
public sealed class ItemsParent : WidgetPart
{
    public readonly Signal BroughtItems = new();

    public required float inViewPosition;
    public required float notInViewPosition;
    public required float transitionDuration;

    public void BringIn() => Widget.SlideYTo(inViewPosition, transitionDuration).OnComplete(BroughtItems.Dispatch);

    public void BringOut() => Widget.SlideYTo(notInViewPosition, transitionDuration);

    protected override void OnCreate() =>
        Widget.AnchoredPosition = Widget.AnchoredPosition with { Y = notInViewPosition };
}
