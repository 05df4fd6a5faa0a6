using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Smitten.Engine;

public enum FontWeight
{
    Medium,
    Bold,
}

/// <summary>One weight of Inter. Lengths are in ems. Any thread may use it.</summary>
public sealed class Typeface
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>Large, because the shaper rounds to a fraction of the font size.</summary>
    private const float WorkingSize = 512;

    private static readonly Lazy<Typeface>[] Weights =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight))),
    ];

    private readonly Lock gate = new();
    private readonly SKFont font;
    private readonly SKShaper shaper;

    private Typeface(FontWeight weight)
    {
        var face = SKTypeface.FromData(SKData.CreateCopy(TypefacePackage.Read($"/Assets/Inter-{weight}.ttf")));
        font = new SKFont(face, WorkingSize) { Hinting = SKFontHinting.None };
        shaper = new SKShaper(face);
    }

    public SKTypeface Face => font.Typeface;

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    /// <summary>A glyph's outline with y downward, for an em of <paramref name="size"/>. The caller disposes of it.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        lock (gate)
        {
            var path = font.GetGlyphPath(glyph) ?? new SKPath();
            path.Transform(SKMatrix.CreateScale(size / WorkingSize, size / WorkingSize));
            return path;
        }
    }

    /// <summary>The glyphs of a run, each with the index of its first character and its kerned advance.</summary>
    internal (ushort Glyph, int Character, float Advance)[] Shape(string run)
    {
        lock (gate)
        {
            var shaped = shaper.Shape(run, font);
            float Start(int i) => i < shaped.Points.Length ? shaped.Points[i].X : shaped.Width;
            return
            [
                .. shaped.Codepoints.Select(
                    (glyph, i) =>
                        ((ushort)glyph, CharacterAt(run, shaped.Clusters[i]), (Start(i + 1) - Start(i)) / WorkingSize)
                ),
            ];
        }
    }

    /// <summary>The shaper counts in bytes of UTF-8.</summary>
    private static int CharacterAt(string run, uint byteOffset)
    {
        var character = 0;
        foreach (var rune in run.EnumerateRunes())
        {
            if (byteOffset < rune.Utf8SequenceLength)
                break;
            byteOffset -= (uint)rune.Utf8SequenceLength;
            character += rune.Utf16SequenceLength;
        }
        return character;
    }
}
