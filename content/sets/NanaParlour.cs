/*
 * Builds the parlour from a single recipe that is passed to Set, with no spots, doors or lights of
 * its own. The sofa, cat and wool form one group placed at SofaZ, so they move together.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Nana's front room: roses and her grandson on the walls, cats on the furniture, and a sofa with room to hide behind.</summary>
public sealed class NanaParlour() : Set("nana's parlour", Scenery, Moods.EveningIndoors)
{
    /// <summary>
    /// Public so that other code can place things relative to the sofa. The back wall is at z =
    /// -2.2, which leaves 1.3 between it and the sofa's origin.
    /// </summary>
    public const float SofaZ = -0.9f;

    private static readonly Room Room = new(4.5, 4.4, 3.3);

    private static readonly Wall Walls = new(0x4FB3A5)
    {
        Panelling = 0xB8745A,
        Motif = Flat(Outline.Star(0.06, 6, 0.7).Rounded(0.01, 2)).Painted(Paint.Rose),
    };

    /// <summary>
    /// The portrait is a texture made once for the class; Scenery shows it as a 0.4 picture inside
    /// a 0.42 frame.
    /// </summary>
    private static readonly StillTexture Grandson = Portraits.Of(
        Cast.Hero,
        new Pose().Head(tilt: 8).Face(Expression.Grin),
        Paint.Sky
    );

    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, Paint.Cream),
                Props.Carpet(0xC2566E, Room.Width, Room.Depth),
                Room.OnBack(
                    Props.Framed("cat", 0.42, 0.54, Paint.Brass).At(0.62, 2.15),
                    Props.Framed("flowers", 0.42, 0.54, Paint.Brass).At(-0.62, 2.15),
                    (
                        Props.Frame(0.42, 0.42, 0.045, 0.04).Painted(Paint.Brass)
                        + Picture(Grandson, 0.4, 0.4).At(z: 0.03)
                    ).At(-0.43, 1.66),
                    Props.WallClock(Paint.Walnut).At(0, 2.5),
                    Props.Bunting(3).At(0, 2.95, 0.05),
                    Props.FloorLamp(Paint.Rose).At(1.25, 0, 0.5).Paired()
                ),
                Group(
                        Props.Sofa(Paint.Mustard, seats: 2),
                        Props.SittingCat(DreamGirlRoom.Ginger).Turned(y: -15).At(0.47, 0.45, 0.12),
                        Wool().At(-0.45, 0.53, 0.15)
                    )
                    .At(z: SofaZ)
            )
            .Occluded()
    );

    /// <summary>
    /// The strands have a radius of 0.083 and a thickness of 0.007, so they stand 0.005 proud of
    /// the 0.085 ball. The needle starts at the ball's centre and is tilted before Paired mirrors
    /// it, which gives two needles in a V.
    /// </summary>
    private static Shape Wool() =>
        [
            (Ball(0.085) + Torus(0.083, 0.007, 14).Turned(x: 65).Ring(5)).Painted(Paint.Teal),
            (Tube(0.005, [(0, 0, 0), (0, 0.26, 0)]) + Ball(0.013, 8).At(y: 0.26))
                .Turned(z: 18)
                .Paired()
                .Painted(Paint.Chrome),
        ];
}
