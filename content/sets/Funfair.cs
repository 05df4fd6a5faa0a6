using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A funfair at dusk. A sandy path runs along z through a plaza at the origin, under strings of bulbs; the ring toss is
/// on the left, the shooting gallery on the right, and the popcorn stand, the claw machines and the photo booth stand
/// further back, with the Ferris wheel over the tents on the skyline. Tents and trees close it in all round.
/// </summary>
public sealed class Funfair : Set
{
    private const double PathWidth = 3.4;
    private const double PoleX = PathWidth / 2 + 0.25;

    /// <summary>The radius of the grass among the stands.</summary>
    private const double Lawn = 12;

    /// <summary>Out of the shots of the stands.</summary>
    private static readonly double[] PoleRows = [3.4, 0.2, -5.2];

    /// <summary>Where a stand stands and the way it faces.</summary>
    private static readonly (double X, double Z, double Yaw) RingTossPlace = (-3.6, -2.4, 62);
    private static readonly (double X, double Z, double Yaw) ShootingPlace = (3.6, -2.6, -62);
    private static readonly (double X, double Z, double Yaw) PopcornPlace = (-2.4, -8, 30);
    private static readonly (double X, double Z, double Yaw) ClawPlace = (1.9, -8, -12);
    private static readonly (double X, double Z, double Yaw) BoothPlace = (5, -7.8, -32);

    /// <summary>The foot of the Ferris wheel, far off behind the claw machines.</summary>
    public static readonly Vector3 WheelFoot = new(12, 0, -58);

    private static readonly Mood Dusk = new()
    {
        ToKeyLight = new(0.35f, 0.32f, 0.88f),
        Key = 0xFFC69A,
        KeyStrength = 0.88f,
        AmbientAbove = 0x9C88E4,
        AmbientBelow = 0xEC9C8C,
        Rim = 0xFFB27E,
        SkyTop = 0x3A2C8A,
        SkyMiddle = 0x9458B4,
        SkyHorizon = 0xFF9C5E,
        Haze = 0xB474A4,
        HazeRange = (16, 120),
        ShadowRange = 12,
    };

    private static readonly Shape Stands = Group(
            Grounds(),
            Standing(RingTossPlace, FunfairStands.Stand(Paint.Coral, Paint.Teal, FunfairStands.RingTossGoods())),
            Standing(
                ShootingPlace,
                FunfairStands.Stand(Paint.Teal, Paint.Cherry, FunfairStands.ShootingGalleryGoods())
            ),
            Standing(
                PopcornPlace,
                FunfairStands.Stand(Paint.Cherry, Paint.Mustard, FunfairStands.PopcornGoods(withCart: false))
            ),
            Standing(ClawPlace, ClawCorner()),
            Standing(BoothPlace, FunfairStands.PhotoBooth()),
            Props.Bench(Paint.Teal).Turned(y: 90).At(-2.4, 0, 2.2),
            Bin().At(2.3, 0, 1.6),
            Balloons().At(-4.4, 0, -5.6)
        )
        .Occluded();

    private static readonly Recipe Scenery = new(() => Stands + Garlands() + FarGrass() + Behind() + Distance());

    /// <summary>
    /// For a scene at the wheel that brings the wheel and the clouds itself, to turn them. From there the trees, the
    /// strings of bulbs and the city beyond are too far to tell, and cost more than the stands and tents together.
    /// </summary>
    private static readonly Shape WithoutWheel = Stands + FarGrass() + Tents();

    public Funfair()
        : this("funfair", Scenery) { }

    private Funfair(string name, Shape scenery)
        : base(name, scenery, Dusk)
    {
        Middle = Spot("middle", 0, 0, 0);
        Left = Spot("left", 0.42, 0, -1.2, yaw: -35);
        Right = Spot("right", -0.42, 0, -1.2, yaw: 35);
        RingToss = Before("ring toss", RingTossPlace, 0.55);
        ShootingGallery = Before("shooting gallery", ShootingPlace, 0.55);
        PopcornStand = Before("popcorn stand", PopcornPlace, 0.55);
        ClawMachines = Before("claw machines", ClawPlace, 0.6);
        PhotoBooth = Before("photo booth", BoothPlace, 0.5);
        WideView = View("wide", (0, 1.6, 5.2), (0, 1.7, -3));
        LeftView = View("towards the left", (-0.95, 1.55, 0.9), (0.45, 1.35, -1.2));
        RightView = View("towards the right", (0.95, 1.55, 0.9), (-0.45, 1.35, -1.2));
        RingTossView = Facing("at the ring toss", RingTossPlace);
        ShootingView = Facing("at the shooting gallery", ShootingPlace);
        PopcornView = View("at the popcorn stand", (-0.5, 1.7, -3.8), (PopcornPlace.X, 1.5, PopcornPlace.Z));
        ClawView = View("at the claw machines", (0.4, 1.7, -3.9), (ClawPlace.X, 1.3, ClawPlace.Z));
        BoothView = View("at the photo booth", (2.9, 1.7, -4.4), (BoothPlace.X, 1.4, BoothPlace.Z));
        BackView = View("back to the gate", (0.4, 1.6, -4.2), (-0.2, 1.5, 3));
        WheelView = View("up at the wheel", (-1.6, 1.4, 1.5), (WheelFoot.X, 11, WheelFoot.Z));
        PopcornCart = new PopcornCart();
        var (right, ahead) = Across(PopcornPlace);
        var onCounter =
            new Vector3((float)PopcornPlace.X, (float)FunfairStands.CounterTop, (float)PopcornPlace.Z)
            + right * (float)FunfairStands.CartAcross
            + ahead * (float)FunfairStands.CartAhead;
        Object.AddChild(PopcornCart.Object).Placed(onCounter.X, onCounter.Y, onCounter.Z, PopcornPlace.Yaw);
        Light(0, 3.4, -1, 0.7f, 6);
        Light(RingTossPlace.X * 0.85, 2.2, RingTossPlace.Z + 0.3, 0.9f, 3.5f);
        Light(ShootingPlace.X * 0.85, 2.2, ShootingPlace.Z + 0.3, 0.9f, 3.5f, 0xFFB0A0);
        Light(0, 2.6, -6.4, 0.9f, 5, 0xFFB894);
    }

    /// <summary>With <see cref="Right"/>, where two stand and talk, half turned to the camera, on the plaza.</summary>
    public SceneObject Left { get; }
    public SceneObject Right { get; }
    public SceneObject Middle { get; }

    /// <summary>At the counter of each stand, facing it.</summary>
    public SceneObject RingToss { get; }
    public SceneObject ShootingGallery { get; }
    public SceneObject PopcornStand { get; }

    /// <summary>The working cart on the popcorn stand's counter.</summary>
    public PopcornCart PopcornCart { get; }

    /// <summary>Before the middle one of the three.</summary>
    public SceneObject ClawMachines { get; }

    /// <summary>Before its curtain.</summary>
    public SceneObject PhotoBooth { get; }
    public SceneObject WideView { get; }
    public SceneObject LeftView { get; }
    public SceneObject RightView { get; }
    public SceneObject RingTossView { get; }
    public SceneObject ShootingView { get; }
    public SceneObject PopcornView { get; }
    public SceneObject ClawView { get; }
    public SceneObject BoothView { get; }
    public SceneObject BackView { get; }
    public SceneObject WheelView { get; }

    /// <summary>A stand's own right, which its customers see on their left, and its front, in the world.</summary>
    private static (Vector3 Right, Vector3 Ahead) Across((double X, double Z, double Yaw) place)
    {
        var yaw = (float)(place.Yaw * Math.PI / 180);
        return (new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw)), new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)));
    }

    private SceneObject Before(string name, (double X, double Z, double Yaw) place, double distance)
    {
        var yaw = place.Yaw * Math.PI / 180;
        return Spot(name, place.X + distance * Math.Sin(yaw), 0, place.Z + distance * Math.Cos(yaw), place.Yaw + 180);
    }

    /// <summary>Straight on, from the path.</summary>
    private SceneObject Facing(string name, (double X, double Z, double Yaw) place)
    {
        var yaw = place.Yaw * Math.PI / 180;
        var (x, z) = (Math.Sin(yaw), Math.Cos(yaw));
        return View(name, (place.X + 4.4 * x, 1.7, place.Z + 4.4 * z), (place.X, 1.55, place.Z));
    }

    private static Shape Standing((double X, double Z, double Yaw) place, Shape shape) =>
        shape.Turned(y: place.Yaw).At(place.X, 0, place.Z);

    /// <summary>
    /// The grass beyond the stands is left out of the shading of corners: spread over its bounds, the shading would
    /// be coarse everywhere and slow to bake.
    /// </summary>
    private static Shape FarGrass() =>
        Lathe([(90, 0), (30, 0), (Lawn, 0)], sides: 24).At(y: -0.01).Painted(0x5E9E6E).WithoutShadow();

    private static Shape Grounds() =>
        [
            Lathe([(Lawn, 0), (5, 0), (1.6, 0)], sides: 24).At(y: -0.01).Painted(0x5E9E6E).WithoutShadow(),
            Panel(PathWidth, 19, 1).FaceUp().At(0, 0, 0.5).Painted(0xF0BE94).WithoutShadow(),
            Panel(16, 3, 1).FaceUp().At(0, 0.002, -6.6).Painted(0xF0BE94).WithoutShadow(),
            Lathe([(3.4, 0), (1.5, 0), (0, 0)], sides: 28).At(0, 0.004, -1).Painted(0xF6CCA2).WithoutShadow(),
            Box(0.16, 0.16, 14, 0.04).At(PathWidth / 2 + 0.08, 0, 3).Paired().Painted(Paint.Cream),
        ];

    /// <summary>Three machines side by side under a canopy of their own.</summary>
    private static Shape ClawCorner() =>
        [
            FunfairStands.ClawMachine(Paint.Rose).At(-1),
            FunfairStands.ClawMachine(Paint.Sky),
            FunfairStands.ClawMachine(Paint.Mustard).At(1),
            Box(3.3, 0.12, 1.4, 0.03).At(0, 2.55, -0.1).Painted(Paint.Violet),
            Box(0.08, 2.55, 0.08, 0.01).At(1.6, 0, 0.5).Paired().Painted(Paint.Violet),
            Box(3.3, 2.5, 0.08, 0.01).At(0, 0, -0.75).Painted(0x5A3C9A),
            Props.Awning(Paint.Violet, 3.3).Scaled(1, 0.6, 0.6).At(0, 2.55, 0.55),
        ];

    private static Shape Bin() =>
        Lathe([(0.24, 0), (0.28, 0.85), (0.3, 0.9), (0, 0.9)], 0.02, 14).Painted(Paint.Teal).Glossy(0.3);

    /// <summary>A seller's bunch on a post.</summary>
    private static Shape Balloons() =>
        Group(
            Cylinder(0.04, 1.2, 0, 6).Painted(Paint.Walnut),
            Many(
                7,
                i =>
                {
                    var angle = i * 0.9;
                    var (x, y, z) = (0.35 * Math.Sin(angle), 2.1 + i % 3 * 0.3, 0.35 * Math.Cos(angle));
                    return Tube(0.004, [(0, 1.2, 0), (x, y, z)], sides: 3).Painted(Paint.Cream)
                        + Ball(0.2, 10).Scaled(1, 1.18, 1).At(x, y + 0.2, z).Painted(Paint.Assorted[i]).Glossy(0.6);
                }
            )
        );

    /// <summary>Bulbs strung between poles, across the path and along it.</summary>
    private static Shape Garlands()
    {
        var pole = Cylinder(0.06, 4.2, 0.01, 8).Painted(Paint.Cream) + Ball(0.1, 8).At(y: 4.25).Painted(Paint.Mustard);
        return Group(
                Many(3, i => pole.At(PoleX, 0, PoleRows[i]).Paired()),
                Many(3, i => Props.StringLights(PoleX * 2, 0.45, 0.05).At(0, 4.1, PoleRows[i])),
                Props.StringLights(3.2, 0.35, 0.05).Turned(y: 90).At(PoleX, 4.1, 1.8).Paired(),
                Props.StringLights(5.4, 0.6, 0.05).Turned(y: 90).At(PoleX, 4.1, -2.5).Paired(),
                Props.StringLights(6.6, 0.8, 0.05).Turned(y: 54).At(0, 4.1, -2.5),
                Props.StringLights(6.6, 0.8, 0.05).Turned(y: -54).At(0, 4.1, -2.5),
                Props.Bunting(PoleX * 2, 0.3).At(0, 3.4, 1.8),
                Props.Bunting(PoleX * 2, 0.3).At(0, 3.4, -2.5)
            )
            .WithoutShadow();
    }

    /// <summary>Stands and tents that close the fair in, behind the camera and all round, and a ring of trees.</summary>
    private static Shape Behind() => Tents() + Trees();

    private static Shape Tents() =>
        Group(
            FunfairStands
                .Stand(Paint.Mustard, Paint.Violet, FunfairStands.RingTossGoods())
                .Turned(y: 180 - 30)
                .At(-4.2, 0, 6.5),
            FunfairStands
                .Stand(Paint.Rose, Paint.Teal, FunfairStands.PopcornGoods(withCart: true))
                .Turned(y: 180 + 30)
                .At(4.2, 0, 6.5),
            Many(
                14,
                i =>
                {
                    var angle = (i + 0.5) * Math.Tau / 14;
                    var radius = 13 + i % 3 * 2.5;
                    return FunfairStands
                        .Tent(Paint.Assorted[(i * 3) % 6], 1.6 + i % 2 * 0.6, i)
                        .Turned(y: angle * 180 / Math.PI + 180)
                        .At(radius * Math.Sin(angle), 0, radius * Math.Cos(angle));
                }
            )
        );

    private static Shape Trees() =>
        Many(
                22,
                i =>
                    Props
                        .Tree(i % 3 == 0 ? 0x6A5AA8 : 0x3E7A74, i)
                        .Scaled(1.3 + i % 4 * 0.15)
                        .At(0, 0, -24 - i % 3 * 3)
                        .Turned(y: i * 16.4 + 6)
            )
            .WithoutShadow();

    /// <summary>The fair with its wheel and its sky left out, for the scene that turns them itself.</summary>
    public static Funfair WithoutItsWheel() => new("funfair without its wheel", WithoutWheel);

    /// <summary>The ring of clouds all round, high over the fair.</summary>
    public static Shape Clouds() =>
        Many(
            16,
            i =>
                Props
                    .Cloud(0xFF9E7A, 0xB892E0)
                    .Scaled(7 + i % 3 * 2, 5 + i % 2 * 2, 5)
                    .At(0, 20 + i * 7 % 5 * 5, -100)
                    .Turned(y: i * 22.5 + 4)
        );

    private static Shape Distance() => FunfairStands.FerrisWheel().At(WheelFoot) + Skyline() + Clouds();

    private static Shape Skyline() => Props.Skyline(0x7C5CB0, 0xB27AB8, ground: -2, distance: 62).At(y: 1);
}
