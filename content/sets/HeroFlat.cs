/*
 * Builds a furnished living room in three states and gives scenes the places, camera views and
 * lights they need in it. Furnished joins the shapes from the wall methods and SofaCorner, and its
 * flags leave out the mess or the front rug. The public constructor and both factory methods end
 * at the private constructor, which passes the shape to Set, adds the window for the time of day,
 * hangs the door, and then sets spots, views and lights. Several of those positions repeat numbers
 * from the furniture methods, so the two have to be changed together.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>His living room: the sofa before a window, a kitchen corner, the television and free floor in the middle.</summary>
public sealed class HeroFlat : Set
{
    private const double SofaZ = -2.2;
    private const double TableZ = -1.05;
    private const double DoorZ = 0.6;

    /// <summary>
    /// Room and Walls must stay above Cleared and Windows: static fields are set in the order
    /// written, and Cleared reads both at once, Windows the room.
    /// </summary>
    private static readonly Room Room = new(6, 7, 3.3);
    private static readonly Wall Walls = new(0xFFE8BC) { Stripe = 0xFFDCA4, Panelling = 0x3F86B5 };

    private static readonly Recipe Scenery = new(() => Furnished(livedIn: true));

    /// <summary>For a scene that strews the mess itself, to be tidied.</summary>
    private static readonly Shape Cleared = Furnished(livedIn: false);

    /// <summary>Cleared, and with bare boards in front of the sofa corner, where he stands to dress.</summary>
    private static readonly Recipe Bare = new(() => Furnished(livedIn: false, frontRug: false));

    /// <summary>
    /// The window is kept apart from the furniture so that the same scenery serves every time of
    /// day. Its name comes from the enum's own, so Evening asks for "city-evening", and a new
    /// member needs a view of that name. Two members with the same value would make ToDictionary
    /// throw on the repeated key.
    /// </summary>
    private static readonly Dictionary<TimeOfDay, Shape> Windows = Enum.GetValues<TimeOfDay>()
        .ToDictionary(
            time => time,
            time => Room.OnBack(Props.Window($"city-{time}".ToLowerInvariant(), 1.2, 1.4, Paint.Cream).At(0.72, 1.95))
        );

    public HeroFlat(TimeOfDay time = TimeOfDay.Evening)
        : this("hero's flat", time, Scenery) { }

    private HeroFlat(string name, TimeOfDay time, Shape scenery)
        : base(name, scenery, Moods.Indoors(time))
    {
        Time = time;
        Object.Showing(Windows[time], isScenery: true);
        // The right-hand wall is the one at x = -3. Furnished cuts the opening at -DoorZ because x
        // along that wall runs against the room's z: the sign differs, the place is the same.
        Door = Hang(Paint.Coral, -Room.Width / 2, 0, DoorZ, yaw: 90);
        Sofa = Spot("sofa", 0, 0, SofaZ + 0.1);
        // Left and right are as seen from the front, looking towards -z, so the left seat has the
        // larger x.
        SofaLeft = Spot("sofa, left", 0.42, 0, SofaZ + 0.1);
        SofaRight = Spot("sofa, right", -0.42, 0, SofaZ + 0.1);
        Floor = Spot("floor", 0, 0, -0.2);
        InsideDoor = Spot("inside the door", -1.8, 0, DoorZ, yaw: -90);
        OutsideDoor = Spot("outside the door", -3.6, 0, DoorZ, yaw: 90);
        TableTop = Spot("table top", 0, 0.38, TableZ);
        // TelevisionWall stands the set 0.22 out from the front wall, at z = 3.28, and this spot
        // lies 0.035 before that, at 3.245. If the set moves, this has to follow.
        TelevisionScreen = Spot("television screen", 0, 1.12, Room.Depth / 2 - 0.255);
        // Each view has the point it is taken from and then the point it looks at. Those that name
        // SofaZ keep aiming at the sofa if it moves, but their viewpoints, and both points of the
        // shoulder and lap views, are plain numbers to be shifted by hand.
        WideView = View("wide", (-0.3, 1.7, 3), (0, 1.1, SofaZ));
        FrontView = View("front", (0, 1.35, 1.1), (0, 0.95, SofaZ));
        CloseView = View("close", (0.15, 1.25, -0.4), (0, 1.08, SofaZ));
        SideView = View("side", (-2.3, 1.35, -0.5), (0, 0.9, SofaZ + 0.2));
        ShoulderView = View("over his shoulder", (-0.62, 1.72, -2.85), (0.02, 0.85, -1.65));
        LapView = View("down at his lap", (-0.12, 1.5, -2.05), (0, 0.5, -1.45));
        FloorView = View("standing", (0, 1.3, 3), (0, 0.95, -0.2));
        TelevisionView = View("television", (0, 1.3, -0.3), (0, 1.2, 3.5));
        DoorView = View("door", (1.2, 1.45, -0.2), (-3, 1.2, DoorZ));
        // Morning leaves here without the lights below, so whatever it needs as well has to be set
        // above this line.
        if (time == TimeOfDay.Morning)
            return;
        // Night gets full strength and the other times left get 0.4; the pendant has 0.7 of that,
        // so 0.28 in the evening. The lights sit beside lamps that are built as shapes elsewhere:
        // the floor lamp in WindowWall, the pendant in Furnished and the table lamp in
        // TelevisionWall. Move a lamp and its light must be moved too.
        var strength = time == TimeOfDay.Night ? 1 : 0.4f;
        Light(-1.2, 1.55, -2.7, strength);
        Light(0, 2.4, TableZ + 0.4, strength * 0.7f, range: 3);
        Light(1.1, 1.1, 3, strength);
    }

    public Door Door { get; }
    public SceneObject Sofa { get; }

    /// <summary>Alone on his sofa with his phone; lit as the flat was made.</summary>
    public PhonePlace OnSofa => new(this, Sofa, Time);

    public TimeOfDay Time { get; }

    /// <summary>With <see cref="SofaRight"/>, seats two side by side, as the front view sees them.</summary>
    public SceneObject SofaLeft { get; }
    public SceneObject SofaRight { get; }

    /// <summary>In front of the coffee table, with 2 m of free floor to each side and 3 m ahead.</summary>
    public SceneObject Floor { get; }
    public SceneObject InsideDoor { get; }
    public SceneObject OutsideDoor { get; }

    /// <summary>The clear middle of the coffee table.</summary>
    public SceneObject TableTop { get; }

    /// <summary>The parent for a canvas of 1.28 by 0.72 m.</summary>
    public SceneObject TelevisionScreen { get; }
    public SceneObject WideView { get; }
    public SceneObject FrontView { get; }
    public SceneObject CloseView { get; }
    public SceneObject SideView { get; }
    public SceneObject ShoulderView { get; }
    public SceneObject LapView { get; }
    public SceneObject FloorView { get; }
    public SceneObject TelevisionView { get; }
    public SceneObject DoorView { get; }

    /// <summary>
    /// The flat without what lies about it: the socks and slippers, the pizza on the floor and the table, and the
    /// rocket poster, which a scene hangs itself when it is to hang crooked.
    /// </summary>
    public static HeroFlat WithoutItsMess(TimeOfDay time = TimeOfDay.Evening) =>
        new("hero's flat, cleared", time, Cleared);

    /// <summary>Cleared, with no rug on the boards in front of the sofa corner: the floor where he stands to dress.</summary>
    public static HeroFlat WithBareBoards(TimeOfDay time = TimeOfDay.Evening) =>
        new("hero's flat, bare boards", time, Bare);

    /// <summary>Where the rocket poster hangs on the window wall, facing into the room.</summary>
    public static Vector3 PosterPlace => new(-1.8f, 2, (float)(-Room.Depth / 2));

    /// <summary>
    /// The opening is cut in a copy of Walls for the right-hand wall, so the others stay whole. The
    /// landing is joined on after Occluded, outside the group, and uses the same -DoorZ so that it
    /// lies behind the opening.
    /// </summary>
    private static Shape Furnished(bool livedIn, bool frontRug = true) =>
        Group(
                Room.Shell(Walls, Paint.Cream, right: Walls with { Openings = [Opening.ForDoor(-DoorZ)] }),
                Props.Planks(0xD9925A, Room.Width, Room.Depth),
                Room.OnBack(WindowWall(livedIn)),
                Room.OnLeft(KitchenWall()),
                Room.OnRight(DoorWall()),
                Room.OnFront(TelevisionWall()),
                SofaCorner(livedIn),
                frontRug
                    ? Props.RoundRug(1, Paint.Navy, Paint.Cream, Paint.Teal, Paint.Mustard, Paint.Coral).At(z: 1.6)
                    : [],
                Props.Pendant(Paint.Coral, 0.55).At(0, Room.Height, TableZ)
            )
            .Occluded() + Room.OnRight(Landing.Scenery.Turned(y: 180).At(-DoorZ));

    /// <summary>
    /// The inner group is measured from the middle of the table top, 0.38 up, so the things in
    /// LivedIn have a y near 0. StrewnAbout stays outside it and is measured from the room's floor.
    /// </summary>
    private static Shape SofaCorner(bool livedIn) =>
        [
            Props.Rug(2.9, 2.5, 0xF2605E, Paint.Navy, Paint.Cream).At(z: -1.25),
            Group(
                    Props.Sofa(0xFFB52E),
                    Props.Cushion(Paint.Teal).Turned(x: -22, y: -30).At(0.76, 0.44, 0.04),
                    Props.HeartCushion(Paint.Cherry).Turned(x: -20, y: 25).At(-0.76, 0.44, 0.03)
                )
                .At(z: SofaZ),
            Props.CoffeeTable(Paint.Walnut, 0xFFE3C0).At(z: TableZ),
            Group(
                    Props.BookPile(2, 4).At(-0.38, 0, 0.08),
                    Props.Cactus(Paint.Coral).Scaled(0.75).At(-0.38, 0.09, 0.08),
                    livedIn ? LivedIn() : []
                )
                .At(0, 0.38, TableZ),
            Props.Pouffe(Paint.Teal).At(1.5, 0, -0.7),
            livedIn ? StrewnAbout() : [],
        ];

    /// <summary>
    /// These keep to the sides and the back edge of the table, since TableTop marks its middle as
    /// free.
    /// </summary>
    private static Shape LivedIn() =>
        [
            Props.Plate(Paint.Teal).At(0.36, 0, 0.04),
            Props.PizzaSlice().Turned(y: 50).At(0.29, 0.015, -0.02),
            Props.Mug(Paint.Coral).At(0.17, 0, -0.15),
            Props.GamePad(Paint.Violet).Turned(y: 200).At(-0.17, 0, -0.15),
        ];

    private static Shape StrewnAbout() =>
        [
            Props.Slippers(Paint.Sky).Turned(y: 30).At(0.82, 0, -1.35),
            Props.Sock(Paint.Teal).Turned(y: 70).At(-0.5, 0, -0.45),
            Props.PizzaBox(3).Turned(y: 60).At(-0.95, 0.01, -1.2),
            Props.Sock(Paint.Cherry).Turned(y: -40).At(1.2, 0, 0.5),
        ];

    /// <summary>
    /// The curtains share the x of 0.72 with the pane in Windows and have to move with it. The two
    /// strings of lights are 2.4 long and 2.4 apart, so they join end to end at x = 0.5 and run
    /// from -1.9 to 2.9.
    /// </summary>
    private static Shape WindowWall(bool livedIn) =>
        [
            Props.Curtains(Paint.Coral, 1.4, 1.85).At(0.72, 2.85),
            Props.Cactus(Paint.Mustard).At(1.02, 1.21, 0.12),
            Group(
                    Props.Shelf(Paint.Walnut, 0.9),
                    Props.Books(0.36, 2).At(0.2, 0, 0.12),
                    Props.Ivy(Paint.Cream).At(-0.28, 0, 0.14)
                )
                .At(-0.72, 2.3),
            Props.Framed("pizza", 0.44, 0.58, Paint.Navy).Turned(z: 3).At(-0.52, 1.68),
            livedIn ? Poster() : [],
            Props.StringLights(2.4, 0.22, 0.03).Row(2, x: 2.4).At(0.5, 3.12, 0.3),
            Props.FloorLamp(Paint.Mustard).At(-1.25, 0, 0.5),
            Props.FigTree(Paint.Terracotta).At(1.75, 0, 0.6),
            Props.Guitar(Paint.Terracotta).Turned(x: -12).At(-2.1, 0, 0.33),
            Props.WallClock(Paint.Teal).At(2.3, 2.35),
        ];

    /// <summary>
    /// This is the same place as PosterPlace, which gives it in the room's coordinates; change both
    /// or neither.
    /// </summary>
    private static Shape Poster() => Props.Framed("rocket", 0.62, 0.86, Paint.Cherry).At(-1.8, 2);

    /// <summary>
    /// What stands on the counter is grouped at the counter's own x, -1.25, and 0.92 up, so the two
    /// have to be moved together. The mugs come out at -0.7, -0.48 and -0.26 along the shelf, short
    /// of the bottles, which begin near 0.08.
    /// </summary>
    private static Shape KitchenWall() =>
        [
            Props.Fridge(0x7FDCC8).At(-2.9),
            Props.Counter(Paint.Cream, 4).At(-1.25),
            Group(
                    Props.Kettle(Paint.Cherry).At(-0.8),
                    Props.FruitBowl(Paint.Sky),
                    Props.Plate(Paint.Coral).Row(4, y: 0.025).At(0.7, 0.04)
                )
                .At(-1.25, 0.92, 0.33),
            Group(
                    Props.Shelf(Paint.Walnut, 1.8),
                    Many(3, i => Props.Mug(Paint.Assorted[i]).Scaled(1.3).At(i * 0.22 - 0.7, 0, 0.13)),
                    Props.Bottle(Paint.Forest).Row(2, x: 0.14).At(0.15, 0, 0.13),
                    Props.Ivy(Paint.Coral).At(0.65, 0, 0.14)
                )
                .At(-1.4, 1.7),
            Props.Bunting(3).At(-1.8, 2.85, 0.05),
            Props.Framed("sunset", 1, 0.75, Paint.Walnut).At(1.4, 1.9),
            Props.Cactus(Paint.Teal).Scaled(4).At(0.5, 0, 0.4),
        ];

    /// <summary>
    /// As x runs against the room's z here, the bookcase at 2.3 stands at z = -2.3, near the back
    /// wall, and the bunting at -DoorZ hangs over the door. The coat rail's two moves add up to x =
    /// 0.45.
    /// </summary>
    private static Shape DoorWall() =>
        [
            Props.Bookcase(Paint.Cream).At(2.3),
            Props.Trophy().Scaled(1.3).At(2.3, 2.1, 0.18),
            Props.Mirror(Paint.Brass, 0.32).At(1.2, 1.8),
            Props.CoatRail(Paint.Cherry, Paint.Teal).At(0.5, 1.85).At(-0.05),
            Props.Dumbbell(Paint.Violet).At(0.6, 0, 0.35),
            Props.Bunting(2.4).At(-DoorZ, 3, 0.05),
            Props.Palm(Paint.Mustard).At(-1.75, 0, 0.5),
            Props.Framed("mountains", 0.6, 0.6, Paint.Navy).At(-1.8, 2),
        ];

    /// <summary>
    /// This wall faces back towards the sofa, so its x runs against the room's: the lamp at -1.02
    /// stands at x = 1.02 in the room, by the last light in the constructor. The television, lamp
    /// and fern share the height 0.62, at which they rest on the sideboard.
    /// </summary>
    private static Shape TelevisionWall() =>
        [
            Props.Sideboard(Paint.Walnut, Paint.Mustard, Paint.Cream, Paint.Coral, Paint.Cream, Paint.Teal),
            Props.Television("fish").At(0, 0.62, 0.22),
            Props.TableLamp(Paint.Teal, Paint.Mustard).At(-1.02, 0.62, 0.22),
            Props.Fern(Paint.Cream).At(0.98, 0.62, 0.22),
            Group(
                    Props.Shelf(Paint.Walnut, 1.7),
                    Props.Books(0.7, 9).At(-0.4, 0, 0.12),
                    Props.Vase(Paint.Coral).At(0.2, 0, 0.12),
                    Props.Ivy(Paint.Sky).At(0.65, 0, 0.14)
                )
                .At(y: 2),
            Props.Bunting(3, 0.35).At(0, 3.05, 0.08),
            Props.Framed("cat", 0.6, 0.8, Paint.Brass).At(1.7, 1.9),
            Props.Framed("flowers", 0.6, 0.8, Paint.Navy).At(-1.7, 1.9),
        ];
}
