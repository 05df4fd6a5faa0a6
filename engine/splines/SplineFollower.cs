namespace Smitten.Engine;

/// <summary>Keeps its object on a spline given in the world's coordinates, facing along it.</summary>
public sealed class SplineFollower(Spline spline) : Component
{
    private float fraction;

    /// <summary>Raised when <see cref="Speed"/> has carried the object to the end.</summary>
    public event Action? Arrived;

    public Spline Spline => spline;

    /// <summary>Metres a second of game time.</summary>
    public float Speed { get; set; }

    public float Fraction
    {
        get => fraction;
        set
        {
            fraction = Scalar.Clamp01(value);
            (Object.Position, Object.Rotation) = (spline.PointAt(fraction), spline.RotationAt(fraction));
        }
    }

    protected internal override void OnEnable() => Fraction = fraction;

    protected internal override void OnFrame()
    {
        if (Speed <= 0 || fraction >= 1)
            return;
        Fraction += Speed * Clock.Delta / spline.Length;
        if (fraction >= 1)
            Arrived?.Invoke();
    }
}
