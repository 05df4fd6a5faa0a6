using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The ski country as the map app draws it: snowy peaks, pine woods and a frozen lake, seen from high above, with its
/// resorts and where they lie on the ground (x, z).
/// </summary>
internal static class SnowMap
{
    public const int Side = 1000;

    /// <summary>The ground that the picture spans across, in metres.</summary>
    private const float Span = 3.5f;

    /// <summary>How far the view leans from straight down, so that the peaks stand up.</summary>
    private const float Lean = 40 * MathF.PI / 180;

    public static readonly (string Term, Vector2 Ground)[] Resorts =
    [
        ("dest.frostpeak", new(-1.05f, -0.75f)),
        ("dest.lynx", new(0.9f, -1.1f)),
        ("dest.glacier", new(-0.8f, 0.95f)),
        ("dest.pinewood", new(1.05f, 0.7f)),
    ];

    private static readonly Color Snow = 0xF6FAFF;
    private static readonly Color Rock = 0x8C98B8;
    private static readonly Color Pine = 0x2F6B55;

    /// <summary>A mountain, its rock bare below a cap of snow, with a lower shoulder to one side.</summary>
    private static Shape Peak(double size) =>
        Group(
            Cone(0.42 * size, 0.04 * size, 0.62 * size, 0, 8).Painted(Rock),
            Cone(0.27 * size, 0.02 * size, 0.3 * size, 0, 8).At(y: 0.34 * size).Painted(Snow),
            Cone(0.26 * size, 0.03 * size, 0.34 * size, 0, 7).At(0.28 * size, 0, 0.12 * size).Painted(Rock),
            Cone(0.15 * size, 0.015 * size, 0.16 * size, 0, 7).At(0.28 * size, 0.19 * size, 0.12 * size).Painted(Snow)
        );

    private static Shape Firs(int count, double seed) =>
        Many(
            count,
            i =>
                Cone(0.06, 0, 0.2, 0, 6)
                    .At(0.22 * Math.Sin(seed + i * 2.4), 0, 0.22 * Math.Cos(seed + i * 1.9))
                    .Painted(Pine)
        );

    private static readonly Shape Country =
    [
        Box(Span * 1.6, 0.05, Span * 1.8, 0).At(y: -0.05).Painted(0xE4EEFA),
        Cylinder(0.55, 0.01, 0, 28).Scaled(1.4, 1, 0.8).At(0.1, 0, 0.1).Painted(0x9FD4F2),
        Peak(1.3).At(-1.05, 0, -0.75),
        Peak(0.9).At(-0.45, 0, -1.3),
        Peak(1.1).At(0.9, 0, -1.1),
        Peak(0.8).At(1.5, 0, -0.3),
        Peak(1).At(-0.8, 0, 0.95),
        Peak(0.7).At(-1.55, 0, 0.2),
        Peak(0.75).At(0.3, 0, 1.45),
        Firs(7, 0).At(1.05, 0, 0.7),
        Firs(6, 1).At(-0.2, 0, -0.5),
        Firs(5, 2).At(0.5, 0, 0.75),
        Firs(6, 3).At(-1.3, 0, 1.45),
        Firs(5, 4).At(1.6, 0, 1.4),
    ];

    /// <summary>From high up to the south, far enough for the ground to keep its shape, north (+z) up.</summary>
    public static StillTexture Picture { get; } =
        new(
            Side,
            Side,
            () =>
                Snapshot.Of(
                    Vector3.Zero,
                    from: 30 * new Vector3(0, MathF.Cos(Lean), -MathF.Sin(Lean)),
                    height: Span,
                    Moods.SunnyMorning,
                    Country.ToObject("ski country")
                )
        );

    /// <summary>Where a spot of the ground lies on a map that is <paramref name="size"/> wide, from its middle.</summary>
    public static Vector2 OnMap(Vector2 ground, float size) =>
        new Vector2(ground.X, ground.Y * MathF.Cos(Lean)) / Span * size;
}
