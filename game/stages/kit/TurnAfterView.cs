namespace Runtime.Views.Stages;

/// <summary>
/// Opens on a wide shot and, once the stage has played its opening beat, turns to a close one, reporting when it is
/// there. The turn takes the stage's own <see cref="blendtime"/>, set in the scene.
/// </summary>
public abstract class TurnAfterView : ShotsView
{
    public required CameraBrain mainCam;
    public required float blendtime;

    protected abstract VirtualCamera Wide { get; }
    protected abstract VirtualCamera Close { get; }

    /// <summary>Unscaled, as a delayed call's, so an advert does not hold it.</summary>
    protected abstract float OpeningSeconds { get; }

    protected override CameraBrain Brain => mainCam;

    /// <summary>Shots that the stage keeps but never makes live.</summary>
    protected virtual VirtualCamera[] Unused => [];

    protected override VirtualCamera[] Shots => [Wide, Close, .. Unused];
    protected override ShotSwitch Priorities => ShotSwitch.Usual;

    public void Init()
    {
        mainCam.BlendTime = blendtime;
        Show(Wide);
    }

    /// <summary>Raises <paramref name="arrived"/> a blend's time after the turn, on unscaled time.</summary>
    protected void Turn(Signal arrived) => StartRoutine(TurnToClose(arrived));

    private IEnumerator<Wait> TurnToClose(Signal arrived)
    {
        yield return Wait.UnscaledSeconds(OpeningSeconds);
        Show(Close);
        yield return Wait.UnscaledSeconds(blendtime);
        arrived.Dispatch();
    }
}
