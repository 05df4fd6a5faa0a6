/*
 * Moves the camera through the arrival, one shot for each hub signal. The shots of the car door
 * and of her face report back once they have settled, and the stage waits for both reports: the
 * first opens the car door, the second requests the first question.
 */
namespace Runtime.Stages.RoyalDate;

/// <summary>From the car coming up the street to his door, to hers, and to her face.</summary>
public sealed class RoyalDateCameraHandlerView : CameraHandlerView
{
    private const float InitialBlendSeconds = 4;
    private const float BlendSeconds = 1;

    /// <summary>From a switch until the next step of the arrival.</summary>
    private const float SettleSeconds = 1;

    public readonly Signal FocusedOnCarDoor = new();
    public readonly Signal FocusedOnPrincessFace = new();

    public required VirtualCamera carCam;
    public required VirtualCamera maleDoorCam;
    public required VirtualCamera carDoorCam;
    public required VirtualCamera girlCam;

    protected override VirtualCamera[] Shots => [carCam, maleDoorCam, carDoorCam, girlCam];

    public void Init()
    {
        // Set before Show, so that it holds for the opening shot; the later shots pass their own 1
        // s to BlendTo.
        brain.BlendTime = InitialBlendSeconds;
        Show(carCam);
    }

    /// <summary>
    /// Reports nothing, because the next step waits for the man's MaleCameOut and not for this
    /// shot.
    /// </summary>
    public void LookAtMaleCar() => BlendTo(maleDoorCam, BlendSeconds);

    public void LookAtCarDoor() => StartRoutine(Settling(carDoorCam, FocusedOnCarDoor));

    public void LookAtPrincessFace() => StartRoutine(Settling(girlCam, FocusedOnPrincessFace));

    private IEnumerator<Wait> Settling(VirtualCamera shot, Signal focused)
    {
        BlendTo(shot, BlendSeconds);
        // Unscaled, so the wait runs on while game time is held still. It is as long as the blend;
        // a longer BlendSeconds needs a longer SettleSeconds, or the signal comes in mid-blend.
        yield return Wait.UnscaledSeconds(SettleSeconds);
        focused.Dispatch();
    }
}

public sealed class RoyalDateCameraHandlerMediator : Mediator<RoyalDateCameraHandlerView>
{
    [Inject]
    public required RoyalDate_Signals RoyalDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(RoyalDateSignals.DroveToHome, view.LookAtMaleCar);
        Listen(RoyalDateSignals.MaleCameOut, view.LookAtCarDoor);
        Listen(RoyalDateSignals.PrincessCameOut, view.LookAtPrincessFace);
        Listen(view.FocusedOnCarDoor, RoyalDateSignals.FocusedOnCarDoor.Dispatch);
        Listen(view.FocusedOnPrincessFace, RoyalDateSignals.FocusedOnPrincessFace.Dispatch);
        view.Init();
    }
}
