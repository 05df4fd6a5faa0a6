using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Her living room on a games night, the same room as <see cref="FunfairGirlFlat"/>'s but rearranged: the middle of the floor cleared for a mat, a sofa of cushions and won soft toys
/// under a shelf of trophies, and a corner by the window with two chairs at a little table.
/// </summary>
public sealed class FunfairGirlLounge : Set
{
    /// <summary>The middle of the cleared floor, where a mat goes, is the origin; the room reaches further forward.</summary>
    private const double RoomZ = 1.05;

    /// <summary>Her two chairs stand side by side by the right-hand window and face into the room, along +x.</summary>
    public const double ChairsX = -2.5;

    /// <summary>Between the two chairs.</summary>
    public const double ChairsZ = 0.2;

    private static readonly Room Room = new(6.2, 6.5, 3.2);

    // Her living room's own colours, as it is seen on the night she shows him her secret.
    private static readonly Wall Walls = new(0x5FB7A8) { Panelling = 0x3E8E86, Trim = Paint.Cream };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Group(
                        Room.Shell(Walls, 0xFFE6C8),
                        Props.Planks(0xC98858, Room.Width, Room.Depth),
                        Room.OnBack(SofaWall()),
                        Room.OnRight(WindowWall()),
                        Room.OnLeft(ShelfWall())
                    )
                    .At(z: RoomZ),
                Props.Rug(4.2, 3.5, 0xE2557A, Paint.Mustard, Paint.Cream).At(0, 0, 0.4),
                Props.CoffeeTable(Paint.Walnut, Paint.Mustard).Turned(y: 8).At(1.7, 0, -1.25),
                Props.Mug(Paint.Coral).At(1.55, 0.38, -1.2),
                Props.BookPile(3, seed: 4).At(1.9, 0.38, -1.3),
                Props.Pendant(Paint.Mustard, 0.6).At(0, Room.Height, 0.2),
                CornerTable(),
                Snacks()
            )
            .Occluded()
    );

    public FunfairGirlLounge()
        : base("her flat", Scenery, Moods.EveningIndoors)
    {
        Light(0, 1.8, -1.2, 0.45f, 3.2f, 0xFFD48A);
        Light(-2.2, 1.9, 0.2, 0.55f, 2.6f, 0xFFC27A);
        Light(2.1, 1.7, -1.8, 0.4f, 2.4f, 0xFF8FC4);
        Object.AddChild("floor").Add(Collider.Box(new Vector3(14, 1, 14), -0.5f * Vectors.Up));
    }

    private static Shape SofaWall() =>
        [
            Group(
                    Props.Sofa(0xF2A03D, seats: 3),
                    Props.HeartCushion(Paint.Mustard).Turned(x: -16, y: 12).At(-0.62, 0.42, 0.1),
                    Props.Cushion(Paint.Rose).Turned(x: -18, y: -20).At(0.66, 0.44, 0.08),
                    FunfairStands.Plushes(3).Scaled(0.7).At(0.05, 0.45, 0.22)
                )
                .At(0, 0, 0.5),
            Group(Props.Shelf(Paint.Walnut, 1.5), Props.Trophy().Scaled(1.3).Row(4, x: 0.34).At(0, 0, 0.12))
                .At(0, 2.05),
            Props.Framed("sunset", 0.62, 0.46, Paint.Cream).Turned(z: 3).At(-0.95, 1.45),
            Props.Framed("flowers", 0.42, 0.56, Paint.Cream).Turned(z: -2).At(0.98, 1.5),
            Props.StringLights(3.2, 0.3, 0.035).At(0, 2.75, 0.12),
            Props.FloorLamp(Paint.Lamplight).At(-1.7, 0, 0.45),
            Props.FigTree(Paint.Terracotta).At(1.75, 0, 0.45),
            Props.NeonHeart(0xFF4D8D, 0.5).At(2.4, 1.9),
        ];

    private static Shape WindowWall() =>
        [
            Props.Window("city-night", 1.3, 1.5, Paint.Cream).At(-0.9, 1.75),
            Props.Curtains(0xE63A8C, 1.6, 2.4).At(-0.9, 2.75),
            Props.Framed("cat", 0.4, 0.5, Paint.Brass).At(1.3, 1.6),
            Props.Fern(Paint.Mustard).Scaled(2.2).At(2.2, 0, 0.35),
        ];

    private static Shape ShelfWall() =>
        [
            Props.Bookcase(Paint.Walnut, 5).At(-0.8),
            Props.Sideboard(Paint.Walnut, Paint.Mustard, 0x3FA98A, Paint.Mustard).At(1.4),
            Props.Television("fish").At(1.4, 0.62, 0.22),
            Props.GamePad(Paint.Cherry).Turned(y: 30).At(0.9, 0.62, 0.24),
            Props.Framed("mountains", 0.6, 0.45, Paint.Cream).At(1.4, 1.9),
        ];

    /// <summary>What waits on the floor before the mat for whoever is out: a tray of snacks, slippers and a pouffe.</summary>
    private static Shape Snacks() =>
        [
            Group(
                    Box(0.56, 0.025, 0.38, 0.01).Painted(Paint.Cream),
                    Props.Bowl(Paint.Cherry, 0.13).At(-0.12, 0.025, 0.02),
                    Props.PopcornHeap(0.1, 18, 0.02).At(-0.12, 0.09, 0.02),
                    Props.Mug(Paint.Teal).At(0.13, 0.025, -0.07),
                    Props.Mug(Paint.Mustard).At(0.17, 0.025, 0.1)
                )
                .Turned(y: -12)
                .At(-1.0, 0, 1.75),
            Props.Slippers(0xFF8FC4).Turned(y: 25).At(1.05, 0, 1.85),
            Props.Pouffe(Paint.Mustard).At(-1.8, 0, 2.2),
            Props.HeartCushion(Paint.Rose).Turned(x: -75, y: 20).At(1.65, 0.05, 2.05),
            Props.Cushion(Paint.Teal).Turned(x: -80, y: -15).At(0.55, 0.06, 2.3),
        ];

    /// <summary>The little table between her two chairs, with the game's box on it.</summary>
    private static Shape CornerTable() =>
        Group(
                Cylinder(0.28, 0.03, sides: 20).At(y: 0.6).Painted(Paint.Cream),
                Cylinder(0.03, 0.6, sides: 8).Painted(Paint.Walnut),
                Cylinder(0.2, 0.02, sides: 16).Painted(Paint.Walnut),
                Props.TableLamp(Paint.Mustard, Paint.Lamplight).At(0, 0.63, -0.08),
                Box(0.3, 0.06, 0.22, 0.01).Turned(y: 20).At(0.04, 0.66, 0.1).Painted(0xE63A8C)
            )
            .At(ChairsX, 0, ChairsZ);
}
