using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A stretched royal car on its wheels, its nose towards +x and its kerb side towards -z, its origin on the road under
/// its middle. The rear door on the kerb side hangs from its front edge and leaves a real gap when it opens; a
/// passenger sits at <see cref="BackSeat"/>, facing forward.
/// </summary>
public sealed class Limousine
{
    public const double Length = 6.6;
    public const double Width = 1.9;
    public const double WheelRadius = 0.36;

    /// <summary>Turning the door's hinge about y by this opens it out over the pavement.</summary>
    public const float DoorOpenYaw = 75;

    /// <summary>The rear door's gap along x, from its back edge to its hinge.</summary>
    private const double GapBack = -1.75;
    private const double GapFront = -0.6;
    private const double Sill = 0.3;
    private const double Waist = 0.86;
    private const double Roof = 1.52;
    private const double Half = Width / 2;

    /// <summary>Low, as in any such car, so that a tall passenger's head clears the roof.</summary>
    private const double SeatTop = 0.48;
    private const double Floor = Sill - 0.1;

    /// <summary>For a passenger at <see cref="BackSeat"/>.</summary>
    public const float SeatHeight = (float)(SeatTop - Floor);

    private static readonly Color Body = 0x22306E;
    private static readonly Color Glass = 0x1C1F3A;

    private static readonly Shape Scenery = Group(
        // The far half is whole; the near half is cut round the rear door.
        Box(Length, Waist - Sill, Half, 0.08).At(0, Sill, Half / 2).Painted(Body).Glossy(0.9),
        Side(-Length / 2, GapBack),
        Side(GapFront, Length / 2 - 1.2),
        Box(1.2, Waist - Sill, Half, 0.08).At(Length / 2 - 0.6, Sill, -Half / 2).Painted(Body).Glossy(0.9),
        Box(Length - 0.1, 0.12, Width - 0.1, 0.04).At(0, Sill - 0.1, 0).Painted(Paint.Ink),
        Box(Length - 0.3, 0.05, Width - 0.2).At(0, Floor - 0.05, 0).Painted(0x3A2850),
        // The glasshouse, dark, between a gold waist line and the roof.
        Box(4.3, Roof - Waist - 0.05, Half - 0.06, 0.05).At(-0.55, Waist, Half / 2).Painted(Glass).Glossy(1),
        Box(GapBack + 2.7, Roof - Waist - 0.05, Half - 0.06, 0.05)
            .At((GapBack - 2.7) / 2, Waist, -Half / 2)
            .Painted(Glass)
            .Glossy(1),
        Box(1.6 - GapFront, Roof - Waist - 0.05, Half - 0.06, 0.05)
            .At((GapFront + 1.6) / 2, Waist, -Half / 2)
            .Painted(Glass)
            .Glossy(1),
        Box(4.5, 0.08, Width - 0.08, 0.04).At(-0.55, Roof - 0.06, 0).Painted(Body).Glossy(0.9),
        Box(Length + 0.02, 0.035, Width + 0.02, 0.01).At(0, Waist - 0.04, 0).Painted(Paint.Brass).Glossy(),
        // The back seat, seen through the open door.
        Box(0.55, 0.2, Width - 0.3, 0.06).At(GapBack + 0.15, SeatTop - 0.2, 0).Painted(0xE6D2B0),
        Box(0.16, 0.55, Width - 0.3, 0.06).Turned(z: 8).At(GapBack - 0.12, Sill + 0.2, 0).Painted(0xE6D2B0),
        // The nose: lamps, a grille and a royal pennant on each wing.
        Box(0.04, 0.12, 0.34, 0.02)
            .At(Length / 2, 0.62, Half - 0.32)
            .AcrossTheCar()
            .Painted(Paint.Lamplight)
            .Glowing(),
        Box(0.04, 0.26, 0.7, 0.02).At(Length / 2, 0.4, 0).Painted(Paint.Chrome).Glossy(),
        Box(0.04, 0.1, 0.3, 0.02).At(-Length / 2, 0.62, Half - 0.3).AcrossTheCar().Painted(Paint.Cherry).Glowing(0.6),
        Pennant().At(Length / 2 - 0.35, Waist, Half - 0.12).AcrossTheCar(),
        Picture(Stickers.Crown, 0.3, 0.3).At(1.3, 0.58, -Half - 0.005).Turned(y: 180)
    );

    public Limousine(string name)
    {
        Object = Scenery.ToObject(name);
        Wheels =
        [
            .. new[] { (2.15, -1), (2.15, 1), (-2.15, -1), (-2.15, 1) }.Select(place =>
                Object.AddChild("wheel").Placed(place.Item1, WheelRadius, place.Item2 * (Half - 0.14)).Showing(Wheel())
            ),
        ];
        DoorHinge = Object.AddChild("rear door").Placed(GapFront, 0, -Half).Showing(Door());
        BackSeat = Object.AddChild("back seat").Placed(GapBack + 0.2, Floor, -Half + 0.45, yaw: 90);
    }

    public SceneObject Object { get; }

    /// <summary>Each turns about its own z, its axle.</summary>
    public IReadOnlyList<SceneObject> Wheels { get; }
    public SceneObject DoorHinge { get; }

    /// <summary>On the car's floor, under the sitter's hips.</summary>
    public SceneObject BackSeat { get; }

    private static Shape Side(double from, double to) =>
        Box(to - from, Waist - Sill, Half, 0.08).At((from + to) / 2, Sill, -Half / 2).Painted(Body).Glossy(0.9);

    private static Shape Door()
    {
        var width = GapFront - GapBack;
        return Group(
                Box(width - 0.02, Waist - Sill, 0.07, 0.04).At(0, Sill).Painted(Body).Glossy(0.9),
                Box(width - 0.08, Roof - Waist - 0.1, 0.05, 0.04).At(0, Waist).Painted(Glass).Glossy(1),
                Box(width, 0.035, 0.09, 0.01).At(0, Waist - 0.04).Painted(Paint.Brass).Glossy(),
                Box(0.14, 0.03, 0.04, 0.01).At(-width / 2 + 0.16, Waist - 0.12, -0.05).Painted(Paint.Brass).Glossy()
            )
            .At(-width / 2, 0, 0);
    }

    /// <summary>A tyre with a gold hub, its axle along z.</summary>
    private static Shape Wheel() =>
        Group(
                Cylinder(WheelRadius, 0.26, 0.06, 20).At(y: -0.13).Painted(Paint.Ink),
                Cylinder(0.2, 0.28, 0.02, 14).At(y: -0.14).Painted(Paint.Brass).Glossy(),
                Box(0.34, 0.3, 0.05, 0.01).At(0, -0.15).Ring(3).Painted(Paint.Chrome)
            )
            .Turned(x: 90);

    private static Shape Pennant() =>
        Group(
            Cylinder(0.008, 0.3, 0, 6).Painted(Paint.Chrome),
            Box(0.18, 0.11, 0.01, 0.003).At(-0.09, 0.19).Painted(Paint.Cherry),
            Box(0.18, 0.03, 0.012, 0.003).At(-0.09, 0.23).Painted(Paint.Brass)
        );
}

internal static class LimousineShapes
{
    /// <summary>The same on both sides of the car, across z.</summary>
    public static Shape AcrossTheCar(this Shape shape) => shape + shape.Scaled(1, 1, -1);
}
