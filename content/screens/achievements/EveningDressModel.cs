/*
 * Models a dress on its stand from lathed solids and from sheets whose points come from formulas,
 * and offers it to the library as "Models/EveningDress". Bodice and Skirt each turn two fractions,
 * round the body and up it, into a point, and the gold trims reuse them so that they follow the
 * cloth. Static fields are set in the order they are written, so the colours must stay above Stand
 * and Dress, and those above Display.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The evening dress on a tailor's stand, which turns slowly. It stands on its origin, 1.65 m high.</summary>
public sealed class EveningDressModel : IAssetSource
{
    /// <summary>
    /// Bodice starts at this height and Skirt ends at it, with radii of 0.115 and 0.118, so the
    /// skirt just wraps the bodice and the belt covers the join.
    /// </summary>
    private const double Waist = 1.05;
    private const double Hem = 0.24;
    private const int Pleats = 11;

    private static readonly Color Silk = 0x7B3FD4;
    private static readonly Color Gold = 0xFFC94A;

    private static readonly Shape Stand =
    [
        SmoothLathe([(0.12, 1.2), (0.165, 1.33), (0.185, 1.4), (0.13, 1.455), (0.06, 1.49), (0.05, 1.57)], 28, 3)
            .Scaled(1, 1, 0.62)
            .Painted(0xFFF1E2),
        Group(
                Cylinder(0.054, 0.025).At(y: 1.565),
                Ball(0.034).At(y: 1.62),
                Cylinder(0.018, 0.5),
                Lathe([(0, 0), (0.2, 0), (0.2, 0.025), (0.05, 0.06), (0, 0.06)], 0.008)
            )
            .Painted(Gold)
            .Glossy(),
    ];

    private static readonly Shape Dress =
    [
        Group(Sheet(72, 8, Bodice), Sheet(110, 12, Skirt))
            .Painted(Silk.Darker(0.12f), Silk.Lighter(0.16f), Hem, 1.4)
            .Glossy(0.45),
        Group(
                Sheet(110, 1, (u, v) => Swollen(Skirt(u, v * 0.05))),
                Sheet(72, 1, (u, v) => Swollen(Bodice(u, 0.96 + v * 0.05))),
                Torus(0.122, 0.02).Scaled(1, 1.2, 0.8).At(y: Waist),
                Extrusion(Outline.Heart(0.085), 0.025).At(0, Waist, 0.122),
                Tube(
                        0.011,
                        [
                            (0.1, 1.35, 0.1),
                            (0.112, 1.44, 0.055),
                            (0.115, 1.468, 0),
                            (0.112, 1.44, -0.055),
                            (0.1, 1.35, -0.1),
                        ]
                    )
                    .Paired()
            )
            .Painted(Gold)
            .Glossy(),
    ];

    private static readonly Shape Display = (Stand + Dress).WithoutShadow();

    public void AddTo(AssetLibrary library) =>
        library.Add(
            "Models/EveningDress",
            () => new Template(() => Display.ToObject("evening dress").Add(new Turntable()).Object)
        );

    /// <summary>From the waist up to a neckline that dips to a V, in front and behind.</summary>
    private static (double, double, double) Bodice(double round, double up)
    {
        // At the centre line the sine is 0 and the neckline stands at 1.27. It climbs to 1.365
        // about 36 degrees to either side, where the Min levels it off.
        var angle = round * Math.Tau;
        var y = double.Lerp(Waist, 1.27 + 0.095 * Math.Min(1, Math.Abs(Math.Sin(angle)) * 1.7), up);
        // The radius swells from 0.115 at the waist to 0.181 at 0.3 above it, then stays there.
        var radius = 0.115 + 0.066 * Math.Sin(Math.Min(1, (y - Waist) / 0.3) * Math.PI / 2);
        return (-Math.Sin(angle) * radius, y, Math.Cos(angle) * radius * 0.76);
    }

    /// <summary>A bell from the hem up to the waist, whose pleats deepen as it falls.</summary>
    private static (double, double, double) Skirt(double round, double up)
    {
        var (angle, down) = (round * Math.Tau, 1 - up);
        // Pleats must be a whole number, or the cloth would not meet itself after a full turn.
        // Multiplying by down flattens the pleats to nothing at the waist.
        var pleat = Math.Cos(angle * Pleats) * down;
        // At the hem this gives 0.448, plus or minus 0.04 for the pleats. The power below 1 makes
        // the skirt flare fastest just under the waist.
        var radius = 0.118 + 0.33 * Math.Pow(down, 0.72) + 0.04 * pleat;
        return (
            -Math.Sin(angle) * radius,
            double.Lerp(Hem, Waist, up) + 0.012 * pleat,
            Math.Cos(angle) * radius * double.Lerp(1, 0.78, up)
        );
    }

    /// <summary>
    /// Pushes a trim 2% outward, keeping its height, so that it does not lie in the same surface as
    /// the cloth.
    /// </summary>
    private static (double, double, double) Swollen((double X, double Y, double Z) point) =>
        (point.X * 1.02, point.Y, point.Z * 1.02);

    private sealed class Turntable : Component
    {
        private const float DegreesPerSecond = 30;

        /// <summary>
        /// A full turn takes 12 seconds. Unscaled time keeps it turning at that pace when game time
        /// is slowed or stopped.
        /// </summary>
        protected override void OnFrame() =>
            Object.LocalEuler += new Vector3(0, DegreesPerSecond * Clock.UnscaledDelta, 0);
    }
}
