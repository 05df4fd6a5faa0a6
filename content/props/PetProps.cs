using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class PetProps
{
    extension(Props)
    {
        /// <summary>Tank: all ears and eyes, in a studded collar. He sits 0.36 high and faces +z.</summary>
        public static Shape TinyDog()
        {
            Color coat = 0xE8A860;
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
