using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The palace's open tourer: cream and gold, teal leather, a crown on the bonnet. It heads along +z.</summary>
internal static class RoyalCar
{
    public const float Length = 3.8f;
    public const float Width = 1.8f;

    /// <summary>The floor under the seats, and how high the cushion stands over it.</summary>
    public const float Floor = 0.32f;
    public const float SeatHeight = 0.48f;

    /// <summary>Where each of them sits, across from the middle, and how far back.</summary>
    public const float SeatX = 0.4f;
    public const float SeatZ = -0.45f;

    private static readonly Color Body = 0xFFF1DA;
    private static readonly Color Leather = 0x17877F;
    private static readonly Color Gold = CastleRoad.Gold;

    public static Shape Model { get; } = Build();

    private static Shape Build()
    {
        Shape wheel = Group(
                Torus(0.3, 0.11, 16).Painted(Paint.Ink),
                Cylinder(0.25, 0.14, 0.03, 14).At(y: -0.07).Painted(Body),
                (Ball(0.09, 12) + Box(0.36, 0.03, 0.03, 0).Ring(4)).At(y: 0.07).Painted(Gold).Glossy()
            )
            .Turned(z: 90)
            .At(y: 0.41);
        var wheels = wheel.At(Width / 2 - 0.12, 0, 1.22) + wheel.At(Width / 2 - 0.12, 0, -1.25);
        Shape shell =
        [
            Pillow(Width - 0.1, 0.64, Length, 0.45).At(y: 0.62),
            Pillow(Width - 0.3, 0.24, 1.35, 0.6).At(0, 0.95, 1.15),
            Pillow(Width - 0.3, 0.2, 0.95, 0.6).At(0, 0.93, -1.35),
            // Sweeping wings over the wheels.
            Ellipsoid(0.26, 0.26, 0.62, 12).At(Width / 2 - 0.14, 0.72, 1.22).Paired(),
            Ellipsoid(0.26, 0.26, 0.62, 12).At(Width / 2 - 0.14, 0.72, -1.25).Paired(),
        ];
        Shape trim =
        [
            Box(Width - 0.06, 0.05, Length - 0.1, 0.02).At(y: 0.86),
            Box(0.05, 0.05, 1.2, 0.02).At(0, 1.08, 1.15),
            Box(Width - 0.2, 0.12, 0.14, 0.04).At(0, 0.62, Length / 2 + 0.02),
            Box(Width - 0.2, 0.12, 0.14, 0.04).At(0, 0.62, -Length / 2 - 0.02),
            Crown().At(0, 1.08, 1.72),
            // The royal crest on the back of the seat, and the spare wheel's gold cover.
            Cylinder(0.17, 0.04, 0.01, 20).Turned(x: 90).At(0, Floor + SeatHeight + 0.34, SeatZ - 0.58),
            Crown().Scaled(1.4).At(0, Floor + SeatHeight + 0.28, SeatZ - 0.61),
            Cylinder(0.2, 0.05, 0.01, 20).Turned(x: 90).At(0, 0.95, -Length / 2 - 0.24),
            Torus(0.17, 0.025, 18).Turned(x: 55).At(-SeatX, 1.12, 0.16),
            Cylinder(0.025, 0.32).Turned(x: -35).At(-SeatX, 0.92, 0.3),
        ];
        Shape seats =
        [
            Pillow(Width - 0.35, 0.2, 0.62, 0.6).At(0, Floor + SeatHeight - 0.1, SeatZ + 0.05),
            Pillow(Width - 0.3, 0.6, 0.2, 0.6).Turned(x: -10).At(0, Floor + SeatHeight + 0.26, SeatZ - 0.38),
        ];
        return Group(
                wheels.Paired(),
                Torus(0.3, 0.1, 14).Turned(x: 90).At(0, 0.95, -Length / 2 - 0.16).Painted(Paint.Ink),
                shell.Painted(Body).Glossy(0.8),
                trim.Painted(Gold).Glossy(),
                seats.Painted(Leather).Glossy(0.4),
                // A low wind deflector in a gold frame, clear of their faces.
                Box(Width - 0.4, 0.2, 0.03, 0.01).Turned(x: -20).At(0, 1.13, 0.5).Glass(0xDDF4FF),
                Box(Width - 0.38, 0.04, 0.06, 0.01).Turned(x: -20).At(0, 1.23, 0.47).Painted(Gold).Glossy(),
                Ellipsoid(0.13, 0.13, 0.08, 14)
                    .At(Width / 2 - 0.32, 0.8, Length / 2)
                    .Paired()
                    .Painted(Paint.Lamplight)
                    .Glowing()
            )
            .Occluded(0.3);
    }

    private static Shape Crown() =>
        Group(
            Cylinder(0.09, 0.06, 0.01, 16),
            Many(5, i => Cone(0.025, 0, 0.09, 0, 6).At(0.08, 0.05).Turned(y: i * 72)),
            Ball(0.025, 8).At(y: 0.1)
        );
}
