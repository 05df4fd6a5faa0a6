using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The palace theatre dressed as a dungeon for the pantomime: painted flats of stone, a painted window on the moon,
/// torches that are cut-outs, red curtains, footlights along the edge of the boards, and one real cell, stage right,
/// whose barred front faces the audience (+z). The boards are the floor, at y = 0; the wings lie beyond x = ±2.
/// </summary>
public sealed class PantomimeDungeon : Set
{
    public static readonly Color Velvet = 0xC8203C;
    public static readonly Color Gilt = 0xF2B843;
    private static readonly Color Iron = 0x3A2F48;

    /// <summary>The cell: its front runs along z = 0 from here to <see cref="CellRight"/>, its back is the back flat.</summary>
    public const float CellLeft = 0.3f;
    public const float CellRight = 2.6f;

    /// <summary>The door hangs from its hinge here and is this wide; its lock bridges the gap to the post beyond.</summary>
    public const float Hinge = 0.55f;
    public const float DoorWidth = 1.1f;
    public const float DoorHeight = 2.1f;

    private const float BackZ = -2.2f;
    private const float Front = 1.7f;

    private static readonly Recipe Scenery = new(() =>
        Group(
                Props.Planks(0x9A5A3A, 8, 5.2).At(z: -0.3),
                BackFlat().At(z: BackZ),
                Wing().Turned(y: 60).At(-3.1, 0, -1),
                Wing().Turned(y: -60).At(3.3, 0, -1),
                CellBars(),
                StoolShape().At(1.25, 0, -0.85),
                Footlights().At(z: Front - 0.15),
                Proscenium().At(z: Front)
            )
            .Occluded()
    );

    public PantomimeDungeon()
        : base("pantomime dungeon", Scenery, Moods.EveningIndoors)
    {
        Door = Object.AddChild("cell door").Placed(Hinge, 0, 0).Showing(DoorBars);
        Stool = Spot("the stool", 1.25, 0, -0.85);
        Doorway = Spot("in the doorway", Hinge + DoorWidth - 0.45, 0, -0.3, yaw: 25);
        Light(0, 2.6, 1.2, 0.7f, 4, 0xFFD890);
        Light(-1.8, 1.9, BackZ + 0.3, 0.5f, 2.5f, 0xFF9A50);
        Light(1.5, 1.9, BackZ + 0.3, 0.5f, 2.5f, 0xFF9A50);
        Light(1.4, 1.6, 0.8, 0.5f, 2.2f, 0xFFE0B0);
    }

    /// <summary>Turns about its hinge, at its origin; the door runs along +x from there.</summary>
    public SceneObject Door { get; }

    /// <summary>His seat in the cell, facing the audience.</summary>
    public SceneObject Stool { get; }

    /// <summary>Just inside the door, facing out.</summary>
    public SceneObject Doorway { get; }

    public const float StoolHeight = 0.46f;

    /// <summary>A stretched canvas of painted stones, torches and a barred window, on its frame, facing +z.</summary>
    private static Shape BackFlat()
    {
        const double width = 7.4;
        const double height = 4;
        var variety = new Variety(43);
        var stone = Many(
            13 * 12,
            i =>
            {
                var (column, row) = (i % 13, i / 13);
                var (w, h) = (variety.Between(0.42, 0.54), variety.Between(0.26, 0.31));
                var x = (column + 0.5 * (row % 2)) * 0.58 - width / 2 + 0.1;
                return Flat(Outline.Rectangle(w, h, 0.05))
                    .At(x, 0.2 + row * 0.33, 0.004)
                    .Painted(variety.Near(0x6E6AA0, 0.1));
            }
        );
        return Group(
            Panel(width, height, 0.5).At(y: height / 2).Painted(0x3E3A6A, 0x57508A, 0, height),
            stone,
            PaintedWindow().At(-1.2, 2.45, 0.008),
            PaintedTorch().At(-2.4, 1.9, 0.008),
            PaintedTorch().At(-0.1, 1.9, 0.008),
            PaintedTorch().At(2.9, 1.9, 0.008),
            PaintedChains().At(-2.9, 3.2, 0.01),
            Box(width, 0.08, 0.08, 0.01).At(y: height - 0.04, z: -0.05).Painted(Paint.Walnut)
        );
    }

    /// <summary>A flat window on a big cartoon moon, with its bars painted on.</summary>
    private static Shape PaintedWindow() =>
        Group(
            Flat(Outline.Arch(0.9, 1.1)).At(y: -0.55).Painted(0x1E2A6A, 0x3A4AA0, -0.55, 0.55),
            Flat(Outline.Circle(0.22)).At(0.12, 0.1, 0.002).Painted(0xFFF2B0).Glowing(),
            Flat(Outline.Star(0.03, 4, 0.35)).At(-0.25, 0.25, 0.002).Painted(0xFFF2B0).Glowing(),
            Flat(Outline.Star(0.022, 4, 0.35)).At(-0.18, -0.1, 0.002).Painted(0xFFF2B0).Glowing(),
            Flat(Outline.Rectangle(0.04, 1.0)).At(-0.15, -0.05, 0.004).Row(3, x: 0.15).Painted(Iron),
            Extrusion(Outline.Arch(1.04, 1.18), 0.01, 0).At(y: -0.59, z: -0.004).Painted(0x8A84C0)
        );

    /// <summary>A cut-out torch whose painted flame glows.</summary>
    private static Shape PaintedTorch()
    {
        var flame = Outline.Polygon(
            (-0.09, 0),
            (0.09, 0),
            (0.06, 0.12),
            (0.02, 0.1),
            (0, 0.24),
            (-0.03, 0.11),
            (-0.07, 0.14)
        );
        var inner = Outline.Polygon((-0.05, 0), (0.05, 0), (0.02, 0.09), (0, 0.14), (-0.03, 0.08));
        return Group(
            Flat(Outline.Polygon((-0.05, 0), (0.05, 0), (0.025, -0.32), (-0.025, -0.32))).Painted(Paint.Walnut),
            Flat(Outline.Rectangle(0.16, 0.05, 0.015)).At(y: -0.01, z: 0.001).Painted(Iron),
            Flat(flame).At(z: 0.002).Painted(0xFF7A2A).Glowing(),
            Flat(inner).At(z: 0.003).Painted(0xFFE070).Glowing(),
            Halo(0.45, ((Color)0xFF9A40).WithAlpha(0.35f)).At(0, 0.1, 0.01)
        );
    }

    /// <summary>Painted chains that hang from a ring on the wall and hold nothing.</summary>
    private static Shape PaintedChains() =>
        Group(
                Many(9, i => Flat(Outline.Rectangle(0.06, 0.1, 0.03)).At(0, -0.09 * i, 0.001 * (i % 2))),
                Many(7, i => Flat(Outline.Rectangle(0.06, 0.1, 0.03)).At(0.35, -0.09 * i, 0.001 * (i % 2)))
            )
            .Painted(0x9A94C8);

    /// <summary>A side flat, painted as a stone wall with a pillar.</summary>
    private static Shape Wing() =>
        Group(
            Panel(1.6, 4, 0.5).At(y: 2).Painted(0x4A4578, 0x625A96, 0, 4),
            Flat(Outline.Rectangle(0.4, 3.6, 0.06)).At(0, 1.9, 0.005).Painted(0x7A74AE),
            Flat(Outline.Rectangle(0.55, 0.16, 0.04)).At(0, 3.7, 0.008).Row(2, y: -3.45).Painted(0x8A84C0)
        );

    /// <summary>The cell's fixed bars: its left side back to the flat, and its front beyond the door.</summary>
    private static Shape CellBars()
    {
        var bar = Cylinder(0.018, DoorHeight + 0.2, 0.004, 8);
        var side = Group(bar.Row(9, z: -0.25), Rails(2.2).Turned(y: 90).At(x: 0.02, z: -1.1)).At(CellLeft, 0, 0);
        var left = Group(bar.Row(2, x: 0.12), Rails(Hinge - CellLeft).At(x: (Hinge - CellLeft) / 2)).At(CellLeft, 0, 0);
        var postX = Hinge + DoorWidth + 0.06;
        var right = Group(
            Box(0.1, DoorHeight + 0.3, 0.1, 0.01).At(postX, 0, 0),
            bar.Row(5, x: 0.17).At(postX + 0.16, 0, 0),
            Rails(CellRight - postX).At(x: (CellRight + postX) / 2)
        );
        var lintel = Box(CellRight - CellLeft + 0.1, 0.16, 0.12, 0.01)
            .At((CellLeft + CellRight) / 2, DoorHeight + 0.2, 0);
        return Group(side, left, right, lintel, Box(0.1, DoorHeight + 0.3, 0.1, 0.01).At(CellLeft, 0, 0))
            .Painted(Iron)
            .Glossy(0.3);
    }

    private static Shape Rails(double length) =>
        Box(length, 0.05, 0.05, 0.01).At(y: 0.12) + Box(length, 0.05, 0.05, 0.01).At(y: DoorHeight - 0.05);

    /// <summary>The door's own bars, along +x from its hinge; the lock is fixed over its far edge.</summary>
    private static readonly Shape DoorBars = Group(
            Cylinder(0.02, DoorHeight, 0.004, 8).Row(6, x: DoorWidth / 6).At(x: DoorWidth / 12),
            Box(DoorWidth, 0.06, 0.05, 0.01).At(DoorWidth / 2, 0.08, 0),
            Box(DoorWidth, 0.06, 0.05, 0.01).At(DoorWidth / 2, DoorHeight - 0.06, 0),
            Box(DoorWidth, 0.05, 0.05, 0.01).At(DoorWidth / 2, 1.0, 0),
            Box(0.06, DoorHeight, 0.06, 0.01).At(x: 0.03),
            Box(0.06, DoorHeight, 0.06, 0.01).At(x: DoorWidth - 0.03),
            Cylinder(0.035, 0.12, 0.005, 10).At(0, 0.3, 0).Row(2, y: 1.4)
        )
        .Painted(Iron)
        .Glossy(0.3);

    private static Shape StoolShape() =>
        Group(
            Cylinder(0.2, 0.05, 0.015).At(y: StoolHeight - 0.05).Painted(Paint.Oak),
            Cylinder(0.02, StoolHeight - 0.05, 0, 6).At(0.13, 0, 0).Ring(3).Painted(Paint.Walnut)
        );

    /// <summary>A row of footlights behind a gilt lip, glowing up at the cast.</summary>
    private static Shape Footlights() =>
        Group(
            Box(7.2, 0.12, 0.12, 0.02).At(y: 0).Painted(Paint.Walnut),
            Box(7.2, 0.03, 0.03, 0.01).At(0, 0.12, 0.05).Painted(Gilt).Glossy(),
            Many(
                24,
                i =>
                    Group(
                            Ball(0.035, 10).At(y: 0.1).Painted(0xFFF0C0).Glowing(),
                            Halo(0.16, ((Color)0xFFE0A0).WithAlpha(0.35f)).At(0, 0.12, 0.04)
                        )
                        .At(-3.45 + 0.3 * i, 0, -0.02)
            )
        );

    /// <summary>The gilt arch of the stage, with red curtains drawn back either side and a swag across the top.</summary>
    private static Shape Proscenium() =>
        Group(
            Box(0.4, 4.6, 0.3, 0.04).At(-3.4, 0, 0).Paired().Painted(Gilt).Glossy(0.4),
            Box(7.2, 0.5, 0.3, 0.04).At(0, 4.1, 0).Painted(Gilt).Glossy(0.4),
            Drape(1.3, 4.2, 6, gather: 0.6).At(2.55, 4.1, -0.2).Painted(Velvet),
            Drape(1.3, 4.2, 6, gather: 0.6).Turned(y: 180).At(-2.55, 4.1, -0.2).Painted(Velvet),
            Drape(6.4, 0.7, 14).At(-3.2, 4.05, -0.22).Painted(Velvet.Darker(0.1f)),
            Box(6.4, 0.05, 0.04, 0).At(0, 3.4, -0.2).Painted(Gilt)
        );
}
