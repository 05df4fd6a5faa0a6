using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A wide paved square on a sunny afternoon, ringed by bright town houses. A walk of pale flags runs down its middle
/// from the near side (+z) to a little sandwich bar at the far side (-z); flower beds, benches and lamps stand either
/// side of the walk, with a fountain and plane trees further out.
/// </summary>
public sealed class CitySquare : Set
{
    /// <summary>The near end of the walk.</summary>
    public const double StartZ = 18;

    /// <summary>The far end of the walk, in front of the sandwich bar.</summary>
    public const double EndZ = -18.5;

    /// <summary>Half the square's width, to the house fronts either side.</summary>
    public const double HalfWidth = 17;

    private const double BarZ = -24;
    private const double BackZ = 24;

    /// <summary>The pale walk, from behind the start to the bar's counter.</summary>
    private const double WalkLength = StartZ + 1.5 - BarZ;

    private const double WalkMiddle = (StartZ + 1.5 + BarZ) / 2;

    private static readonly Color Flag = 0xF6DCC8;
    private static readonly Color FlagDark = 0xEAC6B0;
    private static readonly Color WalkFlag = 0xFFF4E4;
    private static readonly Color[] Plasters = [0xFFB8A0, 0x9ED8E0, 0xFFDA8A, 0xC6B4F0, 0xA8E0B0, 0xFFC4D8];
    private static readonly Color[] Woodwork = [Paint.Teal, Paint.Cherry, Paint.Navy, Paint.Mustard, Paint.Violet];

    private static readonly Mood Afternoon = Moods.SunnyMorning with
    {
        // High and from the right, so that the figures on the square cast short shadows towards the walk.
        ToKeyLight = Vector3.Normalize(new(0.5f, 0.8f, 0.35f)),
        ShadowRange = 14,
    };

    private static readonly Recipe Scenery = new(() =>
        Group(Paving(), Beds(), Furniture(), SandwichBar().At(z: BarZ)).Occluded()
        + Fountain().At(-10.5, 0, 3)
        + Houses()
        + Trees()
        + Props.Skyline(0x92B4EC, 0xC4E0FA, ground: -2, distance: 60).At(y: 2)
        + Props.Clouds(16, lowest: 22)
    );

    public CitySquare()
        : base("city square", Scenery, Afternoon)
    {
        Start = Spot("start of the walk", 0, 0, StartZ, yaw: 180);
        End = Spot("end of the walk", 0, 0, EndZ, yaw: 180);
    }

    public SceneObject Start { get; }
    public SceneObject End { get; }

    /// <summary>Warm flags all over, and a walk of paler ones down the middle with a kerb of darker stone.</summary>
    private static Shape Paving()
    {
        var depth = BackZ - BarZ + 4;
        var middle = (BackZ + BarZ) / 2;
        return Group(
                Props.Tiles(Flag, FlagDark, HalfWidth * 2, depth, 1.4).At(z: middle),
                Panel(2.6, WalkLength, 1).FaceUp().Painted(WalkFlag).At(0, 0.006, WalkMiddle),
                Panel(0.18, WalkLength, 1).FaceUp().Painted(0xF2A8C4).At(1.39, 0.008, WalkMiddle).Paired()
            )
            .WithoutShadow();
    }

    /// <summary>Raised round beds of flowers, set well away from the walk.</summary>
    private static Shape Beds()
    {
        (double X, double Z, Color Flowers)[] beds =
        [
            (-9, 12, Paint.Coral),
            (9.5, 9, Paint.Mustard),
            (-9, -6, Paint.Rose),
            (9.5, -3, Paint.Violet),
            (-8.5, -15, Paint.Mustard),
            (10, -14, Paint.Coral),
        ];
        return Many(
            beds.Length,
            i =>
            {
                var (x, z, flowers) = beds[i];
                var variety = new Variety(i + 3);
                var kerb = Lathe([(1.5, 0), (1.5, 0.32), (1.32, 0.32), (1.32, 0.26)], sides: 28).Painted(0xF8ECDA);
                var soil = Cylinder(1.34, 0.28, 0, sides: 28).Painted(0x7A5038);
                var blooms = Many(
                    5,
                    j =>
                    {
                        var (reach, angle) = (0.3 * Math.Sqrt(j), j * 2.4);
                        return Props
                            .Bush(j % 3 == 0 ? Paint.Leaf : flowers, 0.28 + variety.Between(0, 0.1), i * 20 + j)
                            .At(reach * Math.Sin(angle), 0.3, reach * Math.Cos(angle));
                    }
                );
                return (kerb + soil + blooms).At(x, 0, z);
            }
        );
    }

    private static Shape Furniture() =>
        [
            Props.Bench(Paint.Teal).Turned(y: 90).At(-4.2, 0, 6),
            Props.Bench(Paint.Coral).Turned(y: -90).At(4.4, 0, 13),
            Props.Bench(Paint.Teal).Turned(y: -90).At(4.4, 0, -9),
            Props.Bench(Paint.Coral).Turned(y: 90).At(-4.2, 0, -11),
            Props.StreetLamp().At(-2.6, 0, 15),
            Props.StreetLamp().At(2.6, 0, 4),
            Props.StreetLamp().At(-2.6, 0, -7),
            Props.StreetLamp().At(2.6, 0, -17),
            Props.PostBox().At(6.5, 0, 17.5),
        ];

    /// <summary>Two round basins, a column and a jet falling back into the lower one.</summary>
    private static Shape Fountain()
    {
        var stone = Lathe([(2.6, 0), (2.6, 0.55), (2.35, 0.55), (2.35, 0.3)], bevel: 0.03, sides: 32).Painted(0xF2E6D6);
        var water = Cylinder(2.36, 0.42, 0, sides: 32).At(y: 0.02).Glass(0x6CC8F4, 0.75).Glossy(1);
        var column = Cone(0.32, 0.2, 1.6, 0.02, sides: 16).Painted(0xE8DAC6);
        var bowl = Lathe([(0.2, 0), (1.05, 0.28), (1.05, 0.36), (0.95, 0.36)], bevel: 0.02, sides: 24)
            .Painted(0xF2E6D6)
            .At(y: 1.5);
        var jet = Cone(0.06, 0.02, 0.9, 0, sides: 8).At(y: 1.75).Glass(0xDDF4FF, 0.6);
        var spill = Cone(1.0, 1.12, 0.9, 0, sides: 24).At(y: 0.7).Glass(0xBDE8FF, 0.25);
        return stone + water + column + bowl + jet + spill;
    }

    /// <summary>A row of town houses along each side and behind the start; the far side has the bar in its middle.</summary>
    private static Shape Houses()
    {
        var width = HouseProps.HouseWidth;
        Shape House(int number) => Props.House(Plasters[number % Plasters.Length], Woodwork[number % 5], number);
        return Group(
                Many(9, i => House(i).Turned(y: 90).At(-HalfWidth, 0, BackZ - 2 - i * width)),
                Many(9, i => House(i + 3).Turned(y: -90).At(HalfWidth, 0, BackZ - 2 - i * width)),
                Many(3, i => House(i + 7).At(-5 - width * (i + 0.5), 0, BarZ)),
                Many(3, i => House(i + 11).At(5 + width * (i + 0.5), 0, BarZ)),
                Many(7, i => House(i + 14).Turned(y: 180).At((i - 3) * width, 0, BackZ))
            )
            .Glowing(0.15);
    }

    /// <summary>Plane trees along the house fronts.</summary>
    private static Shape Trees() =>
        Group(
                Many(5, i => Props.Tree(Paint.Leaf, i).Scaled(1.2).At(-HalfWidth + 2.5, 0, 15 - i * 8.5)),
                Many(5, i => Props.Tree(Paint.Leaf, i + 5).Scaled(1.2).At(HalfWidth - 2.5, 0, 17 - i * 8.5))
            )
            .WithoutShadow();

    /// <summary>
    /// A small shop front in mint green with a striped awning, a counter under it and a giant sandwich on the roof.
    /// </summary>
    private static Shape SandwichBar()
    {
        Color mint = 0x7EDDC0;
        var front = new Wall(mint) { Openings = [new(0, 0.9, 3.2, 1.4)] }.Build(10, 3.2);
        var counter = Box(3.4, 0.95, 0.6, 0.03).At(0, 0, 0.35).Painted(Paint.Cream);
        var inside = Box(3.2, 1.4, 0.05).At(0, 0.9, -1.2).Painted(0xFFE9B8).Glowing(0.5);
        var awning = Props.Awning(Paint.Coral, 4).At(0, 2.6, 0.05);
        var bread = Box(2.4, 0.34, 1.2, 0.16).Painted(0xF2B868);
        var sandwich = Group(
            bread,
            Box(2.5, 0.08, 1.3, 0.04).At(y: 0.34).Painted(Paint.Leaf),
            Box(2.3, 0.1, 1.1, 0.04).At(y: 0.42).Painted(0xE84848),
            Box(2.35, 0.08, 1.15, 0.03).At(y: 0.52).Painted(Paint.Mustard),
            bread.At(y: 0.6)
        );
        var roof = Box(10.2, 0.3, 4.2, 0.04).At(0, 3.2, -1.9).Painted(0xF8F0E4);
        return front + counter + inside + awning + roof + sandwich.Turned(x: -12).At(0, 3.6, -0.6);
    }
}
