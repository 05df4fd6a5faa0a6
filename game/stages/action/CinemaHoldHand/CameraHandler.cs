namespace Runtime.Stages.CinemaHoldHand;

public sealed class CinemaHoldHandCameraHandlerView : ShotsView
{
    private const float CinemaShotSeconds = 3.6f;

    public readonly Signal FocusedToHand = new();

    public required CameraBrain mainCam;
    public required VirtualCamera cinemaCam;
    public required VirtualCamera holdHandCam;
    public required float blendtime;

    protected override CameraBrain Brain => mainCam;
    protected override VirtualCamera[] Shots => [cinemaCam, holdHandCam];
    protected override ShotSwitch Priorities => ShotSwitch.Usual;

    public void Init()
    {
        mainCam.BlendTime = blendtime;
        Show(cinemaCam);
    }

    public void FocusCamToHand() => StartRoutine(DownToTheHands());

    private IEnumerator<Wait> DownToTheHands()
    {
        yield return Wait.UnscaledSeconds(CinemaShotSeconds);
        yield return Show(holdHandCam);
        FocusedToHand.Dispatch();
    }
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
