namespace Smitten.Engine;

/// <summary>
/// A skin for an <see cref="Image"/>: a rounded rectangle that takes the widget's size and is crisp at any scale.
/// The image's colour multiplies all of it but the shadow. Lengths are in canvas pixels.
/// </summary>
public sealed class RoundedShape(float radius) : Texture
{
    /// <summary>A radius that makes a pill of any rectangle, and a disc of a square.</summary>
    public const float Full = 10_000;

    public float Radius => radius;
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the bottom, for a gradient.</summary>
    public Color? Lower { get; init; }

    /// <summary>A rim, inside the rectangle.</summary>
    public (float Width, Color Color) Border { get; init; }

    /// <summary>A strip of the rectangle's bottom that shows as the shape's thickness.</summary>
    public (float Height, Color Color) Lip { get; init; }

    /// <summary>It falls outside the rectangle.</summary>
    public (float Blur, float Drop, Color Color) Shadow { get; init; }

    /// <summary>The strength, 0..1, of a highlight over the upper half.</summary>
    public float Gloss { get; init; }

    public override Vector2 Size => new(100);
}
