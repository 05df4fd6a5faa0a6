/*
 * Builds seats whose sitting surface is tied to Props.SeatHeight or set close to it by hand. Sofa
 * derives its width from the number of seats, and Armchair is that same sofa with one. Parts are
 * mirrored or repeated about the origin, so each seat stays centred on x = 0.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class SeatProps
{
    extension(Props)
    {
        /// <summary>A sitter's hips go over the origin's z = 0.1; the back is at z = -0.45.</summary>
        public static Shape Sofa(Color cloth, int seats = 3)
        {
            const double seat = 0.64;
            // Covers the cushions alone. The arms add 0.23 on each side, so three seats make 1.92
            // + 0.46 = 2.38 m overall.
            var width = seats * seat;
            // Cushions are 0.02 wider than their spacing, so neighbours overlap and leave no gap.
            // The buttons are paired before Row copies them, which gives two to each seat.
            Shape body =
            [
                Box(width + 0.2, 0.2, 0.8, 0.05).At(0, 0.11, -0.04).Painted(cloth.Darker(0.12f)),
                Box(width + 0.2, 0.78, 0.2, 0.09).At(0, 0.14, -0.35),
                Box(0.24, 0.54, 0.84, 0.11).At(width / 2 + 0.11, 0.11, -0.02).Paired(),
                Pillow(seat + 0.02, 0.18, 0.66, 0.35).At(0, Props.SeatHeight - 0.17, 0.07).Row(seats, x: seat),
                Pillow(seat + 0.02, 0.22, 0.58, 0.4).Turned(x: 80).At(0, 0.71, -0.33).Row(seats, x: seat),
                Ball(0.02).At(0.12, 0.76, -0.122).Paired().Row(seats, x: seat).Painted(cloth.Darker(0.25f)),
            ];
            // The legs are 0.13 high but the base starts at 0.11, so their tops are sunk 0.02 into
            // it.
            var leg = Cone(0.025, 0.045, 0.13).At(width / 2 + 0.08, 0, 0.3);
            return body.Painted(cloth) + leg.AtFourCorners().Painted(Paint.Walnut);
        }

        public static Shape Armchair(Color cloth) => Props.Sofa(cloth, seats: 1);

        /// <summary>A bentwood chair. The sitter's hips go over the origin.</summary>
        public static Shape Chair(Color frame, Color pad) =>
            [
                Group(
                        Cylinder(0.23, 0.04, sides: 16).At(y: 0.38),
                        Tube(0.024, [(0.14, 0.39, 0.14), (0.18, 0.01, 0.18)], tip: 0.016).AtFourCorners(),
                        Tube(
                            0.022,
                            [
                                (0.16, 0.4, -0.16),
                                (0.2, 0.78, -0.23),
                                (0, 0.94, -0.27),
                                (-0.2, 0.78, -0.23),
                                (-0.16, 0.4, -0.16),
                            ]
                        ),
                        Tube(0.013, [(0.04, 0.4, -0.21), (0.08, 0.9, -0.262)]).Paired()
                    )
                    .Painted(frame)
                    .Glossy(0.4),
                Cylinder(0.215, 0.05, 0.024, sides: 16).At(y: Props.SeatHeight - 0.05).Painted(pad),
            ];

        // The profile closes at radius 0 and dips from 0.39 to 0.37 in the middle, where the
        // button sits.
        public static Shape Pouffe(Color cloth) =>
            SmoothLathe([(0.2, 0), (0.29, 0.1), (0.29, 0.28), (0.19, 0.39), (0, 0.37)], 20).Painted(cloth)
            + (Torus(0.275, 0.014, 20).At(y: 0.31) + Ellipsoid(0.035, 0.018, 0.035).At(y: 0.375)).Painted(Paint.Cream);

        // Seat slats are lowered by their own thickness, so their tops are at SeatHeight, with
        // gaps of 0.145 - 0.125 = 0.02. The back slats are put in a row before they are turned, so
        // they lean as one plane. Both side frames stand 0.04 in from the slats' ends.
        public static Shape Bench(Color slats) =>
            [
                Box(1.6, 0.045, 0.125).At(y: Props.SeatHeight - 0.045).Row(3, z: 0.145).Painted(slats),
                Box(1.6, 0.115, 0.04).Row(3, y: 0.14).Turned(x: -12).At(0, 0.67, -0.25).Painted(slats),
                Group(
                        Tube(0.028, [(0, 0, -0.26), (0, 0.42, -0.23), (0, 0.92, -0.34)]),
                        Tube(0.028, [(0, 0, 0.22), (0, 0.45, 0.2), (0, 0.65, 0.16), (0, 0.66, -0.27)])
                    )
                    .At(x: 0.76)
                    .Paired()
                    .Painted(Paint.Ink)
                    .Glossy(0.4),
            ];
    }
}
