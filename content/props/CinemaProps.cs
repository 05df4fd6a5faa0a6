/*
 * Builds cinema furnishings as shapes: seats, snacks, poster cases, barriers and a distant
 * audience. Each member puts its shape together from primitives, and larger props reuse smaller
 * ones: Popcorn sets PopcornHeap in PopcornTub, PopcornMaker stretches the same heap, and
 * PosterCase rings its picture with BulbBorder. Transforms apply in the order they are chained, so
 * a Turned after an At swings the part round the origin. Filmgoer alone varies by seed.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class CinemaProps
{
    private static readonly Color Corn = 0xFFF0B8;

    extension(Props)
    {
        /// <summary>A plush seat without arms, 0.54 wide. The origin lies under the sitter's hips.</summary>
        public static Shape CinemaSeat(Color plush) =>
            [
                Box(0.52, 0.16, 0.5, 0.05).At(0, 0.29, 0.07).Painted(plush),
                Group(
                        Box(0.54, 0.72, 0.13, 0.06).Painted(plush),
                        Box(0.36, 0.17, 0.06, 0.028).At(0, 0.5, 0.06).Painted(plush.Lighter(0.16f))
                    )
                    .Turned(x: -9)
                    .At(0, 0.3, -0.2),
                Box(0.4, 0.3, 0.3, 0).Painted(Paint.Ink),
            ];

        /// <summary>A heaped, striped tub, 0.2 high.</summary>
        public static Shape Popcorn() => [Props.PopcornTub(), Props.PopcornHeap(0.072, 26, 0.019).At(y: 0.14)];

        /// <summary>The empty tub, 0.15 high and 0.16 across its rim.</summary>
        public static Shape PopcornTub()
        {
            // Keep this even, because the two colours alternate round a closed ring: cream stripe
            // 13 meets cherry stripe 0. An odd count would put two cherry stripes side by side.
            const int Stripes = 14;
            // Stripe i covers the angles from i - 1 to i fourteenths of a turn. Neighbours compute
            // their common edge through OnTub, so they meet without a gap.
            return Many(
                Stripes,
                i =>
                    Sheet(1, 1, (u, v) => OnTub((i - u) * Math.Tau / Stripes, v))
                        .Painted(i % 2 == 0 ? Paint.Cherry : Paint.Cream)
            );
        }

        /// <summary>Kernels on a sunflower's spiral over a dome of <paramref name="radius"/>, standing on the origin.</summary>
        public static Shape PopcornHeap(double radius, int kernels, double size) =>
            Ellipsoid(radius * 0.95, radius * 0.55, radius * 0.95, 8).Painted(Paint.Mustard)
            + Many(
                kernels,
                i =>
                {
                    // The square root gives each kernel an equal share of area; a plain fraction
                    // would crowd them in the middle. For 26 kernels it runs from 0.14 to 0.99.
                    var outward = Math.Sqrt((i + 0.5) / kernels);
                    // Height falls with the square of the distance, from 0.69 of the radius in the
                    // middle to 0.21 at the edge for 26 kernels. The turn has to follow the move
                    // to carry the kernel round the y axis; turned first, the kernels would lie in
                    // one line along x.
                    return Ball(size * (0.85 + i % 3 * 0.12), 6)
                        .At(outward * radius * 0.9, radius * (0.7 - 0.5 * outward * outward))
                        .Turned(y: i * 137.5)
                        .Painted(i % 4 == 0 ? 0xFFDC7A : Corn)
                        .Glowing(0.2)
                        .WithoutShadow();
                }
            );

        /// <summary>A lidded cup, 0.16 high, with a bent straw.</summary>
        public static Shape Slushie(Color cup) =>
            [
                Cone(0.036, 0.05, 0.15, sides: 14).Painted(cup).Glossy(0.4),
                Cylinder(0.055, 0.014, 0.004, 14).At(y: 0.148).Painted(Paint.Cream),
                Flat(Outline.Star(0.03)).Turned(x: 5).At(0, 0.08, 0.047).Painted(Paint.Mustard),
                Tube(0.005, [(0.025, 0.15, 0.02), (0.035, 0.2, 0.03), (0.07, 0.22, 0.05)], sides: 5)
                    .Painted(Paint.Coral),
            ];

        /// <summary>A film's poster in a brass case that is ringed with bulbs, centred and facing +z.</summary>
        public static Shape PosterCase(string film) =>
            [
                Box(0.86, 1.22, 0.06, 0.02).At(y: -0.61).Painted(Paint.Brass).Glossy(),
                Picture(Art.Picture($"cinema/{film}"), 0.7, 1.05).Painted(Color.White).Glowing(0.6).At(z: 0.035),
                Props.BulbBorder(0.78, 1.14, 0.19).At(z: 0.04),
            ];

        /// <summary>Small lit bulbs round a centred rectangle.</summary>
        public static Shape BulbBorder(double width, double height, double spacing)
        {
            // Rounds to whole gaps, which are then stretched to fit: 0.78 at a spacing of 0.19
            // gives 4 gaps of 0.195. Both sides must exceed half the spacing, or a count of zero
            // becomes a divisor.
            var (across, up) = ((int)Math.Round(width / spacing), (int)Math.Round(height / spacing));
            var bulb = Ball(0.02, 6).Painted(0xFFF4C4).Glowing().WithoutShadow();
            // The horizontal rows include the corners, so the sides hold up - 1 bulbs and start
            // one gap in. A poster's 4 by 6 gaps take 10 + 10 bulbs.
            return bulb.Row(across + 1, x: width / across).Row(2, y: height)
                + bulb.Row(up - 1, y: height / up).Row(2, x: width);
        }

        /// <summary>Two brass posts along x, with a velvet rope between them.</summary>
        public static Shape RopeBarrier(double span) =>
            [
                (Lathe([(0.15, 0), (0.14, 0.03), (0.025, 0.07), (0.02, 0.88)], sides: 10) + Ball(0.05, 8).At(y: 0.9))
                    .Painted(Paint.Brass)
                    .Glossy()
                    .Row(2, x: span),
                Tube(0.025, [(-span / 2, 0.82, 0), (0, 0.56, 0), (span / 2, 0.82, 0)], sides: 6).Painted(Paint.Cherry),
            ];

        /// <summary>A glass case of popcorn under a little roof, 0.6 wide and 0.85 high.</summary>
        public static Shape PopcornMaker() =>
            [
                Box(0.6, 0.1, 0.45).Painted(Paint.Cherry),
                Box(0.03, 0.55, 0.03, 0).At(0.27, 0.1, 0.2).AtFourCorners().Painted(Paint.Brass),
                Panel(0.54, 0.55).At(0, 0.375, -0.2).Painted(Paint.Lamplight).Glowing(),
                Props.PopcornHeap(0.25, 44, 0.05).Scaled(1, 1.2, 0.7).At(y: 0.12).Glowing(0.35),
                Cone(0.46, 0.1, 0.2, sides: 4).Turned(y: 45).Scaled(1, 1, 0.8).At(y: 0.65).Painted(Paint.Cherry),
            ];

        /// <summary>The head and shoulders of a distant sitter in 3D glasses, at a tenth of a figure's cost.</summary>
        public static Shape Filmgoer(int seed)
        {
            // The choices below share this one source and draw in code order, so a draw added in
            // between can change the later ones.
            var variety = new Variety(seed);
            var skin = variety.Of<Color>(0xF5BE98, 0xD99A68, 0x9A6240, 0xFFD2B4);
            var hair = variety.Of<Color>(0x3A2430, 0x7A4226, 0xE8B454, 0xD8D0E4, 0xB5482A);
            // Modelled round its own centre. The hair is wider than the skull but set back,
            // reaching z = 0.083 where the face reaches 0.11, and the lenses sit 0.002 in front of
            // the glasses.
            Shape head =
            [
                Ellipsoid(0.105, 0.125, 0.11, 10).Painted(skin),
                Ellipsoid(0.122, variety.Of(0.11, 0.15), 0.118, 10).At(0, 0.04, -0.035).Painted(hair),
                variety.OneIn(3) ? Ball(0.06, 7).At(0, 0.18, -0.06).Painted(hair) : [],
                Box(0.21, 0.07, 0.05, 0).At(0, -0.025, 0.09).Painted(Paint.Cream),
                Panel(0.07, 0.044).At(0.048, 0.01, 0.117).Painted(Paint.Coral).Glowing(0.6),
                Panel(0.07, 0.044).At(-0.048, 0.01, 0.117).Painted(Paint.Sky).Glowing(0.6),
                Ellipsoid(0.022, variety.Of(0.01, 0.024), 0.015, 6).At(0, -0.068, 0.088).Painted(0x6B2438),
            ];
            // The head is tilted before it is lifted, so it rolls about its own middle; in the
            // other order 10 degrees would also swing it 0.19 sideways.
            return
            [
                Pillow(0.44, 0.56, 0.26, 0.7).At(0, 0.44, -0.02).Painted(variety.Of<Color>(Paint.Assorted)),
                head.Turned(z: variety.Between(-10, 10)).At(0, 1.11, 0),
            ];
        }
    }

    /// <summary>
    /// Angle 0 points to +z and grows towards +x. Share runs from 0 at the base to 1 at the rim,
    /// while the radius widens from 0.052 to 0.078.
    /// </summary>
    private static (double, double, double) OnTub(double angle, double share)
    {
        var radius = 0.052 + 0.026 * share;
        return (radius * Math.Sin(angle), 0.15 * share, radius * Math.Cos(angle));
    }
}
