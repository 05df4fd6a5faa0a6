/*
 * Builds a motorbike as one shape, standing on y = 0 and centred between its wheels. Parts are
 * gathered by finish into wheels, chrome, dark and tank-coloured groups, so that each finish is
 * applied once at the end.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class MotorbikeProps
{
    extension(Props)
    {
        /// <summary>2 m long, heading along +z; the saddle is 0.8 m high.</summary>
        public static Shape Motorbike(Color tank)
        {
            // Modelled lying flat, then turned so that its axle runs along x. The lift of 0.325 is
            // the ring's 0.245 plus the tyre's 0.08, which rests the tyre on the ground.
            Shape wheel = Group(
                    Torus(0.245, 0.08, 20).Painted(Paint.Ink),
                    (Torus(0.17, 0.018) + Box(0.34, 0.02, 0.03, 0).At(y: -0.01).Ring(3) + Ball(0.06))
                        .Painted(Paint.Chrome)
                        .Glossy(1)
                )
                .Turned(z: 90)
                .At(y: 0.325);
            // Doubling x widens the round tube to 0.18, just over the tyre's 0.16.
            var mudguard = Tube(0.045, [(0, 0.52, -0.3), (0, 0.69, -0.1), (0, 0.69, 0.1), (0, 0.56, 0.27)])
                .Scaled(2, 1, 1);
            // Off-centre tubes are drawn for one side and mirrored by Paired.
            Shape chrome =
            [
                Tube(0.026, [(0.1, 0.33, 0.7), (0.1, 1.0, 0.42)]).Paired(),
                Tube(0.018, [(0, 1.0, 0.42), (0.18, 1.1, 0.38), (0.34, 1.1, 0.26)]).Paired(),
                Tube(0.03, [(0.12, 0.5, 0.22), (0.19, 0.28, 0.2), (0.2, 0.27, -0.3), (0.21, 0.38, -0.85)], tip: 0.055)
                    .Paired(),
                Box(0.3, 0.022, 0.24).At(0, 0.53, 0.08).Row(4, y: 0.04),
                Cylinder(0.12, 0.34, 0.04).At(y: -0.17).Turned(z: 90).At(0, 0.35, -0.04),
                Ellipsoid(0.11, 0.11, 0.1).At(0, 0.92, 0.56),
            ];
            // The saddle has its own Walnut; the rest takes Ink below. The grips overlap the ends
            // of the chrome handlebar, so move both together.
            Shape dark =
            [
                Pillow(0.3, 0.13, 0.66, 0.5).At(0, 0.68, -0.33).Painted(Paint.Walnut),
                Box(0.22, 0.4, 0.6, 0.06).At(0, 0.28, -0.05),
                Tube(0.028, [(0.3, 1.1, 0.29), (0.41, 1.1, 0.22)]).Paired(),
                Tube(0.025, [(0.1, 0.33, -0.68), (0.1, 0.68, -0.3)]).Paired(),
            ];
            // Wheels and mudguards need the same spacing of 1.38 to stay in line.
            return
            [
                wheel.Row(2, z: 1.38),
                (mudguard.Row(2, z: 1.38) + Ellipsoid(0.18, 0.14, 0.29).Turned(x: -10).At(0, 0.8, 0.17))
                    .Painted(tank)
                    .Glossy(1),
                chrome.Painted(Paint.Chrome).Glossy(1),
                dark.Painted(Paint.Ink).Glossy(0.3),
                Ellipsoid(0.088, 0.088, 0.05).At(0, 0.92, 0.63).Painted(Paint.Lamplight).Glowing(),
            ];
        }
    }
}
