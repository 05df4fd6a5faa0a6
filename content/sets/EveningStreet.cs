/*
 * Builds a Set whose static scenery and whose spots, views and lights are laid out separately but
 * must agree. The constructor hands Whole.Scenery to the base class, then hangs the door and
 * places the rest in street coordinates. Houses are modelled with their front at z = 0 and moved
 * to FrontZ, and what belongs indoors is also raised by StepHeight, so the constructor adds the
 * same two constants to its own points. KitchenWindow ties the hole in the wall to the casement,
 * the kitchen spots, a view and a light.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A terraced street along x at twilight. Her house is in the middle, with a door that opens and a kitchen behind its
/// window. The pavement is at y = 0 from z = -3 to 1, and the road a kerb lower, from z = 1 to 7.
/// </summary>
public sealed class EveningStreet : Set
{
    /// <summary>
    /// The kerb's box in Paving reaches down to -0.14, just under this level, so no gap shows at
    /// its foot. A lower road needs a taller kerb.
    /// </summary>
    public const double RoadLevel = -0.12;

    private const double FrontZ = -3;
    /// <summary>
    /// The height of the indoor floor over the pavement. Door, hall, kitchen and kitchen spots all
    /// add it, so that feet meet the floor.
    /// </summary>
    private const double StepHeight = 0.14;
    /// <summary>
    /// Three pavements of 15 add up to this on her side, while the far pavement and the road use it
    /// directly. Change it and those literal 15s must change too.
    /// </summary>
    internal const double Length = 45;

    private static readonly Opening KitchenWindow = new(-1.6, 0.95, 1.3, 1.4);
    /// <summary>
    /// Neighbour picks from this and Woodwork with number % 5, so both need at least five entries,
    /// and a negative number would throw.
    /// </summary>
    private static readonly Color[] Plasters = [0x7FC8D8, 0xFFD27E, 0xFFA8B8, 0xF29478, 0x8FD6A8];
    private static readonly Color[] Woodwork = [Paint.Cherry, Paint.Teal, Paint.Mustard, Paint.Navy, Paint.Violet];

    public EveningStreet()
        : base("evening street", Whole.Scenery, Moods.Twilight)
    {
        Door = Hang(0x4668C8, 0, StepHeight, FrontZ);
        Doorstep = Spot("doorstep", 0, StepHeight, FrontZ + 0.5);
        Hall = Spot("hall", 0, StepHeight, FrontZ - 1.2);
        // The two stand 0.84 apart, left at positive x, and their opposite yaws turn them half to
        // each other and half to the road.
        Left = Spot("left", 0.42, 0, -1.3, yaw: -50);
        Right = Spot("right", -0.42, 0, -1.3, yaw: 50);
        Approach = Spot("approach", 7, 0, -1, yaw: -90);
        Bench = Spot("bench", -4, 0, -2);
        Kerb = Spot("kerb", 0, RoadLevel, 2.4, yaw: -90);
        // Both stand 0.9 behind the front wall and 0.36 to either side of the window's centre, so
        // WindowView, which looks straight in, frames the pair.
        KitchenLeft = Spot("kitchen, left", KitchenWindow.X + 0.36, StepHeight, FrontZ - 0.9, yaw: -60);
        KitchenRight = Spot("kitchen, right", KitchenWindow.X - 0.36, StepHeight, FrontZ - 0.9, yaw: 60);
        WideView = View("wide", (-6.5, 1.5, 4.6), (0.3, 2.5, -1.8));
        DoorView = View("door", (0, 1.5, 3), (0, 1.3, -1.3));
        AlongView = View("along the street", (-4.4, 1.5, 0.2), (0, 1.5, -1.1));
        // The camera stands on the other one's side, at x = -1, and aims at head height over the
        // Left spot. Move the spots and this target has to follow, as has RightView's.
        LeftView = View("towards the left", (-1, 1.55, 0.6), (0.45, 1.38, -1.3));
        RightView = View("towards the right", (1, 1.55, 0.6), (-0.45, 1.35, -1.3));
        BackView = View("across the street", (-2.2, 1.6, -2.4), (-0.4, 1.7, 2.4));
        WindowView = View("kitchen window", (KitchenWindow.X, 1.6, 0.6), (KitchenWindow.X, 1.55, FrontZ));
        Light(0, 2.2, FrontZ + 0.9, 0.7f, 3.5f);
        // Shares its x and z with the street lamp in StreetFurniture, so that the glow seems to
        // come from it.
        Light(2.4, 2.9, 0.5, 0.8f, 5);
        Light(KitchenWindow.X, 1.8, FrontZ + 0.15, 1.3f, 2.6f, 0xFFE2BC);
    }

    /// <summary>It opens inward, at minus <see cref="Content.Door.OpenYaw"/>.</summary>
    public Door Door { get; }
    public SceneObject Doorstep { get; }
    public SceneObject Hall { get; }

    /// <summary>With <see cref="Right"/>, where two say good night on the pavement.</summary>
    public SceneObject Left { get; }
    public SceneObject Right { get; }

    /// <summary>A straight and free walk from her door.</summary>
    public SceneObject Approach { get; }
    public SceneObject Bench { get; }

    /// <summary>Where a car pulls up.</summary>
    public SceneObject Kerb { get; }
    public SceneObject KitchenLeft { get; }
    public SceneObject KitchenRight { get; }
    public SceneObject WideView { get; }
    public SceneObject DoorView { get; }
    public SceneObject AlongView { get; }
    public SceneObject LeftView { get; }
    public SceneObject RightView { get; }
    public SceneObject BackView { get; }
    public SceneObject WindowView { get; }

    /// <summary>One of the street's terraced houses, its front at z = 0.</summary>
    internal static Shape Neighbour(int number) =>
        Props.House(Plasters[number % 5], Woodwork[number % 5], number).Glowing(0.15);

    private static Shape HerHouse()
    {
        Color plaster = 0xA488E0;
        // The wall stands on the pavement but the door hangs a step up, so the doorway starts at 0
        // and is taller by StepHeight. The step in front covers its lowest part.
        var wall = new Wall(plaster)
        {
            Bricks = 0x9274D2,
            Openings = [new(0, 0, Door.Width, Door.Height + StepHeight), KitchenWindow],
        };
        return
        [
            wall.Build(HouseProps.HouseWidth, HouseProps.GroundFloorHeight),
            Props.UpperStorey(plaster, Paint.Teal, seed: 3),
            Box(1.7, StepHeight, 1, 0.03).At(z: 0.4).Painted(Paint.Cream),
            Box(0.8, 0.015, 0.45).At(0, StepHeight, 0.45).Painted(Paint.Coral),
            Props.Awning(Paint.Coral, 1.5).Scaled(1, 0.7, 0.7).At(y: 2.98),
            Props
                .Casement(KitchenWindow.Width, KitchenWindow.Height, Paint.Cream, barred: false)
                .At(KitchenWindow.X, KitchenWindow.Y + KitchenWindow.Height / 2),
            Props.FlowerBox(Paint.Teal, Paint.Coral, 1.3).At(KitchenWindow.X, 0.66, 0.25),
            Props.Sconce().At(0.82, 2.05),
            Props.Topiary(Paint.Coral).At(1.15, 0, 0.45),
            Props.Cat(0xFF9A45).At(-1.15, 0, 0.75),
            ClimbingRose().At(0, StepHeight, 0.1),
            Props.StringLights(1.7, 0.16, 0.028).At(KitchenWindow.X, 2.62, 0.14),
            Props.StringLights(1.6, 0.1, 0.028).At(0, 2.62, 0.5),
            Props.ShutteredWindow(Paint.Teal, lit: true).At(1.75, 1.65),
        ];
    }

    /// <summary>It arches over the door.</summary>
    private static Shape ClimbingRose()
    {
        var variety = new Variety(4);
        // Dividing by 45.0, one less than the count, makes the first and last sprig land exactly
        // on the two ends of the arch, -90 and 90 degrees. Change the count and the divisor
        // together.
        return Many(
            46,
            i =>
            {
                var angle = (i / 45.0 - 0.5) * Math.PI;
                // Three leaves 120 degrees apart, each 0.004 behind the last, so that flat shapes
                // do not flicker in one plane. The blossom sits in front.
                var sprig = Group(
                    Flat(Outline.Leaf(0.15, 0.09)).Turned(z: 20).Painted(Paint.Leaf),
                    Flat(Outline.Leaf(0.17, 0.1)).Turned(z: 140).At(z: -0.004).Painted(Paint.Forest),
                    Flat(Outline.Leaf(0.14, 0.09)).Turned(z: 260).At(z: -0.008).Painted(Paint.Leaf.Darker(0.15f)),
                    Props
                        .Blossom(variety.Of(Paint.Rose, Paint.Coral, Paint.Cream), variety.Between(0.04, 0.07))
                        .At(z: 0.01)
                );
                // Tanh flattens out quickly, which makes upright sides instead of a half circle:
                // 0.52 at an angle of 0.3, but already 0.70 at the ends.
                var across = 0.7 * Math.Tanh(3.2 * angle) + variety.Between(-0.05, 0.05);
                // Level at 2.4 while the angle is within 0.3 of the middle, then falling evenly.
                // At the ends (1.57 - 0.3) / 1.27 is 1, which leaves 0.2, near the step.
                var up = 2.4 - 2.2 * Math.Max(0, Math.Abs(angle) - 0.3) / 1.27 + variety.Between(-0.04, 0.04);
                return sprig.Turned(z: variety.Between(0, 360)).At(across, up, variety.Between(0.01, 0.08));
            }
        );
    }

    /// <summary>
    /// Its furniture gathers round x = -1.6, the window's centre, as literal numbers that do not
    /// follow KitchenWindow. The last shift puts the room's open front 0.1 behind the house wall.
    /// </summary>
    private static Shape Kitchen()
    {
        var room = new Room(4.9, 3, 2.8);
        var walls = new Wall(0xFFE6A8) { Stripe = 0xFFD48A };
        // An opening as large as the front itself removes it, so the house wall's window and
        // doorway look straight in.
        return Group(
                room.Shell(walls, Paint.Cream, front: walls with { Openings = [new(0, 0, room.Width, room.Height)] }),
                Props.Tiles(Paint.Cream, Paint.Teal, room.Width, room.Depth, 0.7),
                Props.Pendant(Paint.Coral, 0.55).At(-1.6, room.Height, 0.1),
                room.OnBack(
                    Props.Counter(0x8FA8E8, 3).At(-1.5),
                    Props.Kettle(Paint.Cherry).At(-1.6, 0.92, 0.3),
                    (
                        Props.Shelf(Paint.Walnut, 1.5)
                        + Many(4, i => Props.Mug(Paint.Assorted[i]).Scaled(1.4).At(i * 0.32 - 0.5, 0, 0.12))
                    ).At(-1.6, 1.8),
                    Props.Bunting(2.2, 0.2).At(-1.5, 2.45, 0.1),
                    Props.Fern(Paint.Coral).Scaled(1.3).At(-2.1, 0.92, 0.3),
                    Props.Framed("flowers", 0.6, 0.8, Paint.Walnut).At(0.1, 1.6)
                )
            )
            .At(z: -room.Depth / 2 - 0.1);
    }

    /// <summary>A pavement from z = -1 to its kerb at z = 1.</summary>
    internal static Shape Paving(double length, double slab) =>
        Props.Tiles(0xD8AEB4, 0xC69AAC, length, 4, slab).At(z: -1)
        + Box(length, 0.16, 0.22, 0.028).At(0, -0.14, 1).Painted(0xF5D8CC);

    /// <summary>A kerb lower than the pavement, from z = 1 to 7.</summary>
    internal static Shape Road() =>
        Group(
                Panel(1.2, 0.14).Row(17, x: 2.6).At(z: 0.005).Painted(Paint.Cream),
                Panel(Length, 6.2, 3).Painted(0x6A5A9C)
            )
            .FaceUp()
            .At(0, RoadLevel, 4)
            .WithoutShadow();

    /// <summary>
    /// Placed in street coordinates, unlike HerHouse. The bench must match the Bench spot, and the
    /// flower box hangs under her shuttered window at x = 1.75.
    /// </summary>
    private static Shape StreetFurniture() =>
        [
            Props.StreetLamp().At(2.4, 0, 0.5),
            Props.Tree(Paint.Rose, 2).At(5.6, 0, 0.3),
            Props.Tree(Paint.Leaf, 5).At(-7, 0, 0.3),
            Props.Hedge(1.7).At(3.3, 0, -2.6),
            Props.Bench(Paint.Teal).At(-4, 0, -2),
            Props.FlowerBox(Paint.Coral, Paint.Mustard, 1).At(1.75, 0.8, FrontZ + 0.22),
            Props.PostBox().At(3.9, 0, 0.5),
        ];

    /// <summary>Apart, so that the sets that borrow the street's houses and pavements do not build her house too.</summary>
    private static class Whole
    {
        /// <summary>
        /// Her own row skips the middle plot: i = 3 gives -1 and i = 4 gives 1, leaving 0 for her
        /// house. The opposite row, i - 4, has no gap. Order matters in the chains: the moon is
        /// moved out first and turned after, which swings it round the origin, while the houses are
        /// turned on the spot and then moved.
        /// </summary>
        public static readonly Recipe Scenery = new(() =>
            [
                Group(HerHouse().At(z: FrontZ), Paving(15, 0.62), StreetFurniture()).Occluded(),
                Kitchen().Glowing(0.7).At(0, StepHeight, FrontZ),
                Paving(15, 1).At(15).Paired(),
                Paving(Length, 1.3).Turned(y: 180).At(z: 8),
                Road(),
                Many(8, i => Neighbour(i).At((i < 4 ? i - 4 : i - 3) * HouseProps.HouseWidth, 0, FrontZ)),
                Many(9, i => Neighbour(i + 8).Turned(y: 180).At((i - 4) * HouseProps.HouseWidth, 0, 11)),
                Many(3, i => Neighbour(i + 2).Turned(y: -90).At(Length / 2, RoadLevel, i * HouseProps.HouseWidth - 1))
                    .Paired(),
                Many(4, i => Props.Tree(i % 2 == 0 ? Paint.Rose : Paint.Leaf, i).At(i * 9 - 13, 0, 8)),
                Props.StreetLamp().Row(2, x: 22).At(z: 0.5),
                Props.StringLights(14, 0.9, 0.09).Turned(y: 90).Row(2, x: 16).At(0, 5.1, 4),
                Props.Moon().Scaled(1.1).At(z: -28).Turned(x: 21, y: -88),
                Props.Stars(),
            ]
        );
    }
}
