using SkiaSharp;

namespace Smitten.Engine;

/// <summary>Finished pixels: sRGB with premultiplied alpha, four bytes each, the top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[] rgba) : Texture
{
    private const int LongestSide = 8192;

    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<byte> Rgba => rgba;
    public override Vector2 Size => new(width, height);

    public static PixelTexture Flat(int width, int height, Color color) =>
        Paint(width, height, canvas => canvas.Clear(new SKColorF(color.R, color.G, color.B, color.A)));

    /// <summary>Paints on a transparent canvas whose origin is the top left.</summary>
    public static PixelTexture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        return new PixelTexture(width, height, bitmap.Bytes);
    }

    /// <summary>Null when the bytes are no picture.</summary>
    public static PixelTexture? FromPng(byte[] png)
    {
        using var encoded = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(encoded);
        // A damaged header may claim more pixels than there is memory for.
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } })
            return null;
        var layout = Layout(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? new PixelTexture(layout.Width, layout.Height, pixels)
            : null;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(width, height), rgba);

    /// <param name="opaque">Leaves the alpha out, for 24-bit colour.</param>
    public byte[] ToPng(bool opaque = false)
    {
        using var image = opaque
            ? SKImage.FromPixelCopy(Layout(width, height).WithAlphaType(SKAlphaType.Opaque), rgba)
            : ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
