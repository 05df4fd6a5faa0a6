namespace Smitten.Engine;

/// <summary>Arithmetic on single numbers. Every blend clamps its factor.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>How far <paramref name="value"/> lies between the two ends, in 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, but leaves and arrives at rest.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = InverseLerp(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into 0 up to, but excluding, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }
}
