/*
 * Turns the cinema view from the wide camera to the one on the hands. The view supplies the two
 * cameras and the opening time to its base class, which does the turning. The mediator starts it
 * on StageStart and passes FocusedToHand on to the stage's signals.
 */
namespace Runtime.Stages.CinemaHoldHand;

public sealed class CinemaHoldHandCameraHandlerView : TurnAfterView
{
    public readonly Signal FocusedToHand = new();

    public required VirtualCamera cinemaCam;
    public required VirtualCamera holdHandCam;

    protected override VirtualCamera Wide => cinemaCam;
    protected override VirtualCamera Close => holdHandCam;
    protected override float OpeningSeconds => 3.6f;

    /// <summary>
    /// Hands the base class the signal that the mediator listens to.
    /// </summary>
    public void FocusCamToHand() => Turn(FocusedToHand);
}

public sealed class CinemaHoldHandCameraHandlerMediator : Mediator<CinemaHoldHandCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required CinemaHoldHand_Signals CinemaHoldHandSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusCamToHand);
        Listen(view.FocusedToHand, CinemaHoldHandSignals.FocusedToHandView.Dispatch);
        view.Init();
    }
}
