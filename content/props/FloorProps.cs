/*
 * Builds floors centred on the origin out of thin panels with gaps between them. Planks and Tiles
 * lay their pieces out in the xy plane, add Joints behind the gaps and pass the result to Laid,
 * which paints what is still unpainted and tips it face up; Carpet is a single panel and needs no
 * joints.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class FloorProps
{
    extension(Props)
    {
        /// <summary>Boards that run along z.</summary>
        public static Shape Planks(Color wood, double width, double depth)
        {
            const double length = 1.5;
            var variety = new Variety(3);
            var columns = (int)Math.Round(width / 0.24);
            // The rounded column count is stretched to fill the width exactly: 4 wide gives 17
            // columns of 0.235. A width that rounds to no columns cannot be divided here.
            var step = width / columns;
            var boards = Many(
                columns,
                column =>
                    Many(
                        (int)(depth / length) + 2,
                        board =>
                        {
                            // Shifts each column back by a fraction of a board so that the end
                            // joints are staggered: 0, 0.4, 0.8, 0.2, 0.6, then again. The two
                            // extra boards in the count make up for the shift and the truncation.
                            var start = (board - column * 0.4 % 1) * length;
                            // Boards are cut at the floor's ends, and one that lies wholly outside
                            // gets near equal to far and is dropped.
                            var (near, far) = (Math.Clamp(start, 0, depth), Math.Clamp(start + length, 0, depth));
                            return far > near
                                ? (
                                    Panel(step - 0.012, far - near, 0.25).Painted(variety.Near(wood))
                                    + Panel(step, 0.012).At(0, (far - near) / 2, 0.002)
                                ).At((column + 0.5) * step - width / 2, (near + far - depth) / 2)
                                : [];
                        }
                    )
            );
            return Laid(boards + Joints(columns, width, depth), wood.Darker(0.3f));
        }

        public static Shape Tiles(Color light, Color dark, double width, double depth, double size = 0.5)
        {
            var variety = new Variety(4);
            var (columns, rows) = ((int)Math.Round(width / size), (int)Math.Round(depth / size));
            // Tiles are numbered row by row, so the remainder is the column and the integer
            // quotient the row; their sum's parity makes the checks.
            var tiles = Many(
                columns * rows,
                i =>
                    Panel(width / columns - 0.015, depth / rows - 0.015, size * 0.6)
                        .At(
                            (i % columns + 0.5) * width / columns - width / 2,
                            (i / columns + 0.5) * depth / rows - depth / 2
                        )
                        .Painted(variety.Near((i % columns + i / columns) % 2 == 0 ? light : dark, 0.04))
            );
            return Laid(
                [tiles, Joints(columns, width, depth), Joints(rows, depth, width).Turned(z: 90)],
                dark.Darker(0.2f)
            );
        }

        public static Shape Carpet(Color pile, double width, double depth) =>
            Panel(width, depth, 0.25).Painted(pile).FaceUp().WithoutShadow();
    }

    /// <summary>Strips under the gaps. One sheet under the whole floor would have every pixel of it shaded twice.</summary>
    private static Shape Joints(int pieces, double width, double length) =>
        Panel(0.03, length, 0.65).Row(pieces + 1, x: width / pieces).At(z: -0.002);

    /// <summary>
    /// Boards and tiles keep the colours they already have; the joint colour reaches only the
    /// strips left unpainted.
    /// </summary>
    private static Shape Laid(Shape floor, Color joints) => floor.Painted(joints).FaceUp().WithoutShadow();
}
