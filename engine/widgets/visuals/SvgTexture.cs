using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Smitten.Engine;

/// <summary>
/// A vector picture. Its markup is neither fetched nor parsed until its size or its pixels are asked for.
/// Any text in it is set in the game's typeface, whatever fonts the machine has.
/// </summary>
public sealed class SvgTexture(Func<string> markup) : DrawnTexture
{
    private static readonly Lock Parser = new();

    private readonly Lazy<SKSvg> drawing = new(() => Parse(markup()));

    public SvgTexture(string markup)
        : this(() => markup) { }

    public override Vector2 Size => new(Picture.CullRect.Width, Picture.CullRect.Height);

    private SKPicture Picture => drawing.Value.Picture ?? throw new FormatException("The markup draws no picture.");

    public override PixelTexture Rasterise(int width, int height) =>
        PixelTexture.Paint(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                canvas.DrawPicture(Picture);
            }
        );

    private static SKSvg Parse(string markup)
    {
        var drawing = new SKSvg();
        drawing.Settings.TypefaceProviders = [new OwnTypeface()];
        lock (Parser)
            drawing.FromSvg(markup);
        return drawing;
    }

    private sealed class OwnTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family,
            SKFontStyleWeight weight,
            SKFontStyleWidth width,
            SKFontStyleSlant slant
        ) => Typeface.Of(weight >= SKFontStyleWeight.SemiBold ? FontWeight.Bold : FontWeight.Medium).Face;
    }
}
