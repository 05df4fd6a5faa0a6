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
