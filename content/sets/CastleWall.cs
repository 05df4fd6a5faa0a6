using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The princess's castle on a summer afternoon: a long curtain wall of cream stone on the left of a sandy track that
/// runs along -z to the gatehouse, with towers under slate-blue roofs, teal-and-gold banners, and green hills on the
/// right. The track has two lanes, either side of x = 0; the gatehouse's wall walk looks back down it.
/// </summary>
public sealed class CastleWall : Set
{
    /// <summary>Where the track starts, and where it meets the foot of the gatehouse.</summary>
    public const float TrackStart = 14;
    public const float TrackEnd = -78;

    /// <summary>From the middle of the track to the middle of each lane.</summary>
    public const float LaneOffset = 1.25f;

    /// <summary>The gatehouse's front face, and its wall walk's height.</summary>
    public const double GateFront = -84;
    public const double WalkHeight = 6.4;

    private const double WallX = 7.2;
    private const double WallHeight = 4.6;
    private const double WallThickness = 1.8;
    private const double PathHalfWidth = 3.1;

    private static readonly Color Stone = 0xF4E4C8;
    private static readonly Color StoneShade = 0xE2CCA8;
    private static readonly Color Mortar = 0xD6BE98;
    private static readonly Color Slate = 0x5C7CB4;
    private static readonly Color SlateDark = 0x4A669C;
    private static readonly Color Gold = 0xFFC94A;
    private static readonly Color BannerTeal = 0x1C9E98;
    private static readonly Color Grass = 0x8CCB5E;
    private static readonly Color Sand = 0xEED9AC;
    private static readonly Color Horizon = 0xFFF0D8;

    private static readonly Mood Afternoon = new()
    {
        ToKeyLight = new(0.45f, 0.7f, 0.55f),
        Key = 0xFFF0D8,
        KeyStrength = 0.95f,
        AmbientAbove = 0xB8C4F0,
        AmbientBelow = 0xE6C0A8,
        Rim = 0xFFE0B0,
        SkyTop = 0x3F9CEE,
        SkyMiddle = 0x9CD2F8,
        SkyHorizon = Horizon,
        Haze = 0xDCEAF4,
        HazeRange = (30, 190),
        ShadowRange = 16,
    };

    private static readonly Recipe Scenery = new(() =>
        [Ground(), Group(CurtainWall(), Towers(), Banners()).Occluded(), Gatehouse().At(z: GateFront), Countryside()]
    );

    public CastleWall()
        : base("castle wall", Scenery, Afternoon)
    {
        OnTheWall = Spot("on the wall", 0, WalkHeight, GateFront - 1.1);
        BeforeTheGate = Spot("before the gate", 0, 0, TrackEnd - 0.8);
        CastleView = View("castle", (-2.4, 4.4, GateFront + 27), (0, 7.4, GateFront));
    }

    /// <summary>The middle of the gatehouse's wall walk, just behind its parapet, facing down the track.</summary>
    public SceneObject OnTheWall { get; }

    /// <summary>On the track, a little short of the gate, facing down the track.</summary>
    public SceneObject BeforeTheGate { get; }

    /// <summary>The gatehouse and its towers from down the track, past the last gates.</summary>
    public SceneObject CastleView { get; }

    /// <summary>A lane from the start of the track to the gatehouse: -1 is the one on the right as he runs, 1 the left.</summary>
    public static Spline Lane(int side) =>
        new(
            new(side * LaneOffset, 0, TrackStart),
            new(side * LaneOffset, 0, (TrackStart + TrackEnd) / 2),
            new(side * LaneOffset, 0, TrackEnd)
        );

    private static Shape Ground() =>
        Group(
                Panel(260, 300, 20).FaceUp().At(0, 0, -40).Painted(Grass),
                Panel(2 * PathHalfWidth, 140).FaceUp().At(0, 0.01, -20).Painted(Sand),
                // Cream kerbstones along both edges, and a dotted line of pale stones between the lanes.
                Box(0.35, 0.12, 140, 0.03).At(PathHalfWidth, 0, -20).Paired().Painted(Stone),
                Flat(Outline.Rectangle(0.16, 0.9, 0.06))
                    .FaceUp()
                    .At(0, 0.02, 0)
                    .Row(70, z: 2)
                    .At(z: -20)
                    .Painted(0xFFF6E4),
                // Tufts of darker grass scattered over the field.
                Many(
                    90,
                    i =>
                        Flat(Outline.Circle(0.5 + i % 4 * 0.3, 9))
                            .FaceUp()
                            .Scaled(1.6, 1, 1)
                            .At((i % 2 * 2 - 1) * (PathHalfWidth + 1.4 + i * 37 % 29 * 0.9), 0.015, 20 - i * 1.45)
                            .Painted(0x7ABC52)
                )
            )
            .WithoutShadow();

    /// <summary>The wall on the left of the track, with its battlements and a walk along the top.</summary>
    private static Shape CurtainWall()
    {
        const double from = 30,
            to = GateFront;
        var length = from - to;
        var middle = (from + to) / 2;
        // Square-cut: the run sees dozens of them at once, too far off for a bevel to catch the light.
        var merlon = Box(WallThickness + 0.1, 0.8, 0.75, 0).Painted(Stone);
        return
        [
            Box(WallThickness, WallHeight, length, 0.05).At(WallX, 0, middle).Painted(Stone),
            // A plinth of larger blocks, and courses of mortar on the face that the track sees.
            Box(WallThickness + 0.5, 0.7, length, 0.06).At(WallX, 0, middle).Painted(StoneShade),
            Many(5, i => Box(0.02, 0.035, length, 0).At(WallX - WallThickness / 2 - 0.005, 1.2 + i * 0.7, middle))
                .Painted(Mortar),
            Many(
                (int)(length / 1.5),
                i =>
                    Box(0.02, 0.7, 0.035, 0)
                        .At(WallX - WallThickness / 2 - 0.005, 1.05 + i % 5 * 0.7, from - 0.7 - i * 1.5)
                        .Painted(Mortar)
            ),
            Box(WallThickness + 0.24, 0.18, length, 0.04).At(WallX, WallHeight, middle).Painted(StoneShade),
            merlon.Row((int)(length / 1.5), z: 1.5).At(WallX, WallHeight + 0.18, middle),
        ];
    }

    /// <summary>Round towers along the wall, each under a tall slate cone with a gold tip and a pennant.</summary>
    private static Shape Towers() => Many(4, i => Tower(2.3, 8.2, i).At(WallX + 0.4, 0, 22 - i * 26));

    private static Shape Tower(double radius, double height, int seed) =>
        [
            Cylinder(radius, height, 0.05, 28).Painted(Stone),
            Cylinder(radius + 0.18, 0.25, 0.05, 28).At(y: height).Painted(StoneShade),
            Many(
                3,
                i =>
                    Extrusion(Outline.Arch(0.42, 0.9), 0.12, 0.02)
                        .At(0, height * (0.35 + 0.22 * i), radius - 0.03)
                        .Turned(y: -65 + 55 * i + seed * 17)
                        .Painted(0x3A4A78)
            ),
            Cone(radius + 0.45, 0.06, radius * 2.2, 0, 28).At(y: height + 0.25).Painted(Slate, SlateDark, 0, 1),
            Ball(0.16, 10).At(y: height + 0.25 + radius * 2.2).Painted(Gold).Glossy(),
            Pennant(seed).At(0, height + 0.25 + radius * 2.2, 0),
        ];

    /// <summary>A pole with a forked pennant that streams off to the side.</summary>
    private static Shape Pennant(int seed) =>
        [
            Cylinder(0.035, 1.6, 0, 6).Painted(0x6B4A3A),
            Extrusion(Outline.Polygon((0, 0), (1.3, 0.1), (1.0, -0.22), (1.3, -0.5), (0, -0.42)), 0.02, 0)
                .Turned(y: 90 + seed * 23 % 40)
                .At(0, 1.55)
                .Painted(seed % 2 == 0 ? BannerTeal : Gold),
        ];

    /// <summary>Long teal banners with a gold border and a gold crown, hung from the battlements over the track.</summary>
    private static Shape Banners() =>
        Many(9, i => Banner().Turned(y: -90).At(WallX - WallThickness / 2 - 0.06, WallHeight - 0.1, 12 - i * 9.5));

    private static Shape Banner() =>
        [
            Cylinder(0.05, 1.5, 0, 8).Turned(z: 90).At(x: 0.75).Painted(Gold).Glossy(),
            Extrusion(Outline.Polygon((-0.6, 0), (0.6, 0), (0.6, -2.5), (0, -2.9), (-0.6, -2.5)), 0.03, 0)
                .Painted(BannerTeal),
            Extrusion(Outline.Polygon((-0.5, -0.1), (0.5, -0.1), (0.5, -2.45), (0, -2.78), (-0.5, -2.45)), 0.01, 0)
                .At(z: -0.025)
                .Painted(0x23B4AC),
            Crest().At(0, -1.2, -0.04),
        ];

    /// <summary>A small gold crown over a heart: the house's arms.</summary>
    private static Shape Crest() =>
        Group(
                Extrusion(
                    Outline.Polygon(
                        (-0.3, 0),
                        (0.3, 0),
                        (0.34, 0.34),
                        (0.17, 0.16),
                        (0, 0.4),
                        (-0.17, 0.16),
                        (-0.34, 0.34)
                    ),
                    0.02,
                    0
                ),
                Extrusion(Outline.Heart(0.26), 0.02, 0).Turned(z: 180).At(y: -0.08)
            )
            .Turned(y: 180)
            .Painted(Gold)
            .Glossy(0.5);

    /// <summary>Across the end of the track: an arched gate between two big towers, with a keep behind.</summary>
    private static Shape Gatehouse()
    {
        const double width = 14,
            depth = 2.4;
        var merlon = Box(0.8, 1.1, 0.5, 0.04).Painted(Stone);
        return
        [
            Extrusion(Outline.Rectangle(width, WalkHeight), depth, 0.04)
                .At(0, WalkHeight / 2, -depth / 2)
                .Painted(Stone),
            Box(width + 0.3, 0.2, depth + 0.3, 0.04).At(0, WalkHeight - 0.2, -depth / 2).Painted(StoneShade),
            // A low parapet in the middle, where the wall walk looks down the track, laid in blocks, and merlons
            // either side.
            Box(4.2, 0.55, 0.5, 0.04).At(0, WalkHeight, -0.2).Painted(Stone),
            Box(4.3, 0.08, 0.58, 0.02).At(0, WalkHeight + 0.55, -0.2).Painted(StoneShade),
            Many(6, i => Box(0.025, 0.55, 0.01, 0).At(-1.75 + i * 0.7, WalkHeight, 0.055)).Painted(Mortar),
            Box(4.2, 0.025, 0.01, 0).At(0, WalkHeight + 0.27, 0.055).Painted(Mortar),
            merlon.Row(3, x: 1.5).At(4.1, WalkHeight, -0.2).Paired(),
            // The arch, its dark doors of teal planks with gold studs, and a keystone.
            Extrusion(Outline.Arch(4.6, 5.1), 0.3, 0.04).At(0, 0, 0.02).Painted(StoneShade),
            Extrusion(Outline.Arch(3.8, 4.6), 0.3, 0.02).At(0, 0, 0.1).Painted(0x176E6C),
            Ball(0.06, 8).Row(4, x: 0.6).Row(4, y: 0.8).At(0, 1.9, 0.28).Painted(Gold).Glossy(),
            Box(0.6, 0.7, 0.3, 0.04).At(0, 5.2, 0.08).Painted(Stone),
            Crest().Scaled(1.6).At(0, 5.25, 0.25),
            Banner().Scaled(0.9).At(-2.1 * 2, WalkHeight - 0.4, 0.1).Paired(),
            // Big round towers either side, and the keep rising behind.
            Tower(2.8, 10.5, 1).At(width / 2 + 0.6, 0, -2.2),
            Tower(2.8, 10.5, 2).At(-width / 2 - 0.6, 0, -2.2),
            Tower(3.8, 15, 3).At(5, 0, -15),
            KeepDressing().At(5, 0, -15),
            Box(30, WallHeight, WallThickness, 0.05).At(-width / 2 - 16, 0, -2.2).Painted(Stone),
        ];
    }

    /// <summary>
    /// What the keep's tower shows to the wall walk: courses of shaded stone, a pair of arched windows and the house's
    /// banner between them.
    /// </summary>
    private static Shape KeepDressing()
    {
        var facing = Math.Atan2(-0.3, 0.95) * 180 / Math.PI;
        return
        [
            Many(3, i => Cylinder(3.86, 0.16, 0, 28).At(y: 4.6 + i * 3.6)).Painted(StoneShade),
            Many(
                    2,
                    i =>
                        Extrusion(Outline.Arch(0.6, 1.3), 0.14, 0.02)
                            .At(i == 0 ? -1.3 : 1.3, 8.4, 3.74)
                            .Painted(0x3A4A78)
                )
                .Turned(y: facing),
            Banner().Scaled(1.3).Turned(y: 180).At(0, 11.2, 3.86).Turned(y: facing),
        ];
    }

    /// <summary>Hills rolling away on the right, trees along the track, and clouds.</summary>
    private static Shape Countryside() =>
        Group(
                Many(
                    7,
                    i =>
                        Ellipsoid(26 + i % 3 * 8, 7 + i % 2 * 4, 18, 24)
                            .At(-30 - i % 3 * 16, -2, 10 - i * 26)
                            .Painted(Grass.Darker(0.05f * (i % 3)), 0x9FD870, -2, 10)
                ),
                Many(
                    5,
                    i =>
                        Ellipsoid(40, 12 + i % 2 * 5, 30, 24)
                            .At(-40 + i * 35, -4, -170)
                            .Painted(0x86BC74, 0xA6D48A, -4, 14)
                ),
                Many(
                    12,
                    i =>
                        Props
                            .Tree(i % 3 == 0 ? Paint.Forest : Paint.Leaf, i)
                            .Scaled(1.5 + i % 3 * 0.3)
                            .At(-PathHalfWidth - 3.5 - i * 13 % 9, 0, 16 - i * 8.2)
                ),
                Many(
                    10,
                    i => Props.Cloud(0xEAF2FF, Color.White).Scaled(8, 5, 5).At(i * 22 - 100, 26 + i * 7 % 5 * 4, -190)
                )
            )
            .WithoutShadow();
}
