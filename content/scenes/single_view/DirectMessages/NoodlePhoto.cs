/*
 * Composes the picture that DirectMessagesScene shows in the chat as her rewarded photo. Kitchen
 * is the set behind her, while Bowl and Chopsticks are props turned into objects and put in her
 * hands when the figure is built. Snapshot.Post receives the set, the mood, the framing and a
 * function that makes the posed figure. Static fields are filled from top to bottom, so the
 * colours have to stay above the shapes that use them, and Kitchen above Picture.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What the autocorrect made of her dinner: her, at her kitchen counter, with a steaming bowl of noodles.</summary>
internal static class NoodlePhoto
{
    private static readonly Color Broth = 0xE8B86A;
    private static readonly Color Noodle = 0xFFE49A;

    private static readonly Shape Kitchen =
    [
        Props.Tiles(0xFFE0EE, 0xFFB6D8, 5, 4, 0.2).Turned(x: 90).At(0, 0.85, -0.5),
        Props.Counter(0xFF6FB8, 4).At(0, 0, -0.5),
        Props.Kettle(0xC8CCE0).At(0.55, 0.9, -0.55),
    ];

    /// <summary>A deep bowl of noodles, an egg and spring onion on top, with its origin at its foot.</summary>
    private static readonly Shape Bowl =
    [
        Props.Bowl(0xFF3FA4, 0.1),
        Cylinder(0.078, 0.01, 0, 20).At(y: 0.058).Painted(Broth),
        Many(
            9,
            i =>
                Torus(0.03, 0.006, 10)
                    .Turned(x: 80 + 9 * i, y: 40 * i)
                    .At(0.012 * Math.Sin(i * 2.1), 0.068, 0.012 * Math.Cos(i * 1.7))
                    .Painted(Noodle)
        ),
        Ellipsoid(0.022, 0.012, 0.018).At(0.03, 0.07, 0.02).Painted(0xFFF6E8),
        Ellipsoid(0.011, 0.006, 0.01).At(0.03, 0.077, 0.022).Painted(0xFFB224),
        Many(5, i => Cylinder(0.004, 0.006, 0, 8).At(-0.03 + 0.01 * i, 0.07, -0.02 + 0.004 * i).Painted(0x5CC25E)),
    ];

    /// <summary>
    /// The second stick leans 6 degrees from the first, so the pair spreads apart. Both are shifted
    /// 0.04 down, which puts the origin, where the hand takes them, within their length.
    /// </summary>
    private static readonly Shape Chopsticks = Group(
            Cylinder(0.004, 0.24, 0.001, 8).At(-0.006, -0.04, 0),
            Cylinder(0.004, 0.24, 0.001, 8).Turned(z: 6).At(0.008, -0.04, 0)
        )
        .Painted(0x3A2418);

    /// <summary>
    /// Made once, when the class is initialised, and the same texture is handed out afterwards. The
    /// bowl goes in the left hand, whose pose turns the palm up to carry it, so the side given to
    /// HoldingFlat and the side of that pose have to change together.
    /// </summary>
    public static Texture Picture { get; } =
        Snapshot.Post(
            Kitchen,
            Moods.NightIndoors,
            new(0, 1.25f, 0),
            1.1f,
            () =>
                Cast.Celebrity()
                    .Wear("star")
                    .Holding(Chopsticks.ToObject("chopsticks"))
                    .HoldingFlat(Bowl.Turned(x: -90).ToObject("noodles"), Side.Left)
                    .Striking(
                        Poses
                            .Standing.Hand(
                                Side.Left,
                                At.Chest,
                                0.06,
                                -0.1,
                                0.3,
                                palm: Way.Up,
                                fingers: Way.Forward + Way.In
                            )
                            .Hand(
                                Side.Right,
                                At.Shoulder,
                                0.02,
                                -0.05,
                                0.3,
                                palm: Way.In,
                                fingers: Way.Forward + Way.Up
                            )
                            .Head(tilt: -8, nod: 4)
                            .Face(Expression.Grin)
                    )
                    .Object
        );
}
