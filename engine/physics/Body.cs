namespace Smitten.Engine;

/// <summary>
/// Lets gravity, forces and solid shapes move its object, by the <see cref="Collider"/> on that object. It simulates only
/// while both are running and it is not kinematic. Code may still place the object at any time.
/// </summary>
public sealed class Body : Component
{
    private (Vector3 Position, Quaternion Rotation) earlier;
    private (Vector3 Position, Quaternion Rotation) latest;
    private (Vector3 Position, Quaternion Rotation)? writtenLocally;

    /// <summary>A kinematic body is moved only by code, like a collider without a body.</summary>
    public bool IsKinematic
    {
        get;
        set => (field, writtenLocally) = (value, null);
    }

    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.5f;
    public float Bounce { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; set; }
    public bool StaysUpright { get; init; }

    /// <summary>Metres a second. Adding to it is a push that ignores the mass.</summary>
    public Vector3 Velocity { get; set; }

    protected internal override FramePhase Phase => FramePhase.Rigs;

    private bool WasPlacedByCode => writtenLocally != (Object.LocalPosition, Object.LocalRotation);

    /// <summary>A force, in newtons, that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force / Mass * Clock.PhysicsDelta;

    protected internal override void OnDisable() => writtenLocally = null;

    /// <summary>There are fewer physics steps than frames, so each frame shows a pose between the last two.</summary>
    protected internal override void OnFrame()
    {
        if (IsKinematic || WasPlacedByCode)
            return;
        var share = (float)((Clock.Time + Clock.Slack) / Clock.PhysicsDelta % 1);
        Show(
            Vectors.Lerp(earlier.Position, latest.Position, share),
            Rotations.Slerp(earlier.Rotation, latest.Rotation, share)
        );
    }

    internal static Body? FreeOn(Collider collider) =>
        collider.Object.Get<Body>() is { IsRunning: true, IsKinematic: false } body ? body : null;

    /// <summary>Puts the object back at its simulated pose, unless code has placed it since.</summary>
    internal void BeginStep()
    {
        if (WasPlacedByCode)
            latest = (Object.Position, Object.Rotation);
        earlier = latest;
        Show(latest.Position, latest.Rotation);
    }

    internal void EndStep(Vector3 position, Quaternion rotation)
    {
        latest = (position, rotation);
        Show(position, rotation);
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        (Object.Position, Object.Rotation) = (position, rotation);
        writtenLocally = (Object.LocalPosition, Object.LocalRotation);
    }
}
