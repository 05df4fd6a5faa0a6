/*
 * Darkens vertices where much surface is crowded together. Bake makes two grids over the same
 * bounds, one coarse and one fine, and runs them in parallel. In each, Shade first deposits the
 * triangles of all drafts, then blurs the cells along each axis, and only then reads the crowding
 * off at every vertex, so drafts darken one another. Both grids add to the same Occlusion.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Engine;

/// <summary>
/// How much surface lies near each point of space, blurred. A vertex is occluded by the crowding that it finds a little
/// way out along its normal, which is smooth where rays would be speckled.
/// </summary>
internal sealed class CrowdingGrid
{
    private const float MostCells = 400_000;

    /// <summary>In cells: just beyond the blur of the vertex's own surface.</summary>
    private const float ProbeDistance = 2.4f;
    /// <summary>
    /// In cells: room for a probe 2.4 out, its far neighbour and the blur. It also keeps Exchange's
    /// indices in range and lets Blur run over row ends, where the cells are empty.
    /// </summary>
    private const int Margin = 5;

    private readonly Vector3 origin;
    private readonly float cell;
    /// <summary>
    /// Cells lie with x running fastest, then y, then z.
    /// </summary>
    private readonly int rowStride;
    private readonly int layerStride;
    private readonly float[] area;

    private CrowdingGrid(Vector3 min, Vector3 max, float reach)
    {
        var size = max - min;
        // Large bounds coarsen the cells, and so widen the reach: 40 x 10 x 40 gives cells of
        // 0.34, though a reach of 0.45 asks for 0.19.
        cell = MathF.Max(reach / ProbeDistance, MathF.Cbrt(size.X * size.Y * size.Z / MostCells));
        origin = min - new Vector3(Margin * cell);
        var cells = size / cell + new Vector3(2 * Margin + 1);
        rowStride = (int)cells.X;
        layerStride = rowStride * (int)cells.Y;
        area = new float[layerStride * (int)cells.Z];
    }

    public static void Bake(MeshDraft[] drafts, float reach)
    {
        // Starting from zero means that the bounds include the origin.
        var (min, max) = (Vector3.Zero, Vector3.Zero);
        foreach (var draft in drafts)
        foreach (ref var vertex in draft.VerticesFrom(default))
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Parallel.ForEach([reach, reach * 0.4f], scale => new CrowdingGrid(min, max, scale).Shade(drafts));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(MeshDraft[] drafts)
    {
        foreach (var draft in drafts)
        {
            var vertices = draft.VerticesFrom(default);
            var indices = draft.Indices;
            for (var i = 0; i < indices.Length; i += 3)
                Deposit(
                    InCells(vertices[indices[i]].Position),
                    InCells(vertices[indices[i + 1]].Position),
                    InCells(vertices[indices[i + 2]].Position)
                );
        }
        foreach (var stride in (int[])[1, rowStride, layerStride])
            Blur(stride);
        // Both grids write to the same vertices, so their additions take turns.
        lock (drafts)
            foreach (var draft in drafts)
            foreach (ref var vertex in draft.VerticesFrom(default))
            {
                var crowding = Exchange(InCells(vertex.Position) + vertex.Normal * ProbeDistance, 0);
                // Nears 0.42 per grid, so the two together stay below 0.84; a crowding of 1 adds
                // 0.37.
                vertex.Occlusion += 0.42f * (1 - MathF.Exp(-2.2f * crowding));
            }
    }

    private Vector3 InCells(Vector3 position) => (position - origin) / cell;

    /// <summary>Halves the triangle across its longest side until the pieces are about a cell long.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Deposit(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = ((b - a).LengthSquared(), (c - b).LengthSquared(), (a - c).LengthSquared());
        // Lengths are squared, so this stops below two cells: a side of 8 is halved to 4, 2 and 1.
        if (MathF.Max(ab, MathF.Max(bc, ca)) < 4)
        {
            Exchange((a + b + c) / 3, Vector3.Cross(b - a, c - a).Length() / 2);
            return;
        }
        // Renames the corners in rotation so that ab is the longest side, the one that is cut.
        if (bc > ab && bc >= ca)
            (a, b, c) = (b, c, a);
        else if (ca > ab)
            (a, b, c) = (c, a, b);
        Deposit(a, (a + b) / 2, c);
        Deposit((a + b) / 2, b, c);
    }

    /// <summary>Reads the eight cells round a point, and shares <paramref name="added"/> out among them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Exchange(Vector3 point, float added)
    {
        // The cast rounds down only because points inside the grid are positive. At x = 2.25, cell
        // 2 has a share of 0.75 and cell 3 of 0.25.
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        var far = point - new Vector3(x, y, z);
        var near = Vector3.One - far;
        var found = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var (i, j, k) = (corner & 1, (corner >> 1) & 1, corner >> 2);
            var share = (i == 0 ? near.X : far.X) * (j == 0 ? near.Y : far.Y) * (k == 0 ? near.Z : far.Z);
            ref var held = ref area[x + i + (y + j) * rowStride + (z + k) * layerStride];
            found += held * share;
            held += added * share;
        }
        return found;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blur(int stride)
    {
        // The directions matter, as each pass must read neighbours that it has not yet changed. A
        // lone 4 becomes 2, 2 and then 1, 2, 1, centred where it was.
        for (var i = 0; i < area.Length - stride; i++)
            area[i] = (area[i] + area[i + stride]) / 2;
        for (var i = area.Length - 1; i >= stride; i--)
            area[i] = (area[i] + area[i - stride]) / 2;
    }
}
