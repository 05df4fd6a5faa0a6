using Runtime.Root;
using Runtime.Views.Levels;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// She guides on this mountain, so she races him down it: she skis off a few metres, turns to dare him, and is away
/// while he is still finding his poles. He follows on his own skis, steered by a drag, through firs and flags that
/// flash red when he clips them, down to the banner at the bottom.
/// </summary>
public sealed class SkiRaceScene : SceneScript
{
    /// <summary>The rate at which his speed melts away: with the push, it holds him near 10 m/s.</summary>
    private const float Drag = 2.5f;

    private const float Friction = 0.04f;

    private static readonly Color DamageRed = ((Color)0xE8303A).WithAlpha(0.45f);

    /// <summary>Her line: a slalom a little to the left of the middle.</summary>
    private const float HerLane = -2.6f;

    private const float HisLane = 1.4f;

    /// <summary>Where she pulls up on the run-out to watch him come in.</summary>
    private const float PastTheFinish = 10;

    /// <summary>How high the skiers ride over the snow's surface, on the soles of their skis.</summary>
    private const float OnTheSnow = 0.03f;

    /// <summary>Firs and flags on the piste, by their distance down it and their place across it.</summary>
    private static readonly (float Z, float X, bool IsFlag)[] Obstacles =
    [
        (30, 2.5f, true),
        (44, -1, false),
        (58, 3.6f, true),
        (72, 0.5f, false),
        (86, -3.8f, true),
        (100, 2, false),
        (114, -0.8f, true),
        (128, 4.2f, false),
        (142, 1, true),
        (156, -2.8f, false),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new SkiRaceRoot());
        var slope = scene.Add(new SkiSlope());

        var ski = new Controller(Clips.Idle)
            .Bool("Ski", Clips.Idle.Keeping(Tuck))
            .Trigger("SkiMove", new Act("SkiMove").To(PolePlant, 0.25).To(Tuck, 0.35).Release());
        var her = scene.Add(Cast.WinterGirl().Wear("ski suit")).Playing(ski);
        var herTrack = new Spline([
            .. Enumerable
                .Range(0, 12)
                .Select(i =>
                    SkiSlope.At(i * SkiSlope.Length / 11)
                    + new Vector3(HerLane + (i is 0 or 11 ? 0 : (i % 2 == 0 ? 1.6f : -1.6f)), OnTheSnow, 0)
                ),
            SkiSlope.At(SkiSlope.Length) + new Vector3(0, OnTheSnow, PastTheFinish),
        ]);
        var follower = her.Object.Add(new SplineFollower(herTrack));
        WithSkis(her);

        var him = scene.Add(Cast.Hero().Wear("ski")).Playing(ski);
        him.Object.Position = SkiSlope.At(0) + new Vector3(HisLane, OnTheSnow, 0);
        him.Object.Add(Collider.Capsule(new(0, 0.4f - OnTheSnow, 0), new(0, 1.4f, 0), 0.4f));
        var body = him.Object.Add(
            new Body
            {
                IsKinematic = true,
                StaysUpright = true,
                Friction = Friction,
                Drag = Drag,
            }
        );
        WithSkis(him);
        her.LookingAt(him.Eyes);

        var damage = Widgets.Image(null).Filling().Tinted(DamageRed).With(new WidgetGroup()).In(scene.Hud);
        var flash = damage.Object.Require<WidgetGroup>();
        flash.Alpha = 0;

        var view = scene.Add(
            new SkiRaceView
            {
                canvasDamage = flash,
                rigidMale = body,
                animatorMale = him.Animator,
                animatorGirl = her.Animator,
                controllerGirl = follower,
                talkGirl_0 = Widgets.Balloon(her, "ski.race").In(scene.Hud).Object,
                talkGirl_1 = Widgets.Balloon(her, "ski.start").In(scene.Hud).Object,
                prompt = Widgets
                    .Header("ski.prompt")
                    .Named("steer prompt")
                    // At the foot of the screen, clear of the obstacles coming up and of the banner at the finish.
                    .At(Anchor.Bottom, 0, 150)
                    .In(scene.Hud)
                    .Object,
                tutorial = Widgets.Hand(Gesture.Sway(230)).At(Anchor.Bottom, 0, 380).In(scene.Hud).Object,
                camGirl = Facing(scene, her.Object),
                camBoy = Behind(scene, him.Object),
            }
        );
        scene.Brain(blendTime: 1.2f);

        foreach (var (z, x, isFlag) in Obstacles)
        {
            var obstacle = scene.Add(new SceneObject(isFlag ? "flag" : "fir"));
            obstacle.Position = SkiSlope.At(z) + new Vector3(x, 0, 0);
            obstacle.Showing(isFlag ? Flag : Props.SnowyFir(2.6, 0x1F5E52));
            obstacle.Add(new FadingBehind(him.Object));
            ThroughBy(
                obstacle.Add(Collider.Box(new(1.2f, 2.4f, 1.2f), new(0, 1.2f, 0)).AsTrigger()),
                him,
                view.GotDamage
            );
        }
        // The following camera passes under the start banner a few seconds into the race.
        slope.StartGate.Add(new FadingBehind(him.Object, 2, 4.5f));
        var finish = scene.Add(new SceneObject("finish line"));
        finish.Position = slope.Finish.Position;
        var deep = new Vector3(SkiSlope.HalfWidth * 2 + 4, 8, 6);
        ThroughBy(finish.Add(Collider.Box(deep, new(0, 2, deep.Z / 2)).AsTrigger()), him, view.Finished);
    }

    /// <summary>
    /// Fades a thing on the piste out once he is past it, before the camera that follows him comes up on it: from
    /// <paramref name="from"/> metres behind him it is gone over the next few, so that it never fills the edge of
    /// the picture. An obstacle's trigger stays.
    /// </summary>
    private sealed class FadingBehind(SceneObject skier, float from = 1, float to = 3) : Component
    {
        private MeshVisual[] visuals = [];

        protected override void OnFrame()
        {
            if (visuals.Length == 0)
                visuals = [.. Object.Components.ToArray().OfType<MeshVisual>()];
            var alpha = 1 - Scalar.SmoothStep(from, to, skier.Position.Z - Object.Position.Z);
            foreach (var visual in visuals)
                visual.Tint = Color.White.WithAlpha(alpha);
        }
    }

    /// <summary>Knees bent, leaning into the fall line, fists forward as if on the poles.</summary>
    private static readonly Pose Tuck = new Pose()
        .Dip(0.1)
        .Torso(bend: 16)
        .Head(nod: -10)
        .Hand(Side.Both, At.Side, outward: 0.16, up: 0.12, forward: 0.22)
        .Face(Expression.Grin);

    /// <summary>Deeper, with both fists thrown forward for the push.</summary>
    private static readonly Pose PolePlant = new Pose()
        .Dip(0.16)
        .Torso(bend: 26)
        .Head(nod: -14)
        .Hand(Side.Both, At.Side, outward: 0.16, up: 0.3, forward: 0.42);

    private static readonly Shape Flag =
        Cylinder(0.035, 1.8, sides: 8).Painted(0xFFFFFF) + Box(0.7, 0.5, 0.03, 0.01).At(0.36, 1.5).Painted(0xE8303A);

    private static readonly Shape Skis = Box(0.1, 0.04, 1.7, 0.015)
        .At(0.12, 0.02 - OnTheSnow, 0.15)
        .Paired()
        .Painted(0xE8303A)
        .Glossy();

    /// <summary>Calls the action when his own shape comes in, and for nothing else that touches it.</summary>
    private static void ThroughBy(Collider trigger, Figure him, Action action) =>
        trigger.Entered += contact =>
        {
            if (contact.Other.Object == him.Object)
                action();
        };

    private static void WithSkis(Figure skier) => skier.Object.AddChild("skis").Showing(Skis);

    /// <summary>Ahead of her and a little to her right, as she pulls up and turns to dare him.</summary>
    private static VirtualCamera Facing(Scene scene, SceneObject skier)
    {
        var shot = scene.Shot("facing her");
        shot.Follow = skier;
        shot.FollowOffset = new Vector3(1.4f, 1.7f, 4.4f);
        shot.LookAt = skier;
        shot.LookOffset = new Vector3(0, 1.15f, 0);
        shot.FieldOfView = 42;
        return shot;
    }

    /// <summary>From behind and above, looking on down the piste past the skier.</summary>
    private static VirtualCamera Behind(Scene scene, SceneObject skier)
    {
        var shot = scene.Shot("following him");
        shot.Follow = skier;
        shot.FollowOffset = new Vector3(0, 3.4f, -7);
        shot.LookAt = skier;
        shot.LookOffset = new Vector3(0, -0.4f, 8);
        shot.FieldOfView = 50;
        return shot;
    }
}
