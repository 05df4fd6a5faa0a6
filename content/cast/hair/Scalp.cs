namespace Smitten.Content;

/// <summary>
/// Places on and round the head, as (bearing, level, lift). The bearing is in degrees from the nose towards +x. The
/// level is in degrees above the temples, up to 90 at the top; below them it hangs straight, 2 mm a unit, so that the
/// chin is at -80 and the shoulders at -115. The lift is in millimetres off the skull.
/// </summary>
internal static class Scalp
{
    private static readonly Skull Skull = new(Looks.Man);
    private static readonly Vector3 Centre = new(0, Skull.Equator, -0.006f);

    private static readonly Profile Hairline = new(
        (0, new(33)),
        (30, new(32)),
        (52, new(24)),
        (66, new(6)),
        (78, new(-17)),
        (90, new(-6)),
        (104, new(-8)),
        (122, new(-36)),
        (150, new(-52)),
        (180, new(-55))
    );

    public static Vector3 Point(Vector3 place)
    {
        var (bearing, level) = (place.X * Scalar.DegreesToRadians, place.Y);
        var onSkull = Skull.Around(bearing, Height(MathF.Max(level, 0)));
        var lifted = onSkull + (onSkull - Centre).Normalized() * place.Z / 1000;
        return lifted + Vectors.Up * 0.002f * MathF.Min(level, 0);
    }

    /// <summary>On the skull itself, from the hairline at 0 to the top at 1.</summary>
    public static Vector3 UnderHair(float bearing, float share, float lift)
    {
        var level = float.Lerp(Hairline[MathF.Abs(bearing)].X, 90, share);
        var onSkull = Skull.Around(bearing * Scalar.DegreesToRadians, Height(level));
        return onSkull + (onSkull - Centre).Normalized() * lift;
    }

    public static Vector3 Outward(Vector3 point) =>
        (point - Centre with { Y = MathF.Min(point.Y, Centre.Y) }).Normalized();

    private static float Height(float level) =>
        Skull.Equator
        + (level < 0 ? 0.002f * level : (Skull.Top - Skull.Equator) * MathF.Sin(level * Scalar.DegreesToRadians));
}
