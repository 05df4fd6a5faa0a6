/*
 * Moves the camera down to the hands for the game and out to the couple after a win. Each move is
 * a routine that sends a signal at its stops, and the mediator passes these to the stage, so other
 * views can time themselves to the camera.
 */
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

    public void FocusOnHands() => StartRoutine(DownToTheHands());

    public void FocusOnStreet() => StartRoutine(OutToTheCouple());

    private IEnumerator<Wait> DownToTheHands()
    {
        BlendTo(handsCam, 2);
        // The blend is not awaited; this fixed wait is slightly longer than the 2 given to it, so
        // the signal follows the camera's arrival.
        yield return Wait.UnscaledSeconds(2.25f);
        FocusedOnHands.Dispatch();
    }

    private IEnumerator<Wait> OutToTheCouple()
    {
        yield return BlendTo(thirdPersonCam, 2);
        // She starts her hug on this signal, and the pause after it gives the hug time to be seen
        // before the closer shot.
        FocusedOnStreet.Dispatch();
        yield return Wait.UnscaledSeconds(2);
        yield return BlendTo(coupleCam, 1);
        FocusedOnCouple.Dispatch();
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
