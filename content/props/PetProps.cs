/*
 * Models two small animals, a knitted jacket for one of them and a climbing post for the other,
 * from simple solids placed in metres. Each method shapes its small details round their own
 * origin, moves them into place, mirrors them across x = 0 with Paired, and joins them to the
 * body. The fur, wool or plush colour goes on the whole last or on single parts, and the code
 * relies on parts that already have paint keeping it. The jacket repeats the dog's measurements,
 * so the two have to change together.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class PetProps
{
    /// <summary>
    /// The receiver has no name, so these are static members, called as Props.TinyDog() and so on.
    /// </summary>
    extension(Props)
    {
        /// <summary>Tank: all ears and eyes, in a studded collar. He sits 0.36 high and faces +z.</summary>
        public static Shape TinyDog()
        {
            Color coat = 0xE8A860;
            // The head is built round its own centre so that it can be tilted as one piece below.
            // Each ear is raised by 0.05 before it is turned, so it leans outwards from near its
            // root rather than about its middle. Paired comes after the move to the side, or both
            // copies would share one place.
            Shape head =
            [
                Ellipsoid(0.085, 0.075, 0.075, 18),
                Ellipsoid(0.04, 0.03, 0.04).At(0, -0.028, 0.06).Painted(Paint.Cream),
                Ellipsoid(0.015, 0.011, 0.01).At(0, -0.014, 0.098).Painted(Paint.Ink).Glossy(),
                Ellipsoid(0.012, 0.018, 0.005).At(0.008, -0.058, 0.084).Painted(Paint.Coral),
                Group(
                        Ball(0.023, 12).Painted(Color.White),
                        Ball(0.016, 12).At(-0.002, 0, 0.011).Painted(Paint.Ink).Glossy(1),
                        Box(0.04, 0.009, 0.012, 0.004).Turned(z: 20).At(0, 0.02, 0.012).Painted(Paint.Walnut)
                    )
                    .At(0.038, 0.014, 0.054)
                    .Paired(),
                (Ellipsoid(0.038, 0.07, 0.012) + Ellipsoid(0.025, 0.052, 0.008).At(z: 0.007).Painted(Paint.Rose))
                    .At(y: 0.05)
                    .Turned(z: -36)
                    .At(0.05, 0.04)
                    .Paired(),
            ];
            // A cone points up, so the quarter turn aims it along +z before Ring spreads nine of
            // them round the neck, 40 degrees apart. Its base at 0.058 is sunk in the collar,
            // whose outside is at 0.047 + 0.016 = 0.063, and its tip reaches 0.08.
            var studs = Cone(0.009, 0.001, 0.022).Turned(x: 90).At(z: 0.058).Ring(9).Painted(Paint.Chrome).Glossy(1);
            return Group(
                    head.Turned(z: 7).At(0, 0.235, 0.03),
                    (Torus(0.047, 0.016).Painted(Paint.Cherry) + studs).At(0, 0.16, 0.015),
                    Ellipsoid(0.06, 0.095, 0.066).Turned(x: 18).At(y: 0.09),
                    Ellipsoid(0.038, 0.055, 0.03).At(0, 0.1, 0.045).Painted(Paint.Cream),
                    Tube(0.016, [(0.033, 0.11, 0.04), (0.033, 0.015, 0.062)]).Paired(),
                    Ellipsoid(0.035, 0.04, 0.055).At(0.052, 0.04, -0.02).Paired(),
                    (
                        Ellipsoid(0.02, 0.014, 0.027).At(0.033, 0.013, 0.072)
                        + Ellipsoid(0.019, 0.013, 0.03).At(0.075, 0.012, 0.03)
                    )
                        .Paired()
                        .Painted(Paint.Cream),
                    Tube(0.012, [(0, 0.03, -0.06), (0.06, 0.06, -0.11), (0.1, 0.14, -0.09)], tip: 0.006)
                )
                .Painted(coat);
        }

        /// <summary>
        /// Tank's biker jacket, knitted: chunky black wool with ribbed cuffs, a wide collar, a zip and a bolt on the
        /// chest. It fits <see cref="TinyDog"/> where he sits.
        /// </summary>
        public static Shape KnittedBikerJacket()
        {
            Color wool = 0x2E2A38;
            var rib = wool.Darker(0.25f);
            // Follows the dog's foreleg, at x = 0.034 against 0.033 and with a radius of 0.022
            // against 0.016. It ends at y = 0.06, which leaves the paw bare.
            Shape sleeve =
            [
                Tube(0.022, [(0.034, 0.125, 0.038), (0.034, 0.06, 0.056)], tip: 0.022).Painted(wool),
                Torus(0.022, 0.008, 14).At(0.034, 0.062, 0.056).Painted(rib),
            ];
            // The body has the dog's 18 degree lean and is 0.01 wider on each side. The ribs are
            // turned before Row copies them, so they step straight up, at 0.054, 0.078 and 0.102.
            return Group(
                Ellipsoid(0.07, 0.072, 0.074, 20).Turned(x: 18).At(y: 0.115).Painted(wool),
                Torus(0.062, 0.007, 20).Turned(x: 18).At(0, 0.078, -0.004).Row(3, y: 0.024).Painted(rib),
                Torus(0.05, 0.018, 18).Turned(x: -8).At(0, 0.17, 0.012).Painted(rib),
                Box(0.006, 0.075, 0.006, 0.002).Turned(x: -18).At(0, 0.12, 0.071).Painted(Paint.Chrome).Glossy(1),
                Accessories.Lightning.Scaled(0.75).Turned(y: 28).At(0.034, 0.115, 0.066).Painted(Paint.Cherry),
                sleeve.Paired()
            );
        }

        /// <summary>Awake, upright and unimpressed. It sits 0.42 high and faces +z.</summary>
        public static Shape SittingCat(Color fur)
        {
            var stripe = fur.Darker(0.25f);
            // The stripe-coloured lid reaches down to 0.015 - 0.017 = -0.002, so it hides the
            // upper half of the eye, which gives the bored look.
            Shape eye =
            [
                Ellipsoid(0.027, 0.025, 0.016, 12).Painted(0xD8F07A).Glossy(),
                Ellipsoid(0.008, 0.02, 0.006).At(z: 0.013).Painted(Paint.Ink),
                Ellipsoid(0.031, 0.017, 0.021, 12).At(y: 0.015).Painted(stripe),
            ];
            // One side only; the muzzle's Paired mirrors them. They share a root at y = -0.026 and
            // end at -0.055, -0.03 and -0.005, so they fan out from drooping to rising.
            Shape whiskers = Many(
                3,
                i => Tube(0.0018, [(0.03, -0.026, 0.092), (0.15, i * 0.025 - 0.055, 0.08)], steps: 1)
            );
            Shape head =
            [
                Ellipsoid(0.112, 0.088, 0.088, 18),
                eye.Turned(y: 18).At(0.045, 0.012, 0.071).Paired(),
                (Ellipsoid(0.026, 0.02, 0.02).At(0.019, -0.03, 0.078) + whiskers).Paired().Painted(Paint.Cream),
                Ellipsoid(0.012, 0.008, 0.008).At(0, -0.013, 0.093).Painted(Paint.Coral),
                (Cone(0.044, 0.005, 0.09) + Cone(0.028, 0.003, 0.066).At(z: 0.017).Painted(Paint.Rose))
                    .Scaled(1, 1, 0.7)
                    .Turned(z: -22)
                    .At(0.055, 0.05)
                    .Paired(),
                Ellipsoid(0.007, 0.026, 0.008).Turned(x: -48).At(0, 0.063, 0.058).Row(3, x: 0.026).Painted(stripe),
            ];
            // The tail ends 0.12 below the base, so the cat needs an edge in front of it. On the
            // perch of CatTower, with a radius of 0.25, the tail's third point is 0.242 from the
            // middle and its last 0.279, just past the rim.
            return Group(
                    head.Turned(z: -6).At(0, 0.29, 0.04),
                    Ellipsoid(0.125, 0.1, 0.125, 16).At(0, 0.095, -0.02),
                    Ellipsoid(0.088, 0.13, 0.085, 16).At(0, 0.15, 0.02),
                    Ellipsoid(0.055, 0.075, 0.04).At(0, 0.165, 0.075).Painted(Paint.Cream),
                    Tube(0.025, [(0.04, 0.13, 0.07), (0.036, 0.025, 0.095)]).Paired(),
                    Ellipsoid(0.03, 0.02, 0.035).At(0.036, 0.018, 0.108).Paired().Painted(Paint.Cream),
                    Tube(0.026, [(0.05, 0.04, -0.11), (0.17, 0.03, 0.02), (0.12, 0.02, 0.21), (0.1, -0.12, 0.26)])
                        .Painted(stripe)
                )
                .Painted(fur);
        }

        /// <summary>A scratching post, with a cushioned perch at that height and a dangling toy.</summary>
        public static Shape CatTower(Color plush, double height) =>
            Group(
                    Cylinder(0.24, 0.06, 0.02),
                    Cylinder(0.05, height - 0.05).Painted(Paint.Oak),
                    Torus(0.05, 0.008, 10).Row(9, y: 0.05).At(y: height * 0.62).Painted(Paint.Cream),
                    Cylinder(0.25, 0.07, 0.03).At(y: height - 0.07),
                    Tube(0.003, [(0.14, height - 0.06, 0.14), (0.14, height - 0.24, 0.14)]).Painted(Paint.Cream),
                    Ball(0.03).At(0.14, height - 0.26, 0.14).Painted(Paint.Coral)
                )
                .Painted(plush);
    }
}
