using SkiaSharp;
using Svg.Skia;

namespace Smitten.Engine;

/// <summary>A vector picture. Its markup is neither fetched nor parsed until its size or its pixels are asked for.</summary>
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
        lock (Parser)
            return SKSvg.CreateFromSvg(markup);
    }
}
