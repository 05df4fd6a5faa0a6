/*
 * Grows potted plants, cut flowers and a flower trough out of a few shared pieces. Pot and Fronds
 * make the palm and the fern, the fern carries the ivy, and Vase and Rose make the bouquet.
 * Repeated leaves vary by arithmetic on their index, not by chance, so the same arguments give the
 * same plant.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Pot is modelled at radius 1 and then scaled, so its heights follow from the radius: the soil is
/// at 1.72 to 1.76 times it and the rim at 1.9. Whoever calls it sets the plant's height to suit.
/// The palm's pot of 0.21 has soil from 0.361, and its fronds start at 0.35; a new radius needs a
/// new height.
/// </summary>
public static class PlantProps
{
    /// <summary>
    /// Index patterns here read from left to right. In Ivy, strand * 5 % 3 * 2 gives 0, 4 and 2, so
    /// the strands have 4, 8 and 6 leaves. FlowerBox rounds its number of flowers down and then
    /// spreads them over the full width: 1 m gives 6, spaced 0.167 apart, and less than 0.16 gives
    /// none.
    /// </summary>
    extension(Props)
    {
        /// <summary>As high as it is wide, with soil just under its rim.</summary>
        public static Shape Pot(Color glaze, double radius) =>
            Group(
                    Lathe(
                            [(0.68, 0), (0.92, 1.45), (1.04, 1.45), (1.06, 1.9), (0.88, 1.9), (0.86, 1.7)],
                            0.06,
                            radius < 0.1 ? 10 : 16
                        )
                        .Painted(glaze)
                        .Glossy(0.35),
                    Lathe([(0.88, 1.72), (0, 1.76)], sides: 10).Painted(0x5C3432)
                )
                .Scaled(radius);

        /// <summary>Leaves that spiral out from the origin, the inner ones upright and the outer ones arching.</summary>
        public static Shape Fronds(int count, double length, double width, double spread = 45) =>
            Many(
                    count,
                    i =>
                    {
                        // Runs from just above 0 to just below 1 at the middle of each leaf's
                        // share; with 16 leaves it goes from 0.031 to 0.969.
                        var outward = (i + 0.5) / count;
                        // Outer leaves are shorter and tilt further: a palm's go from 1.04 to 0.76
                        // long and from 1 to 31 degrees. Short leaves make do with 4 steps instead
                        // of 7. The paint goes on before the turn, so its blend follows the leaf's
                        // own height. Successive leaves are 137.5 degrees apart, near the golden
                        // angle, which keeps them from lining up.
                        return Leaf(length * (1.05 - 0.3 * outward), width, 30 + 70 * outward, length < 0.4 ? 4 : 7)
                            .Painted(Paint.Forest, Paint.Leaf.Lighter(i % 3 * 0.07f), 0, length * 0.6)
                            .Turned(x: spread * outward, y: i * 137.5);
                    }
                )
                .Glossy(0.3);

        /// <summary>A fountain of long leaves, 1.3 m high.</summary>
        public static Shape Palm(Color pot) => Props.Pot(pot, 0.21) + Props.Fronds(16, 1.0, 0.15, 32).At(y: 0.35);

        /// <summary>A little tree with big round leaves, 1.8 m high.</summary>
        public static Shape FigTree(Color pot) =>
            [
                Props.Pot(pot, 0.22),
                Tube(0.028, [(0, 0.35, 0), (0.03, 0.9, 0), (0, 1.5, 0)], tip: 0.014).Painted(Paint.Walnut),
                Many(
                        17,
                        i =>
                            Leaf(0.46 - i * 0.006, 0.27, 55, steps: 6)
                                .Painted(
                                    Color.Lerp(Paint.Forest, Paint.Leaf, i / 30f),
                                    Paint.Leaf.Lighter(i / 120f),
                                    0,
                                    0.45
                                )
                                .Turned(x: 62 - i * 3.2, y: i * 137.5)
                                .At(0.015, 0.72 + i * 0.048)
                    )
                    .Glossy(0.4),
            ];

        /// <summary>For a shelf or a table, 0.35 m high.</summary>
        public static Shape Fern(Color pot) => Props.Pot(pot, 0.075) + Props.Fronds(9, 0.27, 0.075).At(y: 0.13);

        // The stem starts at 0.1, just under the pot's rim at 1.9 * 0.055 = 0.1045. Both arms
        // start on the stem's axis, so their joints are hidden inside it, and they leave at
        // different heights to look less regular.
        public static Shape Cactus(Color pot) =>
            [
                Props.Pot(pot, 0.055),
                Group(
                        Tube(0.032, [(0, 0.1, 0), (0, 0.24, 0)], sides: 7),
                        Tube(0.017, [(0, 0.15, 0), (0.058, 0.16, 0), (0.066, 0.21, 0)], steps: 2, sides: 5),
                        Tube(0.017, [(0, 0.18, 0), (-0.056, 0.19, 0), (-0.062, 0.235, 0)], steps: 2, sides: 5)
                    )
                    .Painted(Paint.Leaf),
            ];

        /// <summary>For the edge of a shelf: its strands trail down in front.</summary>
        public static Shape Ivy(Color pot) =>
            Props.Fern(pot)
            + Many(
                3,
                strand =>
                    Many(
                        4 + strand * 5 % 3 * 2,
                        i =>
                            Extrusion(Outline.Leaf(0.1, 0.07), 0.004, 0)
                                .Painted(Color.Lerp(Paint.Forest, Paint.Leaf, 0.4f + i % 3 * 0.3f))
                                .Turned(x: -20, z: 180 + (i % 2 * 2 - 1) * 32)
                                .At((strand - 1) * 0.085, 0.15 - i * 0.062, 0.1 + Math.Min(i, 2) * 0.02)
                    )
            );

        /// <summary>A flat five-petalled blossom that faces +z.</summary>
        public static Shape Blossom(Color petals, double radius = 0.05) =>
            Flat(Outline.Traced(20, a => (Math.Sin(a) * Reach(a) * radius, Math.Cos(a) * Reach(a) * radius)))
                .Painted(petals) + Flat(Outline.Circle(radius * 0.3, 6)).At(z: 0.004).Painted(Paint.Mustard);

        /// <summary>One long-stemmed rose, 0.4 m high.</summary>
        public static Shape Rose(Color petals) =>
            [
                Tube(0.005, [(0, 0, 0), (0, 0.34, 0)]).Painted(Paint.Forest),
                Leaf(0.09, 0.045, steps: 4).Turned(x: 35, y: 70).At(y: 0.22).Painted(Paint.Leaf),
                Ellipsoid(0.02, 0.034, 0.02, 7).At(y: 0.372).Painted(petals.Darker(0.2f)),
                Ellipsoid(0.024, 0.032, 0.014, 7).Turned(x: 16).At(0, 0.36, 0.017).Ring(4).Painted(petals),
            ];

        // The profile's last point turns inwards and down from the lip, from 0.21 to 0.19, which
        // makes the mouth look hollow. Bouquet depends on the neck's radius of 0.025 at y = 0.16.
        public static Shape Vase(Color glaze) =>
            SmoothLathe([(0.035, 0), (0.065, 0.07), (0.025, 0.16), (0.038, 0.21), (0.01, 0.19)], 10)
                .Painted(glaze)
                .Glossy();

        // Lowering the rose by 0.12, tilting it and raising it by 0.13 makes it pivot at y = 0.13,
        // inside the vase. At 14 degrees the stem is then only 0.007 off the axis at the neck, so
        // it doesn't cut the glaze. A single stem stays upright, as it has no others to balance
        // it.
        public static Shape Bouquet(Color vase, Color petals, int stems = 3) =>
            Props.Vase(vase) + Props.Rose(petals).At(y: -0.12).Turned(x: stems > 1 ? 14 : 0).At(y: 0.13).Ring(stems);

        /// <summary>A trough of flowers along x, for a sill or a railing.</summary>
        public static Shape FlowerBox(Color box, Color petals, double width = 1) =>
            Box(width, 0.17, 0.22).Painted(box)
            + Many(
                (int)(width / 0.16),
                i =>
                    Group(
                            Ball(0.115, 7).Painted(Paint.Forest, Paint.Leaf, -0.1, 0.1),
                            Props
                                .Blossom(i % 3 == 1 ? Paint.Cream : petals, 0.06)
                                .At(z: 0.12)
                                .Turned(x: -15 - i % 2 * 30, y: i % 3 * 14 - 14)
                        )
                        .At((i + 0.5) * width / (int)(width / 0.16) - width / 2, 0.21 + i % 2 * 0.025)
            );
    }

    /// <summary>
    /// The outline of a blossom, as a share of its radius from 0.5 to 1, for an angle in radians.
    /// The factor 2.5 inside the absolute cosine gives five petals: 1 at 0 degrees, 0.92 at 18, 0.5
    /// at 36 and 1 again at 72. The square root makes the petals broad and the notches narrow.
    /// </summary>
    private static double Reach(double angle) => 0.5 + 0.5 * Math.Sqrt(Math.Abs(Math.Cos(angle * 2.5)));
}
