/*
 * Turns an image into patches for the pen: a RoundedShape goes to ShapePainter, another texture is
 * fitted and perhaps cut into nine slices, and without a texture a plain box is filled. A partial
 * fill is first noted on the pen, as Sweep for round directions or Crop for straight ones, and
 * Pen.Fill applies it to each patch. The pen is a copy, so neither outlives the call.
 */
namespace Smitten.Desktop;

internal static class ImagePainter
{
    public static void Paint(Image image, Pen pen)
    {
        var area = image.Widget.Area;
        if (image is { Fill: < 1, FillDirection: FillDirection.Clockwise or FillDirection.Anticlockwise })
            pen.Sweep = (area.Centre, image.FillDirection == FillDirection.Clockwise ? image.Fill : -image.Fill);
        else if (image.Fill < 1)
            pen.Crop = Filled(area, image.FillDirection, image.Fill);

        if (image.Texture is RoundedShape shape)
            ShapePainter.Paint(shape, pen.Crop == null ? area : WithRoundEnd(image, shape), image.Color, pen);
        else if (image.Texture is { } picture)
            PaintPicture(image, picture, pen);
        else
            pen.Fill(area.Grown(pen.Fringe), new Brush(area, image.CornerRadius, image.Color, image.Color));
    }

    /// <summary>
    /// Keeps the given share of the area, measured from the side where the fill starts. The last
    /// case keeps the top: at 0.25, Min rises to three quarters of the height.
    /// </summary>
    private static Area Filled(Area area, FillDirection direction, float fill) =>
        direction switch
        {
            FillDirection.Rightward => area with { Max = area.At(new Vector2(fill, 1)) },
            FillDirection.Leftward => area with { Min = area.At(new Vector2(1 - fill, 0)) },
            FillDirection.Upward => area with { Max = area.At(new Vector2(1, fill)) },
            _ => area with { Min = area.At(new Vector2(0, 1 - fill)) },
        };

    /// <summary>A partly filled shape ends round, once it is long enough to have two round ends.</summary>
    private static Area WithRoundEnd(Image image, RoundedShape shape)
    {
        var (area, size) = (image.Widget.Area, image.Widget.Size);
        var length = image.FillDirection is FillDirection.Rightward or FillDirection.Leftward ? size.X : size.Y;
        // In a 100 by 20 bar with radius 10 the shortest shape is 20 long, a share of 0.2. At a
        // fill of 0.1 the shape stays 20 long and the pen's Crop shows 10 of it.
        var shortest = MathF.Min(2 * shape.Radius, MathF.Min(size.X, size.Y));
        return Filled(area, image.FillDirection, MathF.Max(image.Fill, shortest / length));
    }

    private static void PaintPicture(Image image, Texture picture, in Pen pen)
    {
        var area = image.Widget.Area;
        var stretch = area.Size / picture.Size;
        // A 100 by 50 picture in a 200 by 200 area stretches by 2 and 4: Contain gives 200 by 100,
        // Cover 400 by 200.
        var frame = image.Fit switch
        {
            ImageFit.Contain => Area.Around(area.Centre, picture.Size * MathF.Min(stretch.X, stretch.Y)),
            ImageFit.Cover => Area.Around(area.Centre, picture.Size * MathF.Max(stretch.X, stretch.Y)),
            _ => area,
        };
        // A picture that is scaled down is usually on its way up, and is best drawn once, at its full size.
        var pixelsPerUnit = pen.PixelsPerUnit * MathF.Max(1, pen.Scale);
        // The box is the overlap, so Contain rounds the corners of the picture and Cover those of
        // the area.
        var brush = new Brush(area.Within(frame), image.CornerRadius, image.Color, image.Color)
        {
            Kind = BrushKind.Picture,
            Picture = picture,
            TextureFrame = frame,
            ShownSize = (image.SliceBorder > 0 ? picture.Size : frame.Size) * pixelsPerUnit,
        };
        if (image.SliceBorder > 0)
            PaintSlices(image.SliceBorder, picture.Size, brush, pen);
        else
            pen.Fill(brush.Box.Grown(pen.Fringe), brush);
    }

    private static void PaintSlices(float border, Vector2 pictureSize, Brush brush, in Pen pen)
    {
        var (area, share) = (brush.Box, new Vector2(border) / pictureSize);
        // Capped at half the area, so that in a small box opposite rims meet instead of crossing.
        var rim = Vector2.Min(new Vector2(border), area.Size / 2);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (slice, source) = (Cell(cuts, column, row), Cell(shares, column, row));
            // Finds where the whole texture must lie for this slice to show its source part. With
            // a picture 100 wide, a border of 20 and an area from 0 to 300, the middle column
            // needs 260 / 0.6 = 433, starting at 20 - 0.2 * 433 = -67.
            var whole = slice.Size / source.Size;
            var corner = slice.Min - source.Min * whole;
            pen.Fill(slice, brush with { TextureFrame = new Area(corner, corner + whole) });
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
