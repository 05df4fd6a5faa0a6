namespace Runtime.Views.Stages;

/// <summary>A button that slides in and out, and takes a tap only once it has arrived.</summary>
public abstract class ArrivingButton : WidgetPart
{
    private Tween? journey;

    protected abstract Signal Pressed { get; }

    private Button Button => Object.Require<Button>();

    protected void Enter(Tween slide) => SetOff(slide).OnComplete(() => Button.Interactable = true);

    protected void Leave(Tween slide)
    {
        Button.Interactable = false;
        SetOff(slide);
    }

    protected override void OnCreate()
    {
        Button.Interactable = false;
        Button.Clicked += Pressed.Dispatch;
    }

    private Tween SetOff(Tween slide)
    {
        // An arrival that was left running would make a leaving button tappable again.
        journey?.Kill();
        return journey = slide;
    }
}
