namespace Smitten.Engine;

/// <summary>
/// A shot: a place and a lens that the <see cref="CameraBrain"/> gives to the real camera while this one is live.
/// The running one of the highest priority is live; among equals, the one raised, enabled or given its priority last.
/// </summary>
public sealed class VirtualCamera : Component
{
    private int priority;

    public int Priority
    {
        get => priority;
        set
        {
            if (value == priority)
                return;
            priority = value;
            Raise();
        }
    }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <summary>Metres to what the shot is about, round which a blend swings; with 0 a blend goes straight.</summary>
    public float SubjectDistance { get; set; }

    /// <summary>An object that the shot travels with, at <see cref="FollowOffset"/> along the world's axes.</summary>
    public SceneObject? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>Roughly the seconds by which the shot trails what it follows; 0 is rigid.</summary>
    public float FollowLag { get; set; }

    /// <summary>An object that the shot turns to, aiming <see cref="LookOffset"/> beside it along the world's axes.</summary>
    public SceneObject? LookAt { get; set; }
    public Vector3 LookOffset { get; set; }

    internal CameraPose Pose => new(Object.Position, Object.Rotation, FieldOfView, SubjectDistance);

    /// <summary>Puts this shot ahead of all others of its priority.</summary>
    public void Raise()
    {
        if (IsRunning)
            World.Service<ShotQueue>().Raise(this);
    }

    protected internal override void OnEnable() => Raise();

    protected internal override void OnFirstFrame() => Track(share: 1);

    protected internal override void OnDisable() => World.Service<ShotQueue>().Remove(this);

    internal void Track() => Track(FollowLag > 0 ? 1 - MathF.Exp(-Clock.Delta / FollowLag) : 1);

    private void Track(float share)
    {
        if (Follow is { Exists: true })
            Object.Position = Vectors.Lerp(Object.Position, Follow.Position + FollowOffset, share);
        if (LookAt is { Exists: true })
            Object.LookAt(LookAt.Position + LookOffset);
    }
}
