using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The pavement outside a night club at dusk, along x with its door at x = 0 and z = -3. A velvet rope keeps the
/// queue; the road lies a kerb lower from z = 1.4.
/// </summary>
public sealed class ClubStreet() : Set("club street", Scenery, Moods.Twilight)
{
    public const double FrontZ = -3;

    private const double Width = 8;
    private const double Height = 4.4;
    private const double KerbZ = 1.4;

    private static readonly Recipe Scenery = new(() =>
        [
            Group(Front().At(z: FrontZ), Pavement()).Occluded(),
            Props.House(0xF29478, Paint.Navy, 4).At(6.7, 0, FrontZ),
            Props.House(0x7FC8D8, Paint.Cherry, 2).At(-6.7, 0, FrontZ),
            Props.House(0xFFD27E, Paint.Teal, 1).At(11.7, 0, FrontZ),
        ]
    );

    private static Shape Front() =>
        [
            new Wall(0x2A1F4A) { Bricks = 0x35285C, Trim = 0xFF4FA8 }.Build(Width, Height),
            Box(Width, 0.16, 0.3, 0.02).At(y: Height).Painted(0x140C2A),
            Door.Shut(0x140C2A).At(0),
            Picture(Art.Picture("disco/sign"), 3, 1).Glowing(1).At(0, 3.2, 0.06),
            Props.Neon(0xFF4FA8, (-3.6, 0.4), (-3.6, 3.9), (3.6, 3.9), (3.6, 0.4)),
            Props.NeonHeart(0x7CF3FF, 0.7).At(-2.4, 1.9, 0.02),
            Props.NeonHeart(0xFFD84F, 0.7).At(2.4, 1.9, 0.02),
        ];

    private static Shape Pavement() =>
        [
            Props.Pavement(FrontZ, KerbZ, 0x8E88A8, 0x7A7494, 0xB8B2CC, 0x2E2C3C),
            Props.RopeBarrier(2.2).At(-1.9, 0, FrontZ + 1.1),
            Props.RopeBarrier(2.2).At(1.9, 0, FrontZ + 1.1),
            Props.StreetLamp().At(-4.4, 0, KerbZ - 0.4),
            Props.StreetLamp().At(4.4, 0, KerbZ - 0.4),
        ];
}
