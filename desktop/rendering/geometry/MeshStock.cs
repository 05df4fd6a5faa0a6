using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Has meshes built on the other threads, and keeps only as many of them as are worth their memory.</summary>
internal sealed class MeshStock
{
    /// <summary>Room for the leads with all their clothes, and a set or two.</summary>
    private const int MostVertices = 150_000;

    private readonly ConditionalWeakTable<MeshData, Deformer> deformers = [];
    private readonly ConditionalWeakTable<Mesh, Task> started = [];
    private readonly ConditionalWeakTable<SceneObject, Task> lastStarted = [];
    private readonly Dictionary<Mesh, int> lastWanted = [];
    private int scenes;

    public static bool Deforms(MeshVisual visual) => visual.Skin != null || visual.MorphWeights.Length > 0;

    public Deformer DeformerOf(Mesh mesh) => deformers.GetValue(mesh.Data, static data => new Deformer(data));

    public Task Prepare(IEnumerable<MeshVisual> visuals)
    {
        var distinct = visuals.DistinctBy(visual => visual.Mesh).ToList();
        foreach (var visual in distinct)
            lastWanted[visual.Mesh] = scenes;
        // The meshes of one object share most of their work, and side by side they would only wait for each other.
        var jobs = distinct.ToLookup(visual => visual.Object, visual => (visual.Mesh, Deforms: Deforms(visual)));
        return Task.WhenAll(jobs.Select(job => Task.Run(() => Build(job))));
    }

    /// <summary>
    /// Starts to build the mesh of a visual that will probably be prepared soon. It counts as wanted now: a stage may
    /// still swap it for another, or build it for a tree that is never shown, and then nothing else would ever let it go.
    /// </summary>
    public void Start(MeshVisual visual)
    {
        var mesh = visual.Mesh;
        lastWanted[mesh] = scenes;
        if (!mesh.IsBuilt)
            started.GetValue(mesh, mesh => After(visual.Object, () => BuildIfShown(visual, mesh)));
    }

    /// <summary>Forgets those wanted longest ago, but none that was prepared since the last call.</summary>
    public void Thin()
    {
        var vertices = 0;
        foreach (var (mesh, wanted) in lastWanted.OrderByDescending(entry => entry.Value).ToArray())
        {
            vertices += mesh.IsBuilt ? mesh.Data.Vertices.Length : 0;
            if (vertices > MostVertices && wanted < scenes && lastWanted.Remove(mesh))
                mesh.Forget();
        }
        scenes++;
    }

    private static void Build(Mesh mesh)
    {
        try
        {
            _ = mesh.Data;
        }
        catch
        {
            // A broken mesh is reported where it is drawn.
        }
    }

    /// <summary>
    /// Runs a build once those started before for the same object are done. The meshes of one object share most of their
    /// work, as those of one shape's materials do: side by side they would only wait for each other, and keep the other
    /// cores from the rest of the scene.
    /// </summary>
    private Task After(SceneObject owner, Action build)
    {
        var task = lastStarted.TryGetValue(owner, out var before)
            ? before.ContinueWith(_ => build(), TaskScheduler.Default)
            : Task.Run(build);
        lastStarted.AddOrUpdate(owner, task);
        return task;
    }

    /// <summary>
    /// A visual is often hidden again soon after it is shown, as when a figure made in its first outfit is put in
    /// another, and by the time a core is free the mesh may no longer be needed. The tree is still being built on the
    /// main thread, so the answer is a guess, which costs only time when wrong: what is shown when the tree is prepared is
    /// built then.
    /// </summary>
    private void BuildIfShown(MeshVisual visual, Mesh mesh)
    {
        if (visual.Object.IsActive)
            Build(mesh);
        else
            started.Remove(mesh);
    }

    private void Build(IEnumerable<(Mesh Mesh, bool Deforms)> job)
    {
        foreach (var (mesh, deforms) in job)
            _ = deforms ? (object)DeformerOf(mesh) : mesh.Data;
    }
}
