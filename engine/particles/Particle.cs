/*
 * Holds one particle's motion in world space and turns it into a billboard. The constructor draws
 * its random values once; then Advance moves it, and Show derives the picture from its age without
 * changing it. Both read the rest from the style passed in, so callers pass the one it was born
 * with.
 */
namespace Smitten.Engine;

internal struct Particle
{
    /// <summary>The share of its life in which a particle swells from nothing.</summary>
    private const float Swell = 0.1f;

    private readonly Texture sprite;
    private readonly Color color;
    private readonly float life;
    private readonly float size;
    private readonly float tilt;
    private readonly float spin;
    private readonly float swayPhase;
    private Vector3 position;
    private Vector3 velocity;
    private float age;

    public Particle(ParticleStyle style, SceneObject source, Random random)
    {
        float Signed() => random.NextSingle() * 2 - 1;
        float Within((float Min, float Max) range) => Scalar.Lerp(range.Min, range.Max, random.NextSingle());

        var scale = MathF.Abs(source.WorldScale.Y);
        // An even draw of the cosine spreads headings evenly over the cone: a Spread of 180 draws
        // from -1 to 1, the whole sphere.
        var along = Within((MathF.Cos(style.Spread * Scalar.DegreesToRadians), 1));
        var (sin, cos) = MathF.SinCos(Signed() * MathF.PI);
        var heading = new Vector3(new Vector2(sin, cos) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
        var aim = source.Rotation * Rotations.Between(Vectors.Forward, style.Direction);

        position = source.PointToWorld(style.Area * new Vector3(Signed(), Signed(), Signed()));
        velocity = heading.Rotated(aim) * Within(style.Speed) * scale;
        sprite = style.Sprites[random.Next(style.Sprites.Count)];
        color = style.Colors[random.Next(style.Colors.Count)];
        life = Within(style.Life);
        size = Within(style.Size) * scale;
        tilt = Signed() * style.Tilt;
        spin = Signed() * style.Spin;
        swayPhase = Signed() * MathF.PI;
    }

    public readonly bool IsAlive => age < life;

    public void Advance(ParticleStyle style, float seconds)
    {
        age += seconds;
        velocity.Y -= style.Gravity * seconds;
        // Dividing keeps a long frame from reversing the motion: a Drag of 3 over 0.5 s leaves 1 /
        // 2.5, or 0.4.
        velocity /= 1 + style.Drag * seconds;
        position += velocity * seconds;
    }

    public readonly Billboard Show(ParticleStyle style)
    {
        var lived = age / life;
        // Scales the sway too, so a particle starts where it was born.
        var swollen = Scalar.SmoothStep(0, Swell, lived);
        var (sin, cos) = MathF.SinCos(swayPhase + age * 4);
        // A Fade of 0.3 stays opaque until 0.7 of life and is half gone at 0.85; zero skips the
        // division.
        var opacity = style.Fade > 0 ? Scalar.Clamp01((1 - lived) / style.Fade) : 1;
        return new Billboard(
            position + new Vector3(sin, 0, cos) * style.Sway * swollen,
            size * swollen * Scalar.Lerp(1, style.EndScale, lived),
            tilt + spin * age,
            color.WithAlpha(color.A * opacity),
            sprite
        );
    }
}
