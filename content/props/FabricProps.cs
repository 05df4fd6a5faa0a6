/*
 * Builds soft furnishings from sheets, lathed rings and extruded outlines, with sizes and colours
 * given by the caller. Flat pieces are layered a few millimetres apart so that their surfaces do
 * not coincide, and Pile sets the height of both kinds of rug. Rug is laid out upright in the xy
 * plane and tipped over at the end, whereas RoundRug is lathed flat from the start.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class FabricProps
{
    /// <summary>Rugs lie below the contact shadows of those who stand on them.</summary>
    private const double Pile = 0.005;

    extension(Props)
    {
        /// <summary>A scatter cushion standing on its edge.</summary>
        public static Shape Cushion(Color cloth, double size = 0.4)
        {
            var face = Surface(
                6,
                6,
                (u, v) =>
                {
                    // The cosines pack grid lines towards the seam, where the filling rises
                    // steeply: from the edge inward, x goes 1, 0.87, 0.5, 0.
                    var (x, y) = (Math.Cos(u * Math.PI), -Math.Cos(v * Math.PI));
                    // Is 1 in the middle and 0 along the seam. Abs keeps the base from going
                    // negative, for which a fractional power gives NaN.
                    var fill = Math.Pow(Math.Abs((1 - x * x) * (1 - y * y)), 0.42);
                    // The edges draw in to 0.45 at their middles while the corners stay at 0.5, so
                    // the cushion stands on two corners at y = 0.
                    return (x * (0.9 + 0.1 * y * y) / 2, 0.5 + y * (0.9 + 0.1 * x * x) / 2, fill * 0.2);
                }
            );
            // The outline is symmetrical in x and has no depth at the seam, so a half turn makes a
            // back that closes against the front.
            return (face + face.Turned(y: 180)).Scaled(size).Painted(cloth);
        }

        public static Shape HeartCushion(Color cloth) =>
            Extrusion(Outline.Heart(0.4), 0.11, 0.045).At(y: 0.18).Painted(cloth);

        /// <summary>Concentric bands, from the rim inward.</summary>
        public static Shape RoundRug(double radius, params Color[] bands) =>
            Many(
                    bands.Length,
                    i =>
                    {
                        // Each inner radius is the next band's outer one, and the last is 0: three
                        // bands on radius 1 run 1, 0.67, 0.33, 0. The cast avoids integer
                        // division.
                        var (outer, inner) = (
                            radius * (1 - (double)i / bands.Length),
                            radius * (1 - (i + 1.0) / bands.Length)
                        );
                        return Lathe([(outer, 0), ((outer + inner) / 2, 0), (inner, 0)], sides: 40).Painted(bands[i]);
                    }
                )
                .At(y: Pile)
                .WithoutShadow();

        /// <summary>A fringed rug with a border and a field of diamonds.</summary>
        public static Shape Rug(double width, double depth, Color field, Color border, Color motif)
        {
            // The 0.4 leaves out the two 0.15 borders and a little field, and the casts drop
            // partial diamonds: 2 by 1.4 holds 4 by 2.
            var (columns, rows) = ((int)((width - 0.4) / 0.34), (int)((depth - 0.4) / 0.34));
            var diamond =
                Flat(Outline.Circle(0.16, 4)).Painted(Color.Lerp(field, motif, 0.22f))
                + Flat(Outline.Circle(0.04, 4)).At(z: 0.002).Painted(motif);
            // Until FaceUp, z is the height, so the diamonds end up half a Pile above the field.
            // The side borders are shortened by 0.3 to fit between the end ones, and the fringe
            // adds 0.1 beyond the width at either side.
            return Group(
                    diamond.Row(columns, x: 0.34).Row(rows, y: 0.34).At(z: Pile),
                    Panel(width - 0.3, depth - 0.3, 0.2).At(z: Pile / 2).Painted(field),
                    Panel(width, 0.15, 0.2).Row(2, y: depth - 0.15).At(z: Pile / 2).Painted(border),
                    Panel(0.15, depth - 0.3, 0.2).Row(2, x: width - 0.15).At(z: Pile / 2).Painted(border),
                    Panel(0.1, 0.03)
                        .At(width / 2 + 0.05, 0, Pile / 2)
                        .Row((int)(depth / 0.07), y: 0.07)
                        .Paired()
                        .Painted(Paint.Cream)
                )
                .FaceUp()
                .WithoutShadow();
        }

        /// <summary>A tied-back pair on a brass pole, which is at the origin's height.</summary>
        public static Shape Curtains(Color cloth, double span, double drop) =>
            [
                Drape(0.55, drop, 4, gather: 0.55).At(span / 2 - 0.15, 0, 0.16).Paired().Painted(cloth),
                Group(
                        Torus(0.12, 0.018).Scaled(1.1, 1, 0.5).At(span / 2, -drop * 2 / 3, 0.16).Paired(),
                        Tube(0.02, [(-span / 2 - 0.2, 0, 0.16), (span / 2 + 0.2, 0, 0.16)]),
                        Ball(0.045).At(span / 2 + 0.2, 0, 0.16).Paired()
                    )
                    .Painted(Paint.Brass)
                    .Glossy(),
            ];

        /// <summary>Pennants on a string that sags between x = -span / 2 and +span / 2.</summary>
        public static Shape Bunting(double span, double sag = 0.25)
        {
            var count = (int)(span / 0.2);
            var flag = Extrusion(Outline.Polygon((-0.08, 0), (0, -0.19), (0.08, 0)), 0.006, 0);
            return Props.Cable(span, sag, Paint.Cream)
                + Many(
                    count,
                    i =>
                    {
                        // The middle of slot i on a scale from -1 to 1; ten flags run from -0.9 to
                        // 0.9.
                        var along = (2 * i + 1.0) / count - 1;
                        // The parabola is 0 at the ends and -sag in the middle. Its slope is 4 *
                        // along * sag / span, and 230 is that 4 in degrees, so a flag tilts with
                        // the string: 26 degrees at 0.9 for a span of 2. Assorted needs at least
                        // six paints.
                        return flag.Painted(Paint.Assorted[i % 6])
                            .Turned(z: along * 230 * sag / span)
                            .At(along * span / 2, sag * (along * along - 1));
                    }
                );
        }
    }
}
