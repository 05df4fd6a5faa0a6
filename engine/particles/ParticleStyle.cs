namespace Smitten.Engine;

/// <summary>What an emitter gives off. Each pair is a range from which every particle draws its own value.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle shows one of these, multiplied by one of the <see cref="Colors"/>.</summary>
    public required IReadOnlyList<Texture> Sprites { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Added to what lies behind instead of covering it.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles given off at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Half the sides of the box, about the emitter, in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Particles leave within <see cref="Spread"/> degrees of this direction, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vectors.Up;
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Life { get; init; } = (0.8f, 1.2f);
    public (float Min, float Max) Speed { get; init; } = (0.5f, 1);
    public (float Min, float Max) Size { get; init; } = (0.08f, 0.14f);

    /// <summary>The most degrees, either way, by which a particle is turned at birth, and by which it turns a second.</summary>
    public float Tilt { get; init; } = 180;
    public float Spin { get; init; }

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Metres by which a particle weaves from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The size at the end of life, as a share of the size drawn.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The last share of its life, over which a particle fades.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>The same effect, larger or smaller in space and unchanged in time.</summary>
    public ParticleStyle Scaled(float factor) =>
        this with
        {
            Area = Area * factor,
            Speed = (Speed.Min * factor, Speed.Max * factor),
            Size = (Size.Min * factor, Size.Max * factor),
            Gravity = Gravity * factor,
            Sway = Sway * factor,
        };
}
