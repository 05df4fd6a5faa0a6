namespace Smitten.Engine;

/// <summary>The geometry of two bones with a hinge between them.</summary>
public static class Limb
{
    /// <summary>The degrees by which the hinge bends for the limb to span a distance; 0 is straight.</summary>
    public static float Bend(float upper, float lower, float span)
    {
        var cosine = (span * span - upper * upper - lower * lower) / (2 * upper * lower);
        return MathF.Acos(Math.Clamp(cosine, -0.92f, 0.9995f)) * Scalar.RadiansToDegrees;
    }

    /// <summary>The signed degrees from one direction to another, seen along a unit axis.</summary>
    public static float AngleAround(Vector3 axis, Vector3 from, Vector3 to)
    {
        var (a, b) = (from - axis * Vector3.Dot(from, axis), to - axis * Vector3.Dot(to, axis));
        return MathF.Atan2(Vector3.Dot(Vector3.Cross(a, b), axis), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;
    }
}
