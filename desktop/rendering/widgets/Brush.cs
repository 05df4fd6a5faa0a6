namespace Smitten.Desktop;

/// <summary>Which program shades a patch.</summary>
internal enum BrushKind
{
    Shape,
    Picture,
    Glyph,
}

/// <summary>What a patch shows: a rounded box, shaded from top to bottom, and perhaps a texture within it.</summary>
internal record struct Brush(Area Box, float Radius, Color Top, Color Bottom)
{
    public BrushKind Kind { get; set; }

    /// <summary>How far to either side of its edge a shape fades.</summary>
    public float Blur { get; set; }

    /// <summary>Of a hollow shape's rim; for a glyph, the ems by which it is fattened.</summary>
    public float Thickness { get; set; }

    public Texture? Picture { get; set; }

    /// <summary>Where the whole texture would lie.</summary>
    public Area TextureFrame { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The pixels that the whole picture needs.</summary>
    public Vector2 ShownSize { get; set; }

    /// <summary>The radius that the box has room for.</summary>
    public readonly float FittedRadius => MathF.Min(Radius, MathF.Min(Box.Size.X, Box.Size.Y) / 2);
}
