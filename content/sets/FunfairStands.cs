/*
 * Builds the funfair's stalls, machines, tents and wheel as shapes with fixed measurements, for a
 * set to place. Stand puts a booth round whatever goods it is handed; RingTossGoods,
 * ShootingGalleryGoods and PopcornGoods make such fillings, laid out from a point that Stand sets
 * 0.9 behind its front. Plushes fills shelves and the claw machine alike, and StripedLathe gives a
 * tent both wall and roof. Moves and turns take effect in the order written, so a part turned
 * after it was moved swings round the origin.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The funfair's buildings: stands under striped awnings, a claw machine, a photo booth, tents and the Ferris wheel.
/// Each faces +z and stands on the origin.
/// </summary>
public static class FunfairStands
{
    public const double CounterHeight = 1.05;
    public const double StandWidth = 2.6;

    /// <summary>The wheel's hub stands this high over its feet.</summary>
    public const double WheelHub = 12;

    private const double StandDepth = 1.6;
    private const double StandHeight = 2.5;

    /// <summary>A booth 2.6 wide, open at the front over its counter, under an awning and a sign ringed with bulbs.</summary>
    public static Shape Stand(Color stripe, Color sign, Shape goods)
    {
        var (width, depth, height) = (StandWidth, StandDepth, StandHeight);
        // Boxes rest on the y given and are centred in x and z, so the counter, 0.5 deep at z =
        // -0.25, has its face at z = 0. The stripes hang 0.005 before it, since two faces in one
        // plane would flicker. Each stripe fills the first half of its sixth of the width: stripe
        // 0 has its middle at 0.25 * 2.6 / 6 - 1.3 = -1.19 and its edge flush with the counter's
        // end at -1.3.
        Shape booth =
        [
            Box(width, height, 0.08, 0.01).At(0, 0, -depth).Painted(stripe.Darker(0.35f)),
            Box(0.08, height, depth, 0.01).At(width / 2 - 0.04, 0, -depth / 2).Paired().Painted(Paint.Cream),
            Box(width + 0.1, 0.1, depth + 0.1, 0.02).At(0, height, -depth / 2).Painted(Paint.Cream),
            Box(width, CounterHeight, 0.5, 0.03).At(0, 0, -0.25).Painted(Paint.Cream),
            Many(
                    6,
                    i =>
                        Panel(width / 12, CounterHeight - 0.1)
                            .At((i + 0.25) * width / 6 - width / 2, CounterHeight / 2, 0.005)
                )
                .Painted(stripe),
            Box(width + 0.1, 0.06, 0.6, 0.02).At(0, CounterHeight, -0.25).Painted(Paint.Walnut),
            Box(0.1, height + 0.7, 0.1, 0.02).At(width / 2 + 0.02, 0, 0.02).Paired().Painted(stripe),
        ];
        Shape board =
        [
            Box(1.8, 0.55, 0.08, 0.03).Painted(sign),
            Box(1.56, 0.36, 0.02, 0.01).At(0, 0.095, 0.04).Painted(Paint.Cream).Glowing(0.5),
            Extrusion(Outline.Star(0.12), 0.02).At(0, 0.27, 0.06).Painted(sign).Glowing(0.4),
            Props.BulbBorder(1.8, 0.55, 0.15).At(z: 0.05),
        ];
        // The goods' own z = 0 lands at -0.9. The counter slab runs from z = -0.55 to 0.05, so
        // goods meant to lie on it need a z of their own between 0.35 and 0.95.
        return Group(
            booth,
            goods.At(z: -0.9),
            Props.Awning(stripe, width + 0.1).At(0, height + 0.05, 0),
            board.At(0, height + 0.45, 0.02),
            Props.StringLights(width, 0.1, 0.035).At(0, height - 0.15, 0.05)
        );
    }

    /// <summary>Bottles on tiers, ringed by hoops, for the ring toss.</summary>
    public static Shape RingTossGoods()
    {
        var bottle = Lathe([(0.05, 0), (0.05, 0.16), (0.018, 0.22), (0.016, 0.29), (0, 0.29)], sides: 10).Glossy();
        // Each tier is 0.36 higher and 0.2 further back, with two bottles fewer: 7, 5 and 3.
        // Taking half the last index from i centres a row, so tier 1 runs from -0.56 to 0.56.
        // Bottles stand at 0.92 because the plank starts at 0.9 and is 0.02 thick.
        var tiers = Many(
            3,
            tier =>
                Box(2.1 - tier * 0.5, 0.02, 0.3, 0).At(0, 0.9 + tier * 0.36, tier * -0.2).Painted(Paint.Walnut)
                + Many(
                    7 - tier * 2,
                    i =>
                        bottle
                            .Painted(Paint.Assorted[(i + tier) % 8])
                            .At((i - (6 - tier * 2) / 2.0) * 0.28, 0.92 + tier * 0.36, tier * -0.2)
                )
        );
        // Steps of three round eight colours give the hoops entries 0, 3, 6, 1, 4 and 7, with none
        // repeated.
        var hoops = Many(
            6,
            i =>
                Torus(0.08, 0.012, 12)
                    .Turned(x: 90)
                    .Painted(Paint.Assorted[(i * 3) % 8])
                    .At(-1.1 + i * 0.05, 1.85 - i * 0.03, 0.45)
        );
        return tiers + hoops + Plushes(5).At(0, 1.95, -0.6);
    }

    /// <summary>Tin ducks on a rail before painted targets, and two rifles on the counter.</summary>
    public static Shape ShootingGalleryGoods()
    {
        var duck = Group(
            Ellipsoid(0.11, 0.07, 0.06, 10).Painted(Paint.Mustard),
            Ball(0.05, 8).At(0.07, 0.08).Painted(Paint.Mustard),
            Cone(0.02, 0, 0.05, sides: 5).Turned(z: -90).At(0.11, 0.08).Painted(Paint.Terracotta)
        );
        // The discs share one foot plane, so a smaller one must be thicker, 0.015 over 0.012 over
        // 0.01, for its face to show in front of the larger.
        var target = Group(
            Cylinder(0.05, 0.015, 0, 16).Painted(Paint.Cherry),
            Cylinder(0.12, 0.012, 0, 20).Painted(Paint.Cream),
            Cylinder(0.18, 0.01, 0, 20).Painted(Paint.Cherry)
        );
        var rifle = Group(
                Tube(0.012, [(0, 0, 0), (0.5, 0, 0)], sides: 6).Painted(Paint.Ink),
                Box(0.28, 0.06, 0.04, 0.01).At(-0.08, -0.04).Painted(Paint.Walnut)
            )
            .Turned(y: 70);
        return Group(
            duck.Row(7, x: 0.3).At(0, 1.2, 0),
            Box(2.3, 0.04, 0.06, 0).At(0, 1.12).Painted(Paint.Brass),
            target.Turned(x: 90).Row(4, x: 0.55).At(0, 1.75, -0.6),
            rifle.Row(2, x: 0.8).At(0, CounterHeight + 0.06, 0.7),
            Plushes(6).At(0, 2.15, -0.6)
        );
    }

    /// <summary>The top of a stand's counter.</summary>
    public const double CounterTop = CounterHeight + 0.06;

    /// <summary>Where a working popcorn cart stands on a counter: to the stand's own right, and back from its front.</summary>
    public const double CartAcross = 0.5;
    public const double CartAhead = -0.27;

    /// <summary>Tubs and candyfloss on the counter, and a glass popcorn cart unless the stand gets a working one.</summary>
    public static Shape PopcornGoods(bool withCart)
    {
        var floss = Group(
            Ball(0.11, 10).Scaled(1, 1.2, 1).At(y: 0.24).Painted(Paint.Rose),
            Cylinder(0.008, 0.16, 0, 5).Painted(Paint.Cream)
        );
        // The still cart stands at x = 0.5, the same place across as CartAcross. Without it an
        // empty shape goes in, which leaves that place free for a working cart.
        return Group(
            withCart ? Props.PopcornMaker().Scaled(1.4).At(0.5, CounterHeight - 0.04, 0.2) : [],
            Props.Popcorn().Row(3, x: 0.22).At(-0.6, CounterHeight + 0.03, 0.85),
            floss.Row(3, x: 0.18).At(-0.85, 1.3, 0),
            Box(0.5, 0.02, 0.3, 0).At(-0.85, 1.28, 0).Painted(Paint.Walnut),
            Many(3, i => Props.Popcorn().Scaled(1.6).At(i * 0.32 - 0.32, 1.75, -0.5))
        );
    }

    /// <summary>A cabinet of 0.9 by 0.9, 1.95 high, with plush toys under glass.</summary>
    public static Shape ClawMachine(Color shell)
    {
        // Heights are stacked by hand: the shell ends at 0.9 where the glass begins, and the glass
        // at 1.72 where the top begins, so a change to one has to be carried upwards. Five toys at
        // 0.8 scale are about 0.72 wide and fit the glass's 0.84.
        return Group(
            Box(0.9, 0.9, 0.9, 0.04).Painted(shell).Glossy(0.5),
            Box(0.5, 0.12, 0.25, 0.02).At(0, 0.9, 0.42).Painted(Paint.Cream),
            Ball(0.035, 8).At(-0.12, 1.04, 0.45).Painted(Paint.Cherry),
            Box(0.84, 0.82, 0.84, 0).At(y: 0.9).Glass(Paint.Sky, 0.2),
            Plushes(5).Scaled(0.8).At(0, 0.92, 0),
            Tube(0.006, [(0, 1.72, 0), (0, 1.5, 0)], sides: 4).Painted(Paint.Chrome),
            Cone(0.06, 0.02, 0.08, sides: 6).At(0, 1.42).Painted(Paint.Chrome).Glossy(),
            Box(0.9, 0.25, 0.9, 0.04).At(y: 1.72).Painted(shell),
            Box(0.7, 0.14, 0.02, 0.01).At(0, 1.78, 0.46).Painted(Paint.Cream).Glowing(0.8),
            Props.BulbBorder(0.8, 0.18, 0.1).At(0, 1.75, 0.47)
        );
    }

    /// <summary>A cabin 1.4 wide and 2.3 high, with a curtain at its door and a lit sign.</summary>
    public static Shape PhotoBooth()
    {
        var star = Extrusion(Outline.Star(0.09), 0.02).Painted(Paint.Mustard).Glowing(0.6);
        // The cabin is set back by half its depth, so its front is z = 0 and the door's layers
        // stand just before it. The curtains overlap, from x = -0.625 to -0.175 and from -0.22 to
        // 0.18, and leave no gap between them.
        return Group(
            Box(1.4, 2.2, 1.1, 0.04).At(0, 0, -0.55).Painted(Paint.Violet),
            Box(1.5, 0.3, 1.2, 0.04).At(0, 2.2, -0.55).Painted(Paint.Rose),
            Box(1.1, 0.18, 0.02, 0.01).At(0, 2.26, 0.06).Painted(Paint.Cream).Glowing(0.8),
            star.Row(3, x: 0.3).At(0, 2.35, 0.08),
            Box(0.8, 1.7, 0.02, 0).At(-0.22, 0.25, 0.005).Painted(Paint.Ink),
            Drape(0.45, 1.65, 5, gather: 0.2).At(-0.4, 1.95, 0.04).Painted(Paint.Cherry),
            Drape(0.4, 1.65, 5, gather: 0.2).At(-0.02, 1.95, 0.04).Painted(Paint.Cherry),
            Box(0.24, 0.34, 0.03, 0.01).At(0.48, 1.1, 0.01).Painted(Paint.Cream).Glowing(0.5),
            Props.BulbBorder(1.3, 2.1, 0.2).At(0, 1.15, 0.04)
        );
    }

    /// <summary>A round tent with a striped cone of a roof and a pennant.</summary>
    public static Shape Tent(Color stripe, double radius, int seed)
    {
        // Seeds 0, 1 and 2 give walls of 1.9, 2.2 and 2.5, and 3 starts again. A negative seed
        // keeps its sign in the remainder, so -1 gives 1.6.
        var height = 1.9 + seed % 3 * 0.3;
        // The roof starts 0.15 outside the wall as eaves, and the pole starts a little below the
        // roof's tip so that no gap shows. With radius 2 and seed 1 the wall ends at 2.2, the tip
        // is at 4.0 and the pole runs from 3.9 to 4.5, where the pennant's upper corner is fixed.
        return Group(
            StripedLathe(radius, radius, height, stripe.Darker(0.15f)),
            StripedLathe(radius + 0.15, 0.02, radius * 0.9, stripe).At(y: height),
            Cylinder(0.02, 0.6, 0, 5).At(y: height + radius * 0.85).Painted(Paint.Cream),
            Extrusion(Outline.Polygon((0, 0), (0.4, -0.1), (0, -0.2)), 0.01, 0)
                .At(0.02, height + radius * 0.85 + 0.6)
                .Painted(Paint.Mustard),
            Box(0.8, 1.4, 0.02, 0).At(0, 0, radius - 0.01).Painted(stripe.Darker(0.5f)).Glowing(0.3)
        );
    }

    /// <summary>The wheel, for the skyline: its hub <see cref="WheelHub"/> high, its rim lit with bulbs.</summary>
    public static Shape FerrisWheel()
    {
        const double Radius = 10.5;
        const int Cabins = 16;
        var rims = Torus(Radius, 0.16, 48).Turned(x: 90).Row(2, z: 1.4);
        // The 360.0 avoids whole-number division, which would put spoke 1 at 22 degrees instead of
        // 22.5 and leave uneven gaps.
        var spokes = Many(
            Cabins,
            i => Tube(0.07, [(0, 0, 0), (Radius, 0, 0)], sides: 4).Turned(z: 360.0 * i / Cabins).Row(2, z: 1.4)
        );
        // Each bulb is moved out to the rim and then turned, which carries it round the hub;
        // turned first, they would all sit in one place.
        var bulbs = Many(64, i => Ball(0.22, 5).At(Radius, 0, 0.8).Turned(z: 360.0 * i / 64))
            .Painted(Paint.Lamplight)
            .Glowing();
        var cabin = Group(
            Box(1.4, 1.3, 1.2, 0.12).At(0, -1.9).Painted(Paint.Coral),
            Cone(0.9, 0.2, 0.5, sides: 8).At(0, -0.6).Painted(Paint.Mustard),
            Tube(0.05, [(0, -0.1, 0), (0, 0, 0)], sides: 4).Painted(Paint.Cream)
        );
        var cabins = Many(
            Cabins,
            i =>
            {
                // The half step hangs each cabin midway between two spokes, the first at 11.25
                // degrees. Sine and cosine move it without turning it, so it stays upright all the
                // way round.
                var angle = Math.Tau * (i + 0.5) / Cabins;
                return cabin.Painted(Paint.Assorted[i % 6]).At(Radius * Math.Cos(angle), Radius * Math.Sin(angle), 0);
            }
        );
        var legs = Tube(0.3, [(-5, -WheelHub, 0), (0, 0, 0), (5, -WheelHub, 0)], steps: 1, sides: 6)
            .Row(2, z: 2.4)
            .Painted(Paint.Cream);
        // The parts are laid out round the hub because the turns go round the origin. The lift
        // comes last and brings the legs' feet, at -WheelHub, to the ground.
        return Group(
                (rims + spokes).Painted(Paint.Cream),
                Cylinder(0.8, 2.6, 0.1, 12).Turned(x: 90).At(0, 0, 1.3).Painted(Paint.Rose),
                bulbs,
                cabins,
                legs
            )
            .At(y: WheelHub)
            .WithoutShadow();
    }

    /// <summary>A few soft toys in a heap, about 0.7 wide.</summary>
    public static Shape Plushes(int count) =>
        Many(
            count,
            i =>
            {
                // Five and eight share no factor, so up to eight toys take different entries: 2,
                // 7, 4, 1 and so on.
                var fur = Paint.Assorted[(i * 5 + 2) % 8];
                // Dividing by 2.0 keeps the half, so an even count is centred too: six toys run
                // from -0.425 to 0.425. Odd ones sit higher and further back, which makes a heap
                // of the row.
                return Group(
                        Ball(0.11, 10).Painted(fur),
                        Ball(0.085, 10).At(0, 0.15).Painted(fur),
                        Ball(0.035, 6).At(0.06, 0.22).Paired().Painted(fur),
                        Ball(0.02, 5).At(0, 0.15, 0.08).Painted(Paint.Ink)
                    )
                    .Turned(y: i * 40 - 80)
                    .At((i - (count - 1) / 2.0) * 0.17, i % 2 * 0.06, i % 2 * -0.08);
            }
        );

    /// <summary>A band round the y axis from one radius at the foot to another at the top, in stripes of two colours.</summary>
    private static Shape StripedLathe(double bottom, double top, double height, Color stripe)
    {
        // This has to be even, or the last stripe and the first, which meet at the seam, would
        // share a colour.
        const int Stripes = 16;
        return Many(
            Stripes,
            i =>
                Surface(
                        1,
                        1,
                        (u, v) =>
                        {
                            // Stripe i runs backwards from i sixteenths of a turn to i - 1,
                            // measured from +z, so neighbours share an edge: stripe 1 covers 22.5
                            // to 0 degrees and stripe 0 goes on to -22.5. Equal radii give a
                            // straight wall, a small upper one a cone.
                            var angle = (i - u) * Math.Tau / Stripes;
                            var radius = bottom + (top - bottom) * v;
                            return (radius * Math.Sin(angle), height * v, radius * Math.Cos(angle));
                        }
                    )
                    .Painted(i % 2 == 0 ? stripe : Paint.Cream)
        );
    }
}
