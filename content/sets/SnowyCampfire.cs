/*
 * Builds a campfire clearing from a static recipe, with a constructor that marks two seats and the
 * fire pit. The base constructor shows the scenery under the Dusk mood before the spots are added.
 * BenchZ keeps the seats on the log and PitRadius sizes both stones and ash, so the shapes follow
 * when either changes. No view is registered, so Views stays empty.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A clearing in the snow at dusk, below the peaks: a ring of stones for a fire at the origin, a log bench for two
/// behind it facing +z, and pines all round under a violet sky.
/// </summary>
public sealed class SnowyCampfire : Set
{
    /// <summary>The height of the bench's top, where a sitter's hips rest.</summary>
    public const float BenchTop = 0.42f;
    public const float BenchZ = -1.05f;

    /// <summary>The inside of the ring of stones.</summary>
    public const float PitRadius = 0.42f;

    private static readonly Color Snow = 0xF2F6FF;
    private static readonly Color Pine = 0x1F5E52;
    private static readonly Color Bark = 0x7A4A30;

    private static readonly Mood Dusk = Moods.Twilight with
    {
        Key = 0xFFB8A0,
        KeyStrength = 0.45f,
        AmbientAbove = 0x6A70C8,
        AmbientBelow = 0x9C8CC8,
        SkyTop = 0x242A70,
        SkyMiddle = 0x6A5AB8,
        SkyHorizon = 0xFFA890,
        Haze = 0x8C80C8,
        HazeRange = (9, 70),
    };

    /// <summary>
    /// All nine have a negative z, which leaves the side in front of the bench open.
    /// </summary>
    private static readonly (double X, double Z, double Scale)[] Pines =
    [
        (-2.6, -2.4, 1.3),
        (-1.7, -3.6, 1.6),
        (2.4, -2.8, 1.4),
        (3.3, -1.2, 1.2),
        (-3.4, -0.6, 1.1),
        (0.9, -4.2, 1.8),
        (-0.6, -5, 2),
        (4, -4.4, 1.9),
        (-4.6, -3.4, 1.7),
    ];

    /// <summary>
    /// Each tree is scaled before it is placed, so its scale changes its size but not its position.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Panel(40, 40).FaceUp().Painted(Snow).WithoutShadow(),
                Many(7, i => Drift(0.9 + i % 3 * 0.4).At(Math.Sin(i * 2.3) * 4.5, 0, -2.5 - i % 4 * 1.3)),
                Stones().WithoutShadow(),
                Embers(),
                Bench().At(z: BenchZ),
                Group([.. Pines.Select(pine => Tree().Scaled(pine.Scale).At(pine.X, 0, pine.Z))]),
                Props.SnowyPeak(9, 7, 0x5C5EA8).At(-9, 0, -26),
                Props.SnowyPeak(12, 9, 0x5C5EA8).At(4, 0, -32),
                Props.SnowyPeak(7, 5, 0x5C5EA8).At(14, 0, -24)
            )
            .Occluded()
    );

    public SnowyCampfire()
        : base("snowy campfire", Scenery, Dusk)
    {
        // The seats lie on the floor at y = 0, as spots do; BenchTop gives the height of the hips
        // separately.
        HisSeat = Spot("his seat", 0.32, 0, BenchZ, 0);
        HerSeat = Spot("her seat", -0.32, 0, BenchZ, 0);
        Pit = Spot("fire pit", 0, 0, 0);
    }

    public SceneObject HisSeat { get; }
    public SceneObject HerSeat { get; }
    public SceneObject Pit { get; }

    /// <summary>
    /// Centres lie 0.08 outside PitRadius, on a circle of 0.5. Eleven stones stand 32.7 degrees
    /// apart, and turning each by i * 33 keeps its longer side along the ring, at most 3 degrees
    /// out.
    /// </summary>
    private static Shape Stones() =>
        Many(
            11,
            i =>
                Ellipsoid(0.11 + i % 3 * 0.015, 0.08, 0.09, 8)
                    .Turned(y: i * 33)
                    .At(
                        Math.Sin(i * Math.Tau / 11) * (PitRadius + 0.08),
                        0.04,
                        Math.Cos(i * Math.Tau / 11) * (PitRadius + 0.08)
                    )
                    .Painted(i % 2 == 0 ? 0x8A8698 : 0x6E6A80)
        );

    /// <summary>Ash and scorched earth in the ring, cold until the fire is lit.</summary>
    private static Shape Embers() =>
        Flat(Outline.Circle(PitRadius + 0.02, 20)).FaceUp().At(y: 0.01).Painted(0x4A3A3E).WithoutShadow()
        + Many(5, i => Box(0.16, 0.025, 0.03, 0.01).Turned(y: i * 71).At((i - 2) * 0.05, 0.02, (i % 2) * 0.08 - 0.04))
            .Painted(0x2E2226);

    /// <summary>
    /// The log is laid along x from 0.8 to -0.8, its axis one radius below BenchTop so that its top
    /// meets it. The pale end discs sit 0.001 beyond the ends to stay clear of the log's own faces,
    /// and the snow at ±0.62 leaves the seats at ±0.32 free.
    /// </summary>
    private static Shape Bench() =>
        Cylinder(0.19, 1.6, sides: 14).Turned(z: 90).At(0.8, BenchTop - 0.19).Painted(Bark)
        + Flat(Outline.Circle(0.17, 14)).Turned(y: 90).At(0.801, BenchTop - 0.19).Paired().Painted(0xE0B88A)
        + Pillow(0.22, 0.05, 0.26, 0.8).At(0.62, BenchTop - 0.01).Paired().Painted(Snow).WithoutShadow();

    /// <summary>
    /// Tiers start 0.55 apart but are 0.9 tall, so each overlaps the next by 0.35 and no trunk
    /// shows between them. Their radii shrink from 0.75 to 0.55 and 0.35; a fourth would come down
    /// to 0.15.
    /// </summary>
    private static Shape Tree() =>
        Cylinder(0.09, 0.5, sides: 8).Painted(Bark)
        + Many(
            3,
            tier =>
                Cone(0.75 - tier * 0.2, 0.05, 0.9, sides: 10).At(y: 0.4 + tier * 0.55).Painted(Pine)
                + Cone(0.5 - tier * 0.14, 0.04, 0.35, sides: 10).At(y: 0.85 + tier * 0.55).Painted(Snow)
        );

    private static Shape Drift(double width) => Pillow(width, 0.16, width * 0.6, 0.9).Painted(Snow).WithoutShadow();
}
