/*
 * Builds a set from a static scenery recipe and a constructor that adds what a scene plays with: a
 * door, spots to stand or sit on, camera views and lights. The recipe dresses the shell wall by
 * wall, takes the back and left walls from their own methods, and joins the landing on behind the
 * right wall. The constructor works in room coordinates, while things on a wall are placed from
 * that wall's middle, so a prop with a matching spot, view or light has to move in both.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Her brick loft, with the motorbike parked indoors, and the landing outside her front door.</summary>
public sealed class ToughGirlRoom : Set
{
    /// <summary>
    /// Ties the wall's gap, the hung door, the landing, and the door's spots and views together.
    /// The right wall stands at x = -3 and its own x runs against the room's z, hence -DoorZ in the
    /// recipe: z = -1 in the room is x = 1 on the wall.
    /// </summary>
    private const double DoorZ = -1;
    /// <summary>
    /// Shared by the sofa, its two seats and its view; the back wall's x matches the room's.
    /// </summary>
    private const double SofaX = -1.4;

    private static readonly Room Room = new(6, 7, 3.5);
    /// <summary>
    /// Only the right wall gets a copy with an opening, which also keeps bricks and skirting out of
    /// the doorway.
    /// </summary>
    private static readonly Wall Walls = new(0x4FA6B8) { Bricks = 0x3C90A8, Trim = Paint.Navy };

    /// <summary>
    /// The landing is added after Occluded, so that call covers the loft alone. The punch bag and
    /// the pendant hang from their origins, placed at ceiling height.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xF2B88A, right: Walls with { Openings = [Opening.ForDoor(-DoorZ)] }),
                Props.Planks(0xC47E52, Room.Width, Room.Depth),
                Props.Rug(2.6, 2.6, 0x6A4494, Paint.Mustard, Paint.Rose).At(z: -0.7),
                Room.OnBack(SofaWall()),
                Room.OnLeft(HobbyWall()),
                Room.OnRight(
                    Props.CoatRail(Paint.Ink, Paint.Cherry).At(2.2, 1.85),
                    Props.Framed("mountains", 0.7, 0.7, Paint.Ink).At(-0.3, 1.9),
                    Props.Cactus(Paint.Mustard).Scaled(4.5).At(-0.2, 0, 0.45),
                    Props.WallClock(Paint.Mustard).At(1, 2.7)
                ),
                Room.OnFront(
                    Props.Sideboard(Paint.Ink, Paint.Cherry, Paint.Mustard, Paint.Cherry),
                    Props.Television("fish").At(0, 0.62, 0.22),
                    Props.Bookcase(Paint.Walnut, 7).At(1.6),
                    Props.Sconce().At(0.6, 2.2).Paired()
                ),
                Props.PunchBag(Paint.Cherry, 2).At(2.1, Room.Height, -2.2),
                Props.Dumbbell(Paint.Ink).Turned(y: 30).At(-0.7, 0.01, -1.6),
                Props.Bowl(Paint.Cherry, 0.15).At(0.85, 0.01, -1.5),
                Props.Pendant(Paint.Mustard, 0.6).At(0, Room.Height, -0.8)
            )
            .Occluded() + Room.OnRight(Landing.Scenery.Turned(y: 180).At(-DoorZ))
    );

    public ToughGirlRoom()
        : base("tough girl's room", Scenery, Moods.EveningIndoors)
    {
        Door = Hang(Paint.Cherry, -Room.Width / 2, 0, DoorZ, yaw: 90);
        Floor = Spot("floor", 0, 0, -1);
        // Left and right are hers as she sits facing the room, so left has the larger x: -1.06
        // against -1.74.
        SofaLeft = Spot("sofa, left", SofaX + 0.34, 0, -2.85);
        SofaRight = Spot("sofa, right", SofaX - 0.34, 0, -2.85);
        // The yaws of this spot and the next turn both towards the door, so two people on them
        // face each other across the threshold, 1.15 apart.
        InsideDoor = Spot("inside the door", -2.65, 0, DoorZ, yaw: -90);
        OutsideDoor = Spot("outside the door", -3.8, 0, DoorZ, yaw: 90);
        CallView = View("call", (0, 1.5, 0.7), (0, 1.4, -1));
        FullView = View("full figure", (0, 1.35, 2.8), (0, 1.05, -1));
        // Aims just beside the floor spot, so whoever stands there has the motorbike behind them.
        BikeView = View("towards the bike", (-1.8, 1.4, 1.8), (0.2, 1.1, -1.2));
        SofaView = View("sofa", (-0.7, 1.3, 0.3), (SofaX, 1, -2.85));
        DoorView = View("door", (1.2, 1.45, 0.2), (-3, 1.2, DoorZ));
        // The camera stands 3.9 beyond the right wall, looking back at the door from the landing.
        LandingView = View("landing", (-6.9, 1.55, DoorZ + 1.3), (-3.2, 1.2, DoorZ));
        // Sits before the glowing bolt on the back wall, in a like yellow.
        Light(0, 2.3, -3, 0.6f, 2.5f, 0xFFD060);
        Light(-4.4, 2.2, DoorZ, 0.7f, 3.5f);
        // Goes with the neon heart on the left wall.
        Light(2.3, 1.9, -1.6, 0.5f, 3, 0xFF6FB0);
    }

    public Door Door { get; }

    /// <summary>On the rug, with room for two.</summary>
    public SceneObject Floor { get; }
    public SceneObject SofaLeft { get; }
    public SceneObject SofaRight { get; }

    /// <summary>In the doorway's sweep: open the door before she steps here.</summary>
    public SceneObject InsideDoor { get; }
    public SceneObject OutsideDoor { get; }
    public SceneObject CallView { get; }
    public SceneObject FullView { get; }
    public SceneObject BikeView { get; }
    public SceneObject SofaView { get; }
    public SceneObject DoorView { get; }
    public SceneObject LandingView { get; }

    private static Shape SofaWall()
    {
        // The furthest point is 0.37 from the middle, or 0.34 once scaled by 0.9, so the bolt
        // stays inside the ring of radius 0.4.
        var bolt = Outline.Polygon(
            (-0.1, 0.36),
            (0.2, -0.05),
            (0.03, -0.05),
            (0.1, -0.36),
            (-0.2, 0.09),
            (-0.03, 0.09)
        );
        return
        [
            Extrusion(Outline.Circle(0.4), 0.05).At(0, 2.5, 0.03).Painted(Paint.Ink),
            Torus(0.4, 0.016, 32).Turned(x: 90).At(0, 2.5, 0.07).Painted(0xFF8FC4).Glowing(),
            Extrusion(bolt, 0.03, 0.004).Scaled(0.9).At(0, 2.5, 0.07).Painted(0xFFE45C).Glowing(),
            Halo(0.9, ((Color)0xFF6FB0).WithAlpha(0.45f)).At(0, 2.5, 0.1),
            Props.Framed("flaming-wheel", 0.5, 0.7, Paint.Cream).Turned(z: -3).At(0.8, 1.75),
            Props.Framed("bulldog", 0.46, 0.54, Paint.Ink).At(-0.72, 1.65),
            Group(Props.Shelf(Paint.Ink, 0.8), Props.Trophy().Scaled(1.2).Row(2, x: 0.3).At(0, 0, 0.12)).At(0.95, 2.45),
            Props.Window("city-night", 0.9, 1.6, Paint.Navy).At(2.05, 2.05).Paired(),
            Group(
                    Props.Sofa(0xD9683C, seats: 2).Glossy(0.45),
                    Props.Cushion(Paint.Mustard).Turned(x: -20, y: 30).At(-0.5, 0.44, 0.04),
                    Props.Helmet(Paint.Cherry).Turned(y: -25).At(0.76, 0.64, 0.15)
                )
                .At(SofaX, 0, 0.55),
            Props.Motorbike(Paint.Cherry).Turned(y: -72, z: -4).At(0.62, 0, 0.72),
            Props.StringLights(2.6, 0.25, 0.03).Row(2, x: 2.6).At(0, 3.3, 0.12),
            Props.Cactus(Paint.Cream).Scaled(4).At(2.4, 0, 0.45),
        ];
    }

    /// <summary>
    /// This wall's x runs along the room's z. The three tyres are centred on y = 0.29, at 0.1, 0.29
    /// and 0.48; with a tube radius of 0.1 the lowest just rests on the floor.
    /// </summary>
    private static Shape HobbyWall() =>
        [
            Props.Guitar(Paint.Mustard).Turned(x: -12).At(-1.1, 0, 0.32),
            Torus(0.26, 0.1).Row(3, y: 0.19).At(0.3, 0.29, 0.5).Painted(Paint.Ink),
            Props.NeonHeart(0xFF4D8D, 0.7).At(-2.3, 2.2),
            Group(
                    Props.Shelf(Paint.Ink, 1.2),
                    Props.Helmet(Paint.Mustard).At(-0.3, 0, 0.15),
                    Props.Helmet(Paint.Teal).At(0.2, 0, 0.15)
                )
                .At(-1, 1.8),
            Props.StringLights(3.4).At(-1.5, 3.15, 0.12),
            Props.Framed("sunset", 1, 0.75, Paint.Ink).At(1.4, 1.9),
        ];
}
