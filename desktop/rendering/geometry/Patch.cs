namespace Smitten.Desktop;

/// <summary>A run of a mesh's triangles that lie close together, and so are culled together.</summary>
internal readonly record struct Patch(int FirstIndex, int IndexCount, Box Bounds)
{
    private const int FewestIndices = 3 * 48;
    private const int MostIndices = 3 * 1024;

    /// <summary>Cuts where the triangles leap elsewhere, which in a mesh of many things is between two of them.</summary>
    public static Patch[] Cut(MeshData mesh)
    {
        var indices = mesh.Indices;
        var patches = new List<Patch>();
        var (first, bounds) = (0, Box.Empty);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = Box.OfTriangle(mesh, i);
            var leaps = i - first >= FewestIndices && bounds.With(triangle).Half.Length() > bounds.Half.Length() * 1.3f;
            if (leaps || i - first >= MostIndices)
            {
                patches.Add(new Patch(first, i - first, bounds));
                (first, bounds) = (i, Box.Empty);
            }
            bounds = bounds.With(triangle);
        }
        if (first < indices.Length)
            patches.Add(new Patch(first, indices.Length - first, bounds));
        return [.. patches];
    }
}
