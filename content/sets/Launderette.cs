/*
 * Builds a launderette with eight machines in two rows of four. Scenery holds the still parts, and
 * the constructor then adds a load of washing for each machine as a child object with its own
 * Spinning, so that it can turn by itself. Both take a machine's position from Place() and its
 * porthole's height from DrumHeight, which keeps the washing inside the rings.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A wall of tumbling machines, in the colours of sweets.</summary>
public sealed class Launderette : Set
{
    private const int Columns = 4;
    /// <summary>
    /// Distance between columns, which Place() centres on x = 0: four of them stand at -1.08,
    /// -0.36, 0.36 and 1.08.
    /// </summary>
    private const double Pitch = 0.72;
    private const double DrumHeight = 0.4;
    private const double Tier = 0.93;
    /// <summary>
    /// Plane of the machines' fronts. Their bodies are 0.66 deep, so the backs reach z = -1.96,
    /// just clear of the wall at -2.
    /// </summary>
    private const double FrontZ = -1.3;

    private static readonly Room Room = new(5, 4, 3.6);
    private static readonly Color[] Enamels = [0xFFD66B, 0xFFF3DF, 0xFF9DB5];

    /// <summary>
    /// The colour index steps once more on the upper row: machines 0 to 3 take enamels 0, 1, 2, 0
    /// and machines 4 to 7 take 2, 0, 1, 2, so none matches the one beside or below it.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.OnBack(
                    new Wall(0x7FDCD0) { Bricks = 0x9DE9DE }.Build(Room.Width, Room.Height),
                    Props.Shelf(Paint.Coral, 2.9).At(y: 2.2),
                    Many(9, i => Detergent(i).At(i * 0.3 - 1.2, 2.2, 0.13))
                ),
                Props.Tiles(Paint.Cream, 0x8F7BE0, Room.Width, 6, 0.4).At(z: 1),
                Many(Columns * 2, i => Machine(Enamels[(i + i / Columns) % Enamels.Length]).At(Place(i))),
                Basket().At(0.72, 0, -0.6),
                Props.Sock(Paint.Cherry).Turned(y: 40).At(-0.5, 0, -0.3)
            )
            .Occluded()
    );

    /// <summary>
    /// Modelled about the drum's centre, which is the point it has to turn on. The second turn
    /// follows the lift, so it carries the pieces round that centre, to 0, 62, 124, 186 and 248
    /// degrees, where the first only tilts them in place.
    /// </summary>
    private static readonly Shape Load = Many(
        5,
        i =>
            Ellipsoid(0.085, 0.055, 0.02, 10)
                .Turned(z: i * 25)
                .At(y: 0.06 + i % 2 * 0.05)
                .Turned(z: i * 62)
                .Painted(Paint.Assorted[i])
    );

    public Launderette()
        : base("launderette", Scenery, Moods.MorningIndoors with { ToKeyLight = new(0.25f, 0.5f, 0.83f) })
    {
        Middle = Spot("middle", 0, 0, 0);
        for (var i = 0; i < Columns * 2; i++)
        {
            var drum = Object.AddChild(Load.ToObject("load"));
            // The 0.02 brings the washing in front of the blue disc at 0.005 and level with the
            // chrome ring.
            drum.LocalPosition = Place(i) + new Vector3(0, (float)DrumHeight, 0.02f);
            // Neighbours turn opposite ways at different rates: machine 0 gets 90, machine 1 gets
            // -(90 + 53) = -143, and machine 3 gets -(90 + 159 % 120) = -129.
            drum.Add(new Spinning((i % 2 == 0 ? 1 : -1) * (90 + i * 53 % 120)));
        }
    }

    /// <summary>Before the machines, with his back to them.</summary>
    public SceneObject Middle { get; }

    /// <summary>The middle of a machine's lower front edge.</summary>
    private static Vector3 Place(int machine) =>
        new(
            (float)((machine % Columns - (Columns - 1) / 2.0) * Pitch),
            (float)(machine / Columns * Tier + 0.1),
            (float)FrontZ
        );

    /// <summary>
    /// The origin is on the front face, so the body reaches back from z = 0. The navy plinth starts
    /// 0.1 below it, and Place() raises the lower row by that much to stand it on the floor.
    /// </summary>
    private static Shape Machine(Color enamel) =>
        [
            Box(Pitch - 0.03, Tier - 0.02, 0.66, 0.04).At(z: -0.33).Painted(enamel).Glossy(0.4),
            Box(Pitch, 0.12, 0.6, 0).At(0, -0.1, -0.35).Painted(Paint.Navy),
            Torus(0.235, 0.035, 28).Turned(x: 90).At(0, DrumHeight, 0.02).Painted(Paint.Chrome).Glossy(1),
            Flat(Outline.Circle(0.23)).At(0, DrumHeight, 0.005).Painted(0x3F78C8),
            Box(0.58, 0.12, 0.02).At(y: 0.73).Painted(enamel.Darker(0.15f)),
            Cylinder(0.04, 0.04, sides: 12).Turned(x: 90).At(0.2, 0.79).Painted(Paint.Coral),
            Panel(0.16, 0.06).At(-0.15, 0.79, 0.012).Painted(Paint.Navy),
            Flat(Outline.Circle(0.014, 8)).Row(3, x: 0.045).At(0.04, 0.79, 0.012).Painted(Paint.Teal),
        ];

    /// <summary>
    /// Kinds 1, 4 and 7 are boxes and the rest bottles. Colours wrap at 8, so kind 8 repeats the
    /// colour of kind 0.
    /// </summary>
    private static Shape Detergent(int kind) =>
        kind % 3 == 1
            ? Box(0.2, 0.26, 0.1).Painted(Paint.Assorted[kind % 8])
                + Flat(Outline.Star(0.07, 8, 0.65)).At(0, 0.13, 0.052).Painted(Paint.Cream)
            : Props.Bottle(Paint.Assorted[kind % 8]).Scaled(1.7, 0.9, 1.4);

    private static Shape Basket() =>
        Cone(0.22, 0.28, 0.42, 0.02).Painted(Paint.Oak)
        + Torus(0.28, 0.025).At(y: 0.42).Painted(Paint.Walnut)
        + Many(
            4,
            i =>
                Pillow(0.26, 0.14, 0.2, 0.7).At(0.1, 0.38 + i * 0.025).Turned(y: i * 100).Painted(Paint.Assorted[i + 2])
        );
}
