using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// His bedroom, the morning of the ski trip: the bed under the window, a clear rug in the middle for a suitcase, his
/// skis against the wall and the door to the landing in the right-hand wall. It is composed to be seen from above.
/// </summary>
public sealed class HeroBedroom : Set
{
    public const double DoorZ = 1.3;

    private static readonly Room Room = new(4.4, 5.4, 3.4);
    private static readonly Wall Walls = new(0xCFE6F2) { Stripe = 0xBBDAEC, Panelling = 0x35478C };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, Paint.Cream, right: Walls with { Openings = [Opening.ForDoor(-DoorZ)] }),
                Props.Planks(0xD9925A, Room.Width, Room.Depth),
                Props.Rug(2.3, 2.1, 0x35478C, Paint.Mustard, Paint.Cream).At(0, 0, 0.75),
                Room.OnBack(WindowWall()),
                Room.OnLeft(SkiWall()),
                Room.OnRight(DoorWall()),
                Room.OnFront(DeskWall()),
                StrewnAbout(),
                Props.Pendant(Paint.Mustard, 0.45).At(0, Room.Height, 0.4)
            )
            .Occluded() + Room.OnRight(Landing.Scenery.Turned(y: 180).At(-DoorZ))
    );

    public HeroBedroom()
        : base("his bedroom", Scenery, Moods.Indoors(TimeOfDay.Morning))
    {
        Object.Showing(
            Room.OnBack(Props.Window("city-morning", 1.3, 1.3, Paint.Cream).At(-0.2, 1.95)),
            isScenery: true
        );
        Door = Hang(Paint.Coral, -Room.Width / 2, 0, DoorZ, yaw: 90);
        Suitcase = Spot("suitcase", 0, 0, 0.35);
        ByTheBed = Spot("by the bed", -1.8, 0, -0.95);
        InsideDoor = Spot("inside the door", -1.55, 0, DoorZ, yaw: -90);
    }

    public Door Door { get; }

    /// <summary>The middle of the rug, where the suitcase lies open with its lid towards the bed.</summary>
    public SceneObject Suitcase { get; }

    /// <summary>Beside the foot of the bed, out of the shots above the suitcase.</summary>
    public SceneObject ByTheBed { get; }
    public SceneObject InsideDoor { get; }

    private static Shape WindowWall() =>
        [
            Props.Curtains(0x35478C, 1.5, 1.9).At(-0.2, 2.9),
            Props.Bed(Paint.Oak, 0x72C4F2, Paint.Cream).At(x: 0.35),
            Props.Nightstand(Paint.Walnut, Paint.Mustard).At(1.45, 0, 0.25),
            Props.Nightstand(Paint.Walnut, Paint.Coral).At(-0.75, 0, 0.25),
            Props.Mug(Paint.Teal).At(-0.85, 0.55, 0.3),
            Props.BookPile(2, 3).At(1.4, 0.55, 0.3),
            Props.Framed("mountains", 0.62, 0.62, Paint.Navy).At(1.5, 1.75),
            Props.Framed("sunset", 0.4, 0.5, Paint.Walnut).Turned(z: -3).At(-1.55, 1.7),
        ];

    private static Shape SkiWall() =>
        [
            Skis(Paint.Cherry).Turned(z: 8).At(-1.2, 0, 0.12),
            Skis(Paint.Sky).Turned(z: -6).At(-0.8, 0, 0.12),
            Props.Bookcase(Paint.Cream).At(0.9),
            Props.Trophy().Scaled(1.2).At(0.9, 2.1, 0.18),
            Props.FigTree(Paint.Terracotta).At(2.1, 0, 0.5),
            Props.Guitar(Paint.Terracotta).Turned(x: -12).At(-2.1, 0, 0.33),
        ];

    private static Shape DoorWall() =>
        [
            Props.CoatRail(Paint.Cherry, Paint.Teal).At(-0.1, 1.85),
            Props.Mirror(Paint.Brass, 0.32).At(1.3, 1.7),
            Props.Framed("rocket", 0.5, 0.7, Paint.Cherry).At(-2.1, 1.9),
        ];

    private static Shape DeskWall() =>
        [
            Props.Table(Paint.Oak, 1.3, 0.6).At(0.9, 0, 0.35),
            Props.Chair(Paint.Walnut, Paint.Mustard).Turned(y: 170).At(0.9, 0, 0.85),
            Props.TableLamp(Paint.Brass, Paint.Teal).At(1.35, Props.TableHeight, 0.25),
            Props.Framed("snowy-peaks", 0.8, 0.55, Paint.Walnut).At(0.9, 1.75),
            Props.Pouffe(Paint.Teal).At(-1.3, 0, 0.6),
            Props.Ivy(Paint.Coral).At(-1.4, 2.2, 0.14),
        ];

    /// <summary>What he has not packed and will not: socks, slippers, a dumbbell.</summary>
    private static Shape StrewnAbout() =>
        [
            Props.Slippers(Paint.Sky).Turned(y: 30).At(1.55, 0, 2.0),
            Props.Sock(Paint.Teal).Turned(y: 70).At(1.45, 0, 1.3),
            Props.Sock(Paint.Cherry).Turned(y: -40).At(-1.5, 0, 2.1),
            Props.Dumbbell(Paint.Violet).Turned(y: 20).At(1.45, 0, 0.9),
            Props.Pouffe(Paint.Mustard).At(1.6, 0, -0.35),
            Props.FloorLamp(Paint.Teal).At(1.85, 0, -1.95),
            Props.BookPile(3, 5).Turned(y: 15).At(1.7, 0, 0.35),
            Props.FigTree(Paint.Cream).At(-1.85, 0, -2.3),
        ];

    /// <summary>A pair of skis standing on their tails against a wall, 1.7 tall.</summary>
    private static Shape Skis(Color paint) =>
        Group(
                Box(0.09, 1.6, 0.02).At(y: 0.8).Painted(paint),
                Box(0.09, 0.14, 0.02).Turned(x: -25).At(0, 1.65, 0.03).Painted(paint),
                Box(0.095, 0.06, 0.05).At(0, 0.75, 0.02).Painted(Paint.Ink),
                Box(0.092, 0.3, 0.021).At(0, 1.2).Painted(Paint.Cream)
            )
            .Row(2, x: 0.11)
            .At(x: -0.055);
}
