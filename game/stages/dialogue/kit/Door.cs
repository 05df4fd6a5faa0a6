/*
 * Turns a door by tweening its local rotation over animDuration, in either direction.
 */
namespace Runtime.Entity.Stages.EndOfTheDate;

/// <summary>Swings its own object between two local angles.</summary>
public sealed class Door : Component
{
    public required Vector3 openRot;
    public required Vector3 closeRot;
    public required float animDuration;
    public bool isClosedAtStart = true;

    public void OpenDoor() => Object.LocalRotateTo(openRot, animDuration);

    public void CloseDoor() => Object.LocalRotateTo(closeRot, animDuration);

    /// <summary>
    /// Set at once, without a tween, so one of the two angles replaces whatever the object had.
    /// </summary>
    protected override void OnCreate() => Object.LocalEuler = isClosedAtStart ? closeRot : openRot;
}
