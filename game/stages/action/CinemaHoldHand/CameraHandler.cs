namespace Runtime.Stages.CinemaHoldHand;

public sealed class CinemaHoldHandCameraHandlerView : MVCView
{
    private const float CinemaShotSeconds = 3.6f;

    public readonly Signal FocusedToHand = new();

    public required CameraBrain mainCam;
    public required VirtualCamera cinemaCam;
    public required VirtualCamera holdHandCam;
    public required float blendtime;

    public void Init()
    {
        mainCam.BlendTime = blendtime;
        ShotSwitch.Usual.Show(cinemaCam, holdHandCam);
    }

    public void FocusCamToHand()
    {
        Tween.After(CinemaShotSeconds, () => ShotSwitch.Usual.Show(holdHandCam, cinemaCam), this);
        Tween.After(CinemaShotSeconds + blendtime, FocusedToHand.Dispatch, this);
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
