namespace Smitten.Content;

/// <summary>A picture's shape in plain white, to be tinted.</summary>
public sealed class Silhouette(DrawnTexture picture) : DrawnTexture
{
    public override Vector2 Size => picture.Size;

    public override PixelTexture Rasterise(int width, int height)
    {
        var rgba = picture.Rasterise(width, height).Rgba.ToArray();
        // Premultiplied white is its own alpha in every channel.
        for (var i = 0; i < rgba.Length; i += 4)
            rgba[i] = rgba[i + 1] = rgba[i + 2] = rgba[i + 3];
        return new PixelTexture(width, height, rgba);
    }
}
