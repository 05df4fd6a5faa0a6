namespace Smitten.Desktop;

/// <summary>The masks met on one canvas. Each is known by its index, and knows the one that it lies in.</summary>
internal sealed class MaskStack
{
    public const int None = -1;
    public const int VectorsPerMask = 3;

    /// <summary>Of more nested masks than this, the outer ones only drop what lies wholly outside them.</summary>
    public const int MostNested = 4;

    private readonly List<Entry> entries = [];

    public void Clear() => entries.Clear();

    public int Push(int outer, WidgetMask mask, in Matrix4x4 toCanvas)
    {
        var area = mask.Widget.Area;
        var flat = new Matrix3x2(toCanvas.M11, toCanvas.M12, toCanvas.M21, toCanvas.M22, toCanvas.M41, toCanvas.M42);
        var half = area.Size / 2;
        var extent = Vector2.Abs(flat[0]) * half.X + Vector2.Abs(flat[1]) * half.Y;
        var bounds = Area.Around(Vector2.Transform(area.Centre, flat), 2 * extent);
        Matrix3x2.Invert(flat, out var toMask);
        toMask.Translation -= area.Centre;
        var box = new Vector4(half, MathF.Min(mask.CornerRadius, MathF.Min(half.X, half.Y)), toMask[0].Length());
        entries.Add(
            new Entry(outer, outer == None ? bounds : bounds.Within(entries[outer].Bounds), bounds, toMask, box)
        );
        return entries.Count - 1;
    }

    public bool Hides(int mask, Area bounds) => mask != None && entries[mask].Bounds.Within(bounds).IsEmpty;

    /// <summary>Where on the canvas the shader lets anything of a mask show: within those masks that it applies.</summary>
    public Area ShownWithin(int mask)
    {
        var shown = new Area(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
        for (var count = 0; mask != None && count < MostNested; mask = entries[mask].Outer, count++)
            shown = shown.Within(entries[mask].Own);
        return shown;
    }

    /// <summary>Writes a mask and those around it as the shader takes them, and returns how many they are.</summary>
    public int Describe(int mask, Span<Vector4> vectors)
    {
        var count = 0;
        for (; mask != None && count < MostNested; mask = entries[mask].Outer)
        {
            var (_, _, _, map, box) = entries[mask];
            ReadOnlySpan<Vector4> own = [new(map.M11, map.M21, map.M31, 0), new(map.M12, map.M22, map.M32, 0), box];
            own.CopyTo(vectors[(VectorsPerMask * count++)..]);
        }
        return count;
    }

    /// <param name="Bounds">Where the mask and all those around it overlap, on the canvas.</param>
    /// <param name="Own">Where the mask itself lies.</param>
    private readonly record struct Entry(int Outer, Area Bounds, Area Own, Matrix3x2 ToMask, Vector4 Box);
}
