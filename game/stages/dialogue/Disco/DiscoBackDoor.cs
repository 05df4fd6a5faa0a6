/*
 * Plays the getaway as one timed routine, started by FocusedToBackDoor: the couple run to the car,
 * its doors shut, it drives off, and DroveAway goes to the hub, where it runs the win command.
 * Fixed waits pace the steps, not the ends of the movements, so the durations have to fit
 * together.
 */
using Runtime.Entity.Stages.Disco;

namespace Runtime.Stages.Disco;

/// <summary>The back yard: a run to the car, its doors shut, and away.</summary>
public sealed class DiscoBackDoorHandlerView : MVCView
{
    private const float DoorSeconds = 0.5f;
    private const float DoorsShutSeconds = 0.75f;
    private const float DriveSeconds = 4;
    private const float DrivenSeconds = 1.5f;

    public readonly Signal DroveAway = new();

    public required BackDoorCharacter male;
    public required BackDoorCharacter female;
    public required float maleRunDuration;
    public required float femaleRunDuration;
    public required SceneObject car;
    public required SceneObject carDrivePoint;
    public required SceneObject leftDoor;
    public required SceneObject rightDoor;

    public void DriveAway() => StartRoutine(Getaway());

    private IEnumerator<Wait> Getaway()
    {
        male.RunToCar(car, maleRunDuration);
        female.RunToCar(car, femaleRunDuration);
        // Only his run is waited for. She joins the car when her own run ends, so hers may outlast
        // his by less than 0.75 seconds if she is to ride along.
        yield return Wait.Seconds(maleRunDuration);
        leftDoor.LocalRotateTo(Vector3.Zero, DoorSeconds);
        rightDoor.LocalRotateTo(Vector3.Zero, DoorSeconds);
        // The doors take 0.5 of these 0.75 seconds, so the car stands shut for a moment before it
        // leaves.
        yield return Wait.Seconds(DoorsShutSeconds);
        car.MoveTo(carDrivePoint.Position, DriveSeconds);
        // Ends 1.5 seconds into the 4-second drive, so the car is still moving when DroveAway goes
        // out.
        yield return Wait.Seconds(DrivenSeconds);
        DroveAway.Dispatch();
    }
}

public sealed class DiscoBackDoorHandlerMediator : Mediator<DiscoBackDoorHandlerView>
{
    [Inject]
    public required Disco_Signals DiscoSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(DiscoSignals.FocusedToBackDoor, view.DriveAway);
        Listen(view.DroveAway, DiscoSignals.DroveAway.Dispatch);
    }
}
