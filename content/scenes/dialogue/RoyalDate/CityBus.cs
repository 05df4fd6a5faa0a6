using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A red double-decker on its wheels, its nose towards +x and its origin on the road under its middle: the ride she
/// takes once the limousine is sent away.
/// </summary>
internal static class CityBus
{
    public const double Length = 8.4;
    private const double Width = 2.5;
    private const double Half = Width / 2;
    private const double Nose = Length / 2;
    private const double WheelRadius = 0.5;

    private static readonly Color Red = 0xD8262E;
    private static readonly Color Glass = 0x2A2E4A;

    public static Shape Model { get; } =
        Group(
                // Two decks of red, with a cream band between them and a rounded roof.
                Box(Length, 1.7, Width, 0.1).At(0, 0.4, 0).Painted(Red).Glossy(0.6),
                Box(Length, 1.5, Width, 0.14).At(0, 2.2, 0).Painted(Red).Glossy(0.6),
                Box(Length + 0.02, 0.16, Width + 0.02, 0.03).At(0, 2.06, 0).Painted(Paint.Cream),
                Box(Length - 0.1, 0.5, Width - 0.1, 0.22).At(0, 3.45, 0).Painted(Red).Glossy(0.6),
                // A row of windows on each deck, down both sides, and the driver's screen at the front.
                Windows(1.15, 0.72, 7),
                Windows(2.55, 0.78, 8),
                Box(0.04, 0.95, Width - 0.5, 0.01).At(Nose + 0.01, 1.05, 0).Painted(Glass).Glossy(1),
                Box(0.04, 0.8, Width - 0.4, 0.01).At(Nose + 0.01, 2.55, 0).Painted(Glass).Glossy(1),
                // The route board over the screen, lit amber, and the lamps and bumper below it.
                Box(0.05, 0.26, 1.5, 0.02).At(Nose + 0.02, 2.22, 0).Painted(0xFFB52E).Glowing(0.8),
                Cylinder(0.12, 0.04, 0.01, 14)
                    .Turned(z: -90)
                    .At(Nose + 0.02, 0.75, Half - 0.35)
                    .AcrossTheBus()
                    .Painted(Paint.Lamplight)
                    .Glowing(),
                Box(0.14, 0.2, Width + 0.04, 0.05).At(Nose + 0.03, 0.3, 0).Painted(Paint.Ink),
                Box(0.14, 0.2, Width + 0.04, 0.05).At(-Nose - 0.03, 0.3, 0).Painted(Paint.Ink),
                Wheel().At(Nose - 1.3, WheelRadius, Half - 0.2).AcrossTheBus(),
                Wheel().At(-Nose + 1.6, WheelRadius, Half - 0.2).AcrossTheBus()
            )
            .Occluded(0.4);

    /// <summary>A band of dark glass split by red posts, on both sides, from the back to near the front.</summary>
    private static Shape Windows(double sill, double height, int count)
    {
        var (from, to) = (-Nose + 0.35, Nose - 0.5);
        var pane = (to - from) / count;
        Shape side = Many(
            count,
            i =>
                Box(pane - 0.14, height, 0.03, 0.02)
                    .At(from + pane * (i + 0.5), sill, Half + 0.005)
                    .Painted(Glass)
                    .Glossy(1)
        );
        return side.AcrossTheBus();
    }

    private static Shape Wheel() =>
        Group(
                Cylinder(WheelRadius, 0.34, 0.06, 18).At(y: -0.17).Painted(Paint.Ink),
                Cylinder(0.26, 0.36, 0.02, 12).At(y: -0.18).Painted(0xCFCFDF).Glossy()
            )
            .Turned(x: 90);

    /// <summary>The same on both sides of the bus, across z.</summary>
    private static Shape AcrossTheBus(this Shape shape) => shape + shape.Scaled(1, 1, -1);
}
