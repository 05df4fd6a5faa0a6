namespace Smitten.Desktop;

/// <summary>Lays patches of one widget on the canvas, with all that the widget inherits from those above it.</summary>
internal record struct Pen(WidgetBatches Batches, Matrix4x4 ToCanvas, float Alpha, int Mask, float PixelsPerUnit)
{
    private const int MostCorners = 8;

    /// <summary>What is laid in a mask is cut this many pixels beyond it, where its smooth edge has surely faded.</summary>
    private const float MaskFringePixels = 4;

    /// <summary>The part of the widget that a straight fill leaves.</summary>
    public Area? Crop { get; set; }

    /// <summary>A round fill, from the top: its hub, and the turns that it covers, negative for anticlockwise.</summary>
    public (Vector2 Hub, float Turns)? Sweep { get; set; }

    /// <summary>How much larger than its own size the widget is on the canvas.</summary>
    public readonly float Scale =>
        MathF.Max(new Vector2(ToCanvas.M11, ToCanvas.M12).Length(), new Vector2(ToCanvas.M21, ToCanvas.M22).Length());

    /// <summary>The room, in the widget's units, that a smooth edge needs around a box.</summary>
    public readonly float Fringe => 1 / (PixelsPerUnit * Scale);

    public readonly void Fill(Area region, in Brush brush)
    {
        if (Crop is { } crop)
            region = region.Within(crop);
        if (region.IsEmpty || brush.Box.IsEmpty)
            return;
        ReadOnlySpan<Vector2> corners =
        [
            region.Min,
            region.At(Anchor.BottomRight),
            region.Max,
            region.At(Anchor.TopLeft),
        ];
        if (Sweep is not var (hub, turns))
        {
            if (IsOpaque(brush))
                Batches.Cover(region.Within(brush.Box), ToCanvas, Mask, 1 / PixelsPerUnit);
            Lay(corners, brush);
            return;
        }
        // Only a wedge of up to half a turn is convex.
        var half = Math.Clamp(turns, -0.5f, 0.5f);
        LayWedge(corners, hub, 0, half, brush);
        if (half != turns)
            LayWedge(corners, hub, half, turns, brush);
    }

    /// <summary>Fills a region but for a hole, whose pixels would be hidden or empty.</summary>
    public readonly void FillAround(Area region, Area hole, in Brush brush)
    {
        hole = hole.Within(region);
        if (hole.IsEmpty)
        {
            Fill(region, brush);
            return;
        }
        foreach (var strip in region.Outside(hole, stackalloc Area[4]))
            Fill(strip, brush);
    }

    /// <summary>The part of a convex polygon that lies on the normal's side of a line.</summary>
    private static Span<Vector2> Cut(ReadOnlySpan<Vector2> polygon, Vector2 point, Vector2 normal, Span<Vector2> room)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromSide, toSide) = (Vector2.Dot(from - point, normal), Vector2.Dot(to - point, normal));
            if (fromSide >= 0)
                room[count++] = from;
            if (fromSide * toSide < 0)
                room[count++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return room[..count];
    }

    private static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));

    private readonly bool IsOpaque(in Brush brush) =>
        brush is { Radius: 0, Blur: 0, Thickness: 0, Top.A: >= 1, Bottom.A: >= 1 }
        && (
            brush.Kind == BrushKind.Shape
            || brush is { Kind: BrushKind.Picture, Picture: { } picture } && Batches.IsSolid(picture)
        )
        && Alpha >= 1;

    private readonly void LayWedge(ReadOnlySpan<Vector2> corners, Vector2 hub, float from, float to, in Brush brush)
    {
        var begun = Cut(corners, hub, Clockwise(MathF.Min(from, to)), stackalloc Vector2[MostCorners]);
        Lay(Cut(begun, hub, -Clockwise(MathF.Max(from, to)), stackalloc Vector2[MostCorners]), brush);
    }

    /// <summary>
    /// The part of a polygon that its mask may let show. The driver would shade every pixel of the rest only for the
    /// mask to hide it, and a large picture in a small mask, such as rays behind a phone's page, has many.
    /// </summary>
    private readonly ReadOnlySpan<Vector2> InMask(ReadOnlySpan<Vector2> polygon, Span<Vector2> room)
    {
        if (Mask == MaskStack.None)
            return polygon;
        var shown = Batches.Masks.ShownWithin(Mask).Grown(MaskFringePixels / PixelsPerUnit);
        // The sides of the shown area, each as the line on the canvas beyond which nothing shows.
        ReadOnlySpan<(Vector2 Normal, float Least)> sides =
        [
            (Vector2.UnitX, shown.Min.X),
            (-Vector2.UnitX, -shown.Max.X),
            (Vector2.UnitY, shown.Min.Y),
            (-Vector2.UnitY, -shown.Max.Y),
        ];
        var cut = polygon;
        var intoFirst = true;
        foreach (var (normal, least) in sides)
        {
            if (!float.IsFinite(least))
                continue;
            // The same line in the widget's own units, where the polygon lies.
            var own = new Vector2(
                normal.X * ToCanvas.M11 + normal.Y * ToCanvas.M12,
                normal.X * ToCanvas.M21 + normal.Y * ToCanvas.M22
            );
            var offset = least - (normal.X * ToCanvas.M41 + normal.Y * ToCanvas.M42);
            if (own.LengthSquared() == 0)
                continue;
            // Each cut reads the last one's corners and writes into the other half of the room.
            var into = intoFirst ? room[..(room.Length / 2)] : room[(room.Length / 2)..];
            cut = Cut(cut, own * (offset / own.LengthSquared()), own, into);
            intoFirst = !intoFirst;
        }
        return cut;
    }

    private readonly void Lay(ReadOnlySpan<Vector2> whole, in Brush brush)
    {
        var polygon = InMask(whole, stackalloc Vector2[4 * MostCorners]);
        if (polygon.Length < 3)
            return;
        Span<WidgetVertex> vertices = stackalloc WidgetVertex[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
        {
            var point = polygon[i];
            var color = Color.Lerp(brush.Bottom, brush.Top, brush.Box.ShareOf(point).Y);
            vertices[i] = new WidgetVertex(
                Vector3.Transform(new Vector3(point, 0), ToCanvas),
                point - brush.Box.Centre,
                brush.TextureFrame.ShareOf(point),
                new Vector4(brush.Box.Size / 2, brush.FittedRadius, brush.Blur),
                brush.Thickness,
                (color.WithAlpha(1).ToVector() * Scalar.Clamp01(color.A * Alpha)).ToBytes()
            );
        }
        Batches.Add(vertices, brush, Mask);
    }
}
