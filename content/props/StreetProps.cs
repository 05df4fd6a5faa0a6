/*
 * Builds street furniture and greenery as shapes, in metres with y up, by joining primitives from
 * Shapes, placing them and painting them. The extension block makes the methods callable on Props
 * itself, and they call one another that way: Tree and Topiary both end in Bush, which is modelled
 * about its own centre and must be lifted by its caller, to 3 m and 1.12 m. Irregular planting
 * draws its numbers from a Variety made afresh in the call, so the same arguments give the same
 * shape and no state is shared between calls.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class StreetProps
{
    /// <summary>
    /// The pavement's surface lies at y 0, so the kerb box starts this far below it and ends flush
    /// with it, and the road's top lies at -0.12.
    /// </summary>
    public const double KerbHeight = 0.12;

    extension(Props)
    {
        /// <summary>
        /// Flagstones 30 m long from a front at <paramref name="frontZ"/> to a kerb at <paramref name="kerbZ"/>, and
        /// beyond it a road a kerb lower.
        /// </summary>
        public static Shape Pavement(double frontZ, double kerbZ, Color light, Color dark, Color kerb, Color road) =>
            [
                Props.Tiles(light, dark, 30, kerbZ - frontZ, 0.6).At(0, 0, (frontZ + kerbZ) / 2),
                Box(30, KerbHeight, 0.2, 0.02).At(0, -KerbHeight, kerbZ).Painted(kerb),
                Box(30, 0.02, 8, 0).At(0, -KerbHeight - 0.02, kerbZ + 4).Painted(road),
            ];

        /// <summary>The lantern is 3.1 m high.</summary>
        public static Shape StreetLamp() =>
            [
                Group(
                        Lathe(
                            [
                                (0.16, 0),
                                (0.16, 0.1),
                                (0.1, 0.2),
                                (0.09, 0.75),
                                (0.12, 0.8),
                                (0.05, 0.9),
                                (0.04, 2.75),
                                (0.13, 2.88),
                                (0, 2.88),
                            ],
                            0.015,
                            10
                        ),
                        Cone(0.29, 0.03, 0.2, 0.015, 10).At(y: 3.28),
                        Ball(0.05).At(y: 3.51)
                    )
                    .Painted(Paint.Ink)
                    .Glossy(0.5),
                Cone(0.12, 0.21, 0.4, sides: 10)
                    .At(y: 2.88)
                    .Painted(0xFFF8D8, Paint.Lamplight, 2.9, 3.3)
                    .Glowing()
                    .WithoutShadow(),
            ];

        /// <summary>A cloud of foliage of about the given radius.</summary>
        public static Shape Bush(Color leaves, double radius, int seed = 0)
        {
            // The order of draws is part of the look: each puff takes its size first and its
            // height second from one sequence, so an extra draw in between changes the puffs after
            // it.
            var variety = new Variety(seed);
            // Six puffs stand 60 degrees apart, 0.55 from the axis. The seed also turns the ring
            // by 20 degrees a step, so seeds 0 and 1 differ in angle as well as in size.
            var puffs = Many(
                6,
                i =>
                    Ball(variety.Between(0.45, 0.6), 10)
                        .At(0, variety.Between(-0.3, 0.15), 0.55)
                        .Turned(y: i * 60 + seed * 20)
            );
            // The bush is modelled at about unit size and scaled last. Puffs reach 1 to 1.15 from
            // the axis, and the gradient's ends, -0.7 and 0.9, are heights in that unscaled model,
            // so painting has to come before scaling.
            return (puffs + Ball(0.7, 12).At(y: 0.3))
                .Painted(Color.Lerp(leaves, Paint.Navy, 0.4f), Color.Lerp(leaves, Paint.Lamplight, 0.25f), -0.7, 0.9)
                .Scaled(radius);
        }

        /// <summary>About 4 m high.</summary>
        public static Shape Tree(Color leaves, int seed = 0) =>
            (
                Tube(0.16, [(0, 0, 0), (0.05, 1.2, 0), (-0.05, 2.6, 0)], tip: 0.08, sides: 8)
                + Tube(0.07, [(0.04, 1.5, 0), (0.4, 1.95, 0.1), (0.5, 2.5, 0.1)], tip: 0.04)
            ).Painted(Paint.Walnut) + Props.Bush(leaves, 1.2, seed).At(y: 3);

        /// <summary>A clipped ball on a stem, 1.4 m high.</summary>
        public static Shape Topiary(Color pot) =>
            [
                Props.Pot(pot, 0.2),
                Tube(0.025, [(0, 0.3, 0), (0, 1, 0)]).Painted(Paint.Walnut),
                Props.Bush(Paint.Leaf, 0.28).At(y: 1.12),
            ];

        /// <summary>Runs along x, 0.75 m high.</summary>
        public static Shape Hedge(double length)
        {
            // The seed is fixed, so two hedges of equal length are alike.
            var variety = new Variety(6);
            // The cast drops the fraction: a 2 m hedge gets 12 tufts, not 12.5, with their centres
            // from x -0.92 to 0.84. Under 0.16 m there are none.
            var tufts = Many(
                (int)(length / 0.16),
                i =>
                {
                    // Tufts 0, 3, 6 and so on stay bare and draw no colour. The blossom is set
                    // 0.205 out, just clear of the ball's radius of 0.2, before it is tilted about
                    // the ball's centre.
                    var blossom =
                        i % 3 == 0
                            ? []
                            : Props.Blossom(variety.Of(Paint.Cream, Paint.Rose)).At(z: 0.205).Turned(x: -25);
                    // Odd tufts sit 0.12 higher and 0.08 further back than even ones, which gives
                    // two staggered rows out of a single index.
                    return (Ball(0.2, 8) + blossom).At(
                        0.08 + i * 0.16 - length / 2,
                        variety.Between(0.25, 0.5) + i % 2 * 0.12,
                        0.14 - i % 2 * 0.08
                    );
                }
            );
            return (Box(length, 0.68, 0.5, 0.16) + tufts).Painted(Paint.Forest, Paint.Leaf, 0, 0.75);
        }

        /// <summary>Runs along x, 1 m high.</summary>
        public static Shape Balustrade(Color stone, double length) =>
            Group(
                    SmoothLathe([(0.04, 0.1), (0.075, 0.3), (0.032, 0.6), (0.05, 0.92)], 6)
                        .Row((int)(length / 0.3), x: 0.3),
                    Box(length, 0.12, 0.2, 0.02),
                    Box(length, 0.09, 0.22, 0.028).At(y: 0.91)
                )
                .Painted(stone);

        // The profile lists radius and height from the foot up. The slot's box spans z 0.165 to
        // 0.225, so its front stands 5 mm out of the 0.22 body while its back stays buried, even
        // at its ends, where the round wall has receded to about 0.19.
        public static Shape PostBox() =>
            Lathe(
                    [(0.27, 0), (0.27, 0.14), (0.22, 0.18), (0.22, 1.05), (0.28, 1.08), (0.26, 1.18), (0, 1.3)],
                    0.025,
                    16
                )
                .Painted(Paint.Cherry)
                .Glossy()
            + Box(0.22, 0.05, 0.06).At(0, 0.9, 0.195).Painted(Paint.Ink)
            + Extrusion(Outline.Heart(0.16), 0.04, 0).At(0, 0.66, 0.21).Painted(Paint.Cream);

        /// <summary>A striped canopy for a wall, with a scalloped edge; it hangs out and down from the origin.</summary>
        public static Shape Awning(Color stripe, double width)
        {
            // Setting the lowest bit makes the count odd, so both outer strips get the stripe
            // colour, and at least 1, so the division below is sound. A width of 1.6 gives 6, then
            // 7 strips of 0.229 m.
            var count = (int)(width / 0.26) | 1;
            var step = width / count;
            // The slab is moved out first, so that it turns about its edge on the wall. At 28
            // degrees its 0.9 m reach 0.79 out and 0.42 down, which is where the upside-down arch
            // is hung as a scallop; a new angle or length needs a new place for it.
            var strip =
                Box(step, 0.02, 0.9, 0).At(z: 0.45).Turned(x: 28)
                + Extrusion(Outline.Arch(step, 0.2), 0.02, 0).Turned(z: 180).At(0, -0.41, 0.8);
            return Many(count, i => strip.Painted(i % 2 == 0 ? stripe : Paint.Cream).At((i + 0.5) * step - width / 2));
        }
    }
}
