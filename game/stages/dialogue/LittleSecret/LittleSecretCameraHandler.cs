namespace Runtime.Stages.LittleSecret;

/// <summary>
/// Behind each dip to black it cuts to the next room and drifts on through it: down the corridor, then into the
/// bedroom and up close to her. After her reply it pulls back to show them both.
/// </summary>
public sealed class LittleSecretCameraHandlerView : CameraHandlerView
{
    private const float DriftDelay = 0.5f;
    private const float CorridorSeconds = 4;
    private const float BedRoomSeconds = 2;

    /// <summary>From the cut into the bedroom until the cut to her face.</summary>
    private const float ToHerFaceSeconds = 2;
    private const float BackSeconds = 1;

    public readonly Signal FocusedToBedGirlFace = new();
    public readonly Signal FocusedToBedRoom = new();

    public required VirtualCamera livingRoomCam;
    public required VirtualCamera corridorCam1;
    public required VirtualCamera corridorCam2;
    public required VirtualCamera bedRoomCam1;
    public required VirtualCamera bedRoomCam2;
    public required VirtualCamera girlBedCam;

    private bool _isInCorridor;

    protected override VirtualCamera[] Shots =>
        [livingRoomCam, corridorCam1, corridorCam2, bedRoomCam1, bedRoomCam2, girlBedCam];

    public void Init()
    {
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(livingRoomCam);
        _isInCorridor = false;
    }

    /// <summary>The screen is black: on to the corridor the first time, to the bedroom after.</summary>
    public void ScreenTransition()
    {
        if (_isInCorridor)
        {
            StartRoutine(IntoTheBedRoom());
            return;
        }
        _isInCorridor = true;
        StartRoutine(DownTheCorridor());
    }

    public void FocusToBedRoom() => StartRoutine(BackToTheBedRoom());

    private IEnumerator<Wait> DownTheCorridor()
    {
        Cut(corridorCam1);
        yield return Wait.UnscaledSeconds(DriftDelay);
        Ease(corridorCam2, CorridorSeconds);
    }

    private IEnumerator<Wait> IntoTheBedRoom()
    {
        Cut(bedRoomCam1);
        yield return Wait.UnscaledSeconds(DriftDelay);
        Ease(bedRoomCam2, BedRoomSeconds);
        yield return Wait.UnscaledSeconds(ToHerFaceSeconds - DriftDelay);
        Cut(girlBedCam);
        FocusedToBedGirlFace.Dispatch();
    }

    private IEnumerator<Wait> BackToTheBedRoom()
    {
        Ease(bedRoomCam2, BackSeconds);
        yield return Wait.UnscaledSeconds(BackSeconds);
        FocusedToBedRoom.Dispatch();
    }

    private void Cut(VirtualCamera shot)
    {
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(shot);
    }

    private void Ease(VirtualCamera shot, float seconds)
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        BlendTo(shot, seconds);
    }
}

public sealed class LittleSecretCameraHandlerMediator : Mediator<LittleSecretCameraHandlerView>
{
    [Inject]
    public required LittleSecret_Signals LittleSecretSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LittleSecretSignals.DarkenedScreen, view.ScreenTransition);
        Listen(LittleSecretSignals.GirlAnswered, view.FocusToBedRoom);
        Listen(view.FocusedToBedGirlFace, LittleSecretSignals.FocusedToBedGirlFace.Dispatch);
        Listen(view.FocusedToBedRoom, LittleSecretSignals.FocusedToBedRoom.Dispatch);
        view.Init();
    }
}
