using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The yard behind the club at night, between brick walls: the back door at x = 0 and z = -3, bins, crates, and a
/// lane that runs out along x towards +x.
/// </summary>
public sealed class ClubYard() : Set("club yard", Scenery, Moods.Twilight with { KeyStrength = 0.6f })
{
    public const double FrontZ = -3;

    private static readonly Wall Bricks = new(0x8A4A3E) { Bricks = 0x7A3E34, Trim = 0x5A2E28 };

    private static readonly Shape Scenery =
    [
        Group(
                new Wall(0x8A4A3E) { Bricks = 0x7A3E34, Trim = 0x5A2E28 }
                    .Build(14, 4.4)
                    .At(z: FrontZ),
                Door.Shut(0x3A2C66).At(0, 0, FrontZ),
                Box(1.2, 0.28, 0.04, 0.01).At(0, 2.4, FrontZ + 0.03).Painted(0x2EC46A).Glowing(0.9),
                Props.Sconce().At(0, 2.9, FrontZ),
                Props.Tiles(0x6A6478, 0x5E586C, 30, 9, 0.7).At(0, 0, 1.5),
                Bin().At(-2.2, 0, FrontZ + 0.5),
                Bin().At(-3.3, 0, FrontZ + 0.5),
                Box(0.6, 0.45, 0.6, 0.02).At(2.4, 0, FrontZ + 0.45).Painted(Paint.Walnut),
                Box(0.6, 0.45, 0.6, 0.02).Turned(y: 20).At(2.5, 0.45, FrontZ + 0.45).Painted(Paint.Walnut),
                Bricks.Build(9, 3.2).Turned(y: 90).At(-7, 0, 1.5)
            )
            .Occluded(),
        Props.StreetLamp().At(5, 0, FrontZ + 0.6),
        // The backs of the houses across the end of the lane.
        Props.House(0x7FC8D8, Paint.Cherry, 3).Turned(y: 90).At(12, 0, -1.2),
        Props.House(0xFFD27E, Paint.Navy, 4).Turned(y: 90).At(12, 0, 4.5),
        Props.Tiles(0x6A6478, 0x5E586C, 6, 12, 0.7).At(9, 0, 1.5),
    ];

    private static Shape Bin() =>
        [Box(0.9, 1, 0.7, 0.03).Painted(0x2E6A4A), Box(0.95, 0.08, 0.75, 0.02).At(y: 1).Painted(0x245A3C)];
}
