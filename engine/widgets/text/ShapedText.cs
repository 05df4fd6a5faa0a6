namespace Smitten.Engine;

/// <summary>A glyph, the character that it starts with, and how far it moves the pen, in ems of its label.</summary>
internal readonly record struct ShapedGlyph(ushort Id, char Character, float Advance, TextStyle Style);

/// <summary>A text as one endless line of glyphs, which holds for every size.</summary>
internal sealed class ShapedText
{
    public ShapedText(RichText text, float letterSpacing)
    {
        for (int start = 0, end = 0; start < text.Plain.Length; start = end)
        {
            var style = text.Styles[start];
            while (end < text.Plain.Length && text.Styles[end] == style)
                end++;
            foreach (var (id, character, advance) in Typeface.Of(style.Weight).Shape(text.Plain[start..end]))
                Glyphs.Add(
                    new ShapedGlyph(id, text.Plain[start + character], (advance + letterSpacing) * style.Scale, style)
                );
        }
        LacksGlyphs = Glyphs.Exists(glyph => glyph.Id == 0 && !char.IsWhiteSpace(glyph.Character));
    }

    public List<ShapedGlyph> Glyphs { get; } = [];
    public bool LacksGlyphs { get; }

    /// <summary>Breaks at line ends, and at spaces to keep within a width. A word that is wider sticks out.</summary>
    public List<TextLine> Break(float width)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start < Glyphs.Count; start = lines[^1].End + 1)
            lines.Add(LineFrom(start, width));
        return lines;
    }

    private TextLine LineFrom(int start, float width)
    {
        TextLine? fitting = null;
        var (pen, scale) = (0f, 0f);
        for (var i = start; ; i++)
        {
            var character = i < Glyphs.Count ? Glyphs[i].Character : '\n';
            if (character is ' ' or '\n')
            {
                if (pen > width && fitting is { } line)
                    return line;
                fitting = new TextLine(start, i, pen, scale > 0 ? scale : 1);
                if (character == '\n')
                    return fitting.Value;
            }
            pen += Glyphs[i].Advance;
            scale = MathF.Max(scale, Glyphs[i].Style.Scale);
        }
    }
}

/// <summary>A range of glyphs, its width in ems, and the scale of its largest letter.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
