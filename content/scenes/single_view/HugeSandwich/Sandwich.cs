using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A loaf as long as the table, split and filled: a length of it from x = 0 to x = length, its filling at
/// <see cref="BiteHeight"/>. Each end of the loaf has its crust; the cuts between lengths do not show.
/// </summary>
internal static class Sandwich
{
    public const double Depth = 0.15;

    private const double Base = 0.045;
    private const double Lid = 0.045;
    private const double Filling = 0.07;

    /// <summary>Where a mouth meets it above its foot: low in the lid, which leaves the eyes above the crust.</summary>
    public const double BiteHeight = Base + Filling + Lid * 0.3;

    private static readonly Color Crust = 0xD98A3E;
    private static readonly Color Crumb = 0xF2C27A;

    public static Shape Length(double length, bool crustBelow = false, bool crustAbove = false)
    {
        Shape layers =
        [
            Box(length, Base, Depth, 0.008).Painted(Crust),
            Box(length, 0.01, Depth + 0.03, 0.004).At(y: Base).Painted(0x3FAE4E),
            Box(length, 0.016, Depth - 0.01, 0.006).At(y: Base + 0.01).Painted(0xE8483A),
            Box(length, 0.016, Depth + 0.015, 0.005).At(y: Base + 0.026).Painted(0xFF9DB5),
            Box(length, 0.012, Depth + 0.03, 0.003).At(y: Base + 0.042).Painted(0xFFC23D),
            Box(length, 0.016, Depth + 0.02, 0.005).At(y: Base + 0.054).Painted(0x4DBE66),
            // A long round lid, whose lower half sinks into the filling.
            Cylinder(Depth / 2 + 0.005, length, 0.004, 24)
                .Scaled(Lid / (Depth / 2 + 0.005), 1, 1)
                .Turned(z: 90)
                .At(length / 2, Base + Filling)
                .Painted(Crust),
            Many(
                    (int)(length / 0.07),
                    i =>
                        Ellipsoid(0.008, 0.004, 0.005, 6)
                            .Turned(y: i * 47)
                            .At(0.035 + i * 0.07, Base + Filling + Lid - 0.006, (i % 3 - 1) * 0.045)
                )
                .Painted(0xFFF3DF),
        ];
        var piece = layers.At(x: length / 2);
        if (crustBelow)
            piece += Heel().Turned(y: 180);
        if (crustAbove)
            piece += Heel().At(x: length);
        return piece;
    }

    /// <summary>The round end of the loaf, past x = 0.</summary>
    private static Shape Heel() =>
        [
            Ellipsoid(0.05, Base / 2, Depth / 2, 14).At(0, Base / 2).Painted(Crust),
            Ellipsoid(0.06, Lid / 2 + 0.01, Depth / 2 + 0.005, 14)
                .At(0, Base + Filling + Lid / 2 - 0.005)
                .Painted(Crust),
            Ellipsoid(0.035, Filling / 2, Depth / 2 - 0.01, 10).At(0, Base + Filling / 2).Painted(Crumb),
        ];
}
