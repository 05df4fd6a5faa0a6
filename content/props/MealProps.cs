/*
 * Builds plated meals, a sauce boat, and the fork, bite and smear that go with eating them. The
 * dishes start from Props.Plate or Props.Bowl and pile food on it at heights written out by hand,
 * so a change to a dish's surface means changing those numbers too. Fork has its origin at the
 * tips of its tines and Bite is built about its own origin, so the two placed at one point put the
 * food on the fork. Apart from two colours the methods share no state and can be called in any
 * order.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class MealProps
{
    /// <summary>
    /// Shared by Margherita and Bite, so that the leaf on the fork matches the pizza.
    /// </summary>
    private static readonly Color Basil = 0x3FAE4E;
    /// <summary>
    /// Shared by the pool on top and the runs down the side, which must look like one liquid.
    /// </summary>
    private static readonly Color Syrup = 0xB8621E;

    extension(Props)
    {
        /// <summary>A stack of so many pancakes on a plate, under butter, syrup and berries, 0.026 m a layer.</summary>
        public static Shape Pancakes(int layers, Color plate)
        {
            // Height of the uppermost pancake's surface, from which the toppings are placed. The
            // first pancake lies at 0.012, on the plate, so four layers give 0.012 + 0.104 =
            // 0.116.
            var top = 0.012 + 0.026 * layers;
            // The remainders make the stack uneven without random numbers, so it looks the same
            // each time. Over three layers the radius goes 0.115, 0.111, 0.107 while the pancakes
            // shift by -0.004, 0 and 0.004 in x; the colour alternates every layer, so the whole
            // pattern repeats after six. The butter's top is 0.026 above the stack and the syrup's
            // only 0.015, which leaves the butter showing. The three runs of syrup stand 2.2
            // radians apart, the middle one 0.05 lower, and the berries alternate in colour and in
            // z.
            Shape stack =
            [
                Many(
                    layers,
                    layer =>
                        Cylinder(0.115 - layer % 3 * 0.004, 0.026, 0.011, 24)
                            .Painted(layer % 2 == 0 ? 0xE9A85A : 0xDE9A4E)
                            .At(0.004 * (layer % 3 - 1), 0.012 + 0.026 * layer)
                ),
                Box(0.045, 0.022, 0.045, 0.006).Turned(y: 20).At(0, top + 0.004, 0).Painted(0xFFE58A),
                Ellipsoid(0.09, 0.016, 0.09, 20).At(0, top - 0.001).Painted(Syrup).Glossy(0.9),
                Many(
                        3,
                        i =>
                            Ellipsoid(0.012, 0.05, 0.012)
                                .At(0.1 * Math.Cos(i * 2.2), top - 0.046 - i % 2 * 0.05, 0.1 * Math.Sin(i * 2.2))
                    )
                    .Painted(Syrup)
                    .Glossy(0.9),
                Many(
                    5,
                    i =>
                        Ball(0.014, 10)
                            .At(0.02 * (i - 2), top + 0.022, 0.012 * (i % 2))
                            .Painted(i % 2 == 0 ? Paint.Cherry : Paint.Navy)
                ),
            ];
            return Props.Plate(plate, 0.17) + stack;
        }

        // The tomato disc is 0.03 high, and the crust's ring has the same radius of 0.145, so it
        // covers the disc's edge and rises above it to 0.046. Cheese and leaves are centred at or
        // just above 0.03, leaving them partly sunk in the sauce. Ring sets five pieces of cheese
        // 0.085 from the middle and three leaves closer in, their long side pointing outwards.
        public static Shape Margherita() =>
            [
                Props.Plate(Paint.Teal, 0.19),
                Torus(0.145, 0.018, 28).At(y: 0.028).Painted(0xEDA552),
                Cylinder(0.145, 0.03, 0, 28).Painted(0xE8483A),
                Ellipsoid(0.032, 0.008, 0.028, 10).At(0, 0.03, 0.085).Ring(5).Painted(Paint.Cream),
                Ellipsoid(0.014, 0.005, 0.028, 8).At(0, 0.033, 0.03).Ring(3).Painted(Basil),
            ];

        // The heap rises towards the middle: seven leaves 0.08 out at a height of 0.11, then four
        // paler ones 0.03 out at 0.135, with tomatoes and glowing flakes higher still. Each piece
        // is tilted, then moved out, then ringed; in that order it tilts about its own centre and
        // the copies all lean alike towards the middle.
        public static Shape GoldenSalad() =>
            [
                Props.Bowl(Paint.Brass, 0.16),
                Ellipsoid(0.05, 0.022, 0.065, 10).Turned(x: -20).At(0, 0.11, 0.08).Ring(7).Painted(0x6FD05A),
                Ellipsoid(0.04, 0.025, 0.05, 10).Turned(x: -35).At(0, 0.135, 0.03).Ring(4).Painted(0xA4E46C),
                Ball(0.02, 10).At(0.03, 0.145, 0.08).Ring(3).Painted(Paint.Cherry).Glossy(),
                Box(0.025, 0.004, 0.025, 0)
                    .Turned(x: 25)
                    .At(-0.04, 0.16, 0.04)
                    .Ring(4)
                    .Painted(Paint.Mustard)
                    .Glowing(),
            ];

        /// <summary>A steak on a wide plate, with three roast potatoes and a heap of peas.</summary>
        public static Shape SteakDinner() =>
            [
                Props.Plate(Paint.Cherry, 0.17),
                Pillow(0.15, 0.035, 0.1, 0.6).Turned(y: 15).At(0.02, 0.03, -0.015).Painted(0x8A4226).Glossy(0.4),
                Box(0.008, 0.002, 0.09, 0).Turned(y: 55).At(0.02, 0.048, -0.015).Row(3, x: 0.035).Painted(0x4A2012),
                Ellipsoid(0.03, 0.022, 0.026, 10).At(-0.08, 0.03, 0.05).Row(3, x: 0.045).Painted(0xE8B04A).Glossy(0.3),
                Ball(0.011, 6).At(0.07, 0.024, 0.075).Ring(6).Painted(0x5BC24A),
            ];

        /// <summary>A little jug of gravy, its spout towards +x.</summary>
        public static Shape SauceBoat() =>
            [
                SmoothLathe([(0.035, 0), (0.05, 0.03), (0.055, 0.06), (0.05, 0.058), (0, 0.045)], 14)
                    .Scaled(1.3, 1, 0.8)
                    .Painted(Paint.Cream)
                    .Glossy(),
                Ellipsoid(0.05, 0.004, 0.034, 12).At(y: 0.055).Painted(0x7A3A1E).Glossy(0.8),
                Cone(0.012, 0.004, 0.035, sides: 6).Turned(z: -70).At(0.065, 0.05).Painted(Paint.Cream),
                Torus(0.022, 0.007).Turned(x: 90).At(-0.075, 0.04).Painted(Paint.Cream),
            ];

        /// <summary>Lies along z, with the tips of its tines at the origin.</summary>
        public static Shape Fork() =>
            Group(
                    Tube(0.008, [(0, 0, -0.22), (0, 0, -0.06)], tip: 0.004, steps: 1, sides: 10),
                    Box(0.032, 0.006, 0.02, 0.003).At(0, -0.003, -0.052),
                    Tube(0.003, [(0, 0, -0.046), (0, 0, 0)], tip: 0.0018, steps: 1, sides: 6).Row(3, x: 0.013)
                )
                .Painted(Paint.Chrome)
                .Glossy(1);

        /// <summary>A mouthful of tomato, cheese and leaf, which might come from either meal.</summary>
        public static Shape Bite() =>
            [
                Pillow(0.04, 0.012, 0.034, 0.6).At(y: -0.01).Painted(0xEDA552),
                Ellipsoid(0.02, 0.007, 0.017, 14).At(y: 0.002).Painted(0xE8483A).Glossy(),
                Ellipsoid(0.012, 0.006, 0.011, 12).At(0.003, 0.008, -0.003).Painted(Paint.Cream),
                Ellipsoid(0.007, 0.003, 0.013, 10).Turned(-25, 40).At(-0.006, 0.015, 0.002).Painted(Basil),
            ];

        /// <summary>What a bite leaves where it misses: a smear of tomato with a thread of cheese, flat towards -z.</summary>
        public static Shape Smear() =>
            [
                Ellipsoid(0.017, 0.011, 0.003, 14).Turned(z: 18).Painted(0xE8483A).Glossy(),
                Ellipsoid(0.008, 0.006, 0.003, 10).At(0.017, -0.009, 0).Painted(0xE8483A).Glossy(),
                Ball(0.004, 8).At(-0.019, 0.008, 0).Painted(0xE8483A).Glossy(),
                Ellipsoid(0.007, 0.003, 0.003, 10).Turned(z: -25).At(-0.003, 0.002, -0.002).Painted(Paint.Cream),
            ];
    }
}
