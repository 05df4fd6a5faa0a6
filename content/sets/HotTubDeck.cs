using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A snowy deck behind the hotel at night, under the stars and the peaks: a round cedar hot tub at the origin, its
/// water <see cref="WaterHeight"/> high, with steps up to it from +z, a towel rail, lanterns and lights on a line.
/// The water hides what sinks in it; nothing here catches a ray.
/// </summary>
public sealed class HotTubDeck : Set
{
    public const double TubRadius = 1.25;
    public const double RimHeight = 0.95;
    public const double WaterHeight = 0.82;

    /// <summary>Where a bather's feet rest, inside the tub.</summary>
    public const double TubFloor = 0.15;

    /// <summary>The bench round the inside, above <see cref="TubFloor"/>.</summary>
    public const double BenchHeight = 0.36;

    private static readonly Color Cedar = 0xA8623A;
    private static readonly Color Hoop = 0x3A3040;
    private static readonly Color Snow = 0xF2F6FF;
    private static readonly Color Water = 0x1E8A9A;
    private static readonly Color Glow = 0xFFC97A;
    private static readonly Color Drift = 0xB8C0F0;
    private static readonly Color Log = 0x8A5236;

    /// <summary>Slow wisps off the hot water into the cold air.</summary>
    private static readonly ParticleStyle Steam = Particles.Puff with
    {
        Colors = [Color.White.WithAlpha(0.14f)],
        Burst = 0,
        Rate = 2.5f,
        Area = new(1.6f, 0.02f, 1.6f),
        Spread = 12,
        Life = (2.4f, 3.4f),
        Speed = (0.12f, 0.22f),
        Size = (0.07f, 0.12f),
        Gravity = 0,
        Drag = 0.3f,
        EndScale = 2.4f,
        Fade = 0.6f,
        Sway = 0.15f,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Props.Planks(0x8A5A3C, 9, 9),
                Panel(60, 60).Turned(x: -90).At(0, -0.01, 0).Painted(Snow),
                Tub(),
                Steps().At(z: TubRadius),
                TowelRail().At(2.3, 0, -0.6),
                Many(4, i => Lantern().At((i % 2 == 0 ? -1 : 1) * (1.9 + i * 0.2), 0, 1.6 - i * 1.1)),
                Many(
                    6,
                    i => SnowBank(0.7 + i % 3 * 0.3).At((i % 2 == 0 ? -1 : 1) * (3.6 + i * 0.3), 0, -2.5 + i * 1.3)
                ),
                Many(
                    12,
                    i =>
                        Props
                            .SnowyFir(2.4 + i % 4 * 0.7, 0x24563E)
                            .At((i % 2 == 0 ? -1 : 1) * (5 + i % 5 * 1.3), 0, -4 - i % 3 * 1.8)
                ),
                BeyondTheDeck()
            )
            .Occluded()
    );

    private static readonly Shape Sky = Group(Peaks(), Props.Stars(lowest: 6, distance: 70));

    public HotTubDeck()
        : base(
            "hot tub deck",
            Scenery + Sky + Lights(),
            Moods.Twilight with
            {
                SkyTop = 0x0C1038,
                SkyMiddle = 0x24286A,
                SkyHorizon = 0x6A5CA8,
                Haze = 0x3A3C7A,
                HazeRange = (14, 110),
                Key = 0xC8D0FF,
                KeyStrength = 0.7f,
                AmbientAbove = 0x8A90D8,
                AmbientBelow = 0xC89AB0,
            }
        )
    {
        Light(0, 1.4, 0, strength: 0.55f, range: 3.2f, color: 0x9AF0F0);
        Light(2.3, 1.8, -0.2, strength: 0.4f, range: 3, color: Glow);
        Light(-2, 1.2, 1.5, strength: 0.4f, range: 3, color: Glow);
        Light(0.5, 1.2, -4.9, strength: 0.5f, range: 3f, color: Glow);
        Object.Emits(Steam, at: new(0, (float)WaterHeight, 0), playing: true);
    }

    /// <summary>
    /// Past the back of the deck: drifts along its edge, a trodden path between two lanterns to the sauna's lit
    /// windows, and firs dark against the snow on either side of it.
    /// </summary>
    private static Shape BeyondTheDeck() =>
        [
            Many(
                5,
                i =>
                    Pillow(1.2 + i % 2 * 0.5, 0.16 + i % 3 * 0.06, 0.5, 0.9)
                        .Painted(Drift, Snow, 0, 0.2)
                        .At(-3.9 + i * 1.95, 0, -4.75 - i % 2 * 0.15)
            ),
            Many(
                    4,
                    i =>
                        Flat(Outline.Circle(0.05, 6))
                            .Turned(x: -90)
                            .Scaled(1, 1, 1.8)
                            .At((i % 2 - 0.5) * 0.22 + 0.4 + Math.Sin(i * 0.5) * 0.12, 0.005, -4.7 - i * 0.32)
                )
                .Painted(Drift),
            Lantern().At(-0.45, 0, -5.05),
            Lantern().At(1.45, 0, -5.05),
            Sauna().At(0.5, 0, -5.75),
            Props.SnowyFir(3.4, 0x1E4A38).At(-2.6, 0, -7),
            Props.SnowyFir(2.6, 0x24563E).At(-1.6, 0, -8.6),
            Props.SnowyFir(3.8, 0x1E4A38).At(3.4, 0, -7.4),
            Props.SnowyFir(3, 0x24563E).At(2.4, 0, -9.4),
        ];

    /// <summary>A log sauna facing the deck: two warm windows, a door under a lamp, and a roof deep in snow.</summary>
    private static Shape Sauna() =>
        [
            Many(
                8,
                i =>
                    Cylinder(0.13, 3.2, sides: 7)
                        .Turned(z: 90)
                        .At(1.6, 0.13 + i * 0.25, 0)
                        .Painted(i % 2 == 0 ? Log : Log.Darker(0.1f))
            ),
            Box(3.2, 2, 2.4, 0).At(0, 0, -1.25).Painted(Log.Darker(0.25f)),
            Many(2, i => Window().At(i == 0 ? -0.85 : 0.95, 0.85, 0.14)),
            Box(0.7, 1.55, 0.05, 0.01).At(0.05, 0.02, 0.13).Painted(Cedar.Darker(0.3f)),
            Box(0.12, 0.12, 0.12, 0.01).At(0.05, 1.75, 0.16).Painted(Glow).Glowing(),
            Box(3.5, 0.12, 1.6, 0.02).Turned(x: -24).At(0, 2.25, -0.55).Painted(Cedar.Darker(0.3f)),
            Box(3.5, 0.12, 1.6, 0.02).Turned(x: 24).At(0, 2.25, -1.95).Painted(Cedar.Darker(0.3f)),
            Box(3.6, 0.22, 1.62, 0.08).Turned(x: -24).At(0, 2.35, -0.58).Painted(Snow),
            Box(3.6, 0.22, 1.62, 0.08).Turned(x: 24).At(0, 2.35, -1.92).Painted(Snow),
            Pillow(3.8, 0.4, 0.8, 0.9).Painted(Drift, Snow, 0, 0.35).At(0, 0, 0.45),
            Box(0.3, 0.8, 0.3, 0.02).At(1.1, 2.5, -1.6).Painted(0x5A4A48),
            Box(0.36, 0.1, 0.36, 0.03).At(1.1, 3.3, -1.6).Painted(Snow),
        ];

    private static Shape Window() =>
        [
            Panel(0.6, 0.5).At(0, 0.25, 0).Painted(0xFFD890).Glowing(0.9),
            Props.Frame(0.6, 0.5, 0.05, 0.06).At(0, 0.25, 0.01).Painted(Cedar.Darker(0.35f)),
            Box(0.03, 0.5, 0.02, 0).At(0, 0, 0.02).Painted(Cedar.Darker(0.35f)),
            Box(0.74, 0.08, 0.16, 0.02).At(0, -0.06, 0.05).Painted(Snow),
        ];

    /// <summary>Staves bound with two iron hoops, a cedar rim, the bench inside and the water over it.</summary>
    private static Shape Tub() =>
        [
            Many(
                28,
                i =>
                    Box(0.26, RimHeight, 0.07, 0.01)
                        .At(z: TubRadius - 0.035)
                        .Turned(y: i * 360.0 / 28)
                        .Painted(i % 2 == 0 ? Cedar : Cedar.Darker(0.08f))
            ),
            Torus(TubRadius + 0.005, 0.02, 40).At(y: 0.2).Painted(Hoop),
            Torus(TubRadius + 0.005, 0.02, 40).At(y: 0.72).Painted(Hoop),
            Torus(TubRadius - 0.03, 0.05, 40).Scaled(1, 0.5, 1).At(y: RimHeight).Painted(Cedar.Lighter(0.1f)),
            Cylinder(TubRadius - 0.07, 0.02, sides: 36).At(y: TubFloor - 0.02).Painted(Cedar.Darker(0.2f)),
            Many(
                14,
                i =>
                    Box(0.42, 0.05, 0.3, 0.01)
                        .At(z: TubRadius - 0.25, y: TubFloor + BenchHeight - 0.05)
                        .Turned(y: i * 360.0 / 14)
                        .Painted(Cedar)
            ),
            Flat(Outline.Circle(TubRadius - 0.06, 40))
                .Turned(x: -90)
                .At(y: WaterHeight)
                .Painted(Water)
                .Glowing(0.3)
                .Glossy(1),
            Many(
                7,
                i =>
                    Torus(0.05 + i % 3 * 0.04, 0.004, 20)
                        .Scaled(1, 0.2, 1)
                        .At((i % 3 - 1) * 0.55, WaterHeight + 0.004, (i / 3 - 1) * 0.5)
                        .Painted(0x9AE8E4)
                        .Glowing(0.5)
            ),
        ];

    /// <summary>Three cedar steps with snow on their sides, rising to the rim.</summary>
    private static Shape Steps() =>
        Many(
            3,
            i =>
                Box(1.3, RimHeight * (i + 1) / 3, 0.34, 0.02)
                    .At(0, 0, 0.95 - i * 0.3)
                    .Painted(i % 2 == 0 ? Cedar : Cedar.Darker(0.08f))
        );

    /// <summary>A timber rail with rolled towels and a bare hanger, where the spare swimsuit hung until the wind came.</summary>
    private static Shape TowelRail() =>
        [
            Box(0.06, 1.3, 0.06).At(0, 0, -0.6).Painted(Cedar.Darker(0.2f)),
            Box(0.06, 1.3, 0.06).At(0, 0, 0.6).Painted(Cedar.Darker(0.2f)),
            Cylinder(0.025, 1.3, sides: 10).Turned(x: 90).At(0, 1.28, -0.65).Painted(Cedar.Darker(0.2f)),
            Box(0.07, 0.55, 0.4, 0.03).At(0, 0.72, -0.3).Painted(0xC8283C),
            Box(0.07, 0.45, 0.34, 0.03).At(0, 0.8, 0.05).Painted(0xF4EEE2),
            Torus(0.06, 0.008, 12).Turned(z: 90).At(0, 1.2, 0.38).Painted(Paint.Chrome),
            Box(0.012, 0.01, 0.3).At(0, 1.13, 0.38).Painted(Paint.Chrome),
            Props.Cushion(0xF4EEE2, 0.32).Scaled(1, 0.5, 1).At(0.1, 0, 0.9),
        ];

    private static Shape Lantern() =>
        [
            Cylinder(0.1, 0.02, sides: 8).Painted(Hoop),
            Box(0.16, 0.26, 0.16, 0.01).At(y: 0.02).Glass(0xFFE0A0, 0.5),
            Ball(0.05, 8).At(y: 0.14).Painted(Glow).Glowing(1),
            Cone(0.12, 0.02, 0.1, sides: 4).At(y: 0.28).Painted(Hoop),
            Box(0.2, 0.05, 0.2, 0.03).At(y: 0.36).Painted(Snow),
        ];

    private static Shape SnowBank(double size) => Ellipsoid(0.9 * size, 0.35 * size, 0.6 * size, 14).Painted(Snow);

    /// <summary>A ring of snowy peaks far round the deck, bluer with distance.</summary>
    private static Shape Peaks() =>
        Many(
                14,
                i =>
                {
                    var (height, width) = (9 + i * 7 % 8, 10 + i * 5 % 7);
                    return Group(
                            Cone(width, 0.4, height, sides: 5).Painted(0x3A3E7A),
                            Cone(width * 0.32, 0.2, height * 0.32, sides: 5).At(y: height * 0.68).Painted(0xDCE2FF)
                        )
                        .At(z: -48 - i % 3 * 6)
                        .Turned(y: -80 + i * 12);
                }
            )
            .Of(Material.Unlit);

    /// <summary>Warm bulbs on a line from the rail across to a pole behind the tub.</summary>
    private static Shape Lights() =>
        Group(
            Box(0.07, 2.6, 0.07).At(-2.2, 0, -1.6).Painted(Cedar.Darker(0.2f)),
            Box(0.07, 2.6, 0.07).At(2.3, 0, -1.4).Painted(Cedar.Darker(0.2f)),
            Props.StringLights(4.5, sag: 0.4).At(0.05, 2.55, -1.5)
        );
}
