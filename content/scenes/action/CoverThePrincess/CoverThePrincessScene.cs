using Runtime.Stages.CoverThePrincess;

namespace Smitten.Content;

/// <summary>
/// The princess walks up to the palace through its gardens, and the pigeons are out. He holds the umbrella over her at
/// arm's length, so that what misses her lands on him; where he lets go, he stops, and she walks on without it.
/// </summary>
public sealed class CoverThePrincessScene : SceneScript
{
    /// <summary>The unseen surface that the umbrella slides on.</summary>
    private const int DragLayer = 8;

    private const float WalkSeconds = 20;

    /// <summary>The height of the canopy's rim, a hand above her tiara.</summary>
    private const float RimHeight = 2.02f;

    /// <summary>From the canopy's middle to where he stands, beside her.</summary>
    private static readonly Vector3 Reach = new(0.7f, 0, 0.08f);

    /// <summary>How far the canopy can go to either side of the walk's middle, so that he neither treads on her nor the hedge.</summary>
    private const float LeftmostCanopy = -0.1f;

    private const float RightmostCanopy = 1.4f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CoverThePrincessRoot());
        var gardens = scene.Add(new PalaceGardens());
        var start = gardens.Start.Position;
        var arrival = gardens.Arrival.Position;

        var her = Cast.Princess();
        scene.Add(her.Object).Placed(start.X, start.Y, start.Z, yaw: 180);
        her.Playing(new Controller().Bool("Walk", Clips.Walk));
        her.Object.Add(Collider.Capsule(new(0, 0.25f, 0), new(0, 1.62f, 0), 0.24f));
        her.Object.Add(new Splashing());
        var herFace = her.FaceAnimator(
            new Controller().Trigger("Hit", Expression.Disgust, 1.4).Trigger("Arrived", Expression.Laugh, 2)
        );

        var umbrella = new Umbrella(start + new Vector3(0, RimHeight, 0));
        scene.Add(umbrella.Object);
        scene.Add(DragSurface(start.Z, arrival.Z));
        var theo = Cast.Hero().InChosenOutfit();
        var hisStart = start + Reach;
        scene.Add(theo.Object).Placed(hisStart.X, hisStart.Y, hisStart.Z, yaw: 180);
        theo.Playing(new Controller().Bool("Walk", Clips.Walk));
        theo.ArmRig(Side.Right, umbrella.Handle);
        theo.Object.Add(new Carrying(umbrella.Object, Reach));
        var hisFace = theo.FaceAnimator(
            new Controller().Trigger("Splat", Expression.Shock, 0.9).Trigger("Arrived", Expression.Grin)
        );
        foreach (var spot in Splattable(theo))
            spot.Splattered += () => hisFace.SetTrigger("Splat");

        var ground = scene.Add(new SceneObject("ground"));
        ground.Add(Collider.Box(new(40, 0.2f, 60), new(0, -0.1f, 12)));
        ground.Add(new Splatter(most: 24));

        var finish = Shots(scene, gardens, her);
        Flock(scene, her);
        var herView = her.Object.Add(
            new CoverThePrincessFemaleView
            {
                spline = new Spline(start, arrival),
                walkDuration = WalkSeconds,
                walkLerpMultiplier = 6,
                confetties = Confetti(gardens),
                finishCam = finish,
                costume_Main = her.Outfit("day"),
                costume_Corset = her.Outfit("gown"),
            }
        );
        // Hit, she glares round at him for a moment; at the top of the walk she turns to him for good, and he looks
        // round at us, splattered and proud.
        var (hisLook, herLook) = (theo.HeadRig(weight: 0), her.HeadRig(theo.Eyes, weight: 0));
        var hasArrived = false;
        herView.TakeHit.AddListener(() =>
        {
            herFace.SetTrigger("Hit");
            herLook
                .BlendTo(0.8f, 0.25f)
                .OnComplete(() => Tween.After(0.9f, () => herLook.BlendTo(hasArrived ? 0.9f : 0, 0.5f), herLook));
        });
        herView.ArrivedToCastle.AddListener(() =>
        {
            hasArrived = true;
            hisLook.BlendTo(1, 0.5f);
            herLook.BlendTo(0.9f, 0.6f);
            hisFace.SetTrigger("Arrived");
            herFace.SetTrigger("Arrived");
        });
        umbrella.Object.Add(
            new CoverThePrincessUmbrellaView { mainCam = scene.Camera, dragLayer = LayerMask.Only(DragLayer) }
        );
        scene.Add(CoverThePrincessHud.Build(scene, her));
    }

    /// <summary>Over the whole walk at the canopy's height, as wide as he can carry it.</summary>
    private static SceneObject DragSurface(float fromZ, float toZ)
    {
        var surface = new SceneObject("drag surface") { Layer = DragLayer };
        var (middle, width) = ((LeftmostCanopy + RightmostCanopy) / 2, RightmostCanopy - LeftmostCanopy);
        var (far, near) = (Math.Max(fromZ, toZ) + 3, Math.Min(fromZ, toZ) - 3);
        surface.Add(Collider.Box(new(width, 0.02f, far - near), new(middle, RimHeight, (far + near) / 2)).AsTrigger());
        return surface;
    }

    /// <summary>Where a dropping can find him: his head and his shoulders.</summary>
    private static IEnumerable<Splatter> Splattable(Figure theo)
    {
        var head = theo.Head.AddChild("his crown");
        head.Add(Collider.Sphere(0.13f, new(0, 0.13f, 0.01f)));
        var chest = theo[Bone.Chest].AddChild("his shoulders");
        chest.Add(Collider.Capsule(new(-0.2f, 0.2f, 0), new(0.2f, 0.2f, 0), 0.09f));
        return [head.Add(new Splatter(most: 8)), chest.Add(new Splatter(most: 8))];
    }

    /// <summary>The birds, which keep up with her so that they cross the sky over her the whole way.</summary>
    private static void Flock(Scene scene, Figure her)
    {
        var flock = scene.Add(new SceneObject("flock"));
        flock.Add(new Keeping(her.Object));
        var spawner = flock.AddChild("birds");
        SceneObject[] Points(float x) =>
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(i =>
                    {
                        var point = spawner.AddChild(x < 0 ? "left point" : "right point");
                        point.LocalPosition = new Vector3(x, 3.25f + i % 3 * 0.2f, -0.24f + i * 0.12f);
                        return point;
                    }),
            ];
        spawner.Add(
            new PalaceBirdsParentView
            {
                rightPoints = Points(2.4f),
                leftPoints = Points(-2.4f),
                prefBird = Pigeons.Flyer(fallSpeed: 1.7f, touches: LayerMask.All.Without(DragLayer)),
                minFlySpeed = 2.6f,
                maxFlySpeed = 3.4f,
                flyDistance = 4.8f,
                minRate = 0.55f,
                maxRate = 1.1f,
            }
        );
    }

    /// <summary>A cannon either side of the steps, aimed up and in.</summary>
    private static ParticleEmitter[] Confetti(PalaceGardens gardens) =>
        [
            .. new[] { -1, 1 }.Select(side =>
            {
                var cannon = gardens.Arrival.Emits(Particles.Confetti, new(2.3f * side, 0.2f, -0.6f));
                cannon.Object.LocalEuler = new Vector3(0, 0, 20 * side);
                return cannon;
            }),
        ];

    /// <summary>
    /// One shot walks with her, looking back at the couple from ahead with the sky above them for the birds; the palace
    /// is cut to as she comes to it, since no turn from the one to the other clears the couple.
    /// </summary>
    private static VirtualCamera Shots(Scene scene, PalaceGardens gardens, Figure her)
    {
        scene.Brain(blendTime: 0);
        var walk = scene.Shot("walking up");
        (walk.Follow, walk.FollowOffset, walk.LookAt, walk.LookOffset) = (
            her.Object,
            new(1.6f, 3.6f, -7),
            her.Object,
            new(0.2f, 1.9f, 1.5f)
        );
        (walk.FieldOfView, walk.Priority) = (38, 10);
        var finish = scene.Shot("at the palace");
        (finish.Object.Position, finish.Object.Rotation) = (gardens.FrontView.Position, gardens.FrontView.Rotation);
        finish.FieldOfView = Set.FieldOfView;
        return finish;
    }
}
