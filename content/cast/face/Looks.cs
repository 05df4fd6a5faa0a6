namespace Smitten.Content;

/// <summary>What makes one face differ from another. Start from <see cref="Man"/> or <see cref="Woman"/>.</summary>
public sealed record Looks
{
    internal const float SkinGloss = 0.12f;

    public static Looks Man { get; } =
        new()
        {
            Jaw = 0.75f,
            Nose = 1.2f,
            Bridge = 0.8f,
            Chin = 0.5f,
            EyeSize = 0.92f,
            BrowWeight = 1.4f,
        };
    public static Looks Woman { get; } =
        new()
        {
            Lashes = 1,
            EyeTilt = 1,
            Lipstick = 0xE0566C,
            Blush = 1,
        };

    public Color Skin { get; init; } = 0xF6C4A2;
    public Color Iris { get; init; } = 0x7A4626;
    public Color Brows { get; init; } = 0x3D2420;

    /// <summary>Painted lips are also fuller.</summary>
    public Color? Lipstick { get; init; }
    public Color? EyeShadow { get; init; }

    /// <summary>0 is a pointed chin, 1 a square jaw.</summary>
    public float Jaw { get; init; }

    /// <summary>How far the chin juts: -1 is weak, 2 is heroic.</summary>
    public float Chin { get; init; }

    /// <summary>-1 is a narrow face with hollow cheeks, 1 a round one.</summary>
    public float Cheeks { get; init; }
    public float Nose { get; init; } = 0.85f;

    /// <summary>0 is a snub nose, 1 a straight one, 2 a beak.</summary>
    public float Bridge { get; init; } = 0.3f;
    public float NoseWidth { get; init; } = 1;
    public float MouthWidth { get; init; } = 1;
    public float Lips { get; init; } = 1;
    public float EyeSize { get; init; } = 1;

    /// <summary>How far the outer corners are lifted, in about -1..2.</summary>
    public float EyeTilt { get; init; }

    /// <summary>How far the lids hang at rest, in 0..0.4.</summary>
    public float Lids { get; init; }
    public float Lashes { get; init; }
    public float BrowWeight { get; init; } = 1;
    public float Blush { get; init; } = 0.45f;
    public float Stubble { get; init; }
    public bool Freckles { get; init; }

    /// <summary>The skin in a fold: deeper and redder, never grey.</summary>
    internal Color Crease(float depth) => Color.Lerp(Skin, Skin * new Color(0.72f, 0.5f, 0.48f), depth);
}
