namespace Smitten.Content;

/// <summary>Curly hair: a soft dome off the scalp, covered in little spirals.</summary>
internal sealed class Coils(float radius, float lift, float downTo)
{
    private const float GoldenAngle = 137.5f;

    public SoftMesh Build(int count, Detail detail)
    {
        var (columns, rows) = detail.Pick((24, 9), (16, 7));
        var hair = new SoftMesh()
            .Net(
                columns,
                rows,
                (column, row) =>
                {
                    var share = MathF.Pow(row / (rows - 1f), 1.5f);
                    var point = OnDome(column * 360f / columns - 180, share, row == 0 ? -0.3f : 1);
                    return Hairdresser.Grey(point, detail.Pick(0.72f, 0.85f), 0.15f) with { Gloss = 0 };
                },
                closed: true
            )
            .Smooth();
        count = detail.Pick(count, count / 4);
        for (var i = 0; i < count; i++)
        {
            var centre = OnDome(Scalar.Repeat(i * GoldenAngle, 360) - 180, 1 - MathF.Sqrt((i + 0.5f) / count), 1);
            hair.Append(Spiral(centre, start: i * i, detail));
        }
        return hair;
    }

    /// <summary>From the hairline at a share of 0 to the top at 1.</summary>
    private Vector3 OnDome(float bearing, float share, float height)
    {
        var lowest = Scalar.Lerp(38, downTo, Scalar.SmoothStep(25, 115, MathF.Abs(bearing)));
        var fullness = 0.25f + 0.75f * MathF.Sqrt(Scalar.Clamp01(share * 3));
        return Scalp.Point(new Vector3(bearing, float.Lerp(lowest, 90, share), lift * fullness * height));
    }

    private SoftMesh Spiral(Vector3 centre, float start, Detail detail)
    {
        var (sides, steps) = detail.Pick((4, 14), (3, 7));
        var outward = Scalp.Outward(centre);
        var turn = Rotations.Between(Vectors.Forward, outward);
        return new SoftMesh().Net(
            sides,
            steps,
            (side, step) =>
            {
                var along = step / (steps - 1f);
                var (sin, cos) = MathF.SinCos(start + along * 7.6f);
                var spoke = new Vector3(cos, sin, 0).Rotated(turn);
                var (up, aside) = MathF.SinCos(-side * MathF.Tau / sides);
                var normal = spoke * aside + outward * up;
                var girth = 0.52f * MathF.Sqrt(1.001f - along * along * along) * MathF.Min(0.4f + along * 5, 1);
                var position =
                    centre
                    + (spoke * (0.85f - 0.65f * along) + outward * (0.7f * along - 0.35f) + normal * girth) * radius;
                var vertex = Hairdresser.Grey(position, 0.8f + 0.2f * up, 0.15f * (1 - up));
                return vertex with { Normal = (normal + outward * 0.3f).Normalized(), Gloss = 0.2f };
            },
            closed: true
        );
    }
}
