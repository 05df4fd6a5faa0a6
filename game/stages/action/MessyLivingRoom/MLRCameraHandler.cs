/*
 * Runs the opening shots as one timed routine. Registration puts up the street shot; ArrivedToDoor
 * then starts the routine, which cuts to the third-person shot, blends to his face and ends with a
 * cut to the room. Partway through, the view dispatches FocusedToRoom, which the mediator passes
 * on as CameraFocusedToRoom, the cue for his panic and for the header.
 */
namespace Runtime.Stages.MessyLivingRoom;

/// <summary>From her at his door to him inside, to his face as it dawns on him, and to the room.</summary>
public sealed class MLRCameraHandlerView : CameraHandlerView
{
    private const float ToFaceDelay = 1.1f;
    private const float ToFaceSeconds = 2;
    private const float FocusedDelay = 1;
    private const float ToRoomDelay = 2;

    public readonly Signal FocusedToRoom = new();

    public required VirtualCamera streetCam;
    public required VirtualCamera manFaceCam;
    public required VirtualCamera roomCam;
    public required VirtualCamera thirdPersonCam;

    protected override VirtualCamera[] Shots => [streetCam, manFaceCam, roomCam, thirdPersonCam];

    public void Init() => Show(streetCam);

    public void FocusToRoom() => StartRoutine(ToTheRoom());

    private IEnumerator<Wait> ToTheRoom()
    {
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(thirdPersonCam);
        yield return Wait.UnscaledSeconds(ToFaceDelay);
        brain.BlendStyle = BlendStyle.EaseIn;
        BlendTo(manFaceCam, ToFaceSeconds);
        yield return Wait.UnscaledSeconds(FocusedDelay);
        // Goes out 1 s into the 2 s blend, 2.1 s after the start. HideDelay in MLRMaleView also
        // counts 2 s from this signal, so change it together with ToRoomDelay.
        FocusedToRoom.Dispatch();
        yield return Wait.UnscaledSeconds(ToRoomDelay);
        brain.BlendStyle = BlendStyle.Cut;
        CutTo(roomCam);
    }
}

public sealed class MLRCameraHandlerMediator : Mediator<MLRCameraHandlerView>
{
    [Inject]
    public required MessyLivingRoom_Signals MessyLivingRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(MessyLivingRoomSignals.ArrivedToDoor, view.FocusToRoom);
        Listen(view.FocusedToRoom, MessyLivingRoomSignals.CameraFocusedToRoom.Dispatch);
        view.Init();
    }
}
