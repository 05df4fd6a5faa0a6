/*
 * Opens the arrival: on StageStart the car rolls to drivePoint and reports DroveToHome, which
 * brings the man out and turns the camera to his door. Once the camera has settled on the car
 * door, the car opens it and reports OpenedCarDoor, on which the princess steps out.
 */
using Runtime.Entity.Stages.LittleSecret;
using Runtime.Entity.Stages.RoyalState;

namespace Runtime.Stages.RoyalDate;

/// <summary>Her car: it drives up to his door, and opens hers.</summary>
public sealed class RoyalDateCarView : MVCView
{
    public readonly Signal DroveToHome = new();
    public readonly Signal OpenedCarDoor = new();

    public required Door carDoor;
    public required SceneObject drivePoint;
    public required float driveDuration;
    public required float carOpenDoorDuration;
    public required IReadOnlyList<Wheel> wheels;

    public void StartDrive()
    {
        TurnWheels(true);
        Object
            .MoveTo(drivePoint.Position, driveDuration)
            .Eased(Ease.InOutCubic)
            .OnComplete(() =>
            {
                DroveToHome.Dispatch();
                TurnWheels(false);
            });
    }

    public void OpenCarDoor()
    {
        carDoor.Open(carOpenDoorDuration);
        // A timer as long as the door's opening marks its end, so both calls must get the same
        // duration.
        Tween.After(carOpenDoorDuration, OpenedCarDoor.Dispatch, this);
    }

    /// <summary>
    /// Only switches the turning on or off. The rate is each wheel's own rotateSpeed, whatever the
    /// easing makes of the car's speed.
    /// </summary>
    private void TurnWheels(bool turning)
    {
        foreach (var wheel in wheels)
            wheel.SetRotate(turning);
    }
}

public sealed class RoyalDateCarMediator : Mediator<RoyalDateCarView>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required RoyalDate_Signals RoyalDateSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, view.StartDrive);
        Listen(RoyalDateSignals.FocusedOnCarDoor, view.OpenCarDoor);
        Listen(view.DroveToHome, RoyalDateSignals.DroveToHome.Dispatch);
        Listen(view.OpenedCarDoor, RoyalDateSignals.OpenedCarDoor.Dispatch);
    }
}
