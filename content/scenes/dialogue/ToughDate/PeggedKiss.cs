using static Smitten.Content.Side;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Later, in her living room: she kisses him at last, perfume and all. Tank, who has a peg on his nose, watches, in the
/// biker jacket when Theo has knitted him one.
/// </summary>
internal sealed class PeggedKiss
{
    private const double FloorZ = -1.3;

    private static readonly Shape Peg = Group(
            Box(0.013, 0.1, 0.022, 0.003).Turned(z: -9).At(x: 0.009).Paired().Painted(0x7DFF6A),
            Ball(0.011, 8).At(y: 0.035).Painted(Paint.Chrome)
        )
        .Turned(x: 28);

    private static readonly Shape Chaperone =
    [
        Props.Pouffe(Paint.Mustard),
        (Props.TinyDog() + Peg.At(0, 0.222, 0.125)).Scaled(1.35).Turned(y: -30).At(y: 0.38),
    ];

    /// <summary>In the jacket, he wants to be seen: on two pouffes, not one.</summary>
    private static readonly Shape ShowingOff =
    [
        Props.Pouffe(Paint.Mustard),
        Props.Pouffe(Paint.Cherry).At(y: 0.38),
        (Props.TinyDog() + Props.KnittedBikerJacket() + Peg.At(0, 0.222, 0.125)).Scaled(1.35).Turned(y: 20).At(y: 0.76),
    ];

    private static readonly Pose Leaning = Poses.Embracing.Torso(11, shrug: 6).Head(-13, 0, 18);

    private static readonly Pose Embrace = Poses.Standing.With(Leaning).Torso(-5).Head(2).Dip(0.02, 0, 0.035);

    private static readonly Clip Melting = new Act("Melting", Embrace.Face(Expression.Love))
        .Wait(1)
        .To(Embrace.Face(Expression.Kiss), 0.6)
        .Hold();

    /// <summary>It is his foot that pops.</summary>
    private static readonly Clip Swooning = new Act("Swooning")
        .Wait(1.9)
        .To(new Pose().Foot(Left, 0, 0.33, -0.44, heel: 110, toeOut: 0), 0.6, Ease.OutBack)
        .Hold();

    private readonly SceneObject tank;
    private readonly SceneObject dressedTank;

    public PeggedKiss(Scene scene)
    {
        Object = scene.Add(new SceneObject("the kiss"));
        var (theo, roxy) = (Cast.Hero().InChosenOutfit(), Cast.ToughGirl());
        HisLean = Lean(theo, side: -1, new Controller(Melting).Layer(Swooning, weight: 1));
        HerLean = Lean(roxy, side: 1, new Controller(Melting));
        tank = Object.AddChild(Chaperone.ToObject("Tank").Placed(0.1, 0, FloorZ + 0.9));
        dressedTank = Object.AddChild(ShowingOff.ToObject("Tank in his jacket").Placed(-0.52, 0, FloorZ + 0.55));
        dressedTank.ActiveSelf = false;
        Hearts = Object.Emits(
            Particles.HeartStream with
            {
                Burst = 6,
                Rate = 7,
            },
            at: new(0, 1.95f, (float)FloorZ - 0.15f)
        );
        Shot = scene
            .Shot("kiss")
            .Framing(new Vector3(-0.02f, 1.6f, (float)FloorZ), from: new(-0.45f, 1.45f, 2.3f), height: 2.3f, up: 0.66f);
    }

    public SceneObject Object { get; }
    public VirtualCamera Shot { get; }
    public ParticleEmitter Hearts { get; }
    public Rig HisLean { get; }
    public Rig HerLean { get; }

    /// <summary>He is wearing it by the time anyone sees him.</summary>
    public void DressTank() => (tank.ActiveSelf, dressedTank.ActiveSelf) = (false, true);

    private StoredPoseRig Lean(Figure figure, int side, Controller acting)
    {
        Object.AddChild(figure.Object.Placed(side * Clips.KissDistance / 2, 0, FloorZ, yaw: -90 * side));
        return figure.Idling(Act.Still(Poses.Standing)).Playing(acting).PoseRig(Leaning, weight: 0);
    }
}
