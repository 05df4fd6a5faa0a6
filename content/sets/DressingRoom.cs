using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Her dressing room in the palace: cream stone, teal and gold, a tall arched window onto the slate roofs, and a gilt
/// dressing table with its mirror across from it. The dressing spot faces the table, +z.
/// </summary>
public sealed class DressingRoom : Set
{
    public static readonly Color Stone = 0xF2E1C2;
    public static readonly Color Gold = 0xE5B43C;
    public static readonly Color Teal = 0x1E8C8A;

    private static readonly Room Room = new(6, 6, 3.8);

    private static readonly Wall Walls = new(Stone)
    {
        Bricks = 0xEAD3AC,
        Panelling = 0xF7E6C4,
        Trim = Gold,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0xFFF1D8),
                Props.Tiles(0xE9D7B6, 0xD8BF95, Room.Width, Room.Depth),
                Props.Rug(2.8, 2.4, Teal, Gold, 0xF7E3B0).At(z: -0.2),
                Room.OnBack(WindowWall()),
                Room.OnFront(TableWall()),
                Room.OnLeft(WardrobeWall()),
                Room.OnRight(
                    Props.Framed("flowers", 0.7, 0.9, Gold).At(0.3, 1.9),
                    Banner().At(-1.4, 3.35, 0.04),
                    Banner().At(2, 3.35, 0.04)
                ),
                Chandelier().At(0, Room.Height, -0.3)
            )
            .Occluded()
    );

    public DressingRoom()
        : base("dressing room", Scenery, Moods.MorningIndoors)
    {
        Dressing = Spot("before the mirror", 0, 0, 0.3);
        Behind = Spot("behind her", 0.5, 0, -0.42);
        Light(0, 2.4, 1.6, 0.55f, 3, 0xFFD890);
        Light(-1.6, 2.2, -2.3, 0.4f, 3, 0xFFF0C8);
    }

    /// <summary>Where she stands to be laced, facing the dressing table.</summary>
    public SceneObject Dressing { get; }

    /// <summary>Just behind her right shoulder, facing her back.</summary>
    public SceneObject Behind { get; }

    /// <summary>A swallow-tailed teal hanging with a gold hem and crown, hanging down from the origin.</summary>
    private static Shape Banner()
    {
        var cloth = Outline.Polygon((-0.3, 0), (0.3, 0), (0.3, -1.5), (0, -1.26), (-0.3, -1.5));
        var hem = Outline.Polygon((-0.3, -1.38), (0, -1.14), (0.3, -1.38), (0.3, -1.5), (0, -1.26), (-0.3, -1.5));
        var crown = Outline.Polygon(
            (-0.14, -0.08),
            (0.14, -0.08),
            (0.17, 0.1),
            (0.08, 0.02),
            (0, 0.14),
            (-0.08, 0.02),
            (-0.17, 0.1)
        );
        return Group(
            Extrusion(cloth, 0.012, 0.004).Painted(Teal),
            Extrusion(hem, 0.008, 0).At(z: 0.01).Painted(Gold),
            Box(0.6, 0.03, 0.02, 0).At(0, -0.08, 0.012).Painted(Gold),
            Extrusion(crown, 0.01, 0.003).At(0, -0.62, 0.012).Painted(Gold).Glossy(0.6),
            Cylinder(0.014, 0.74).Turned(z: 90).At(0.37, 0.01, 0.02).Painted(Gold).Glossy(),
            Ball(0.03).At(0.38, 0.01, 0.02).Paired().Painted(Gold).Glossy()
        );
    }

    /// <summary>Gilt arms under a crown of candles.</summary>
    private static Shape Chandelier() =>
        Group(
            Tube(0.01, [(0, 0, 0), (0, -0.7, 0)]).Painted(Gold),
            SmoothLathe([(0.02, -1.05), (0.12, -0.98), (0.05, -0.86), (0.03, -0.7)], 14).Painted(Gold).Glossy(),
            Tube(0.012, [(0.05, -0.95, 0), (0.3, -0.98, 0), (0.38, -0.86, 0)]).Ring(6).Painted(Gold).Glossy(),
            (Cylinder(0.03, 0.03).At(0.38, -0.87, 0) + Props.Candle(0.1).At(0.38, -0.84, 0)).Ring(6),
            Halo(0.7, ((Color)0xFFE3A0).WithAlpha(0.35f)).Turned(x: 90).At(y: -0.8)
        );

    /// <summary>The tall arched window onto the roofs, between two banners, behind the pair as she faces the table.</summary>
    private static Shape WindowWall() =>
        [
            Props.ArchedWindow("palace-roofs", 1.3, 2.3, Paint.Cream).At(0, 0.75),
            Props.Curtains(Teal, 1.9, 2.9).At(0, 3.3),
            Banner().At(-1.75, 3.35, 0.04),
            Banner().At(1.75, 3.35, 0.04),
            Props.Topiary(Gold).At(-1.05, 0, 0.35),
            Props.Topiary(Gold).At(1.05, 0, 0.35),
        ];

    /// <summary>The gilt dressing table, its oval mirror and her things, seen past her as he laces her.</summary>
    private static Shape TableWall() =>
        [
            Group(
                    Box(1.5, 0.06, 0.55, 0.02).At(y: 0.76).Painted(Paint.Cream),
                    Box(1.46, 0.14, 0.5, 0.02).At(y: 0.63).Painted(Paint.Cream),
                    Box(0.4, 0.04, 0.01, 0.01).At(-0.42, 0.7, 0.25).Paired().Painted(Gold),
                    Cylinder(0.03, 0.62).At(0.68, 0, 0.2).Paired().Painted(Gold).Glossy(),
                    Cylinder(0.03, 0.62).At(0.68, 0, -0.2).Paired().Painted(Gold).Glossy()
                )
                .At(z: 0.3),
            Props.Mirror(Gold, 0.55).Scaled(1, 1.35, 1).At(0, 1.7, 0.02),
            Extrusion(Outline.Polygon((-0.2, 0), (0.2, 0), (0.1, 0.18), (0, 0.1), (-0.1, 0.18)), 0.02)
                .At(0, 2.45, 0.04)
                .Painted(Gold)
                .Glossy(0.6),
            Props.Perfume().Turned(y: 150).At(-0.45, 0.79, 0.4),
            Props.Perfume().Scaled(0.8).Turned(y: 200).At(-0.3, 0.79, 0.34),
            Props.Bouquet(Paint.Cream, Paint.Rose, 5).At(0.5, 0.79, 0.36),
            Props.Sconce().At(1.05, 1.95).Paired(),
            Banner().At(-2.1, 3.35, 0.04),
            Banner().At(2.1, 3.35, 0.04),
            Props.Pouffe(Teal).At(0, 0, 0.85),
        ];

    /// <summary>A tall gilt wardrobe and a long mirror, off to her left.</summary>
    private static Shape WardrobeWall() =>
        [
            Group(
                    Box(1.5, 2.4, 0.6, 0.03).Painted(Paint.Cream),
                    Box(0.68, 2.1, 0.02, 0.01).At(-0.36, 0.16, 0.3).Paired().Painted(0xF7EBD4),
                    Box(0.6, 0.04, 0.03, 0).At(-0.36, 1.2, 0.31).Paired().Painted(Gold),
                    Ball(0.025).At(-0.06, 1.2, 0.32).Paired().Painted(Gold).Glossy(),
                    Box(1.6, 0.1, 0.66, 0.02).At(y: 2.4).Painted(Gold)
                )
                .At(-0.8, 0, 0.3),
            Props.Framed("mountains", 0.5, 0.6, Gold).At(1.3, 1.7),
            Props.Bouquet(Paint.Cream, 0xFFD6E2, 6).At(1.3, 0, 0.3),
        ];
}
