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
/// The triangles of a surface, or of the screen. A patch joins an earlier batch of its kind unless something drawn since lies under it,
/// so a column of buttons is one batch of shapes and one of letters.
/// </summary>
internal sealed class WidgetBatches
{
    private readonly List<WidgetBatch> pool = [];
    private readonly List<WidgetBatch> spare = [];
    private int count;
    private Area frame;

    public MaskStack Masks { get; } = new();
    public ReadOnlySpan<WidgetBatch> InOrder => CollectionsMarshal.AsSpan(pool)[..count];

    /// <summary>Whether nothing shows through anywhere in the frame.</summary>
    public bool IsOpaque { get; private set; }

    /// <param name="frame">All that will be seen.</param>
    public void Begin(Area frame)
    {
        (this.frame, IsOpaque) = (frame, false);
        Drop();
        Masks.Clear();
    }

    /// <summary>Tells whether a picture has no hole anywhere.</summary>
    public Func<Texture, bool> IsSolid { get; set; } = static _ => false;

    /// <summary>
    /// Told of an opaque box that is about to be added, in a mask, and how far a smooth edge reaches. If that fills the
    /// frame, all before it is dropped; else the batches that lie wholly under it, in the same mask, are.
    /// </summary>
    public void Cover(Area box, in Matrix4x4 toCanvas, int mask, float fringe)
    {
        if (toCanvas is not { M12: 0, M21: 0 })
            return;
        var (from, to) = (Vector2.Transform(box.Min, toCanvas), Vector2.Transform(box.Max, toCanvas));
        var placed = new Area(Vector2.Min(from, to), Vector2.Max(from, to));
        if (mask == MaskStack.None && placed.Grown(0.01f).Within(frame) == frame)
        {
            Drop();
            IsOpaque = true;
            return;
        }
        var reach = placed.Grown(fringe + 0.01f);
        var kept = 0;
        spare.Clear();
        foreach (var batch in InOrder)
        {
            if ((mask == MaskStack.None || batch.Key.Mask == mask) && reach.Within(batch.Bounds) == batch.Bounds)
            {
                batch.Key = default;
                batch.Vertices.Clear();
                spare.Add(batch);
            }
            else
                pool[kept++] = batch;
        }
        foreach (var batch in spare)
            pool[kept++] = batch;
        count -= spare.Count;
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

    private void Drop()
    {
        foreach (var batch in InOrder)
        {
            batch.Key = default;
            batch.Vertices.Clear();
        }
        count = 0;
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
