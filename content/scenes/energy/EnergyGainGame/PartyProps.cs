/*
 * Makes the small props that PartyPier and PartyDeck scatter about, each modelled round its own
 * origin for the caller to place. Nothing is random: a seed or a colour passed in is what makes
 * one copy differ from the next.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What lines the pier. They come by the dozen, so each is kept to a few hundred triangles.</summary>
internal static class PartyProps
{
    /// <summary>
    /// A bunch takes three neighbours and wraps round, so its colours differ: seed 4 gives teal,
    /// coral, mustard. Seeds must not be negative.
    /// </summary>
    private static readonly Color[] BalloonColors = [Paint.Coral, Paint.Mustard, Paint.Violet, Paint.Rose, Paint.Teal];

    /// <summary>Three, tied to the origin.</summary>
    public static Shape Balloons(int seed) =>
        Many(
            3,
            i =>
                Group(
                        Box(0.012, 0.9 + i * 0.2, 0.012, 0).Painted(Paint.Cream),
                        Ellipsoid(0.21, 0.26, 0.21, 12)
                            .At(y: 1.12 + i * 0.2)
                            .Painted(BalloonColors[(seed + i) % BalloonColors.Length])
                            .Glossy()
                    )
                    .Turned(x: 11)
                    .Turned(y: i * 120 + seed * 40)
        );

    /// <summary>
    /// The sails are drawn flat in x and y, then turned by 90 to lie along the hull, which is
    /// stretched in z.
    /// </summary>
    public static Shape SailingBoat(Color paint) =>
        [
            Cone(0.5, 0.75, 0.5, 0.05, 10).Scaled(0.8, 1, 2).Painted(paint),
            Cylinder(0.04, 3.2, 0, 6).Painted(Paint.Walnut),
            Extrusion(Outline.Polygon((0.08, 0.75), (1.5, 0.75), (0.08, 3.1)), 0.03, 0)
                .Turned(y: 90)
                .Painted(Color.White)
                .Glowing(0.3),
            Extrusion(Outline.Polygon((-0.08, 0.75), (-1.1, 0.75), (-0.08, 2.6)), 0.03, 0)
                .Turned(y: 90)
                .Painted(paint.Lighter(0.3f)),
        ];

    /// <summary>
    /// Half the ellipsoid is under water, and the trunks start at 0.5, inside the sand.
    /// </summary>
    public static Shape Islet() =>
        [
            Ellipsoid(3.2, 0.7, 2.6, 14).Painted(0xFFE0A0),
            PalmTree().At(0.4, 0.5),
            PalmTree().Scaled(0.7).Turned(y: 160).At(-0.8, 0.5, 0.4),
        ];

    /// <summary>
    /// The leaves are ringed before they are moved to the trunk's tip; the other way round they
    /// would circle its foot.
    /// </summary>
    private static Shape PalmTree() =>
        [
            Tube(0.2, [(0, 0, 0), (0.25, 2, 0), (0.9, 4, 0)], tip: 0.12, steps: 2, sides: 6).Painted(Paint.Oak),
            Leaf(2.4, 0.8, 110, 4).Turned(x: 30).Ring(7).At(0.9, 4).Painted(Paint.Leaf),
        ];
}
