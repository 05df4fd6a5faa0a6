/*
 * Builds a sitting room whose furniture stays the same while its back window, mood and lights
 * follow the time of day. The shared static recipe holds what does not change; the constructor
 * adds the window for the given time, the cat as an object of its own, and then the spots, views
 * and lights. The wall methods work in wall coordinates, along the wall, up it and out from it,
 * and the room turns them into place.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Her bright sitting room, where she takes his calls: lilac, mint, plants and a sleeping cat.</summary>
public sealed class DreamGirlRoom : Set
{
    public static readonly Color Ginger = 0xFF9A45;

    private static readonly Color Mint = 0x5CD0BC;
    private static readonly Room Room = new(5.5, 6.6, 3.3);

    private static readonly Wall Walls = new(0xC7ADF2)
    {
        Panelling = 0xFFE6EA,
        Motif = Flat(Outline.Star(0.05, 4, 0.4)).Painted(0xE9DCFF),
    };

    /// <summary>
    /// Leaves out the back window, because one recipe serves both day and night rooms. The book
    /// pile and its mug are joined before being placed, so the mug's 0.135 is measured from the
    /// foot of the pile and both move together.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFE6EA),
                Props.Planks(0xF0BC8A, Room.Width, Room.Depth),
                Props.RoundRug(1.25, Paint.Rose, Paint.Cream, 0xFFC4D2, Paint.Cream, Mint).At(z: -1.1),
                Room.OnBack(SofaWall()),
                Room.OnLeft(WindowWall()),
                Room.OnRight(DressingWall()),
                Room.OnFront(
                    Door.Shut(Mint),
                    Props.Bunting(3).At(0, 3, 0.05),
                    Props.Framed("sunset", 0.8, 0.6, Paint.Brass).At(1.4, 1.8),
                    Props.Palm(Paint.Rose).At(-1.3, 0, 0.5)
                ),
                Props.Pouffe(Paint.Mustard).At(-1.05, 0, -1.5),
                (Props.BookPile(3, 8) + Props.Mug(Paint.Coral).At(y: 0.135)).At(0.95, 0.01, -1.6),
                Props.Slippers(Paint.Rose).Turned(y: -25).At(0.7, 0.01, -0.3),
                Props.Pendant(Paint.Rose, 0.45).At(0, Room.Height, -0.6)
            )
            .Occluded()
    );

    private static readonly Shape SleepingCat = Props.Cat(Ginger);
    /// <summary>
    /// Both windows are built as the class initialises, and BackWindow reads Room straight away.
    /// Static fields initialise in the order written, so Room must stay above these two, as Ginger
    /// must stay above the cat.
    /// </summary>
    private static readonly Shape DayWindow = BackWindow("park");
    private static readonly Shape NightWindow = BackWindow("city-night");

    public DreamGirlRoom(TimeOfDay time = TimeOfDay.Morning)
        : base("dream girl's room", Scenery, Moods.Indoors(time))
    {
        // Only Night gets the city view; any other time of day shows the park.
        Object.Showing(time == TimeOfDay.Night ? NightWindow : DayWindow, isScenery: true);
        // The cat lies at the seat height of 0.45 that the heart cushion also uses, at the other
        // end of the sofa: x = 0.42 against -0.48. It is a child object and not part of the
        // recipe, so a scene can move it.
        Cat = Object.AddChild(SleepingCat.ToObject("cat").Placed(0.42, 0.45, -2.63, yaw: -45));
        // The rug and the call, full figure and side views all centre on this same z of -1.1; move
        // them together.
        Floor = Spot("floor", 0, 0, -1.1);
        Sofa = Spot("sofa", -0.1, 0, -2.65);
        CallView = View("call", (0, 1.5, 0.6), (0, 1.38, -1.1));
        FullView = View("full figure", (0, 1.3, 2.6), (0, 1, -1.1));
        SofaView = View("sofa", (1.1, 1.3, -0.5), (-0.1, 1.05, -2.65));
        SideView = View("side", (-2.2, 1.4, 1.2), (0, 1.1, -1.1));
        // Sits close to the floor lamp by the sofa and is three times as strong at night, 0.9
        // against 0.3.
        Light(-1.1, 1.55, -2.7, time == TimeOfDay.Night ? 0.9f : 0.3f);
        if (time == TimeOfDay.Night)
            Light(0.3, 1.4, -1.7, 1.1f, 2.6f, 0xFFCF8A);
    }

    /// <summary>Asleep on the sofa, until a scene wants it elsewhere.</summary>
    public SceneObject Cat { get; }

    /// <summary>On the rug, with room to dance.</summary>
    public SceneObject Floor { get; }
    public SceneObject Sofa { get; }
    public SceneObject CallView { get; }
    public SceneObject FullView { get; }
    public SceneObject SofaView { get; }
    public SceneObject SideView { get; }

    /// <summary>
    /// The sill bouquet in SofaWall stands at 1.13, just above this 1.12, so raising the window
    /// means raising the flowers too.
    /// </summary>
    private static Shape BackWindow(string view) =>
        Room.OnBack(Props.ArchedWindow(view, 1.05, 1.55, Paint.Cream).At(y: 1.12));

    /// <summary>
    /// Keeps the middle of the wall clear for the window, which is 1.05 wide and added separately:
    /// the pictures, heart and shelf hang beyond 0.525 either side. The sofa and its cushion are
    /// grouped so that they come 0.55 out from the wall together. Three strings of 1.6, set 1.6
    /// apart, join into one run of 4.8.
    /// </summary>
    private static Shape SofaWall() =>
        [
            Props.NeonHeart(0xFF4D8D, 0.4).At(-0.88, 2.45),
            Props.Bouquet(Paint.Violet, Paint.Coral).Scaled(0.85).At(-0.45, 1.13, 0.13),
            Props.StringLights(1.6, 0.22, 0.028).Row(3, x: 1.6).At(0, 3.12, 0.15),
            Group(
                    Props.Shelf(Paint.Cream, 0.6),
                    Props.Ivy(Paint.Coral).At(-0.17, 0, 0.14),
                    Props.Books(0.24, 3).At(0.14, 0, 0.12)
                )
                .At(0.98, 2.05),
            Props.Framed("flowers", 0.36, 0.48, Paint.Brass).At(-0.9, 1.75),
            Props.Framed("rocket", 0.6, 0.84, Paint.Cream).At(1.9, 2.05),
            Props.Framed("cat", 0.55, 0.72, Paint.Brass).At(-1.9, 1.9),
            Group(
                    Props.Sofa(Mint, seats: 2),
                    Props.HeartCushion(Paint.Coral).Turned(x: -18, y: 20).At(-0.48, 0.45, 0.02)
                )
                .At(z: 0.55),
            Props.FloorLamp(Paint.Rose).At(-1.35, 0, 0.45),
            Props.Palm(Paint.Coral).At(1.25, 0, 0.6),
            Props.FigTree(Paint.Mustard).At(-2.2, 0, 0.55),
        ];

    private static Shape WindowWall() =>
        [
            Props.Window("park", 1.3, 1.4, Paint.Cream).At(-2.1, 1.9),
            Props.Curtains(Paint.Rose, 1.5, 2.5).At(-2.1, 2.8),
            Props.Bouquet(Paint.Sky, Paint.Coral).At(-2.3, 1.16, 0.12),
            Props.Bookcase(Paint.Cream, 5).At(-0.4),
            Props.Framed("mountains", 0.7, 0.7, Paint.Brass).At(1.2, 1.9),
        ];

    /// <summary>
    /// The sconces are paired before the group is shifted, so they flank the mirror at 1.4 - 0.75 =
    /// 0.65 and 1.4 + 0.75 = 2.15 along the wall.
    /// </summary>
    private static Shape DressingWall() =>
        [
            Group(
                    Props.Sideboard(Paint.Cream, Paint.Rose, Mint, Paint.Rose),
                    Props.Mirror(Paint.Brass, 0.45).At(y: 1.7),
                    Props.Sconce().At(0.75, 1.9).Paired(),
                    Props.Bouquet(Paint.Violet, Paint.Rose).At(0.45, 0.62, 0.22),
                    Props.Candle().At(-0.45, 0.62, 0.22)
                )
                .At(1.4),
            Props.CoatRail(Paint.Coral, Paint.Mustard).At(-0.6, 1.85),
        ];
}
