/*
 * Puts the camera at the room shot, and on StageStart waits CutDelay, 1 second, before jumping to
 * the phone shot. FocusedToPhone follows the jump and is passed on as CameraFocused, which brings
 * in the phone's yes button.
 */
namespace Runtime.Stages.YouGotPranked;

/// <summary>Cuts by placement, so its shots must be inactive, or the brain would follow them.</summary>
public sealed class YouGotPrankedCameraHandlerView : MVCView
{
    private const float CutDelay = 1;

    public readonly Signal FocusedToPhone = new();

    public required CameraBrain brain;
    public required VirtualCamera roomCam;
    public required VirtualCamera phoneCam;

    public void Init() => brain.Object.PlaceAt(roomCam.Object);

    public void FocusToPhone() => Tween.After(CutDelay, CutToPhone, this);

    private void CutToPhone()
    {
        // Moved before the signal goes out, so listeners find the camera already at the phone.
        brain.Object.PlaceAt(phoneCam.Object);
        FocusedToPhone.Dispatch();
    }
}

public sealed class YouGotPrankedCameraHandlerMediator : Mediator<YouGotPrankedCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required YouGotPranked_Signals YouGotPrankedSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToPhone);
        Listen(view.FocusedToPhone, YouGotPrankedSignals.CameraFocused.Dispatch);
        view.Init();
    }
}
