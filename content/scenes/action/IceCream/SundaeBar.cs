using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The beach's ice-cream stand: a glass counter of tubs under a striped awning, a stack of cones, and what it takes to
/// make a sundae. The counter runs along x with its front to +z; its top is <see cref="Top"/> high.
/// </summary>
internal static class SundaeBar
{
    public const float Top = 1.0f;
    public const float TubSpacing = 0.3f;
    public const float TubZ = -0.04f;

    public static readonly Color[] Flavours = [0xFFB3C7, 0xB8E08A, 0xFFF1CF];

    private const double Width = 1.7;
    private const double Depth = 0.7;

    private static readonly Color Mint = 0x7FD8C8;
    private static readonly Color Chocolate = 0x6B3A22;

    /// <summary>Each tub's metal pan, without its cream.</summary>
    public static Shape Pan { get; } =
        Group(
                Box(0.27, 0.01, 0.24, 0.004).At(y: -0.16),
                Box(0.27, 0.16, 0.01, 0.004).At(0, -0.08, 0.115),
                Box(0.27, 0.16, 0.01, 0.004).At(0, -0.08, -0.115),
                Box(0.01, 0.16, 0.24, 0.004).At(0.13, -0.08, 0).Paired()
            )
            .Painted(Paint.Chrome)
            .Glossy(0.8);

    public static Shape Stand { get; } =
        Group(
                Counter(),
                Many(3, i => Pan.At((i - 1) * TubSpacing, Top, TubZ)),
                Roof(),
                Board().At(0, 0, -0.75),
                ConeStack().At(0.55, Top, -0.255)
            )
            .Occluded();

    /// <summary>A heaped, slightly lumpy top of cream, whose dent the scoop makes.</summary>
    public static Shape Cream(int flavour) =>
        Pillow(0.245, 0.09, 0.215, 0.7).At(y: -0.015).Painted(Flavours[flavour]).Glossy(0.25);

    public static Shape Cup { get; } =
        Group(
            Lathe([(0.03, 0), (0.036, 0.006), (0.058, 0.085), (0.064, 0.092), (0.062, 0.098), (0, 0.098)], 0.003, 20)
                .Painted(Paint.Teal, Mint, 0, 0.09),
            Lathe([(0.045, 0.025), (0.052, 0.055), (0, 0.055)], sides: 20).Painted(Paint.Coral).At(y: 0.015)
        );

    public static Shape Ball(int flavour) => Shapes.Ball(0.048, 14).Painted(Flavours[flavour]).Glossy(0.3);

    /// <summary>The sauce over the top scoop, with its drips.</summary>
    public static Shape Sauce { get; } =
        Group(
                Ellipsoid(0.052, 0.025, 0.052, 14).At(y: 0.03),
                Shapes.Ball(0.012, 8).Scaled(1, 2.2, 1).At(0.04, 0.005, 0.02),
                Shapes.Ball(0.011, 8).Scaled(1, 2.6, 1).At(-0.03, 0.0, 0.035),
                Shapes.Ball(0.01, 8).Scaled(1, 2, 1).At(-0.01, 0.005, -0.045)
            )
            .Painted(Chocolate)
            .Glossy(0.9);

    public static Shape Candy(int i) =>
        Shapes.Ball(0.011, 8).Scaled(1, 0.6, 1).Painted(Paint.Assorted[i % 6]).Glossy(0.6);

    public static Shape Scoop { get; } =
        Group(
            Bowl(0.04, 0.03).Painted(Paint.Chrome).Glossy(0.9),
            Tube(0.011, [(0, 0.005, -0.03), (0, 0.04, -0.12), (0, 0.06, -0.24)]).Painted(Paint.Coral)
        );

    public static Shape SauceBottle { get; } =
        Group(
            Lathe([(0.035, 0), (0.038, 0.01), (0.038, 0.15), (0.03, 0.17), (0, 0.17)], 0.004, 16).Painted(Chocolate),
            Cone(0.02, 0.004, 0.05, sides: 12).At(y: 0.17).Painted(Paint.Mustard),
            Cylinder(0.039, 0.06, sides: 16).At(y: 0.06).Painted(Paint.Cream)
        );

    public static Shape CandySpoon { get; } =
        Group(
            Bowl(0.045, 0.022).Scaled(1.2, 1, 0.9).Painted(Paint.Mustard),
            Tube(0.01, [(0.045, 0.01, 0), (0.12, 0.04, 0), (0.2, 0.06, 0)]).Painted(Paint.Mustard),
            Many(7, i => Candy(i).At(-0.02 + i % 3 * 0.018, 0.012, -0.015 + i / 3 * 0.015))
        );

    public static Shape CandyJar { get; } =
        Group(
            Cylinder(0.06, 0.12, sides: 16).Glass(0xE8FBFF, 0.3),
            Many(12, i => Candy(i).At(-0.035 + i % 4 * 0.023, 0.02 + i / 4 * 0.02, -0.02 + i % 3 * 0.02))
        );

    /// <summary>
    /// A cabinet below, and above it a case with glass sides whose open top holds the tubs. Its front has no glass,
    /// which from above would lie across the cup.
    /// </summary>
    private static Shape Counter()
    {
        const double Case = Top - 0.64;
        const double Middle = 0.64 + Case / 2;
        return Group(
            Box(Width, 0.64, Depth, 0.02).At(y: 0.32).Painted(Mint),
            Many(8, i => Box(0.09, 0.56, 0.012).At(-0.7 + i * 0.2, 0.32, Depth / 2)).Painted(Paint.Cream),
            Box(0.015, Case, Depth - 0.06).At(Width / 2 - 0.03, Middle, 0).Paired().Glass(0xDDF8FF, 0.2),
            Box(Width - 0.06, Case, 0.03).At(0, Middle, -Depth / 2 + 0.03).Painted(Mint),
            Box(Width + 0.04, 0.045, 0.13, 0.015).At(0, Top - 0.02, Depth / 2 - 0.055).Painted(Paint.Cream),
            // A shelf between the rail and the tubs, where the cup stands.
            Box(Width - 0.06, 0.03, 0.16, 0.008).At(0, Top - 0.025, 0.16).Painted(Paint.Cream.Darker(0.04f)),
            Box(Width + 0.04, 0.045, 0.2, 0.015).At(0, Top - 0.02, -Depth / 2 + 0.09).Painted(Paint.Cream),
            Box(0.12, 0.045, Depth, 0.015).At(Width / 2 - 0.04, Top - 0.02, 0).Paired().Painted(Paint.Cream)
        );
    }

    /// <summary>A shallow bowl open to +y, with a rolled rim.</summary>
    private static Shape Bowl(double radius, double depth) =>
        Lathe(
            [
                (0, -depth),
                (radius * 0.55, -depth * 0.85),
                (radius * 0.9, -depth * 0.45),
                (radius, 0),
                (radius * 0.96, 0.003),
                (radius * 0.86, -depth * 0.4),
                (radius * 0.5, -depth * 0.72),
                (0, -depth * 0.8),
            ],
            0,
            16
        );

    private static Shape Roof() =>
        Group(
            Cylinder(0.035, 2.35, sides: 10).At(Width / 2 - 0.05, 0, -0.3).Paired().Painted(Paint.Cream),
            Cylinder(0.035, 2.35, sides: 10).At(Width / 2 - 0.05, 0, -0.3 - 0.45).Paired().Painted(Paint.Cream),
            Props.Awning(Paint.Coral, Width + 0.3).At(0, 2.35, -0.4)
        );

    /// <summary>The menu board behind the tubs, with the stand's sign.</summary>
    private static Shape Board() =>
        Group(
            Box(Width - 0.1, 0.95, 0.04).At(y: 1.55).Painted(Paint.Cream),
            Box(Width - 0.3, 0.3, 0.02).At(0, 1.8, 0.03).Painted(Paint.Teal),
            Many(3, i => Shapes.Ball(0.07, 12).Painted(Flavours[i]).At(-0.45 + i * 0.45, 1.45, 0.04)),
            Many(
                3,
                i => Cone(0.01, 0.055, 0.16, sides: 10).Turned(z: 180).Painted(0xE0A860).At(-0.45 + i * 0.45, 1.4, 0.04)
            )
        );

    /// <summary>Wafer cones, stacked in three towers.</summary>
    private static Shape ConeStack() =>
        Many(
            3,
            tower =>
                Many(4, i => Cone(0.012, 0.045, 0.13, sides: 10).Painted(0xE2A85E, 0xF2C987, 0, 0.13).At(y: i * 0.03))
                    .At(tower * 0.1 - 0.1)
        ) + Box(0.34, 0.03, 0.12).At(y: -0.015).Painted(Paint.Cream);
}
