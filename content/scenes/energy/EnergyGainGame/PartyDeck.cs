/*
 * Builds the round platform that closes the pier, in coordinates of its own where z 0 is the end
 * of the road and the party lies towards +z. The recipe gathers disc, rug, carpet, chairs, throne
 * and backdrop, and PartyPier sets the result down at its EndZ. The crown stays out of the recipe,
 * because RunnerActing hangs it on the hero himself.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The round end of the pier, measured from the end of the road: three chairs, and a throne before a great heart.</summary>
internal static class PartyDeck
{
    /// <summary>
    /// Carpet, backdrop and palms are placed from this too, and PartyPier aims its throne view at
    /// it, so they move together.
    /// </summary>
    public const double ThroneZ = 9.4;

    /// <summary>
    /// With the centre at 6 the disc runs from z -0.2 to 12.2: it tucks under the end of the road
    /// and still carries the backdrop at 10.6.
    /// </summary>
    private const double Radius = 6.2;
    private const double CentreZ = 6;

    /// <summary>In the order in which they are filled: left, right, left.</summary>
    public static readonly (double X, double Z, double Yaw)[] Chairs =
    [
        (-0.95, 4.1, 160),
        (1, 5.8, 203),
        (-0.95, 7.5, 160),
    ];

    /// <summary>
    /// The balloons alternate sides, and the whole-number i / 2 moves them out in pairs: x is -2.3,
    /// 2.3, -2.6, 2.6 for i from 0 to 3.
    /// </summary>
    public static readonly Recipe Scenery = new(() =>
        Group(
            Cylinder(Radius, 0.4, 0.05, 40).At(0, -0.42, CentreZ).Painted(0xFFE2C0),
            Props
                .RoundRug(4.4, Paint.Teal, Paint.Cream, Paint.Mustard, Paint.Cream, 0x8FE0D8, Paint.Cream)
                .At(0, -0.02, CentreZ),
            Box(1.3, 0.012, ThroneZ, 0).At(z: ThroneZ / 2).Painted(0xF76C9C),
            Many(
                Chairs.Length,
                i =>
                    Props
                        .Armchair(Paint.Assorted[i])
                        .At(z: -0.1)
                        .Turned(y: Chairs[i].Yaw)
                        .At(Chairs[i].X, 0, Chairs[i].Z)
            ),
            Throne().Turned(y: 180).At(z: ThroneZ),
            Backdrop().Turned(y: 180).At(z: ThroneZ + 1.2),
            Group(Props.ClothedTable(Paint.Rose), Gifts.Cake.Scaled(0.8).At(y: Props.TableHeight)).At(1.5, 0, 8.3),
            Group(Gifts.Parcel.Turned(y: 20), Gifts.Parcel.Scaled(0.6).Turned(y: -20).At(-0.2, 0, -0.6)).At(1.3, 0, 3),
            Props.Palm(Paint.Violet).Scaled(1.5).At(2.3, 0, ThroneZ + 0.6).Paired(),
            Many(4, i => PartyProps.Balloons(i).At((i % 2 * 2 - 1) * (2.3 + i / 2 * 0.3), 0, 4.4 + i * 1.3))
        )
    );

    public static readonly Shape Crown = Group(
            Cone(0.085, 0.1, 0.06),
            Group(Cone(0.035, 0.004, 0.08, sides: 6), Ball(0.016, 8).At(y: 0.085).Painted(Paint.Cherry))
                .At(0, 0.05, 0.075)
                .Ring(6)
        )
        .Painted(Paint.Mustard)
        .Glossy();

    /// <summary>
    /// Modelled facing +z, with its back at z -0.36, so the recipe turns it by 180 to look down the
    /// road.
    /// </summary>
    private static Shape Throne() =>
        [
            Box(0.86, 0.34, 0.62, 0.04).At(z: -0.06).Painted(Paint.Brass).Glossy(),
            Pillow(0.66, 0.14, 0.6).At(0, 0.32, -0.04).Painted(Paint.Cherry),
            Extrusion(Outline.Arch(0.92, 1.9), 0.12, 0.03).At(z: -0.36).Painted(Paint.Brass).Glossy(),
            Extrusion(Outline.Arch(0.7, 1.35), 0.08, 0.03).At(0, 0.44, -0.28).Painted(Paint.Cherry),
            Group(Box(0.12, 0.66, 0.6, 0.04), Ball(0.085).At(0, 0.68, 0.24))
                .At(0.42, 0, -0.04)
                .Paired()
                .Painted(Paint.Brass)
                .Glossy(),
        ];

    /// <summary>
    /// Each smaller heart stands a little further forward, from z 0 to 0.14. As all are equally
    /// thick, that step is what keeps it from sinking into the one behind, which shows as a rim.
    /// </summary>
    private static Shape Backdrop() =>
        [
            Extrusion(Outline.Heart(4).Rounded(0.15), 0.2, 0).At(y: 1.9).Painted(Paint.Cream),
            Extrusion(Outline.Heart(3.6).Rounded(0.15), 0.2, 0)
                .At(0, 1.92, 0.06)
                .Painted(0xF0306E, 0xFF5C96, 0.6, 3.4)
                .Glowing(0.2),
            Extrusion(Outline.Heart(2.9).Rounded(0.12), 0.2, 0).At(0, 1.95, 0.1).Painted(Paint.Mustard).Glowing(0.3),
            Extrusion(Outline.Heart(2.65).Rounded(0.12), 0.2, 0)
                .At(0, 1.96, 0.14)
                .Painted(0xFF9DB5, 0xFFD0DC, 0.8, 3)
                .Glowing(0.2),
            Cylinder(0.06, 4.4, 0, 8).At(2.7).Paired().Painted(Paint.Cream),
            Props.Bunting(5.4, 0.3).Scaled(1, 1.4, 1).At(y: 4.35),
        ];
}
