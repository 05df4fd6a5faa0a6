using System.Runtime.CompilerServices;

namespace Smitten.Desktop;

/// <summary>Has meshes built on the other threads, and keeps only as many of them as are worth their memory.</summary>
internal sealed class MeshStock
{
    /// <summary>Room for the leads with all their clothes, and a few sets.</summary>
    private const int MostVertices = 200_000;

    private readonly ConditionalWeakTable<MeshData, Deformer> deformers = [];
    private readonly Dictionary<Mesh, int> lastWanted = [];
    private int scenes;

    public static bool Deforms(MeshVisual visual) => visual.Skin != null || visual.MorphWeights.Length > 0;

    public Deformer DeformerOf(Mesh mesh) => deformers.GetValue(mesh.Data, static data => new Deformer(data));

    public Task Prepare(IEnumerable<MeshVisual> visuals)
    {
        var building = new List<Task>();
        foreach (var visual in visuals.DistinctBy(visual => visual.Mesh))
        {
            var (mesh, deforms) = (visual.Mesh, Deforms(visual));
            lastWanted[mesh] = scenes;
            building.Add(Task.Run<object>(() => deforms ? DeformerOf(mesh) : mesh.Data));
        }
        return Task.WhenAll(building);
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
}
