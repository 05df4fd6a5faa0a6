/*
 * Moves a call's header on signals: the mediator puts it out of view as it registers, slides it in
 * when the camera has reached the phone, and slides it out on StageEnd. The view applies each move
 * to the widget on its own object.
 */
namespace Runtime.Views.Stages;

/// <summary>Slides its own widget in for as long as the call is undecided.</summary>
public abstract class CallHeaderView : MVCView
{
    public required float inViewPosition;
    public required float outOfViewPosition;
    public required float transitionDuration;

    private Widget Frame => Object.Require<Widget>();

    /// <summary>
    /// Built anew on each use, so a changed position or time counts from the next move on.
    /// </summary>
    private Slide Slide => new(inViewPosition, outOfViewPosition, transitionDuration);

    public void Init() => Slide.PutAway(Frame);

    public void EnableHeader() => Slide.In(Frame);

    public void DisableHeader() => Slide.Out(Frame);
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
