namespace Runtime.Stages.RockScissorsPaper;

public sealed class RSPCameraHandlerView : CameraHandlerView
{
    public readonly Signal FocusedOnHands = new();
    public readonly Signal FocusedOnStreet = new();
    public readonly Signal FocusedOnCouple = new();

    public required VirtualCamera thirdPersonCam;
    public required VirtualCamera handsCam;
    public required VirtualCamera coupleCam;

    protected override VirtualCamera[] Shots => [thirdPersonCam, handsCam, coupleCam];

    public void Init() => BlendTo(thirdPersonCam, 2);

    public void FocusOnHands()
    {
        BlendTo(handsCam, 2);
        Tween.After(2.25f, FocusedOnHands.Dispatch, this);
    }

    public void FocusOnStreet()
    {
        BlendTo(thirdPersonCam, 2);
        Tween.After(2, FocusedOnStreet.Dispatch, this);
        Tween.After(4, FocusOnCouple, this);
    }

    private void FocusOnCouple()
    {
        BlendTo(coupleCam, 1);
        Tween.After(1, FocusedOnCouple.Dispatch, this);
    }
}

public sealed class RSPCameraHandlerMediator : RSPMediator<RSPCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusOnHands);
        Listen(RockScissorsPaperSignals.MadeMove, _ => view.FocusOnStreet());
        Listen(view.FocusedOnHands, RockScissorsPaperSignals.CameraFocusedOnHands.Dispatch);
        Listen(view.FocusedOnStreet, RockScissorsPaperSignals.FocusedOnStreet.Dispatch);
        Listen(view.FocusedOnCouple, RockScissorsPaperSignals.FocusedOnCouple.Dispatch);
        view.Init();
    }
}
