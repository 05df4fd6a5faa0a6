using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Finds or makes the GPU meshes that the visuals of a scene are drawn with.</summary>
internal sealed class MeshCache(GL gl) : IDisposable
{
    private static readonly ConditionalWeakTable<Mesh, Deformer> Deformers = [];

    private readonly GpuCache<Mesh, GpuMesh> rigid = new();
    private readonly GpuCache<MeshVisual, PosedMesh> posed = new();

    public int Count => rigid.Count + posed.Count;

    /// <summary>Does the slow part of making a visual ready. It may be called from any thread.</summary>
    public static void Prepare(MeshVisual visual)
    {
        _ = visual.Mesh.Data;
        if (Deforms(visual))
            DeformerOf(visual.Mesh);
    }

    public void Collect(List<MeshVisual> visuals, List<Drawable> drawables)
    {
        drawables.Clear();
        foreach (var visual in visuals)
        {
            if (visual.Tint.A <= 0)
                continue;
            var ready = Deforms(visual) ? Posed(visual) : Rigid(visual.Mesh);
            var toWorld = ready is PosedMesh { IsSkinned: true } ? Matrix4x4.Identity : visual.Object.ToWorld;
            drawables.Add(new Drawable(ready, toWorld, visual.Material, visual.Tint, visual.Object.Layer));
        }
    }

    public void Sweep()
    {
        rigid.Sweep();
        posed.Sweep();
    }

    public void Dispose()
    {
        rigid.Dispose();
        posed.Dispose();
    }

    private static bool Deforms(MeshVisual visual) => visual.Skin != null || visual.MorphWeights.Length > 0;

    private static Deformer DeformerOf(Mesh mesh) => Deformers.GetValue(mesh, static mesh => new Deformer(mesh.Data));

    private GpuMesh Rigid(Mesh mesh) =>
        rigid.TryGet(mesh, out var ready) ? ready : rigid.Put(mesh, new GpuMesh(gl, mesh.Data));

    private PosedMesh Posed(MeshVisual visual)
    {
        if (!posed.TryGet(visual, out var ready) || ready.Mesh != visual.Mesh)
            ready = posed.Put(visual, new PosedMesh(gl, visual, DeformerOf(visual.Mesh)));
        ready.Pose();
        return ready;
    }
}
