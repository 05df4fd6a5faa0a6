namespace Runtime.Stages.SummerMatch;

/// <summary>From him on the beach, a push in towards the phone, then a cut onto its screen.</summary>
public sealed class SummerMatchCameraHandlerView : PhoneFocuserView
{
    /// <summary>The push in is cut short: 0.75 s after a pause of 0.1 s.</summary>
    private const float CutDelay = 0.85f;

    public required CameraBrain brain;
    public required VirtualCamera zoomedCam;

    public override void Init()
    {
        characterCam.Object.ActiveSelf = zoomedCam.Object.ActiveSelf = true;
        ShotSwitch.Raised.Show(characterCam, zoomedCam);
        brain.Object.PlaceAt(characterCam.Object);
    }

    protected override IEnumerator<Wait> ToThePhone()
    {
        ShotSwitch.Raised.Show(zoomedCam, characterCam);
        yield return Wait.UnscaledSeconds(CutDelay);
        characterCam.Object.ActiveSelf = zoomedCam.Object.ActiveSelf = false;
        brain.Object.PlaceAt(phoneCam.Object);
        CameraFocused.Dispatch();
    }
}

public sealed class SummerMatchCameraHandlerMediator : PhoneFocuserMediator<SummerMatchCameraHandlerView>
{
    [Inject]
    public required SummerMatch_Signals SummerMatchSignals { get; set; }

    protected override Signal Focused => SummerMatchSignals.FocusedToPhone;
}
