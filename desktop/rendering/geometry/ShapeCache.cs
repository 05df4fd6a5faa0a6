/*
 * Gives each visible visual a drawable with a cached shape: one shared per mesh if it is rigid,
 * one per visual if it has a skin or morph weights. Prepare can do the slow work beforehand on
 * another thread; whatever it has not done, Collect does itself. Sweep then frees shapes that were
 * not asked for since the last sweep.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Finds or makes the shapes that the visuals of a scene are drawn with.</summary>
internal sealed class ShapeCache(GL gl) : IDisposable
{
    /// <summary>
    /// Static, so that Prepare can fill it without an instance, and weak, so that an entry does not
    /// keep its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, Deformer> Deformers = [];

    private readonly GpuCache<Mesh, Shape> rigid = new();
    private readonly GpuCache<MeshVisual, PosedShape> posed = new();

    public int Count => rigid.Count + posed.Count;

    /// <summary>Does the slow part of making a visual's shape. It may be called from any thread.</summary>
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
            var shape = Deforms(visual) ? Posed(visual) : Rigid(visual.Mesh);
            // Skinned vertices are already in world space; all other shapes are placed by their
            // object.
            var toWorld = shape is PosedShape { IsSkinned: true } ? Matrix4x4.Identity : visual.Object.ToWorld;
            drawables.Add(new Drawable(shape, toWorld, visual.Material, visual.Tint, visual.Object.Layer));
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

    /// <summary>
    /// Threads that race here may each make a deformer, but the table keeps one and hands it to
    /// both.
    /// </summary>
    private static Deformer DeformerOf(Mesh mesh) => Deformers.GetValue(mesh, static mesh => new Deformer(mesh.Data));

    private Shape Rigid(Mesh mesh) => rigid.TryGet(mesh, out var shape) ? shape : rigid.Put(mesh, new Shape(gl, mesh.Data));

    private PosedShape Posed(MeshVisual visual)
    {
        // A visual that has changed its mesh needs a new shape, and Put frees the old one.
        if (!posed.TryGet(visual, out var shape) || shape.Mesh != visual.Mesh)
            shape = posed.Put(visual, new PosedShape(gl, visual, DeformerOf(visual.Mesh)));
        shape.Pose();
        return shape;
    }
}
