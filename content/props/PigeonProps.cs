/*
 * Builds a standing pigeon from a few solids, each placed and painted on its own because no single
 * colour covers the whole bird. The neck's two colours blend between y = 0.14 and 0.23, the span
 * between body and head. Wings and tail are joined before they are tilted, so they lean as one
 * piece.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class PigeonProps
{
    /// <summary>
    /// Shared by the body and the head, so that they match on either side of the shimmering neck.
    /// </summary>
    private static readonly Color Feathers = 0xA9A6DC;

    extension(Props)
    {
        /// <summary>Stands 0.3 m high, faces +z, and stares.</summary>
        public static Shape Pigeon() =>
            [
                Ellipsoid(0.075, 0.08, 0.11, 16).Turned(x: -25).At(y: 0.115).Painted(Feathers),
                Tube(0.058, [(0, 0.15, 0.04), (0, 0.23, 0.06)], tip: 0.04, sides: 14)
                    .Painted(0xB267D6, 0x35BFA4, 0.14, 0.23)
                    .Glossy(),
                Ball(0.048, 14).At(0, 0.255, 0.062).Painted(Feathers),
                (
                    Ellipsoid(0.022, 0.055, 0.1, 10).At(0.066, 0, -0.02).Paired()
                    + Ellipsoid(0.04, 0.012, 0.09, 10).At(z: -0.14)
                )
                    .Turned(x: -22)
                    .At(y: 0.12)
                    .Painted(0x7672B8),
                (Ball(0.019, 10).Painted(Color.White) + Ball(0.009, 8).At(0.002, 0, 0.014).Painted(Paint.Ink))
                    .At(0.025, 0.268, 0.094)
                    .Paired()
                    .Glossy(),
                Cone(0.014, 0, 0.045, sides: 8).Turned(x: 105).At(0, 0.247, 0.1).Painted(Paint.Mustard),
                Tube(0.007, [(0.03, 0.06, 0), (0.03, 0.008, 0), (0.04, 0.006, 0.045)]).Paired().Painted(Paint.Coral),
            ];
    }
}
