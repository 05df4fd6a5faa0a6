using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A glass popcorn cart for a counter, 0.62 wide and 0.85 high, facing +z: a kettle under its roof, heaps of corn on
/// its floor, a crank on its right side and a chute at its front, under which a tub stands on the counter.
/// </summary>
public sealed class PopcornCart
{
    /// <summary>Where a tub stands under the chute, on the counter in front of the cart.</summary>
    public static readonly Vector3 UnderChute = new(-0.15f, 0, 0.25f);

    private const double Width = 0.62;
    private const double Depth = 0.44;
    private const double Floor = 0.1;
    private const double Glass = 0.5;

    private static readonly Color Steel = 0x9EA6B4;

    private static readonly Shape Body = Group(
        Box(Width, Floor, Depth, 0.02).Painted(Paint.Cherry),
        Box(Width - 0.04, Glass, Depth - 0.04, 0).At(y: Floor).Glass(0xFFF4DC, 0.16),
        Box(0.025, Glass, 0.025, 0).At(Width / 2 - 0.02, Floor, Depth / 2 - 0.02).AtFourCorners().Painted(Paint.Brass),
        Panel(Width - 0.08, Glass - 0.04)
            .At(0, Floor + Glass / 2, -Depth / 2 + 0.03)
            .Painted(Paint.Lamplight)
            .Glowing(),
        Box(Width + 0.04, 0.06, Depth + 0.04, 0.02).At(y: Floor + Glass).Painted(Paint.Cherry),
        Cone(0.44, 0.08, 0.16, sides: 4)
            .Turned(y: 45)
            .Scaled(1, 1, 0.75)
            .At(y: Floor + Glass + 0.06)
            .Painted(Paint.Cherry),
        Box(0.3, 0.05, 0.015, 0.005).At(0, Floor + Glass + 0.005, Depth / 2 + 0.02).Painted(Paint.Mustard).Glowing(0.5),
        Pot().At(0.04, Floor + Glass - 0.2, 0),
        Tube(0.012, [(0.31, 0.35, 0), (0.33, 0.35, 0)], sides: 8).Painted(Paint.Chrome),
        Chute().At(UnderChute.X, 0, 0)
    );

    private static readonly Shape Heap = Props.PopcornHeap(0.11, 22, 0.026);

    /// <summary>A hub with an arm that points along its y, and a knob out along its z, the axis about which it turns.</summary>
    private static readonly Shape Crank = Group(
        Cylinder(0.03, 0.02, 0.005, 12).Turned(x: 90).Painted(Paint.Chrome).Glossy(),
        Box(0.018, 0.11, 0.012, 0.005).At(0, 0, 0.014).Painted(Paint.Chrome).Glossy(),
        Cylinder(0.012, 0.05, 0.006, 8).Turned(x: 90).At(0, 0.1, 0.014).Painted(Paint.Cherry)
    );

    public PopcornCart()
    {
        Object = Body.ToObject("popcorn cart");
        Handle = Object.AddChild("cook handle").Placed(Width / 2 + 0.035, 0.35, 0, yaw: 90).Showing(Crank);
        Piles = [Pile(-0.15, -0.06), Pile(0.1, -0.1), Pile(-0.02, 0.08)];
        Kettle = Object.AddChild("kettle").Placed(0.04, Floor + Glass - 0.22, 0.02);
    }

    public SceneObject Object { get; }

    /// <summary>Turns about its own z axis, which points out of the cart's right side.</summary>
    public SceneObject Handle { get; }

    /// <summary>Full at a scale of 1.</summary>
    public SceneObject[] Piles { get; }

    /// <summary>Under the kettle's lip, where the corn pops out.</summary>
    public SceneObject Kettle { get; }

    private SceneObject Pile(double x, double z) => Object.AddChild("popcorn pile").Placed(x, Floor, z).Showing(Heap);

    private static Shape Pot() =>
        Group(
            Lathe([(0.085, 0), (0.1, 0.05), (0.1, 0.1), (0, 0.1)], 0.01, 16).Painted(Steel).Glossy(),
            Cylinder(0.006, 0.15, 0, 5).At(y: 0.1).Painted(Steel)
        );

    /// <summary>A sloping metal trough from the glass out over the tub.</summary>
    private static Shape Chute() =>
        Group(Box(0.09, 0.01, 0.12, 0.003), Box(0.01, 0.035, 0.12, 0.003).At(x: 0.045).Paired())
            .Turned(x: -25)
            .At(0, Floor + 0.19, Depth / 2 + 0.04)
            .Painted(Steel)
            .Glossy();
}
