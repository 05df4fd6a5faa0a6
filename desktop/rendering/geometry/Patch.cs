using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>A run of a mesh's triangles that lie close together, and so are culled together.</summary>
/// <param name="TriangleSide">The longest side of the triangles that make up most of its area.</param>
internal readonly record struct Patch(int FirstIndex, int IndexCount, Box Bounds, float TriangleSide, bool IsGlossy)
{
    private const int FewestIndices = 3 * 48;
    private const int MostIndices = 3 * 1024;
    private const float FaintestGloss = 0.3f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Patch Of(MeshData mesh, int firstIndex, int endIndex)
    {
        var (bounds, area, sides, gloss) = (Box.Empty, float.Epsilon, 0f, 0f);
        for (var i = firstIndex; i < endIndex; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var share = Vector3.Cross(b - a, c - a).Length();
            bounds = bounds.With(a).With(b).With(c);
            area += share;
            sides += share * MathF.Max((b - a).Length(), MathF.Max((c - b).Length(), (a - c).Length()));
            gloss += share * mesh.Vertices[mesh.Indices[i]].Gloss;
        }
        return new Patch(firstIndex, endIndex - firstIndex, bounds, sides / area, gloss / area > FaintestGloss);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    /// <summary>Cuts where the triangles leap elsewhere, which in a mesh of many things is between two of them.</summary>
    // Each new mesh is cut in the first picture that shows it, which unoptimised code, as it is at first, would hold up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Patch[] Cut(MeshData mesh)
    {
        var patches = new List<Patch>();
        var (first, bounds) = (0, Box.Empty);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = Box.OfTriangle(mesh, i);
            var leaps = i - first >= FewestIndices && bounds.With(triangle).Half.Length() > bounds.Half.Length() * 1.3f;
            if (leaps || i - first >= MostIndices)
            {
                patches.Add(Of(mesh, first, i));
                (first, bounds) = (i, Box.Empty);
            }
            bounds = bounds.With(triangle);
        }
        if (first < mesh.Indices.Length)
            patches.Add(Of(mesh, first, mesh.Indices.Length));
        return [.. patches];
    }
}
