/*
 * Shows his line in a balloon when the stage starts, then puts the main camera at the phone shot.
 * The timeline here replaces the base's blend, and CutToPhone raises CameraFocused, which the base
 * mediator passes on to the hub's signal given by Focused.
 */
namespace Runtime.Stages.CreateDreamGirl;

/// <summary>He says his line, and then the picture cuts to his phone.</summary>
public sealed class CreateDreamGirlCameraFocuserView : PhoneCutView
{
    private const float BalloonSeconds = 0.5f;

    public required SceneObject canvas;
    public required Widget balloonRect;

    protected override float FocusDelay => 3;

    public override void Init()
    {
        base.Init();
        canvas.ActiveSelf = false;
    }

    protected override IEnumerator<Wait> ToThePhone()
    {
        canvas.ActiveSelf = true;
        balloonRect.PopUp(BalloonSeconds);
        // Includes the balloon's half second of growth, so the line stands at full size for about
        // 2.5 of the 3 seconds.
        yield return Wait.UnscaledSeconds(FocusDelay);
        canvas.ActiveSelf = false;
        CutToPhone();
    }
}

public sealed class CreateDreamGirlCameraFocuserMediator : PhoneFocuserMediator<CreateDreamGirlCameraFocuserView>
{
    [Inject]
    public required CreateDreamGirl_Signals CreateDreamGirlSignals { get; set; }

    protected override Signal Focused => CreateDreamGirlSignals.CameraFocused;
}
