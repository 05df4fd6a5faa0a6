namespace Runtime.Entity.Stages.CreateMatch;

/// <summary>A button that slides in from the screen's edge, and takes a tap only while it is in place.</summary>
public sealed class MatchButton : Component
{
    public readonly Signal MatchButtonPressed = new();

    public required SlidingWidget slide;

    private Button Button => Object.Require<Button>();

    public void EnableMatchButton() => slide.SlideIn().OnComplete(() => Button.Interactable = true);

    public void DisableMatchButton()
    {
        Button.Interactable = false;
        slide.SlideOut();
    }

    protected override void OnCreate()
    {
        Button.Clicked += MatchButtonPressed.Dispatch;
        Button.Interactable = false;
    }
}
