namespace Smitten.Content;

/// <summary>Turns a walker, in its own time, to face the way it goes, and to <see cref="StandingYaw"/> once it stands.</summary>
internal sealed class FacingTheWay(float standingYaw) : Component
{
    private const float TurnRate = 7;

    private Vector3 last;

    public float StandingYaw { get; set; } = standingYaw;

    protected override FramePhase Phase => FramePhase.Animation;

    protected override void OnFirstFrame() => last = Object.Position;

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        var step = Object.Position - last;
        last = Object.Position;
        var yaw =
            step.X * step.X + step.Z * step.Z > 1e-8f
                ? MathF.Atan2(step.X, step.Z) * Scalar.RadiansToDegrees
                : StandingYaw;
        Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Euler(0, yaw, 0), TurnRate * Clock.Delta);
    }
}
