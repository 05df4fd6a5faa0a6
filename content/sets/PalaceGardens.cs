using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The palace's front garden on a bright morning: a straight gravel walk from the iron gates (+z) between clipped hedges
/// and teal-and-gold banners, to the steps of a cream stone palace with slate-blue roofs (-z).
/// </summary>
public sealed class PalaceGardens : Set
{
    /// <summary>Where the gravel meets the paving of the forecourt.</summary>
    public const double ForecourtZ = 0.6;

    /// <summary>Just inside the gates.</summary>
    public const double GateZ = 30;

    /// <summary>Half the gravel's width.</summary>
    public const double PathHalfWidth = 1.9;

    private const double HedgeX = 2.75;
    private const double FacadeZ = -8;

    private static readonly Color Stone = 0xF6E6C8;
    private static readonly Color Shade = 0xE2C9A4;
    private static readonly Color Slate = 0x4E6C9E;
    private static readonly Color SlateDark = 0x3A5284;
    private static readonly Color Gold = 0xF2B843;
    private static readonly Color BannerTeal = 0x1F9E98;
    private static readonly Color Glass = 0x7EA2D6;

    private static readonly Mood Sunlight = Moods.SunnyMorning with
    {
        // High and from the side, so that both the faces coming up the walk and the palace's front catch the sun.
        ToKeyLight = Vector3.Normalize(new(0.72f, 0.62f, -0.3f)),
        ShadowRange = 9,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(Walk(), Forecourt(), Hedges(), Banners(), Gates()).Occluded() + Palace() + Lawns() + Distance()
    );

    public PalaceGardens()
        : base("palace gardens", Scenery, Sunlight)
    {
        Start = Spot("start", 0, 0, GateZ - 4, yaw: 180);
        Arrival = Spot("arrival", 0, 0, ForecourtZ + 0.5, yaw: 180);
        FrontView = View("the palace", (1.2, 2.2, ForecourtZ + 8.5), (-0.3, 2.1, FacadeZ));
    }

    /// <summary>At the top of the walk, facing the palace.</summary>
    public SceneObject Start { get; }

    /// <summary>At the edge of the forecourt, a stone's throw from the steps.</summary>
    public SceneObject Arrival { get; }

    /// <summary>From behind whoever arrives, up at the doors.</summary>
    public SceneObject FrontView { get; }

    /// <summary>Warm gravel with a speckle, kerbed in stone.</summary>
    private static Shape Walk()
    {
        var length = GateZ + 4 - ForecourtZ;
        var gravel = Panel(PathHalfWidth * 2, length, 0.2)
            .FaceUp()
            .Painted(point => Color.Lerp(0xEAD6AE, 0xD6BD93, Speckle(point)))
            .At(0, 0.005, ForecourtZ + length / 2)
            .WithoutShadow();
        var kerb = Box(0.14, 0.07, length, 0.02).Painted(Shade).At(PathHalfWidth + 0.07, 0, ForecourtZ + length / 2);
        return gravel + kerb.Paired();
    }

    /// <summary>0..1, the same at the same place, and unlike its neighbours'.</summary>
    private static float Speckle(Vector3 point)
    {
        var hash = Math.Sin(point.X * 12.9898 + point.Z * 78.233) * 43758.5453;
        return (float)(hash - Math.Floor(hash));
    }

    /// <summary>Pale stone flags in front of the steps.</summary>
    private static Shape Forecourt()
    {
        var depth = ForecourtZ - FacadeZ;
        return Panel(15, depth, 0.5)
            .FaceUp()
            .Painted(point => Color.Lerp(0xF2E4CA, 0xE0CDAE, Speckle(point) * 0.6f))
            .At(0, 0.004, FacadeZ + depth / 2)
            .WithoutShadow();
    }

    /// <summary>Clipped box hedges down both sides, broken where a banner stands, with a clipped cone at each end.</summary>
    private static Shape Hedges()
    {
        var hedge = Box(0.8, 0.95, 5.2, 0.18).Painted(Paint.Forest, Paint.Leaf, 0, 0.95);
        var cone = Cone(0.42, 0.02, 1.9, 0.05, sides: 14).Painted(Paint.Forest, 0x5FCB70, 0, 1.9);
        var pot = Props.Pot(Stone, 0.32);
        var stretch = hedge.At(z: 3.5) + (pot + cone.At(y: 0.42)).At(z: 0.4);
        return Many(5, i => stretch.At(HedgeX, 0, ForecourtZ + 2 + i * 6.4)).Paired();
    }

    /// <summary>Tall poles between the hedges, each flying a teal banner with a gold crown.</summary>
    private static Shape Banners()
    {
        var pole = Cylinder(0.05, 4.4, sides: 10).Painted(Paint.Ink) + Ball(0.11, 12).At(y: 4.5).Painted(Gold).Glossy();
        var cloth = Extrusion(
                Outline.Polygon((-0.42, 0), (0.42, 0), (0.42, -2.1), (0, -1.75), (-0.42, -2.1)),
                0.03,
                0.01
            )
            .Painted(BannerTeal);
        var border = Extrusion(Outline.Polygon((-0.46, 0.06), (0.46, 0.06), (0.46, -0.12), (-0.46, -0.12)), 0.05, 0.01)
            .Painted(Gold);
        var crown = Extrusion(
                Outline.Polygon((-0.2, 0), (0.2, 0), (0.24, 0.22), (0.12, 0.1), (0, 0.26), (-0.12, 0.1), (-0.24, 0.22)),
                0.05,
                0.008
            )
            .Painted(Gold)
            .At(0, -0.8, 0);
        var stripe = Box(0.84, 0.06, 0.045, 0.005).Painted(Gold).At(y: -1.35);
        var banner = (cloth + border + crown + stripe).Turned(y: 90).At(-0.47, 4.15, 0);
        return Many(5, i => (pole + banner).At(HedgeX, 0, ForecourtZ + 0.4 + i * 6.4)).Paired();
    }

    /// <summary>Stone piers with gold-tipped iron gates folded open, and a low wall either side.</summary>
    private static Shape Gates()
    {
        var pier =
            Box(0.8, 2.8, 0.8, 0.03).Painted(Shade, Stone, 0, 2.8)
            + Box(0.95, 0.18, 0.95, 0.03).At(y: 2.8).Painted(Stone)
            + SmoothLathe([(0.1, 0), (0.3, 0.2), (0.16, 0.52), (0.22, 0.62)], 14).At(y: 2.98).Painted(Stone);
        var bars = Many(
            7,
            i =>
                Cylinder(0.022, 2.2, sides: 6).At(i * 0.24, 0, 0).Painted(Paint.Ink)
                + Cone(0.04, 0, 0.12, sides: 6).At(i * 0.24, 2.2, 0).Painted(Gold)
        );
        var rails = Box(1.6, 0.05, 0.04, 0.01).At(0.75, 0.3, 0) + Box(1.6, 0.05, 0.04, 0.01).At(0.75, 1.9, 0);
        var gate = (bars + rails.Painted(Paint.Ink)).At(x: 0.1).Turned(y: -70);
        var wall =
            Box(12, 1.1, 0.5, 0.03).Painted(Shade, Stone, 0, 1.1)
            + Box(12.1, 0.12, 0.6, 0.02).At(y: 1.1).Painted(Stone);
        var side = pier.At(2.3, 0, 0) + gate.At(1.9, 0, -0.1) + wall.At(8.7, 0, 0);
        // The palace's pigeons, strutting in the gateway to see who comes in.
        var watchers = Many(
            4,
            i => Props.Pigeon().Scaled(1.4).Turned(y: 140 + i * 37 % 90).At(-0.9 + i * 0.75, 0, -1.2 - i % 2 * 0.6)
        );
        return (side.Paired() + watchers).At(z: GateZ + 2);
    }

    private static Shape Palace()
    {
        Shape window =
        [
            Extrusion(Outline.Arch(1.1, 2.1), 0.1, 0.02).Painted(Stone),
            Flat(Outline.Arch(0.86, 1.9)).At(0, 0.04, 0.055).Painted(Glass, 0xC8DCF4, 0, 1.9).Glossy(),
            Box(0.06, 1.85, 0.04, 0).At(0, 0.98, 0.07).Painted(Stone),
            Box(1.3, 0.12, 0.3, 0.02).At(0, -0.04, 0.1).Painted(Shade),
        ];
        var floors = window.Row(6, x: 2.2).At(-5.5, 0, 0);
        var wing = Group(
            Box(13, 8, 8, 0.03).At(0, 0, -4).Painted(Shade, Stone, 0, 3),
            Box(13.2, 0.5, 8.2, 0.03).At(0, 0, -4).Painted(Shade),
            Box(13.4, 0.32, 8.4, 0.04).At(0, 8, -4).Painted(Stone),
            floors.At(y: 1.2) + floors.At(y: 4.7),
            Pilaster(8).Row(7, x: 2.2).At(-6.6, 0, 0),
            Box(13.1, 0.2, 0.25, 0.02).At(0, 4.2, 0.1).Painted(Stone),
            Extrusion(Outline.Polygon((-4.2, 0), (4.2, 0), (2.4, 2.6), (-2.4, 2.6)), 13, 0.03)
                .Turned(y: 90)
                .At(6.5, 8.3, -4)
                .Painted(SlateDark, Slate, 8.3, 10.9)
        );
        var tower = Group(
            Cylinder(1.8, 11, sides: 24).Painted(Shade, Stone, 0, 4),
            Cylinder(1.95, 0.3, sides: 24).At(y: 11).Painted(Stone),
            Cone(2.1, 0.05, 5, sides: 24).At(y: 11.3).Painted(SlateDark, Slate, 11.3, 16.3),
            Ball(0.2, 12).At(y: 16.4).Painted(Gold).Glossy(),
            window.At(0, 3, 1.78) + window.At(0, 7, 1.78)
        );
        var door = Group(
            Extrusion(Outline.Arch(3, 4.6), 0.3, 0.03).Painted(Stone),
            Flat(Outline.Arch(2.4, 4.2)).At(0, 0, 0.16).Painted(BannerTeal, 0x3AC4BC, 0, 4),
            Box(0.05, 4.1, 0.03, 0).At(0, 0, 0.18).Painted(Gold),
            Ball(0.08, 10).At(0.3, 2, 0.2).Paired().Painted(Gold).Glossy()
        );
        var pavilion = Group(
            Box(7, 10, 9, 0.03).At(0, 0, -4.2).Painted(Shade, Stone, 0, 3),
            Box(7.4, 0.4, 9.4, 0.04).At(0, 10, -4.2).Painted(Stone),
            Extrusion(Outline.Polygon((-3.9, 0), (3.9, 0), (0, 1.9)), 0.5, 0.03).At(0, 10.4, 0.1).Painted(Stone),
            Flat(Outline.Circle(0.55, 20)).At(0, 11.1, 0.36).Painted(Gold).Glowing(0.2),
            Cone(4.6, 0.5, 4.5, sides: 4).Turned(y: 45).At(0, 10.4, -4.2).Painted(SlateDark, Slate, 10.4, 14.9),
            door.At(z: 0.35),
            window.At(-2.3, 1.1, 0.3) + window.At(2.3, 1.1, 0.3),
            Balcony().At(0, 5.3, 0.3),
            Pilaster(10).At(-3.5, 0, 0.3).Paired(),
            Box(7.2, 0.22, 0.3, 0.02).At(0, 4.7, 0.4).Painted(Stone),
            PalaceBanner().At(-2.3, 9.3, 0.45) + PalaceBanner().At(2.3, 9.3, 0.45)
        );
        var steps = Many(6, i => Box(11 - i * 0.7, 0.17, 3.4 - i * 0.5, 0.02).At(0, i * 0.17, 1.7 - i * 0.25))
            .Painted(Stone);
        return Group(
                wing.At(-9.6, 0, 0) + wing.At(9.6, 0, 0),
                tower.At(-16.6, 0, -1.6) + tower.At(16.6, 0, -1.6),
                pavilion,
                steps,
                Props.Topiary(Stone).At(-6.2, 0, 1.2) + Props.Topiary(Stone).At(6.2, 0, 1.2),
                Urn().At(-4.4, 0, 5.6) + Urn().At(4.4, 0, 5.6)
            )
            .At(z: FacadeZ);
    }

    /// <summary>A flat column standing out of a wall, with a base and a capital.</summary>
    private static Shape Pilaster(double height) =>
        Box(0.5, height, 0.2, 0.02).Painted(Stone)
        + Box(0.64, 0.3, 0.3, 0.02).Painted(Shade)
        + Box(0.66, 0.26, 0.3, 0.02).At(y: height - 0.26).Painted(Stone);

    /// <summary>Over the doors, with a balustrade and a tall window behind.</summary>
    private static Shape Balcony() =>
        Box(3.2, 0.22, 1.0, 0.03).At(z: 0.5).Painted(Stone)
        + Props.Balustrade(Stone, 3).Scaled(1, 0.85, 1).At(0, 0.22, 0.9)
        + Flat(Outline.Arch(1.3, 2.8)).At(0, 0.3, 0.02).Painted(Glass, 0xC8DCF4, 0.3, 3).Glossy();

    /// <summary>A stone urn of red geraniums on a plinth.</summary>
    private static Shape Urn() =>
        Box(0.7, 0.9, 0.7, 0.03).Painted(Shade, Stone, 0, 0.9)
        + SmoothLathe([(0.12, 0), (0.32, 0.15), (0.2, 0.42), (0.38, 0.62)], 16).At(y: 0.9).Painted(Stone)
        + Props.Bush(0xE8485E, 0.36, 3).Scaled(1, 0.7, 1).At(y: 1.5);

    private static Shape PalaceBanner() =>
        Extrusion(Outline.Polygon((-0.55, 0), (0.55, 0), (0.55, -3.2), (0, -2.7), (-0.55, -3.2)), 0.04, 0.01)
            .Painted(BannerTeal)
        + Box(1.2, 0.14, 0.06, 0.01).Painted(Gold)
        + Box(1.1, 0.08, 0.06, 0.005).At(y: -2.2).Painted(Gold);

    /// <summary>Striped lawns, mown both ways, out to a ring of trees.</summary>
    private static Shape Lawns()
    {
        var lawn = Panel(90, 90, 1.5)
            .FaceUp()
            .Painted(point => (int)Math.Floor((point.X + 0.75) / 3) % 2 == 0 ? 0x78CF66 : 0x8FDA72)
            .At(0, -0.01, 12)
            .WithoutShadow();
        var beds = Many(
            6,
            i => Props.Bush(i % 2 == 0 ? 0xFF8FB0 : Paint.Mustard, 0.5, i).Scaled(2.2, 0.7, 1.2).At(5.2, 0, 4 + i * 4.4)
        );
        var trees = Many(
            22,
            i =>
                Props
                    .Tree(i % 3 == 0 ? 0x3FA85C : Paint.Leaf, i)
                    .Scaled(1.3 + i * 7 % 4 * 0.15)
                    .At(i % 2 == 0 ? 13 + i % 3 : -13 - i % 3, 0, i / 2 * 4.2 - 4)
        );
        return lawn + (beds.Paired() + trees).WithoutShadow();
    }

    private static Shape Distance() =>
        Many(
                9,
                i =>
                    Props
                        .Tree(i % 2 == 0 ? 0x3FA85C : Paint.Leaf, i + 40)
                        .Scaled(1.6)
                        .At(-16 + i * 4, 0, GateZ + 9 + i % 3)
            )
            .WithoutShadow()
        + Props.Skyline(0x9FC4EE, 0xCAE4FA, ground: -2, distance: 70).At(y: 1.5).Turned(y: 180)
        + Props.Clouds(14, lowest: 18);
}
