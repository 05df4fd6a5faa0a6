namespace Runtime.Stages.BuyingTickets;

/// <summary>An action button that slides in and out, and takes a tap only once it has arrived.</summary>
public sealed class SelectionButton : Component
{
    public readonly Signal ClickedButton = new();

    private Tween? slide;

    /// <summary>Whether it is in view or on its way there.</summary>
    public bool IsOffered { get; private set; }

    private Button Button => Object.Require<Button>();
    private Widget Rect => Object.Require<Widget>();

    public void DirectDisable(float y) => Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = y };

    public void EnableButton(float y, float duration)
    {
        IsOffered = true;
        Slide(y, duration).OnComplete(() => Button.Interactable = true);
    }

    public void DisableButton(float y, float duration)
    {
        IsOffered = Button.Interactable = false;
        Slide(y, duration);
    }

    protected override void OnCreate()
    {
        Button.Interactable = false;
        Button.Clicked += ClickedButton.Dispatch;
    }

    private Tween Slide(float y, float duration)
    {
        // An arrival that was left running would make a leaving button tappable again.
        slide?.Kill();
        return slide = Rect.SlideYTo(y, duration);
    }
}
