using OneWayDoor = Runtime.Entity.Stages.LittleSecret.Door;
using SwingingDoor = Runtime.Entity.Stages.EndOfTheDate.Door;

namespace Smitten.Content;

public static class DoorStaging
{
    /// <summary>Hands a set's door over to the rules.</summary>
    public static SwingingDoor Swinging(this Door door, float openYaw, float seconds) =>
        door.Hinge.Add(
            new SwingingDoor
            {
                openRot = new Vector3(0, openYaw, 0),
                closeRot = Vector3.Zero,
                animDuration = seconds,
            }
        );

    /// <summary>Hands a set's door over to the rules as one that starts shut and only opens.</summary>
    public static OneWayDoor OneWay(this Door door, float openYaw, float seconds) =>
        door.Hinge.OneWay(openYaw, seconds);

    /// <summary>Makes a hinge, such as a car door's, one that starts shut and only opens, by turning about y.</summary>
    public static OneWayDoor OneWay(this SceneObject hinge, float openYaw, float seconds) =>
        hinge.Add(
            new OneWayDoor
            {
                closedRot = Vector3.Zero,
                openedRot = new Vector3(0, openYaw, 0),
                openDuration = seconds,
            }
        );
}
