/*
 * Turns a flat outline into triangles. Extrude lays the side wall and its rounded edges as one
 * net, then gives the inset outline to Fill for both faces. Fill also works alone, and both rely
 * on the draft's Triangle to wind by normals and drop empty triangles.
 */
namespace Smitten.Engine;

internal static class OutlineMesher
{
    public static void Extrude(MeshDraft draft, Vector2[] outline, float depth, float bevel)
    {
        // Beyond half the depth, the front and back roundings would pass each other.
        bevel = MathF.Min(bevel, depth / 2);
        var rim = Curves.Shaded(outline, closed: true);
        var steps =
            bevel <= 0 ? 0
            : bevel < 0.02f ? 1
            : 2;
        draft.Net(
            rim.Count,
            2 * (steps + 1),
            (column, row) =>
            {
                // Rows run from back to front. With two steps, rows 0 to 5 take steps 2, 1, 0, 0,
                // 1, 2: step 0 is the full outline, step 2 the edge of a face.
                var (side, step) = row <= steps ? (-1, steps - row) : (1, row - steps - 1);
                var (rise, reach) = float.SinCosPi(step / (2f * Math.Max(steps, 1)));
                var (point, normal, mitre) = rim[column];
                var position = new Vector3(
                    point - mitre * bevel * (1 - reach),
                    side * (depth / 2 - bevel * (1 - rise))
                );
                return (position, new Vector3(normal * reach, side * rise));
            }
        );
        // The same inset as the net's outermost rows, so faces and wall meet without a gap.
        Vector2[] face = [.. rim.Select(corner => corner.Point - corner.Mitre * bevel).Distinct()];
        Fill(draft, face, depth / 2, 1);
        Fill(draft, face, -depth / 2, -1);
    }

    /// <summary>Fills an anticlockwise outline by clipping its ears.</summary>
    public static void Fill(MeshDraft draft, Vector2[] outline, float z, int facing)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var first = draft.End.Vertex;
        foreach (var point in outline)
            draft.Add(
                new Vector3(point, z),
                Vectors.Forward * facing,
                new Vector2(max.X - point.X, point.Y - min.Y) / (max - min)
            );
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        for (int i = 0, refused = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A bevel can pinch a sharp tip into a loop that has no ear; after a full round, clip anyway.
            if (refused++ < left.Count && !IsEar(outline, left, a, b, c))
                continue;
            draft.Triangle(first + a, first + b, first + c);
            left.RemoveAt(i);
            refused = 0;
        }
    }

    /// <summary>
    /// A point on a line counts as left of it, so a straight corner can be clipped too; its
    /// triangle has no area.
    /// </summary>
    private static bool IsEar(Vector2[] outline, List<int> left, int a, int b, int c)
    {
        return IsLeftOf(a, b, c)
            && !left.Exists(p =>
                p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p)
            );

        bool IsLeftOf(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) >= 0;
    }
}
