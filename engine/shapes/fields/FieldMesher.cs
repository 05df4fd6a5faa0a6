using System.Runtime.CompilerServices;

namespace Smitten.Engine;

/// <summary>
/// Meshes a field as a net: one vertex in each cell that the surface crosses, pulled onto the surface. Only blocks of
/// cells near the surface are sampled, and only the grid's points near the surface are kept. The grid is centred on the
/// field's box, so a symmetrical form stays so.
/// </summary>
public sealed class FieldMesher
{
    private const int Block = 3;
    private const float Unsampled = float.MaxValue;

    /// <summary>Points are kept in cubes of 4 a side, and only in those that are near the surface.</summary>
    private const int TileBits = 2;
    private const int TileSide = 1 << TileBits;
    private const int TilePoints = TileSide * TileSide * TileSide;

    private readonly Field field;
    private readonly Vector3 cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) blocks;
    private readonly int[] strides;
    private readonly int rows;
    private readonly (int X, int Y) tiles;

    /// <summary>For each tile of the grid, one more than where its points start, or 0 if none was wanted yet.</summary>
    private readonly int[] tileStarts;

    private GridPoint[] points = new GridPoint[64 * TilePoints];
    private int pointCount;

    /// <summary>The vertices, in the order they are made, and the grid index of the cell that holds each.</summary>
    private Vertex[] vertices = new Vertex[1024];
    private int[] crossed = new int[1024];
    private int vertexCount;

    private FieldMesher(Field field, Vector3 cell)
    {
        (this.field, this.cell) = (field, cell);
        var needed = ((field.Max - field.Min) / cell + new Vector3(3)) / Block;
        blocks = (((int)needed.X + 1) | 1, (int)needed.Y + 1, (int)needed.Z + 1);
        origin = (field.Min + field.Max - new Vector3(blocks.X, blocks.Y, blocks.Z) * Block * cell) / 2;
        var (columns, layers) = (blocks.X * Block + 1, blocks.Z * Block + 1);
        rows = blocks.Y * Block + 1;
        strides = [1, columns, columns * rows];
        tiles = (TilesAlong(columns), TilesAlong(rows));
        tileStarts = new int[tiles.X * tiles.Y * TilesAlong(layers)];
    }

    /// <summary>With <paramref name="wanted"/>, the mesh ends raggedly somewhere outside that region.</summary>
    public static SoftMesh Mesh(Field field, Vector3 cell, Region? wanted = null) =>
        new FieldMesher(field, cell).Run(wanted);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SoftMesh Run(Region? wanted)
    {
        var reach = cell.Length() * Block * 0.62f;
        for (var z = 0; z < blocks.Z * Block; z += Block)
        for (var y = 0; y < blocks.Y * Block; y += Block)
        for (var x = 0; x < blocks.X * Block; x += Block)
        {
            var centre = origin + (new Vector3(x, y, z) + new Vector3(Block / 2f)) * cell;
            // The wanted region is the cheaper test, so it goes first.
            if (wanted?.Invoke(centre) > 2 * reach || MathF.Abs(field.Distance(centre)) > reach)
                continue;
            for (var i = 0; i < Block * Block * Block; i++)
                Visit(x + i % Block, y + i / Block % Block, z + i / (Block * Block));
        }
        // Every vertex is known by now, so the mesh is made at its full size once.
        var mesh = new SoftMesh(vertexCount);
        foreach (var vertex in vertices.AsSpan(0, vertexCount))
            mesh.Add(vertex);
        foreach (var index in crossed.AsSpan(0, vertexCount))
            for (var axis = 0; axis < 3; axis++)
                Join(mesh, index, strides[axis], strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
        return mesh;
    }

    private static Vector3 Corner(int corner) => new(corner & 1, (corner >> 1) & 1, corner >> 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Visit(int x, int y, int z)
    {
        var (index, low) = (x + y * strides[1] + z * strides[2], origin + new Vector3(x, y, z) * cell);
        Span<float> corners = stackalloc float[8];
        var inside = 0;
        for (var i = 0; i < 8; i++)
        {
            ref var sample = ref Point(x + (i & 1), y + ((i >> 1) & 1), z + (i >> 2)).Sample;
            if (sample == Unsampled)
                sample = field.Distance(low + Corner(i) * cell);
            corners[i] = sample;
            inside += sample < 0 ? 1 : 0;
        }
        if (inside is 0 or 8)
            return;
        var crossings = Vector4.Zero;
        for (var i = 0; i < 8; i++)
        for (var bit = 1; bit < 8; bit *= 2)
            if ((i & bit) == 0 && corners[i] < 0 != corners[i | bit] < 0)
                crossings += new Vector4(Corner(i) + Corner(bit) * corners[i] / (corners[i] - corners[i | bit]), 1);
        var (position, normal) = field.Project(low + crossings.AsVector3() / crossings.W * cell);
        if (vertexCount == vertices.Length)
        {
            Array.Resize(ref vertices, 2 * vertexCount);
            Array.Resize(ref crossed, 2 * vertexCount);
        }
        vertices[vertexCount] = new Vertex(position, normal, Color.White) { Occlusion = Occlusion(position, normal) };
        crossed[vertexCount] = index;
        Point(x, y, z).VertexNumber = ++vertexCount;
    }

    private static int TilesAlong(int points) => (points + TileSide - 1) >> TileBits;

    /// <summary>The point of the grid at a corner, made if it was not there yet.</summary>
    private ref GridPoint Point(int x, int y, int z)
    {
        ref var start = ref tileStarts[TileOf(x, y, z)];
        if (start == 0)
            start = AddTile() + 1;
        return ref points[start - 1 + WithinTile(x, y, z)];
    }

    /// <summary>A point that was never made lies in no tile near the surface: unsampled, so outside, and without a vertex.</summary>
    private GridPoint Known(int index)
    {
        var (x, rest) = (index % strides[1], index / strides[1]);
        var (y, z) = (rest % rows, rest / rows);
        var start = tileStarts[TileOf(x, y, z)];
        return start == 0 ? GridPoint.Unknown : points[start - 1 + WithinTile(x, y, z)];
    }

    private int TileOf(int x, int y, int z) =>
        (x >> TileBits) + tiles.X * ((y >> TileBits) + tiles.Y * (z >> TileBits));

    private static int WithinTile(int x, int y, int z)
    {
        const int Mask = TileSide - 1;
        return (x & Mask) | ((y & Mask) << TileBits) | ((z & Mask) << (2 * TileBits));
    }

    private int AddTile()
    {
        if (pointCount + TilePoints > points.Length)
            Array.Resize(ref points, 2 * points.Length);
        points.AsSpan(pointCount, TilePoints).Fill(GridPoint.Unknown);
        pointCount += TilePoints;
        return pointCount - TilePoints;
    }

    /// <summary>The distance to the surface, and one more than the number of the vertex in the cell whose low corner it is.</summary>
    private struct GridPoint
    {
        public static readonly GridPoint Unknown = new() { Sample = Unsampled };

        public float Sample;
        public int VertexNumber;
    }

    /// <summary>In the open, a point some way out along the normal is that far from the form; in a crease, less.</summary>
    private float Occlusion(Vector3 position, Vector3 normal)
    {
        var reach = 2.5f * cell.X;
        return 0.8f * Scalar.InverseLerp(0.8f, -0.2f, field.Distance(position + normal * reach) / reach);
    }

    /// <summary>The four cells round an edge that the surface crosses make a quad.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(SoftMesh mesh, int index, int along, int u, int v)
    {
        var here = Known(index);
        var inside = here.Sample < 0;
        if (inside == Known(index + along).Sample < 0 || index < u + v)
            return;
        var (a, b) = (Known(index - u - v).VertexNumber - 1, Known(index - v).VertexNumber - 1);
        var (c, d) = (here.VertexNumber - 1, Known(index - u).VertexNumber - 1);
        if ((a | b | d) < 0)
            return;
        if (!inside)
            (b, d) = (d, b);
        var all = mesh.Vertices;
        if (Vector3.Dot(all[a].Normal, all[c].Normal) >= Vector3.Dot(all[b].Normal, all[d].Normal))
            mesh.Quad(a, b, c, d);
        else
            mesh.Quad(b, c, d, a);
    }
}
