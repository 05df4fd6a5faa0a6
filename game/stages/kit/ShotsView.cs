namespace Runtime.Views.Stages;

/// <summary>Holds the shots of a stage that is filmed from several places, one of which is live.</summary>
public abstract class ShotsView : MVCView
{
    private static readonly ShotSwitch Priorities = new(Live: 15);

    protected abstract CameraBrain Brain { get; }
    protected abstract VirtualCamera[] Shots { get; }

    /// <summary>Blends for as long as the last change of shot did.</summary>
    protected void Show(VirtualCamera shot) => Priorities.Show(shot, Shots);

    /// <summary>The time stays on as the brain's default; 0 is a cut.</summary>
    protected void BlendTo(VirtualCamera shot, float seconds = 1)
    {
        Brain.BlendTime = seconds;
        Show(shot);
    }
}

/// <inheritdoc/>
public abstract class CameraHandlerView : ShotsView
{
    public required CameraBrain brain;

    protected override CameraBrain Brain => brain;
}
