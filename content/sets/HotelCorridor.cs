using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The top floor of a ski hotel in the evening: a long corridor of numbered doors down a red runner, lamps between
/// them, and the couple's room at the middle of the right-hand wall, with its warm lit room behind a working door. The
/// corridor runs along z; the room's door is at the origin's height on x = <see cref="RightWall"/>.
/// </summary>
public sealed class HotelCorridor : Set
{
    public const float RightWall = (float)(-Width / 2);

    private const double Width = 2.4;
    private const double Length = 9;
    private const double Height = 2.7;
    private const double RoomDepth = 3.4;
    private const double RoomWidth = 3.2;

    private static readonly Room Hall = new(Width, Length, Height);
    private static readonly Room Guestroom = new(RoomWidth, RoomDepth, Height);
    private static readonly Color DoorPaint = 0x6E3A2E;

    private static readonly Wall Walls = new(0xF3D9B0)
    {
        Panelling = 0x7A4A36,
        Stripe = 0xE8C898,
        Trim = 0xFFF0D8,
    };

    /// <summary>Where the other rooms' doors and the lamps between them are along the corridor, on either wall.</summary>
    private static readonly double[] LeftDoors = [2.1, -1.5];
    private static readonly double[] RightDoors = [3, -3];
    private static readonly double[] LeftLamps = [3.6, -3.2];
    private static readonly double[] RightLamps = [1.5, -1.5];

    private static readonly Recipe Scenery = new(() =>
        Group(
                Hall.Shell(Walls, Paint.Cream, right: Walls with { Openings = [Opening.ForDoor(0)] }),
                Props.Carpet(0x5A2A3A, Width, Length),
                Props.Rug(1.3, Length - 0.6, 0xB23A48, Paint.Brass, 0xE8B060).At(y: 0.004),
                Hall.OnBack(
                    Props.Window("mountains", 1.1, 1.3, Paint.Cream).At(y: 1.2),
                    Console().At(z: 0.25),
                    Props.Sconce().At(0.85, 1.85).Paired()
                ),
                Hall.OnFront(Props.Framed("mountains", 0.9, 0.6, Paint.Brass).At(y: 1.55)),
                Hall.OnLeft([
                    .. LeftDoors.Select(z => OtherDoor().At(z)),
                    .. LeftLamps.Select(z => Props.Sconce().At(z, 1.85)),
                    Props.Framed("sunset", 0.7, 0.5, Paint.Brass).At(0.3, 1.55),
                ]),
                Hall.OnRight([
                    .. RightDoors.Select(z => OtherDoor().At(-z)),
                    .. RightLamps.Select(z => Props.Sconce().At(-z, 1.85)),
                    Number().At(-0.78, 1.6, 0.02),
                ]),
                TheirRoom(),
                Props.Pendant(Paint.Brass, 0.3).At(0, Height, -2).Row(3, z: 2.6).WithoutShadow()
            )
            .Occluded()
    );

    public HotelCorridor()
        : base("hotel corridor", Scenery, Moods.EveningIndoors with { KeyStrength = 0.55f })
    {
        RoomDoor = Hang(DoorPaint, RightWall, 0, 0, yaw: 90);
        Light(-0.3, 2.3, 2.4, 0.7f, 4);
        Light(-0.3, 2.3, -1.6, 0.7f, 4);
        Light(RightWall - RoomDepth / 2, 2.2, 0, 1.1f, 3.6f, 0xFFB060);
    }

    /// <summary>The couple's room; its door opens inwards, away from the corridor.</summary>
    public Door RoomDoor { get; }

    /// <summary>A spot in the corridor, at so many metres from the door along its length and from the right wall.</summary>
    public static Vector3 InCorridor(float alongFromDoor, float fromRightWall) =>
        new(RightWall + fromRightWall, 0, alongFromDoor);

    /// <summary>A spot in the room, so far beyond the door and so far along from it.</summary>
    public static Vector3 InRoom(float beyondDoor, float along) => new(RightWall - beyondDoor, 0, along);

    private static Shape OtherDoor() =>
        Door.Shut(DoorPaint) + Number().At(0, 1.72, 0.07) + CardReader().At(-0.4, 1.2, 0.07);

    /// <summary>A brass plate whose figures are too small to read from the corridor.</summary>
    private static Shape Number() =>
        Box(0.22, 0.1, 0.012, 0.02).Painted(Paint.Brass).Glossy()
        + Box(0.03, 0.055, 0.004).Row(3, x: 0.05).At(-0.05, 0, 0.007).Painted(Paint.Ink);

    /// <summary>A lock's reader with its lights dark, for the doors that are only scenery.</summary>
    public static Shape CardReader() =>
        Box(0.09, 0.17, 0.03, 0.012).Painted(0x2E2A36).Glossy(0.6)
        + Box(0.06, 0.05, 0.005).At(0, 0.02, 0.016).Painted(0x181622).Glossy(1);

    private static Shape Console() =>
        Box(0.9, 0.05, 0.36, 0.01).At(y: 0.8).Painted(Paint.Walnut).Glossy(0.4)
        + Box(0.04, 0.8, 0.04).At(0.4, 0, 0.14).Paired().Painted(Paint.Walnut)
        + Box(0.04, 0.8, 0.04).At(0.4, 0, -0.14).Paired().Painted(Paint.Walnut)
        + Props.Bouquet(Paint.Cream, Paint.Rose, stems: 5).At(y: 0.82);

    /// <summary>The couple's room, seen through its door: lamplit, with the bed's foot and snow at the window.</summary>
    private static Shape TheirRoom() =>
        Group(
                Guestroom.Shell(
                    new Wall(0xF6E6CC) { Panelling = 0xB07A58 },
                    Paint.Cream,
                    front: new Wall(0xF6E6CC) { Panelling = 0xB07A58, Openings = [Opening.ForDoor(0)] }
                ),
                Props.Planks(Paint.Oak, RoomWidth, RoomDepth),
                Props.Rug(1.8, 1.3, 0x3F6FA8, Paint.Cream, Paint.Sky).At(y: 0.004, z: 0.2),
                Guestroom.OnBack(Props.Window("mountains", 1.2, 1.2, Paint.Cream).At(y: 1.2)),
                Guestroom.OnLeft(
                    Props.Bed(Paint.Walnut, 0xE8F0FA, Paint.Cream).At(x: 0.3),
                    Props.Nightstand(Paint.Walnut, Paint.Mustard).At(1.45, 0, 0.25)
                )
            )
            .Turned(y: 90)
            .At(x: -Width / 2 - RoomDepth / 2);
}
