/*
 * Joins one fixed piece of scenery to the named spots, views and lights by which people, canvases
 * and cameras are placed in it. The shape methods build it around the machine at the origin, with
 * +z towards the customer; the constructor hands it to the base class, then enlarges the whole
 * object by Magnification. Spots, and the places of views and lights, are therefore given in the
 * foyer's own measures, while shadow range, light ranges and the aims of views must be multiplied.
 * Many spots repeat positions found in the shapes, so furniture and its spots have to move
 * together.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A picture palace's foyer, with a waist-high ticket machine at the origin and the snack bar behind it.</summary>
public sealed class CinemaLobby : Set
{
    /// <summary>
    /// The foyer, and whoever is made its child, is this much larger than life: the camera that films it sees nothing
    /// nearer than three units, and still has to come close to the machine.
    /// </summary>
    public const float Magnification = 2.5f;

    /// <summary>
    /// In the foyer's own measures: 0.03 less than the brass plate in Machine, which leaves a rim
    /// of 0.015 either side.
    /// </summary>
    public const float DisplayWidth = 0.78f;
    /// <summary>
    /// The upper box hangs down 0.56 from here, to 0.6, and the lower one ends at 0.64, so raising
    /// this by more than 0.04 opens a gap between them.
    /// </summary>
    public const float MachineHeight = 1.16f;

    /// <summary>
    /// In degrees. Machine leans its panel back by turning it -32 about x; Display uses +32,
    /// because its half turn about y reverses the sense of the tilt. Both must change together or
    /// the canvas leaves the panel.
    /// </summary>
    private const double DisplayTilt = 32;
    private const double DisplayY = 0.87;
    /// <summary>
    /// Pushes the room, 9 deep, towards the customer, so its back wall stands at -3.5 and not -4.5.
    /// Carpet, ropes and machine are outside that group and keep to the origin.
    /// </summary>
    private const double RoomZ = 1;

    private static readonly Room Room = new(7, 9, 5.8);
    private static readonly Wall Walls = new(0x7A3C96)
    {
        Stripe = 0x6E348C,
        Panelling = 0x4A2468,
        Trim = Paint.Brass,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Group(
                        Room.Shell(Walls, 0x4A2468),
                        Props.Tiles(0xFFE2C0, 0x2A9A9A, Room.Width, Room.Depth, 0.6),
                        Room.OnBack(SnackBar()),
                        Room.OnLeft(Props.PosterCase("loaf-actually").At(-3, 1.8)),
                        Room.OnRight(Props.PosterCase("paint-drying").At(3, 1.8))
                    )
                    .At(z: RoomZ),
                Carpet(),
                Props.RopeBarrier(1.2).Turned(y: 80).At(1.05, 0, -0.7).Paired(),
                Machine()
            )
            .Occluded()
    );

    public CinemaLobby()
        : base(
            "lobby",
            Scenery,
            Moods.EveningIndoors with
            {
                ShadowRange = 7 * Magnification,
                HazeRange = (12 * Magnification, 200),
            }
        )
    {
        Object.LocalScale = new Vector3(Magnification);
        Display = Spot("display", 0, DisplayY, 0.002);
        Display.LocalEuler = new Vector3((float)DisplayTilt, 180, 0);
        Slot = Spot("slot", 0, MachineHeight, -0.23, yaw: 180);
        // Left and right are those of someone behind the machine facing +z, so left is positive x.
        // The opposite yaws, -14 and 10, turn the two spots slightly towards each other.
        LeftOfMachine = Spot("left of the machine", 0.24, 0, -0.68, yaw: -14);
        RightOfMachine = Spot("right of the machine", -0.25, 0, -0.64, yaw: 10);
        Queue = Spot("snack bar queue", 1.42, 0, -1.9, yaw: -60);
        Till = Spot("till", -1.5, 0, -3.15, yaw: 10);
        WideView = Framed("wide", (0, 1.6, 3.9), (0, 2.02, -0.4));
        NearerView = Framed("nearer", (0, 1.25, 2.1), (0, 1.5, -0.4));
        MachineView = Framed("machine", (0, 1.6, 1.72), (0, 1.19, 0));
        // The closest view: 1.42 from its aim, which Magnification makes about 3.5 units, still
        // beyond the three the camera needs.
        TicketView = Framed("ticket", (0, 1.58, 1.2), (0, 1.36, -0.2));
        Light(0, 1.5, 0.5, 0.3f, 2 * Magnification, 0xFFE0F0);
        Light(0, 2.2, -2.6, 0.6f, 3 * Magnification);
    }

    /// <summary>The middle of the machine's sloping glass, turned as a canvas on it must be.</summary>
    public SceneObject Display { get; }

    /// <summary>On top of the machine, where tickets pop up like toast. It too is turned for a canvas.</summary>
    public SceneObject Slot { get; }
    public SceneObject LeftOfMachine { get; }
    public SceneObject RightOfMachine { get; }
    public SceneObject Queue { get; }
    public SceneObject Till { get; }
    public SceneObject WideView { get; }
    public SceneObject NearerView { get; }
    public SceneObject MachineView { get; }
    public SceneObject TicketView { get; }

    /// <summary>
    /// Order matters in the fan of seven brass rays: each is raised 0.12, then turned, then moved,
    /// so it swings about the star's centre at 0.19. The angles run from -45 through 0 to 45
    /// degrees. The star lies slightly further forward and covers their feet.
    /// </summary>
    private static Shape Machine() =>
        [
            Group(
                    Box(0.88, 0.66, 0.1, 0.045).At(0, -0.33, -0.054).Painted(Paint.Cherry).Glossy(0.5),
                    Extrusion(Outline.Rectangle(0.81, 0.587, 0.035), 0.02).At(z: -0.011).Painted(Paint.Brass).Glossy()
                )
                .Turned(x: -DisplayTilt)
                .At(y: DisplayY),
            Box(0.86, 0.56, 0.2, 0.05).At(0, MachineHeight - 0.56, -0.28).Painted(Paint.Cherry).Glossy(0.5),
            Box(0.4, 0.014, 0.06, 0.006).At(0, MachineHeight - 0.004, -0.23).Painted(Paint.Brass).Glossy(),
            Box(0.68, 0.6, 0.4, 0.05).At(0, 0.04, -0.11).Painted(Paint.Cherry).Glossy(0.5),
            Box(0.78, 0.08, 0.5, 0.025).At(z: -0.11).Painted(Paint.Brass).Glossy(),
            Extrusion(Outline.Arch(0.5, 0.44), 0.03).At(0, 0.1, 0.09).Painted(Paint.Cream),
            Many(7, i => Box(0.018, 0.2, 0.01, 0).At(y: 0.12).Turned(z: (i - 3) * 15).At(0, 0.19, 0.108))
                .Painted(Paint.Brass),
            Extrusion(Outline.Star(0.09), 0.03).At(0, 0.19, 0.115).Painted(Paint.Teal).Glossy(),
        ];

    /// <summary>
    /// Three flat layers, each 0.006 above the last so that they don't flicker through one another.
    /// The brass one is 0.12 wider, which leaves a border of 0.06 down each side.
    /// </summary>
    private static Shape Carpet() =>
        [
            Props.Carpet(Paint.Brass, 1.72, 7).At(0, 0.006, 1.6),
            Props.Carpet(0xB8234A, 1.6, 7).At(0, 0.012, 1.6),
            Flat(Outline.Star(0.13)).FaceUp().Row(2, x: 0.9).Row(9, z: 0.7).At(0, 0.018, 1.6).Painted(Paint.Mustard),
        ];

    /// <summary>
    /// Measured from the back wall, with z growing into the room. Things rest on sums made by hand:
    /// the counter's top is 0.9 + 0.06 = 0.96, the height given to the popcorn and slushies, and
    /// the marquee's front is at 0.3, just behind its picture at 0.305.
    /// </summary>
    private static Shape SnackBar() =>
        [
            Box(2.9, 0.86, 0.3, 0.04).At(0, 4.02, 0.15).Painted(Paint.Cherry),
            Picture(Art.Picture("cinema/marquee"), 2.56, 0.64).Painted(Color.White).Glowing(0.8).At(0, 4.45, 0.305),
            Props.BulbBorder(2.72, 0.75, 0.19).At(0, 4.45, 0.31),
            Extrusion(Outline.Star(0.2), 0.06).Row(3, x: 0.6).At(0, 5.14, 0.1).Painted(Paint.Mustard).Glowing(0.6),
            Props.PosterCase("loaf-actually").At(0.98, 3.28, 0.04),
            Props.PosterCase("living-bread").At(0, 3.28, 0.04),
            Props.PosterCase("snail-chase").At(-0.98, 3.28, 0.04),
            Sunburst().At(0, 1, 0.06),
            Props.Curtains(Paint.Cherry, 4.4, 5.5).At(y: 5.6),
            Box(3.2, 0.9, 0.5, 0.03).At(z: 0.85).Painted(Paint.Teal),
            Box(0.1, 0.8, 0.03).Row(12, x: 0.26).At(0, 0.05, 1.1).Painted(Paint.Cream),
            Box(3.3, 0.06, 0.6, 0.02).At(0, 0.9, 0.85).Painted(Paint.Brass).Glossy(),
            Props.PopcornMaker().Scaled(0.8).At(1.05, 0.96, 0.85),
            Props.Popcorn().Scaled(1.2).Row(2, x: 0.24).At(0, 0.96, 0.95),
            Props.Slushie(Paint.Sky).Scaled(1.3).Row(2, x: 0.18).At(-1.05, 0.96, 0.95),
            Props.Palm(Paint.Brass).At(2.2, 0, 0.8).Paired(),
        ];

    /// <summary>Quiet enough to stand behind two faces.</summary>
    private static Shape Sunburst() =>
        [
            Flat(Outline.Traced(40, angle => (1.65 * Math.Cos(angle / 1.95), 1.65 * Math.Sin(angle / 1.95))))
                .Painted(Paint.Brass)
                .Glowing(0.3),
            Many(
                13,
                i =>
                    Flat(
                            Outline.Polygon(
                                (0, 0),
                                (1.56, 0),
                                (1.56 * Math.Cos(Math.PI / 13), 1.56 * Math.Sin(Math.PI / 13))
                            )
                        )
                        .Turned(z: i * 180.0 / 13)
                        .At(z: 0.01)
                        .Painted(i % 2 == 0 ? 0x4A2C8C : 0x5C3AA4)
            ),
        ];

    /// <summary>A view whose aim is given, like its place, in the foyer's own measures.</summary>
    private SceneObject Framed(string name, (double, double, double) from, (double X, double Y, double Z) at) =>
        View(name, from, (at.X * Magnification, at.Y * Magnification, at.Z * Magnification));
}
