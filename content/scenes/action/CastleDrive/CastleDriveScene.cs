using Runtime.Stages.CastleDrive;

namespace Smitten.Content;

/// <summary>
/// He drives the princess home up the country road in the palace's open tourer, while villagers cross it on their
/// footpaths. The camera rides behind the car; the castle waits at the road's end.
/// </summary>
public sealed class CastleDriveScene : SceneScript
{
    /// <summary>The villagers, one to a footpath: who they are, where on the path they start, and their pace.</summary>
    private static readonly (int Number, float Start, float Pace)[] Villagers =
    [
        (1, 0.15f, 0.13f),
        (2, 0.7f, 0.14f),
        (3, 0.35f, 0.12f),
        (4, 0.9f, 0.15f),
        (5, 0.55f, 0.13f),
    ];

    /// <summary>A push of the hips, for one step of the physics: enough to send him over the bonnet.</summary>
    private const float HitPower = 19000;

    /// <summary>How low his hips come when he lands, and the jolt up that his chest and head get then.</summary>
    private const float Landed = 0.4f;

    private static readonly Vector3 SitUp = new(0, 4.2f, 0);

    /// <summary>The chase shot, in the car's space.</summary>
    private static readonly Vector3 ShotFrom = new(0.9f, 5.8f, -10);
    private static readonly Vector3 ShotAt = new(0, 0.6f, 11);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new CastleDriveRoot());
        scene.Add(new CastleRoad());
        scene.Mark("ground", new(0, -0.5f, -60)).Add(Collider.Box(new Vector3(120, 1, 260)));

        var (car, theo, her) = Car(scene);
        var promp = Widgets
            .Label("castle_drive.prompt", 70)
            .Outlined()
            .Named("promp")
            .Sized(900, 170)
            .At(Anchor.Top, 0, CastleDriveCarView.PrompHiddenY)
            .In(scene.Hud);
        var end = CastleRoad.Road.PointAt(1);
        ParticleEmitter[] confetti =
        [
            .. new[] { -2.4f, 2.4f }.Select(x =>
                scene
                    .Mark("confetti cannon", end + new Vector3(x, 0.6f, -0.6f))
                    .Emits(Particles.Confetti with { Burst = 140, Speed = (6, 12) })
            ),
            scene
                .Mark("confetti over the road's end", end + new Vector3(0, 4.2f, 1.5f))
                .Emits(Particles.ConfettiRain with { Duration = 2.5f, Area = new(4, 0.1f, 3) }),
        ];
        var view = car.Add(
            new CastleDriveCarView
            {
                confetties = confetti,
                spline = CastleRoad.Road,
                carMoveSpeed = 0.065f,
                carLerpMultiplier = 5,
                promp = promp.Widget,
            }
        );
        // The car stops short and he flies back over it: from ahead, so that their faces show too.
        var crash = scene.Shot("the crash");
        view.Crashed.AddListener(() =>
        {
            crash.Framing(
                car.PointToWorld(new(0, 0.9f, 1.6f)),
                from: car.PointToWorld(new(1.6f, 4.4f, 11.5f)),
                height: 9,
                up: 0.42f
            );
            crash.Priority = 30;
            Gasp(theo, her);
        });

        for (var i = 0; i < Villagers.Length; i++)
            Villager(scene, i);
        scene.Brain(0);
        Follow(scene, car).Priority = 10;
        // Behind the menu, the two of them in the car, and the road ahead once the stage starts.
        var opening = scene
            .Shot("the two of them in the car")
            .Framing(
                car.PointToWorld(new(0, 1.25f, -0.4f)),
                from: car.PointToWorld(new(-2.0f, 2.9f, 5.2f)),
                height: 3.4f,
                up: 0.6f
            );
        opening.Priority = 20;
        // Cuts only: a blend would swing round the car and out through the hedge.
        car.Add(new WhenSo(() => view.State == ECarState.Idle, () => opening.Priority = 0));
        // At the castle, the two of them from ahead, in the confetti. The success follows too soon for a blend.
        var arrival = scene
            .Shot("arriving at the castle")
            .Framing(
                end + new Vector3(0.1f, 1.1f, 1.2f),
                from: end + new Vector3(-4.6f, 2.6f, -7.2f),
                height: 5.6f,
                up: 0.46f
            );
        view.ArrivedToCastle.AddListener(() =>
        {
            arrival.Priority = 30;
            Cheer(theo, her);
        });
    }

    private static (SceneObject Car, Figure Theo, Figure Her) Car(Scene scene)
    {
        var car = scene.Mark("car", CastleRoad.Road.PointAt(0));
        car.Rotation = CastleRoad.Road.RotationAt(0);
        car.Add(Collider.Box(new Vector3(RoyalCar.Width, 1.2f, RoyalCar.Length), new Vector3(0, 0.6f, 0)));
        var body = car.AddChild("body").Showing(RoyalCar.Model);
        var theo = scene.Add(Cast.Hero().InChosenOutfit());
        var her = scene.Add(Cast.Princess().Wear("day"));
        foreach (var (figure, side, stance) in new[] { (theo, -1, Driving), (her, 1, Clips.Seated) })
        {
            figure.Object.SetParent(body, keepWorldPose: false);
            figure.Object.LocalPosition = new Vector3(side * RoyalCar.SeatX, RoyalCar.Floor, RoyalCar.SeatZ);
            figure.OnSeatsOf(RoyalCar.SeatHeight).Idling(stance);
        }
        her.Face.Show(Expression.Smile);
        theo.Face.Show(Expression.Grin);
        return (car, theo, her);
    }

    /// <summary>A villager who strolls to and fro along his footpath, and what he does when the car catches him.</summary>
    private static void Villager(Scene scene, int index)
    {
        var (number, start, pace) = Villagers[index];
        var (middle, across) = CastleRoad.CrossingAt(CastleRoad.Crossings[index]);
        var path = new Spline(middle - across * CastleRoad.PathReach, middle + across * CastleRoad.PathReach);
        var figure = scene.Add(Cast.Villager(number).Idling(Clips.Walk));
        figure.Object.Position = path.PointAt(start);
        figure.Object.Rotation = path.RotationAt(start);
        figure.Animator.CycleOffset = start;
        var collider = figure.Object.Add(Collider.Capsule(new(0, 0.4f, 0), new(0, 1.5f, 0), 0.3f));
        var obstacle = figure.Object.Add(
            new CastleObstacle
            {
                spline = path,
                walkSpeed = pace,
                collider = collider,
                pelvis = figure.Ragdoll(),
                hitPower = HitPower,
                placementStartValue = start,
            }
        );
        var bump = figure.Eyes.Emits(Particles.Stars with { Burst = 20, Size = (0.16f, 0.3f) });
        var daze = figure.Eyes.Emits(
            Particles.Stars with
            {
                Burst = 0,
                Rate = 10,
                Duration = 6,
                Size = (0.14f, 0.22f),
            }
        );
        var thud = figure[Bone.Hips].Emits(Particles.Puff with { Colors = [0xEAD6AE, 0xD8BF90], Burst = 16 });
        obstacle.Knocked += () =>
        {
            figure.Gaze.Weight = 0;
            figure.Face.Show(Expression.Shock);
            bump.Play();
            // Once he is down, a bounce that sits him half up, seeing stars, before he flops back.
            figure.Object.Add(
                new WhenSo(
                    () => obstacle.pelvis.Object.Position.Y < Landed && obstacle.pelvis.Velocity.Y <= 0,
                    () =>
                    {
                        foreach (var bone in (ReadOnlySpan<Bone>)[Bone.Chest, Bone.Head])
                            figure[bone].Require<Body>().Velocity += SitUp;
                        figure.Face.Show(Expression.Silly);
                        thud.Play();
                        daze.Play();
                    }
                )
            );
        };
    }

    /// <summary>The camera rides behind and above the car, looking up the road.</summary>
    private static VirtualCamera Follow(Scene scene, SceneObject car)
    {
        var rig = scene.Mark("camera rig", car.Position);
        rig.Rotation = car.Rotation;
        var shot = scene
            .Shot("behind the car")
            .Framing(rig.PointToWorld(ShotAt), from: rig.PointToWorld(ShotFrom), height: 16, up: 0.44f);
        shot.Object.SetParent(rig);
        rig.Add(
            new TargetFollow
            {
                target = car,
                posSmoothness = 0.12f,
                rotSmoothness = 0.06f,
            }
        );
        return shot;
    }

    private static void Cheer(Figure theo, Figure her)
    {
        her.Face.Show(Expression.Laugh);
        theo.Face.Show(Expression.Grin);
        her.Animator.Play(Clips.Wave);
        theo.Animator.Play(Clips.FistPump);
    }

    private static void Gasp(Figure theo, Figure her)
    {
        theo.Face.Show(Expression.Shock);
        her.Face.Show(Expression.Shock);
        her.Animator.Play(Clips.Shocked);
    }

    /// <summary>Both hands on the wheel, with a little play in it.</summary>
    private static Clip Driving { get; } =
        Act.Cycle(
            "Driving",
            2.4,
            phase =>
            {
                var swing = Math.Sin(phase * Math.Tau);
                return Poses
                    .Seated.Torso(bend: 4, lean: 2 * swing)
                    .Head(nod: -4, tilt: 2 * swing)
                    .Hand(
                        Side.Right,
                        At.Chest,
                        0.16 + 0.02 * swing,
                        -0.02 - 0.03 * swing,
                        0.4,
                        HandShape.Grip,
                        Way.In,
                        Way.Forward
                    )
                    .Hand(
                        Side.Left,
                        At.Chest,
                        0.16 - 0.02 * swing,
                        -0.02 + 0.03 * swing,
                        0.4,
                        HandShape.Grip,
                        Way.In,
                        Way.Forward
                    );
            }
        ) with
        {
            IsStance = true,
        };
}
