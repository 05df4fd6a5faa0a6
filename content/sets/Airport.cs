using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A small mountain airport on a snowy morning. The terminal's floor is centred on the origin; its glass front is at
/// z = -5, with the check-in kiosks before it and the gate to the right (+x). Outside, the apron and a runway along x,
/// snowy fields and the peaks beyond. The plane waits at the runway's west end, facing east (+x).
/// </summary>
public sealed class Airport : Set
{
    public const double GlassZ = -5;
    private const double Width = 16;
    private const double Depth = 12;
    private const double Height = 5;
    private const double RunwayZ = -48;
    private const double RunwayLength = 1400;

    /// <summary>The runway runs on far to the east, where the plane heads.</summary>
    private const double RunwayX = 250;

    /// <summary>The kiosk where the pair check in: its front is at this z, and it stands at x = 0.</summary>
    public const double KioskZ = -1.6;

    /// <summary>The middle of the display.</summary>
    private const double ScreenHeight = 1.5;
    private const double ScreenTilt = 18;
    public const float ScreenWide = 0.46f;
    private const double SlotHeight = 0.98;

    private static readonly Color Snow = 0xF4F8FF;
    private static readonly Color Steel = 0xC8D2E2;
    private static readonly Color Cranberry = 0xC8283C;
    private static readonly Color Deep = 0x1F3C78;

    private static readonly Recipe Scenery = new(() =>
        [
            Group(Hall(), Kiosk().At(-1.6, 0, KioskZ), Kiosk().At(1.8, 0, KioskZ), KioskBody().At(0, 0, KioskZ), Gate())
                .Occluded(),
            Outside(),
        ]
    );

    private static readonly Mood Morning = Moods.SunnyMorning with
    {
        ToKeyLight = new(0.3f, 0.6f, 0.74f),
        HazeRange = (60, 5200),
        Haze = 0xD8ECFA,
        AmbientBelow = 0xE0E4F4,
    };

    public Airport()
        : base("airport", Scenery, Morning)
    {
        Entrance = (Spot("his way in", 0.55, 0, 5, 180), Spot("her way in", 1.15, 0, 5.3, 180));
        AtKiosk = (
            Spot("his place at the kiosk", 0.55, 0, KioskZ + 0.5),
            Spot("her place at the kiosk", 1.15, 0, KioskZ + 0.75)
        );
        AtGate = (Spot("his place at the gate", 5.2, 0, -3.4), Spot("her place at the gate", 5.8, 0, -3.0));

        // The display's face, tilted back: a canvas there is read looking into the kiosk.
        var tilt = (float)ScreenTilt * Scalar.DegreesToRadians;
        var face = new Vector3(0, MathF.Sin(tilt), MathF.Cos(tilt));
        KioskScreen = Spot("kiosk screen", 0, 0, 0);
        KioskScreen.LocalPosition = new Vector3(0, (float)ScreenHeight, (float)KioskZ - 0.1f) + face * 0.032f;
        KioskScreen.LocalRotation = Rotations.Looking(-face, new Vector3(0, MathF.Cos(tilt), -MathF.Sin(tilt)));
        Slot = Spot("ticket slot", 0.12, SlotHeight, KioskZ);

        Plane = Object.AddChild(Airliner.ToObject("plane"));
        // It climbs along its own forward, so it leans back on its wheels from the start.
        Plane.LocalPosition = new Vector3(-70, 0.5f, (float)RunwayZ);
        Plane.LocalEuler = new Vector3(-9, 90, 0);

        Light(0, 4.6, 0, 0.5f, 9, 0xFFF4E4);
    }

    /// <summary>Where he and she come in from the doors, each straight before their place at the kiosk.</summary>
    public (SceneObject His, SceneObject Hers) Entrance { get; }

    public (SceneObject His, SceneObject Hers) AtKiosk { get; }
    public (SceneObject His, SceneObject Hers) AtGate { get; }

    /// <summary>The kiosk's display: a canvas here is read from the front, and is <see cref="ScreenWide"/> across.</summary>
    public SceneObject KioskScreen { get; }

    /// <summary>The mouth of the ticket slot, facing out of the kiosk: what lies along its -z is inside.</summary>
    public SceneObject Slot { get; }

    /// <summary>The plane on the runway, its forward pitched up for the climb.</summary>
    public SceneObject Plane { get; }

    private static Shape Hall() =>
        [
            Props.Tiles(0xF2F0F6, 0xDCD8E6, Width, Depth, 1).At(z: 0),
            // The glass front: a sill, tall mullions and a beam, with the morning outside.
            Box(Width, 0.35, 0.3).At(0, 0, GlassZ).Painted(Deep),
            Box(0.12, Height, 0.2).Row(9, x: 2).At(0, 0, GlassZ).Painted(Steel).Glossy(0.8),
            Box(Width, 0.5, 0.4).At(0, Height - 0.5, GlassZ).Painted(Deep),
            Box(Width, 0.06, 0.1).At(0, 2.4, GlassZ).Painted(Steel).Glossy(0.8),
            // A ceiling of light panels.
            Panel(Width, Depth, 0.4).Turned(x: 90).At(0, Height, 0).Painted(0xF6F4FA),
            Box(1.6, 0.04, 0.6).Row(4, x: 3.6).Row(3, z: 3.4).At(0, Height - 0.03, 0).Painted(Color.White).Glowing(0.8),
            // The side walls and the back, in the resort's colours.
            new Wall(0xE9EEF8) { Stripe = Cranberry }
                .Build(Depth, Height)
                .Turned(y: 90)
                .At(-Width / 2, 0, 0),
            new Wall(0xE9EEF8) { Stripe = Cranberry }
                .Build(Depth, Height)
                .Turned(y: -90)
                .At(Width / 2, 0, 0),
            new Wall(0xE9EEF8) { Openings = [new(-0.8, 0, 3.2, 2.8)] }
                .Build(Width, Height)
                .Turned(y: 180)
                .At(0, 0, Depth / 2),
            // The doors in from the road, slid open on the snow.
            Box(3.4, 0.3, 0.3).At(0.8, 2.8, Depth / 2).Painted(Deep),
            Box(0.16, 2.8, 0.3).At(0.8, 0, Depth / 2).Row(2, x: 3.3).Painted(Steel),
            Box(0.8, 2.7, 0.04).At(0.8, 0, Depth / 2 + 0.1).Row(2, x: 2.5).Painted(0xBFE0F6).Glossy(1),
            Box(20, 0.05, 20, 0).At(0.8, -0.04, Depth / 2 + 10).Painted(Snow),
            Many(6, i => Cone(0.6, 0, 2.6, 0, 7).At(-3 + 1.5 * i, 0, Depth / 2 + 4 + i % 2).Painted(0x2F6B55)),
            // Departures over the kiosks.
            Box(3.4, 0.9, 0.1).At(0, 3.1, KioskZ - 0.6).Painted(Deep),
            Box(3.1, 0.08, 0.02).Row(5, y: 0.14).At(0, 3.27, KioskZ - 0.54).Painted(0xFFD66B).Glowing(0.9),
            Many(3, i => Props.Bench(0x2E86DE).Turned(y: 90).At(-4.6 + i * 0.0, 0, 2.6 - i * 2)),
            Props.FigTree(Cranberry).At(-6.6, 0, -3.6),
            Props.FigTree(Cranberry).At(7, 0, 3),
        ];

    /// <summary>The gate: a desk and a lit sign over a door onto the apron.</summary>
    private static Shape Gate() =>
        [
            Box(1.6, 1.05, 0.6, 0.04).At(5.5, 0, -4.2).Painted(Deep),
            Box(1.7, 0.05, 0.7).At(5.5, 1.05, -4.2).Painted(Steel).Glossy(0.6),
            Box(1.2, 0.5, 0.08).At(5.5, 3, -4.85).Painted(Cranberry).Glowing(0.4),
            Flat(Outline.Star(0.12, 6, 0.35)).At(5.1, 3.25, -4.8).Painted(Color.White).Glowing(1),
        ];

    /// <summary>A kiosk, screen and all, standing on its foot's front edge and facing +z.</summary>
    private static Shape Kiosk() =>
        [
            KioskBody(),
            Panel(0.46, 0.55, 0.25)
                .At(0, -0.275)
                .Turned(x: -ScreenTilt)
                .At(0, ScreenHeight, -0.1 + 0.032)
                .Painted(0x7FB8F0)
                .Glowing(0.7),
        ];

    /// <summary>A white pillar with the slot in its front, under a tilted display in a blue frame and a cranberry cap.</summary>
    private static Shape KioskBody() =>
        [
            Box(0.6, 1.14, 0.4, 0.05).At(0, 0, -0.2).Painted(Color.White).Glossy(0.5),
            Box(0.66, 0.74, 0.06, 0.03)
                .At(0, -0.37)
                .Turned(x: -ScreenTilt)
                .At(0, ScreenHeight, -0.1)
                .Painted(Deep)
                .Glossy(0.4),
            Box(0.4, 0.62, 0.12, 0.03).At(0, 1.12, -0.34).Painted(Color.White).Glossy(0.5),
            Box(0.66, 0.1, 0.24, 0.04).At(0, 1.88, -0.3).Painted(Cranberry).Glossy(0.5),
            Box(0.2, 0.02, 0.03, 0.005).At(0.12, SlotHeight - 0.01, 0).Painted(Paint.Ink),
            Box(0.36, 0.08, 0.03, 0.01).At(0, 0.55, 0).Painted(Cranberry),
        ];

    private static Shape Outside() =>
        [
            Box(RunwayLength, 0.1, 1400, 0).At(RunwayX, -0.12, RunwayZ - 100).Painted(Snow),
            Box(RunwayLength, 0.02, 60, 0).At(RunwayX, -0.02, -28).Painted(0x8C92A4),
            Box(RunwayLength, 0.02, 40, 0).At(RunwayX, -0.01, RunwayZ).Painted(0x5A6074),
            Box(12, 0.01, 0.8, 0).Row(50, x: 24).At(RunwayX - 200, 0.005, RunwayZ).Painted(Color.White),
            BothSides(Box(RunwayLength, 0.01, 0.5, 0).At(0, 0.005, 17)).At(RunwayX, 0, RunwayZ).Painted(Color.White),
            Markings().At(0, 0.006, RunwayZ),
            // Lights along both edges, lit for the morning's first flight.
            BothSides(Box(0.5, 0.4, 0.5, 0).Row(38, x: 30).At(RunwayX - 80, 0, 19.5))
                .At(0, 0, RunwayZ)
                .Painted(0xFFE6A8)
                .Glowing(),
            // Firs lining the fields on both sides of the runway, on into the distance.
            Many(
                    36,
                    i =>
                        Cone(2.6, 0, 8 + i % 4 * 2, 0, 7)
                            .At(
                                20 + 26 * i + 9 * Math.Sin(i * 2.7),
                                0,
                                (i % 2 == 0 ? -80 : -84) + 5 * Math.Sin(i * 1.3)
                            )
                )
                .Painted(0x2A6650),
            Many(
                    30,
                    i =>
                        Cone(2.8, 0, 9 + i % 3 * 2, 0, 7)
                            .At(160 + 28 * i + 11 * Math.Cos(i * 2.1), 0, 12 + 6 * Math.Sin(i * 1.7))
                )
                .Painted(0x2F6B55),
            // A tower and a hangar across the runway.
            Cylinder(2.2, 26, 0.1, 16).At(60, 0, -95).Painted(Color.White),
            Cylinder(4, 3, 0.2, 16).At(60, 26, -95).Painted(0x3A5A8A).Glossy(0.9),
            Cone(4.4, 2, 1.5, 0, 16).At(60, 29, -95).Painted(Cranberry),
            Box(50, 14, 30, 0.4).At(115, 0, -110).Painted(0xDDE4EE),
            Cylinder(15.5, 50, 0, 24).Turned(z: 90).Scaled(1, 0.45, 1).At(140, 14, -110).Painted(0xB8C4D8),
            // The peaks beyond, white above their rock, and more where the runway points.
            Many(11, i => Mountain(i).At(-420 + 84 * i, -2, -300 - 60 * (i % 3))),
            Many(9, i => Mountain(i + 2).Scaled(1.3).At(1500 + 120 * (i % 3), -2, -900 + 230 * i)),
            Many(
                24,
                i =>
                    Cone(2.2, 0, 7 + i % 3 * 2, 0, 7)
                        .At(-130 + 12 * i, 0, -80 - 7 * Math.Sin(i * 1.9))
                        .Painted(0x2F6B55)
            ),
        ];

    /// <summary>
    /// The paint at the runway's west end, about its middle line: the threshold's bars, the touchdown stripes in
    /// pairs, and the two long aiming blocks.
    /// </summary>
    private static Shape Markings() =>
        BothSides(
                Group(
                    Box(30, 0.01, 1.8, 0).Row(4, z: 3).At(-200, 0, 6.5),
                    Box(22, 0.01, 1.4, 0).Row(3, z: 2.4).At(-150, 0, 6),
                    Box(22, 0.01, 1.4, 0).Row(2, z: 2.4).At(-95, 0, 7.2),
                    Box(45, 0.01, 5, 0).At(-20, 0, 7),
                    Box(22, 0.01, 1.4, 0).Row(2, z: 2.4).At(60, 0, 7.2),
                    Box(22, 0.01, 1.4, 0).At(120, 0, 7.2)
                )
            )
            .Painted(Color.White);

    /// <summary>The shape and its mirror image across the runway's middle line.</summary>
    private static Shape BothSides(Shape shape) => shape + shape.Scaled(1, 1, -1);

    /// <summary>
    /// A peak with ridges running down from its summit, so that the low sun lights one flank of each and leaves the
    /// next in blue shade; slate rock darkening to its foot, and snow down to a line that reaches lower along the gullies.
    /// </summary>
    private static Shape Mountain(int i)
    {
        var (radius, height) = (70.0 + 23 * (i % 3), 90.0 + 30 * (i % 4));
        var (ridges, twist) = (5 + i % 3, i * 1.3);
        double Ridge(double angle) => Math.Sin(ridges * angle + twist);
        return Surface(
                ridges * 6,
                10,
                (u, v) =>
                {
                    var angle = -u * Math.Tau;
                    // The flanks hollow as they rise, and the ridges stand out most halfway up.
                    var r =
                        radius
                        * Math.Pow(1 - v, 1.1)
                        * (1 + 0.3 * Ridge(angle) * Math.Sin(Math.PI * Math.Min(v * 1.4, 1)));
                    return (r * Math.Cos(angle), v * height, r * Math.Sin(angle));
                }
            )
            .Painted(point =>
            {
                var share = point.Y / height;
                var snowLine = 0.68 - 0.12 * Ridge(-Math.Atan2(point.Z, point.X));
                return share > snowLine ? Snow
                    : share > snowLine - 0.06 ? Color.Lerp(MidRock, Snow, 0.55f)
                    : Color.Lerp(FootRock, MidRock, (float)Math.Min(share / snowLine * 1.3, 1));
            });
    }

    private static readonly Color FootRock = 0x1E2846;
    private static readonly Color MidRock = 0x46557E;

    /// <summary>A short-haul airliner, nose along +z, in the resort's cranberry, with its origin under its wheels.</summary>
    private static readonly Shape Airliner =
    [
        Cylinder(1.9, 26, 0.3, 24).Turned(x: 90).At(0, 3.2, -13).Painted(Color.White).Glossy(0.7),
        Ellipsoid(1.9, 1.9, 3.6, 24).At(0, 3.2, 13).Painted(Color.White).Glossy(0.7),
        Cone(1.9, 0.4, 6, 0, 24).Turned(x: -90).At(0, 3.5, -13).Painted(Color.White).Glossy(0.7),
        Box(0.2, 0.5, 22, 0).At(-1.9, 3.6, 0).Paired().Painted(Cranberry),
        Box(0.05, 0.35, 0.3, 0.02).Row(22, z: 1).At(-1.86, 4.1, 0.5).Paired().Painted(0x2A3A5A),
        Box(0.04, 0.6, 1.4, 0.02).At(-1.7, 3.9, 13.6).Paired().Turned(y: 0).Painted(0x2A3A5A),
        // Wings, engines, tail.
        Box(15, 0.45, 4, 0.1).Turned(y: 18).At(7.5, 2.4, 1).Paired().Painted(0xE8EEF6).Glossy(0.6),
        Cylinder(0.9, 3.6, 0.1, 16).Turned(x: 90).At(-5.2, 1.6, 1.2).Paired().Painted(Steel).Glossy(0.8),
        Box(5, 0.3, 2.2, 0.08).Turned(y: 20).At(2.6, 4, -17).Paired().Painted(0xE8EEF6),
        Box(0.4, 6, 3.6, 0.1).Turned(x: -28).At(0, 4.4, -17.5).Painted(Cranberry),
        Flat(Outline.Star(0.8, 6, 0.35)).Turned(y: -90).At(0.22, 7.4, -19.6).Painted(Color.White),
        // The wheels it rolls on.
        Cylinder(0.55, 0.5, 0.05, 12).Turned(z: 90).At(-1.4, 0.55, 0).Paired().Painted(Paint.Ink),
        Cylinder(0.45, 0.4, 0.05, 12).Turned(z: 90).At(0, 0.45, 11).Painted(Paint.Ink),
        Cylinder(0.15, 2.2, 0.02, 8).At(0, 0.5, 11).Painted(Steel),
    ];
}
