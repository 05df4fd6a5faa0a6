/*
 * Builds an evening restaurant and marks the places, cameras and lights a stage works with. The
 * recipe composes the room from one method per furnished wall, with Dining supplying the tables,
 * and the constructor hands it to the base class before adding spots, views and lights in the same
 * coordinates. Shapes and spots agree only through equal numbers or shared constants, so furniture
 * moved in a shape method leaves its spot behind. The back of the room lies towards -z and the
 * entrance towards +z, with the left chair at +x.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A candlelit pizzeria. The couple's table stands before the window; their chairs are turned a little to the room.</summary>
public sealed class Bistro : Set
{
    /// <summary>
    /// The couple's table, its bouquet and glasses, the nearby spots and views and the table light
    /// are all placed from this value and move together. The oven's light and the entrance have
    /// fixed positions.
    /// </summary>
    private const double TableZ = -2.1;

    private static readonly Room Room = new(7, 8, 3.4);
    private static readonly Wall Walls = new(0xFFC97E)
    {
        Stripe = 0xFFBE6E,
        Panelling = 0x1F7A66,
        Trim = 0x9C5238,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Walls,
    /// which it copies before changing two colours.
    /// </summary>
    private static readonly Wall SideWalls = Walls with { Color = 0x4DB39A, Stripe = 0x42A68E };

    /// <summary>
    /// The couple's table gets only flowers and glasses, while the two side tables are also laid.
    /// Their settings start at z = 0.27 and opposite; the turn of 90 brings them onto x, in front
    /// of the chairs, before table and settings turn together by 70.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFE0B0, left: SideWalls, right: SideWalls),
                Props.Tiles(0xFFE9CC, 0xD9684A, Room.Width, Room.Depth),
                Room.OnBack(WindowWall()),
                Room.OnLeft(BarWall()),
                Room.OnRight(OvenWall()),
                Room.OnFront(
                    Door.Shut(Paint.Cherry),
                    Props.Window("city-night", 1.3, 1.4, Paint.Cream).At(1.9, 1.9).Paired(),
                    Props.Bunting(5).At(0, 3.15, 0.1),
                    Props.Sconce().At(0.85, 2).Paired(),
                    Props.WallClock(Paint.Teal).At(y: 2.62)
                ),
                Dining().At(z: TableZ),
                Props.Bouquet(Paint.Sky, Paint.Cherry, 1).Scaled(0.8).At(0.1, Props.TableHeight, TableZ - 0.3),
                Props.WineGlass(Paint.Cherry).Row(2, x: 0.2).At(0.13, Props.TableHeight, TableZ - 0.2),
                (Dining() + Props.PlaceSetting(Paint.Teal).At(0, Props.TableHeight, 0.27).Ring(2).Turned(y: 90))
                    .Turned(y: 70)
                    .At(2.2, 0, 1.2)
                    .Paired()
            )
            .Occluded()
    );

    public Bistro()
        : base("bistro", Scenery, Moods.EveningIndoors)
    {
        // Position and yaw repeat those of the chair in Dining, moved by TableZ; the right chair
        // is its mirror image in x. Change them together, or sitters miss their seats.
        LeftChair = Spot("left chair", 0.54, 0, TableZ - 0.14, yaw: -54);
        RightChair = Spot("right chair", -0.54, 0, TableZ - 0.14, yaw: 54);
        TableTop = Spot("table top", 0, Props.TableHeight, TableZ);
        Waiter = Spot("waiter", 0.3, 0, TableZ - 0.95, yaw: -12);
        // Yaw 90 faces +x, towards the waiter's spot 2.5 m away; z differs by only 0.1 over that
        // walk.
        Kitchen = Spot("kitchen", -2.2, 0, TableZ - 0.85, yaw: 90);
        Entrance = Spot("entrance", 0, 0, 3.2, yaw: 180);
        WideView = View("wide", (0, 1.6, 2.7), (0, 1.15, TableZ));
        // Each chair is seen from across the table: the camera stands at negative x for the chair
        // at positive x.
        LeftChairView = View("the left chair", (-1.1, 1.35, TableZ + 0.75), (0.74, 1.05, TableZ));
        RightChairView = View("the right chair", (1.1, 1.35, TableZ + 0.75), (-0.74, 1.05, TableZ));
        TableView = View("table", (0, 2, TableZ + 1.3), (0, Props.TableHeight, TableZ));
        EntranceView = View("entrance", (0.3, 1.5, -1), (0, 1.3, 4));
        Light(0, 1.3, TableZ, 0.45f, 2.2f);
        // An orange glow for the oven, near the height of its mouth, which starts at 0.98.
        Light(-2.5, 1.2, -3, 0.8f, 2.5f, 0xFF8A3D);
    }

    public SceneObject LeftChair { get; }
    public SceneObject RightChair { get; }

    /// <summary>The middle of the couple's table, which is left clear for what the stage serves.</summary>
    public SceneObject TableTop { get; }

    /// <summary>Behind the table, a straight and free walk from the <see cref="Kitchen"/>.</summary>
    public SceneObject Waiter { get; }
    public SceneObject Kitchen { get; }
    public SceneObject Entrance { get; }
    public SceneObject WideView { get; }
    public SceneObject LeftChairView { get; }
    public SceneObject RightChairView { get; }
    public SceneObject TableView { get; }
    public SceneObject EntranceView { get; }

    /// <summary>
    /// The pendant hangs from the room's full height, so a table must be placed at floor level for
    /// it to meet the ceiling.
    /// </summary>
    private static Shape Dining() =>
        [
            Props.ClothedTable(Paint.Cherry, 0.42),
            Props.Chair(Paint.Walnut, Paint.Teal).Turned(y: -54).At(0.54, 0, -0.14).Paired(),
            Props.Candle().At(-0.08, Props.TableHeight, -0.28),
            Props.Pendant(Paint.Cherry, 1).At(y: Room.Height),
        ];

    /// <summary>
    /// Three strings of lights, 2.3 long and 2.3 apart, join into a line of 6.9 across the 7 m
    /// wall.
    /// </summary>
    private static Shape WindowWall() =>
        [
            Props.Window("city-night", 1.5, 1.6, Paint.Cream).At(y: 1.95),
            Props.Curtains(Paint.Cherry, 1.75, 2.0).At(y: 2.95),
            Props.StringLights(2.3, 0.25, 0.03).Row(3, x: 2.3).At(0, 3.25, 0.32),
            Props.Sconce().At(1.4, 2).Paired(),
            Props.Framed("pizza", 0.6, 0.8, Paint.Walnut).At(2.15, 1.85),
            Props.Framed("menu", 0.7, 0.92, Paint.Walnut).At(-2.15, 1.85),
            Props.Topiary(Paint.Terracotta).At(1.4, 0, 0.4).Paired(),
        ];

    /// <summary>
    /// Stepping by 3 through eight colours gives 0, 3, 6, 1, 4, 7, 2, 5 before the ninth bottle
    /// repeats the first; the upper shelf starts one colour later. Paint.Assorted must hold at
    /// least eight entries.
    /// </summary>
    private static Shape BarWall() =>
        [
            Props.Counter(0xB5603F, 5).At(-2.4),
            Many(
                2,
                shelf =>
                    Group(
                            Props.Shelf(Paint.Walnut, 2.4),
                            Many(
                                9,
                                i =>
                                    Props
                                        .Bottle(Paint.Assorted[(i * 3 + shelf) % 8])
                                        .Scaled(1.15)
                                        .At(i * 0.22 - 1.05, 0, 0.13)
                            ),
                            Props.Ivy(Paint.Terracotta).At(1, 0, 0.14)
                        )
                        .At(-2.6, 1.5 + shelf * 0.58)
            ),
            Group(
                    Props.FruitBowl(Paint.Cream).At(-0.7),
                    Props.Plate(Paint.Teal).Row(4, y: 0.025).At(0, 0.04),
                    Props.TableLamp(Paint.Cherry, Paint.Mustard).At(1.1)
                )
                .At(-2.4, 0.92, 0.33),
            Props.Bunting(3.2).At(-2.3, 3.1, 0.08),
            Props.Framed("sunset", 1.1, 0.8, Paint.Walnut).At(1.2, 1.9),
            Props.Sconce().Row(2, x: 2.2).At(1.2, 2),
        ];

    /// <summary>
    /// The bunting hangs 0.6 out from the wall to clear the oven's chimney, whose front reaches
    /// about 0.36 + 0.15 * 0.7 = 0.465.
    /// </summary>
    private static Shape OvenWall() =>
        [
            Oven().At(3.05),
            Props.Framed("flowers", 0.55, 0.72, Paint.Walnut).At(1.75, 1.8),
            Props.Bunting(3.2).At(2.3, 3.1, 0.6),
            Props.FigTree(Paint.Teal).At(0.9, 0, 0.55),
            Props.Framed("mountains", 0.8, 0.8, Paint.Walnut).At(-1.2, 1.9),
            Props.Sconce().Row(2, x: 2.2).At(-1.2, 2),
        ];

    /// <summary>
    /// The chimney ends at 0.97 + 2.45 = 3.42, just past the 3.4 ceiling, so no gap shows. Flat
    /// layers need their small steps in z, from 0.915 for the glow to 0.92, 0.922 and 0.924 for the
    /// flames, or they would flicker through each other. The seven logs stack as four below, at x
    /// from -0.285 to 0.285, and three above, shifted by half a step of 0.19 and raised 0.165 to
    /// rest in the gaps.
    /// </summary>
    private static Shape Oven() =>
        [
            Box(1.5, 0.92, 0.95, 0.04).At(z: 0.475).Painted(0xE58A5E),
            Box(1.6, 0.08, 1.05, 0.025).At(0, 0.9, 0.5).Painted(Paint.Cream),
            SmoothLathe([(0.7, 0), (0.64, 0.45), (0.3, 0.85), (0.16, 1.1), (0.15, 2.45)], 18, 3)
                .Scaled(1, 1, 0.7)
                .At(0, 0.97, 0.36)
                .Painted(0x4A62B8)
                .Glossy(0.5),
            Extrusion(Outline.Arch(0.8, 0.56), 0.3, 0.03).At(0, 0.97, 0.76).Painted(Paint.Cream),
            Flat(Outline.Arch(0.58, 0.44)).At(0, 0.98, 0.915).Painted(0xFF7A2E, 0x6B2438, 1, 1.35).Glowing(),
            Many(3, i => Flat(Outline.Leaf(0.2 + i % 2 * 0.1, 0.13)).At((i - 1) * 0.12, 0.98, 0.92 + i * 0.002))
                .Painted(0xFFE066)
                .Glowing(),
            Flat(Outline.Arch(0.9, 0.62)).At(0, 0.1, 0.955).Painted(0x6B3038),
            Many(
                    7,
                    i =>
                        Extrusion(Outline.Circle(0.09, 9), 0.1)
                            .At(i % 4 * 0.19 + i / 4 * 0.095 - 0.285, 0.2 + i / 4 * 0.165, 0.96)
                )
                .Painted(Paint.Oak),
        ];
}
