namespace Smitten.Content;

/// <summary>
/// How far each finger curls, from 0 (straight) to 1 (into the palm), and how far they fan out.
/// The thumb runs from -1 (stuck out) to 1 (across the fist).
/// </summary>
public readonly record struct HandShape(
    float Thumb,
    float Index,
    float Middle,
    float Ring,
    float Little,
    float Spread = 0
)
{
    public static HandShape Relaxed => new(0.15f, 0.14f, 0.22f, 0.3f, 0.36f, 0.3f);
    public static HandShape Flat => new(0, 0.02f, 0.05f, 0.07f, 0.08f, 0.2f);
    public static HandShape Open => new(-0.4f, 0.03f, 0.08f, 0.13f, 0.13f, 0.9f);
    public static HandShape Fist => new(1, 1, 1, 1, 1);
    public static HandShape Point => Fist with { Index = 0 };
    public static HandShape ThumbsUp => Fist with { Thumb = -1 };

    /// <summary>Also scissors.</summary>
    public static HandShape Peace => Fist with { Index = 0, Middle = 0, Spread = 1.6f };

    /// <summary>Round a stem or a handle.</summary>
    public static HandShape Grip => new(0.7f, 0.62f, 0.68f, 0.72f, 0.76f);

    /// <summary>Round a glass or under a phone.</summary>
    public static HandShape Cup => new(0.1f, 0.28f, 0.3f, 0.33f, 0.36f, 0.2f);
    public static HandShape Pinch => new(0.55f, 0.55f, 0.3f, 0.2f, 0.1f, 0.7f);
}
