namespace Runtime.Utility;

/// <summary>
/// Aims projectiles under constant gravity, without drag. A gravity that is passed in is a magnitude that pulls down.
/// A count says how many of the out values hold a solution; the rest are not-a-number, or zero vectors.
/// </summary>
public static class ProjectileSolverUtil
{
    private const double None = double.NaN;

    public static bool IsZero(double d) => PolynomialRoots.IsZero(d);

    public static int SolveQuadric(double c0, double c1, double c2, out double s0, out double s1)
    {
        Span<double> roots = [None, None];
        var count = PolynomialRoots.Quadratic(c0, c1, c2, roots);
        (s0, s1) = (roots[0], roots[1]);
        return count;
    }

    public static int SolveCubic(
        double c0,
        double c1,
        double c2,
        double c3,
        out double s0,
        out double s1,
        out double s2
    )
    {
        Span<double> roots = [None, None, None];
        var count = PolynomialRoots.Cubic(c0, c1, c2, c3, roots);
        (s0, s1, s2) = (roots[0], roots[1], roots[2]);
        return count;
    }

    public static int SolveQuartic(
        double c0,
        double c1,
        double c2,
        double c3,
        double c4,
        out double s0,
        out double s1,
        out double s2,
        out double s3
    )
    {
        Span<double> roots = [None, None, None, None];
        var count = PolynomialRoots.Quartic(c0, c1, c2, c3, c4, roots);
        (s0, s1, s2, s3) = (roots[0], roots[1], roots[2], roots[3]);
        return count;
    }

    /// <summary>How far a throw at 45 degrees carries.</summary>
    public static float ballistic_range(float speed, float gravity, float initial_height)
    {
        var part = speed * 0.70710677f;
        return part / gravity * (part + MathF.Sqrt(part * part + 2 * gravity * initial_height));
    }

    /// <summary>The velocities of one speed that hit a fixed target, the flatter arc first.</summary>
    public static int solve_ballistic_arc(
        Vector3 proj_pos,
        float proj_speed,
        Vector3 target,
        float gravity,
        out Vector3 s0,
        out Vector3 s1
    )
    {
        s0 = s1 = Vector3.Zero;
        var way = target - proj_pos;
        var run = Flat(way).Length();
        var speedSq = proj_speed * proj_speed;
        var square = speedSq * speedSq - gravity * (gravity * run * run + 2 * way.Y * speedSq);
        if (square < 0)
            return 0;
        var low = MathF.Atan2(speedSq - MathF.Sqrt(square), gravity * run);
        var high = MathF.Atan2(speedSq + MathF.Sqrt(square), gravity * run);
        s0 = Launch(low);
        if (low == high)
            return 1;
        s1 = Launch(high);
        return 2;

        Vector3 Launch(float angle) =>
            (Heading(way) * MathF.Cos(angle) + Vector3.UnitY * MathF.Sin(angle)) * proj_speed;
    }

    /// <summary>The velocities of one speed that hit a steadily moving target, the earlier hit first.</summary>
    public static int solve_ballistic_arc(
        Vector3 proj_pos,
        float proj_speed,
        Vector3 target_pos,
        Vector3 target_velocity,
        float gravity,
        out Vector3 s0,
        out Vector3 s1
    )
    {
        var way = target_pos - proj_pos;
        (double h, double k, double j) = (way.X, way.Y, way.Z);
        (double p, double q, double r) = (target_velocity.X, target_velocity.Y, target_velocity.Z);
        (double s, double l) = (proj_speed, -0.5 * gravity);

        // The flight times at which the velocity that meets the target has the given length.
        Span<double> times = stackalloc double[4];
        var count = PolynomialRoots.Quartic(
            l * l,
            -2 * q * l,
            q * q - 2 * k * l - s * s + p * p + r * r,
            2 * (k * q + h * p + j * r),
            k * k + h * h + j * j,
            times
        );
        times[..count].Sort();

        Span<Vector3> shots = [Vector3.Zero, Vector3.Zero];
        var found = 0;
        foreach (var t in times[..count])
            if (t > 0 && found < shots.Length)
                shots[found++] = new((float)(h / t + p), (float)(k / t + q - l * t), (float)(j / t + r));
        (s0, s1) = (shots[0], shots[1]);
        return found;
    }

    /// <summary>The throw at a given ground speed that is at <paramref name="max_height"/> half way.</summary>
    /// <param name="gravity">The pull that this takes: positive, downwards, for an arc that rises first.</param>
    public static bool solve_ballistic_arc_lateral(
        Vector3 proj_pos,
        float lateral_speed,
        Vector3 target_pos,
        float max_height,
        out Vector3 fire_velocity,
        out float gravity
    )
    {
        (fire_velocity, gravity) = (Vector3.Zero, float.NaN);
        var run = Flat(target_pos - proj_pos).Length();
        if (run == 0)
            return false;
        (fire_velocity, gravity) = Arc(proj_pos, target_pos, max_height, lateral_speed, run / lateral_speed);
        return true;
    }

    /// <summary>The same for a steadily moving target, with the height given above the higher end of the arc.</summary>
    public static bool solve_ballistic_arc_lateral(
        Vector3 proj_pos,
        float lateral_speed,
        Vector3 target,
        Vector3 target_velocity,
        float max_height_offset,
        out Vector3 fire_velocity,
        out float gravity,
        out Vector3 impact_point
    )
    {
        (fire_velocity, gravity, impact_point) = (Vector3.Zero, 0, Vector3.Zero);
        var (drift, way) = (Flat(target_velocity), Flat(target - proj_pos));
        var closing = drift.LengthSquared() - lateral_speed * lateral_speed;
        SolveQuadric(closing, 2 * Vector3.Dot(way, drift), way.LengthSquared(), out var later, out var sooner);
        var time = (float)(sooner > 0 ? sooner : later);
        if (!(time > 0 && float.IsFinite(time)))
            return false;
        impact_point = target + target_velocity * time;
        var peak = MathF.Max(proj_pos.Y, impact_point.Y) + max_height_offset;
        (fire_velocity, gravity) = Arc(proj_pos, impact_point, peak, lateral_speed, time);
        return true;
    }

    private static (Vector3 Velocity, float Gravity) Arc(
        Vector3 from,
        Vector3 to,
        float peak,
        float speed,
        float time
    ) =>
        (
            (Heading(to - from) * speed) with
            {
                Y = -(3 * from.Y - 4 * peak + to.Y) / time,
            },
            -4 * (from.Y - 2 * peak + to.Y) / (time * time)
        );

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    private static Vector3 Heading(Vector3 way) =>
        Flat(way).Length() > 1e-5f ? Vector3.Normalize(Flat(way)) : Vector3.Zero;
}
