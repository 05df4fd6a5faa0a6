/*
 * Build sets up the beach, the pool, the two figures and the crab, then gives each to the view
 * that drives it, with its start, stop, timings and animator. The places where the crab bites and
 * lands are measured from the figures' bones at their starting places and carried over to their
 * stops, so the figures must be placed before those lines run. OnSand sets the fixed points on the
 * sand, and Shots makes the cameras, three of them placed from her stop and one following the
 * crab. The crab's ReleasedFood event sets off his hop.
 */
using Runtime.Stages.CrabBite;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// A stroll down to the sea. A crab scuttles out of the rock pool and clamps on to her sandal; she hops about with it,
/// he prises its claws open one by one, and it lets go, bounces off his own toes and marches home.
/// </summary>
public sealed class CrabBiteScene : SceneScript
{
    /// <summary>
    /// Shared by both figures, who each have about 2.4 to cover, so they walk in step at roughly
    /// 0.8 a second and arrive together.
    /// </summary>
    private const float WalkSeconds = 3;

    /// <summary>Where they stop, facing the sea (-z): Theo on her right.</summary>
    private static readonly Vector3 HerStop = OnSand(1.3, -4.0);

    private static readonly Vector3 HisStop = OnSand(0.72, -3.95);
    private static readonly Vector3 Pool = OnSand(2.75, -4.55);

    private static readonly Shape Rocks = Group(
        Ellipsoid(0.34, 0.2, 0.26, sides: 9).At(0.25, 0, -0.2).Painted(0x8C7F86),
        Ellipsoid(0.22, 0.16, 0.2, sides: 8).At(-0.35, 0, 0.05).Painted(0x9E8F92),
        Ellipsoid(0.16, 0.1, 0.14, sides: 7).At(0.05, 0, 0.35).Painted(0x7C6F78),
        Ellipsoid(0.42, 0.012, 0.3, sides: 16).At(-0.05, 0.01, -0.02).Painted(0x4FC7D2)
    );

    private static readonly Pose Hopping = Poses
        .Standing.Foot(Side.Left, up: 0.07, forward: 0.1, heel: -10)
        .Hand(Side.Both, At.Shoulder, 0.25, 0.12, 0.05, HandShape.Open)
        .Torso(-6)
        .Head(nod: 25)
        .Face(Expression.Shock);

    /// <summary>
    /// Lifts the left foot, the same one whose bone carries the crab's hold, so a change of foot
    /// must be made in both places.
    /// </summary>
    private static readonly Clip Shaking = new Act("MoveFoot")
        .To(Hopping, 0.3)
        .Rock(Hopping.Foot(Side.Left, up: 0.1, forward: 0.14, heel: -18).Torso(-9, lean: 4), Hopping, 40, 0.32)
        .Hold();

    private static readonly Pose Ouch = Poses
        .Standing.Foot(Side.Left, up: 0.2, forward: 0.05)
        .Hand(Side.Both, At.Shoulder, 0.3, 0.2, 0.1, HandShape.Open)
        .Torso(8)
        .Face(Expression.Nervous);

    private static readonly Clip Hop = new Act("Ouch")
        .Snap(Ouch, 0.15)
        .Rock(Ouch.Foot(Side.Left, up: 0.26, forward: 0.1), Ouch, 3, 0.25)
        .Release(0.4);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CrabBiteRoot());
        scene.Add(new Beach());
        scene.Add(Rocks.ToObject("rock pool")).Position = Pool;

        var her = Cast.SummerGirl();
        var theo = Cast.Hero().Wear("beach");
        // The offset has no height, so she starts at the height of her stop, and the bite point
        // worked out below comes to that height too.
        var herStart = HerStop + new Vector3(-0.15f, 0, 2.4f);
        var hisStart = HisStop + new Vector3(-0.2f, 0, 2.4f);
        foreach (var (figure, at) in new[] { (her, herStart), (theo, hisStart) })
        {
            scene.Add(figure.Object).Placed(at.X, at.Y, at.Z, yaw: 180);
            figure.Object.Add(new Stroll());
        }
        her.Playing(
            new Controller().Bool("Walk", Clips.Walk).Trigger("MoveFoot", Shaking).Trigger("RemovedCrab", Clips.Laugh)
        );
        theo.Playing(new Controller().Bool("Walk", Clips.Walk).Trigger("Ouch", Hop));

        var crab = new BeachCrab(scene.Camera);
        scene.Add(crab.Object);
        // A child of the foot bone, so it goes wherever the shaking takes her foot. Its place is
        // set in world space from the toes as she stands at her start.
        var hold = her[Bone.LeftFoot].AddChild("crab's hold");
        // Just ahead of her toes, on the sand, facing her.
        hold.Position = her[Bone.LeftToes].Position with { Y = herStart.Y } + new Vector3(-0.02f, 0, -0.25f);
        // Set in world space, which cancels the foot's own turn: the crab faces +z, towards her,
        // since she faces -z.
        hold.Rotation = Quaternion.Identity;
        var shots = Shots(scene, crab.Object);
        // Her offset from start to hold, added to her stop. It holds as long as she stands there
        // with the yaw and stance she has here.
        var bite = HerStop + (hold.Position - herStart);
        // Found in the same way from his left toes, then raised by 0.03 to land the crab on top of
        // them.
        var hisToes = HisStop + (theo[Bone.LeftToes].Position - hisStart) + new Vector3(0, 0.03f, 0);
        var crabView = crab.Object.Add(
            new CrabView
            {
                crabArm = crab.Arm,
                foodRig = hold,
                rootTransform = scene.Root,
                biteDuration = 0.6f,
                jumpPoint = hisToes,
                startPoint = Pool + new Vector3(-0.3f, 0, 0.45f),
                bitPoint = bite,
                walkToBitPointDuration = 3.2f,
                _animator = crab.Animator,
            }
        );
        her.Object.Add(
            new CrabBiteFemaleView
            {
                startPos = herStart,
                walkPos = HerStop,
                walkDuration = WalkSeconds,
                _animator = her.Animator,
                face = her.FaceShapes(
                    (CrabBiteFemaleView.blendBitten, Expression.Shock),
                    (CrabBiteFemaleView.blendRescued, Expression.Laugh)
                ),
                headRig = her.HeadRig(theo.Eyes, weight: 0),
            }
        );
        // Both aims turn the same head, one to her eyes and one to the crab. They start at weight
        // 0, so neither pulls until its weight is raised.
        theo.Object.Add(
            new CrabBiteMaleView
            {
                startPos = hisStart,
                walkPos = HisStop,
                walkDuration = WalkSeconds,
                _animator = theo.Animator,
                femaleHeadAim = theo.HeadRig(her.Eyes, weight: 0),
                crabAim = theo.HeadRig(crab.Object, weight: 0),
                face = theo.FaceShapes((CrabBiteMaleView.blendRelieved, Expression.Nervous)),
            }
        );
        scene.Add(
            new CrabBiteUIView
            {
                headerRect = Widgets.Header("crab.header").At(Anchor.Top, 0, -100).In(scene.Hud).SlidingFrom(260),
                femaleBalloon = Widgets.Balloon(her, "crab.ouch").In(scene.Hud).Widget,
            }
        );
        scene.Add(shots);
        // It lets go and lands on his toes.
        crabView.ReleasedFood.AddListener(() => Tween.After(0.45f, () => theo.Animator.SetTrigger("Ouch"), theo));
    }

    /// <summary>
    /// The height is looked up for this x and z alone. A point moved sideways from the result keeps
    /// the old height and may leave the surface.
    /// </summary>
    private static Vector3 OnSand(double x, double z) => new((float)x, (float)Beach.SandHeight(x, z), (float)z);

    private static CrabBiteCameraHandlerView Shots(Scene scene, SceneObject crab)
    {
        // These two points are just a valid start, as Tracking sets both the position and the aim
        // on every late frame.
        var closeUp = Shot(scene, "the crab", Vector3.Zero, Vectors.Forward);
        // Low, from ahead of her and outside her bitten foot, so that her other leg stays behind it: the claw, the sandal
        // and its face.
        closeUp.Object.Add(new Tracking(crab, new(0.6f, 0.3f, -0.5f), new(0.02f, 0.07f, 0.12f)));
        // The other three are fixed offsets from her stop, so they move along with it if it
        // changes. The first looks back from the sea side to where the two set out.
        return new CrabBiteCameraHandlerView
        {
            brain = scene.Brain(),
            firstWalkPointCamera = Shot(
                scene,
                "walking down",
                HerStop + new Vector3(-0.1f, 1.5f, -2.2f),
                HerStop + new Vector3(-0.3f, 1.2f, 2.4f)
            ),
            beachCamera = Shot(
                scene,
                "the beach",
                HerStop + new Vector3(2.1f, 1.55f, -3.3f),
                HerStop + new Vector3(-0.25f, 0.55f, 0.1f)
            ),
            crabCamera = closeUp,
            // Whole figures, so that his toes are in it too.
            faceCamera = Shot(
                scene,
                "their faces",
                HerStop + new Vector3(-0.35f, 1.2f, -3.1f),
                HerStop + new Vector3(-0.3f, 0.85f, 0)
            ),
        };
    }

    /// <summary>
    /// The position must be set before LookAt, which takes its direction from it.
    /// </summary>
    private static VirtualCamera Shot(Scene scene, string name, Vector3 from, Vector3 at)
    {
        var shot = scene.Shot(name);
        shot.Object.Position = from;
        shot.Object.LookAt(at);
        shot.FieldOfView = Set.FieldOfView;
        return shot;
    }
}
