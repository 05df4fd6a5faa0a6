/*
 * Builds a park scene from code and marks the places in it where something can be put. The one
 * static Scenery recipe joins the props near the middle with Grounds() and Distance(), and the
 * constructor hands it to the base class together with the morning mood. The constructor then sets
 * the three spots, which are plain coordinates and not read from the shapes, so a prop and its
 * spot have to move together. OnBench makes a new PhonePlace around the Bench spot each time it is
 * read.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A bright spring morning by the park's pond, under cherry trees.</summary>
public sealed class BlossomPark : Set
{
    private static readonly Color Blossom = 0xFFA3C8;

    /// <summary>
    /// Occluded() applies to the group of near props alone; Grounds() and Distance() are added
    /// after it.
    /// </summary>
    private static readonly Recipe Scenery = new(() =>
        Group(
                Props.RoundRug(1.7, 0xE9B48A, 0xFFE6C4, 0xF7CFA2, 0xFFE6C4),
                Props.Balustrade(Paint.Cream, 6).At(z: -1.6),
                Pier().Row(4, x: 1.5).At(-0.07, 0, -1.6),
                Props.FlowerBox(Paint.Teal, Paint.Mustard, 0.9).At(1.55, 0, -1.25).Paired(),
                Props.Bench(Paint.Coral).Turned(y: -150).At(1.9, 0, 3),
                Props.Bench(Paint.Teal).At(BenchX, 0, BenchZ),
                Props.StreetLamp().At(2.9, 0, 2.6)
            )
            .Occluded()
        + Grounds()
        + Distance()
    );

    /// <summary>
    /// Shared by the teal bench in Scenery and the Bench spot, so that the two stay together.
    /// </summary>
    private const double BenchX = -1.3;
    private const double BenchZ = -0.95;

    public BlossomPark()
        : base("blossom park", Scenery, Moods.SunnyMorning)
    {
        Middle = Spot("middle", 0, 0, 0);
        // Follows the numbers of the piers by hand: z is that of their row, and 1.36 is the cap's
        // offset of 1.27 plus its thickness of 0.09. A change to Pier() or its row needs one here
        // too.
        Perch = Spot("perch", 0.68, 1.36, -1.6, yaw: -15);
        Bench = Spot("bench", BenchX, 0, BenchZ + 0.02);
    }

    /// <summary>The middle of the bench by the balustrade, to the left of the middle as the views see it.</summary>
    public SceneObject Bench { get; }

    /// <summary>Getting his breath back with his phone.</summary>
    public PhonePlace OnBench => new(this, Bench, TimeOfDay.Morning);

    /// <summary>With the pond behind.</summary>
    public SceneObject Middle { get; }

    /// <summary>The top of a pier of the balustrade.</summary>
    public SceneObject Perch { get; }

    private static Shape Pier() =>
        (Box(0.3, 1.28, 0.3, 0.025) + Box(0.4, 0.09, 0.4, 0.028).At(y: 1.27) + Box(0.38, 0.2, 0.38, 0.025)).Painted(
            Paint.Cream
        );

    /// <summary>
    /// The pond lies 0.02 above the lawn so that the two flat surfaces don't flicker through each
    /// other. With its middle at z = -6.3 and a radius of 4.3 it ends at z = -2, just behind the
    /// balustrade. The 18 trees are moved out by 13 to 15 first and then turned in steps of 20
    /// degrees, which makes a full ring around the origin.
    /// </summary>
    private static Shape Grounds() =>
        [
            Lathe([(90, 0), (30, 0), (12, 0), (5, 0), (1.6, 0)], sides: 24)
                .At(y: -0.01)
                .Painted(0x7FD46A)
                .WithoutShadow(),
            Lathe([(4.3, 0), (2, 0), (0, 0)], sides: 24).Painted(0x4FC0F0).Glossy().At(0, 0.01, -6.3).WithoutShadow(),
            CherryTree(1).At(1.9, 0, -3.2),
            CherryTree(2).Scaled(0.92).At(-1.75, 0, -2.6),
            Many(
                    18,
                    i =>
                        Group(
                                Props.Tree(i % 2 == 0 ? Blossom : Paint.Leaf, i).Scaled(0.8 + i * 7 % 4 * 0.08),
                                Props.Bush(Paint.Leaf, 1, i).Scaled(1.7, 1, 1).At(2.2, 0.3, 1)
                            )
                            .At(z: -13 - i % 3)
                            .Turned(y: i * 20 + 5)
                )
                .WithoutShadow(),
        ];

    /// <summary>Finer than a street tree, since it hangs over the camera.</summary>
    private static Shape CherryTree(int seed)
    {
        // Each tree draws from its own seeded Variety, so adding, removing or reordering draws
        // below changes the look of the crown.
        var variety = new Variety(seed);
        var flower = Flat(Outline.Star(0.045, 5, 0.6)).Painted(Paint.Cream);
        var clusters = Many(
            30,
            i =>
            {
                // Used for both the ball and the flowers' distance from its centre, which keeps
                // the flowers on its surface.
                var radius = variety.Between(0.26, 0.4);
                var flowers = Many(
                    5,
                    _ => flower.At(z: radius).Turned(variety.Between(-20, 60), variety.Between(-70, 70))
                );
                // A turn of 2.4 radians with a reach that grows as the square root spreads the
                // clusters evenly, without rows. The last, i = 29, reaches about 1.35 and sits
                // about 0.9 lower than the first before the random shift, which rounds the crown
                // into a dome.
                var (reach, angle) = (0.25 * Math.Sqrt(i), i * 2.4);
                return (Ball(radius, 16).Painted(Blossom, 0xFFE0EC, -radius, radius) + flowers).At(
                    reach * Math.Sin(angle),
                    3.6 - 0.5 * reach * reach + variety.Between(-0.2, 0.1),
                    reach * Math.Cos(angle)
                );
            }
        );
        var trunk = Tube(0.14, [(0, 0, 0), (0.06, 1.2, 0), (-0.05, 3.2, 0)], tip: 0.06, sides: 10);
        // Starts inside the trunk, so that no gap shows where the five boughs join it.
        var boughs = Tube(0.06, [(0.04, 1.7, 0), (0.45, 2.2, 0), (0.8, 2.9, 0)], tip: 0.03).Ring(5);
        return ((trunk + boughs).Painted(Paint.Walnut) + clusters.Glowing(0.35)).WithoutShadow();
    }

    private static Shape Distance() =>
        Props.Skyline(0x92B4EC, 0xC4E0FA, ground: -2, distance: 46).At(y: 2) + Props.Clouds(14);
}
