/*
 * Builds a terraced house as one shape with its front wall at z = 0. House makes the ground floor
 * and adds UpperStorey, which raises itself by GroundFloorHeight; both put copies of
 * ShutteredWindow on the front. The seed settles what varies: it feeds the upper storey's draws,
 * and in House a seed divisible by three, the default 0 included, darkens the window at x = 1.6.
 * Flat details are stacked a few millimetres apart in z, so that no two share a plane.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class HouseProps
{
    /// <summary>
    /// UpperStorey writes half of this, 2.5, into its gable and roof slope, so they must change
    /// together.
    /// </summary>
    public const double HouseWidth = 5;
    public const double GroundFloorHeight = 3;

    extension(Props)
    {
        /// <summary>A terraced house whose front is at z = 0, cheap enough to line a street with.</summary>
        public static Shape House(Color plaster, Color door, int seed = 0) =>
            [
                Box(HouseWidth, GroundFloorHeight, 4, 0)
                    .At(z: -2)
                    .Painted(plaster.Darker(0.15f), plaster, 0, GroundFloorHeight)
                    .WithoutShadow(),
                Extrusion(Outline.Arch(1.3, 2.6), 0.1, 0).Painted(Paint.Cream),
                Flat(Outline.Arch(1.04, 2.46)).At(z: 0.055).Painted(door),
                Flat(Outline.Circle(0.2, 12)).At(0, 1.9, 0.06).Painted(Paint.Lamplight).Glowing(0.9),
                Flat(Outline.Circle(0.05, 8)).At(-0.38, 1.1, 0.06).Painted(Paint.Brass),
                Box(1.6, 0.15, 0.8, 0.025).At(z: 0.3).Painted(Paint.Cream),
                Props.ShutteredWindow(door, lit: seed % 3 != 0).At(1.6, 1.6)
                    + Props.ShutteredWindow(door, lit: true).At(-1.6, 1.6),
                Props.UpperStorey(plaster, door, seed),
            ];

        /// <summary>All of a <see cref="House"/> above its ground floor.</summary>
        public static Shape UpperStorey(Color plaster, Color shutters, int seed = 0)
        {
            // Values are drawn in a fixed order: height, pitch, roof colour, then the windows'
            // lights. Moving a draw changes what a seed looks like.
            var variety = new Variety(seed);
            var (height, pitch) = (variety.Between(2.1, 2.7), variety.Between(1.2, 1.9));
            // The length is the hypotenuse of 2.5 and the pitch, plus 0.2 to spare: a pitch of 1.5
            // gives about 3.12, tilted 31 degrees. Its depth of 4.5 about z = -1.95 overhangs the
            // walls by 0.3 in front and 0.2 behind.
            var slope = Box(double.Hypot(2.5, pitch) + 0.2, 0.2, 4.5, 0.025)
                .Turned(z: -Math.Atan2(pitch, 2.5) * 180 / Math.PI)
                .At(1.28, pitch / 2, -1.95);
            Shape roof =
            [
                Extrusion(Outline.Polygon((-2.5, 0), (2.5, 0), (0, pitch)), 4, 0).At(z: -2),
                slope.Paired().Painted(variety.Of<Color>(0x6A4494, 0xB04A5A, 0x3F5A9C)),
                (
                    Flat(Outline.Circle(0.33, 14)).Painted(Paint.Cream)
                    + Flat(Outline.Circle(0.24, 14)).At(z: 0.01).Painted(Paint.Lamplight).Glowing(0.9)
                ).At(0, pitch * 0.35, 0.02),
                Box(0.5, 1.3, 0.5, 0).At(1.4, pitch * 0.3, -0.8).Painted(Paint.Terracotta),
            ];
            // The walls and gable have no paint of their own and take the plaster from the closing
            // Painted.
            return Group(
                    Box(HouseWidth, height, 4, 0).At(z: -2),
                    Box(HouseWidth, 0.14, 0.2, 0).Painted(Paint.Cream),
                    Many(3, i => Props.ShutteredWindow(shutters, lit: !variety.OneIn(3)).At((i - 1) * 1.6, 1.2)),
                    roof.At(y: height)
                )
                .Painted(plaster)
                .At(y: GroundFloorHeight)
                .WithoutShadow();
        }

        // Centred on its origin and 1.4 wide with its shutters, so windows 1.6 apart stay 0.2
        // clear. Unlit panes glow as well; only their colours differ.
        public static Shape ShutteredWindow(Color shutters, bool lit) =>
            [
                (Box(0.9, 1.26, 0.08, 0).At(y: -0.63) + Box(1.05, 0.08, 0.26, 0).At(y: -0.68)).Painted(Paint.Cream),
                Panel(0.34, 0.52)
                    .Row(2, x: 0.39)
                    .Row(2, y: 0.57)
                    .At(z: 0.045)
                    .Painted(lit ? 0xFFE9A8 : 0x8A78C8, lit ? 0xFFB966 : 0x4A4496, -0.5, 0.5)
                    .Glowing(0.85),
                Box(0.24, 1.2, 0.06, 0).At(0.58, -0.6).Paired().Painted(shutters),
            ];
    }
}
