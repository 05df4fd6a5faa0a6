using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The yard behind the club at night, between brick walls: the back door at x = 0 and z = -3, bins, crates, and a
/// lane that runs out along x towards +x, under a fire escape and fairy lights, to a lit alley at x = 16.
/// </summary>
public sealed class ClubYard() : Set("club yard", Scenery, Moods.Twilight with { KeyStrength = 0.6f })
{
    public const double FrontZ = -3;

    /// <summary>Where the lane meets the backs of the next street.</summary>
    public const double EndX = 16;

    private static readonly Wall Bricks = new(0x8A4A3E) { Bricks = 0x7A3E34, Trim = 0x5A2E28 };
    private static readonly Wall NextDoor = new(0x5E4A66) { Bricks = 0x52405A, Trim = 0x3A2E44 };
    private static readonly Color Iron = 0x2A2434;

    private static readonly Recipe Scenery = new(() =>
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
            Posters().At(3.6, 1.5, FrontZ + 0.02),
            Props.StringLights(6.4, 0.35, 0.05).At(3.6, 4.2, FrontZ + 0.15),
            Lane(),
            Props.Tiles(0x6A6478, 0x5E586C, 16, 12, 0.7).At(16.5, 0, 1.5),
            Puddle(1.3, 0.7).At(2.2, 0.012, 3.2),
            Puddle(0.8, 0.45).Turned(y: 30).At(6.4, 0.012, 2.4),
            Drain().At(4.2, 0.01, 1.6),
            Bill(0xFFD23F).Turned(x: -90, y: 25).At(0.6, 0.015, 2.6),
        ]
    );

    /// <summary>Rain left on the tiles, catching the lamps.</summary>
    private static Shape Puddle(double length, double width) =>
        Flat(Outline.Circle(0.5))
            .Scaled(length, width, 1)
            .Turned(x: -90)
            .Painted(0x4E5478)
            .Glossy()
            .Glowing(0.1)
            .WithoutShadow();

    private static Shape Drain() =>
        Box(0.6, 0.02, 0.4, 0.005).Painted(Iron) + Box(0.03, 0.025, 0.34, 0).Row(7, x: 0.08).Painted(0x4A4456);

    /// <summary>The taller building next door, its fire escape and bins, and the lit alley at the lane's end.</summary>
    private static Shape Lane() =>
        [
            Group(
                    NextDoor.Build(9, 7.4).At(11.5, 0, FrontZ),
                    LitWindow().Row(3, x: 2.4).At(11.5, 2.6, FrontZ),
                    LitWindow().Row(3, x: 2.4).At(11.5, 4.9, FrontZ),
                    Bin().At(12.6, 0, FrontZ + 0.5),
                    Bin().Turned(y: -12).At(13.7, 0, FrontZ + 0.55),
                    Box(0.5, 0.4, 0.5, 0.02).At(8.2, 0, FrontZ + 0.4).Painted(Paint.Walnut)
                )
                .Occluded(),
            FireEscape().At(10.3, 0, FrontZ),
            Posters().At(8.6, 1.4, FrontZ + 0.02),
            Props.SittingCat(0x3A3440).Turned(y: -30).At(12.6, 1.08, FrontZ + 0.5),
            // Fairy lights strung across the lane, from wall to pole.
            Props.StringLights(6.2, 0.5, 0.05).Turned(y: 90).At(8.4, 4.3, 0.1),
            Props.StringLights(6.2, 0.45, 0.05).Turned(y: 90).At(12.8, 4.6, 0.1),
            Pole().At(8.4, 0, 3.2),
            Pole().At(12.8, 0, 3.2),
            Alley(),
        ];

    /// <summary>Two walls across the end of the lane with a lit passage between them, from z = -1.6 to 0.</summary>
    private static Shape Alley() =>
        [
            Group(
                    NextDoor.Build(1.4, 7.4).Turned(y: -90).At(EndX, 0, -2.3),
                    Bricks.Build(7.4, 5.4).Turned(y: -90).At(EndX, 0, 3.7),
                    new Wall(0xB07058) { Bricks = 0x9A5E4A, Trim = 0x5A2E28 }
                        .Build(6, 4.6)
                        .At(EndX + 3, 0, -1.6)
                        .Glowing(0.3),
                    new Wall(0xC9865E) { Trim = 0x7A4A34 }
                        .Build(1.6, 4.6)
                        .Turned(y: -90)
                        .At(EndX + 6, 0, -0.8)
                        .Glowing(0.35),
                    Door.Shut(0x7A3E34).Turned(y: -90).At(EndX + 5.98, 0, -0.8)
                )
                .Occluded(),
            Props.Sconce().Turned(y: -90).At(EndX + 5.95, 2.7, -0.8),
            Halo(1.4, ((Color)0xFFB866).WithAlpha(0.4f)).Turned(y: -90).At(EndX + 5.9, 2.2, -0.8),
            Props.StringLights(6, 0.3, 0.045).At(EndX + 3, 3.6, -0.8),
            Props.StringLights(6, 0.4, 0.045).At(EndX + 3, 3, -0.8),
            Bin().Turned(y: 90).At(EndX + 2.2, 0, -1.15),
        ];

    /// <summary>Landings at each floor with rails, and a ladder between them; it stands on the origin against a wall facing +z.</summary>
    private static Shape FireEscape()
    {
        Shape landing =
        [
            Box(2.6, 0.06, 0.9, 0.01).At(z: 0.45),
            Box(2.6, 0.04, 0.04, 0).At(0, 0.95, 0.88),
            Box(2.6, 0.03, 0.03, 0).At(0, 0.5, 0.88),
            Box(0.04, 0.95, 0.04, 0).At(z: 0.88).Row(2, x: 2.56),
            Box(0.03, 0.95, 0.03, 0).At(z: 0.88).Row(3, x: 0.64),
            Box(0.04, 0.04, 0.9, 0).At(0, 0.95, 0.45).Row(2, x: 2.56),
        ];
        Shape ladder = [Box(0.04, 2.5, 0.04, 0).Row(2, x: 0.44), Box(0.44, 0.03, 0.03, 0).At(y: 1.25).Row(8, y: 0.3)];
        return Group(
                landing.At(y: 2.1),
                landing.At(y: 4.4),
                ladder.Turned(x: -22).At(0.8, 2.15, 0.45),
                ladder.Turned(x: -12).At(-0.8, 0, 0.7)
            )
            .Painted(Iron);
    }

    /// <summary>Her tour posters pasted up in a row among other bills, centred on the origin of a wall facing +z.</summary>
    private static Shape Posters() =>
        [
            Picture(Portraits.CelebrityPoster, 0.62, 0.93).Turned(z: 2).At(-0.7, 0, 0),
            Picture(Portraits.CelebrityPoster, 0.62, 0.93).Turned(z: -3).At(0.05, 0.05, 0.004),
            Bill(0xFFD23F).Turned(z: 6).At(0.75, 0.2, 0.002),
            Bill(0x3FC8E0).Turned(z: -4).At(0.72, -0.42, 0.006),
            Bill(0xFF5FA2).Turned(z: -8).At(-1.35, -0.3, 0.002),
        ];

    private static Shape Bill(Color paper) =>
        [Panel(0.42, 0.58).Painted(paper).Glowing(0.25), Panel(0.3, 0.06).At(0, 0.16, 0.002).Painted(Paint.Ink)];

    private static Shape LitWindow() =>
        Panel(0.9, 1.2).At(z: 0.02).Painted(0xFFD98A).Glowing() + Props.Casement(0.9, 1.2, 0x3A2E44);

    private static Shape Pole() => Cylinder(0.05, 4.6, 0.05).Painted(Iron) + Ball(0.08).At(y: 4.6).Painted(Iron);

    private static Shape Bin() =>
        [Box(0.9, 1, 0.7, 0.03).Painted(0x2E6A4A), Box(0.95, 0.08, 0.75, 0.02).At(y: 1).Painted(0x245A3C)];
}
