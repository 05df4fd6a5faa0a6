namespace Smitten.Engine;

/// <summary>The world's axes (left-handed, in metres) and the vector operations that .NET lacks.</summary>
public static class Vectors
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Scalar.Clamp01(share));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);
}
