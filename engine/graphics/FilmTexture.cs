namespace Smitten.Engine;

/// <summary>What a <see cref="Camera"/> films into. It keeps its last picture when that camera stops.</summary>
public sealed class FilmTexture(int width, int height) : Texture
{
    private static readonly Color Blank = 0xC9A7D8;

    public override Vector2 Size => new(width, height);

    /// <summary>Its size counts in the game screen's pixels, so it is filmed just as finely as the window can show.</summary>
    public bool ScalesWithWindow { get; init; }

    /// <summary>The picture as it is now; a flat colour when there is no renderer.</summary>
    public PixelTexture ReadBack() => World.Host.Renderer?.ReadBack(this) ?? Unexposed();

    /// <summary>What it shows before any camera has filmed into it.</summary>
    public PixelTexture Unexposed() => PixelTexture.Flat(width, height, Blank);
}
