/*
 * Collects captioned pictures and writes them to one PNG as a grid. Add scales a picture at once,
 * so the list holds pictures of cell size, and Save has Compose work out the grid and paint the
 * cells in the order they were added.
 */
using SkiaSharp;

namespace Smitten.Playtest;

/// <summary>A grid of captioned pictures. Each is scaled to the size of a cell.</summary>
public sealed class ContactSheet(int cellWidth, int cellHeight, int columns)
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;

    private readonly List<(string Caption, PixelTexture Picture)> cells = [];

    public void Add(string caption, PixelTexture picture) => cells.Add((caption, Fitted(picture)));

    public void Save(string path) => File.WriteAllBytes(path, Compose().ToPng());

    private PixelTexture Compose()
    {
        // A sheet with fewer cells than columns shrinks to fit them. The lower bound of 1 keeps
        // the division below from failing on an empty sheet, and columns under 1 make Clamp throw.
        var across = Math.Clamp(cells.Count, 1, columns);
        // Rounds up: 7 cells in 6 columns give (7 + 5) / 6 = 2 rows.
        var down = (cells.Count + across - 1) / across;
        var (stepX, stepY) = (cellWidth + Gap, cellHeight + CaptionHeight + Gap);
        return PixelTexture.Paint(
            across * stepX + Gap,
            down * stepY + Gap,
            canvas =>
            {
                canvas.Clear(new SKColor(0xFF221830));
                for (var i = 0; i < cells.Count; i++)
                {
                    // Save and Restore undo both the shift to this cell and the clip that
                    // PaintCell sets; without them each cell would be shifted and clipped on top
                    // of the one before.
                    canvas.Save();
                    canvas.Translate(Gap + i % across * stepX, Gap + i / across * stepY);
                    PaintCell(canvas, cells[i].Caption, cells[i].Picture);
                    canvas.Restore();
                }
            }
        );
    }

    private void PaintCell(SKCanvas canvas, string caption, PixelTexture picture)
    {
        using var image = picture.ToImage();
        using var font = new SKFont(Typeface.Of(FontWeight.Medium).Face, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Cuts a long caption off at the cell's edge, before it runs into its neighbour.
        canvas.ClipRect(SKRect.Create(cellWidth, cellHeight + CaptionHeight));
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawText(caption, 2, cellHeight + 16, SKTextAlign.Left, font, ink);
    }

    private PixelTexture Fitted(PixelTexture picture)
    {
        // A picture that already fits is kept as it is, not copied. Any other is stretched to the
        // cell, whatever its proportions.
        if (picture.Width == cellWidth && picture.Height == cellHeight)
            return picture;
        using var image = picture.ToImage();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return PixelTexture.Paint(
            cellWidth,
            cellHeight,
            canvas => canvas.DrawImage(image, SKRect.Create(cellWidth, cellHeight), smooth)
        );
    }
}
