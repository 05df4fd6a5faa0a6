/*
 * Merges many still visuals into one mesh and keeps it while the same members return. For each
 * picture, Add compares every visual with the member at the same place in the last one, and Finish
 * closes the round and merges only if something differed. The order of adding therefore matters as
 * much as the members do.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Scenery of one material and layer, merged in world space. It is merged anew if a member comes or goes.</summary>
internal sealed class SceneryBatch(GL gl) : IDisposable
{
    private readonly List<Member> members = [];
    /// <summary>
    /// How many members, from the front of the list, have been added again in this round.
    /// </summary>
    private int confirmed;
    private GpuMesh? merged;

    /// <summary>Call for each member, in the same order for every picture.</summary>
    public void Add(MeshVisual visual)
    {
        var member = new Member(visual.Mesh, visual.Object.ToWorld, visual.Tint);
        // With A, B and C kept, adding A and then C confirms A, finds B where C is, drops both B
        // and C, and appends C.
        if (confirmed == members.Count || members[confirmed] != member)
        {
            ForgetUnconfirmed();
            members.Add(member);
        }
        confirmed++;
    }

    /// <summary>The mesh of all that was added since the last call.</summary>
    public GpuMesh Finish()
    {
        // Members left over at the end were not added this time, so they are gone from the scene.
        if (confirmed < members.Count)
            ForgetUnconfirmed();
        confirmed = 0;
        return merged ??= new GpuMesh(gl, Merge());
    }

    public void Dispose() => merged?.Dispose();

    private void ForgetUnconfirmed()
    {
        members.RemoveRange(confirmed, members.Count - confirmed);
        merged?.Dispose();
        merged = null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MeshData Merge()
    {
        var vertices = new Vertex[members.Sum(member => member.Mesh.Data.Vertices.Length)];
        var indices = new int[members.Sum(member => member.Mesh.Data.Indices.Length)];
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var (mesh, toWorld, tint) in members)
        {
            // Indices shift by the vertices already written: after a mesh of 4 vertices, index 2
            // becomes 6.
            foreach (var index in mesh.Data.Indices)
                indices[nextIndex++] = nextVertex + index;
            // A mirroring matrix turns triangles inside out. Reversing the run restores their
            // winding: a b c, d e f becomes f e d, c b a.
            if (toWorld.GetDeterminant() < 0)
                Array.Reverse(indices, nextIndex - mesh.Data.Indices.Length, mesh.Data.Indices.Length);
            var normalToWorld = Drawable.ForNormals(toWorld);
            foreach (var vertex in mesh.Data.Vertices)
                vertices[nextVertex++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, toWorld),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalToWorld),
                    Color = vertex.Color * tint,
                };
        }
        return new MeshData(vertices, indices);
    }

    private readonly record struct Member(Mesh Mesh, Matrix4x4 ToWorld, Color Tint);
}
