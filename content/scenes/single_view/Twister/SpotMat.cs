using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The mat of her party game: rows of coloured spots along a cream mat whose long side runs along x, centred on the
/// origin, and the spinner board whose eight wedges call a colour for a hand or a foot.
/// </summary>
internal static class SpotMat
{
    public const float Length = 2.74f;
    public const float Depth = 1.46f;

    /// <summary>The top of the mat, which hands and feet rest on.</summary>
    public const float Top = 0.012f;

    /// <summary>From one row of spots to the next, across the mat.</summary>
    public const float RowGap = 0.45f;

    public const float SpotRadius = 0.13f;

    /// <summary>Pink, sun, mint and sky.</summary>
    public static readonly Color[] Colors = [0xFF4D8D, 0xFFC93D, 0x3FD6A0, 0x4A9CF0];

    /// <summary>
    /// What each wedge of the spinner calls, a colour for a hand or a foot, in the order in which they are laid round
    /// the board. The pointer's stops land on the calls of the moves that follow them.
    /// </summary>
    private static readonly (int Color, bool Hand)[] Calls =
    [
        (0, true),
        (2, true),
        (1, false),
        (3, true),
        (2, false),
        (1, true),
        (0, false),
        (3, false),
    ];

    public const float BoardRadius = 0.26f;

    /// <summary>Where a spot lies on the mat: row -1 is the far one, 0 the middle, 1 the near one.</summary>
    public static Vector3 Spot(int row, float x) => new(x, Top, row * RowGap);

    /// <summary>The places of the spots along a row. The middle row sits between the other two's.</summary>
    public static float[] Places(int row) =>
        row == 0
            ? [-1.02f, -0.68f, -0.34f, 0, 0.34f, 0.68f, 1.02f]
            : [-1.19f, -0.85f, -0.51f, -0.17f, 0.17f, 0.51f, 0.85f, 1.19f];

    /// <summary>The colours run on a slant across the rows.</summary>
    public static Color ColorAt(int row, int column) => Colors[(column + 2 * (row + 1) + (row == 0 ? 1 : 0)) % 4];

    public static Shape Mat()
    {
        var spots = Enumerable
            .Range(-1, 3)
            .SelectMany(row =>
                Places(row)
                    .Select(
                        (x, column) =>
                            Cylinder(SpotRadius, 0.004, sides: 28)
                                .At(x, Top - 0.002, row * RowGap)
                                .Painted(ColorAt(row, column))
                    )
            );
        return Group([
                Extrusion(Outline.Rectangle(Length, Depth, 0.08), 0.01, 0.003).FaceUp().Painted(0xFFF6E8),
                Extrusion(Outline.Rectangle(Length - 0.08, Depth - 0.08, 0.06), 0.002)
                    .FaceUp()
                    .At(y: 0.0095)
                    .Painted(0xF4DDC4),
                Extrusion(Outline.Rectangle(Length - 0.12, Depth - 0.12, 0.05), 0.002)
                    .FaceUp()
                    .At(y: 0.0105)
                    .Painted(0xFFF6E8),
                .. spots,
            ])
            .Glossy(0.25);
    }

    /// <summary>The board without its pointer: eight wedges round a hub, each with a hand or a foot on it.</summary>
    public static Shape Board()
    {
        var wedges = Calls.Select(
            (call, wedge) =>
            {
                var (from, to) = (wedge * 360.0 / Calls.Length, (wedge + 1) * 360.0 / Calls.Length);
                var middle = (from + to) / 2 * Math.PI / 180;
                // Laid face up, the wedge's outline turns about the board's x axis, and so lies mirrored front to back.
                var icon = (call.Hand ? Palm() : Sole())
                    .Turned(y: 180 - (from + to) / 2)
                    .At(0.17 * Math.Sin(middle), 0.026, -0.17 * Math.Cos(middle));
                return Group(Wedge(from + 1.5, to - 1.5).Painted(Colors[call.Color]), icon);
            }
        );
        return Group([
            Cylinder(BoardRadius + 0.025, 0.02, sides: 40).Painted(Paint.Ink),
            .. wedges,
            Cylinder(0.035, 0.03, sides: 16).Painted(Paint.Cream).Glossy(),
        ]);
    }

    /// <summary>An arrow that turns about its tail on the hub.</summary>
    public static Shape Pointer() =>
        Extrusion(
                Outline.Polygon(
                    (-0.018, -0.04),
                    (0.018, -0.04),
                    (0.012, 0.16),
                    (0.035, 0.16),
                    (0, 0.22),
                    (-0.035, 0.16),
                    (-0.012, 0.16)
                ),
                0.012,
                0.003
            )
            .FaceUp()
            .At(y: 0.034)
            .Painted(Paint.Ink)
            .Glossy(0.6);

    /// <summary>A flat slice of the board between two bearings, clockwise from +z.</summary>
    private static Shape Wedge(double from, double to)
    {
        const int Steps = 6;
        var rim = Enumerable
            .Range(0, Steps + 1)
            .Select(step =>
            {
                var angle = (from + (to - from) * step / Steps) * Math.PI / 180;
                return (BoardRadius * Math.Sin(angle), BoardRadius * Math.Cos(angle));
            });
        return Extrusion(Outline.Polygon([(0, 0), .. rim]), 0.006).FaceUp().At(y: 0.02);
    }

    /// <summary>A white hand seen from above, fingers outward along +z.</summary>
    private static Shape Palm() =>
        Group(
                Ball(0.026, 8).Scaled(1, 0.3, 1.1),
                Many(
                    4,
                    finger =>
                        Ball(0.009, 6)
                            .Scaled(1, 0.4, 2.2)
                            .At(-0.015 + finger * 0.01, 0, 0.04 - Math.Abs(finger - 1.5) * 0.004)
                ),
                Ball(0.009, 6).Scaled(2, 0.4, 1).Turned(y: 30).At(-0.03, 0, 0.004)
            )
            .Painted(Color.White);

    /// <summary>A white footprint: a sole and its toes.</summary>
    private static Shape Sole() =>
        Group(
                Ball(0.019, 8).Scaled(1, 0.3, 1.25).At(0, 0, 0.004),
                Ball(0.013, 8).Scaled(1, 0.3, 1.3).At(0.002, 0, -0.028),
                Many(
                    5,
                    toe =>
                        Ball(0.0075 - toe * 0.0009, 6)
                            .Scaled(1, 0.4, 1.1)
                            .At(-0.013 + toe * 0.0072, 0, 0.038 - toe * toe * 0.0009)
                )
            )
            .Painted(Color.White);
}
