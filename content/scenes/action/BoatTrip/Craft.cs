using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The two craft at the jetty, each with its origin on the water line under its middle and its bow towards +z:
/// a little rowing boat with a pair of oars, and a white motor yacht with a teak deck, a gold stripe and a lounger.
/// </summary>
internal static class Craft
{
    public const float BoatLength = 3.2f;
    public const float BoatBeam = 1.35f;
    public const float YachtLength = 7.6f;
    public const float YachtBeam = 2.7f;

    /// <summary>Above the water line, where the rowing boat's floor boards and the yacht's deck lie.</summary>
    public const float BoatFloor = 0.06f;
    public const float YachtDeck = 0.72f;

    /// <summary>Above the floor boards and the deck, where the rowing boat's benches and the yacht's lounger are sat on.</summary>
    public const float ThwartHeight = 0.27f;
    public const float LoungerHeight = 0.18f;

    private static readonly Color Teak = 0xD99A5E;
    private static readonly Color Gold = 0xF2C14E;

    /// <summary>One oar, its blade out towards -x and down in the water, pivoting at its origin on the gunwale.</summary>
    public static Shape Oar { get; } =
        Group(
                Cylinder(0.025, 2.4, sides: 8).Turned(z: 90).At(0.5).Painted(0xE8C08A),
                Box(0.5, 0.02, 0.16, 0.01).At(-1.65).Painted(Paint.Coral)
            )
            .Turned(z: 11);

    /// <summary>A tall glass of lemonade with a straw and a slice, standing on its origin.</summary>
    public static Shape Glass { get; } =
        Group(
            Cylinder(0.034, 0.15, sides: 12).Glass(0xFFF6C0, 0.45),
            Cylinder(0.029, 0.11, sides: 12).At(y: 0.01).Painted(0xFFE36A).Glowing(0.15),
            Cylinder(0.035, 0.008, sides: 12).Turned(x: 90).Scaled(1, 1, 0.35).At(0.028, 0.145).Painted(Paint.Leaf),
            Cylinder(0.004, 0.2, sides: 6).Turned(z: 14).At(0.01, 0.04).Painted(Paint.Coral)
        );

    /// <summary>A pail of ice with a bottle of lemonade and two tall glasses beside it.</summary>
    public static Shape Lemonade { get; } =
        Group(
            Lathe([(0.12, 0), (0.15, 0.22), (0.14, 0.22), (0.11, 0.02)], sides: 16).Painted(Paint.Chrome).Glossy(),
            Many(
                    6,
                    i =>
                        Box(0.06, 0.05, 0.06, 0.015)
                            .Turned(y: i * 40, x: i * 23)
                            .At(-0.06 + i % 3 * 0.06, 0.2, -0.04 + i / 3 * 0.08)
                )
                .Glass(0xE6FAFF, 0.7),
            SmoothLathe([(0.04, 0), (0.042, 0.16), (0.016, 0.24), (0.014, 0.3), (0, 0.3)], 12)
                .Painted(Paint.Mustard.Lighter(0.2f))
                .Glass(0xFFE680, 0.75)
                .Turned(z: 12)
                .At(0.01, 0.08),
            Cylinder(0.014, 0.04, sides: 8).At(0.075, 0.38).Painted(Paint.Cherry),
            Glass.At(0.24)
        );

    public static Shape RowingBoat { get; } = MakeRowingBoat();
    public static Shape Yacht { get; } = MakeYacht();

    /// <summary>A white cap with a navy band, a black peak and a gold badge, in the space of a head.</summary>
    public static Shape CaptainsHat { get; } =
        Group(
                Cylinder(0.135, 0.06, sides: 24).At(y: 0.14).Painted(Paint.Navy),
                Ellipsoid(0.16, 0.035, 0.16, 24).At(y: 0.25).Painted(0xFDFDFB),
                Cylinder(0.14, 0.06, sides: 24).At(y: 0.19).Painted(0xFDFDFB),
                Ellipsoid(0.11, 0.012, 0.075, 16).Turned(x: 14).At(0, 0.145, 0.125).Painted(Paint.Ink).Glossy(),
                Ellipsoid(0.03, 0.022, 0.01, 10).At(0, 0.175, 0.138).Painted(Gold).Glossy(),
                Torus(0.136, 0.006, 24).At(y: 0.2).Painted(Gold).Glossy()
            )
            .Turned(x: -6);

    /// <summary>
    /// A hull of <paramref name="length"/> and <paramref name="beam"/> from keel to gunwale, open at the top, its stern
    /// closed by a flat transom.
    /// </summary>
    /// <param name="isDecked">Seen only from outside, so that one side of the shell is drawn.</param>
    private static Shape Hull(
        double length,
        double beam,
        double depth,
        double sheer,
        Func<Vector3, Color> paint,
        bool isDecked = false
    )
    {
        (double X, double Y, double Z) At(double across, double along)
        {
            var t = 2 * along - 1;
            var bow = t > 0 ? Math.Sqrt(Math.Max(0, 1 - t * t * t * t)) * (1 - 0.25 * t * t) : 1 - 0.35 * t * t;
            var half = beam / 2 * Math.Max(bow, 0.02);
            var angle = (across - 0.5) * Math.PI;
            var keel = depth * (1 - 0.35 * Math.Max(0, t) * Math.Max(0, t));
            var top = sheer * t * t + (t > 0 ? sheer * 0.6 * t : 0);
            return (half * Math.Sin(angle), top - keel * Math.Pow(Math.Cos(angle), 0.7), t * length / 2);
        }
        var shell = isDecked ? Surface(18, 14, (u, v) => At(1 - u, v)) : Sheet(18, 14, At);
        var transom = Extrusion(
            Outline.Traced(
                16,
                a =>
                {
                    var (x, y, _) = At(0.5 + 0.5 * Math.Cos(a) * (Math.Sin(a) < 0 ? 1 : 0.999), 0);
                    return Math.Sin(a) < 0 ? (x, y) : (x, sheer);
                }
            ),
            0.04,
            0
        );
        // A thin shell shades itself in blotches, and its shadow falls only on water, which takes none.
        return (shell + transom.At(z: -length / 2)).Painted(paint).WithoutShadow();
    }

    private static Shape MakeRowingBoat()
    {
        var hull = Hull(
            BoatLength,
            BoatBeam,
            0.42,
            0.1,
            point =>
                point.Y > -0.05 ? Paint.Cream
                : point.Y > -0.12 ? Paint.Coral
                : Math.Floor((point.Y + 1) / 0.09) % 2 == 0 ? BeachProps.Turquoise
                : BeachProps.Turquoise.Darker(0.08f)
        );
        var floor = Box(0.8, 0.03, 2.2, 0.01).At(0, BoatFloor - 0.03, -0.1).Painted(Teak);
        var thwarts = Box(BoatBeam - 0.1, 0.05, 0.26, 0.02).Painted(Teak.Darker(0.1f));
        var rowlocks = Torus(0.04, 0.012, 8)
            .Turned(z: 90)
            .At(BoatBeam / 2 - 0.06, 0.33, 0.05)
            .Paired()
            .Painted(Paint.Brass);
        return Group(
            hull.At(y: 0.3),
            floor,
            thwarts.At(0, 0.3, 0.1),
            thwarts.Scaled(0.8, 1, 1).At(0, 0.3, -0.95),
            rowlocks,
            Cylinder(0.1, 0.04, sides: 12).Turned(x: 90).At(0, 0.45, BoatLength / 2 - 0.05).Painted(Paint.Coral)
        );
    }

    private static Shape MakeYacht()
    {
        var hull = Hull(
                YachtLength,
                YachtBeam,
                0.9,
                0.22,
                point => point.Y > -0.6 ? 0xFDFDFB : Paint.Navy,
                isDecked: true
            )
            .Glossy(0.2);
        var plan = Outline.Traced(
            40,
            a =>
            {
                var t = Math.Sin(a);
                var bow = t > 0 ? Math.Sqrt(Math.Max(0, 1 - t * t * t * t)) * (1 - 0.25 * t * t) : 1 - 0.35 * t * t;
                return (Math.Cos(a) * YachtBeam / 2 * 0.96 * Math.Max(bow, 0.02), -t * YachtLength / 2 * 0.97);
            }
        );
        var deck = Flat(plan)
            .FaceUp()
            .Painted(point => Math.Floor((point.X + 5) / 0.16) % 2 == 0 ? Teak : Teak.Darker(0.07f))
            .At(y: YachtDeck);
        var rail = Tube(
                0.025,
                [
                    .. Enumerable.Range(0, 21).Select(i => RailPoint(i / 20.0, 1)),
                    .. Enumerable.Range(0, 21).Reverse().Select(i => RailPoint(i / 20.0, -1)),
                ],
                sides: 6
            )
            .Painted(Paint.Chrome)
            .Glossy();
        var cabin = Group(
            Box(1.9, 0.55, 2.4, 0.12).At(0, YachtDeck, -0.6).Painted(0xFDFDFB),
            Box(1.95, 0.06, 2.6, 0.03).At(0, YachtDeck + 0.55, -0.65).Painted(Paint.Navy),
            Box(1.7, 0.32, 0.05, 0.02).Turned(x: 28).At(0, YachtDeck + 0.58, 0.55).Glass(0x3A6FA8, 0.75),
            Many(3, i => Cylinder(0.09, 0.03, sides: 12).Turned(z: 90).At(0.96, YachtDeck + 0.3, -1.4 + i * 0.7))
                .Paired()
                .Painted(Paint.Navy.Darker(0.2f))
                .Glossy()
        );
        var helm = Group(
            Cylinder(0.05, 0.8, sides: 8).Turned(x: -20).At(0, YachtDeck, -2.2).Painted(Paint.Chrome),
            Torus(0.24, 0.025, 16).Turned(x: 70).At(0, YachtDeck + 0.8, -2.05).Painted(Teak.Darker(0.2f)).Glossy(),
            Many(4, i => Box(0.5, 0.02, 0.02).Turned(y: 0, z: i * 45).Turned(x: 70).At(0, YachtDeck + 0.8, -2.05))
                .Painted(Teak.Darker(0.2f))
        );
        var lounger = Group(
            Box(0.7, 0.14, 1.3, 0.05).At(0, YachtDeck, 2.15).Painted(Paint.Cream),
            Box(0.7, 0.12, 0.7, 0.05).Turned(x: -35).At(0, YachtDeck + 0.2, 1.55).Painted(Paint.Cream),
            Box(0.72, 0.03, 1.3, 0.01)
                .At(0, YachtDeck + 0.14, 2.15)
                .Painted(point => Math.Floor((point.Z + 5) / 0.2) % 2 == 0 ? Paint.Coral : Paint.Cream)
        );
        var flag = Group(
            Cylinder(0.02, 1.4, sides: 6).At(0, YachtDeck, -YachtLength / 2 + 0.3).Painted(Paint.Chrome),
            Flat(Outline.Polygon((0, 0), (0.55, -0.12), (0, -0.3)))
                .Turned(y: 90)
                .At(0, YachtDeck + 1.38, -YachtLength / 2 + 0.3)
                .Painted(Paint.Coral)
        );
        var buoy = Torus(0.2, 0.06, 14)
            .Turned(z: 90)
            .At(YachtBeam / 2 * 0.93, YachtDeck + 0.25, -1.9)
            .Painted(point => Math.Abs(point.Y - YachtDeck - 0.25) > 0.12 ? Paint.Coral : 0xFDFDFB);
        return Group(
            hull.At(y: 0.7),
            deck,
            rail.At(y: YachtDeck + 0.35),
            cabin,
            helm,
            lounger,
            flag,
            buoy,
            Lemonade.At(0.62, YachtDeck, 2.3)
        );
    }

    private static (double, double, double) RailPoint(double along, int side)
    {
        var t = -0.95 + along * 1.85;
        var bow = t > 0 ? Math.Sqrt(Math.Max(0, 1 - t * t * t * t)) * (1 - 0.25 * t * t) : 1 - 0.35 * t * t;
        return (side * YachtBeam / 2 * 0.9 * Math.Max(bow, 0.02), 0, t * YachtLength / 2 * 0.96);
    }
}
