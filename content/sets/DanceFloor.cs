using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Inside the club: a floor of lit squares in the middle of a dark room, the bar along the right, the way in at the
/// front left and the back door in the back wall at x = -2.6.
/// </summary>
public sealed class DanceFloor : Set
{
    public const double BackDoorX = -2.6;
    public const float Width = 10;
    public const float Depth = 12;

    private static readonly Room Room = new(Width, Depth, 4.2);
    private static readonly Color[] Squares = [0xFF4FA8, 0x7CF3FF, 0xFFD84F, 0x9A6BFF];

    public DanceFloor()
        : base("dance floor", Scenery, Moods.NightIndoors)
    {
        Light(-1.5, 2.6, 0.5, 0.9f, 4.5f, 0xFF4FA8);
        Light(1.5, 2.6, 0.5, 0.9f, 4.5f, 0x7CF3FF);
        Light(0, 2.4, 2.6, 0.8f, 4, 0xFFD84F);
        Light(3.6, 2.2, 2.2, 0.6f, 3, 0xFFC27A);
    }

    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(new Wall(0x1E1638) { Stripe = 0x261C46, Trim = 0x3A2C66 }, 0x120C24),
                Props.Carpet(0x1A1430, Room.Width, Room.Depth),
                Floor(),
                Room.OnBack(
                    Door.Shut(0x3A2C66).At(-BackDoorX),
                    Box(1.3, 0.3, 0.04, 0.01).At(-BackDoorX, 2.4, 0.03).Painted(0x2EC46A).Glowing(0.9),
                    Props.NeonHeart(0xFF4FA8, 1.2).At(1.2, 2.5, 0),
                    Props.Neon(0x7CF3FF, (-4.6, 3.6), (4.6, 3.6))
                ),
                Room.OnLeft(Props.Neon(0xFFD84F, (-5.6, 3.2), (5.6, 3.2))),
                Bar().At(4.3, 0, 0),
                Booth().At(-4.3, 0, -2.5)
            )
            .Occluded()
    );

    /// <summary>Four by four lit squares, a metre each.</summary>
    private static Shape Floor() =>
        Many(
            16,
            i =>
                Box(0.96, 0.04, 0.96, 0.01)
                    .At(i % 4 - 1.5, 0.02, i / 4 - 1.5)
                    .Painted(Squares[(i + i / 4) % Squares.Length])
                    .Glowing(0.55)
        );

    private static Shape Bar() =>
        [
            Box(1, 1.1, 6, 0.04).At(0, 0, 0).Painted(0x3A2C66),
            Box(1.2, 0.06, 6.2, 0.02).At(0, 1.1, 0).Painted(0xFF4FA8).Glossy(),
            Many(5, i => Cylinder(0.2, 0.04).At(-0.8, 0.72, -2.4 + 1.2 * i).Painted(0xFFD84F)),
            Many(5, i => Cylinder(0.03, 0.7).At(-0.8, 0, -2.4 + 1.2 * i).Painted(0xC8CCE0)),
            // Glasses waiting on the counter, and the bottles lit up on two shelves against the wall behind it.
            Many(4, i => Cylinder(0.04, 0.13, 0, 8).At(-0.25, 1.16, -2 + i * 1.3 + i % 2 * 0.2)).Glass(0xCFF4FF, 0.5),
            Many(2, i => Box(0.2, 0.04, 5.6, 0).At(0.58, 1.5 + i * 0.55, 0)).Painted(0x5A4A8A),
            Many(
                28,
                i =>
                    (Cylinder(0.045, 0.24, 0, 6) + Cylinder(0.018, 0.1, 0, 6).At(y: 0.24))
                        .At(0.58, 1.54 + i % 2 * 0.55, -2.6 + i / 2 * 0.38 + i % 2 * 0.12)
                        .Painted(Bottles[i % Bottles.Length])
                        .Glowing(0.6)
            ),
        ];

    private static readonly Color[] Bottles = [0xFF4FA8, 0x7CF3FF, 0xFFD84F, 0x8CF08C, 0xFF8A4E];

    private static Shape Booth() =>
        [
            Box(1.4, 0.45, 2.6, 0.06).Painted(0x9A2C6A),
            Box(0.3, 1.1, 2.6, 0.06).At(-0.6, 0, 0).Painted(0x9A2C6A),
            Cylinder(0.4, 0.7).At(0.5, 0, 0).Painted(0x2A1F4A),
        ];
}
