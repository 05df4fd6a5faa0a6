/*
 * Lays out a street front as one fixed scene and hands it to Set with a sunset mood. Gym builds
 * its front round a wall at z = 0, and Scenery moves that to FrontZ along with the houses, while
 * Clutter is measured in the street's own coordinates and does not follow.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The pavement outside Brock's gym at sunset. The fronts stand along z = -3, with the gym's door at x = -2.4.</summary>
public sealed class GymStreet() : Set("gym street", Scenery, Moods.Sunset)
{
    private const double FrontZ = -3;
    private const double Width = 6.4;
    private const double Height = 3.8;

    /// <summary>
    /// The gym reaches x = 3.2 on either side, half its Width, but the houses' places are plain
    /// numbers, so a wider gym means moving them too.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        [
            Group(Gym().At(z: FrontZ), Props.Tiles(0xF0C8B4, 0xE0B0A8, 14, 9, 0.75).At(2, 0, 1.4), Clutter())
                .Occluded(),
            Props.House(0xFFD27E, Paint.Teal, 2).At(5.7, 0, FrontZ),
            Props.House(0xFFA8B8, Paint.Navy, 4).At(10.7, 0, FrontZ),
            Props.House(0x8FD6A8, Paint.Cherry, 1).At(-5.7, 0, FrontZ),
            Props.Cloud(0xF78FA8, 0xFFD9C4).Scaled(3).At(-3.5, 11, -30),
            Props.Cloud(0xF78FA8, 0xFFD9C4).Scaled(2.2).At(4, 14, -34),
        ]
    );

    private static Shape Gym()
    {
        var pane =
            Picture(Art.Picture("gym/window"), 3.3, 1.65).Glowing(0.55)
            + Props.Frame(3.3, 1.65, 0.09, 0.14).Painted(Paint.Ink);
        // Boxes rest on their foot and pictures are placed by their middle, so the sign's board
        // starts at 3.25 and its picture is centred at 3.65, 0.01 before the board's face at z =
        // 0.22.
        return
        [
            new Wall(0x4FB0C8) { Bricks = 0x3C9AB8, Trim = Paint.Navy }.Build(Width, Height),
            Box(Width, 0.18, 0.4, 0.02).At(y: Height).Painted(Paint.Navy),
            pane.At(0, 1.45, 0.03),
            Props.Bunting(3.6, 0.25).At(0, 2.8, 0.1),
            Door.Shut(Paint.Mustard).At(-2.4),
            Box(2.5, 0.8, 0.12, 0.03).At(0, 3.25, 0.16).Painted(Paint.Ink),
            Picture(Art.Picture("gym/sign"), 2.4, 0.72).Glowing(0.9).At(0, 3.65, 0.23),
            Props.Dumbbell(Paint.Coral).Scaled(6.5).At(0, Height + 0.18, -0.3),
            Props.Sconce().At(2.5, 2.2),
        ];
    }

    private static Shape Clutter() =>
        [
            Torus(0.34, 0.14).Row(2, y: 0.26).At(-1.25, 0.27, -2.2).Painted(Paint.Ink),
            Props.Dumbbell(Paint.Mustard).Scaled(1.4).Turned(y: 25).At(-1.1, 0, -1.4),
            Props.Topiary(Paint.Coral).At(2.1, 0, -2.6),
            Props.Motorbike(Paint.Cherry).Turned(y: -75, z: -4).At(4.3, 0, -2.3),
            Props.StreetLamp().At(6.4, 0, -2.5),
            Props.FlowerBox(Paint.Coral, Paint.Mustard, 1.4).At(0.8, 0, -2.75),
        ];
}
