namespace Smitten.Engine;

/// <summary>A picture for a material or a widget. Most kinds are recipes until a renderer asks for them.</summary>
public abstract class Texture
{
    /// <summary>The natural size in pixels.</summary>
    public abstract Vector2 Size { get; }
}

/// <summary>A picture that can be drawn at any size, so the renderer asks for the size at which it is shown.</summary>
public abstract class DrawnTexture : Texture
{
    /// <summary>May be called from any thread.</summary>
    public abstract PixelTexture Rasterise(int width, int height);
}
