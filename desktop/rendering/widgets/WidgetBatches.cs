using System.Runtime.InteropServices;

namespace Smitten.Desktop;

/// <summary>The inputs of the widgets' vertex shader, in order.</summary>
internal readonly record struct WidgetVertex(
    Vector3 Position,
    Vector2 Local,
    Vector2 Uv,
    Vector4 Box,
    float Thickness,
    uint Color
);

/// <summary>Triangles that one draw call can take.</summary>
internal sealed class WidgetBatch
{
    public (BrushKind Kind, Texture? Picture, int Mask) Key { get; set; }
    public Area Bounds { get; set; }
    public Vector2 ShownSize { get; set; }
    public List<WidgetVertex> Vertices { get; } = [];
}

/// <summary>
/// One canvas's triangles. A patch joins an earlier batch of its kind unless something drawn since lies under it,
/// so a column of buttons is one batch of shapes and one of letters.
/// </summary>
internal sealed class WidgetBatches
{
    private readonly List<WidgetBatch> pool = [];
    private int count;

    public MaskStack Masks { get; } = new();
    public ReadOnlySpan<WidgetBatch> InOrder => CollectionsMarshal.AsSpan(pool)[..count];

    public void Clear()
    {
        foreach (var batch in InOrder)
        {
            batch.Key = default;
            batch.Vertices.Clear();
        }
        count = 0;
        Masks.Clear();
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(ReadOnlySpan<WidgetVertex> polygon, in Brush brush, int mask)
    {
        var bounds = new Area(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var vertex in polygon)
            bounds = bounds.Including(Area.Around(vertex.Position.AsVector2(), Vector2.Zero));
        if (bounds.IsEmpty || Masks.Hides(mask, bounds))
            return;
        var batch = BatchFor((brush.Kind, brush.Picture, mask), bounds);
        (batch.Bounds, batch.ShownSize) = (
            batch.Bounds.Including(bounds),
            Vector2.Max(batch.ShownSize, brush.ShownSize)
        );
        for (var i = 2; i < polygon.Length; i++)
        {
            batch.Vertices.Add(polygon[0]);
            batch.Vertices.AddRange(polygon.Slice(i - 1, 2));
        }
    }

    private WidgetBatch BatchFor((BrushKind, Texture?, int) key, Area bounds)
    {
        for (var i = count - 1; i >= 0; i--)
        {
            if (pool[i].Key == key)
                return pool[i];
            if (pool[i].Bounds.Overlaps(bounds))
                break;
        }
        if (count == pool.Count)
            pool.Add(new WidgetBatch());
        var batch = pool[count++];
        (batch.Key, batch.Bounds, batch.ShownSize) = (key, bounds, Vector2.Zero);
        return batch;
    }
}
