using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The front of a smart little restaurant at twilight, along x with its door at x = 0. The pavement is at y = 0 from
/// z = -3 to the kerb at z = 1.6, wide enough for a crowd; the road lies a kerb lower beyond it.
/// </summary>
public sealed class RestaurantFront() : Set("restaurant front", Scenery, Moods.Twilight)
{
    public const double FrontZ = -3;
    public const double KerbZ = 1.6;

    private const double Width = 7.2;
    private const double Height = 4.2;

    private static readonly Recipe Scenery = new(() =>
        [
            Group(Front().At(z: FrontZ), Pavement(), Dressing()).Occluded(),
            Props.House(0xA8C0E8, Paint.Navy, 3).At(6.3, 0, FrontZ),
            Props.House(0xF29478, Paint.Teal, 2).At(-6.3, 0, FrontZ),
            Props.House(0xFFD27E, Paint.Cherry, 5).At(11.3, 0, FrontZ),
            Props.House(0x8FD6A8, Paint.Violet, 1).At(-11.3, 0, FrontZ),
        ]
    );

    private static Shape Front()
    {
        var pane =
            Picture(Art.Picture("paparazzi/window"), 2, 1.3).Glowing(0.7)
            + Props.Frame(2, 1.3, 0.08, 0.12).Painted(Paint.Ink);
        return
        [
            new Wall(0x2E3D5C) { Trim = 0xF2C14E, Panelling = 0x24304A }.Build(Width, Height),
            Box(Width, 0.2, 0.4, 0.02).At(y: Height).Painted(0xF2C14E),
            pane.At(-2.3, 1.1, 0.03),
            pane.At(2.3, 1.1, 0.03),
            Props.Awning(0xB5473A, 2.6).At(-2.3, 2.75, 0.05),
            Props.Awning(0xB5473A, 2.6).At(2.3, 2.75, 0.05),
            Door.Shut(0x7A3A2A).At(0),
            Picture(Art.Picture("paparazzi/sign"), 2.6, 0.78).Glowing(0.9).At(0, 3.35, 0.08),
            Props.Sconce().At(-0.95, 2.2),
            Props.Sconce().At(0.95, 2.2),
            Props.Topiary(Paint.Ink).At(-0.95, 0, 0.4),
            Props.Topiary(Paint.Ink).At(0.95, 0, 0.4),
        ];
    }

    /// <summary>A red carpet from the door to the kerb, and the stones either side.</summary>
    private static Shape Pavement() =>
        [
            Props.Pavement(FrontZ, KerbZ, 0xC9C3D6, 0xB3ACC4, 0xD8D2E2, 0x3C3A4A),
            Box(1.3, 0.02, KerbZ - FrontZ - 0.2, 0).At(0, 0.005, (FrontZ + KerbZ) / 2 - 0.1).Painted(0xC2323E),
            Many(
                8,
                i => Box(1.4, 0.01, 0.14, 0).At(-10.5 + i * 3, -StreetProps.KerbHeight, KerbZ + 3.5).Painted(0xEDEAF2)
            ),
        ];

    private static Shape Dressing() =>
        [
            Props.StreetLamp().At(-4.2, 0, KerbZ - 0.4),
            Props.StreetLamp().At(4.6, 0, KerbZ - 0.4),
            Props.FlowerBox(Paint.Coral, Paint.Mustard, 1.8).At(-2.3, 0, FrontZ + 0.25),
            Props.FlowerBox(Paint.Coral, Paint.Mustard, 1.8).At(2.3, 0, FrontZ + 0.25),
            Props.PostBox().At(6.2, 0, KerbZ - 0.5),
        ];
}
