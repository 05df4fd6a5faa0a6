using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What turns Nana into a woman of mystery: a beehive, heart-shaped sunglasses and a fan.</summary>
internal sealed class Disguise
{
    private static readonly Color Blonde = 0xFFD35C;

    private static readonly Shape Wig =
    [
        Group(
                Ellipsoid(0.15, 0.17, 0.15).At(0, 0.15, -0.045),
                Ellipsoid(0.135, 0.13, 0.135).At(0, 0.31, -0.03),
                Ellipsoid(0.1, 0.045, 0.06).Turned(z: -28).At(0.058, 0.195, 0.085).Paired(),
                Many(4, i => Ball(0.058 + 0.004 * i).At(0.128 + 0.008 * i, 0.13 - 0.07 * i, 0.015 * (i % 2))).Paired()
            )
            .Painted(Blonde.Darker(0.15f), Blonde, -0.1, 0.3)
            .Glossy(0.35),
        Torus(0.13, 0.016).Turned(x: -10).At(0, 0.262, -0.022).Painted(Paint.Cherry),
        Props.Blossom(Paint.Cherry, 0.055).Turned(x: 80).At(0.09, 0.27, 0.09),
    ];

    private static readonly Shape Sunglasses = Group(
            Extrusion(Outline.Heart(0.125), 0.01, 0.003).Painted(0xFF3F74),
            Flat(Outline.Heart(0.1)).At(z: 0.006).Painted(Paint.Ink)
        )
        .Turned(y: 10)
        .At(0.058, 0.088, 0.138)
        .Paired()
        .Glossy();

    private static readonly Shape Fan = Many(
        11,
        i =>
            Group(
                    Extrusion(Outline.Polygon((0, 0), (0.03, 0.23), (0, 0.245), (-0.03, 0.23)), 0.003, 0)
                        .Painted(i % 2 == 0 ? Paint.Cherry : Paint.Coral),
                    Ball(0.017, 8).At(y: 0.24).Painted(Paint.Cream)
                )
                .Turned(z: (i - 5) * 13)
                .At(z: 0.001 * (i % 2))
    );

    /// <summary>The hand that keeps the fan before her nose.</summary>
    public static Pose Hiding(float flutter = 0) =>
        new Pose().Hand(Side.Right, At.Mouth, 0, -0.235, 0.1, HandShape.Grip, Way.In + flutter * Way.Up, Way.Forward);

    public static StillTexture Portrait { get; } =
        Portraits.Of(() => new Disguise(Cast.Grandmother()).wearer, Hiding(), Palette.Blush);

    private readonly Figure wearer;
    private readonly SceneObject wig;
    private readonly SceneObject sunglasses;
    private readonly SceneObject fan = Fan.ToObject("fan");

    public Disguise(Figure wearer)
    {
        this.wearer = wearer.Holding(fan);
        wearer.Hairs[0].ActiveSelf = false;
        (wig, sunglasses) = (wearer.OnHead("wig"), wearer.OnHead("sunglasses"));
        wig.Showing(Wig);
        sunglasses.Showing(Sunglasses);
    }

    public void ThrowOff()
    {
        wearer.ShowHair(0);
        Fling(wig, new(-0.3f, 1.5f, -0.3f));
        Fling(sunglasses, new(1.1f, 0.5f, 0.3f));
        Fling(fan, new(-1.1f, 0.2f, 0.3f));
    }

    private void Fling(SceneObject thing, Vector3 way)
    {
        const float Seconds = 0.7f;
        thing.SetParent(wearer.Object);
        thing.MoveTo(thing.Position + way, Seconds).Eased(Ease.Linear).OnComplete(() => thing.ActiveSelf = false);
        thing.LocalRotateTo(new Vector3(0, 0, 170), Seconds);
    }
}
