namespace Smitten.Engine;

public enum Shading
{
    Solid,

    /// <summary>Lit, and blended by its alpha.</summary>
    Glass,

    /// <summary>Glass that ripples.</summary>
    Water,

    /// <summary>Its own colours, blended by its alpha: screens, decals, contact shadows.</summary>
    Unlit,

    /// <summary>Added to what lies behind: halos and beams.</summary>
    Light,
}

/// <summary>How a mesh is drawn. Colour, gloss and glow are in its vertices.</summary>
public sealed record Material(Shading Shading)
{
    public static Material Solid { get; } = new(Shading.Solid) { CastsShadow = true };
    public static Material Glass { get; } = new(Shading.Glass);
    public static Material Water { get; } = new(Shading.Water);
    public static Material Unlit { get; } = new(Shading.Unlit);
    public static Material Light { get; } = new(Shading.Light) { TwoSided = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Texture? Texture { get; init; }
    public bool CastsShadow { get; init; }
    public bool TwoSided { get; init; }
}
