namespace Runtime.Views.Stages;

/// <summary>Slides its own widget in for as long as the call is undecided.</summary>
public abstract class CallHeaderView : MVCView
{
    public required float inViewPosition;
    public required float outOfViewPosition;
    public required float transitionDuration;

    private Widget Frame => Object.Require<Widget>();

    public void Init() => Frame.AnchoredPosition = Frame.AnchoredPosition with { Y = outOfViewPosition };

    public void EnableHeader() => Frame.SlideYTo(inViewPosition, transitionDuration);

    public void DisableHeader() => Frame.SlideYTo(outOfViewPosition, transitionDuration);
}

public abstract class CallHeaderMediator<TView> : Mediator<TView>
    where TView : CallHeaderView
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required IVideoCallSignals Signals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.CameraFocused, view.EnableHeader);
        Listen(LevelSignals.StageEnd, view.DisableHeader);
        view.Init();
    }
}
