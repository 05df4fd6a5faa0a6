using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A bus shelter on a terraced street like hers, with a bench to wait on. The pavement runs along x at y = 0 to the
/// kerb at z = 1, the road lies beyond, and the houses across the road are what he sees past his phone.
/// </summary>
public sealed class BusStop : Set
{
    private const double ShelterZ = -1.55;
    private const double HousesZ = -3.3;
    private const double RoofHeight = 2.45;

    private static readonly Recipe Scenery = new(() =>
        [
            Group(Shelter().At(z: ShelterZ), EveningStreet.Paving(14, 0.62).At(z: -0.6), Furniture()).Occluded(),
            EveningStreet.Paving(14, 1).At(14).Paired().At(z: -0.6),
            Props.Tiles(0xD8AEB4, 0xC69AAC, EveningStreet.Length, 2, 1.1).At(z: -3.1),
            EveningStreet.Paving(EveningStreet.Length, 1.3).Turned(y: 180).At(z: 8),
            EveningStreet.Road(),
            Many(
                9,
                i =>
                    i is 3 or 4
                        ? []
                        : EveningStreet.Neighbour(i + 3).At((i - 4) * HouseProps.HouseWidth + 1.2, 0, HousesZ)
            ),
            Green().At(-1.3, 0, HousesZ),
            Many(9, i => EveningStreet.Neighbour(i + 11).Turned(y: 180).At((i - 4) * HouseProps.HouseWidth, 0, 11)),
            Many(4, i => Props.Tree(i % 2 == 0 ? Paint.Leaf : Paint.Rose, i + 3).At(i * 8 - 11, 0, 8.2)),
            Props.StreetLamp().Row(2, x: 15).At(-0.5, 0, 7.6),
        ]
    );

    private static readonly Shape NightSky = Props.Moon().Scaled(1.1).At(z: 28).Turned(x: 21, y: 150) + Props.Stars();

    /// <summary>Moonlight, thin and blue, so that the lamps and his phone are what light the people.</summary>
    private static readonly Mood Night = Moods.Twilight with
    {
        ToKeyLight = new(-0.3f, 0.75f, -0.6f),
        Key = 0xB4C0FF,
        KeyStrength = 0.32f,
        AmbientAbove = 0x4E54A8,
        AmbientBelow = 0x6C5690,
        Rim = 0x9CB0FF,
        SkyTop = 0x0A0C2E,
        SkyMiddle = 0x1E1E5A,
        SkyHorizon = 0x4A3482,
        Haze = 0x28265E,
        HazeRange = (9, 70),
    };

    public BusStop(TimeOfDay time)
        : base("bus stop", Scenery, LightAt(time))
    {
        Time = time;
        if (time != TimeOfDay.Morning)
            Object.Showing(NightSky, isScenery: true);
        Bench = Spot("bench", 0, 0, ShelterZ + 0.3);
        FrontView = View("front", (0.3, 1.45, 1.6), (0, 1, ShelterZ));
        WideView = View("wide", (-2.6, 1.7, 4.5), (0, 1.3, ShelterZ));
        if (time == TimeOfDay.Morning)
            return;
        var strength = time == TimeOfDay.Night ? 1.5f : 0.6f;
        Light(0, RoofHeight - 0.2, ShelterZ + 0.45, strength, range: 2.8f, color: 0xFFE4B8);
        Light(-2.6, 3.2, 0.5, strength * 0.9f, range: 5.5f);
    }

    public TimeOfDay Time { get; }

    /// <summary>The middle of the shelter's bench.</summary>
    public SceneObject Bench { get; }
    public SceneObject FrontView { get; }
    public SceneObject WideView { get; }

    /// <summary>Waiting for the bus with his phone.</summary>
    public PhonePlace OnBench => new(this, Bench, Time);

    private static Mood LightAt(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Morning => Moods.SunnyMorning,
            TimeOfDay.Evening => Moods.Twilight,
            _ => Night,
        };

    private static Shape Shelter()
    {
        Color frame = Paint.Teal;
        var post = Box(0.09, RoofHeight, 0.09, 0.02).At(y: RoofHeight / 2).Painted(frame).Glossy(0.4);
        return
        [
            post.At(-1.35, 0, 0).Paired(),
            post.At(-1.35, 0, 1.05).Paired(),
            Box(3.1, 0.14, 1.55, 0.05).At(0, RoofHeight + 0.07, 0.5).Painted(Paint.Coral).Glossy(0.3),
            Box(3.14, 0.06, 1.6, 0.02).At(0, RoofHeight, 0.5).Painted(Paint.Cream),
            // The back wall: a pane of frosted glass under a rail, and an advert in a lit case.
            Box(2.6, 1.7, 0.04, 0.01).At(0, 1.25, -0.02).Painted(0xD8F2F4).Glossy(0.8),
            Box(2.7, 0.07, 0.08, 0.02).Row(2, y: 1.72).At(0, 0.38).Painted(frame),
            Group(
                    Box(1.05, 1.45, 0.1, 0.03).Painted(Paint.Navy),
                    Picture(Art.Picture("pictures/sunset"), 0.93, 1.33).At(z: 0.052).Glowing(0.6)
                )
                .At(0.72, 1.32, 0.04),
            RouteMap().At(-0.68, 1.45, 0.02),
            Props.Bench(Paint.Mustard).At(z: 0.3),
            BusSign().At(1.75, 0, 1.25),
        ];
    }

    /// <summary>The lines that stop here, in a framed case, with a bus drawn on top.</summary>
    private static Shape RouteMap() =>
        [
            Box(0.86, 0.78, 0.06, 0.02).Painted(Paint.Navy),
            Panel(0.76, 0.68).At(z: 0.031).Painted(Paint.Cream).Glowing(0.3),
            Many(3, i => Panel(0.62, 0.035).Turned(z: (i - 1) * 14).At(0, 0.12 - i * 0.13, 0.035)).Painted(Paint.Coral),
            Panel(0.035, 0.5).At(-0.12, -0.05, 0.036).Painted(Paint.Teal),
            Flat(Outline.Circle(0.03, 10)).Row(4, x: 0.17).At(-0.26, -0.01, 0.04).Painted(Paint.Mustard),
            Bus().Scaled(0.75).At(0, 0.25, 0.035),
        ];

    private static Shape Bus() =>
        [
            Box(0.34, 0.13, 0.02, 0.01).Painted(Paint.Cherry),
            Panel(0.06, 0.05).Row(4, x: 0.075).At(-0.11, 0.025, 0.011).Painted(0xBCE8F0),
            Flat(Outline.Circle(0.028, 10)).Row(2, x: 0.2).At(-0.1, -0.065, 0.012).Painted(Paint.Ink),
        ];

    private static Shape BusSign() =>
        [
            Cylinder(0.04, 2.55, sides: 12).Painted(Paint.Ink).Glossy(0.4),
            Cylinder(0.3, 0.05, sides: 28).Turned(x: 90).At(0, 2.55).Painted(Paint.Cherry),
            Cylinder(0.23, 0.06, sides: 28).Turned(x: 90).At(0, 2.55).Painted(Paint.Cream),
            Box(0.26, 0.13, 0.07, 0.03).At(0, 2.57).Painted(Paint.Navy),
            Cylinder(0.035, 0.08, sides: 10).Turned(x: 90).Row(2, x: 0.14).At(-0.07, 2.49).Painted(Paint.Ink),
            Box(0.34, 0.5, 0.05, 0.015).At(0, 1.55, 0.05).Painted(Paint.Mustard),
        ];

    /// <summary>A gap in the terrace behind the shelter, a little park, so that the sky shows over the shelter's roof.</summary>
    private static Shape Green() =>
        [
            Panel(10, 9).FaceUp().At(0, 0.01, -4.5).Painted(0x7CB862).WithoutShadow(),
            Props.Hedge(9.6).At(0, 0, -0.4),
            Props.Tree(Paint.Leaf, 9).Scaled(1.3).At(-3, 0, -3.5),
            Props.Tree(Paint.Rose, 4).At(0.8, 0, -6),
            Props.Tree(Paint.Leaf, 12).Scaled(1.15).At(3.6, 0, -3),
        ];

    private static Shape Furniture() =>
        [
            Props.StreetLamp().At(-2.6, 0, 0.5),
            Props.PostBox().At(2.7, 0, 0.45),
            Props.Hedge(2.2).At(-3.6, 0, -2.6),
            Props.Hedge(1.6).At(3.2, 0, -2.6),
            Props.Tree(Paint.Leaf, 7).At(-4.8, 0, 0.2),
            Props.FlowerBox(Paint.Coral, Paint.Mustard, 1.1).At(2.3, 0, -2.2),
        ];
}
