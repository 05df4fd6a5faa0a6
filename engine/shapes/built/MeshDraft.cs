using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>The triangles of a <see cref="Shape"/> while it is being built. A new vertex is unpainted.</summary>
/// <remarks>The inner loops are optimised at once: a set is meshed and done with before tiered compilation would get to them.</remarks>
internal sealed class MeshDraft
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Color Unpainted => Color.Clear;

    public Mark End => new(vertices.Count, indices.Count);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public Span<Vertex> VerticesFrom(Mark start) => CollectionsMarshal.AsSpan(vertices)[start.Vertex..];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, normal, Unpainted) { Uv = uv });
        return vertices.Count - 1;
    }

    /// <summary>Winds itself to face the way of its normals, and is left out if it has no area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(int a, int b, int c)
    {
        var all = VerticesFrom(default);
        var front = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
        if (front.LengthSquared() < 1e-15f)
            return;
        var agrees = Vector3.Dot(front, all[a].Normal + all[b].Normal + all[c].Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    /// <summary>A net of so many points each way. Returns the index of the first; the others follow row by row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Net(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> point)
    {
        var first = vertices.Count;
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var (position, normal) = point(column, row);
            var here = Add(position, normal, new Vector2(column / (columns - 1f), row / (rows - 1f)));
            if (row == 0 || column == 0)
                continue;
            Triangle(here - columns - 1, here - columns, here);
            Triangle(here - columns - 1, here, here - 1);
        }
        return first;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Transform(Mark start, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in VerticesFrom(start))
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
        }
        if (matrix.GetDeterminant() < 0)
            for (var i = start.Index; i < indices.Count; i += 3)
                (indices[i], indices[i + 1]) = (indices[i + 1], indices[i]);
    }

    public void Append(MeshDraft other)
    {
        foreach (var index in other.indices)
            indices.Add(index + vertices.Count);
        vertices.AddRange(other.vertices);
    }

    public MeshData Finish()
    {
        foreach (ref var vertex in VerticesFrom(default))
            if (vertex.Color == Unpainted)
                vertex.Color = Color.White;
        return new MeshData([.. vertices], [.. indices]);
    }

    public readonly record struct Mark(int Vertex, int Index);
}
