using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>Triangles that are still being worked on: meshed from a field or laid out as nets, then cut and dyed.</summary>
public sealed class SoftMesh(int expectedVertices = 0)
{
    private readonly List<Vertex> vertices = new(expectedVertices);

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public List<(int A, int B, int C)> Triangles { get; } = new(2 * expectedVertices);

    public static SoftMesh From(MeshData data)
    {
        var mesh = new SoftMesh();
        mesh.vertices.AddRange(data.Vertices);
        for (var i = 0; i < data.Indices.Length; i += 3)
            mesh.Triangles.Add((data.Indices[i], data.Indices[i + 1], data.Indices[i + 2]));
        return mesh;
    }

    public int Add(in Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Empties it, keeping the room that it has, to be filled again.</summary>
    public SoftMesh Clear()
    {
        vertices.Clear();
        Triangles.Clear();
        return this;
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangles.Add((a, b, c));
        Triangles.Add((a, c, d));
    }

    /// <summary>Faces +z if its columns run along +x and its rows along +y. A closed net joins its last column to its first.</summary>
    public SoftMesh Net(int columns, int rows, Func<int, int, Vertex> at, bool closed = false)
    {
        var first = vertices.Count;
        vertices.EnsureCapacity(first + columns * rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var here = Add(at(column, row));
            if (row == 0 || (column == 0 && !closed))
                continue;
            var before = first + row * columns + (column + columns - 1) % columns;
            Quad(before - columns, here - columns, here, before);
        }
        return this;
    }

    public SoftMesh Append(SoftMesh other)
    {
        var first = vertices.Count;
        vertices.AddRange(other.Vertices);
        Triangles.EnsureCapacity(Triangles.Count + other.Triangles.Count);
        foreach (var (a, b, c) in other.Triangles)
            Triangles.Add((first + a, first + b, first + c));
        return this;
    }

    public SoftMesh Edit(VertexEdit edit)
    {
        foreach (ref var vertex in Vertices)
            edit(ref vertex);
        return this;
    }

    public SoftMesh Paint(Color color, float gloss = 0) =>
        Edit((ref vertex) => (vertex.Color, vertex.Gloss) = (color, gloss));

    /// <summary>By a matrix that does not stretch unevenly. It may mirror.</summary>
    public SoftMesh Transform(Matrix4x4 matrix)
    {
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized();
        }
        if (matrix.GetDeterminant() < 0)
            foreach (ref var triangle in CollectionsMarshal.AsSpan(Triangles))
                triangle = (triangle.A, triangle.C, triangle.B);
        return this;
    }

    /// <summary>Stops at about so many triangles. Short edges keep a mesh able to bend, and to be cut.</summary>
    /// <remarks>Vertices in the region that <paramref name="stays"/> are all kept.</remarks>
    public SoftMesh Thin(int triangles, float longestEdge, Region? stays = null)
    {
        new MeshThinner(this, triangles, longestEdge, stays).Run();
        return Compact();
    }

    /// <summary>Drops the vertices that no triangle uses, and numbers the rest in the order the triangles first use them.</summary>
    private SoftMesh Compact()
    {
        var count = vertices.Count;
        var (was, numbers) = (Vertices.ToArray(), new int[count]);
        var all = Vertices;
        var kept = 0;
        foreach (ref var triangle in CollectionsMarshal.AsSpan(Triangles))
            for (var corner = 0; corner < 3; corner++)
            {
                ref var index = ref corner == 0 ? ref triangle.A : ref corner == 1 ? ref triangle.B : ref triangle.C;
                if (numbers[index] == 0)
                {
                    all[kept] = was[index];
                    numbers[index] = ++kept;
                }
                index = numbers[index] - 1;
            }
        CollectionsMarshal.SetCount(vertices, kept);
        return this;
    }

    public SoftMesh Mirror() => Transform(Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds its own mirror image in x.</summary>
    public SoftMesh Pair() => Append(new SoftMesh().Append(this).Mirror());

    /// <summary>Takes every normal from the triangles that meet there.</summary>
    public SoftMesh Smooth()
    {
        Edit((ref vertex) => vertex.Normal = Vector3.Zero);
        var all = Vertices;
        foreach (var (a, b, c) in Triangles)
        {
            var front = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position) * 1e4f;
            all[a].Normal += front;
            all[b].Normal += front;
            all[c].Normal += front;
        }
        return Edit((ref vertex) => vertex.Normal = (vertex.Normal + Vectors.Up * 1e-6f).Normalized());
    }

    public MeshData Finish()
    {
        var indices = new int[Triangles.Count * 3];
        for (var i = 0; i < Triangles.Count; i++)
            (indices[3 * i], indices[3 * i + 1], indices[3 * i + 2]) = Triangles[i];
        return new MeshData([.. vertices], indices);
    }
}
