/*
 * Swings a door from its closed local angle to its opened one, over its own duration or the
 * caller's.
 */
namespace Runtime.Entity.Stages.LittleSecret;

/// <summary>A door that starts closed and only ever opens.</summary>
public sealed class Door : Component
{
    public required Vector3 closedRot;
    public required Vector3 openedRot;
    public required float openDuration;

    public void Open() => Open(openDuration);

    /// <summary>
    /// The given duration serves this call alone; openDuration stays as it was.
    /// </summary>
    public void Open(float openDurationCustom) => Object.LocalRotateTo(openedRot, openDurationCustom);

    protected override void OnCreate() => Object.LocalEuler = closedRot;
}
