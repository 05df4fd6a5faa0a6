/*
 * Builds crockery, glasses and food in metres, resting on y 0, largely from profiles of radius and
 * height spun about the y axis. Liquids, labels and plate wells are separate surfaces whose
 * measures are matched by hand to the vessel around them, so the two must be changed together.
 * PlaceSetting puts its cutlery 0.165 from the middle, which suits Plate's default radius of 0.13.
 * PizzaBox turns its slices by 45 degrees each, so eight fill the circle and a ninth would lie on
 * the first.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

public static class TablewareProps
{
    extension(Props)
    {
        // The rim's profile climbs from the foot to the edge and comes back in to 0.72 of the
        // radius at height 0.012. The cream well starts from that same point, so the two colours
        // meet without a gap.
        public static Shape Plate(Color rim, double radius = 0.13) =>
            Lathe([(radius * 0.6, 0), (radius, 0.02), (radius * 0.72, 0.012)], sides: 18).Painted(rim).Glossy()
            + Lathe([(radius * 0.72, 0.012), (0, 0.008)], sides: 18).Painted(Paint.Cream).Glossy();

        /// <summary>A plate between a knife and a fork, for a diner on the +z side.</summary>
        public static Shape PlaceSetting(Color rim) =>
            Props.Plate(rim)
            + Group(
                    Box(0.014, 0.006, 0.12, 0).At(0.165, 0, 0.03).Paired(),
                    Ellipsoid(0.014, 0.004, 0.06, 8).At(-0.162, 0.004, -0.06),
                    Box(0.032, 0.006, 0.02, 0).At(0.165, 0, -0.035),
                    Box(0.006, 0.006, 0.05, 0).At(0.165, 0, -0.07).Row(3, x: 0.013)
                )
                .Painted(Paint.Chrome)
                .Glossy(1);

        // The profile goes up the outside, over the lip and only down to 0.08 inside; the drink at
        // 0.088 closes the view below. Its radius of 0.043 lies between the inner wall, about
        // 0.041 there, and the outer, about 0.049, so its edge is hidden in the glaze.
        public static Shape Mug(Color glaze) =>
            (
                Lathe([(0.042, 0), (0.05, 0.105), (0.042, 0.105), (0.04, 0.08)], 0.004, 12)
                + Torus(0.028, 0.009).Turned(x: 90).At(0.058, 0.055)
            )
                .Painted(glaze)
                .Glossy() + Lathe([(0.043, 0.088), (0, 0.088)], sides: 12).Painted(0x6B3A26).Glossy();

        // The profile is drawn for a radius of 1 and then scaled, so the height follows the width:
        // the default of 0.12 gives a bowl 0.084 high with its floor at 0.018.
        public static Shape Bowl(Color glaze, double radius = 0.12) =>
            SmoothLathe([(0.4, 0), (0.85, 0.3), (1, 0.7), (0.9, 0.68), (0.7, 0.3), (0, 0.15)], 14)
                .Scaled(radius)
                .Painted(glaze)
                .Glossy();

        // The ring's three balls are centred 0.06 from the axis, which puts neighbours 0.104
        // apart, just over their diameter of 0.1. The cherry one rests a little sunken in the
        // hollow between them.
        public static Shape FruitBowl(Color glaze) =>
            Props.Bowl(glaze, 0.15)
            + Ball(0.05).At(0, 0.09, 0.06).Ring(3).Painted(0xFF9A2E)
            + Ball(0.05).At(y: 0.15).Painted(Paint.Cherry).Glossy();

        // The drink ends at radius 0.039 and height 0.135, where the glass is about 0.040 wide, so
        // it stays inside. The lighter disc on top shares that edge; a new fill level has to
        // change both.
        public static Shape WineGlass(Color drink) =>
            SmoothLathe([(0, 0.088), (0.03, 0.102), (0.039, 0.135)], 10).Painted(drink).Glossy()
            + Lathe([(0.039, 0.135), (0, 0.135)], sides: 10).Painted(drink.Lighter(0.15f))
            + SmoothLathe([(0.036, 0), (0.006, 0.012), (0.006, 0.075), (0.042, 0.12), (0.035, 0.185)], 10)
                .Glass(0xFFF0F5, 0.45);

        // Label and body have 8 sides each so that their facets line up. The label is just 2 mm
        // wider, and with another count the body's corners at 0.042 would pierce its flats, which
        // come as near as 0.041.
        public static Shape Bottle(Color glass) =>
            [
                Lathe([(0.042, 0), (0.042, 0.18), (0.016, 0.23), (0.016, 0.29)], 0.015, 8).Painted(glass).Glossy(1),
                Lathe([(0.044, 0.05), (0.044, 0.14)], sides: 8).Painted(Paint.Cream),
                Cone(0.019, 0.019, 0.04, sides: 6).At(y: 0.27).Painted(Paint.Brass),
            ];

        /// <summary>One eighth of a pizza, lying with its tip at the origin and its crust towards +z.</summary>
        public static Shape PizzaSlice() =>
            [
                Extrusion(Outline.Polygon((0, 0), (0.066, -0.16), (-0.066, -0.16)), 0.012, 0)
                    .FaceUp()
                    .At(y: 0.006)
                    .Painted(0xFFCB4F),
                Tube(0.014, [(-0.06, 0.012, 0.158), (0, 0.012, 0.17), (0.06, 0.012, 0.158)], steps: 1)
                    .Painted(0xE09A4E),
                Many(3, i => Flat(Outline.Circle(0.017, 8)).FaceUp().At((i - 1) * 0.026, 0.014, i == 1 ? 0.07 : 0.12))
                    .Painted(Paint.Cherry),
            ];

        /// <summary>An open takeaway box with its lid up at the back.</summary>
        public static Shape PizzaBox(int slicesLeft) =>
            [
                Box(0.4, 0.025, 0.4, 0.005).Painted(0xF0C690),
                (
                    Box(0.4, 0.012, 0.4, 0.005).At(z: 0.2)
                    + Flat(Outline.Circle(0.12)).Turned(x: 90).At(0, -0.002, 0.2).Painted(Paint.Coral)
                )
                    .Turned(x: -165)
                    .At(0, 0.03, -0.2)
                    .Painted(0xF7D9AE),
                Many(slicesLeft, i => Props.PizzaSlice().At(0, 0.025, 0.008).Turned(y: i * 45)),
            ];
    }
}
