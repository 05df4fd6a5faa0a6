/*
 * Lowers a mesh's triangle count in passes, flattest places first. Each pass of Run lists the
 * triangles round every vertex, picks for some vertices a neighbour to slide on to, then rewrites
 * the triangles in place. GatherFans must come first in a pass, since Slide makes its lists stale.
 * Vertices are neither moved nor removed here, so arrays sized at the start fit throughout, and
 * SoftMesh.Thin drops the unused vertices afterwards.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>Takes triangles out where a surface is flattest, by sliding vertices on to neighbours. Open edges stay.</summary>
internal sealed class MeshThinner(SoftMesh mesh, int wanted, float longestEdge, Region? stays)
{
    /// <summary>The far edges of the triangles round each vertex, and where each vertex's run of them begins.</summary>
    private readonly (int From, int To)[] fans = new (int, int)[mesh.Triangles.Count * 3];
    private readonly int[] firsts = new int[mesh.Vertices.Length + 1];
    private readonly int[] targets = new int[mesh.Vertices.Length];
    private readonly bool[] settled = new bool[mesh.Vertices.Length];

    public void Run()
    {
        // At most 14 passes, the last at a tolerance of about 0.027, so the mesh may end with more
        // triangles than wanted.
        for (var tolerance = 6e-5f; mesh.Triangles.Count > wanted && tolerance < 0.03f; tolerance *= 1.6f)
        {
            GatherFans();
            ChooseTargets(tolerance);
            Slide();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool IsClosed(Span<(int From, int To)> fan)
    {
        // In a closed ring each neighbour is once a From and once a To, so the differences cancel:
        // (5, 7), (7, 9), (9, 4), (4, 5) sum to 0. Without the last pair, 5 - 4 = 1 is left.
        var unmatched = 0;
        foreach (var (from, to) in fan)
            unmatched += from - to;
        return unmatched == 0 && fan.Length > 3;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherFans()
    {
        Array.Clear(firsts);
        foreach (var (a, b, c) in mesh.Triangles)
        {
            firsts[a]++;
            firsts[b]++;
            firsts[c]++;
        }
        // The sums give the end of each run, and the filling below steps each one back to its
        // start. Counts of 2, 1 and 3 become 2, 3, 6, 6 and finish as 0, 2, 3, 6, where the extra
        // last entry closes the final run.
        for (var i = 1; i < firsts.Length; i++)
            firsts[i] += firsts[i - 1];
        foreach (var (a, b, c) in mesh.Triangles)
            (fans[--firsts[a]], fans[--firsts[b]], fans[--firsts[c]]) = ((b, c), (c, a), (a, b));
    }

    /// <summary>The neighbours of a vertex that slides stay put in this pass, so that each slide is judged alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ChooseTargets(float tolerance)
    {
        Array.Clear(settled);
        var left = mesh.Triangles.Count;
        for (var vertex = 0; vertex < targets.Length; vertex++)
        {
            targets[vertex] = vertex;
            var fan = fans.AsSpan(firsts[vertex]..firsts[vertex + 1]);
            if (
                settled[vertex]
                || left <= wanted
                || !IsClosed(fan)
                || stays?.Invoke(mesh.Vertices[vertex].Position) < 0
            )
                continue;
            // The best harm so far is passed on as the limit, so Harm can give up early on worse
            // neighbours.
            var least = tolerance;
            foreach (var (neighbour, _) in fan)
                if (Harm(vertex, neighbour, fan, least) is var harm && harm < least)
                    (least, targets[vertex]) = (harm, neighbour);
            if (targets[vertex] == vertex)
                continue;
            // Sliding along an edge of a closed fan flattens the two triangles that share that
            // edge.
            left -= 2;
            foreach (var (neighbour, _) in fan)
                settled[neighbour] = true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Slide()
    {
        var triangles = CollectionsMarshal.AsSpan(mesh.Triangles);
        var kept = 0;
        foreach (var triangle in triangles)
        {
            // One lookup is enough: a target is a neighbour that stays put in this pass, so
            // targets never form chains.
            var (a, b, c) = (targets[triangle.A], targets[triangle.B], targets[triangle.C]);
            // Writing never overtakes reading, so the list can be packed in place.
            if (a != b && b != c && c != a)
                triangles[kept++] = (a, b, c);
        }
        CollectionsMarshal.SetCount(mesh.Triangles, kept);
    }

    /// <summary>How far the worst new edge would sag off the true surface, judged by the normals at its ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Harm(int vertex, int target, Span<(int From, int To)> fan, float limit)
    {
        var all = mesh.Vertices;
        var (position, normal, harm) = (all[target].Position, all[target].Normal, 0f);
        foreach (var (from, to) in fan)
        {
            // These triangles collapse in the slide, so they make no new edge to judge.
            if (from == target || to == target)
                continue;
            var edge = all[from].Position - position;
            // An arc's sag is about its angle times its chord over 8, and the gap between unit
            // normals stands for the angle: 0.1 over an edge of 0.4 gives 0.005.
            harm = float.MaxNative(harm, (all[from].Normal - normal).Length() * edge.Length() / 8);
            if (harm >= limit || edge.LengthSquared() > longestEdge * longestEdge)
                return float.MaxValue;
            var front = Vector3.Cross(edge, all[to].Position - position);
            // Refuses a new triangle that leans 60 degrees or more from the old normal, or has no
            // area, so the surface cannot fold over.
            if (Vector3.Dot(front, all[vertex].Normal) <= 0.5f * front.Length())
                return float.MaxValue;
        }
        return harm;
    }
}
