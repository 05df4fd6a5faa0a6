/*
 * Scatters raised eight-sided dots by walking the cloth's vertices in order and taking each one
 * that is far enough from the outline and from the dots already placed. Where dots can fall thus
 * depends on how finely the cloth is meshed.
 */
namespace Smitten.Content;

internal static class PolkaDots
{
    private const float Radius = 0.0075f;
    private const float Spacing = 0.052f;
    private const float Margin = 0.02f;
    private const int Sides = 8;

    /// <summary>Evenly scattered over a cloth that was cut from a form, and clear of its outline.</summary>
    public static SoftMesh Over(SoftMesh cloth, Field form, Region outline)
    {
        List<Vector3> centres = [];
        var dots = new SoftMesh();
        foreach (var vertex in cloth.Vertices)
        {
            var centre = vertex.Position;
            // The outline is negative inside, so this skips points outside it or within 20 mm of
            // its edge.
            if (outline(centre) > -Margin || centres.Exists(other => Vector3.Distance(other, centre) < Spacing))
                continue;
            centres.Add(centre);
            var (first, turn) = (dots.Vertices.Length, Rotations.Between(Vectors.Forward, vertex.Normal));
            for (var side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
                var (position, normal) = form.Project(
                    centre + new Vector3(cos, sin, 0).Rotated(turn) * Radius,
                    steps: 1
                );
                dots.Add(vertex with { Position = position + normal * 0.0018f });
                // Fans out from the dot's first corner, so eight corners need six triangles and no
                // centre vertex.
                if (side >= 2)
                    dots.Triangles.Add((first, first + side - 1, first + side));
            }
        }
        return dots;
    }
}
