/*
 * Turns the camera from the room to the phone and reports when the time for the turn is over. The
 * mediator starts it on ShockedByPhone and passes the view's FocusedOnPhone to the hub as
 * CameraFocusedToPhone, which sets the phone's matching going.
 */
namespace Runtime.Stages.CelebrityDate;

/// <summary>From him in his room to the phone in his hand, in a blend of a second, reached by a delayed call.</summary>
public sealed class CelebrityDateCameraHandlerView : CameraHandlerView
{
    private const float BlendSeconds = 1;

    public readonly Signal FocusedOnPhone = new();

    public required VirtualCamera roomCam;
    public required VirtualCamera phoneCam;

    protected override VirtualCamera[] Shots => [roomCam, phoneCam];

    public void Init() => Show(roomCam);

    public void FocusOnPhone() => StartRoutine(ToThePhone());

    private IEnumerator<Wait> ToThePhone()
    {
        BlendTo(phoneCam, BlendSeconds);
        // The wait that BlendTo returns is not yielded. The second is counted on unscaled time
        // instead, so the report follows the clock and not the shot's arrival.
        yield return Wait.UnscaledSeconds(BlendSeconds);
        FocusedOnPhone.Dispatch();
    }
}

public sealed class CelebrityDateCameraHandlerMediator : Mediator<CelebrityDateCameraHandlerView>
{
    [Inject]
    public required CelebrityDate_Signals CelebrityDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(CelebrityDateSignals.ShockedByPhone, view.FocusOnPhone);
        Listen(view.FocusedOnPhone, CelebrityDateSignals.CameraFocusedToPhone.Dispatch);
        view.Init();
    }
}
