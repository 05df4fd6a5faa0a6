namespace Runtime.Views.Stages;

/// <summary>Holds the shots of a conversation that is filmed from several places.</summary>
public abstract class CameraHandlerView : MVCView
{
    private static readonly ShotSwitch Priorities = new(Live: 15);

    public required CameraBrain brain;

    protected abstract VirtualCamera[] Shots { get; }

    protected void Show(VirtualCamera shot) => Priorities.Show(shot, Shots);

    /// <summary>The time stays on as the brain's default; 0 is a cut.</summary>
    protected void BlendTo(VirtualCamera shot, float seconds)
    {
        brain.BlendTime = seconds;
        Show(shot);
    }
}
