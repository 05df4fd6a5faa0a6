namespace Runtime.Stages.SummerMatch;

/// <summary>From him on the beach, a push in towards the phone, then a cut onto its screen.</summary>
public sealed class SummerMatchCameraHandlerView : MVCView
{
    /// <summary>The push in is cut short: 0.75 s after a pause of 0.1 s.</summary>
    private const float CutDelay = 0.85f;

    public readonly Signal CameraFocused = new();

    public required CameraBrain brain;
    public required VirtualCamera characterCam;
    public required VirtualCamera zoomedCam;
    public required VirtualCamera phoneCam;

    public void Init()
    {
        characterCam.Object.ActiveSelf = zoomedCam.Object.ActiveSelf = true;
        (characterCam.Priority, zoomedCam.Priority) = (15, 5);
        brain.Object.PlaceAt(characterCam.Object);
    }

    public void FocusToPhone() => StartRoutine(ToThePhone());

    private IEnumerator<Wait> ToThePhone()
    {
        (characterCam.Priority, zoomedCam.Priority) = (5, 15);
        yield return Wait.Seconds(CutDelay);
        characterCam.Object.ActiveSelf = zoomedCam.Object.ActiveSelf = false;
        brain.Object.PlaceAt(phoneCam.Object);
        CameraFocused.Dispatch();
    }
}

public sealed class SummerMatchCameraHandlerMediator : Mediator<SummerMatchCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required SummerMatch_Signals SummerMatchSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToPhone);
        Listen(view.CameraFocused, SummerMatchSignals.FocusedToPhone.Dispatch);
        view.Init();
    }
}
