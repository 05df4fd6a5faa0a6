namespace Runtime.Stages.BuyingGifts;

/// <summary>A button that slides into view, and reacts only once it is there.</summary>
public sealed class ContinueButton : Component
{
    public readonly Signal ClickContinueButton = new();

    public required float outOfYPos;
    public required float inYPos;
    public required float transitionDuration;

    private bool _isEnabled;
    private Tween? slide;

    private Widget Frame => Object.Require<Widget>();
    private Button Button => Object.Require<Button>();

    public void EnableButton()
    {
        if (_isEnabled)
            return;
        _isEnabled = true;
        SlideTo(inYPos).OnComplete(() => Button.Interactable = true);
    }

    public void DisableButton()
    {
        if (!_isEnabled)
            return;
        _isEnabled = Button.Interactable = false;
        SlideTo(outOfYPos);
    }

    protected override void OnCreate()
    {
        Frame.AnchoredPosition = Frame.AnchoredPosition with { Y = outOfYPos };
        Button.Interactable = false;
        Button.Clicked += ClickContinueButton.Dispatch;
    }

    // A slide in that is called off must not arrive, and switch on a button that is on its way out.
    private Tween SlideTo(float y)
    {
        slide?.Kill();
        return slide = Frame.SlideYTo(y, transitionDuration);
    }
}
