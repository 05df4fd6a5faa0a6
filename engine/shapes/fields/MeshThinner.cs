using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Smitten.Engine;

/// <summary>Takes triangles out where a surface is flattest, by sliding vertices onto neighbours. Open edges stay.</summary>
public static class MeshThinner
{
    /// <summary>Stops at about <paramref name="triangles"/>. Short edges keep a mesh able to bend, and to be cut.</summary>
    public static SoftMesh Thinned(this SoftMesh mesh, int triangles, float longestEdge)
    {
        var thinned = new SoftMesh().Append(mesh);
        for (var tolerance = 2e-5f; thinned.Triangles.Count > triangles && tolerance < 0.03f; tolerance *= 1.5f)
            Collapse(thinned, triangles, tolerance, longestEdge);
        return thinned.Without(_ => 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Collapse(SoftMesh mesh, int wanted, float tolerance, float longestEdge)
    {
        var all = mesh.Vertices;
        var (fans, firsts) = Fans(mesh);
        var targets = new int[all.Length];
        var settled = new bool[all.Length];
        var left = mesh.Triangles.Count;
        for (var vertex = 0; vertex < all.Length; vertex++)
        {
            targets[vertex] = vertex;
            var fan = fans.AsSpan(firsts[vertex]..firsts[vertex + 1]);
            if (settled[vertex] || left <= wanted || !IsClosed(fan))
                continue;
            var least = tolerance;
            foreach (var (neighbour, _) in fan)
                if (Harm(all, vertex, neighbour, fan, least, longestEdge) is var harm && harm < least)
                    (least, targets[vertex]) = (harm, neighbour);
            if (targets[vertex] == vertex)
                continue;
            left -= 2;
            foreach (var (neighbour, _) in fan)
                settled[neighbour] = true;
        }
        foreach (ref var triangle in CollectionsMarshal.AsSpan(mesh.Triangles))
            triangle = (targets[triangle.A], targets[triangle.B], targets[triangle.C]);
        mesh.Triangles.RemoveAll(triangle =>
            triangle.A == triangle.B || triangle.B == triangle.C || triangle.C == triangle.A
        );
    }

    /// <summary>How far the longest-sagging new edge would lie off the true surface, judged by its ends' normals.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Harm(
        Span<Vertex> all,
        int vertex,
        int target,
        Span<(int From, int To)> fan,
        float limit,
        float longestEdge
    )
    {
        var (position, normal, harm) = (all[target].Position, all[target].Normal, 0f);
        foreach (var (from, to) in fan)
        {
            if (from == target || to == target)
                continue;
            var (first, second) = (all[from].Position - position, all[to].Position - position);
            var sag = (all[from].Normal - normal).Length() * first.Length() / 8;
            harm = float.MaxNative(harm, sag);
            var front = Vector3.Cross(first, second);
            var flips = Vector3.Dot(front, all[vertex].Normal) <= 0.5f * front.Length();
            if (harm >= limit || flips || first.LengthSquared() > longestEdge * longestEdge)
                return float.MaxValue;
        }
        return harm;
    }

    private static bool IsClosed(Span<(int From, int To)> fan)
    {
        var unmatched = 0;
        foreach (var (from, to) in fan)
            unmatched += from - to;
        return unmatched == 0 && fan.Length > 3;
    }

    /// <summary>The far edges of the triangles round each vertex, and where each vertex's run of them begins.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ((int From, int To)[] Fans, int[] Firsts) Fans(SoftMesh mesh)
    {
        var firsts = new int[mesh.Vertices.Length + 1];
        foreach (var (a, b, c) in mesh.Triangles)
            (_, _, _) = (firsts[a]++, firsts[b]++, firsts[c]++);
        for (var i = 1; i < firsts.Length; i++)
            firsts[i] += firsts[i - 1];
        var fans = new (int, int)[mesh.Triangles.Count * 3];
        foreach (var (a, b, c) in mesh.Triangles)
            (fans[--firsts[a]], fans[--firsts[b]], fans[--firsts[c]]) = ((b, c), (c, a), (a, b));
        return (fans, firsts);
    }
}
