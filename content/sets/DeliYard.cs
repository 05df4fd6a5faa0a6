using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The walled yard behind a little deli at sunset, where the staff take their break: a long table down the middle under
/// strings of lights, crates to sit on, the kitchen's back door and nobody with a camera. The table runs along x.
/// </summary>
public sealed class DeliYard : Set
{
    public const double TableZ = -1.5;
    public const double TableLength = 1.5;
    public const double TableDepth = 0.62;

    /// <summary>How far from the table's middle each crate stands, under the sitter's hips.</summary>
    public const double SeatX = 0.92;

    /// <summary>How far each crate is turned from facing straight along the table, towards the main views.</summary>
    public const double SeatTurn = 20;

    private static readonly Room Yard = new(6.4, 6.4, 2.3);
    private static readonly Color Cloth = 0xF4E6C8;

    private static readonly Recipe Scenery = new(() =>
        Group(
                Props.Tiles(0xE9B58E, 0xD99A78, Yard.Width, Yard.Depth, 0.4).At(z: -0.4),
                Yard.OnBack(DeliBack()),
                Yard.OnLeft(GardenWall(Yard.Depth), Props.Hedge(2.2).At(-0.6, 0, 0.35), Bins().At(1.7, 0, 0.45)),
                Yard.OnRight(
                    GardenWall(Yard.Depth),
                    Props.FigTree(Paint.Terracotta).At(-1.6, 0, 0.5),
                    Props.Palm(Paint.Mustard).At(1.2, 0, 0.45)
                ),
                LongTable().At(z: TableZ),
                Crate().Row(2, y: Poser.UsualSeatHeight).Turned(y: 12).At(2.3, Poser.UsualSeatHeight / 2, -2.6),
                Crate().Turned(y: -20).At(-2.45, 0, -2.3),
                Props.Pot(Paint.Teal, 0.16).At(-2.45, Poser.UsualSeatHeight, -2.3),
                Props.Fern(Paint.Coral).Scaled(1.6).At(-2.45, Poser.UsualSeatHeight, -2.3)
            )
            .Occluded()
        + Lights()
        + Distance()
    );

    public DeliYard()
        : base("deli yard", Scenery, Moods.Sunset)
    {
        LeftSeat = Spot("left crate", SeatX, 0, TableZ, yaw: -90 + SeatTurn);
        RightSeat = Spot("right crate", -SeatX, 0, TableZ, yaw: 90 - SeatTurn);
        TableTop = Spot("table top", 0, Props.TableHeight, TableZ);
        Light(0, 1.9, TableZ, 0.45f, 2.4f);
        Light(-1.2, 2.2, -3.05, 0.5f, 2, Paint.Lamplight);
    }

    /// <summary>With <see cref="RightSeat"/>, the crates at either end of the table as the main views see them, each facing along it and a little towards the views.</summary>
    public SceneObject LeftSeat { get; }
    public SceneObject RightSeat { get; }

    /// <summary>The middle of the table's top.</summary>
    public SceneObject TableTop { get; }

    /// <summary>The height of the crates at the table, lower than a chair's seat.</summary>
    public const float CrateHeight = 0.32f;

    /// <summary>A fruit crate of slats, so high.</summary>
    public static Shape Crate(double height = Poser.UsualSeatHeight) =>
        Group(
                Many(3, i => Box(0.46, height * 0.22, 0.02, 0.006).At(0, height * (0.08 + i * 0.3), 0.17)).Ring(2),
                Many(3, i => Box(0.02, height * 0.22, 0.32, 0.006).At(0.22, height * (0.08 + i * 0.3), 0)).Ring(2),
                Box(0.44, 0.025, 0.34, 0.008).At(y: height - 0.025),
                Box(0.04, height, 0.04, 0.006).At(0.21, 0, 0.16).AtFourCorners()
            )
            .Painted(0xD9A066);

    private static Shape DeliBack() =>
        [
            new Wall(0xF2C08E) { Bricks = 0xE5A57A, Trim = Paint.Forest }.Build(Yard.Width, 3.2),
            Door.Shut(Paint.Forest).At(-1.2),
            Props.Awning(Paint.Cherry, 1.6).At(-1.2, 2.75),
            Props.Sconce().At(-1.2 + 0.95, 1.95),
            Props.Window("city-night", 1.3, 0.9, Paint.Forest).At(1.2, 1.55),
            Props.FlowerBox(Paint.Forest, Paint.Coral, 1.3).At(1.2, 1.02, 0.12),
            Crate().Row(3, y: Poser.UsualSeatHeight).At(-2.4, Poser.UsualSeatHeight, 0.3),
            Crate().Row(2, y: Poser.UsualSeatHeight).Turned(y: 8).At(-2.4, Poser.UsualSeatHeight / 2, 0.78),
            Box(0.6, 0.5, 0.04, 0.01).At(2.55, 1.5, 0.03).Painted(Paint.Ink),
            Box(0.66, 0.56, 0.03, 0.01).At(2.55, 1.47, 0.02).Painted(Paint.Walnut),
        ];

    /// <summary>A brick wall a little higher than a head, capped, with ivy along it.</summary>
    private static Shape GardenWall(double length) =>
        [
            new Wall(0xE89A7A) { Bricks = 0xD98468, Trim = 0xC76E58 }.Build(length, 2.1),
            Box(length, 0.08, 0.3, 0.02).At(y: 2.1).Painted(0xF2C7A8),
            Many(
                4,
                i => Props.Bush(Paint.Leaf, 0.32, i).Scaled(1.3, 0.8, 0.5).At(-2.4 + i * 1.55, 1.9 - i % 2 * 0.35, 0.05)
            ),
        ];

    private static Shape Bins() =>
        [
            Cylinder(0.28, 0.78, 0.02, 18).Painted(Paint.Forest).Row(2, x: 0.64),
            Cylinder(0.3, 0.06, 0.02, 18).At(y: 0.78).Painted(0x166B4C).Row(2, x: 0.64),
        ];

    /// <summary>The break table, under a cloth that falls nearly to the tiles all round and hides the knees beneath.</summary>
    private static Shape LongTable() =>
        [
            Props.Table(Paint.Oak, TableLength, TableDepth),
            Box(TableLength + 0.04, Props.TableHeight - 0.06, TableDepth + 0.04, 0.02).At(y: 0.05).Painted(Cloth),
            Box(TableLength + 0.05, 0.05, TableDepth + 0.05, 0.01)
                .At(y: Props.TableHeight - 0.52)
                .Painted(Paint.Cherry),
            Gingham(TableLength + 0.04, Props.TableHeight - 0.08).At(0, 0.06, TableDepth / 2 + 0.022),
        ];

    /// <summary>The checks of the cloth's front, which faces the main views, standing from its foot.</summary>
    private static Shape Gingham(double width, double height)
    {
        const double square = 0.07;
        var (columns, rows) = ((int)(width / square), (int)(height / square));
        var (across, up) = (width / columns, height / rows);
        return Many(
                columns * rows,
                i =>
                {
                    var (column, row) = (i % columns, i / columns);
                    var shade = (column % 2 + row % 2) * 0.3f;
                    return Panel(across, up, across)
                        .At((column + 0.5) * across - width / 2, (row + 0.5) * up)
                        .Painted(Color.Lerp(Cloth, Paint.Coral, shade));
                }
            )
            .WithoutShadow();
    }

    private static Shape Lights() =>
        [
            Props.StringLights(6.3, 0.5, 0.045).At(0, 2.6, -2.2),
            Props.StringLights(6.3, 0.4, 0.045).Turned(y: 18).At(0, 2.7, -0.6),
        ];

    private static Shape Distance() =>
        [
            Props.House(0xFFA8B8, Paint.Navy, 3).At(-2.2, 0, -7),
            Props.House(0x8FD6A8, Paint.Cherry, 1).At(3.2, 0, -8),
            Props.Tree(Paint.Leaf, 2).Scaled(1.3).At(0.8, 0, -6.5),
            Props.Cloud(0xF78FA8, 0xFFD9C4).Scaled(3).At(-3.5, 11, -30),
            Props.Cloud(0xF78FA8, 0xFFD9C4).Scaled(2.2).At(4, 14, -34),
        ];
}
