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
    private const double Waist = 0.9;
    private const double Roof = 1.52;
    private const double Half = Width / 2;
    private const double Nose = Length / 2;

    /// <summary>Where the axles stand along x, and how far the arches clear the tyres.</summary>
    private const double FrontAxle = 2.25;
    private const double RearAxle = -2.45;
    private const double Arch = WheelRadius + 0.09;

    /// <summary>Low, as in any such car, so that a tall passenger's head clears the roof.</summary>
    private const double SeatTop = 0.48;
    private const double Floor = Sill - 0.1;

    /// <summary>For a passenger at <see cref="BackSeat"/>.</summary>
    public const float SeatHeight = (float)(SeatTop - Floor);

    private static readonly Color Body = 0x22306E;
    private static readonly Color Glass = 0x1C1F3A;

    /// <summary>
    /// The side view of the body below the windows: a long bonnet that falls to the grille, a short boot, and an arch
    /// over each wheel.
    /// </summary>
    private static readonly (double X, double Y)[] Profile =
    [
        (-Nose, Sill + 0.04),
        .. ArchOver(RearAxle),
        .. ArchOver(FrontAxle),
        (Nose, Sill + 0.04),
        (Nose + 0.05, 0.52),
        (Nose, 0.76),
        (Nose - 0.25, 0.84),
        (1.8, Waist),
        (-2.6, Waist),
        (-Nose + 0.2, Waist - 0.03),
        (-Nose, 0.8),
        (-Nose - 0.05, 0.52),
    ];

    /// <summary>The glass from the raked windscreen over the long cabin to the back of the rear door.</summary>
    private static readonly (double X, double Y)[] Glasshouse =
    [
        (GapBack - 0.02, Waist - 0.02),
        (1.8, Waist - 0.02),
        (1.0, Roof - 0.08),
        (GapBack - 0.02, Roof - 0.08),
    ];

    /// <summary>The broad rear pillar, in the body's colour, with the small rear window raked behind it.</summary>
    private static readonly (double X, double Y)[] RearPillar =
    [
        (-2.6, Waist - 0.02),
        (GapBack - 0.02, Waist - 0.02),
        (GapBack - 0.02, Roof - 0.02),
        (-2.15, Roof - 0.02),
    ];

    private static readonly Shape Scenery = Group(
        // The far half is whole; the near half is cut round the rear door.
        SideView(Profile, Body, 1).Glossy(0.9),
        SideView(Clipped(Profile, double.MinValue, GapBack), Body, -1).Glossy(0.9),
        SideView(Clipped(Profile, GapFront, double.MaxValue), Body, -1).Glossy(0.9),
        SideView(Glasshouse, Glass, 1, inset: 0.08).Glossy(1),
        SideView(Clipped(Glasshouse, GapFront, double.MaxValue), Glass, -1, inset: 0.08).Glossy(1),
        SideView(RearPillar, Body, 1, inset: 0.06).Glossy(0.9),
        SideView(RearPillar, Body, -1, inset: 0.06).Glossy(0.9),
        Box(0.03, 0.74, Width - 0.6, 0.01).Turned(z: -36).At(-2.63, 0.92, 0).Painted(Glass).Glossy(1),
        // The roof, and the pillars between the side windows, in the body's colour.
        Box(3.2, 0.07, Width - 0.12, 0.03).At(-0.575, Roof - 0.08, 0).Painted(Body).Glossy(0.9),
        Pillar(Roof - Waist - 0.06).At(0.4, Waist - 0.02, 0),
        Pillar(Roof - Waist - 0.06).At(GapFront - 0.05, Waist - 0.02, 0),
        Pillar(0.98).Turned(z: 55).At(1.8, Waist - 0.03, 0),
        // Chrome: bumpers, the tall grille with its slats, the sills, a window line; a gold coachline at the waist.
        Box(0.12, 0.11, Width + 0.04, 0.04).At(Nose + 0.04, 0.34, 0).Painted(Paint.Chrome).Glossy(),
        Box(0.12, 0.11, Width + 0.04, 0.04).At(-Nose - 0.04, 0.34, 0).Painted(Paint.Chrome).Glossy(),
        Box(0.06, 0.3, 0.66, 0.02).At(Nose + 0.03, 0.45, 0).Painted(Paint.Chrome).Glossy(),
        Box(0.02, 0.24, 0.03, 0).Row(6, z: 0.1).At(Nose + 0.06, 0.48, -0.25).Painted(Paint.Ink),
        Strip(-Nose, Nose, 0.7, Paint.Brass),
        Strip(GapBack, 1.85, Waist - 0.04, Paint.Chrome),
        Strip(RearAxle + Arch, FrontAxle - Arch, Sill + 0.06, Paint.Chrome),
        Box(Length - 0.3, 0.12, Width - 0.1, 0.04).At(0, Sill - 0.1, 0).Painted(Paint.Ink),
        Box(Length - 0.3, 0.05, Width - 0.2).At(0, Floor - 0.05, 0).Painted(0x3A2850),
        // The back seat, seen through the open door.
        Box(0.55, 0.2, Width - 0.3, 0.06).At(GapBack + 0.15, SeatTop - 0.2, 0).Painted(0xE6D2B0),
        Box(0.16, 0.55, Width - 0.3, 0.06).Turned(z: 8).At(GapBack - 0.12, Sill + 0.2, 0).Painted(0xE6D2B0),
        // The nose: round lamps, a crown on the bonnet and a royal pennant on each wing; red lamps at the tail.
        Cylinder(0.09, 0.05, 0.01, 14)
            .Turned(z: -90)
            .At(Nose + 0.03, 0.64, Half - 0.3)
            .AcrossTheCar()
            .Painted(Paint.Lamplight)
            .Glowing(),
        Cylinder(0.11, 0.03, 0.01, 14)
            .Turned(z: -90)
            .At(Nose + 0.01, 0.64, Half - 0.3)
            .AcrossTheCar()
            .Painted(Paint.Chrome)
            .Glossy(),
        Box(0.04, 0.1, 0.3, 0.02).At(-Nose - 0.02, 0.62, Half - 0.3).AcrossTheCar().Painted(Paint.Cherry).Glowing(0.6),
        Pennant().At(Nose - 0.45, 0.8, Half - 0.12).AcrossTheCar(),
        Mascot().At(Nose - 0.28, 0.84, 0),
        Picture(Stickers.Crown, 0.3, 0.3).At(0.9, 0.6, -Half - 0.005).Turned(y: 180),
        Picture(Stickers.Crown, 0.3, 0.3).At(0.9, 0.6, Half + 0.005)
    );

    public Limousine(string name)
    {
        Object = Scenery.ToObject(name);
        Wheels =
        [
            .. new[] { (FrontAxle, -1), (FrontAxle, 1), (RearAxle, -1), (RearAxle, 1) }.Select(place =>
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

    /// <summary>A side view given its half of the car's width, on the far side (+z) or the near one.</summary>
    private static Shape SideView((double X, double Y)[] outline, Color color, int side, double inset = 0) =>
        Extrusion(Outline.Polygon(outline), Half - inset, 0.05).At(0, 0, side * (Half - inset) / 2).Painted(color);

    /// <summary>The points of an arch over the axle at <paramref name="axle"/>, from back to front.</summary>
    private static IEnumerable<(double X, double Y)> ArchOver(double axle) =>
        Enumerable
            .Range(0, 9)
            .Select(step => step * Math.PI / 8)
            .Select(angle => (axle - Arch * Math.Cos(angle), WheelRadius + Arch * Math.Sin(angle) - 0.02));

    /// <summary>The part of an outline between two places along x.</summary>
    private static (double X, double Y)[] Clipped((double X, double Y)[] outline, double from, double to) =>
        Clip(Clip(outline, point => point.X - from), point => to - point.X);

    /// <summary>Keeps what lies where <paramref name="inside"/> is not negative, cutting edges that cross over.</summary>
    private static (double X, double Y)[] Clip(
        (double X, double Y)[] outline,
        Func<(double X, double Y), double> inside
    )
    {
        var kept = new List<(double X, double Y)>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var (da, db) = (inside(a), inside(b));
            if (da >= 0)
                kept.Add(a);
            if (da >= 0 != db >= 0)
            {
                var t = da / (da - db);
                kept.Add((a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t));
            }
        }
        return [.. kept];
    }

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

    /// <summary>
    /// A bright line along both flanks between two places along x, broken on the near side where the rear door opens.
    /// </summary>
    private static Shape Strip(double from, double to, double height, Color color)
    {
        Shape Piece(double a, double b, int side) =>
            Box(b - a, 0.035, 0.02, 0.008).At((a + b) / 2, height, side * (Half + 0.005));
        return Group(
                Piece(from, to, 1),
                Piece(from, Math.Min(to, GapBack), -1),
                Piece(Math.Max(from, GapFront), to, -1)
            )
            .Painted(color)
            .Glossy();
    }

    /// <summary>A post between two windows, one on each side of the car.</summary>
    private static Shape Pillar(double height) =>
        Box(0.09, height, 0.07, 0.02).At(0, 0, Half - 0.07).AcrossTheCar().Painted(Body).Glossy(0.9);

    /// <summary>A little gold crown standing on the bonnet.</summary>
    private static Shape Mascot() =>
        Group(
                Cylinder(0.05, 0.035, 0.005, 12),
                Many(5, i => Cone(0.014, 0, 0.05, 0, 5).At(0.042, 0.03).Turned(y: i * 72)),
                Ball(0.014, 8).At(y: 0.06)
            )
            .Painted(Paint.Brass)
            .Glossy();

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
