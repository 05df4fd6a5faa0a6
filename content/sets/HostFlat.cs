/*
 * Assembles a dining room from shape expressions and hands them to the base set as a deferred
 * recipe, with evening indoor mood. The recipe places the shell and wall furnishings around the
 * table, which stays at the origin. The constructor then adds what the recipe leaves out: two
 * lights and a floor collider. Seat is called afterwards, once per stool, because stools are
 * separate objects that carry their own collider.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Vivian's dining room after pudding: a round table at the origin, under a window full of city.</summary>
public sealed class HostFlat : Set
{
    /// <summary>
    /// The glasses in Table stand at fixed spots about 0.45 from the centre, so a noticeably
    /// smaller radius would leave them hanging past the edge.
    /// </summary>
    public const float TableRadius = 0.5f;

    /// <summary>
    /// Width along x, depth along z, then height. Shifted by RoomZ, the depth runs from z = -2.6 at
    /// the window wall to z = 4.4.
    /// </summary>
    private static readonly Room Room = new(5.6, 7, 3.4);

    /// <summary>The table stands towards the back, which leaves the cameras room.</summary>
    private const double RoomZ = 0.9;

    private static readonly Wall Walls = new(0xF58FA0)
    {
        Panelling = 0x7A4AB0,
        Motif = Flat(Outline.Star(0.055, 4, 0.35)).Painted(0xFFD9A8),
    };

    /// <summary>
    /// Only the inner group moves with RoomZ. The rug, table and pendant stay in the set's own
    /// coordinates, as Seat and the lights do.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Group(
                        Room.Shell(Walls, 0xFFE0DC),
                        Props.Planks(0xC07E54, Room.Width, Room.Depth),
                        Room.OnBack(WindowWall()),
                        Room.OnRight(SideboardWall()),
                        Room.OnLeft(
                            Props.Bookcase(Paint.Walnut, 3).At(-1.9),
                            Props.Framed("sunset", 0.8, 0.6, Paint.Brass).At(0.6, 1.8)
                        )
                    )
                    .At(z: RoomZ),
                Props
                    .RoundRug(1.55, Paint.Navy, Paint.Mustard, Paint.Teal, 0x5CD0BC, Paint.Cream, Paint.Navy)
                    .At(z: -0.2),
                Table(),
                Props.Pendant(Paint.Mustard, 0.75).At(0, Room.Height, -0.1)
            )
            .Occluded()
    );

    private static readonly Shape Stool =
    [
        Cylinder(0.19, 0.11, 0.04, 16).At(y: Props.SeatHeight - 0.11).Painted(Paint.Cherry),
        Tube(0.016, [(0.12, 0.37, 0), (0.17, 0, 0)], sides: 6).Ring(3).Painted(Paint.Brass).Glossy(),
    ];

    public HostFlat()
        : base("host's flat", Scenery, Moods.EveningIndoors)
    {
        Light(0, 1.3, 0.35, 0.35f, 2.2f);
        // Sits at the floor lamp of WindowWall, whose z of 0.45 from the back wall comes to -2.15
        // here; it must be moved by hand if the lamp or RoomZ changes.
        Light(-1.5, 1.55, -2.1, 0.4f);
        // The box is 1 thick and centred half a unit down, so its top lies at y = 0.
        Object.AddChild("floor").Add(Collider.Box(new Vector3(12, 1, 12), -0.5f * Vectors.Up));
    }

    /// <summary>Puts a stool there, and gives its spot, which faces the middle of the table.</summary>
    public SceneObject Seat(double x, double z)
    {
        // The yaw turns +z towards the origin: a stool at (1, 0) gets -90 degrees and faces -x.
        var stool = Spot("stool", x, 0, z, double.RadiansToDegrees(Math.Atan2(-x, -z))).Showing(Stool);
        return stool.Add(Collider.Box(new Vector3(0.3f, 0.44f, 0.3f), 0.22f * Vectors.Up)).Object;
    }

    /// <summary>
    /// The group is lifted to the table top, so heights inside it count from there. The purple disc
    /// is 0.003 taller than the mustard one, which keeps their tops from coinciding and leaves a
    /// 0.02 rim.
    /// </summary>
    private static Shape Table() =>
        Props.RoundTable(Paint.Cream, Paint.Brass, TableRadius)
        + Group(
                Cylinder(0.25, 0.008, 0.003, 28).Painted(Paint.Mustard).WithoutShadow(),
                Cylinder(0.23, 0.011, 0.003, 28).Painted(0x5A2F9A).WithoutShadow(),
                Props.WineGlass(Paint.Cherry).At(-0.42, 0, 0.14),
                Props.WineGlass(Paint.Lamplight).At(0.38, 0, 0.24),
                (Props.Plate(Paint.Teal, 0.1) + CakeSlice().Turned(y: 60)).At(0.17, 0, 0.35),
                Props.Candle(0.06).At(-0.13, 0, 0.41),
                Props.Candle(0.09).At(-0.24, 0, 0.34)
            )
            .At(y: Props.TableHeight);

    private static Shape CakeSlice()
    {
        var layer = Extrusion(Outline.Polygon((0, 0.06), (0.04, -0.05), (-0.04, -0.05)), 0.018, 0.003).FaceUp();
        // The pairs are offset by 0.017, half their 0.034 step, so brown and rose layers
        // alternate.
        return
        [
            layer.At(y: 0.038).Row(2, y: 0.034).Painted(0x7A4030),
            layer.At(y: 0.055).Row(2, y: 0.034).Painted(Paint.Rose),
            Ball(0.013, 8).At(0, 0.092, 0.02).Painted(Paint.Cherry).Glossy(),
        ];
    }

    private static Shape WindowWall() =>
        [
            Props.Window("city-night", 1.4, 1.4, Paint.Cream).At(y: 1.8),
            Props.Curtains(0xB5307A, 1.7, 2.6).At(y: 2.7),
            Props.StringLights(1.7, 0.24, 0.03).Row(3, x: 1.7).At(0, 2.95, 0.3),
            Props.Bunting(4.4, 0.3).At(0, 3.25, 0.2),
            Props.FloorLamp(Paint.Lamplight).At(-1.45, 0, 0.45),
            Props.Framed("flowers", 0.5, 0.66, Paint.Brass).At(-2.15, 1.75),
            Props.Framed("mountains", 0.6, 0.6, Paint.Brass).At(1.6, 1.85),
            Props.Palm(Paint.Brass).At(1.3, 0, 0.5),
            Props.Pouffe(Paint.Mustard).At(-2.25, 0, 0.45),
        ];

    /// <summary>
    /// Positive x on the right wall runs towards the back, so 2.2 puts the sideboard near z = -1.3.
    /// </summary>
    private static Shape SideboardWall() =>
        Group(
                Props.Sideboard(Paint.Walnut, Paint.Teal, Paint.Mustard, Paint.Teal),
                Props.NeonHeart(0xFFC83D, 0.42).At(0.55, 1.5),
                Props.Framed("cat", 0.5, 0.66, Paint.Brass).At(-0.45, 1.6),
                Props.Bouquet(Paint.Cream, Paint.Coral).At(-0.45, 0.62, 0.22),
                Props.Bottle(Paint.Cherry).At(0.45, 0.62, 0.2).Row(2, x: 0.14),
                Props.StringLights(1.6, 0.2, 0.03).Row(2, x: 1.6).At(0, 2.4, 0.1)
            )
            .At(2.2);
}
