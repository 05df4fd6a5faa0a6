/*
 * Builds the hotel room as a set. Static helpers each shape one piece of furniture about its own
 * origin, the Scenery recipe places them, and the constructor passes that recipe to Set before
 * adding a door, four named spots and three lights. The back wall is at z = -3.2, and the right
 * wall, with the door, at x = -2.7. The bed and what belongs to it are measured from BedX and the
 * back wall, while DoorZ ties the door to its opening and the corridor. Scenery and the
 * constructor work out the same places separately, so moving furniture means checking both.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A room at the ski resort: a big bed against the window wall with the peaks outside, a nightstand with the room's
/// telephone, an armchair by the wardrobe, and the door on the right onto a carpeted corridor.
/// </summary>
public sealed class HotelRoom : Set
{
    /// <summary>
    /// Height above the floor for whatever rests on the covers. Bed() stacks its layers at literal
    /// heights and does not read this, so a thicker mattress or cover needs a matching change here,
    /// or OnBed will sit at the wrong height.
    /// </summary>
    public const double BedTop = 0.6;

    /// <summary>
    /// Middle of the bed in x. The nightstands stand 1.2 to either side, which is half the bed's
    /// 1.9 plus half a stand's 0.5, so they just touch the frame.
    /// </summary>
    private const double BedX = 0.45;
    private const double BedLength = 2.1;
    /// <summary>
    /// The door's z in the room. Along the right wall local x runs towards -z, so the opening and
    /// the corridor take -DoorZ, while Hang and InCorridor take DoorZ. All of them must name the
    /// same place.
    /// </summary>
    private const double DoorZ = 1.0;

    private static readonly Room Room = new(5.4, 6.4, 3.1);
    private static readonly Wall Walls = new(0xF6E3CF)
    {
        Stripe = 0xF0D8C0,
        Panelling = 0x8A4E3A,
        Trim = 0xFFF4E6,
    };

    private static readonly Color Pine = 0xC98A56;
    private static readonly Color Cranberry = 0xB8283C;

    /// <summary>A telephone's handset lying along x, 0.24 long, in navy.</summary>
    public static Shape Handset { get; } =
        Group(
                Box(0.16, 0.032, 0.042, 0.012),
                Ellipsoid(0.036, 0.022, 0.032).At(-0.09, 0.012, 0),
                Ellipsoid(0.036, 0.022, 0.032).At(0.09, 0.012, 0)
            )
            .Painted(0x2B3A6E)
            .Glossy();

    /// <summary>
    /// The corridor is added outside the room's Occluded call, since Corridor() makes that call on
    /// its own group. It is turned before it is moved: the wall's local +z points into the room, so
    /// the half turn sends the corridor outwards, and turning last would also swing its offset from
    /// -1 to +1, away from the door. The 0.06 in the bed's z is the headboard's front face, 0.02
    /// off the wall plus half its 0.08 thickness.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFF4E6, right: Walls with { Openings = [Opening.ForDoor(-DoorZ)] }),
                Props.Planks(Pine, Room.Width, Room.Depth),
                Props.Rug(2.6, 1.8, Cranberry, 0xF4EEE2, 0x2E6A5A).At(BedX, 0.005, -0.6),
                Room.OnBack(
                    Props.Window("snowy-peaks", 1.1, 1.4, 0xFFF4E6).At(-1.55, 1.9),
                    Props.Curtains(Cranberry, 1.6, 2.3).At(-1.55, 2.75, 0.12),
                    Headboard().At(BedX, 0, 0.02),
                    Props.Framed("mountains", 0.55, 0.55, Pine).At(BedX, 1.95, 0.03),
                    Props.Sconce().At(BedX - 1.25, 1.55),
                    Props.Sconce().At(BedX + 1.25, 1.55)
                ),
                Bed().At(BedX, 0, -Room.Depth / 2 + BedLength / 2 + 0.06),
                Nightstand().At(BedX - 1.2, 0, -Room.Depth / 2 + 0.3),
                Props.TableLamp(Pine, 0xFFF4E6).At(BedX - 1.2, 0.56, -Room.Depth / 2 + 0.22),
                Telephone().Turned(y: 20).At(BedX - 1.12, 0.56, -Room.Depth / 2 + 0.45),
                Nightstand().At(BedX + 1.2, 0, -Room.Depth / 2 + 0.3),
                Props.Vase(0x2E6A5A).At(BedX + 1.2, 0.56, -Room.Depth / 2 + 0.3),
                Room.OnLeft(Wardrobe().At(-0.6, 0, 0.32), Props.Framed("flowers", 0.5, 0.66, Pine).At(1.6, 1.7)),
                Props.Armchair(0x2E6A5A).Turned(y: -120).At(1.9, 0, 1.3),
                Suitcase().Turned(y: 25).At(-1.6, 0, 0.1),
                Props.FloorLamp(0xFFF4E6).At(2.2, 0, -2.6),
                Props.Pendant(0xFFF4E6, 0.5).At(BedX, Room.Height, 0.6)
            )
            .Occluded() + Room.OnRight(Corridor().Turned(y: 180).At(-DoorZ))
    );

    public HotelRoom()
        : base("hotel room", Scenery, Moods.Indoors(TimeOfDay.Evening))
    {
        // The quarter turn lays the door along z, in the plane of the right wall, where Scenery
        // leaves the opening.
        Door = Hang(0xFFF4E6, -Room.Width / 2, 0, DoorZ, yaw: 90);
        // z comes to -3.2 + 1.3 = -1.9, which is 0.19 nearer the foot than the bed's middle at
        // -2.09.
        OnBed = Spot("on the bed", BedX, BedTop + 0.07, -Room.Depth / 2 + 1.3);
        // The frame's edge is 0.95 from BedX, so 0.78 lies 0.17 in from it, on the telephone's
        // side. The height is the floor's, not the mattress's.
        BedSide = Spot("on the side of the bed", BedX - 0.78, 0, -Room.Depth / 2 + 1.3, yaw: -45);
        // The frame ends at z = -1.04, so this spot stands 0.59 clear of it.
        FootOfBed = Spot("at the foot of the bed", BedX - 1.05, 0, -0.45, yaw: 25);
        InCorridor = Spot("in the corridor", -Room.Width / 2 - 1.2, 0, DoorZ, yaw: 90);
        Light(BedX, 2.2, -1.2, 0.7f, 3.5f);
        Light(-1.4, 1.8, DoorZ, 0.4f, 3);
        Light(BedX - 1.2, 1.0, -Room.Depth / 2 + 0.5, 0.5f, 1.6f);
    }

    public Door Door { get; }

    /// <summary>On the covers, a little below the middle of the bed, facing the foot of it.</summary>
    public SceneObject OnBed { get; }

    /// <summary>Under the hips of whoever sits on the bed's edge by the phone, turned half to the room.</summary>
    public SceneObject BedSide { get; }

    /// <summary>Between the bed and the door, facing the room.</summary>
    public SceneObject FootOfBed { get; }

    /// <summary>Outside the door, facing into the room, 1.2 m from its threshold.</summary>
    public SceneObject InCorridor { get; }

    /// <summary>
    /// The origin is on the floor under the bed's middle, with the head towards -z. The feet are
    /// 0.16 high and the frame starts at 0.06, so they run up into it and leave no gap.
    /// </summary>
    private static Shape Bed() =>
        Group(
            Box(1.9, 0.3, BedLength, 0.03).At(y: 0.06).Painted(Pine),
            Pillow(1.8, 0.26, BedLength - 0.06, 0.3).At(y: 0.44).Painted(0xFFFBF4),
            Pillow(1.86, 0.1, 1.3, 0.5).At(0, 0.56, 0.36).Painted(0xF4EEE2, 0xE8DCCB, 0, 0.1),
            Pillow(1.9, 0.06, 0.46, 0.5).At(0, 0.61, 0.76).Painted(Cranberry),
            Pillow(0.7, 0.16, 0.36, 0.6).Turned(x: -16).At(-0.45, 0.66, -0.82).Painted(0xFFFFFF),
            Pillow(0.7, 0.16, 0.36, 0.6).Turned(x: -16).At(0.45, 0.66, -0.82).Painted(0xFFFFFF),
            Box(0.08, 0.16, 0.08).At(0.9, 0, 1.0).Paired().Painted(0x6B4130),
            Box(0.08, 0.16, 0.08).At(0.9, 0, -1.0).Paired().Painted(0x6B4130)
        );

    /// <summary>
    /// Three cushions 0.62 wide at x = -0.66, 0 and 0.66 leave 0.04 between them and stay within
    /// the 2.1 board.
    /// </summary>
    private static Shape Headboard() =>
        Group(
            Box(2.1, 1.25, 0.08, 0.03).Painted(Pine),
            Many(3, i => Pillow(0.62, 0.5, 0.06, 0.5).At(-0.66 + i * 0.66, 0.7, 0.06)).Painted(Cranberry)
        );

    /// <summary>
    /// The top is at 0.56, the height Scenery repeats for the lamps, telephone and vase standing on
    /// it, so the two must change together.
    /// </summary>
    private static Shape Nightstand() =>
        Group(
            Box(0.5, 0.56, 0.42, 0.02).Painted(Pine),
            Box(0.42, 0.2, 0.01, 0.005).At(0, 0.26, 0.21).Painted(0xE0A870),
            Ball(0.02, 8).At(0, 0.36, 0.22).Painted(Paint.Brass)
        );

    /// <summary>The room's telephone, its handset on the cradle.</summary>
    private static Shape Telephone() =>
        Group(
            Box(0.2, 0.06, 0.16, 0.02).Painted(Cranberry).Glossy(),
            Handset.At(0, 0.07, -0.02),
            Box(0.1, 0.005, 0.06, 0.002).Turned(x: -20).At(0, 0.06, 0.05).Painted(0xFFF4E6)
        );

    /// <summary>
    /// One door covers x = -0.63 to -0.01, so its mirrored twin leaves a slit of 0.02 down the
    /// middle.
    /// </summary>
    private static Shape Wardrobe() =>
        Group(
            Box(1.3, 2.2, 0.6, 0.02).At(z: 0.3).Painted(Pine),
            Box(0.62, 2.0, 0.02, 0.01).At(-0.32, 0.1, 0.6).Paired().Painted(0xE0A870),
            Box(0.02, 0.3, 0.03, 0.005).At(0.05, 1.0, 0.62).Paired().Painted(Paint.Brass)
        );

    private static Shape Suitcase() =>
        Group(
            Box(0.46, 0.68, 0.26, 0.05).Painted(0x2B3A6E).Glossy(0.4),
            Box(0.48, 0.05, 0.27, 0.01).At(y: 0.42).Painted(Cranberry),
            Tube(0.012, [(-0.1, 0.68, 0), (-0.1, 0.78, 0), (0.1, 0.78, 0), (0.1, 0.68, 0)]).Painted(0x1A1822)
        );

    /// <summary>The corridor outside, on the +z side of a door at the origin.</summary>
    private static Shape Corridor()
    {
        var hall = new Room(5, 2.6, 3.1);
        var walls = new Wall(0xE8D4E8) { Panelling = 0x5A3A6E, Trim = 0xFFF4E6 };
        // The hall is laid out about its own middle, then moved by 1.3 + 0.075, which leaves its
        // back wall and the opening at x = 0 just beyond the door's plane.
        return Group(
                hall.Shell(walls, 0xFFF4E6, back: walls with { Openings = [Opening.ForDoor(0)] }),
                Props.Carpet(0x7A2A48, hall.Width, hall.Depth),
                Box(4.6, 0.01, 0.9, 0).At(0, 0.006, 0).Painted(0xC9A040),
                hall.OnBack(Props.Sconce().At(1.2, 1.7), Props.Sconce().At(-1.2, 1.7)),
                hall.OnFront(Props.Framed("sunset", 0.9, 0.6, Paint.Brass).At(y: 1.7))
            )
            .At(z: hall.Depth / 2 + 0.075)
            .Occluded();
    }
}
