using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A teal-and-cream umbrella whose object sits at the middle of its canopy's rim. Its shaft slants down to a handle off
/// to the side, where a man beside the one under it can hold it.
/// </summary>
internal sealed class Umbrella
{
    private static readonly Vector3 Grip = new(0.5f, -0.8f, 0.02f);

    private static readonly Shape Canopy =
    [
        Many(8, Panel),
        Ball(0.026, 10).At(Radius, 0, 0).Ring(8).Painted(Paint.Brass),
        Cone(0.035, 0.006, 0.1, sides: 10).At(y: 0.29).Painted(Paint.Brass).Glossy(),
        Tube(0.012, [(0, 0.3, 0), (Grip.X, Grip.Y + 0.08, Grip.Z)]).Painted(Paint.Ink),
        Tube(
                0.022,
                [
                    (Grip.X, Grip.Y + 0.1, Grip.Z),
                    (Grip.X, Grip.Y - 0.06, Grip.Z),
                    (Grip.X + 0.04, Grip.Y - 0.12, Grip.Z),
                    (Grip.X + 0.09, Grip.Y - 0.07, Grip.Z),
                ],
                tip: 0.02
            )
            .Painted(Paint.Walnut)
            .Glossy(0.4),
    ];

    private const double Radius = 0.66;
    private const double Crown = 0.3;

    /// <summary>
    /// An eighth of the canopy, teal and cream by turns, between two ribs. It sags between them and its edge scallops in.
    /// </summary>
    private static Shape Panel(int index) =>
        Sheet(
                8,
                6,
                (u, v) =>
                {
                    var between = Math.Sin(u * Math.PI);
                    var reach = v * (Radius - 0.05 * between);
                    var angle = (index + u) * Math.PI / 4;
                    var height = DomeAt(reach) - 0.025 * between * v;
                    return (reach * Math.Cos(angle), height, reach * Math.Sin(angle));
                }
            )
            .Painted(index % 2 == 0 ? Paint.Teal : Paint.Cream);

    /// <summary>The ground that the canopy keeps dry, darkened, so that where it is over can be seen at a glance.</summary>
    private static readonly Shape Cover = Lathe([(Radius, 0), (Radius * 0.7, 0), (0, 0)], sides: 24)
        .Painted(point =>
            ((Color)0x1E4A5A).WithAlpha(0.36f * Scalar.SmoothStep((float)Radius, (float)Radius * 0.6f, point.Length()))
        );

    private static double DomeAt(double reach) => Crown * (1 - Math.Pow(Math.Min(reach / Radius, 1), 1.7));

    public Umbrella(Vector3 at)
    {
        Object = Canopy.ToObject("umbrella");
        Object.Position = at;
        Object.Add(Collider.Box(new(1.2f, 0.3f, 1.2f), new(0, 0.14f, 0)));
        Object.Add(
            new Splatter(
                most: 16,
                onto: point => point with { Y = (float)DomeAt(Math.Sqrt(point.X * point.X + point.Z * point.Z)) }
            )
        );
        Handle = Object.AddChild("handle");
        Handle.LocalPosition = Grip;
        var cover = Object.AddChild("cover");
        cover.Add(new MeshVisual(Cover.Mesh) { Material = Material.Unlit });
        cover.Add(new OnTheGround());
    }

    public SceneObject Object { get; }

    /// <summary>Where the palm goes.</summary>
    public SceneObject Handle { get; }
}

/// <summary>Walks its figure wherever the umbrella goes, at arm's length, and stands still where the umbrella does.</summary>
internal sealed class Carrying(SceneObject umbrella, Vector3 reach) : Component
{
    /// <summary>Metres a second under which he is standing, not walking.</summary>
    private const float Still = 0.15f;

    private Animator animator = null!;

    protected override FramePhase Phase => FramePhase.Tweens;

    protected override void OnCreate() => animator = Object.Require<Animator>();

    protected override void OnFrame()
    {
        var place = umbrella.Position with { Y = Object.Position.Y } + reach;
        var speed = Clock.Delta > 0 ? Vector3.Distance(place, Object.Position) / Clock.Delta : 0;
        Object.Position = place;
        animator.SetBool("Walk", speed > Still);
    }
}

/// <summary>Keeps its object on the ground straight below its parent.</summary>
internal sealed class OnTheGround : Component
{
    protected override FramePhase Phase => FramePhase.Effects;

    protected override void OnFrame() => Object.Position = Object.Parent!.Position with { Y = 0.014f };
}
