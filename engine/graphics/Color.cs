/*
 * Holds four float channels that are worked on separately; each operation returns a new colour,
 * and lightening and darkening go through Lerp.
 */
namespace Smitten.Engine;

/// <summary>A colour as an artist picks it: sRGB, with straight alpha. A number such as 0xFF4D6D converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Only the low 24 bits count, and alpha stays 1: 0xFF4D6D gives 255, 77 and 109, each divided
    /// by 255.
    /// </summary>
    public static implicit operator Color(int rgb) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float share) =>
        new(
            Scalar.Lerp(from.R, to.R, share),
            Scalar.Lerp(from.G, to.G, share),
            Scalar.Lerp(from.B, to.B, share),
            Scalar.Lerp(from.A, to.A, share)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha first, so the mix does not drift towards opaque.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);
}
