/*
 * Turns the visuals of a scene into drawables, each backed by a cached GPU mesh. Build comes
 * first, since Collect passes over meshes that are not built. Collect then takes one of three
 * ways: a deforming visual gets a mesh of its own, plain opaque scenery is merged into batches,
 * and the rest share one GPU mesh per Mesh. Sweep frees what has not been asked for since the
 * sweep before.
 */
namespace Smitten.Desktop;

/// <summary>Finds or makes the GPU meshes with which a scene's visuals are drawn.</summary>
internal sealed class MeshCache(GL gl, MeshStock stock) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> rigid = new();
    private readonly GpuCache<MeshVisual, PosedMesh> posed = new();
    private readonly GpuCache<BatchKey, SceneryBatch> batches = new();
    /// <summary>
    /// Batches that gained a member during the current Collect; it is empty between calls.
    /// </summary>
    private readonly Dictionary<BatchKey, SceneryBatch> openBatches = [];
    /// <summary>
    /// Meshes whose data threw. Build skips them, so a failure is logged once and not waited for
    /// again.
    /// </summary>
    private readonly HashSet<Mesh> broken = [];
    /// <summary>
    /// Kept between calls, so that after a Build that ran out of patience the next one waits for
    /// the same work instead of starting it twice.
    /// </summary>
    private Task building = Task.CompletedTask;

    public int Count => rigid.Count + posed.Count + batches.Count;

    /// <summary>Builds what came into the world unprepared, all at once. False if that takes longer than it may.</summary>
    public bool Build(List<MeshVisual> visuals, TimeSpan patience)
    {
        foreach (var visual in visuals)
        {
            if (visual.Mesh.IsBuilt || broken.Contains(visual.Mesh))
                continue;
            if (building.IsCompleted)
                building = stock.Prepare(visuals);
            // WaitAny returns -1 on a timeout and does not rethrow what a failed task threw; the
            // failure comes up when the mesh's data is read below.
            if (Task.WaitAny([building], patience) < 0)
                return false;
            LeaveOutIfBroken(visual.Mesh);
        }
        return true;
    }

    public void Collect(List<MeshVisual> visuals, List<Drawable> drawables)
    {
        drawables.Clear();
        foreach (var visual in visuals)
        {
            if (visual.Tint.A <= 0 || !visual.Mesh.IsBuilt)
                continue;
            if (MeshStock.Deforms(visual))
                drawables.Add(Posed(visual));
            else if (visual is { IsScenery: true, Material: { Shading: Shading.Solid, Texture: null }, Tint.A: >= 1 })
                BatchOf(visual).Add(visual);
            else
                drawables.Add(Rigid(visual));
        }
        // A batch can only be finished after the last visual has been added. Its vertices already
        // hold world positions and tints, hence the identity matrix and white.
        foreach (var (key, batch) in openBatches)
            drawables.Add(new Drawable(batch.Finish(), Matrix4x4.Identity, key.Material, Color.White, key.Layer));
        openBatches.Clear();
    }

    public void Sweep()
    {
        rigid.Sweep();
        posed.Sweep();
        batches.Sweep();
    }

    /// <summary>
    /// The caches are emptied but stay usable, so meshes are made again when next collected.
    /// </summary>
    public void Clear()
    {
        rigid.Dispose();
        posed.Dispose();
        batches.Dispose();
    }

    public void Dispose() => Clear();

    private static Drawable Placed(GpuMesh mesh, MeshVisual visual, in Matrix4x4 toWorld) =>
        new(mesh, toWorld, visual.Material, visual.Tint, visual.Object.Layer);

    private void LeaveOutIfBroken(Mesh mesh)
    {
        try
        {
            _ = mesh.Data;
        }
        catch (Exception failure)
        {
            broken.Add(mesh);
            Log.Error(failure);
        }
    }

    private Drawable Rigid(MeshVisual visual)
    {
        if (!rigid.TryGet(visual.Mesh, out var mesh))
            mesh = rigid.Put(visual.Mesh, new GpuMesh(gl, visual.Mesh.Data));
        return Placed(mesh, visual, visual.Object.ToWorld);
    }

    private Drawable Posed(MeshVisual visual)
    {
        // The key is the visual, which may have been given another mesh since; Put then frees the
        // copy made from the old one.
        if (!posed.TryGet(visual, out var mesh) || mesh.Source != visual.Mesh)
            mesh = posed.Put(visual, new PosedMesh(gl, visual, stock.DeformerOf(visual.Mesh)));
        mesh.Pose();
        // Bones already carry a skinned mesh into world space, so the object's matrix would move
        // it twice. One that only morphs still needs it.
        return Placed(mesh, visual, mesh.IsSkinned ? Matrix4x4.Identity : visual.Object.ToWorld);
    }

    private SceneryBatch BatchOf(MeshVisual visual)
    {
        var key = new BatchKey(visual.Object.Root, visual.Material, visual.Object.Layer);
        return openBatches[key] = batches.TryGet(key, out var batch) ? batch : batches.Put(key, new SceneryBatch(gl));
    }

    private readonly record struct BatchKey(SceneObject Tree, Material Material, int Layer);
}
