namespace Smitten.Engine;

/// <summary>
/// A soft form, given by the distance from any point to its surface: negative inside. The distance may be rough, but
/// should not be overstated. <see cref="Fields"/> makes and joins them.
/// </summary>
public sealed class Field(Vector3 min, Vector3 max, Region distance)
{
    private const float Nudge = 0.001f;

    /// <summary>The corners of a box that holds the whole form.</summary>
    public Vector3 Min => min;
    public Vector3 Max => max;
    public Region Distance { get; } = distance;

    /// <summary>The nearby point of the surface, and its normal.</summary>
    public (Vector3 Position, Vector3 Normal) Project(Vector3 point, int steps = 2)
    {
        var slope = Vector3.Zero;
        for (var step = 0; step < steps; step++)
        {
            // The corners of a tetrahedron give both the distance and its slope.
            var a = Distance(point + new Vector3(Nudge, -Nudge, -Nudge));
            var b = Distance(point + new Vector3(-Nudge, -Nudge, Nudge));
            var c = Distance(point + new Vector3(-Nudge, Nudge, -Nudge));
            var d = Distance(point + new Vector3(Nudge));
            slope = new Vector3(a - b - c + d, c + d - a - b, b + d - a - c) / (4 * Nudge);
            point -= slope * ((a + b + c + d) / 4 / MathF.Max(slope.LengthSquared(), 0.3f));
        }
        return (point, slope.Normalized());
    }

    /// <summary>The z of the surface, as seen from the front.</summary>
    public float FrontAt(float x, float y)
    {
        var z = max.Z;
        for (var step = 0; step < 16 && z > min.Z; step++)
            z -= 0.8f * Distance(new Vector3(x, y, z));
        return z;
    }

    /// <summary>The z of the surface, as seen from behind.</summary>
    public float BackAt(float x, float y)
    {
        var z = min.Z;
        for (var step = 0; step < 16 && z < max.Z; step++)
            z += 0.8f * Distance(new Vector3(x, y, z));
        return z;
    }

    /// <summary>For use among built shapes. The triangles are about <paramref name="cell"/> wide.</summary>
    public Shape ToShape(double cell) =>
        new(draft =>
        {
            var mesh = FieldMesher.Mesh(this, new Vector3((float)cell));
            var first = draft.End.Vertex;
            foreach (var vertex in mesh.Vertices)
            {
                var added = draft.End;
                draft.Add(vertex.Position, vertex.Normal);
                draft.VerticesFrom(added)[0].Occlusion = vertex.Occlusion;
            }
            foreach (var (a, b, c) in mesh.Triangles)
                draft.Triangle(first + a, first + b, first + c);
        });
}
