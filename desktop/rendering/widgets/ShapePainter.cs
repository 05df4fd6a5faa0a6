namespace Smitten.Desktop;

/// <summary>Paints the layers of a <see cref="RoundedShape"/>, leaving out of each the pixels that the next one hides.</summary>
internal static class ShapePainter
{
    /// <summary>How far inside its box a round corner passes, as a share of its radius.</summary>
    public const float CornerBite = 0.3f;

    public static void Paint(RoundedShape shape, Area area, Color tint, in Pen pen)
    {
        var face = area with { Min = area.Min + new Vector2(0, shape.Lip.Height) };
        var brush = new Brush(face, shape.Radius, shape.Color * tint, (shape.Lower ?? shape.Color) * tint);
        var radius = brush.FittedRadius;
        if (shape.Shadow is { Color.A: > 0 } shadow)
        {
            var (box, shade) = (area.Moved(new Vector2(0, -shadow.Drop)), shadow.Color * Color.White.WithAlpha(tint.A));
            var soft = new Brush(box, radius, shade, shade) { Blur = shadow.Blur };
            pen.FillAround(box.Grown(shadow.Blur), area.Grown(-radius * CornerBite - pen.Fringe), soft);
        }
        if (shape.Lip.Height > 0)
        {
            var strip = area with { Max = new Vector2(area.Max.X, face.Min.Y + radius) };
            var lip = new Brush(area, radius, shape.Lip.Color * tint, shape.Lip.Color * tint);
            pen.FillAround(strip.Grown(pen.Fringe), face.Grown(-radius * CornerBite - pen.Fringe), lip);
        }
        // Under a rim the face stops short, or its colour would bleed through the rim's smooth edge.
        var inset = shape.Border.Width / 2;
        if (brush.Top.A > 0 || brush.Bottom.A > 0)
            pen.Fill(
                face.Grown(pen.Fringe),
                brush with
                {
                    Box = face.Grown(-inset),
                    Radius = MathF.Max(0, radius - inset),
                }
            );
        if (shape.Gloss > 0)
            PaintGloss(face, radius, tint.WithAlpha(shape.Gloss * tint.A), pen);
        if (shape.Border is { Width: > 0 } border)
        {
            var rim = new Brush(face, radius, border.Color * tint, border.Color * tint) { Thickness = border.Width };
            pen.FillAround(face.Grown(pen.Fringe), face.Grown(-radius * CornerBite - border.Width - pen.Fringe), rim);
        }
    }

    private static void PaintGloss(Area face, float radius, Color light, in Pen pen)
    {
        var margin = MathF.Min(face.Size.Y * 0.1f, 9);
        var box = face.Grown(-margin);
        var upperHalf = box with { Min = box.At(Anchor.Left) };
        var brush = new Brush(
            box,
            MathF.Max(0, radius - margin),
            light.WithAlpha(light.A * 1.4f),
            light.WithAlpha(-light.A * 0.6f)
        );
        pen.Fill(upperHalf.Grown(pen.Fringe), brush);
    }
}
