/*
 * Builds the maypole as a single shape, adds it to the scene and sinks it below the floor. Foot
 * keeps the floor point whatever height Object is at, so the scene can measure her dancing spot
 * and the pole's camera from it.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>The maypole, down in its hatch until the king calls for it: white and gold, ribbons from a crown.</summary>
internal sealed class Maypole
{
    private const double Height = 5.6;

    /// <summary>
    /// Order sets the angle: ribbon i is turned to 100 + 32i degrees, so six run from 100 to 260,
    /// and another colour adds a ribbon at 292.
    /// </summary>
    private static readonly Color[] Ribbons =
    [
        Palace.Banner,
        Palace.Gold,
        0xE84A6A,
        0x5C7CB4,
        Palace.Gold,
        Palace.Banner,
    ];

    public Maypole(Scene scene, Vector3 foot)
    {
        Foot = foot;
        Object = scene.Add(Model().ToObject("maypole"));
        // Sinks it 6.0 in all: the 5.6 of the pole, and 0.4 more to cover the ball on top.
        Object.Position = foot - new Vector3(0, (float)Height + 0.4f, 0);
    }

    public Vector3 Foot { get; }
    public SceneObject Object { get; }

    private static Shape Model() =>
        [
            Cylinder(0.055, Height, 0.01, 14).Painted(0xFFF8EC).Glossy(0.4),
            Tube(0.012, [.. Enumerable.Range(0, 60).Select(i => Helix(i / 59.0))], sides: 5)
                .Painted(Palace.Gold)
                .Glossy(),
            Cylinder(0.12, 0.08, 0.01, 16).At(y: -0.02).Painted(Palace.Gold),
            Accessories.Crown.At(-0.035, -0.262, 0.02).Scaled(2.6).At(y: Height).Painted(Palace.Gold).Glossy(),
            Ball(0.09, 12).At(y: Height + 0.02).Painted(Palace.Gold).Glossy(),
            Many(
                Ribbons.Length,
                i =>
                    Tube(
                            0.018,
                            [(0, Height, 0), (0.45, Height - 1.7, 0), (1.05, Height - 3.6, 0), (1.7, 0.03, 0)],
                            sides: 4
                        )
                        .Scaled(1, 1, 0.15)
                        .Turned(y: 100 + i * 32)
                        .Painted(Ribbons[i])
            ),
        ];

    /// <summary>
    /// Share 0 to 1 climbs the full height through 40 radians, about 6.4 turns, at 0.057, just
    /// proud of the 0.055 pole.
    /// </summary>
    private static (double, double, double) Helix(double share) =>
        (0.057 * Math.Cos(share * 40), share * Height, 0.057 * Math.Sin(share * 40));
}
