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
                )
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
    }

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
