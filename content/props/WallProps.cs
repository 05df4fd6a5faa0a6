/*
 * Builds things that hang on a wall: the wall is the plane z 0 and the room lies towards +z. Flat
 * layers are kept apart by a few millimetres of z, as surfaces at equal depth would flicker, so a
 * new layer needs a depth of its own. Frame is the common base: Framed puts a mount and a picture
 * in it, and Casement adds bars and a sill, which Window then lays over a glowing view. These are
 * centred on their origin, whereas ArchedWindow stands on its sill.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class WallProps
{
    extension(Props)
    {
        /// <summary>A picture of art/pictures in a frame with a mount.</summary>
        public static Shape Framed(string picture, double width, double height, Color frame) =>
            [
                Props.Frame(width, height, 0.04, 0.045).Painted(frame).Glossy(0.3),
                Panel(width, height).At(z: 0.018).Painted(Paint.Cream),
                Picture(Art.Picture($"pictures/{picture}"), width - 0.06, height - 0.06).At(z: 0.022),
            ];

        /// <summary>Four bars round an opening of the given size.</summary>
        public static Shape Frame(double width, double height, double bar, double depth) =>
            Group(
                    Box(width + 2 * bar, bar, depth).At(y: -bar / 2).Row(2, y: height + bar),
                    Box(bar, height + bar, depth * 0.95).At(width / 2 + bar / 2, -(height + bar) / 2).Paired()
                )
                .At(z: depth / 2);

        /// <summary>A window for an unbroken wall: its view is a picture of art/pictures, which shines by itself.</summary>
        public static Shape Window(string view, double width, double height, Color frame) =>
            Picture(Art.Picture($"pictures/{view}"), width, height).At(z: 0.02).Glowing()
            + Props.Casement(width, height, frame);

        /// <summary>A <see cref="Window"/> with a round top, whose sill is at the origin.</summary>
        public static Shape ArchedWindow(string view, double width, double height, Color frame)
        {
            // The height at which the straight sides end and the half circle, of radius width / 2,
            // begins: 1.5 for a window 1 wide and 2 high. The crossbar and the fan of bars both
            // start here.
            var spring = height - width / 2;
            // The surround is an arch 0.08 larger on both sides and at the top, so that margin
            // shows as the frame. Its face lies at z 0.05 and the view at 0.053, just in front.
            // The slanting bars are turned while their feet are at the origin and lifted to the
            // spring line afterwards, which makes them radii of the round top; the other order
            // would swing them about the sill.
            return Group(
                    Extrusion(Outline.Arch(width + 0.16, height + 0.08), 0.06, 0.015).At(z: 0.02),
                    Flat(Outline.Arch(width, height))
                        .At(z: 0.053)
                        .Painted(Color.White)
                        .Glowing()
                        .Of(Finishes.Shadowless with { Texture = Art.Picture($"pictures/{view}") }),
                    Box(width, 0.035, 0.03, 0).At(0, spring, 0.06),
                    Box(0.03, width / 2, 0.026, 0).Turned(z: 30).Paired().At(0, spring, 0.06),
                    Box(width + 0.34, 0.06, 0.2).At(0, -0.05, 0.1)
                )
                .Painted(frame);
        }

        /// <summary>A window's frame, glazing bars and sill.</summary>
        public static Shape Casement(double width, double height, Color frame, bool barred = true) =>
            Group(
                    Props.Frame(width, height, 0.08, 0.08),
                    barred
                        ? Box(0.035, height, 0.04, 0).At(0, -height / 2, 0.04)
                            + Box(width, 0.035, 0.036, 0).At(0, height * 0.18, 0.04)
                        : [],
                    Box(width + 0.3, 0.06, 0.2).At(0, -height / 2 - 0.1, 0.1)
                )
                .Painted(frame);

        // Marks and hands are moved up before they are turned, so they swing about the clock's
        // centre, the hands with a short tail behind it. The two hand angles belong together: 60
        // degrees is ten minutes from the full hour, in which the hour hand travels 5, hence 55
        // and not 60. Setting another time means changing both.
        public static Shape WallClock(Color rim) =>
            [
                Torus(0.17, 0.028).Turned(x: 90).At(z: 0.03).Painted(rim).Glossy(),
                Flat(Outline.Circle(0.17)).At(z: 0.025).Painted(Paint.Cream),
                Group(
                        Many(12, hour => Panel(0.012, 0.025).At(y: 0.12).Turned(z: hour * 30)),
                        Panel(0.018, 0.09).At(y: 0.035).Turned(z: -55),
                        Panel(0.012, 0.13).At(y: 0.05).Turned(z: 60)
                    )
                    .At(z: 0.03)
                    .Painted(Paint.Ink),
            ];

        // Nothing is reflected: a glowing gradient from the bottom edge to the top stands in for
        // the room, with two slanted streaks as the shine. Their sizes are shares of the radius,
        // and the longer one reaches only about 0.66 of it from the centre, so they stay inside
        // the rim at any size. The rim's thickness does not scale.
        public static Shape Mirror(Color frame, double radius) =>
            [
                Torus(radius, 0.03).Turned(x: 90).At(z: 0.03).Painted(frame).Glossy(),
                Flat(Outline.Circle(radius)).At(z: 0.025).Painted(0xF3D5F0, 0xBFE6FA, -radius, radius).Glowing(0.5),
                (Panel(radius * 0.16, radius * 1.3) + Panel(radius * 0.06, radius).At(x: radius * 0.25))
                    .Turned(z: 35)
                    .At(z: 0.03)
                    .Glowing(0.8),
            ];

        /// <summary>A row of pegs with a scarf and a tote bag on it.</summary>
        public static Shape CoatRail(Color scarf, Color bag) =>
            [
                (
                    Box(0.8, 0.1, 0.03).At(0, -0.05, 0.015) + Tube(0.016, [(0, 0, 0), (0, 0.03, 0.09)]).Row(3, x: 0.27)
                ).Painted(Paint.Walnut),
                Many(
                        7,
                        i =>
                            Box(0.11, 0.11, 0.04, 0)
                                .At(0, -0.08 - i * 0.11, 0.06)
                                .Painted(i % 2 == 0 ? scarf : Paint.Cream)
                    )
                    .Turned(z: 4)
                    .Paired()
                    .At(x: 0.27),
                Group(
                        Torus(0.09, 0.01).Turned(x: 90).Scaled(1, 2, 1).At(y: 0.32),
                        Box(0.3, 0.32, 0.06, 0.028),
                        Flat(Outline.Heart(0.15)).At(0, 0.16, 0.032).Painted(Paint.Cream)
                    )
                    .At(-0.27, -0.47, 0.06)
                    .Painted(bag),
            ];
    }
}
