/*
 * Builds the palace in three parts, the great hall, the stone front and the courtyard, and hangs a
 * working double door between the first two. The public constants are in the set's own
 * coordinates, but the hall is laid out about its middle and then moved by FrontZ - Hall.Depth / 2
 * = -7. Anything in the hall placed from a public position therefore has 7 added to its z first,
 * as the dais and the hatch do. The front and courtyard are placed straight from FrontZ. The
 * constructor passes the scenery to Set, then adds the door leaves and lights.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The princess's palace on a bright morning: a courtyard of pale paving before a cream stone front with slate-blue
/// roofs and teal-and-gold banners, and behind its double doors the great hall, with the thrones on a dais at the far
/// end and a round hatch in the floor to its left. The front faces +z from <see cref="FrontZ"/>; the hall runs back
/// to -z from there, centred on x = 0.
/// </summary>
public sealed class Palace : Set
{
    /// <summary>
    /// The hall's front wall, the door hinges, the stone front and the paving are all placed from
    /// this plane, so changing it moves the building as a whole; the trees and clouds stay where
    /// they are.
    /// </summary>
    public const double FrontZ = -1;
    /// <summary>
    /// Both the opening in the hall's wall and the gap in the stone front are cut to this width and
    /// to DoorHeight, and each leaf takes half the width, so the three stay in step.
    /// </summary>
    public const double DoorWidth = 2.4;
    public const double DoorHeight = 3.4;
    public const double DaisHeight = 0.3;
    /// <summary>
    /// In the set's coordinates. Dais() turns it into the hall's own: -11.3 + 6 + 1 = -4.3.
    /// </summary>
    public const double ThroneZ = -11.3;
    /// <summary>
    /// Distance of each throne from the centre line. Thrones are 0.82 wide, so 0.68 is left between
    /// them.
    /// </summary>
    public const double ThroneX = 0.75;

    /// <summary>Where the maypole comes up through the floor.</summary>
    public static readonly Vector3 Hatch = new(-3.2f, 0, -8.6f);

    public static readonly Color Stone = 0xF6E8CC;
    public static readonly Color Slate = 0x5C7CB4;
    public static readonly Color Banner = 0x168A7A;
    public static readonly Color Gold = 0xFFC94A;

    private static readonly Room Hall = new(11, 12, 6.5);
    private static readonly Color Shade = 0xE4CFA6;

    /// <summary>
    /// Reads Stone, Shade and Gold as it is initialised, so those colours must stay declared above
    /// it.
    /// </summary>
    private static readonly Wall HallWall = new(Stone) { Panelling = Shade, Trim = Gold };

    /// <summary>
    /// The inner group is the hall, and only it is moved back and given Occluded. The front is set
    /// 0.11 forward: its walls are 0.2 deep, so their backs lie 0.01 in front of the hall's plane
    /// and the two do not share a surface. The hatch undoes the hall's shift, -8.6 + 7 = -1.6, so
    /// that it lands on Hatch. The columns form two rows of three, at x = 4.3 and its mirror.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
            Group(
                    Hall.Shell(
                        HallWall,
                        0xFFF4E0,
                        front: HallWall with
                        {
                            Openings = [new Opening(0, 0, DoorWidth, DoorHeight)],
                        }
                    ),
                    Props.Tiles(0xFFF3DF, 0xC8D6EE, Hall.Width, Hall.Depth, 1),
                    Runner(2.2, 9.4).At(0, 0.005, 0.9),
                    Dais(),
                    Hall.OnBack(
                        Banners(1.3, 4.2).At(0, 1.6, 0.05),
                        // Views of the kingdom either side of the thrones, in gold frames.
                        Props.Framed("palace-roofs", 1.5, 1.1, Gold).At(-3.6, 2.7, 0.05),
                        Props.Framed("mountains", 1.5, 1.1, Gold).At(3.6, 2.7, 0.05)
                    ),
                    Hall.OnLeft(Banners(1, 3.4).At(-3, 1.9, 0.05), Banners(1, 3.4).At(3, 1.9, 0.05)),
                    Hall.OnRight(Banners(1, 3.4).At(-3, 1.9, 0.05), Banners(1, 3.4).At(3, 1.9, 0.05)),
                    Column().Row(3, z: 3.4).At(4.3, 0, -0.4).Paired(),
                    Chandelier().At(0, 6.5, 0.5),
                    Hatchway().At(Hatch.X, 0, Hatch.Z + Hall.Depth / 2 - FrontZ)
                )
                .At(z: FrontZ - Hall.Depth / 2)
                .Occluded(),
            Front().At(z: FrontZ + 0.11),
            Courtyard()
        )
    );

    public Palace()
        : base("palace", Scenery, Moods.SunnyMorning)
    {
        Door1 = Leaf("left door", -1);
        Door2 = Leaf("right door", 1);
        // Two lights hang over the hall's length, one to each side, and the third, weaker and
        // shorter in range, stands just inside the doors.
        Light(-2.5, 4.5, -5, 0.8f, 7, 0xFFE0A8);
        Light(2.5, 4.5, -9, 0.8f, 7, 0xFFE0A8);
        Light(0, 3, FrontZ - 1.5, 0.5f, 4, 0xFFE0A8);
    }

    /// <summary>The leaves of the double door, on their hinges; each opens into the hall by its hinge's yaw.</summary>
    public SceneObject Door1 { get; }
    /// <summary>
    /// Its slab reaches towards -x from the hinge, where that of Door1 reaches towards +x, so a
    /// negative yaw is what swings this one back into the hall.
    /// </summary>
    public SceneObject Door2 { get; }

    /// <summary>The yaw of <see cref="Door1"/> wide open; <see cref="Door2"/> opens by its opposite.</summary>
    public const float OpenYaw = 95;

    /// <summary>
    /// Makes one leaf and returns its hinge, the object to turn. The side is -1 for the left and 1
    /// for the right; it sets both the hinge's x and the direction in which the slab extends, so
    /// other values would misplace the leaf.
    /// </summary>
    private SceneObject Leaf(string name, int side)
    {
        var width = DoorWidth / 2;
        var hinge = Spot($"{name} hinge", side * width, 0, FrontZ);
        // Modelled once, about its own middle, for the right side. It is 0.02 narrower than half
        // the doorway and 0.02 lower than its height, which leaves a gap of 0.01 at each edge once
        // it is hung.
        var slab = Group(
            Box(width - 0.02, DoorHeight - 0.02, 0.09).Painted(0x2E6E8C).Glossy(0.3),
            Box(width - 0.3, 1.2, 0.12, 0.02).Painted(0x3A86A6).Row(2, y: 1.45).At(y: 1.075),
            Ball(0.06, 10).Row(2, z: 0.16).At(-(width - 0.15), 1.15).Painted(Gold).Glossy(),
            Flat(Outline.Star(0.14, 5, 0.5)).At(-(width - 0.35), 2.9, 0.065).Painted(Gold).Glowing(0.2)
        );
        // The hinge is the pivot, so the slab moves half a leaf towards the middle of the doorway:
        // +0.6 on the left, -0.6 on the right. Mirroring has to come before this shift, since
        // scaling afterwards would flip the offset as well and put the slab on the wrong side of
        // its hinge.
        hinge.Showing((side < 0 ? slab.Scaled(-1, 1, 1) : slab).At(x: -side * width / 2, y: 0.01));
        return hinge;
    }

    /// <summary>
    /// The origin is on the floor at the middle of the platform, where the thrones also stand. The
    /// step is half as high, 0.15, and reaches 0.45 beyond the platform's front edge at 1.3.
    /// </summary>
    private static Shape Dais() =>
        Group(
                Box(5.6, DaisHeight, 2.6, 0.02).Painted(Stone),
                Box(5.64, 0.06, 0.06, 0.01).At(y: DaisHeight - 0.05, z: 1.3).Painted(Gold).Glossy(),
                Box(3, DaisHeight / 2, 0.5, 0.02).At(z: 1.5).Painted(Stone),
                Throne().At(-ThroneX, DaisHeight, 0),
                Throne().At(ThroneX, DaisHeight, 0)
            )
            .At(z: ThroneZ + Hall.Depth / 2 - FrontZ);

    /// <summary>
    /// The origin is at the foot, so Dais() raises it by DaisHeight. The cushion's top is at 0.53,
    /// or 0.83 above the hall's floor.
    /// </summary>
    private static Shape Throne() =>
        Group(
            Box(0.82, 0.45, 0.7, 0.03).Painted(Gold).Glossy(0.5),
            Box(0.72, 0.1, 0.62, 0.04).At(y: 0.43, z: 0.02).Painted(Banner),
            Box(0.84, 1.7, 0.14, 0.04).At(y: 0.35, z: -0.36).Painted(Gold).Glossy(0.5),
            Box(0.62, 1.3, 0.04, 0.03).At(y: 0.55, z: -0.28).Painted(Banner),
            Box(0.08, 0.28, 0.6, 0.03).At(0.43, 0.48).Paired().Painted(Gold).Glossy(0.5),
            Ball(0.07, 10).At(0.42, 2.08, -0.36).Paired().Painted(Gold).Glossy()
        );

    private static Shape Banners(double width, double drop) =>
        [
            Box(width, drop, 0.03, 0.01).At(y: -drop).Painted(Banner),
            Box(width + 0.06, 0.12, 0.05, 0.01).At(y: -0.04).Painted(Gold).Glossy(),
            Box(0.08, drop, 0.04, 0.005).At(width / 2 - 0.08, -drop).Paired().Painted(Gold),
            Flat(Outline.Polygon((-width / 2, 0), (width / 2, 0), (0, -0.45))).At(0, -drop, 0.016).Painted(Banner),
            Crest(width * 0.6).At(0, -drop * 0.42, 0.02),
        ];

    /// <summary>A gold crown on a teal field: the kingdom's arms.</summary>
    private static Shape Crest(double size) =>
        Group(
                Flat(
                    Outline.Polygon(
                        (-0.5, 0),
                        (0.5, 0),
                        (0.5, 0.5),
                        (0.25, 0.28),
                        (0, 0.62),
                        (-0.25, 0.28),
                        (-0.5, 0.5)
                    )
                ),
                Ball(0.07, 8).At(0, 0.66) + Ball(0.06, 8).At(0.5, 0.54).Paired()
            )
            .Scaled(size)
            .Painted(Gold)
            .Glowing(0.2);

    /// <summary>The red carpet, edged in gold.</summary>
    private static Shape Runner(double width, double length) =>
        [
            Props.Carpet(0xB8324E, width, length),
            Box(0.08, 0.006, length, 0).At(width / 2 - 0.12, 0.001).Paired().Painted(Gold).WithoutShadow(),
        ];

    /// <summary>
    /// Base, shaft and capital add up to the hall's height: 0.3 + 5.9 + 0.3 = 6.5. A change to one
    /// of the end blocks needs the same change in the shaft.
    /// </summary>
    private static Shape Column() =>
        [
            Box(0.8, 0.3, 0.8, 0.03).Painted(Shade),
            Cylinder(0.3, Hall.Height - 0.6, 0.02, 12).At(y: 0.3).Painted(Stone),
            Cylinder(0.32, 0.1, 0.02, 12).At(y: 1.6).Painted(Gold).Glossy(),
            Box(0.8, 0.3, 0.8, 0.03).At(y: Hall.Height - 0.3).Painted(Gold).Glossy(0.4),
        ];

    /// <summary>
    /// The origin is the point on the ceiling, and the parts hang down from it. A candle is moved
    /// out by 0.7, the radius of the hoop, before Ring repeats it round the axis, so the six stand
    /// on the hoop.
    /// </summary>
    private static Shape Chandelier() =>
        Group(
                Tube(0.015, [(0, 0, 0), (0, -1.6, 0)], sides: 5).Painted(Gold),
                Torus(0.7, 0.035, 32).At(y: -1.6).Painted(Gold).Glossy(),
                Props.Candle(0.16).At(0, -1.6, 0.7).Ring(6),
                Halo(1.1, ((Color)0xFFE0A0).WithAlpha(0.22f)).At(y: -1.45)
            )
            .WithoutShadow();

    /// <summary>
    /// The ring is flattened to 0.4 of its height so that it lies low on the floor. Its inner edge
    /// is at 0.37, inside the disc's 0.4, so no gap shows between them.
    /// </summary>
    private static Shape Hatchway() =>
        [
            Torus(0.42, 0.05, 28).Scaled(1, 0.4, 1).At(y: 0.01).Painted(Gold).Glossy(),
            Cylinder(0.4, 0.01, 0, 28).Painted(0x6A5A48),
        ];

    /// <summary>The stone front, which faces +z: a door arch under banners and a crest, and a round tower behind.</summary>
    private static Shape Front()
    {
        var (width, height) = (20.0, 8.5);
        // Width of the wall on either side of the doorway: (20 - 2.4) / 2 = 8.8. Its middle is
        // then at 1.2 + 4.4 = 5.6, so it runs from the doorway's edge at 1.2 to the end at 10.
        var side = (width - DoorWidth) / 2;
        // Built from two sides and a piece over the door, which leaves the doorway open with no
        // need to cut it. Row centres its copies, so the 19 battlements span the front evenly
        // about x = 0.
        var wall = Group(
                Box(side, height, 0.2, 0.02).At(-(DoorWidth / 2 + side / 2)).Paired(),
                Box(DoorWidth, height - DoorHeight, 0.2, 0.02).At(0, DoorHeight),
                Box(0.5, 0.5, 0.3, 0.02).Row(19, x: 1.04).At(0, height)
            )
            .Painted(Stone);
        // The joints of the stone run round the doorway, not across it.
        var courses = Group(
                Box(side, 0.035, 0.22, 0).At(-(DoorWidth / 2 + side / 2)).Paired().Row(4, y: 0.7).At(y: 1.75),
                Box(width, 0.035, 0.22, 0).Row(7, y: 0.7).At(y: 5.6)
            )
            .Painted(Shade);
        // The posts start 0.005 inside the doorway's edge and cover the joint between the wall and
        // the opening.
        var arch = Group(
                Box(0.35, DoorHeight + 0.2, 0.3, 0.03).At(DoorWidth / 2 + 0.17).Paired(),
                Box(DoorWidth + 0.7, 0.4, 0.3, 0.03).At(0, DoorHeight)
            )
            .Painted(Shade);
        // The pair is spread about its own middle, then moved to -4.4, giving x = -5.7 and -3.1,
        // and mirrored to 3.1 and 5.7. The glass sits at 0.105, just in front of the wall's face
        // at 0.1, so the two surfaces do not coincide.
        var windows = Group(
                Flat(Outline.Arch(0.9, 1.7)).Painted(0x3E5A8A).Glossy(0.8).At(z: 0.105),
                Box(1.1, 0.12, 0.2, 0.02).At(z: 0.1).Painted(Shade)
            )
            .At(0, 4.7)
            .Row(2, x: 2.6)
            .At(-4.4)
            .Paired();
        return Group(
                wall,
                courses,
                arch,
                windows,
                Banners(1.1, 3.6).At(2.3, 8, 0.12).Paired(),
                Crest(1.4).At(0, DoorHeight + 1.3, 0.12),
                // Above the hall's ceiling, so that it rises behind the front without standing in the hall.
                Tower().Scaled(0.8, 0.45, 0.8).At(0, 6.4, -3.2),
                Gable().At(0, height, 0),
                Props.Topiary(Paint.Terracotta).At(DoorWidth / 2 + 0.9, 0, 0.7).Paired(),
                Props.FlowerBox(Paint.Teal, Paint.Rose, 2.6).At(5.4, 0, 0.4).Paired()
            )
            .WithoutShadow();
    }

    /// <summary>
    /// Modelled at full size from the ground; Front() squashes it to 0.45 of its height and raises
    /// it by 6.4, so the flagpole's top comes to 17.6 * 0.45 + 6.4 = 14.32.
    /// </summary>
    private static Shape Tower() =>
        [
            Cylinder(2.1, 11, 0.02, 28).Painted(Stone),
            Cylinder(2.3, 0.5, 0.03, 28).At(y: 11).Painted(Shade),
            Cone(2.5, 0, 5, sides: 28).At(y: 11.5).Painted(Slate),
            Tube(0.04, [(0, 16.4, 0), (0, 17.6, 0)], sides: 5).Painted(Gold),
            Flat(Outline.Polygon((0, 0), (1, -0.25), (0, -0.5))).At(0.02, 17.6, 0).Painted(Banner),
            Flat(Outline.Arch(0.6, 1.2)).At(0, 6.5, 2.11).Painted(0x3E5A8A).Glossy(0.8),
        ];

    /// <summary>
    /// Stands on top of the front wall. The disc is halfway up and 0.01 in front of the stone,
    /// whose face is at -0.1 + 0.15 = 0.05.
    /// </summary>
    private static Shape Gable() =>
        [
            Box(7, 2.2, 0.3, 0.03).At(z: -0.1).Painted(Stone),
            Flat(Outline.Circle(0.5, 24)).At(0, 1.1, 0.06).Painted(Gold).Glowing(0.3),
        ];

    /// <summary>
    /// The ground layers are kept apart in height, grass at -0.01, paving at 0 and carpet at 0.005,
    /// so they do not flicker through one another. Trees and clouds are moved back first and then
    /// turned, which sets them on arcs about the origin: the trees at yaws from -40 to 40, 22 to 28
    /// away, and the clouds 95 away, beyond the edge of the grass at 90. Cloud heights follow i * 7
    /// % 5 * 4, giving 20, 28, 36 and 24.
    /// </summary>
    private static Shape Courtyard() =>
        [
            Lathe([(90, 0), (30, 0), (10, 0), (0, 0)], sides: 28).At(y: -0.01).Painted(0x8FCF6A).WithoutShadow(),
            Props.Tiles(0xF3E8D4, 0xE4D4B8, 14, 12, 2).At(0, 0, FrontZ + 6),
            Runner(2, 9).At(0, 0.005, FrontZ + 4.6),
            Props.StreetLamp().At(3.4, 0, FrontZ + 3.5).Paired(),
            Many(6, i => Props.Tree(Paint.Leaf, i).Scaled(1.4).At(z: -22 - i % 3 * 3).Turned(y: -40 + i * 16))
                .WithoutShadow(),
            Many(
                4,
                i =>
                    Props
                        .Cloud(0xD4EAFF, Color.White)
                        .Scaled(6 + i % 3 * 1.5, 6, 5)
                        .At(0, 20 + i * 7 % 5 * 4, -95)
                        .Turned(y: -36 + i * 24)
            ),
        ];
}
