namespace Runtime.Stages.BuyingGifts;

public sealed class ContinueButton : ArrivingButton
{
    public readonly Signal ClickContinueButton = new();

    public required float outOfYPos;
    public required float inYPos;
    public required float transitionDuration;

    private bool _isEnabled;

    protected override Signal Pressed => ClickContinueButton;

    public void EnableButton()
    {
        if (_isEnabled)
            return;
        _isEnabled = true;
        Enter(Widget.SlideYTo(inYPos, transitionDuration));
    }

    public void DisableButton()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        Leave(Widget.SlideYTo(outOfYPos, transitionDuration));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Widget.AnchoredPosition = Widget.AnchoredPosition with { Y = outOfYPos };
    }
}
