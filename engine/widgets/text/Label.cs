namespace Smitten.Engine;

/// <summary>
/// Text that wraps in its widget and shrinks until it fits. It knows the tags <c>b</c>, <c>i</c>, <c>br</c>,
/// <c>color=#RRGGBB</c> and <c>size=N%</c>. Nothing is shaped until its layout is asked for.
/// </summary>
public sealed class Label(string text = "") : WidgetVisual
{
    private (string Text, FontWeight Weight, float Spacing, ShapedText Shaped)? shaping;
    private (ShapedText Shaped, TextFrame Frame, TextLayout Layout)? setting;

    /// <summary>Setting it shows all of it.</summary>
    public string Text
    {
        get;
        set => (field, Revealed) = (value, 1);
    } = text;

    public float FontSize { get; set; } = 48;

    /// <summary>The share of the font size down to which it may shrink.</summary>
    public float MinScale { get; set; } = 0.6f;
    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float LetterSpacing { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Where the text lies in the widget, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The width is a share of the font size, up to 0.2.</summary>
    public (float Width, Color Color) Outline { get; set; }

    /// <summary>A hard copy of the outlined letters, lower by a share of the font size.</summary>
    public (float Drop, Color Color) Shadow { get; set; }

    /// <summary>The share of the letters that shows, from the start.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => RichText.Parse(Text, Weight).Plain;

    /// <summary>False when the text overflows even at its smallest, or has a character that the typeface lacks.</summary>
    public bool Fits => Layout.Fits && !Shaped.LacksGlyphs;

    public TextLayout Layout => LayoutIn(Widget.Size);

    private ShapedText Shaped
    {
        get
        {
            if (shaping is not { } known || (known.Text, known.Weight, known.Spacing) != (Text, Weight, LetterSpacing))
                shaping = known = (
                    Text,
                    Weight,
                    LetterSpacing,
                    new ShapedText(RichText.Parse(Text, Weight), LetterSpacing)
                );
            return known.Shaped;
        }
    }

    /// <summary>How the text would be set in a widget of that size.</summary>
    public TextLayout LayoutIn(Vector2 size)
    {
        var (shaped, frame) = (Shaped, new TextFrame(size, FontSize, FontSize * MinScale, Wraps, Alignment));
        if (setting is not { } known || known.Shaped != shaped || known.Frame != frame)
            setting = known = (shaped, frame, new TextLayout(shaped, frame));
        return known.Layout;
    }
}
