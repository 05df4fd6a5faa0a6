/*
 * Builds things for leisure at home, from a television and a guitar to a sleeping cat, each as one
 * Shape from primitives. Colours go from the inside out: a part painted within a group keeps its
 * paint, and the group's own Painted fills the rest. Position matters in the same way. Paired
 * mirrors across x = 0, so the cat's ears and whiskers are mirrored round the head's own middle
 * first and only then moved to where the head lies.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class HobbyProps
{
    extension(Props)
    {
        /// <summary>On its stand; the screen is 1.28 by 0.72 m, centred at y = 0.5, z = 0.03.</summary>
        public static Shape Television(string programme) =>
            Group(
                    Extrusion(Outline.Rectangle(1.38, 0.82, 0.06), 0.055, 0.015).At(y: 0.5),
                    Tube(0.016, [(0.4, 0.12, 0), (0.48, 0.01, 0.11)]).AtFourCorners()
                )
                .Painted(Paint.Ink)
                .Glossy() + Picture(Art.Picture($"pictures/{programme}"), 1.28, 0.72).At(0, 0.5, 0.029).Glowing();

        // The four buttons are ringed round the origin and then moved as a cross to the left side;
        // moved first, they would be spread round the whole pad. Buttons and stick are painted
        // before the group, so the shell colour passes them by.
        public static Shape GamePad(Color shell) =>
            Group(
                    Ellipsoid(0.07, 0.018, 0.035).At(y: 0.02),
                    Ellipsoid(0.026, 0.02, 0.05, 8).Turned(y: 18).At(0.055, 0.02, 0.02).Paired(),
                    Ball(0.008, 6).At(z: 0.013).Ring(4).At(-0.042, 0.035).Painted(Paint.Coral),
                    Cylinder(0.013, 0.012).At(0.042, 0.034).Painted(Paint.Ink)
                )
                .Painted(shell)
                .Glossy(0.4);

        /// <summary>Standing on its end, 1.05 m high.</summary>
        public static Shape Guitar(Color body) =>
            [
                Extrusion(
                        Outline.Traced(
                            28,
                            a =>
                                (
                                    Math.Sin(a)
                                        * (0.11 + 0.15 * Math.Pow(Math.Cos(a), 2))
                                        * (1 - 0.18 * Math.Cos(a))
                                        * 1.15,
                                    0.26 + 0.26 * Math.Cos(a)
                                )
                        ),
                        0.09,
                        0.015
                    )
                    .Painted(body)
                    .Glossy(),
                (Flat(Outline.Circle(0.052, 14)).At(y: 0.33) + Panel(0.13, 0.025).At(y: 0.14))
                    .At(z: 0.047)
                    .Painted(Paint.Ink),
                (Box(0.055, 0.54, 0.03).At(y: 0.4) + Box(0.085, 0.13, 0.03).At(y: 0.92))
                    .At(z: 0.04)
                    .Painted(Paint.Walnut),
                Panel(0.004, 0.82).Row(4, x: 0.012).At(0, 0.55, 0.058).Painted(Paint.Cream),
                Ball(0.012, 6).At(0.052, 0.985, 0.04).Row(3, y: 0.036).Paired().Painted(Paint.Brass),
            ];

        // The profile lists radius and height. It starts on top of the plinth at 0.05, narrows to
        // a stem, widens to the rim at 0.24 and then drops to the axis at 0.22, which closes the
        // cup with a shallow hollow.
        public static Shape Trophy() =>
            Box(0.11, 0.05, 0.11).Painted(Paint.Ink)
            + Group(
                    SmoothLathe([(0.04, 0.05), (0.012, 0.09), (0.055, 0.15), (0.07, 0.24), (0, 0.22)], 10),
                    Torus(0.032, 0.008).Turned(x: 90).At(0.075, 0.19).Paired()
                )
                .Painted(Paint.Brass)
                .Glossy(1);

        // Modelled as a round tube along the floor and then pressed to 0.4 of its height. The lift
        // comes after the scaling; before it, 0.026 would shrink to 0.01 and the sock would sink
        // through the floor. The cuff is 0.003 thicker than the leg so that it covers the wool.
        public static Shape Sock(Color wool) =>
            Group(
                    Tube(0.035, [(0, 0, -0.1), (0, 0, 0.05), (0.08, 0, 0.11)], steps: 3).Painted(wool),
                    Ball(0.038).At(0.085, 0, 0.112).Painted(Paint.Cream),
                    Tube(0.038, [(0, 0, -0.12), (0, 0, -0.09)]).Painted(Paint.Cream)
                )
                .Scaled(1, 0.4, 1)
                .At(y: 0.026);

        // One slipper is turned and moved aside before Paired mirrors it, so the toes of both
        // point outward. Turned after the mirroring, they would both point the same way.
        public static Shape Slippers(Color felt) =>
            Group(
                    Ellipsoid(0.058, 0.02, 0.14).At(y: 0.025).Painted(Paint.Cream),
                    Ellipsoid(0.062, 0.05, 0.085).At(0, 0.04, 0.06).Painted(felt),
                    Ball(0.026).At(0, 0.095, 0.08).Painted(Paint.Cream)
                )
                .Turned(y: 12)
                .At(x: 0.09)
                .Paired();

        // Built upright and laid along x at the end. The first cylinder is lowered by half its
        // height so that Row centres the weights at 0.12 either way; they reach 0.16 and the bar
        // 0.17, which leaves its tips showing. The last lift equals the weights' radius and sets
        // them on the floor.
        public static Shape Dumbbell(Color weights) =>
            (
                Cylinder(0.08, 0.08, 0.015, 8).At(y: -0.04).Row(2, y: 0.24).Painted(weights)
                + Tube(0.018, [(0, -0.17, 0), (0, 0.17, 0)]).Painted(Paint.Chrome)
            )
                .Glossy()
                .Turned(z: 90)
                .At(y: 0.08);

        /// <summary>Hangs with its middle <paramref name="drop"/> below the ceiling.</summary>
        public static Shape PunchBag(Color leather, double drop) =>
            Group(
                    Cylinder(0.2, 0.95, 0.09).At(y: -0.48).Painted(leather).Glossy(0.5),
                    Lathe([(0.203, -0.12), (0.203, 0.12)]).Painted(Paint.Cream),
                    (
                        Tube(0.01, [(0, 0.44, 0.15), (0, 0.8, 0)]).Ring(3) + Tube(0.012, [(0, 0.8, 0), (0, drop, 0)])
                    ).Painted(Paint.Chrome)
                )
                .At(y: -drop);

        /// <summary>A pair that hangs by its laces from the origin.</summary>
        public static Shape BoxingGloves(Color leather)
        {
            // Hangs down from its own origin: the top of the cuff is at y = 0.01 and the fist's
            // middle at -0.13. The cuff has its own paint and so does not take the leather's.
            var glove = Group(
                    Ellipsoid(0.075, 0.1, 0.065).At(y: -0.13),
                    Ellipsoid(0.03, 0.055, 0.032).Turned(z: -14).At(-0.06, -0.115, 0.03),
                    Cylinder(0.052, 0.07, 0.015).At(y: -0.06).Painted(Paint.Cream)
                )
                .Painted(leather)
                .Glossy();
            // The glove drops by exactly the lace's length, so the lace ends inside the cuff.
            // Change the two together.
            var laced = glove.At(y: -0.14) + Tube(0.005, [(0, 0, 0), (0, -0.14, 0)]).Painted(Paint.Cream);
            // The turn about the origin swings the lace and glove outward as one, bringing the
            // fist's middle to about x = 0.08, and the mirrored copy hangs on the other side. The
            // brass ball covers the point where the laces meet.
            return laced.Turned(z: 17).Paired() + Ball(0.02).Painted(Paint.Brass);
        }

        // The shell's profile closes on the axis at 0.265. The visor is a separate curved sheet
        // that spans 1.1 radians, or 63 degrees, to either side of +z and rises from 0.075 to
        // 0.175. Its radius shrinks from 0.158 to 0.142 with the square of v, following the shell
        // as it curves in; at the shell's widest, 0.15, it must stay outside or it would vanish
        // into it.
        public static Shape Helmet(Color shell) =>
            (
                SmoothLathe([(0.125, 0), (0.15, 0.1), (0.11, 0.22), (0, 0.265)], 16, 3).Painted(shell)
                + Surface(
                        8,
                        2,
                        (u, v) =>
                            (
                                Math.Sin(1.1 - u * 2.2) * (0.158 - v * v * 0.016),
                                0.075 + v * 0.1,
                                Math.Cos(1.1 - u * 2.2) * (0.158 - v * v * 0.016)
                            )
                    )
                    .Painted(Paint.Ink, Paint.Violet, 0.1, 0.2)
            ).Glossy(1);

        /// <summary>Curled up asleep, 0.45 m long.</summary>
        public static Shape Cat(Color fur) =>
            Group(
                    Ellipsoid(0.2, 0.11, 0.15).At(y: 0.1),
                    Ellipsoid(0.095, 0.08, 0.085).At(0.13, 0.1, 0.11),
                    Cone(0.036, 0.004, 0.07).Turned(z: -18).At(0.048, 0.05).Paired().At(0.13, 0.1, 0.11),
                    Tube(
                            0.035,
                            [(-0.16, 0.05, -0.03), (-0.2, 0.04, 0.1), (-0.08, 0.035, 0.18), (0.04, 0.035, 0.19)],
                            tip: 0.028
                        )
                        .Painted(fur.Lighter(0.35f)),
                    Tube(0.004, [(0.02, 0, 0), (0.036, -0.01, -0.002), (0.054, 0, -0.012)], steps: 2)
                        .Paired()
                        .At(0.13, 0.11, 0.193)
                        .Painted(Paint.Ink),
                    Ball(0.01, 6).At(0.13, 0.085, 0.194).Painted(Paint.Coral)
                )
                .Painted(fur);
    }
}
