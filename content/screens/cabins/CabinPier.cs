/*
 * Models the static scenery of the cabin scene: three booths on planks, with string lights, a
 * skyline and clouds behind. The scenery is one recipe put together from small shape functions,
 * and Booth stacks stage, pillars and marquee by the shared height constants. CabinParts reads the
 * same constants to set dancers and curtains into the booths, so a change of a height or of the
 * spacing moves both together. Nothing here moves; the camera starts from FrontView.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>Three little variety stages on a boardwalk at dusk. The first stands on the origin, the rest towards -x.</summary>
public sealed class CabinPier : Set
{
    /// <summary>Metres to one unit of the rail on which the camera slides.</summary>
    public const float RailScale = 1.75f;
    /// <summary>
    /// The rail is scaled by RailScale, so a dolly that moves one CabinStep in the rail's own units
    /// travels exactly this far in the world and stops before the next cabin.
    /// </summary>
    public const float Spacing = CabinRowView.CabinStep * RailScale;
    public const double StageHeight = 0.36;
    public const double CurtainHeight = 2.25;
    public const double CurtainZ = 0.62;

    /// <summary>
    /// 0.36 + 2.25 = 2.61 metres above the ground, where the pillars end and the awning and marquee
    /// begin.
    /// </summary>
    private const double Eaves = StageHeight + CurtainHeight;

    /// <summary>
    /// Its length sets the number of booths here and of cabins in CabinRows, and each index also
    /// needs a term "cabins.act" with that number. The planks, shrubs and balustrade are centred on
    /// the second booth, which suits three.
    /// </summary>
    public static readonly (Color Paint, Color Cloth, Outline Emblem)[] Themes =
    [
        (Paint.Teal, 0xF0386B, Outline.Heart(0.62)),
        (Paint.Coral, 0x8A55E8, Outline.Star(0.36)),
        (Paint.Violet, 0x14B5B0, Outline.Star(0.38, 4, 0.45)),
    ];

    /// <summary>
    /// Only the near group is occluded; the distance is added after that call and stays out of it.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Props.Planks(0xE39C6C, 12, 9).At(Spacing, 0, 1.5),
                Many(Themes.Length, i => Booth(Themes[i].Paint, Themes[i].Emblem).At(i * Spacing)),
                Props.Topiary(Paint.Mustard).Scaled(0.85).At(z: 1.2).Row(4, x: Spacing).At(Spacing),
                Props.Balustrade(Paint.Cream, 12).At(Spacing, 0, -2.8)
            )
            .Occluded() + Distance()
    );

    public CabinPier()
        : base("cabin pier", Scenery, Moods.Sunset with { ToKeyLight = new(0.3f, 0.42f, 0.85f) })
    {
        FrontView = View("front", (0, 1.75, 7.3), (0, 1.76, 0));
    }

    public SceneObject FrontView { get; }

    private static Shape Booth(Color paint, Outline emblem) =>
        [
            Stage(paint),
            Backdrop(paint),
            Box(0.1, Eaves, 1.6).At(0.98).Paired().Painted(paint).WithoutShadow(),
            Pillar(paint).At(0.93, StageHeight, 0.76).Paired(),
            Props.Awning(paint, 2.1).Scaled(1, 0.7, 0.45).At(0, Eaves + 0.24, 0.74).WithoutShadow(),
            Marquee(paint, emblem).At(0, Eaves + 0.05, 0.7).WithoutShadow(),
        ];

    /// <summary>
    /// The body is 0.30 high and the slab on it 0.06, so the top comes out at StageHeight, where
    /// dancer and pillars stand. The carpet is 3.6 long around z 2.9, so it starts at 1.1, the
    /// front edge of the slab.
    /// </summary>
    private static Shape Stage(Color paint) =>
        [
            Box(2.1, StageHeight - 0.06, 1.9, 0.02).At(z: 0.1).Painted(paint.Darker(0.12f)),
            Box(2.18, 0.06, 2, 0.02).At(0, StageHeight - 0.06, 0.1).Painted(0xFFD9A0).Glossy(0.4),
            Extrusion(Outline.Star(0.08), 0.02).At(0, 0.15, 1.05).Row(7, x: 0.29).Painted(Paint.Mustard),
            Bulb(0.04).At(0, StageHeight + 0.03, 1.02).Row(5, x: 0.34),
            Box(1.2, 0.012, 3.6, 0).At(z: 2.9).Painted(Paint.Cherry),
            Box(0.06, 0.016, 3.6, 0).At(0.55, 0, 2.9).Paired().Painted(Paint.Mustard),
        ];

    /// <summary>A sunburst that shines by itself, so that the dancer stands out under the roof.</summary>
    private static Shape Backdrop(Color paint)
    {
        const int Rays = 18;
        // Finds where a ray from the centre meets a rectangle of half-width 0.95 and half-height
        // 1.6, by taking the nearer of the two sides. Ray 0 points straight up: its sine is 0, the
        // first quotient is infinite, and the minimum gives (0, 1.6). Ray 1, at 20 degrees, gives
        // about (0.58, 1.6). An even number of rays keeps the two colours alternating where the
        // circle closes.
        static (double, double) Rim(int ray)
        {
            var (sin, cos) = Math.SinCos(ray * Math.Tau / Rays);
            var reach = Math.Min(0.95 / Math.Abs(sin), 1.6 / Math.Abs(cos));
            return (sin * reach, cos * reach);
        }
        return Many(
                Rays,
                i =>
                    Flat(Outline.Polygon((0, 0), Rim(i), Rim(i + 1)))
                        .Painted(i % 2 == 0 ? 0xFFE9B0 : paint.Lighter(0.35f))
            )
            .At(0, 1.55, -0.7)
            .Glowing(0.55)
            .WithoutShadow();
    }

    private static Shape Pillar(Color paint) =>
        [
            Box(0.26, CurtainHeight, 0.16, 0.025).Painted(Paint.Cream),
            Box(0.14, CurtainHeight - 0.3, 0.02).At(0, 0.22, 0.08).Painted(paint),
            Box(0.31, 0.16, 0.22, 0.025).Painted(Paint.Brass).Glossy(),
            Bulb(0.035).At(0, 1.15, 0.11).Row(7, y: 0.27),
        ];

    private static Shape Marquee(Color paint, Outline emblem)
    {
        // Runs over the arch from right to left: share 0 gives (1.04, 0.3), a half (0, 0.76) and 1
        // (-1.04, 0.3). The board's outline relies on that direction, because its base ends at the
        // right corner.
        static (double X, double Y) Brow(double share) =>
            (1.04 * Math.Cos(share * Math.PI), 0.3 + 0.46 * Math.Sin(share * Math.PI));
        var board = Outline.Polygon([(-1.04, 0), (1.04, 0), .. Enumerable.Range(0, 17).Select(i => Brow(i / 16.0))]);
        return
        [
            Extrusion(board, 0.1, 0.02).Scaled(1.04, 1.07, 1).Painted(Paint.Brass).Glossy(),
            Extrusion(board, 0.1, 0.02).At(z: 0.02).Scaled(0.98, 0.99, 1).Painted(paint.Darker(0.2f)),
            Many(13, i => Bulb(0.035).At(Brow(i / 12.0).X * 0.96, Brow(i / 12.0).Y - 0.03, 0.1)),
            Extrusion(emblem, 0.1, 0.03).Scaled(0.62).At(0, 0.88, 0.12).Painted(Paint.Mustard).Glossy().Glowing(0.35),
        ];
    }

    private static Shape Bulb(double radius) => Ball(radius, 8).Painted(Paint.Lamplight).Glowing();

    /// <summary>
    /// The clouds stand about 59 metres from the front view, and the camera in CabinRows draws no
    /// further than 80. The remainder in their height makes them uneven: 17, 21.8, 20.2, 18.6 and
    /// 17.
    /// </summary>
    private static Shape Distance() =>
        [
            Props.StringLights(4.9, 0.55).At(Spacing, 4.35, -1.2).Row(3, x: 4.9),
            Props.Skyline(0x7550A8, 0xD98CB4, ground: -9),
            Lathe([(70, 0), (0, 0)], sides: 16).At(y: -1).Painted(0xD98CB4).Glowing().WithoutShadow(),
            Many(5, i => Props.Cloud(0xF78FA8, 0xFFD9C4).Scaled(3, 2.2, 2).At(i * 9 - 22, 17 + i * 3 % 4 * 1.6, -52)),
        ];
}
