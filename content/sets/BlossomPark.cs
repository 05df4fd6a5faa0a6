using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>A bright spring morning by the park's pond, under cherry trees.</summary>
public sealed class BlossomPark : Set
{
    private static readonly Color Blossom = 0xFFA3C8;

    private static readonly Mood Morning = Moods.MorningIndoors with
    {
        ToKeyLight = new(0.35f, 0.55f, 0.76f),
        SkyTop = 0x2F92F0,
        SkyMiddle = 0x74C8FA,
        SkyHorizon = 0xDDF6FF,
        Haze = 0xC4E8FA,
        HazeRange = (10, 110),
        ShadowRange = 7,
    };

    private static readonly Shape Scenery =
        Group(
                Props.RoundRug(1.7, 0xE9B48A, 0xFFE6C4, 0xF7CFA2, 0xFFE6C4),
                Props.Balustrade(Paint.Cream, 6).At(z: -1.6),
                Pier().At(0.75, 0, -1.6).Paired(),
                Props.FlowerBox(Paint.Teal, Paint.Mustard, 0.9).At(1.55, 0, -1.25).Paired(),
                Props.Bench(Paint.Coral).Turned(y: -150).At(1.9, 0, 3),
                Props.StreetLamp().At(2.9, 0, 2.6)
            )
            .Occluded()
        + Grounds()
        + Distance();

    public BlossomPark()
        : base("blossom park", Scenery, Morning)
    {
        Middle = Spot("middle", 0, 0, 0);
        Perch = Spot("perch", -0.75, 1.36, -1.6, yaw: 25);
    }

    /// <summary>With the pond behind.</summary>
    public SceneObject Middle { get; }

    /// <summary>The top of a pier of the balustrade.</summary>
    public SceneObject Perch { get; }

    private static Shape Pier() =>
        (Box(0.3, 1.28, 0.3, 0.025) + Box(0.4, 0.09, 0.4, 0.028).At(y: 1.27) + Box(0.38, 0.2, 0.38, 0.025)).Painted(
            Paint.Cream
        );

    private static Shape Grounds() =>
        [
            Lathe([(90, 0), (30, 0), (12, 0), (5, 0), (1.6, 0)], sides: 24)
                .At(y: -0.01)
                .Painted(0x7FD46A)
                .WithoutShadow(),
            Lathe([(4.3, 0), (2, 0), (0, 0)], sides: 24).Painted(0x4FC0F0).Glossy().At(0, 0.01, -6.3).WithoutShadow(),
            Props.Tree(Blossom, 1).Scaled(0.95).At(1.55, 0, -3).WithoutShadow(),
            Props.Tree(0xFFC2DA, 2).Scaled(1.05).At(-2.9, 0, -5).WithoutShadow(),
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

    private static Shape Distance() =>
        Props.Skyline(0x92B4EC, 0xC4E0FA, ground: -2, distance: 46).At(y: 2)
        + Many(
            14,
            i =>
                Props
                    .Cloud(0xD4EAFF, Color.White)
                    .Scaled(6 + i % 3 * 1.5, 6, 5)
                    .At(0, 17 + i * 7 % 5 * 4, -95)
                    .Turned(y: i * 26 + 4)
        );
}
