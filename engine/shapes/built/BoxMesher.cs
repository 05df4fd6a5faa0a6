/*
 * Draws boxes and cushions into a MeshDraft, standing on y = 0 and centred in x and z. Bevelled
 * and Stuffed both bend a net of columns and rows round the directions that OnSphere gives;
 * Bevelled hands over to Sharp when no bevel is left.
 */
namespace Smitten.Engine;

internal static class BoxMesher
{
    /// <summary>A ball cut into eighths and pulled apart to the corners.</summary>
    public static void Bevelled(MeshDraft draft, Vector3 size, float bevel)
    {
        var half = size / 2;
        // Stays under the smallest half size, so the flat faces keep some width; a box without
        // thickness ends up sharp.
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (bevel <= 0)
        {
            Sharp(draft, half);
            return;
        }
        var steps =
            bevel < 0.03f ? 1
            : bevel < 0.07f ? 2
            : 3;
        // Each eighth has both its end columns, so neighbours share a normal but not a position,
        // and the quad between them is a flat face. With 2 steps, columns 2 and 3 both point a
        // quarter turn round, at different corners.
        var arc = steps + 1;
        var (columns, rows) = (4 * arc + 1, 2 * arc);
        var first = draft.Net(
            columns,
            rows,
            (column, row) =>
            {
                var (quarter, tier) = (column / arc % 4, row / arc);
                var normal = OnSphere(quarter + column % arc / (float)steps, tier - 1 + row % arc / (float)steps);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, 2 * tier - 1, quarter < 2 ? 1 : -1);
                return (corner * (half - new Vector3(bevel)) + normal * bevel + Vectors.Up * half.Y, normal);
            }
        );
        // In the end rows each quarter shrinks to one point, which leaves a rectangular hole for
        // two triangles to close.
        foreach (var cap in (ReadOnlySpan<int>)[first, first + (rows - 1) * columns])
        {
            draft.Triangle(cap, cap + arc, cap + 2 * arc);
            draft.Triangle(cap, cap + 2 * arc, cap + 3 * arc);
        }
    }

    /// <summary>A superellipsoid.</summary>
    public static void Stuffed(MeshDraft draft, Vector3 size, float roundness) =>
        draft.Net(
            25,
            11,
            (column, row) =>
            {
                var direction = OnSphere(column / 6f, row / 5f - 1);
                var position = (Power(direction, roundness) + Vectors.Up) * size / 2;
                // This is the gradient of the superellipsoid; at roundness 1 it is direction /
                // size, as for an ellipsoid.
                return (position, Vector3.Normalize(Power(direction, 2 - roundness) / size));
            }
        );

    private static void Sharp(MeshDraft draft, Vector3 half)
    {
        for (var face = 0; face < 6; face++)
        {
            var normal = Vector3.Zero;
            // Faces run -x, +x, -y, +y, -z, +z: face 3 sets Y to 1.
            normal[face / 2] = face % 2 * 2 - 1;
            var (across, along) = (
                new Vector3(normal.Y, normal.Z, normal.X),
                new Vector3(normal.Z, normal.X, normal.Y)
            );
            draft.Net(
                2,
                2,
                (u, v) => ((normal + across * (2 * u - 1) + along * (2 * v - 1) + Vectors.Up) * half, normal)
            );
        }
    }

    /// <summary>Both angles are in quarter turns, which come out exact.</summary>
    private static Vector3 OnSphere(float around, float up)
    {
        // Exact zeros matter to Power: a residue of 4e-8 raised to 0.25 would become 0.014.
        var (level, rise) = (float.CosPi(up / 2), float.SinPi(up / 2));
        return new Vector3(float.CosPi(around / 2) * level, rise, float.SinPi(around / 2) * level);
    }

    private static Vector3 Power(Vector3 v, float exponent) =>
        new(Power(v.X, exponent), Power(v.Y, exponent), Power(v.Z, exponent));

    private static float Power(float value, float exponent) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
}
