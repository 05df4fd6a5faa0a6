using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The court magician's room at the top of a palace tower: plum walls under gold stars, books to the rafters, a
/// velvet-draped table for his boxes and a round window on the night. The table stands across the middle, its top
/// <see cref="TableHeight"/> high at <see cref="TableZ"/>, and he works from behind it, facing +z.
/// </summary>
public sealed class MagicianRoom() : Set("magician's room", Scenery, Moods.EveningIndoors)
{
    public const double TableHeight = 0.92;
    public const double TableZ = -0.7;
    public const double TableWidth = 1.9;

    private static readonly Room Room = new(6, 7.4, 3.6);
    private static readonly Color Plum = 0x5A3478;
    private static readonly Color Velvet = 0x2E6E8C;

    private static readonly Wall Walls = new(0x6A3E8C)
    {
        Panelling = 0x4A2A62,
        Trim = 0xFFC94A,
        Motif = Flat(Outline.Star(0.045, 5, 0.5)).Painted(0xFFD86A).Glowing(0.5),
    };

    private static readonly Recipe Scenery = new(() =>
        Group(
                Room.Shell(Walls, 0x3A2250),
                Props.Planks(0x7A4A3A, Room.Width, Room.Depth),
                Props.Rug(3.2, 2.4, 0xB8324E, 0xFFC94A, 0xFFE3A0).At(0, 0.005, 0.6),
                Room.OnBack(
                    Props.Bookcase(Paint.Walnut, 3).At(-1.9, 0, 0.2),
                    Props.Bookcase(Paint.Walnut, 5).At(1.9, 0, 0.2),
                    Moon().At(0, 2.25, 0.02),
                    Props.Curtains(0x168A7A, 1.5, 1.9).At(0, 3.2, 0)
                ),
                Room.OnLeft(
                    Props.Bookcase(Paint.Walnut, 7).At(-0.8, 0, 0.2),
                    Props.Shelf(Paint.Walnut, 1.2).At(1, 1.8)
                ),
                Room.OnRight(Props.Bookcase(Paint.Walnut, 9).At(0.8, 0, 0.2)),
                Table().At(z: TableZ),
                Group(Props.Candle(0.22), Props.Candle(0.16).At(0.1, 0, 0.06)).At(-0.82, TableHeight, TableZ - 0.2),
                CrystalBall().At(0.8, TableHeight, TableZ - 0.22),
                Props.Pendant(Paint.Violet, 0.7).At(0, Room.Height, 0.2)
            )
            .Occluded()
    );

    /// <summary>A round window on a night sky with a crescent moon, in a gold frame.</summary>
    private static Shape Moon() =>
        [
            Torus(0.6, 0.045, 40).Turned(x: 90).At(z: 0.04).Painted(0xFFC94A).Glossy(),
            Flat(Outline.Circle(0.58, 32)).At(z: 0.01).Painted(0x1E2A5A).Of(Material.Unlit),
            Props.Moon().Scaled(0.16).At(0.16, 0.12, 0.02),
            Flat(Outline.Star(0.03, 5, 0.5)).At(-0.25, 0.2, 0.02).Painted(0xFFF6D6).Of(Material.Unlit),
            Flat(Outline.Star(0.022, 5, 0.5)).At(-0.1, -0.28, 0.02).Painted(0xFFF6D6).Of(Material.Unlit),
            Box(1.16, 0.04, 0.05, 0.01).At(y: -0.02, z: 0.03).Painted(0xFFC94A),
        ];

    private static Shape Table() =>
        [
            Box(TableWidth, 0.05, 0.8, 0.02).At(y: TableHeight - 0.05).Painted(Velvet),
            Box(TableWidth + 0.04, TableHeight - 0.05, 0.84, 0.03).Painted(Velvet.Darker(0.1f)),
            Box(TableWidth + 0.06, 0.06, 0.86, 0.01).At(y: TableHeight - 0.1).Painted(0xFFC94A).Glossy(),
            Flat(Outline.Star(0.16, 5, 0.5)).At(0, TableHeight * 0.52, 0.43).Painted(0xFFC94A).Glowing(0.3),
            Flat(Outline.Star(0.08, 5, 0.5)).At(0.55, TableHeight * 0.6, 0.43).Paired().Painted(0xFFC94A),
        ];

    private static Shape CrystalBall() =>
        [
            Lathe([(0.09, 0), (0.1, 0.03), (0.06, 0.06), (0, 0.06)], sides: 16).Painted(0xFFC94A).Glossy(),
            Ball(0.11, 18).At(y: 0.16).Glass(0xB8A4FF, 0.45),
            Ball(0.05, 10).At(y: 0.16).Painted(0xE0C8FF).Glowing(),
        ];
}
