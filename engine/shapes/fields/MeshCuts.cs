/*
 * Splits, recolours and hems triangle meshes by the sign of a region at each vertex, where
 * negative means inside. Within, Dyed and Without all go through Cut, which copies the inside part
 * into another mesh and asks OnBorder for new vertices where an edge crosses the border. To keep
 * the outside instead, callers negate the region. Hemmed takes another path: OpenEdges finds the
 * rim, and a strip of quads is joined to it.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Engine;

/// <summary>
/// Cuts meshes along the borders of regions, through the triangles, so that edges are crisp however coarse the mesh.
/// Each returns a new mesh. A sharp corner needs two cuts, and nothing narrower than a triangle survives.
/// </summary>
public static class MeshCuts
{
    public static SoftMesh Within(this SoftMesh mesh, params ReadOnlySpan<Region> regions)
    {
        // Each cut is made into the mesh two cuts back, which nobody else has: only the given mesh is the caller's.
        var (given, spare) = (mesh, (SoftMesh?)null);
        // The right side is worked out with the old mesh and spare, and only then assigned. The
        // third cut is thus the first to reuse a mesh. With no regions the given mesh itself comes
        // back.
        foreach (var region in regions)
            (mesh, spare) = (Cut(mesh, region, into: spare), mesh == given ? null : mesh);
        return mesh;
    }

    /// <summary>
    /// The two halves share no vertices along the border, so the colour changes sharply there
    /// instead of fading across a triangle.
    /// </summary>
    public static SoftMesh Dyed(this SoftMesh mesh, Region region, Color color) =>
        Cut(mesh, point => -region(point)).Append(Cut(mesh, region).Edit((ref vertex) => vertex.Color = color));

    /// <summary>Drops the triangles that lie wholly in a region, and cuts none.</summary>
    public static SoftMesh Without(this SoftMesh mesh, Region hidden) =>
        Cut(mesh, point => -hidden(point), whole: true);

    /// <summary>Turns every open edge inward by the depth asked for there, which makes a sheet look thick.</summary>
    public static SoftMesh Hemmed(this SoftMesh mesh, Func<Vector3, float> depthAt)
    {
        var edges = OpenEdges(mesh);
        var hemmed = new SoftMesh(mesh.Vertices.Length + edges.Count).Append(mesh);
        var all = mesh.Vertices;
        var outward = new Vector3[all.Length];
        foreach (var (from, to) in edges)
        {
            // Edge cross normal points away from the sheet when triangles wind anticlockwise about
            // their normals. It is left unnormalised, so longer edges weigh more in a corner's
            // direction.
            var across = Vector3.Cross(all[to].Position - all[from].Position, all[from].Normal);
            outward[from] += across;
            outward[to] += across;
        }
        var turned = new int[all.Length];
        foreach (var (from, to) in edges)
            hemmed.Quad(to, from, Turned(from), Turned(to));
        return hemmed;

        int Turned(int index)
        {
            // Zero can mean "not made yet", because the copied vertices come first in the new mesh
            // and no turned vertex gets number 0.
            if (turned[index] > 0)
                return turned[index];
            var (vertex, away) = (mesh.Vertices[index], outward[index].Normalized());
            vertex.Position += away * 0.002f - vertex.Normal * depthAt(vertex.Position);
            (vertex.Normal, vertex.Occlusion) = ((away + vertex.Normal * 0.7f).Normalized(), 0.75f);
            return turned[index] = hemmed.Add(vertex);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static HashSet<(int From, int To)> OpenEdges(SoftMesh mesh)
    {
        // Triangles wound alike run along a shared edge in opposite directions, so the pair
        // cancels. For (0, 1, 2) and (0, 2, 3), 0 to 2 removes 2 to 0 and the four outer edges
        // remain. Edges match by index, not by position.
        HashSet<(int, int)> open = [];
        foreach (var (a, b, c) in mesh.Triangles)
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
            if (!open.Remove((to, from)))
                open.Add((from, to));
        return open;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SoftMesh Cut(SoftMesh mesh, Region region, bool whole = false, SoftMesh? into = null)
    {
        var count = mesh.Vertices.Length;
        var values = new float[count];
        // Holds each vertex's new number plus one, so that the zeroes of a fresh array mean "not
        // copied".
        var numbers = new int[count];
        Dictionary<(int, int), int> crossings = [];
        var insideCount = 0;
        for (var i = 0; i < count; i++)
            insideCount += (values[i] = region(mesh.Vertices[i].Position)) < 0 ? 1 : 0;
        var kept = into?.Clear() ?? new SoftMesh(insideCount * 9 / 8);
        foreach (var triangle in mesh.Triangles)
        {
            var (a, b, c) = triangle;
            var inside = (values[a] < 0 ? 1 : 0) + (values[b] < 0 ? 1 : 0) + (values[c] < 0 ? 1 : 0);
            if (inside == 0)
                continue;
            if (inside == 3 || whole)
            {
                kept.Triangles.Add((Keep(a), Keep(b), Keep(c)));
                continue;
            }
            // Turns the corners until a is inside and c is outside, which keeps the winding. If
            // only b is inside, one turn gives (b, c, a). With three inside this would never end,
            // so that case must be dealt with above.
            while (!(values[a] < 0) || values[c] < 0)
                (a, b, c) = (b, c, a);
            if (inside == 1)
                kept.Triangles.Add((Keep(a), Cross(a, b), Cross(a, c)));
            else
                kept.Quad(Keep(a), Keep(b), Cross(b, c), Cross(a, c));
        }
        return kept;

        int Keep(int index) =>
            (numbers[index] > 0 ? numbers[index] : numbers[index] = kept.Add(mesh.Vertices[index]) + 1) - 1;

        int Cross(int inner, int outer)
        {
            // The inner end comes first in the key, so both triangles on an edge find the same
            // vertex and no crack opens between them.
            if (!crossings.TryGetValue((inner, outer), out var number))
                crossings[(inner, outer)] = number = kept.Add(
                    OnBorder(mesh.Vertices[inner], mesh.Vertices[outer], region)
                );
            return number;
        }
    }

    private static Vertex OnBorder(Vertex inner, Vertex outer, Region region)
    {
        // Halves the interval seven times, down to a step of 1/256 of the edge. It uses only the
        // region's sign, so a rough distance will do. A border at 0.3 is met by 0.5, 0.25, 0.375
        // and so on to about 0.301.
        var share = 0.5f;
        for (var step = 0.25f; step > 0.003f; step /= 2)
            share += region(Vector3.Lerp(inner.Position, outer.Position, share)) < 0 ? step : -step;
        return inner with
        {
            Position = Vector3.Lerp(inner.Position, outer.Position, share),
            Normal = Vector3.Lerp(inner.Normal, outer.Normal, share).Normalized(),
            Occlusion = Scalar.Lerp(inner.Occlusion, outer.Occlusion, share),
        };
    }
}
