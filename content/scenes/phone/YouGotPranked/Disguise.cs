/*
 * Dresses a figure in a hat with ringlets, sunglasses and a fan, and throws them off again. The
 * shapes are modelled once as static fields, and each instance makes its own objects from them.
 * The constructor hides the figure's first hair; ThrowOff shows it again and sends each piece
 * through Fling, which ends by hiding it. Nothing here puts a piece back on.
 */
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>What turns Nana into a woman of mystery: a hat with ringlets, heart-shaped sunglasses and a fan.</summary>
internal sealed class Disguise
{
    private static readonly Color Blonde = 0xFFD35C;

    /// <summary>The ringlets are sewn to the hat.</summary>
    private static readonly Shape Wig =
    [
        Group(
                Ellipsoid(0.25, 0.012, 0.22, 28).Painted(Paint.Cherry),
                SmoothLathe([(0.132, 0), (0.128, 0.06), (0.1, 0.115), (0, 0.13)], sides: 24).Painted(Paint.Cherry),
                Cylinder(0.136, 0.04, sides: 24).Painted(Paint.Ink),
                Props.Blossom(Paint.Cream, 0.06).Turned(x: 70).At(0.07, 0.05, 0.125),
                Many(3, i => Ellipsoid(0.022, 0.1, 0.008, 10).At(y: 0.1).Turned(z: -10 - 22 * i).At(0.09, 0.03, 0.09))
                    .Painted(Paint.Rose)
            )
            .Turned(x: -10, z: 7)
            .At(y: 0.185),
        Group(
                Ellipsoid(0.128, 0.14, 0.1, 16).At(0, 0.08, -0.05),
                Many(5, i => Ringlet(i).At(0.128, 0, -0.01).Turned(y: -22 + 26 * i)).Paired(),
                Ellipsoid(0.062, 0.03, 0.03, 12).Turned(z: -20, y: 24).At(0.05, 0.172, 0.098).Paired()
            )
            .Painted(Blonde)
            .Glossy(0.4),
    ];

    private static readonly Shape Sunglasses = Group(
            Extrusion(Outline.Heart(0.125), 0.01, 0.003).Painted(0xFF3F74),
            Flat(Outline.Heart(0.1)).At(z: 0.006).Painted(Paint.Ink)
        )
        .Turned(y: 10)
        .At(0.058, 0.088, 0.138)
        .Paired()
        .Glossy();

    /// <summary>
    /// Eleven blades spread 13 degrees apart around their foot, from -65 at i = 0 through upright
    /// at 5 to 65 at 10. Odd blades sit 0.001 further along z, so that overlapping neighbours don't
    /// share a plane and flicker.
    /// </summary>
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

    /// <summary>
    /// Dresses a grandmother of its own, not the one in the call. Static fields are set in the
    /// order they are written, so keep this below the shapes it wears.
    /// </summary>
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

    /// <summary>
    /// Five overlapping beads, each 0.046 below the last. Odd ringlets hang 0.012 lower, so the
    /// last bead is at -0.044 for an even one and -0.056 for an odd one.
    /// </summary>
    private static Shape Ringlet(int which) =>
        Many(5, i => Ellipsoid(0.038, 0.032, 0.038, 10).At(0.004 * i, 0.14 - 0.046 * i - 0.012 * (which % 2)));

    private void Fling(SceneObject thing, Vector3 way)
    {
        const float Seconds = 0.7f;
        // The piece leaves the head or hand first, so that it no longer follows her movements
        // while it flies.
        thing.SetParent(wearer.Object);
        thing.MoveTo(thing.Position + way, Seconds).Eased(Ease.Linear).OnComplete(() => thing.ActiveSelf = false);
        thing.LocalRotateTo(new Vector3(0, 0, 170), Seconds);
    }
}
