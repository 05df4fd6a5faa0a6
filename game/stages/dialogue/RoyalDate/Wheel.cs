namespace Runtime.Entity.Stages.RoyalState;

/// <summary>A car's wheel, which turns about its own axle while it is told to.</summary>
public sealed class Wheel : Component
{
    public required Vector3 rotateAxis;

    /// <summary>Degrees a second.</summary>
    public required float rotateSpeed;

    private bool _rotate;

    public bool IsTurning => _rotate;

    public void SetRotate(bool rotate) => _rotate = rotate;

    protected override void OnCreate() => _rotate = false;

    protected override void OnFrame()
    {
        if (_rotate)
            Object.LocalRotation *= Rotations.Euler(rotateAxis * rotateSpeed * Clock.Delta);
    }
}
