namespace Smitten.Engine;

/// <summary>Smoothing of the point lists from which shapes are swept.</summary>
internal static class Curves
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float Crease = 0.6f;

    /// <summary>A Catmull-Rom curve with so many steps from each point to the next. Two points stay a straight line.</summary>
    public static Vector3[] Through(Vector3[] points, int steps)
    {
        if (points.Length < 3)
            return points;
        var curve = new Vector3[(points.Length - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            curve[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    public static Vector2[] Through(Vector2[] points, int steps) =>
        Array.ConvertAll(Through(Array.ConvertAll(points, p => new Vector3(p, 0)), steps), p => new Vector2(p.X, p.Y));

    /// <summary>Replaces each corner by a bend that starts <paramref name="radius"/> before it.</summary>
    public static Vector2[] Rounded(Vector2[] points, float radius, bool closed = false, int steps = 0)
    {
        if (radius <= 0)
            return points;
        steps =
            steps > 0 ? steps
            : radius < 0.02f ? 1
            : 3;
        List<Vector2> rounded = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, corner, after) = Neighbours(points, i, closed);
            var cut = MathF.Min(radius, 0.49f * MathF.Min((before - corner).Length(), (after - corner).Length()));
            var (start, end) = (corner + Direction(corner, before) * cut, corner + Direction(corner, after) * cut);
            for (var step = 0; step <= (cut > 0 ? steps : 0); step++)
            {
                var t = step / (float)steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }
        return [.. rounded];
    }

    /// <summary>
    /// Each point with its outward normal (to the right of travel); a crease gives two. The longer side has the greater
    /// say, so a flat face stays flat up to its bevel. Moving every point along its mitre offsets the curve by 1.
    /// </summary>
    public static List<(Vector2 Point, Vector2 Normal, Vector2 Mitre)> Shaded(
        Vector2[] points,
        bool closed,
        bool smooth = false
    )
    {
        List<(Vector2, Vector2, Vector2)> shaded = [];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, point, after) = Neighbours(points, i, closed);
            var (arriving, leaving) = (Right(Direction(before, point)), Right(Direction(point, after)));
            var agreement = Vector2.Dot(arriving, leaving);
            var mitre = (arriving + leaving) / MathF.Max(1 + agreement, 0.4f);
            if (!smooth && agreement < Crease && before != point && after != point)
                shaded.AddRange((point, arriving, mitre), (point, leaving, mitre));
            else
                shaded.Add((point, Right(Direction(before, after)), mitre));
        }
        if (closed)
            shaded.Add(shaded[0]);
        return shaded;
    }

    private static (Vector2, Vector2, Vector2) Neighbours(Vector2[] points, int i, bool closed) =>
        closed
            ? (points[(i + points.Length - 1) % points.Length], points[i], points[(i + 1) % points.Length])
            : (points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, points.Length - 1)]);

    private static Vector2 Direction(Vector2 from, Vector2 to) => from == to ? default : Vector2.Normalize(to - from);

    private static Vector2 Right(Vector2 direction) => new(direction.Y, -direction.X);
}
