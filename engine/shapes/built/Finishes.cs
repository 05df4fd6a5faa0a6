namespace Smitten.Engine;

/// <summary>The surface of a shape. Paint covers only what is still bare, so paint the details first, then the whole.</summary>
public static class Finishes
{
    /// <summary>For walls, ceilings and the far distance, which must let the key light through.</summary>
    public static Material Shadowless { get; } = Material.Solid with { CastsShadow = false };

    public static Shape Painted(this Shape shape, Color color) => shape.Painted(_ => color);

    /// <summary>A gradient between two heights.</summary>
    public static Shape Painted(this Shape shape, Color low, Color high, double from, double to) =>
        shape.Painted(point => Color.Lerp(low, high, Scalar.InverseLerp((float)from, (float)to, point.Y)));

    public static Shape Painted(this Shape shape, Func<Vector3, Color> colorAt) =>
        shape.Edited(
            (ref Vertex vertex) =>
            {
                if (vertex.Color == MeshDraft.Unpainted)
                    vertex.Color = colorAt(vertex.Position);
            }
        );

    public static Shape Glossy(this Shape shape, double gloss = 0.7) =>
        shape.Edited((ref Vertex vertex) => vertex.Gloss = (float)gloss);

    /// <summary>Parts that already glow more keep their own glow.</summary>
    public static Shape Glowing(this Shape shape, double glow = 1) =>
        shape.Edited((ref Vertex vertex) => vertex.Glow = MathF.Max(vertex.Glow, (float)glow));

    public static Shape Glass(this Shape shape, Color tint, double opacity = 0.35) =>
        shape.Painted(tint.WithAlpha((float)opacity)).Glossy(1).Of(Material.Glass);

    public static Shape WithoutShadow(this Shape shape) =>
        Shapes.Group([.. shape.Materials.Select(own => shape.Only(own).Of(own with { CastsShadow = false }))]);

    /// <summary>
    /// Darkens corners, contacts and undersides within <paramref name="reach"/> of one another. Do it once, on a whole
    /// set, and leave the far distance out: the detail is shared over the shape's bounds.
    /// </summary>
    public static Shape Occluded(this Shape shape, double reach = 0.45)
    {
        // One baking serves all of the shape's materials, which are meshed together; after that it may go.
        var baked = new WeakReference<Dictionary<Material, MeshDraft>?>(null);
        return new Shape(shape.Materials, (draft, material) => draft.Append(Drafts()[material]));

        Dictionary<Material, MeshDraft> Drafts()
        {
            lock (baked)
            {
                if (!baked.TryGetTarget(out var drafts))
                    baked.SetTarget(drafts = Bake(shape, (float)reach));
                return drafts;
            }
        }
    }

    private static Dictionary<Material, MeshDraft> Bake(Shape shape, float reach)
    {
        var drafts = shape.Materials.ToDictionary(material => material, _ => new MeshDraft());
        foreach (var (material, draft) in drafts)
            shape.Draw(draft, material);
        CrowdingGrid.Bake([.. drafts.Where(d => d.Key.Shading == Shading.Solid).Select(d => d.Value)], reach);
        return drafts;
    }

    private static Shape Only(this Shape shape, Material material) => new([material], shape.Draw);
}
