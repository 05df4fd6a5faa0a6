/*
 * Builds lamps, candles, string lights and neon signs as glowing shapes. FloorLamp and TableLamp
 * set a Lampshade on a stand, StringLights hangs bulbs along a Cable, and NeonHeart mirrors and
 * scales a Neon tube. Standing pieces have their origin at the foot, Pendant has it at the
 * ceiling, and the wall pieces are built outwards from z = 0.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class LampProps
{
    extension(Props)
    {
        /// <summary>A lit shade that stands on the origin.</summary>
        public static Shape Lampshade(Color cloth, double radius) =>
            Cone(radius, radius * 0.62, radius * 1.25, sides: 16)
                .Painted(Color.Lerp(cloth, 0xFFF6D0, 0.8f), cloth, 0, radius * 1.25)
                .Glowing(0.85)
                .WithoutShadow();

        /// <summary>The bulb is 1.55 m high.</summary>
        public static Shape FloorLamp(Color shade) =>
            [
                Tube(0.014, [(0, 0.02, 0.24), (0, 1.42, 0.015)], tip: 0.018).Ring(3).Painted(Paint.Walnut),
                Props.Lampshade(shade, 0.26).At(y: 1.4),
            ];

        /// <summary>The bulb is 0.36 m high.</summary>
        public static Shape TableLamp(Color foot, Color shade) =>
            [
                SmoothLathe([(0.05, 0), (0.095, 0.09), (0.03, 0.2), (0.015, 0.28)]).Painted(foot).Glossy(),
                Props.Lampshade(shade, 0.16).At(y: 0.26),
            ];

        /// <summary>The bulb hangs <paramref name="drop"/> below the ceiling.</summary>
        public static Shape Pendant(Color shade, double drop) =>
            Group(
                    Tube(0.008, [(0, 0, 0), (0, drop, 0)]).Painted(Paint.Ink),
                    SmoothLathe([(0.24, 0), (0.2, 0.12), (0.06, 0.21), (0.025, 0.28)], 18).Painted(shade).Glossy(0.5),
                    Lathe([(0, 0.08), (0.24, 0)], sides: 18).Painted(Paint.Lamplight).Glowing(),
                    Ball(0.07).Painted(0xFFFBE6).Glowing()
                )
                .At(y: -drop)
                .WithoutShadow();

        // The origin is on the wall, level with the bulb, which sits 0.16 out. The bracket's tip
        // at y = -0.06 ends inside the bulb of radius 0.085, so no gap shows, and the halo lies
        // between bulb and wall.
        public static Shape Sconce() =>
            [
                (
                    Tube(0.014, [(0, -0.16, 0), (0, -0.19, 0.11), (0, -0.06, 0.16)])
                    + Ellipsoid(0.05, 0.08, 0.02).At(y: -0.15)
                )
                    .Painted(Paint.Brass)
                    .Glossy(),
                Ball(0.085).At(z: 0.16).Painted(0xFFF2C8).Glowing().WithoutShadow(),
                Halo(0.55, ((Color)0xFFB866).WithAlpha(0.45f)).At(z: 0.07),
            ];

        /// <summary>Sags between x = -span / 2 and +span / 2.</summary>
        public static Shape Cable(double span, double sag, Color color) =>
            Tube(
                    0.003 + span * 0.001,
                    [.. Enumerable.Range(-3, 7).Select(i => (i * span / 6, sag * (i * i / 9.0 - 1), 0.0))],
                    steps: 2,
                    sides: 4
                )
                .Painted(color);

        /// <summary>Bulbs of the given radius on a <see cref="Cable"/>.</summary>
        public static Shape StringLights(double span, double sag = 0.3, double bulb = 0.04)
        {
            // One bulb for every eight radii of span, rounded down: a span of 4 with the default
            // bulb gives 4 / 0.32 = 12.5, so 12. A span shorter than eight radii gives 0. The
            // radius is a divisor and must be above zero.
            var count = (int)(span / (bulb * 8));
            // Hangs down from its origin, the point on the cable. The ball's top, 0.6 radii down,
            // lies inside the cap, which ends at 0.8, so the two stay joined.
            Shape light =
            [
                Cone(bulb * 0.5, bulb * 0.3, bulb * 0.8, sides: 5).At(y: -bulb * 0.8).Painted(Paint.Ink),
                Ball(bulb, 8).At(y: -bulb * 1.6).Painted(0xFFF4C4).Glowing(),
            ];
            var lights = Many(
                count,
                i =>
                {
                    // Middle of the i-th of equal slots, on a scale from -1 to 1: four bulbs get
                    // -0.75, -0.25, 0.25 and 0.75, half a slot in from the ends. The 1.0 keeps the
                    // division from being done in integers.
                    var along = (2 * i + 1.0) / count - 1;
                    // The same parabola that Cable takes its points from, 0 at the ends and -sag
                    // in the middle, so a change to one curve must be made in the other or the
                    // bulbs leave the cable.
                    return light.At(along * span / 2, sag * (along * along - 1));
                }
            );
            return (Props.Cable(span, sag, Paint.Ink) + lights).WithoutShadow();
        }

        // Only the wax stretches with the height. It starts at 0.06, on the holder, and the
        // flame's lowest point is 0.005 above its top: by default the wax ends at 0.18 and the
        // flame runs from 0.185 to 0.24. The flame's gradient is given in its own heights, so it
        // is painted before it is moved.
        public static Shape Candle(double height = 0.12) =>
            [
                Lathe([(0.045, 0), (0.04, 0.012), (0.012, 0.025), (0.028, 0.06), (0, 0.06)])
                    .Painted(Paint.Brass)
                    .Glossy(),
                Cylinder(0.016, height, 0).At(y: 0.06).Painted(Paint.Cream).Glowing(0.4),
                SmoothLathe([(0, -0.02), (0.012, -0.004), (0, 0.035)], 6)
                    .Painted(0xFFB13D, 0xFFFBE0, -0.02, 0.02)
                    .Glowing()
                    .At(y: height + 0.085),
            ];

        /// <summary>A lit tube bent along a path in x and y, for a wall.</summary>
        public static Shape Neon(Color gas, params (double X, double Y)[] path) =>
            Tube(0.022, [.. path.Select(point => (point.X, point.Y, 0.05))], steps: 4, sides: 6)
                .Painted(gas.Lighter(0.3f))
                .Glowing()
                .WithoutShadow()
            + Many(path.Length, i => Halo(0.24, gas.WithAlpha(0.18f)).At(path[i].X, path[i].Y, 0.03));

        // The path is the right half, from the notch down to the tip; both ends are at x = 0 so
        // that the mirrored half meets it. The pair is about 0.75 wide, hence the divisor: a width
        // of 1.5 doubles the outline and the tube's thickness with it.
        public static Shape NeonHeart(Color gas, double width) =>
            Props
                .Neon(gas, (0, 0.19), (0.16, 0.34), (0.36, 0.25), (0.32, -0.02), (0, -0.33))
                .Paired()
                .Scaled(width / 0.75);
    }
}
