namespace Runtime.Views.Stages;

/// <summary>The opening of a stage that is played on his phone: from him to its screen.</summary>
public abstract class PhoneFocuserView : MVCView
{
    public readonly Signal CameraFocused = new();

    public required VirtualCamera characterCam;
    public required VirtualCamera phoneCam;

    /// <summary>Seconds from the start of the move until it is reported as done.</summary>
    protected virtual float FocusDelay => 2;

    public virtual void Init() => ShotSwitch.Usual.Show(characterCam, phoneCam);

    public void FocusToPhone() => StartRoutine(ToThePhone());

    /// <summary>The move, as a timeline (see <see cref="ShotsView"/>); by itself a blend by the brain's default.</summary>
    protected virtual IEnumerator<Wait> ToThePhone()
    {
        ShotSwitch.Usual.Show(phoneCam, characterCam);
        yield return Wait.UnscaledSeconds(FocusDelay);
        CameraFocused.Dispatch();
    }
}

/// <summary>Moves to the phone when the stage starts.</summary>
public abstract class PhoneFocuserMediator<TView> : Mediator<TView>
    where TView : PhoneFocuserView
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    /// <summary>The hub's signal for the camera's arrival.</summary>
    protected abstract Signal Focused { get; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToPhone);
        Listen(view.CameraFocused, Focused.Dispatch);
        view.Init();
    }
}
