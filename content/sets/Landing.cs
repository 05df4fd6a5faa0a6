/*
 * Builds one shared shape when the class is initialised: a furnished room whose back wall has a
 * door opening at x = 0. The room is laid out about its own middle, then moved by half its depth
 * plus 0.075, or 2.375, which leaves the opening just in front of the origin. A set can then turn
 * and move the whole shape to meet its own door.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The landing outside a flat. It lies on the +z side of a door at the origin.</summary>
public static class Landing
{
    /// <summary>
    /// Scenery's initialiser reads Room and Walls straight away, and static initialisers run in
    /// textual order, so both must stay above it.
    /// </summary>
    private static readonly Room Room = new(4, 4.6, 3.2);
    private static readonly Wall Walls = new(0xFFD9A0) { Panelling = 0x3FA08E };

    public static Shape Scenery { get; } =
        Group(
                Room.Shell(Walls, Paint.Cream, back: Walls with { Openings = [Opening.ForDoor(0)] }),
                Props.Carpet(0x9A6CC8, Room.Width, Room.Depth),
                Room.OnBack(
                    Props.Framed("cat", 0.36, 0.48, Paint.Walnut).At(0.98, 1.85),
                    Props.Framed("mountains", 0.42, 0.42, Paint.Walnut).At(-1.05, 1.9),
                    Props.Fern(Paint.Coral).Scaled(2.6).At(1.15, 0, 0.45),
                    Props.Bunting(2.6, 0.3).At(0, 2.95, 0.08).WithoutShadow(),
                    Box(0.9, 0.02, 0.5).At(z: 0.4).Painted(Paint.Mustard),
                    (
                        Box(0.09, 0.14, 0.04).Painted(Paint.Brass) + Ball(0.025).At(0, 0.07, 0.02).Painted(Paint.Cherry)
                    ).At(-0.76, 1.25, 0.02)
                ),
                Props.Pendant(Paint.Teal, 0.45).At(0, Room.Height, -0.9),
                Room.OnFront(Props.Window("city-evening", 1.2, 1.3, Paint.Cream).At(y: 1.9)),
                Room.OnLeft(Props.Framed("flowers", 0.6, 0.8, Paint.Walnut).At(-1.2, 1.8)).WithoutShadow(),
                Room.OnRight(Props.Framed("sunset", 0.8, 0.6, Paint.Walnut).At(1.2, 1.8))
            )
            .At(z: Room.Depth / 2 + 0.075)
            .Occluded();
}
