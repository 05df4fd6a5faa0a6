/*
 * Pushes the main camera in towards him, then cuts to the phone after 1.5 unscaled seconds.
 */
namespace Runtime.Stages.Selfie;

public sealed class SelfieCameraFocuserView : PhoneCutView
{
    private const float PushInSeconds = 0.75f;

    public required VirtualCamera characterCam2;

    protected override float FocusDelay => 1.5f;

    protected override IEnumerator<Wait> ToThePhone()
    {
        var pushIn = mainCam.MoveTo(characterCam2.Object.Position, PushInSeconds);
        yield return Wait.UnscaledSeconds(FocusDelay);
        // Stopped before the cut, so that a push-in still running can't go on moving the camera
        // after it.
        pushIn.Kill();
        CutToPhone();
    }
}

public sealed class SelfieCameraFocuserMediator : PhoneFocuserMediator<SelfieCameraFocuserView>
{
    [Inject]
    public required Selfie_Signals SelfieSignals { get; set; }

    protected override Signal Focused => SelfieSignals.FocusedCamera;
}
