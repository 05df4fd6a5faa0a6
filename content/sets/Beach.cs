using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A summer beach in a wide bay. A boardwalk runs along x at z = 0; the sea lies towards -z, its shore curving away
/// on both sides, with an island out in the bay. The surf school's hut stands on the sand at the boardwalk's left, and
/// dunes and palms rise behind it (+z). Anything a stage adds on the sand stands at <see cref="SandHeight"/>.
/// </summary>
public sealed class Beach : Set
{
    /// <summary>The top of the boardwalk's deck.</summary>
    public const double DeckHeight = 0.3;

    /// <summary>The level of the sea.</summary>
    public const double SeaLevel = -0.05;

    private const double DeckDepth = 1.9;
    private static readonly (double X, double Z) Hut = (-4.6, -3.1);
    private static readonly Color Wet = 0xD8A474;

    public static readonly Mood Summer = Moods.MorningIndoors with
    {
        ToKeyLight = new(0.38f, 0.66f, 0.65f),
        Key = 0xFFF0D4,
        KeyStrength = 0.95f,
        AmbientAbove = 0xA9CDF4,
        AmbientBelow = 0xFFC4A4,
        Rim = 0xFFE2B0,
        SkyTop = 0x2688E4,
        SkyMiddle = 0x62C6F4,
        SkyHorizon = 0xE6F6F0,
        Haze = 0xCDEBF2,
        HazeRange = (30, 320),
        ShadowRange = 14,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(Deck(), SurfSchool().Turned(y: 20).At(Hut.X, 0, Hut.Z)).Occluded()
        + Footprints()
        + Near()
        + Ground()
        + Sea()
        + Along()
        + Distance()
    );

    public Beach()
        : base("beach", Scenery, Summer)
    {
        Boardwalk = Spot("boardwalk", 0.3, DeckHeight, 0, yaw: 10);
        HutDoor = Spot("hut door", Hut.X + 0.75, SandHeight(Hut.X + 0.75, -1.5), -1.5, yaw: 10);
        Sand = Spot("sand", 2.4, SandHeight(2.4, -3.2), -3.2);
        Shore = Spot("shore", 0.8, SandHeight(0.8, -5.2), -5.2);
        WideView = View("wide", (1.2, 1.75, 4.6), (-0.6, 1.05, -3));
        BoardwalkView = View("boardwalk", (0.9, 1.55, 2.3), (0.1, 1.3, 0));
        HutView = View("surf school", (-0.6, 1.7, 2.4), (-4.2, 1.3, -2.8));
        HighView = View("high", (1.5, 8.5, 6.5), (1.2, 0, -3.6));
        SeaView = View("out to sea", (0.8, 1.3, -3), (0.4, 1.2, -9));
        LandView = View("inland", (0.4, 1.6, -5.6), (-0.5, 1.3, 2));
        AlongView = View("along the beach", (-1.5, 1.8, -2.2), (9, 0.7, -4.6));
    }

    /// <summary>On the deck of the boardwalk, facing the dunes (+z), with the sea behind.</summary>
    public SceneObject Boardwalk { get; }

    /// <summary>On the sand in front of the surf school's counter.</summary>
    public SceneObject HutDoor { get; }

    /// <summary>Open sand between the boardwalk and the sea.</summary>
    public SceneObject Sand { get; }

    /// <summary>At the water's edge.</summary>
    public SceneObject Shore { get; }

    public SceneObject WideView { get; }
    public SceneObject BoardwalkView { get; }
    public SceneObject HutView { get; }
    public SceneObject HighView { get; }
    public SceneObject SeaView { get; }
    public SceneObject LandView { get; }
    public SceneObject AlongView { get; }

    /// <summary>
    /// A deckchair on the open sand, put out for the stage that asks for it, facing the sea and the island: he sits in
    /// it with his phone, and past the phone lies the bay.
    /// </summary>
    public PhonePlace InDeckchair()
    {
        var (x, z) = (-0.3, -3.5);
        var seat = Spot("deckchair", x, SandHeight(x, z), z, yaw: 196);
        seat.Showing(Props.Deckchair(Paint.Coral, Paint.Cream));
        return new PhonePlace(this, seat, TimeOfDay.Morning, Look: "beach");
    }

    /// <summary>
    /// Turns this beach round in its scene, so that its sea lies towards +z, and moves it so that the water's edge at
    /// <paramref name="x"/> comes to <paramref name="shore"/>: for a stage whose craft set out along +z, from a jetty
    /// at that point. Its spots and views turn with it; the key light stays where it was, ahead of the craft.
    /// </summary>
    public Beach TurnedToSeaAlongZ(double x, Vector3 shore)
    {
        Object.LocalEuler = new Vector3(0, 180, 0);
        var edge = new Vector3((float)x, (float)SeaLevel, (float)ShoreZ(x));
        Object.Position = shore - new Vector3(-edge.X, edge.Y, -edge.Z);
        return this;
    }

    /// <summary>Where the sea meets the sand, at <paramref name="x"/>: the bay curves away towards -z at both sides.</summary>
    public static double ShoreZ(double x) =>
        -6.2 - 0.011 * x * x + 0.35 * Math.Sin(x * 0.37) + 0.15 * Math.Sin(x * 1.1 + 1);

    /// <summary>The height of the sand; under the sea it goes on sloping down.</summary>
    public static double SandHeight(double x, double z)
    {
        var fromShore = z - ShoreZ(x);
        var beach = fromShore < 0 ? fromShore * 0.09 : fromShore * 0.012 + 0.04 * Math.Sin(x * 0.6) * Math.Sin(z * 0.8);
        var dunes = Smooth(2.2, 9, z) * (1.1 + 0.45 * Math.Sin(x * 0.31) + 0.25 * Math.Sin(x * 0.83 + 2));
        var hills = Smooth(20, 90, z) * (9 + 4 * Math.Sin(x * 0.045));
        return SeaLevel + beach + dunes + hills;
    }

    private static double Smooth(double from, double to, double at)
    {
        var t = Math.Clamp((at - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Cells that crowd towards the origin, so that one surface reaches the horizon.</summary>
    private static double Spread(double s, double reach) => reach * Math.Sign(s) * Math.Pow(Math.Abs(s), 2.2);

    private static Shape Ground() =>
        Surface(
                64,
                44,
                (u, v) =>
                {
                    var x = Spread(2 * u - 1, 320);
                    var z = v < 0.32 ? -Spread((0.32 - v) / 0.32, 260) : Spread((v - 0.32) / 0.68, 200);
                    return (x, -z, SandHeight(x, z));
                }
            )
            .FaceUp()
            .Painted(point =>
            {
                var fromShore = point.Z - ShoreZ(point.X);
                var wet = 1 - Smooth(0, 1.6, fromShore);
                var dune = Smooth(3, 9, point.Z);
                var grass = Smooth(0.9, 2.2, point.Y) * (0.6 + 0.4 * Math.Sin(point.X * 1.3 + point.Z));
                var hill = Smooth(16, 40, point.Z);
                var sand = Color.Lerp(
                    BeachProps.Sand,
                    0xFFE6BE,
                    (float)(0.5 + 0.5 * Math.Sin(point.X * 0.9 + point.Z * 1.7))
                );
                var dry = Color.Lerp(Color.Lerp(sand, 0xEFCB92, (float)dune * 0.6f), 0xB4C46A, (float)grass * 0.7f);
                return Color.Lerp(Color.Lerp(dry, 0x5DB46C, (float)hill), Wet, (float)wet);
            })
            .WithoutShadow();

    /// <summary>Ripples over sand that shows through in the shallows, a line of foam and a line of breakers.</summary>
    private static Shape Sea()
    {
        var water = Surface(
                48,
                24,
                (u, v) =>
                {
                    var x = Spread(2 * u - 1, 500);
                    return (x, -(-Spread(1 - v, 500) - 4), SeaLevel);
                }
            )
            .FaceUp()
            .Painted(point =>
            {
                var depth = Smooth(0, 9, ShoreZ(point.X) - point.Z);
                var color = Color.Lerp(
                    0x6FF0E4,
                    Color.Lerp(BeachProps.Turquoise, 0x1C86D0, (float)Smooth(10, 60, -point.Z)),
                    (float)depth
                );
                return color.WithAlpha((float)(0.55 + 0.4 * depth));
            })
            .Of(Material.Water);
        return water + Foam(0, 0.45, 0.12) + Foam(-2.6, 0.16, 0.05).At(y: 0.004);
    }

    /// <summary>A lacy band that follows the shore, <paramref name="offset"/> metres out to sea.</summary>
    private static Shape Foam(double offset, double width, double lace) =>
        Surface(
                220,
                1,
                (u, v) =>
                {
                    var x = (0.5 - u) * 60;
                    var edge = offset - v * width - lace * (1 + Math.Sin(x * 5.3) * Math.Sin(x * 2.1 + 1));
                    var z = ShoreZ(x) + edge;
                    return (x, -z, SeaLevel + 0.012 + Math.Max(0, SandHeight(x, z) - SeaLevel));
                }
            )
            .FaceUp()
            .Painted(point => Paint.Cream.WithAlpha(0.9f))
            .Of(Material.Unlit);

    private static Shape Deck()
    {
        var variety = new Variety(8);
        const double length = 40;
        var boards = Many(
            (int)(length / 0.21),
            i =>
                Box(0.19, 0.04, DeckDepth, 0)
                    .At(i * 0.21 - length / 2, DeckHeight - 0.04)
                    .Painted(variety.Near(0xE3AE7A, 0.1))
        );
        var beam = Box(length, 0.12, 0.1, 0).At(0, DeckHeight - 0.16, DeckDepth / 2 - 0.1);
        var frame = beam + beam.Scaled(1, 1, -1);
        var posts = Box(0.12, 0.45, 0.12, 0).At(0, -0.2, DeckDepth / 2 - 0.1).Row(21, x: 2);
        var bollards = Cylinder(0.07, 0.5, 0.02, 10).At(3, DeckHeight, DeckDepth / 2 - 0.1).Row(10, x: 4);
        return [boards, (frame + posts).Painted(0xB98258), bollards.Painted(0xCC9466)];
    }

    /// <summary>A plank hut with a counter under a striped awning, and the school's boards in a rack at its side.</summary>
    private static Shape SurfSchool()
    {
        const double width = 3.0;
        const double depth = 2.4;
        const double height = 2.5;
        var planked = Box(width, height, depth, 0.02)
            .Painted(point => Math.Floor((point.X + 5) / 0.2) % 2 == 0 ? Turquoise() : Turquoise().Darker(0.06f));
        var roof = Extrusion(Outline.Polygon((-1.75, 0), (1.75, 0), (0, 0.85)), depth + 0.5, 0.03)
            .At(0, height, depth / 2 + 0.25)
            .Painted(Paint.Coral);
        var counter = Group(
            Box(1.9, 0.95, 0.05, 0).At(0.3, 0.95, depth / 2 + 0.005).Painted(Paint.Ink.Lighter(0.1f)),
            Box(2.1, 0.07, 0.4, 0.015).At(0.3, 0.92, depth / 2 + 0.15).Painted(Paint.Cream),
            Props.Awning(Paint.Coral, 2.3).At(0.3, 2.2, depth / 2)
        );
        var sign = Group(
            Box(1.7, 0.5, 0.06, 0.02).Painted(Paint.Cream),
            Extrusion(
                    Outline.Traced(
                        24,
                        a => (0.7 * Math.Cos(a), 0.08 * Math.Sin(a) + 0.05 * Math.Sin(3 * Math.Cos(a) * 3))
                    ),
                    0.03,
                    0
                )
                .At(0, 0.17, 0.04)
                .Painted(BeachProps.Turquoise),
            Props.Surfboard(Paint.Coral, Paint.Cream).Scaled(0.18).Turned(z: -70).At(-0.1, 0.22, 0.04)
        );
        var stilts = Box(0.14, 0.3, 0.14, 0)
            .At(width / 2 - 0.1, -0.25, depth / 2 - 0.1)
            .AtFourCorners()
            .Painted(0xB98258);
        var rack = BoardRack().At(width / 2 + 0.9, 0, 0.4);
        return [planked.At(y: 0.05), roof, counter, sign.At(0.3, height + 0.25, depth / 2 + 0.3), stilts, rack];
    }

    private static Color Turquoise() => 0x3CC2C4;

    private static Shape BoardRack()
    {
        Color[] decks = [Paint.Coral, Paint.Mustard, Paint.Cream, BeachProps.Turquoise, Paint.Rose];
        Color[] stripes = [Paint.Cream, Paint.Coral, BeachProps.Turquoise, Paint.Navy, Paint.Cream];
        var wood = Group(
                Box(0.08, 1.4, 0.08, 0.01).Row(2, x: 1.1).At(0.45, 0, -0.2),
                Box(1.3, 0.06, 0.08, 0.01).At(0.45, 1.2, -0.2),
                Box(1.3, 0.06, 0.3, 0.01).At(0.45, 0.05, 0)
            )
            .Painted(0xB98258);
        var boards = Many(
            decks.Length,
            i => Props.Surfboard(decks[i], stripes[i]).Turned(x: -12, y: 90).At(-0.05 + i * 0.26, 0.06, 0.1)
        );
        return wood + boards;
    }

    /// <summary>A trail from the boardwalk's steps down to the water.</summary>
    private static Shape Footprints() =>
        Many(
            18,
            i =>
            {
                var z = -1.2 - i * 0.3;
                var x = 1.3 + 0.6 * Math.Sin(i * 0.25) + (i % 2 == 0 ? 0.09 : -0.09);
                return Flat(Outline.Circle(1, 10))
                    .Scaled(0.05, 0.12, 1)
                    .FaceUp()
                    .Turned(y: 8 * Math.Cos(i * 0.25))
                    .Painted(0xE4B780)
                    .At(x, SandHeight(x, z) + 0.006, z);
            }
        );

    /// <summary>The near furnishings round the boardwalk.</summary>
    private static Shape Near() =>
        [
            Props.PalmTree(5.2, 1).At(3.6, SandHeight(3.6, 2), 2),
            Props.PalmTree(4.6, 2).Scaled(-1, 1, 1).At(-2.8, SandHeight(-2.8, 2.4), 2.4),
            Props.PalmTree(5.8, 3).Turned(y: 160).At(-7.8, SandHeight(-7.8, -1.8), -1.8),
            Props.PalmTree(6.2, 4).Turned(y: 200).At(-3.4, SandHeight(-3.4, 5.4), 5.4),
            Props.PalmTree(5.5, 5).Turned(y: 120).At(-5, SandHeight(-5, 4.4), 4.4),
            Props.PalmTree(6.6, 6).Turned(y: 60).At(6.5, SandHeight(6.5, 4), 4),
            Many(
                14,
                i =>
                {
                    var (x, z) = (-9 + i * 1.4 + i * 7 % 3 * 0.3, 1.5 + i * 5 % 4 * 0.45);
                    return Props.Marram(i).At(x, SandHeight(x, z), z);
                }
            ),
            Box(1.4, 0.15, 0.4, 0.02).At(1.3, 0.0, -1.15).Painted(0xB98258),
            Cabins(),
        ];

    /// <summary>A row of bathing cabins along the top of the dunes, each its own colour.</summary>
    private static Shape Cabins()
    {
        Color[] walls = [Paint.Coral, Paint.Mustard, 0x3CC2C4, Paint.Cream, Paint.Rose, Paint.Sky, Paint.Coral];
        var roof = Extrusion(Outline.Polygon((-0.8, 0), (0.8, 0), (0, 0.5)), 1.6, 0.02).At(0, 2.1, 0.8);
        return Many(
            walls.Length,
            i =>
            {
                var (x, z) = (-7.5 + i * 2.3, 6.2 + i % 2 * 0.3);
                return Group(
                        Box(1.4, 2.1, 1.4, 0.02).Painted(walls[i]),
                        roof.Painted(Paint.Cream),
                        Box(0.7, 1.6, 0.03, 0.01).At(0, 0.1, 0.7).Painted(walls[i].Darker(0.15f)),
                        Box(1.4, 0.16, 0.5, 0).At(0, -0.1, 0.85).Painted(0xB98258)
                    )
                    .Turned(y: 180)
                    .At(x, SandHeight(x, z) - 0.05, z);
            }
        );
    }

    /// <summary>Towels, parasols and palms along both arms of the bay, thinning with distance.</summary>
    private static Shape Along()
    {
        var variety = new Variety(12);
        Color[] colors = [Paint.Coral, BeachProps.Turquoise, Paint.Mustard, Paint.Rose, Paint.Navy, Paint.Teal];
        var spots = Many(
            22,
            i =>
            {
                var side = i % 2 == 0 ? 1 : -1;
                var x = side * (7.5 + i / 2 * variety.Between(2.4, 3.6));
                var z = ShoreZ(x) + variety.Between(2.5, 5);
                var (band, ground) = (variety.Of(colors), variety.Of(Paint.Cream, Paint.Mustard, Paint.Cream));
                var ground0 = SandHeight(x, z);
                var towel = Props.Towel(band, ground).Turned(y: variety.Between(-30, 30)).At(x + 0.9, ground0, z);
                var parasol = variety.OneIn(3)
                    ? []
                    : Props.Parasol(variety.Of(colors), Paint.Cream, variety.Between(-12, 12)).At(x, ground0, z - 0.4);
                return towel + parasol;
            }
        );
        var palms = Many(
            16,
            i =>
            {
                var side = i % 2 == 0 ? 1 : -1;
                var x = side * (9 + i / 2 * variety.Between(4, 7));
                var z = Math.Max(ShoreZ(x) + 10, 2.5 + variety.Between(0, 6));
                return Props
                    .PalmTree(variety.Between(4.5, 7), i + 10)
                    .Turned(y: variety.Between(0, 360))
                    .At(x, SandHeight(x, z), z);
            }
        );
        return (spots + palms).WithoutShadow();
    }

    private static Shape Distance() =>
        [
            Island().At(-24, SeaLevel, -95),
            Lathe([(5, 0), (3.5, 1.6), (1, 2.2), (0, 2.3)], 0.5, 10)
                .Painted(0x9C8A84)
                .At(30, SeaLevel - 0.2, -130)
                .WithoutShadow(),
            Many(
                9,
                i =>
                    Props
                        .Cloud(0xD8E6F8, Color.White)
                        .Scaled(7 + i % 3 * 2, 5, 5)
                        .At(0, 14 + i * 7 % 5 * 5, -160)
                        .Turned(y: i * 40 - 150)
            ),
        ];

    private static Shape Island() =>
        (
            Lathe([(16, 0), (13, 0.6), (11, 0.8), (0, 0.8)], 0.3, 24).Painted(0xF2D49E)
            + SmoothLathe([(11.5, 0.6), (9, 3.5), (5, 6.5), (0, 7.8)], 20).Painted(0x2E9C5E, 0x58C070, 0, 7)
            + Many(6, i => Props.PalmTree(5 + i % 3, 60 + i).At(-9 + i * 3.3, 0.7, 10 - i % 2 * 3))
        ).WithoutShadow();
}
