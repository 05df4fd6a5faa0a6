/*
 * Drives the camera through the winter date in three routines, each of which sets a blend style,
 * shows a shot, waits and then signals that the focus is reached. The mediator starts them on the
 * stage's start, on the phone being taken and on the call being tapped. It passes the finishing
 * signals to the hub, where other views take the next step. The waits are fixed times and do not
 * ask whether a blend has ended.
 */
namespace Runtime.Stages.WinterDate;

/// <summary>From the room to the television, to the phone in his hand, and back to the room for the call.</summary>
public sealed class WinterDateCameraHandlerView : CameraHandlerView
{
    private const float TurnSeconds = 1;
    private const float TvSeconds = 0.25f;
    private const float PhoneSeconds = 1;
    private const float RoomSeconds = 0.5f;

    public readonly Signal FocusedToTv = new();
    public readonly Signal FocusedToPhone = new();
    public readonly Signal FocusedToRoom = new();

    /// <summary>The opening view of the room.</summary>
    public required VirtualCamera camRoom1;
    public required VirtualCamera camRoom2;
    public required VirtualCamera camTv;

    /// <summary>The phone in his hand.</summary>
    public required VirtualCamera camPhone;

    protected override VirtualCamera[] Shots => [camRoom1, camRoom2, camTv, camPhone];

    /// <summary>The blend's time is the brain's own, as the scene authored it; the stage sets only its style.</summary>
    public void Init()
    {
        brain.BlendStyle = BlendStyle.EaseInOut;
        Show(camRoom1);
    }

    public void FocusToTv() => StartRoutine(CoFocusToTv());

    public void FocusToPhone() => StartRoutine(CoFocusToPhone());

    public void FocusToRoom() => StartRoutine(CoFocusToRoom());

    private IEnumerator<Wait> CoFocusToTv()
    {
        // The style is set before each Show, so that the change of shot is made with it.
        brain.BlendStyle = BlendStyle.EaseInOut;
        Show(camRoom2);
        yield return Wait.Seconds(TurnSeconds);
        // The turn within the room blends, but the television is cut to. FocusedToTv follows about
        // 1 + 0.25 = 1.25 seconds after the routine began.
        brain.BlendStyle = BlendStyle.Cut;
        Show(camTv);
        yield return Wait.Seconds(TvSeconds);
        FocusedToTv.Dispatch();
    }

    private IEnumerator<Wait> CoFocusToPhone()
    {
        brain.BlendStyle = BlendStyle.Cut;
        Show(camPhone);
        // The shot was cut to, so this second only holds the picture before FocusedToPhone lets
        // the call button be tapped.
        yield return Wait.Seconds(PhoneSeconds);
        FocusedToPhone.Dispatch();
    }

    private IEnumerator<Wait> CoFocusToRoom()
    {
        // Set again although the phone's routine also cuts, so that this one does not lean on the
        // style left behind.
        brain.BlendStyle = BlendStyle.Cut;
        Show(camRoom2);
        yield return Wait.Seconds(RoomSeconds);
        FocusedToRoom.Dispatch();
    }
}

public sealed class WinterDateCameraHandlerMediator : Mediator<WinterDateCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required WinterDate_Signals WinterDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.FocusToTv);
        Listen(WinterDateSignals.TookPhone, view.FocusToPhone);
        Listen(WinterDateSignals.ClickedCall, view.FocusToRoom);
        Listen(view.FocusedToTv, WinterDateSignals.FocusedToTv.Dispatch);
        Listen(view.FocusedToPhone, WinterDateSignals.FocusedToPhone.Dispatch);
        Listen(view.FocusedToRoom, WinterDateSignals.FocusedToRoom.Dispatch);
        view.Init();
    }
}
