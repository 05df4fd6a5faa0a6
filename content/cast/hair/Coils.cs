/*
 * Builds the curls as one mesh: Build lays a closed dome, smooths it, then appends small whorls
 * over it. OnDome places both, so they share one hairline and one swelling towards the crown. The
 * lift is in millimetres, as Scalp.Point expects, while the radius is already in metres. Nothing
 * here is random, so the same arguments give the same hair.
 */
namespace Smitten.Content;

/// <summary>Curly hair: a soft dome off the scalp, covered in round whorls.</summary>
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
                    // The power crowds the rows near the hairline: the middle one of nine lies at
                    // a share of only 0.35.
                    var share = MathF.Pow(row / (rows - 1f), 1.5f);
                    // The first row has a negative height, which tucks the rim under the scalp so
                    // that no gap shows.
                    var point = OnDome(column * 360f / columns - 180, share, row == 0 ? -0.3f : 0.9f);
                    return Hairdresser.Grey(point, detail.Pick(0.72f, 0.85f), 0.15f) with { Gloss = 0 };
                },
                closed: true
            )
            .Smooth();
        count = detail.Pick(count, count / 4);
        for (var i = 0; i < count; i++)
        {
            // There is more to cover behind, so the whorls crowd there and are larger.
            var around = Scalar.Repeat(i * GoldenAngle, 360) / 180 - 1;
            var behind = MathF.Pow(MathF.Abs(around), 0.85f);
            // The root thins the whorls towards the top, where the dome narrows: of 42, the first
            // has a share of 0.89 and the last 0.01.
            var centre = OnDome(MathF.CopySign(180 * behind, around), 1 - MathF.Sqrt((i + 0.5f) / count), 0.85f);
            hair.Append(Whorl(centre, radius * (1.02f + 0.36f * behind), start: i * i, detail));
        }
        return hair;
    }

    /// <summary>From the hairline at a share of 0 to the top at 1.</summary>
    private Vector3 OnDome(float bearing, float share, float height)
    {
        var lowest = Scalar.Lerp(38, downTo, Scalar.SmoothStep(25, 115, MathF.Abs(bearing)));
        // A quarter of the lift at the hairline, and all of it from a third of the way up.
        var fullness = 0.25f + 0.75f * MathF.Sqrt(Scalar.Clamp01(share * 3));
        return Scalp.Point(new Vector3(bearing, float.Lerp(lowest, 90, share), lift * fullness * height));
    }

    private static SoftMesh Whorl(Vector3 centre, float size, float start, Detail detail)
    {
        var (sides, rings) = detail.Pick((12, 6), (6, 3));
        var turn = Rotations.Between(Vectors.Forward, Scalp.Outward(centre));
        return new SoftMesh().Net(
            sides,
            rings,
            (side, ring) =>
            {
                var inward = ring / (rings - 1f);
                // The rings start below the widest circle and end where the reach is 0, so the
                // last one closes to a point.
                var (up, reach) = MathF.SinCos(float.Lerp(-0.75f, MathF.PI / 2, inward));
                var (sin, cos) = MathF.SinCos(start + side * MathF.Tau / sides + 1.05f * inward);
                // Three spiral ridges, made by shade and normals alone; the surface itself has
                // none.
                var (slope, ridge) = MathF.SinCos(side * 3 * MathF.Tau / sides - 5 * inward);
                var outward = new Vector3(cos * reach, sin * reach, up);
                var position =
                    centre + (outward * new Vector3(1, 1, 0.85f) - Vectors.Forward * 0.1f).Rotated(turn) * size;
                var vertex = Hairdresser.Grey(position, 0.84f + 0.07f * ridge * reach + 0.1f * up, 0.3f * (1 - inward));
                var normal = outward + new Vector3(-sin, cos, 0) * 0.4f * slope * reach;
                return vertex with { Normal = normal.Normalized().Rotated(turn), Gloss = 0.2f };
            },
            closed: true
        );
    }
}
