using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The snowy garden behind the ski hotel on a bright afternoon: the hotel's timber back wall along z = -4 with its
/// garden door at x = 0, opening onto a wide field of fresh snow with drifts, firs, a snowman and a sledge, and the
/// peaks beyond. The field is solid, so that thrown things land on it and a tap can find it.
/// </summary>
public sealed class SnowyGrounds : Set
{
    /// <summary>The back wall's plane, which faces +z.</summary>
    public const float WallZ = -4;

    private static readonly Color Snow = 0xF4F8FF;
    private static readonly Color Shade = 0xDCE6F8;
    private static readonly Color Trodden = 0xE3EBF9;
    private static readonly Color Fir = 0x2A6E5E;
    private static readonly Color DarkFir = 0x1F5E52;
    private static readonly Color Timber = 0x8A4E2C;
    private static readonly Color Cranberry = 0xC8283C;

    private static readonly Mood Afternoon = Moods.SunnyMorning with
    {
        ToKeyLight = new(0.55f, 0.6f, 0.58f),
        Key = 0xFFF0D8,
        KeyStrength = 0.9f,
        AmbientAbove = 0xB8CCF4,
        AmbientBelow = 0xE8DCF0,
        SkyTop = 0x3A80DC,
        SkyMiddle = 0x86BEF2,
        SkyHorizon = 0xFFE8D4,
        Haze = 0xD4E4F8,
        HazeRange = (18, 140),
        ShadowRange = 12,
    };

    /// <summary>Firs round the field, clear of where the fight goes on.</summary>
    private static readonly (double X, double Z, double Height)[] Firs =
    [
        (-6.5, -2.5, 3.4),
        (-8, 1, 4.2),
        (-7.2, 5, 3.6),
        (-9.5, 8.5, 4.8),
        (10.5, -2.8, 4),
        (12, 1.5, 4.6),
        (13.5, 6, 3.8),
        (11, 11, 5),
        (4, 13.5, 4.4),
        (-2.5, 14, 3.8),
        (8, 16, 5.2),
        (-6, 17, 4.6),
        (15, 13, 4.2),
        (-12, 12, 5),
    ];

    /// <summary>The gang's tracks in from the far side to where each of them waits for his turn.</summary>
    private static readonly (double FromX, double FromZ, double ToX, double ToZ)[] GangTracks =
    [
        (9.5, 5.5, 3.4, 3.1),
        (9.8, 3.2, 4.7, 1.9),
        (6.5, 8.5, 2.3, 4.2),
        (3.5, 9, -1.2, 4.2),
        (6, 9.5, 0.6, 4.8),
        (10.5, 1.5, 5.4, 0.6),
    ];

    private static readonly Recipe Scenery = new(() =>
        Group(
                Panel(80, 80).FaceUp().At(0, 0, 20).Painted(Snow).WithoutShadow(),
                BackWall().At(z: WallZ),
                Group([
                    .. Firs.Select(fir =>
                        Props.SnowyFir(fir.Height, fir.Height > 4.3 ? DarkFir : Fir).At(fir.X, 0, fir.Z)
                    ),
                ]),
                Many(9, i => Drift(1.2 + i % 3 * 0.6).Turned(y: i * 37).At(Math.Sin(i * 2.1) * 9, 0, 3 + i * 1.6)),
                Snowman().Turned(y: -150).At(-3.4, 0, 1.2),
                Sledge().Turned(y: 25).At(-4.6, 0, 3.4),
                Bench().At(-3.4, 0, -3.3),
                Footprints(),
                Field(),
                Props.SnowyPeak(40, 26, 0x6A86B8).At(-30, -2, 70),
                Props.SnowyPeak(56, 34, 0x5C7AB0).At(14, -2, 86),
                Props.SnowyPeak(36, 22, 0x6A86B8).At(48, -2, 64)
            )
            .Occluded()
    );

    public SnowyGrounds()
        : base("snowy grounds", Scenery, Afternoon)
    {
        GardenDoor = Spot("garden door", 0, 0, WallZ + 0.3);
        var ground = Object.AddChild("snow field");
        ground.Position = new Vector3(0, -0.5f, 20);
        ground.Add(Collider.Box(new Vector3(80, 1, 80)));
        Ground = ground;
        Light(0, 2.6, WallZ + 0.6, 0.35f, 2.5f);
    }

    /// <summary>On the threshold of the garden door, facing out into the field.</summary>
    public SceneObject GardenDoor { get; }

    /// <summary>The solid snow.</summary>
    public SceneObject Ground { get; }

    private static Shape BackWall() =>
        [
            new Wall(0xB8764A)
            {
                Bricks = 0x9A5A34,
                Trim = Timber,
                Openings = [Opening.ForDoor(0)],
            }
                .Build(16, 4.4)
                .At(z: 0.01),
            Box(16.4, 0.18, 1.2, 0.05).At(y: 4.4, z: 0.3).Painted(Snow).WithoutShadow(),
            Vestibule(),
            Many(4, i => Window().At((i < 2 ? -1 : 1) * (2.4 + i % 2 * 2.6), 1.2, 0.03)),
            Box(1.4, 0.1, 0.9, 0.03).At(0, 2.5, 0.45).Painted(Cranberry),
            Box(1.3, 0.14, 0.6, 0.05).At(0, 2.6, 0.45).Painted(Snow).WithoutShadow(),
            Pillow(2.8, 0.5, 0.9, 0.9).At(-3.2, 0, 0.5).Painted(Snow).WithoutShadow(),
            Pillow(3.4, 0.6, 1, 0.9).At(4.6, 0, 0.5).Painted(Snow).WithoutShadow(),
        ];

    /// <summary>The lit lobby seen through the open garden door, so that the doorway never shows the sky.</summary>
    private static Shape Vestibule() =>
        [
            Box(Door.Width + 0.3, Door.Height + 0.2, 0.06).At(0, 0, -0.9).Painted(0xF0C890).Glowing(0.4),
            Box(0.06, Door.Height + 0.2, 0.95).At((Door.Width + 0.24) / 2, 0, -0.45).Paired().Painted(0xE0AA70),
            Box(Door.Width + 0.3, 0.06, 0.95).At(0, Door.Height + 0.1, -0.45).Painted(0xE8BC84),
            Box(Door.Width + 0.3, 0.02, 0.95).At(0, 0, -0.45).Painted(Timber),
            Props.Rug(0.8, 0.5, Cranberry, 0xF4EEE2, 0x2B3A6E).At(0, 0.02, -0.4),
            Box(0.06, Door.Height - 0.02, Door.Width - 0.02, 0.01)
                .At(-(Door.Width - 0.1) / 2, 0, -(Door.Width - 0.02) / 2 - 0.02)
                .Painted(Cranberry)
                .Glossy(0.3),
        ];

    private static Shape Window() =>
        [
            Panel(1.2, 1.3).At(0, 0.65, 0).Painted(0xFFE0A8).Glowing(0.5),
            Props.Frame(1.2, 1.3, 0.07, 0.08).At(0, 0.65, 0.01).Painted(Timber),
            Box(1.35, 0.12, 0.3, 0.03).At(0, -0.05, 0.12).Painted(Snow),
            Box(0.03, 1.3, 0.03).At(0, 0, 0.04).Painted(Timber),
        ];

    private static Shape Drift(double width) =>
        Pillow(width, 0.22 + width * 0.08, width * 0.55, 0.9).Painted(Snow).WithoutShadow();

    /// <summary>Three balls, a carrot nose, coal eyes and a cranberry scarf, facing +z.</summary>
    private static Shape Snowman() =>
        Group(
            Ball(0.42, 14).At(y: 0.38).Painted(Snow),
            Ball(0.3, 14).At(y: 0.98).Painted(Snow),
            Ball(0.21, 14).At(y: 1.42).Painted(Snow),
            Cone(0.035, 0.005, 0.2, sides: 8).Turned(x: 90).At(0, 1.43, 0.2).Painted(0xF08A2A),
            Ball(0.025, 8).At(0.07, 1.5, 0.18).Paired().Painted(0x22222A),
            Ball(0.03, 8).Row(3, y: -0.16).At(0, 1.14, 0.28).Painted(0x22222A),
            Cylinder(0.2, 0.09, sides: 14).At(y: 1.22).Painted(Cranberry),
            Box(0.09, 0.32, 0.03, 0.01).Turned(z: 8).At(0.12, 1.02, 0.24).Painted(Cranberry),
            Cylinder(0.13, 0.04, sides: 14).At(y: 1.58).Painted(0x22222A),
            Cylinder(0.09, 0.2, sides: 14).At(y: 1.6).Painted(0x22222A)
        );

    private static Shape Sledge() =>
        Group(
            Box(0.5, 0.05, 1.1, 0.02).At(y: 0.24).Painted(Cranberry),
            Box(0.04, 0.2, 1.1, 0.015).At(0.22, 0.04).Paired().Painted(0x5A3020),
            Box(0.04, 0.04, 1.3, 0.015).At(0.22, 0.02, 0.05).Paired().Painted(0xC8C8D4).Glossy(),
            Box(0.48, 0.06, 0.06, 0.02).At(0, 0.36, -0.52).Painted(Snow)
        );

    private static Shape Bench() =>
        Group(
            Box(1.5, 0.06, 0.42, 0.02).At(y: 0.44).Painted(Timber),
            Box(1.5, 0.3, 0.05, 0.02).At(0, 0.68, -0.2).Painted(Timber),
            Box(0.06, 0.44, 0.4).At(0.68, 0).Paired().Painted(0x5A3020),
            Pillow(1.4, 0.08, 0.38, 0.8).At(0, 0.5).Painted(Snow).WithoutShadow()
        );

    /// <summary>
    /// The field the gang has been at all day: their tracks in from the far side, a wanderer's loop, a sledge's runs,
    /// a snow angel and spent snowballs over the middle, where nothing stands in anyone's way; the snowman's little
    /// brother, a bench by a lamp and firs out at the far edge.
    /// </summary>
    private static Shape Field() =>
        Group(
            Group([.. GangTracks.Select(track => Trail(track.FromX, track.FromZ, track.ToX, track.ToZ))]),
            Wander(),
            SledgeRuns(),
            SnowAngel().Turned(y: 30).At(1.5, 0.004, 2.4),
            Many(
                    11,
                    i =>
                        Ball(0.065, 6)
                            .Scaled(1, 0.8, 1)
                            .At(
                                0.6 + Math.Sin(i * 2.7) * 2.2 + i * 0.35,
                                0.05,
                                -0.6 + Math.Cos(i * 1.9) * 1.6 + i * 0.3
                            )
                )
                .Painted(Snow),
            Landings(
                8,
                (1, 0.7),
                53,
                i =>
                    (
                        0.08 + i % 3 * 0.03,
                        1.1 + Math.Cos(i * 2.3) * 2.4 + i * 0.3,
                        0.2 + Math.Sin(i * 1.7) * 1.8 + i * 0.2
                    )
            ),
            Stash().At(-1.5, 0, -0.7),
            Scuffle(),
            TroddenPath(),
            Mitten().Turned(y: 65).At(1.75, 0, -0.1),
            LittleSnowman().Turned(y: -122).At(5.7, 0, 3.8),
            Bench().Turned(y: -125).At(6.7, 0, 4.8),
            GardenLamp().At(5.3, 0, 5.1),
            Props.SnowyFir(3.6, DarkFir).At(10, 0, 6.4),
            Props.SnowyFir(2.8, Fir).At(8.2, 0, 7.6),
            Props.SnowyFir(3.2, Fir).At(11.6, 0, 4)
        );

    /// <summary>
    /// Where the first of the gang came on: a cranberry scarf lost in the scuffle and the marks of snowballs that
    /// landed, flat to the snow, and an orange saucer sledge between the ways that the gang walk up to him.
    /// </summary>
    private static Shape Scuffle() =>
        Group(
            Group(
                    Lathe([(0, 0.012), (0.26, 0.012), (0.31, 0.035), (0.33, 0.065), (0.3, 0.07), (0, 0.035)], sides: 12)
                        .Painted(0xFF7A2E)
                        .Glossy(0.5),
                    Cylinder(0.2, 0.006, 0, sides: 10).At(y: 0.036).Painted(0xFFB070).Glossy(0.5),
                    Box(0.1, 0.02, 0.03, 0).At(-0.3, 0.075, 0).Paired().Painted(0x22222A)
                )
                .Turned(y: 30)
                .At(3.95, 0, 0.5),
            Group(
                    Tube(
                            0.055,
                            [
                                (0, 0, 0),
                                (0.22, 0, 0.16),
                                (0.46, 0, 0.08),
                                (0.58, 0, -0.14),
                                (0.52, 0, -0.38),
                                (0.64, 0, -0.56),
                            ],
                            steps: 2,
                            sides: 6
                        )
                        .Scaled(1, 0.35, 1)
                        .Painted(Cranberry),
                    Box(0.13, 0.02, 0.07, 0.006).Turned(y: -30).At(0.66, 0, -0.6).Painted(0xF4EEE2),
                    Box(0.13, 0.02, 0.07, 0.006).Turned(y: 50).At(-0.02, 0, -0.02).Painted(0xF4EEE2)
                )
                .At(2.7, 0.02, -1.3),
            Landings(
                5,
                (1.3, 0.8),
                71,
                i => (0.12 + i % 2 * 0.05, 2.7 + i * 0.55, -1.6 + Math.Sin(i * 2.4) * 0.5 + i * 0.25)
            )
        );

    /// <summary>
    /// The marks where snowballs landed, flat to the snow: each a dint of so many metres across at a place on the field,
    /// all squashed alike, and each turned on from the last by so many degrees.
    /// </summary>
    private static Shape Landings(
        int count,
        (double Across, double Along) squash,
        double turn,
        Func<int, (double Radius, double X, double Z)> mark
    ) =>
        Many(
                count,
                i =>
                {
                    var (radius, x, z) = mark(i);
                    return Flat(Outline.Circle(radius, 7))
                        .FaceUp()
                        .Scaled(squash.Across, 1, squash.Along)
                        .Turned(y: i * turn)
                        .At(x, 0.005, z);
                }
            )
            .Painted(Shade)
            .WithoutShadow();

    /// <summary>
    /// The way everyone takes from the door round to the far gate, trodden flat and a shade greyer than the snow either
    /// side of it, with the prints of the last to walk it.
    /// </summary>
    private static Shape TroddenPath()
    {
        (double X, double Z) from = (1.05, 0.45),
            by = (2.6, 0.35),
            to = (4.15, -1.15);
        var packed = Many(
                12,
                i =>
                {
                    var (x, z) = Bend(from, by, to, i / 11.0);
                    return Flat(Outline.Circle(0.48 + i % 3 * 0.06, 7))
                        .FaceUp()
                        .Scaled(1, 1, 0.62 + i % 2 * 0.1)
                        .Turned(y: 20 + i * 37)
                        .At(x, 0.002, z);
                }
            )
            .Painted(Trodden);
        var prints = Many(
                8,
                i =>
                {
                    var t = (i + 0.5) / 8;
                    var (x, z) = Bend(from, by, to, t);
                    var (x1, z1) = Bend(from, by, to, t + 0.01);
                    var (ux, uz) = (x1 - x, z1 - z);
                    var length = Math.Sqrt(ux * ux + uz * uz);
                    var side = (i % 2 - 0.5) * 0.2;
                    return Print()
                        .Turned(y: Math.Atan2(ux, uz) * 180 / Math.PI)
                        .At(x + uz / length * side, 0.004, z - ux / length * side);
                }
            )
            .Painted(Shade);
        return (packed + prints).WithoutShadow();
    }

    /// <summary>A mustard mitten somebody dropped in the fray, lying flat with its thumb out and a white cuff.</summary>
    private static Shape Mitten() =>
        Group(
                Ellipsoid(0.06, 0.022, 0.09, 6).At(0, 0.022, 0.02).Painted(0xE8A830),
                Ellipsoid(0.022, 0.018, 0.04, 5).Turned(y: -35).At(0.06, 0.02, -0.01).Painted(0xE8A830),
                Box(0.12, 0.03, 0.05, 0).At(0, 0.018, -0.085).Painted(0xFFF6EA)
            )
            .Scaled(2);

    /// <summary>Boot prints from one place to another, left and right, toes along the way.</summary>
    private static Shape Trail(double fromX, double fromZ, double toX, double toZ)
    {
        var (dx, dz) = (toX - fromX, toZ - fromZ);
        var length = Math.Sqrt(dx * dx + dz * dz);
        var (ux, uz) = (dx / length, dz / length);
        var yaw = Math.Atan2(dx, dz) * 180 / Math.PI;
        return Many(
                (int)(length / 0.42),
                i =>
                {
                    var side = (i % 2 - 0.5) * 0.2;
                    var along = i * 0.42;
                    return Print()
                        .Turned(y: yaw)
                        .At(fromX + ux * along + uz * side, 0.004, fromZ + uz * along - ux * side);
                }
            )
            .Painted(Shade)
            .WithoutShadow();
    }

    private static Shape Print() => Flat(Outline.Circle(0.06, 6)).FaceUp().Scaled(1, 1, 1.8);

    /// <summary>Somebody's idle loop round the middle of the field, before the gang came.</summary>
    private static Shape Wander() =>
        Many(
                34,
                i =>
                {
                    var t = i * 0.16;
                    var (x, z) = (2.2 + Math.Cos(t) * 2.1, 1.4 + Math.Sin(t) * 1.3);
                    var yaw = Math.Atan2(-Math.Sin(t) * 2.1, Math.Cos(t) * 1.3) * 180 / Math.PI;
                    var side = (i % 2 - 0.5) * 0.2;
                    return Print().Turned(y: yaw).At(x + side * Math.Cos(t), 0.004, z + side * Math.Sin(t));
                }
            )
            .Painted(Shade)
            .WithoutShadow();

    /// <summary>Two runs of a sledge's runners, curving down the field from the far side to the door.</summary>
    private static Shape SledgeRuns() =>
        Many(
                2,
                run =>
                    Many(
                        28,
                        i =>
                        {
                            var t = i / 27.0;
                            var (x, z) = Bend((7.5 + run, 7.2 - run * 0.6), (2.5 + run * 0.5, 1), (-1.8, 0.2), t);
                            var (x1, z1) = Bend(
                                (7.5 + run, 7.2 - run * 0.6),
                                (2.5 + run * 0.5, 1),
                                (-1.8, 0.2),
                                t + 0.01
                            );
                            var yaw = Math.Atan2(x1 - x, z1 - z) * 180 / Math.PI;
                            return Panel(0.035, 0.45).FaceUp().At(x: 0.2).Paired().Turned(y: yaw).At(x, 0.003, z);
                        }
                    )
            )
            .Painted(Shade)
            .WithoutShadow();

    private static (double X, double Z) Bend(
        (double X, double Z) from,
        (double X, double Z) by,
        (double X, double Z) to,
        double t
    ) =>
        (
            (1 - t) * (1 - t) * from.X + 2 * t * (1 - t) * by.X + t * t * to.X,
            (1 - t) * (1 - t) * from.Z + 2 * t * (1 - t) * by.Z + t * t * to.Z
        );

    /// <summary>Somebody lay down and waved: a head, a body and the fans of arms and legs, pressed into the snow.</summary>
    private static Shape SnowAngel() =>
        Group(
                Flat(Outline.Circle(0.14, 10)).FaceUp().At(0, 0, 0.72),
                Flat(Outline.Circle(0.2, 10)).FaceUp().Scaled(1, 1, 1.7).At(0, 0, 0.22),
                Flat(Outline.Circle(0.38, 12)).FaceUp().Scaled(1.5, 1, 0.5).At(0, 0, 0.42),
                Flat(Outline.Circle(0.3, 12)).FaceUp().Scaled(1, 1, 1.1).At(0, 0, -0.35)
            )
            .Painted(Shade)
            .WithoutShadow();

    /// <summary>A pyramid of snowballs made ready beside the door.</summary>
    private static Shape Stash() =>
        Group(
                Many(4, i => Ball(0.075, 7).At((i % 2 - 0.5) * 0.15, 0.07, (i / 2 - 0.5) * 0.15)),
                Ball(0.075, 7).At(0, 0.19, 0)
            )
            .Painted(Snow);

    /// <summary>Two balls, a carrot nose and a cranberry scarf: the big snowman's little brother, facing +z.</summary>
    private static Shape LittleSnowman() =>
        Group(
            Ball(0.32, 10).At(y: 0.3).Painted(Snow),
            Ball(0.22, 10).At(y: 0.78).Painted(Snow),
            Cone(0.03, 0.004, 0.16, sides: 6).Turned(x: 90).At(0, 0.8, 0.2).Painted(0xF08A2A),
            Ball(0.022, 6).At(0.07, 0.86, 0.18).Paired().Painted(0x22222A),
            Cylinder(0.16, 0.07, sides: 10).At(y: 0.58).Painted(Cranberry),
            Box(0.08, 0.26, 0.03, 0.01).Turned(z: -10).At(-0.1, 0.42, 0.2).Painted(Cranberry)
        );

    /// <summary>A black garden lamp, lit against the coming dusk, snow on its cap.</summary>
    private static Shape GardenLamp() =>
        Group(
            Cylinder(0.035, 1.75, sides: 6).Painted(0x2A2630),
            Cylinder(0.09, 0.12, sides: 6).Painted(0x2A2630),
            Ball(0.12, 8).At(y: 1.85).Painted(0xFFE6B0).Glowing(),
            Cone(0.16, 0.02, 0.12, sides: 6).At(y: 1.95).Painted(0x2A2630),
            Cone(0.15, 0.02, 0.06, sides: 6).At(y: 2.04).Painted(Snow).WithoutShadow()
        );

    /// <summary>Two trails of boot prints from the door out into the field.</summary>
    private static Shape Footprints() =>
        Many(
                14,
                i =>
                    Flat(Outline.Circle(0.06, 8))
                        .FaceUp()
                        .Scaled(1, 1, 1.8)
                        .At((i % 2 - 0.5) * 0.22 - 1.4 + i * 0.18, 0.004, WallZ + 1 + i * 0.45)
            )
            .Painted(Shade)
            .WithoutShadow();
}
