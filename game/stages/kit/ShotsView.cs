namespace Runtime.Views.Stages;

/// <summary>
/// Holds the shots of a stage that is filmed from several places, one of which is live. Its choreography is written
/// as a timeline: one routine that reads top to bottom, in which a change of shot, when yielded, waits for the shot's
/// arrival (<see cref="CameraBrain.Arrival"/>), and a fixed delay is a wait of unscaled time, as a delayed call's is,
/// or of game time, which an advert holds still.
/// <code>
/// private IEnumerator&lt;Wait&gt; ThroughTheDoor()
/// {
///     BlendTo(hallCam, 0.5f); // goes on at once
///     door.OpenDoor();
///     yield return Wait.Seconds(1);
///     yield return BlendTo(walkCam, 4); // goes on once the walk shot is reached
///     door.CloseDoor();
///     yield return CutTo(windowCam);
///     FocusedOnWindow.Dispatch();
/// }
/// </code>
/// </summary>
public abstract class ShotsView : MVCView
{
    protected abstract CameraBrain Brain { get; }
    protected abstract VirtualCamera[] Shots { get; }

    /// <summary>The stage's own live and idle priorities.</summary>
    protected virtual ShotSwitch Priorities => ShotSwitch.Raised;

    /// <summary>Blends for as long as the last change of shot did. Yielded, it waits until the shot is reached.</summary>
    protected Wait Show(VirtualCamera shot)
    {
        Priorities.Show(shot, Shots);
        return Brain.Arrival(shot);
    }

    /// <summary>The time stays on as the brain's default; 0 is a cut.</summary>
    protected Wait BlendTo(VirtualCamera shot, float seconds = 1)
    {
        Brain.BlendTime = seconds;
        return Show(shot);
    }

    /// <summary>Yielded, it goes on in the next frame, with the picture on the shot.</summary>
    protected Wait CutTo(VirtualCamera shot) => BlendTo(shot, 0);
}

/// <inheritdoc/>
public abstract class CameraHandlerView : ShotsView
{
    public required CameraBrain brain;

    protected override CameraBrain Brain => brain;
}
