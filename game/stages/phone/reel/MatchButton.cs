namespace Runtime.Entity.Stages.CreateMatch;

/// <summary>A button that slides in from the screen's edge, and takes a tap only while it is in place.</summary>
public sealed class MatchButton : WidgetPart
{
    public readonly Signal MatchButtonPressed = new();

    public required float inViewYPos;
    public required float outOfViewYPos;
    public required float transitionDuration;

    private Button Button => Object.Require<Button>();

    public void EnableMatchButton() =>
        Widget.SlideYTo(inViewYPos, transitionDuration).OnComplete(() => Button.Interactable = true);

    public void DisableMatchButton()
    {
        Button.Interactable = false;
        Widget.SlideYTo(outOfViewYPos, transitionDuration);
    }

    protected override void OnCreate()
    {
        Button.Clicked += MatchButtonPressed.Dispatch;
        Button.Interactable = false;
        Widget.AnchoredPosition = Widget.AnchoredPosition with { Y = outOfViewYPos };
    }
}
