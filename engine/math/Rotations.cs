namespace Smitten.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; a yaw of +90 faces +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        // Posing a figure calls this fifty times a frame, and mostly with an angle or two of zero.
        static (float, float) Half(float angle) =>
            angle == 0 ? (0, 1) : MathF.SinCos(angle * Scalar.DegreesToRadians / 2);
        var ((sx, cx), (sy, cy), (sz, cz)) = (Half(degrees.X), Half(degrees.Y), Half(degrees.Z));
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz
        );
    }

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegreesToRadians);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
        var pitch = MathF.Atan2(-axes.M32, level);
        // Straight up or down, yaw and roll turn about one axis; the yaw takes all of it.
        var radians =
            level < 1e-4f
                ? new Vector3(pitch, MathF.Atan2(-axes.M13, axes.M11), 0)
                : new Vector3(pitch, MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
        return Wrap(radians * Scalar.RadiansToDegrees);
    }

    /// <summary>Brings each angle into 0..360. Rounding noise just below a whole turn reads as 0.</summary>
    public static Vector3 Wrap(Vector3 degrees) => new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up ?? Vectors.Up, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vectors.Forward, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var agreement = Vector3.Dot(from, to);
        if (agreement > -0.999999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + agreement));
        return Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vectors.Right : Vectors.Up), 180);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(share)));

    private static float Wrap(float degrees)
    {
        var wrapped = Scalar.Repeat(degrees, 360);
        return wrapped > 359.9995f ? 0 : wrapped;
    }
}
