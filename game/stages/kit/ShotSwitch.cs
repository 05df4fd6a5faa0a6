namespace Runtime.Views.Stages;

/// <summary>Makes one of a stage's shots the live one, by the stage's own two priorities.</summary>
public readonly record struct ShotSwitch(int Live = 10, int Idle = 5)
{
    public static ShotSwitch Usual { get; } = new(Live: 10);

    /// <summary>Above the usual, for the stages that are filmed from several places.</summary>
    public static ShotSwitch Raised { get; } = new(Live: 15);

    public void Show(VirtualCamera shot, params ReadOnlySpan<VirtualCamera> others)
    {
        foreach (var other in others)
            other.Priority = Idle;
        shot.Priority = Live;
    }
}
