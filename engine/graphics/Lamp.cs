namespace Smitten.Engine;

/// <summary>A pool of light around its object. It casts no shadow, and a picture takes the few that matter most.</summary>
public sealed class Lamp : Component
{
    public Color Color { get; set; } = 0xFFC27A;
    public float Strength { get; set; } = 1;

    /// <summary>Metres at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 3;
}
