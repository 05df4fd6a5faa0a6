/*
 * Builds tables in metres, standing on y 0, out of turned, boxed and draped primitives. The richer
 * tables wrap the simpler ones: the clothed table hides a slightly smaller RoundTable under its
 * cloth, and the coffee table is a low Table with an inlay 2 mm above its top. Heights are counted
 * down from the table top, so a part that rests on a table can be placed by Props.TableHeight
 * alone.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class TableProps
{
    extension(Props)
    {
        /// <summary>The top is at <see cref="Props.TableHeight"/>, as for every table but the coffee table.</summary>
        public static Shape RoundTable(Color top, Color foot, double radius = 0.45) =>
            Cylinder(radius, 0.05, 0.02).At(y: Props.TableHeight - 0.05).Painted(top).Glossy(0.3)
            + SmoothLathe(
                    [(0.26, 0), (0.22, 0.035), (0.05, 0.1), (0.035, 0.35), (0.06, 0.45), (0.035, 0.55), (0.12, 0.71)],
                    14
                )
                .Painted(foot)
                .Glossy(0.5);

        /// <summary>A round table under a chequered cloth.</summary>
        public static Shape ClothedTable(Color check, double radius = 0.5)
        {
            // An odd number makes the pattern mirror itself about the middle, with plain cream
            // squares in the four corners of the grid.
            const int squares = 11;
            var step = 2 * radius / squares;
            // Here u runs round the table and v from the hanging edge at 0 up to the table's edge
            // at 1. The lower edge hangs 0.22 down and waves between 0.008 and 0.052 beyond the
            // radius. Twelve whole waves fit the circle, so its start and end meet.
            var hem = Surface(
                72,
                2,
                (u, v) =>
                {
                    var (sin, cos) = Math.SinCos(-u * Math.Tau);
                    var reach = radius + (1 - v) * (0.03 + 0.022 * Math.Sin(u * Math.Tau * 12));
                    return (sin * reach, Props.TableHeight - (1 - v) * 0.22, cos * reach);
                }
            );
            var checks = Many(
                squares * squares,
                i =>
                {
                    // One index walks the grid row by row: 13 gives column 2, row 1.
                    var (column, row) = (i % squares, i / squares);
                    var square = Panel(step, step, step / 2)
                        .At((column + 0.5) * step - radius, (row + 0.5) * step - radius);
                    // The two stripes add up as in woven gingham: cream where both indices are
                    // even, 0.42 of the way to the colour where one is odd, 0.84 where both are.
                    return square.Painted(Color.Lerp(Paint.Cream, check, (column % 2 + row % 2) * 0.42f));
                }
            );
            // The square grid becomes round by pulling points beyond the radius straight in to the
            // rim: with radius 0.5, the corner (0.5, 0.5) lies 0.707 out and lands on (0.354,
            // 0.354). This measures from the origin, so it has to precede the lift to table
            // height. The 2 mm gap keeps the checks from flickering against the top.
            return
            [
                Props.RoundTable(check, Paint.Ink, radius - 0.01),
                hem.Painted(check),
                checks
                    .Edited(
                        (ref Vertex vertex) => vertex.Position *= MathF.Min(1, (float)radius / vertex.Position.Length())
                    )
                    .FaceUp()
                    .At(y: Props.TableHeight + 0.002)
                    .WithoutShadow(),
            ];
        }

        // One leg is modelled for the +x +z corner and copied to the others. It leans inwards by
        // 0.06 on its way up and thickens from 0.022 to 0.04, and its upper end, at height - 0.1,
        // is hidden within the apron, which is inset by 0.1 on each side.
        public static Shape Table(
            Color wood,
            double width = 1.4,
            double depth = 0.8,
            double height = Props.TableHeight
        ) =>
            Group(
                    Box(width, 0.06, depth, 0.025).At(y: height - 0.06).Glossy(0.25),
                    Box(width - 0.2, 0.07, depth - 0.2).At(y: height - 0.13).Painted(wood.Darker(0.15f)),
                    Tube(
                            0.022,
                            [
                                (width / 2 - 0.07, 0.02, depth / 2 - 0.07),
                                (width / 2 - 0.13, height - 0.1, depth / 2 - 0.13),
                            ],
                            tip: 0.04
                        )
                        .AtFourCorners()
                )
                .Painted(wood);

        /// <summary>1.1 by 0.56 m; the top is 0.38 m high.</summary>
        public static Shape CoffeeTable(Color wood, Color inlay) =>
            Props.Table(wood, 1.1, 0.56, 0.378)
            + Panel(1.02, 0.48, 0.12).FaceUp().At(y: 0.38).Painted(inlay).Glossy(0.3).WithoutShadow();
    }
}
