/*
 * Draws a label in up to three passes over its glyphs, shadow, outline and then face, each
 * finished before the next so that no letter's outline covers its neighbour's face. Each glyph
 * becomes one patch measured in ems, with its field taken from the atlas.
 */
namespace Smitten.Desktop;

internal static class LabelPainter
{
    private const float ItalicSlant = 0.18f;

    /// <summary>Bold letters are fattened by so many ems, which also rounds their corners.</summary>
    private const float BoldGain = 0.006f;

    public static void Paint(Label label, Pen pen, GlyphAtlas atlas)
    {
        var glyphs = label.Layout.Glyphs;
        // Rounds up: of 10 glyphs, a share of 0.25 shows 3.
        var shown = glyphs.AsSpan(0, (int)MathF.Ceiling(glyphs.Length * Scalar.Clamp01(label.Revealed)));
        var (corner, outline) = (label.Widget.Area.Min, label.Outline.Width);
        pen.Alpha *= label.Alpha;
        if (label.Shadow is { Color.A: > 0 } shadow)
            foreach (var glyph in shown)
                Paint(glyph, corner - new Vector2(0, shadow.Drop * glyph.FontSize), outline, shadow.Color, pen, atlas);
        if (outline > 0)
            foreach (var glyph in shown)
                Paint(glyph, corner, outline, label.Outline.Color, pen, atlas);
        // The pen already carries label.Alpha, so the label's own colour goes in opaque.
        foreach (var glyph in shown)
            Paint(glyph, corner, outline * 0.1f, glyph.Style.Color ?? label.Color.WithAlpha(1), pen, atlas);
    }

    private static void Paint(PlacedGlyph glyph, Vector2 corner, float gain, Color color, Pen pen, GlyphAtlas atlas)
    {
        var (bounds, atlasFrame) = atlas.Find(GlyphKey.Of(glyph));
        var placing = Matrix4x4.CreateScale(glyph.FontSize, glyph.FontSize, 1);
        placing.M21 = glyph.Style.Italic ? ItalicSlant * glyph.FontSize : 0;
        placing.Translation = new Vector3(corner + glyph.Origin, 0);
        // Must precede the fill, so that pen.Fringe comes out in ems like the bounds and the gain.
        pen.ToCanvas = placing * pen.ToCanvas;
        gain += glyph.Style.Weight == FontWeight.Bold ? BoldGain : 0;
        var brush = new Brush(bounds, 0, color, color)
        {
            Kind = BrushKind.Glyph,
            Thickness = gain,
            TextureFrame = atlasFrame,
        };
        // The bounds leave 0.22 ems around the ink. A gain of 0.05 and a fringe of 0.02 shrink
        // them by 0.15 a side; they never grow, since other glyphs may lie beyond them in the
        // atlas.
        pen.Fill(bounds.Grown(MathF.Min(0, gain + pen.Fringe - GlyphField.Reach)), brush);
    }
}
