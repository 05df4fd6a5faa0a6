using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// His own street on a bright morning: a terrace like hers along x, his blue door in the middle, and beside it a wall
/// that somebody has fly-posted. The pavement is at y = 0 from z = -3 to the kerb at z = 1, the
/// road a kerb lower beyond it.
/// </summary>
public sealed class HisStreet : Set
{
    public const double RoadLevel = EveningStreet.RoadLevel;
    public const double FrontZ = -3;

    private static readonly Color Plaster = 0xF7E3B5;

    private static readonly Recipe Scenery = new(() =>
        [
            Group(HisHouse().At(z: FrontZ), EveningStreet.Paving(15, 0.62), Furniture()).Occluded(),
            Hall().At(0, 0, FrontZ),
            EveningStreet.Paving(15, 1).At(15).Paired(),
            EveningStreet.Paving(EveningStreet.Length, 1.3).Turned(y: 180).At(z: 8),
            EveningStreet.Road(),
            Many(8, i => EveningStreet.Neighbour(i + 3).At((i < 4 ? i - 4 : i - 3) * HouseProps.HouseWidth, 0, FrontZ)),
            Many(9, i => EveningStreet.Neighbour(i + 12).Turned(y: 180).At((i - 4) * HouseProps.HouseWidth, 0, 11)),
            Many(4, i => Props.Tree(i % 2 == 0 ? Paint.Leaf : Paint.Rose, i + 1).At(i * 9 - 13, 0, 8)),
            Props.StreetLamp().Row(2, x: 22).At(z: 0.5),
        ]
    );

    public HisStreet()
        : base("his street", Scenery, Moods.SunnyMorning)
    {
        Door = Hang(0x3F6FD8, 0, 0, FrontZ);
        InsideDoor = Spot("inside his door", 0, 0, FrontZ - 0.9);
        Light(0, 2.2, FrontZ + 0.8, 0.5f, 3);
    }

    /// <summary>It opens inward, at minus <see cref="Content.Door.OpenYaw"/>.</summary>
    public Door Door { get; }
    public SceneObject InsideDoor { get; }

    /// <summary>The middle of the bare stretch of his wall right of his door, where a poster is stuck.</summary>
    public static Vector3 PosterPlace { get; } = new(1.2f, 1.55f, (float)FrontZ + 0.03f);

    private static Shape HisHouse()
    {
        var wall = new Wall(Plaster) { Bricks = 0xEDD29A, Openings = [Opening.ForDoor(0)] };
        return
        [
            wall.Build(HouseProps.HouseWidth, HouseProps.GroundFloorHeight),
            Props.UpperStorey(Plaster, 0x3F6FD8, seed: 5),
            Props.ShutteredWindow(0x3F6FD8, lit: false).At(-1.6, 1.6),
            Props.Sconce().At(-0.82, 2.05),
            Props.Bush(Paint.Leaf, 0.45).At(-1.85, 0, 0.4),
        ];
    }

    /// <summary>What shows through his door when it opens: a short hall with a coat on a peg.</summary>
    private static Shape Hall() =>
        [
            Box(1.6, 2.4, 0.05).At(0, 0, -1.6).Painted(0xF2C98A),
            Box(0.05, 2.4, 1.6).At(0.8, 0, -0.8).Paired().Painted(0xEAB878),
            Box(1.6, 0.02, 1.6).At(0, 0, -0.8).Painted(Paint.Walnut),
            Props.CoatRail(Paint.Teal, Paint.Mustard).Turned(y: 90).At(-0.75, 1.6, -0.9),
        ];

    private static Shape Furniture() =>
        [
            Props.PostBox().At(-4.6, 0, 0.5),
            Props.Tree(Paint.Leaf, 3).At(-6.4, 0, 0.3),
            Props.Bench(Paint.Teal).At(5.6, 0, -2.2),
        ];
}
