/*
 * Builds kitchen furniture and a kettle from simple solids, each method returning a finished shape
 * and keeping no state. Pieces stand on y = 0; the counter and fridge have their backs at z = 0,
 * so they can be set straight against a wall.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class KitchenProps
{
    extension(Props)
    {
        /// <summary>Cupboards 0.6 m wide each, with their backs at z = 0 and a worktop 0.92 m high.</summary>
        public static Shape Counter(Color doors, int units)
        {
            // One cupboard front: a door from 0.12 to 0.64 and a drawer from 0.67 to 0.84. The
            // knobs are spread 0.1 either way from y = 0.66, so one lands on each, at 0.56 and
            // 0.76.
            Shape unit =
            [
                Box(0.55, 0.52, 0.03).At(0, 0.12, 0.56) + Box(0.55, 0.17, 0.03).At(0, 0.67, 0.56),
                Ball(0.025, 8).At(0, 0.66, 0.59).Row(2, y: 0.2).Painted(Paint.Brass).Glossy(),
            ];
            // Carcass and fronts are both centred on x = 0: three units make it 1.8 wide, with
            // fronts at -0.6, 0 and 0.6. The worktop reaches 0.03 past each end.
            return Group(
                    Box(units * 0.6, 0.86, 0.55, 0).At(z: 0.275).Painted(doors.Darker(0.2f)),
                    unit.Row(units, x: 0.6),
                    Box(units * 0.6 + 0.06, 0.06, 0.64, 0.02).At(0, 0.86, 0.32).Painted(Paint.Oak).Glossy(0.3)
                )
                .Painted(doors);
        }

        /// <summary>With its back at z = 0, and notes under its magnets.</summary>
        public static Shape Fridge(Color enamel) =>
            [
                (
                    Box(0.72, 1.7, 0.58, 0.09).At(z: 0.29)
                    + Box(0.7, 1.08, 0.12, 0.055).At(0, 0.07, 0.59)
                    + Box(0.7, 0.5, 0.12, 0.055).At(0, 1.17, 0.59)
                )
                    .Painted(enamel)
                    .Glossy(),
                Tube(0.018, [(0.26, 1.04, 0.68), (0.26, 1.2, 0.68)])
                    .At(y: 0.03)
                    .Row(2, y: 0.34)
                    .Painted(Paint.Chrome)
                    .Glossy(1),
                Many(
                    3,
                    i =>
                        (Panel(0.13, 0.16).Painted(Paint.Cream) + Ball(0.018, 6).At(y: 0.06).Painted(Paint.Assorted[i]))
                            .Turned(z: i * 12 - 10)
                            .At(i % 2 * 0.2 - 0.16, 0.75 + i * 0.3 + i / 2 * 0.05, 0.655)
                ),
            ];

        // The handle is added after Painted and Glossy, which therefore reach only the body and
        // spout. Its ring is turned upright in line with the spout, its lower part sunk in the
        // lid.
        public static Shape Kettle(Color enamel) =>
            (
                SmoothLathe([(0.1, 0), (0.115, 0.06), (0.07, 0.16), (0, 0.18)])
                + Tube(0.022, [(0.08, 0.06, 0), (0.17, 0.16, 0)], tip: 0.012)
            )
                .Painted(enamel)
                .Glossy() + Torus(0.07, 0.011).Turned(x: 90).At(y: 0.19).Painted(Paint.Ink);
    }
}
