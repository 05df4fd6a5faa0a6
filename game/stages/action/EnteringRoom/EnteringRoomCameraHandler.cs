/*
 * Switches between the corridor and lock shots, and paces the stage by reporting when a blend has
 * ended. Stage start blends along the corridor; arriving at the door blends to the lock, and the
 * end of that blend lets the card slide in. Once the lock is open the camera returns to the
 * corridor, and the end of that blend is sent to the hub as ReadyToEnter.
 */
namespace Runtime.Stages.EnteringRoom;

/// <summary>The corridor at the start, the corridor by the door, and the lock.</summary>
public sealed class EnteringRoomCameraHandlerView : CameraHandlerView
{
    public readonly Signal FocusedToDoorLock = new();
    public readonly Signal FocusedToCorridor2 = new();

    public required VirtualCamera corridor1Cam;
    public required VirtualCamera corridor2Cam;
    public required VirtualCamera doorCam;
    public required float walkBlendDuration;
    public required float doorBlendDuration;

    protected override VirtualCamera[] Shots => [corridor1Cam, corridor2Cam, doorCam];

    public void Init()
    {
        brain.BlendTime = walkBlendDuration;
        Show(corridor1Cam);
    }

    /// <summary>
    /// Uses the walk's duration and reports nothing, unlike the two blends below.
    /// </summary>
    public void FocusToCorridorCam2() => BlendTo(corridor2Cam, walkBlendDuration);

    public void FocusToDoorLock() => StartRoutine(CoBlend(doorCam, FocusedToDoorLock));

    public void FocusBackToCorridorCam2() => StartRoutine(CoBlend(corridor2Cam, FocusedToCorridor2));

    /// <summary>
    /// Takes the signal to send, so one routine serves the way to the lock and the way back, both
    /// with the door's duration.
    /// </summary>
    private IEnumerator<Wait> CoBlend(VirtualCamera shot, Signal reached)
    {
        yield return BlendTo(shot, doorBlendDuration);
        reached.Dispatch();
    }
}

public sealed class EnteringRoomCameraHandlerMediator : Mediator<EnteringRoomCameraHandlerView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required EnteringRoom_Signals EnteringRoomSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(EnteringRoomSignals.WalkedToRoomDoor, view.FocusToDoorLock);
        Listen(EnteringRoomSignals.UnlockedLock, view.FocusBackToCorridorCam2);
        Listen(LevelSignals.StageStart, view.FocusToCorridorCam2);
        Listen(view.FocusedToDoorLock, EnteringRoomSignals.CameraFocusedToDoorLock.Dispatch);
        Listen(view.FocusedToCorridor2, EnteringRoomSignals.ReadyToEnter.Dispatch);
        view.Init();
    }
}
