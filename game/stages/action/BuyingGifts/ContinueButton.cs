/*
 * Slides a continue button of the shop in and out of view, starting out of view. The flag makes a
 * repeated call do nothing, so the shop can enable or disable it at each tap without restarting
 * the slide.
 */
namespace Runtime.Stages.BuyingGifts;

public sealed class ContinueButton : ArrivingButton
{
    public readonly Signal ClickContinueButton = new();

    public required float outOfYPos;
    public required float inYPos;
    public required float transitionDuration;

    private bool _isEnabled;

    private Slide Slide => new(inYPos, outOfYPos, transitionDuration);

    protected override Signal Pressed => ClickContinueButton;

    public void EnableButton()
    {
        if (_isEnabled)
            return;
        _isEnabled = true;
        Enter(Slide.In(Widget));
    }

    public void DisableButton()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        Leave(Slide.Out(Widget));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Slide.PutAway(Widget);
    }
}
