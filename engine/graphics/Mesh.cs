using System.Collections.Concurrent;

namespace Smitten.Engine;

/// <summary>A recipe for triangles. Only a renderer asks for the result, and it may do so from any thread.</summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    private static readonly ConcurrentDictionary<object, Mesh> ByKey = new();

    private Lazy<MeshData> data = new(recipe);

    public MeshData Data => data.Value;
    public bool IsBuilt => data.IsValueCreated;

    /// <summary>Lets the triangles go. They are built again if anybody asks.</summary>
    public void Forget() => data = new(recipe);

    /// <summary>The process's one mesh for a key, which must hold everything that the recipe depends on.</summary>
    public static Mesh Shared(object key, Func<MeshData> recipe) =>
        ByKey.GetOrAdd(key, static (_, recipe) => new Mesh(recipe), recipe);
}
