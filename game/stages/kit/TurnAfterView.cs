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
    protected override VirtualCamera[] Shots => [Wide, Close];
    protected override ShotSwitch Priorities => ShotSwitch.Usual;

    public void Init()
    {
        mainCam.BlendTime = blendtime;
        Show(Wide);
    }

    /// <summary>Raises <paramref name="arrived"/> once the close shot is reached.</summary>
    protected void Turn(Signal arrived) => StartRoutine(TurnToClose(arrived));

    private IEnumerator<Wait> TurnToClose(Signal arrived)
    {
        yield return Wait.UnscaledSeconds(OpeningSeconds);
        yield return Show(Close);
        arrived.Dispatch();
    }
}
