namespace Smitten.Content;

/// <summary>
/// Makes being moved look like walking: the figure stays upright, comes round to each new heading in its own time,
/// and tells when it sets off and when it has stopped.
/// </summary>
public sealed class Stroll : Component
{
    private const float TurnRate = 9;

    private Quaternion shown;
    private Quaternion heading;
    private Vector3 lastPosition;
    private bool isUnderWay;

    public event Action? SetOff;
    public event Action? Arrived;

    protected override FramePhase Phase => FramePhase.Animation;

    public void TurnTo(float yaw) => heading = Rotations.Euler(0, yaw, 0);

    protected override void OnFirstFrame() =>
        (shown, heading, lastPosition) = (Object.LocalRotation, Object.LocalRotation, Object.Position);

    protected override void OnFrame()
    {
        if (Object.LocalRotation != shown)
            TurnTo(Object.LocalEuler.Y);
        Object.LocalRotation = Rotations.Slerp(shown, heading, TurnRate * Clock.Delta);
        shown = Object.LocalRotation;
        if (Clock.Delta == 0)
            return;
        var wasUnderWay = isUnderWay;
        (isUnderWay, lastPosition) = (Object.Position != lastPosition, Object.Position);
        if (!wasUnderWay && isUnderWay)
            SetOff?.Invoke();
        else if (wasUnderWay && !isUnderWay)
            Arrived?.Invoke();
    }
}
