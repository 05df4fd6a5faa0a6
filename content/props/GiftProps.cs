/*
 * Builds the small presents, each from primitives modelled close to the origin. Gift picks one by
 * its type and hands over to a private builder, while Perfume is asked for directly. Bow is shared
 * by the rose and the pyjama box. Parts that belong together are grouped before the group is
 * tilted, so beads, sweets and prints stay on the surface they were placed against.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The presents that he can choose from. Each stands on the origin, shows its best side to +z and fits a hand.</summary>
public static class GiftProps
{
    extension(Props)
    {
        // The last arm takes every value that is not named above it, so a new gift type shows the
        // pearl until it has its own arm.
        public static Shape Gift(EGiftType gift) =>
            gift switch
            {
                EGiftType.Rose => SingleRose(),
                EGiftType.Necklace => Necklace(),
                EGiftType.Chocolate => Chocolates(),
                EGiftType.Underwear => PyjamaBox(),
                _ => PearlInShell(),
            };

        /// <summary>An atomiser, 0.15 high, that sprays towards +z.</summary>
        public static Shape Perfume() =>
            [
                Pillow(0.1, 0.11, 0.06, 0.5).Painted(0xB04AE0, 0xFF8FD0, 0, 0.11).Glossy(1),
                Group(Cylinder(0.016, 0.045).At(y: 0.1), Tube(0.006, [(0, 0.135, -0.04), (0, 0.135, 0.035)]))
                    .Painted(Paint.Brass)
                    .Glossy(),
                Ellipsoid(0.026, 0.026, 0.036).At(0, 0.13, -0.065).Painted(Paint.Cherry),
            ];
    }

    private static Shape SingleRose()
    {
        // One ring of petals. Each leans about its own middle, then moves out to the radius and is
        // repeated round the y axis. The calls below go from 3 dark upright petals at the heart to
        // 5 lighter ones that lean out by 24 degrees.
        static Shape Whorl(int petals, double radius, double lean, double shade) =>
            Ellipsoid(0.03, 0.042, 0.012, 10)
                .Turned(x: lean)
                .At(z: radius)
                .Ring(petals)
                .Painted(Paint.Cherry.Darker((float)shade));

        return
        [
            Tube(0.006, [(0, -0.06, 0), (0.004, 0.08, 0), (0, 0.22, 0.012)]).Painted(Paint.Forest),
            Leaf(0.1, 0.055).Turned(x: 35, y: 60).At(y: 0.12).Painted(Paint.Leaf),
            Leaf(0.085, 0.05).Turned(x: 35, y: -70).At(y: 0.15).Painted(Paint.Leaf),
            Group(
                    Whorl(3, 0.008, 0, 0.3).At(y: 0.012),
                    Whorl(4, 0.021, 10, 0.15).At(y: 0.005),
                    Whorl(5, 0.033, 24, 0).At(y: -0.004)
                )
                .Turned(x: 22)
                .At(0, 0.245, 0.02),
            Bow(0.035, Paint.Cream).At(0, 0.08, 0.01),
        ];
    }

    /// <summary>
    /// The 17 beads follow an arc from -2 to 2 radians round a point 0.165 up. Bead 8 hangs lowest,
    /// at y = 0.095 just above the heart, and the ends rise to 0.194, which leaves the chain open
    /// at the top. The red heart is smaller and set further forward than the brass one, so brass
    /// shows as its rim.
    /// </summary>
    private static Shape Necklace() =>
        [
            Box(0.17, 0.025, 0.1).Painted(Paint.Navy),
            Group(
                    Pillow(0.2, 0.22, 0.035, 0.3).Painted(Paint.Navy),
                    Many(
                            17,
                            i =>
                                Ball(0.0085, 8)
                                    .At(
                                        0.068 * Math.Sin((i - 8) * 0.25),
                                        0.165 - 0.07 * Math.Cos((i - 8) * 0.25),
                                        0.021
                                    )
                        )
                        .Painted(Paint.Brass)
                        .Glossy(1),
                    Extrusion(Outline.Heart(0.075), 0.012, 0.004).At(0, 0.06, 0.022).Painted(Paint.Brass).Glossy(1),
                    Extrusion(Outline.Heart(0.052), 0.016, 0.006).At(0, 0.061, 0.028).Painted(0xFF3F74).Glossy(1)
                )
                .Turned(x: -12)
                .At(y: 0.01),
        ];

    private static Shape Chocolates()
    {
        (double X, double Y)[] places =
        [
            (-0.056, 0.04),
            (0.056, 0.04),
            (0, 0.012),
            (-0.036, -0.018),
            (0.036, -0.018),
            (0, -0.056),
        ];
        // Taken in turn by index, so the six places get each kind twice and the two sweets of a
        // mirrored pair differ.
        Color[] kinds = [0x5A2E20, 0xFFF0D8, 0xA8623A];
        // The heart is built round its centre, with the brass sheet just clear of its front face
        // at 0.025 and the sweets above that. It is lifted before it is turned, so the whole box
        // leans back about the origin rather than about its middle.
        return Group(
                Extrusion(Outline.Heart(0.26), 0.05).Painted(Paint.Cherry).Glossy(0.5),
                Flat(Outline.Heart(0.22)).At(z: 0.026).Painted(Paint.Brass),
                Many(
                        places.Length,
                        i => Ellipsoid(0.021, 0.021, 0.016, 12).At(places[i].X, places[i].Y, 0.03).Painted(kinds[i % 3])
                    )
                    .Glossy()
            )
            .At(y: 0.115)
            .Turned(x: -12);
    }

    /// <summary>A sleeve with a print of ducks hangs out from under the lid.</summary>
    private static Shape PyjamaBox()
    {
        var duck =
            (Flat(Outline.Circle(0.012, 10)) + Flat(Outline.Circle(0.008, 8)).At(0.009, 0.013)).Painted(0xFFE45C)
            + Flat(Outline.Polygon((0.015, 0.009), (0.025, 0.013), (0.015, 0.017))).Painted(Paint.Terracotta);
        // The ribbon bands are 0.006 longer than the lid and end 0.003 above its top, so they show
        // on its faces instead of lying inside them. The sleeve hangs at z = 0.084, in front of
        // the box at 0.075, and its upper end is tucked in behind the lid's edge.
        return
        [
            Box(0.22, 0.12, 0.15).Painted(Paint.Violet),
            Box(0.24, 0.035, 0.17).At(y: 0.11).Painted(Paint.Violet.Lighter(0.2f)),
            (Box(0.035, 0.148, 0.176, 0.004) + Box(0.246, 0.148, 0.035, 0.004)).Painted(Paint.Mustard).Glossy(),
            Bow(0.06, Paint.Mustard).At(y: 0.168),
            Group(
                    Pillow(0.075, 0.13, 0.014, 0.25).Painted(Paint.Sky),
                    Box(0.078, 0.02, 0.018, 0.006).Painted(Paint.Cream),
                    duck.Row(2, x: 0.02, y: 0.045).At(-0.004, 0.065, 0.009)
                )
                .Turned(z: 8)
                .At(0.072, -0.015, 0.084),
        ];
    }

    private static Shape PearlInShell()
    {
        // Seven ribs fan out from -45 to 45 degrees. Each is raised by nearly its half height
        // before it turns, so they pivot at their lower ends and overlap there as a hinge.
        var valve = Many(
                7,
                i =>
                    Ellipsoid(0.024, 0.085, 0.012, 10)
                        .At(y: 0.08)
                        .Turned(x: 8, z: (i - 3) * 15)
                        .Painted(i % 2 == 0 ? Paint.Rose : Paint.Rose.Darker(0.15f))
            )
            .Glossy(0.5);
        // Both valves share the hinge at z = -0.065. The ribs tip 8 degrees forward; the lower
        // valve is mirrored in z before it is laid down, so that this tip lifts its rim towards
        // the pearl instead of pushing it below the hinge.
        return
        [
            valve.Turned(x: -18).At(0, 0.015, -0.065),
            valve.Scaled(1, 1, -1).Turned(x: 90).At(0, 0.012, -0.065),
            Ball(0.04, 20).At(0, 0.068, 0.02).Painted(0xFFFAF4).Glossy(1),
        ];
    }

    /// <summary>
    /// A loop runs from the knot out to reach, since its centre and its half length are both reach
    /// / 2. Turning after the move swings it up about the knot, and Paired mirrors it to the other
    /// side.
    /// </summary>
    private static Shape Bow(double reach, Color ribbon) =>
        Group(
                Ellipsoid(reach / 2, reach / 3, reach / 4, 10).At(x: reach / 2).Turned(z: 20).Paired(),
                Ball(reach / 4.5, 8)
            )
            .Painted(ribbon)
            .Glossy();
}
