namespace Smitten.Engine;

/// <summary>A visible glyph. Its origin, on the baseline, is measured from the bottom left corner of the widget.</summary>
public readonly record struct PlacedGlyph(ushort Id, Vector2 Origin, float FontSize, TextStyle Style);

internal readonly record struct TextFrame(
    Vector2 Size,
    float FontSize,
    float MinFontSize,
    bool Wraps,
    Vector2 Alignment
);

/// <summary>A text set in a rectangle, at the largest size that fits.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.96f;

    /// <summary>Lets a text fit a widget that was sized to its own extent.</summary>
    private const float Tolerance = 0.5f;

    internal TextLayout(ShapedText text, TextFrame frame)
    {
        List<TextLine> lines;
        for (FontSize = frame.FontSize; ; FontSize = MathF.Max(frame.MinFontSize, FontSize * ShrinkStep))
        {
            lines = text.Break(frame.Wraps ? (frame.Size.X + Tolerance) / FontSize : float.MaxValue);
            Extent = ExtentOf(lines);
            Fits = Extent.X <= frame.Size.X + Tolerance && Extent.Y <= frame.Size.Y + Tolerance;
            if (Fits || FontSize <= MathF.Max(1, frame.MinFontSize))
                break;
        }
        if (frame.Alignment.X == Anchor.Centre.X && Fits && frame.Wraps)
            lines = Balanced(text, lines);
        (Extent, LineCount) = (ExtentOf(lines), lines.Count);
        Glyphs = [.. Place(text, lines, frame)];
    }

    public PlacedGlyph[] Glyphs { get; }
    public float FontSize { get; }
    public int LineCount { get; }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Extent { get; }
    public bool Fits { get; }

    /// <summary>The narrowest setting in as many lines, so that centred text leaves no word alone on the last.</summary>
    private static List<TextLine> Balanced(ShapedText text, List<TextLine> lines)
    {
        while (lines.Count > 1)
        {
            var widest = lines.Max(line => line.Width);
            var narrower = text.Break(widest - 0.01f);
            if (narrower.Count > lines.Count || narrower.Max(line => line.Width) >= widest)
                break;
            lines = narrower;
        }
        return lines;
    }

    private Vector2 ExtentOf(List<TextLine> lines) =>
        new Vector2(lines.Select(line => line.Width).DefaultIfEmpty().Max(), lines.Sum(line => line.Scale) * LineHeight)
        * FontSize;

    private IEnumerable<PlacedGlyph> Place(ShapedText text, List<TextLine> lines, TextFrame frame)
    {
        var top = (frame.Size.Y - Extent.Y) * frame.Alignment.Y + Extent.Y;
        foreach (var line in lines)
        {
            var em = line.Scale * FontSize;
            var pen = new Vector2(
                (frame.Size.X - line.Width * FontSize) * frame.Alignment.X,
                top - (LineHeight + Typeface.CapHeight) / 2 * em
            );
            foreach (var glyph in text.Glyphs[line.Start..line.End])
            {
                if (glyph.Id != 0 && !char.IsWhiteSpace(glyph.Character))
                    yield return new PlacedGlyph(glyph.Id, pen, FontSize * glyph.Style.Scale, glyph.Style);
                pen.X += glyph.Advance * FontSize;
            }
            top -= LineHeight * em;
        }
    }
}
