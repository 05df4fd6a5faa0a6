namespace Smitten.Engine;

/// <summary>
/// An immutable recipe for a built thing, made from <see cref="Shapes"/>, joined with + or a collection expression.
/// No triangle exists until a renderer asks; keep a shape in a static field and it is meshed once a process.
/// </summary>
[System.Runtime.CompilerServices.CollectionBuilder(typeof(Shapes), nameof(Shapes.Group))]
public sealed class Shape
{
    private readonly Action<MeshDraft, Material> draw;
    private (Material, Mesh)[]? meshes;

    internal Shape(Action<MeshDraft> draw)
        : this([Material.Solid], (draft, _) => draw(draft)) { }

    internal Shape(Material[] materials, Action<MeshDraft, Material> draw) =>
        (Materials, this.draw) = (materials, draw);

    /// <summary>One mesh for each material that the shape uses.</summary>
    public IReadOnlyList<(Material Material, Mesh Mesh)> Meshes =>
        LazyInitializer.EnsureInitialized(ref meshes, () => [.. Materials.Select(m => (m, new Mesh(() => Build(m))))]);

    /// <summary>The mesh of a shape that has one material.</summary>
    public Mesh Mesh => Meshes.Single().Mesh;

    internal Material[] Materials { get; }

    public static Shape operator +(Shape a, Shape b) => [a, b];

    /// <summary>Collection expressions ask for this; a shape spreads as itself.</summary>
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    /// <summary>Changes every vertex, when the mesh is built.</summary>
    public Shape Edited(VertexEdit edit) =>
        Then(
            (draft, start) =>
            {
                foreach (ref var vertex in draft.VerticesFrom(start))
                    edit(ref vertex);
            }
        );

    /// <summary>Gives the whole shape one material.</summary>
    public Shape Of(Material material) =>
        new([material], (draft, _) => Array.ForEach(Materials, own => draw(draft, own)));

    internal Shape Then(Action<MeshDraft, MeshDraft.Mark> rework) =>
        new(
            Materials,
            (draft, material) =>
            {
                var start = draft.End;
                draw(draft, material);
                rework(draft, start);
            }
        );

    internal void Draw(MeshDraft draft, Material material)
    {
        if (Array.IndexOf(Materials, material) >= 0)
            draw(draft, material);
    }

    private MeshData Build(Material material)
    {
        var draft = new MeshDraft();
        draw(draft, material);
        return draft.Finish();
    }
}

public delegate void VertexEdit(ref Vertex vertex);
