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
}
