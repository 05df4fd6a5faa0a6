namespace Smitten.Content;

/// <summary>A body's build. Every body is modelled at <see cref="ModelHeight"/> and scaled to its own.</summary>
public sealed record Physique
{
    public const float ModelHeight = 1.75f;

    public static Physique Man { get; } = new() { Height = 1.78f };
    public static Physique Woman { get; } = new() { Height = 1.7f, Feminine = 1 };

    /// <summary>Metres from the sole to the top of the skull.</summary>
    public float Height { get; init; } = ModelHeight;

    /// <summary>0 is a man's frame, 1 a woman's.</summary>
    public float Feminine { get; init; }

    /// <summary>0 is ordinary, 1 lives at the gym.</summary>
    public float Muscle { get; init; }

    /// <summary>0 is slim, 1 is stout.</summary>
    public float Weight { get; init; }

    /// <summary>Below 1 for somebody who only ever trains the top half.</summary>
    public float LegGirth { get; init; } = 1;

    public float Scale => Height / ModelHeight;

    /// <summary>A measure of this frame, given a man's and a woman's.</summary>
    public float Between(float man, float woman) => man + (woman - man) * Feminine;
}
