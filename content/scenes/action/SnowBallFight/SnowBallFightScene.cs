using Runtime.Stages.SnowBallFight;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The afternoon after the room service. In their hotel room, in coats and hats, she plans a walk to the frozen lake;
/// out in the snowy garden a rowdy gang walks up and claims the snow for themselves, and he answers their leader with a
/// snowball in the face. Then the gang comes at him in three waves, and every rival he hits flops into the snow.
/// </summary>
public sealed class SnowBallFightScene : SceneScript
{
    /// <summary>Where the hotel room stands: far behind the hotel's back wall, which hides it from the garden.</summary>
    private static readonly Vector3 RoomAt = new(0, 0, -70);

    /// <summary>Where he stands to fight, two steps out of the garden door, and she at his side, a step from his line.</summary>
    private static readonly Vector3 HisPlace = new(0.25f, 0, SnowyGrounds.WallZ + 2.1f);

    private static readonly Vector3 HerPlace = new(-0.8f, 0, SnowyGrounds.WallZ + 2.6f);

    /// <summary>The gang's places in each wave, the leader first in the first. Every one is in reach of a throw.</summary>
    private static readonly Vector3[][] Waves =
    [
        [new(4.6f, 0, -1.3f), new(5.4f, 0, -2.5f), new(5.3f, 0, 0.1f)],
        [new(-1.2f, 0, 4.2f), new(0.6f, 0, 4.8f), new(2.3f, 0, 4.1f)],
        [new(3.4f, 0, 3.1f), new(4.7f, 0, 1.9f), new(2.3f, 0, 4.2f), new(5.4f, 0, 0.6f)],
    ];

    /// <summary>How far the gang walks up in the opening, along its own forward.</summary>
    private const float ArrivalWalk = 5;

    /// <summary>A push, in newtons for one physics step, that sends a body over backwards.</summary>
    private const float KnockPower = 2600;

    private const int SnowballLayer = 9;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new SnowBallFightRoot());
        var grounds = scene.Add(new SnowyGrounds());
        var room = scene.Add(new HotelRoom());
        room.Object.Position = RoomAt;
        room.Door.Hinge.LocalEuler = new Vector3(0, -Door.OpenYaw, 0);
        var brain = scene.Brain(blendTime: 1.4f);
        var snowball = Snowballs.Template(SnowballLayer);

        var opening = scene.Add(new SceneObject("opening"));
        var (theoInside, freyaInside) = Inside(opening);
        var theoOutside = opening.AddChild(Cast.Hero().Wear("winter").Object).Require<Figure>();
        theoOutside.Object.Position = HisPlace - 2 * Vectors.Forward;
        theoOutside.Playing(
            new Controller()
                .Bool("IsWalking", Clips.Walk)
                .Trigger("Idle")
                .Trigger("Throw", SnowballClips.Throw.On(Clips.Contact, () => theoOutside.Face.Show(Expression.Grin)))
        );
        var freya = scene.Add(Cast.WinterGirl().Wear("coat"));
        freya.Object.Position = HerPlace - 2 * Vectors.Forward;
        freya
            .Playing(new Controller().Bool("IsWalking", Clips.Walk).Trigger("Idle").Trigger("Cheer", Clips.FistPump))
            .Idling(Clips.IdleHandOnHip);
        freya.Face.Show(Expression.Smile, 0.7f);

        var gang = Gang(opening);
        var leader = gang[0];
        var sign = AngerMark(leader);

        var theo = Cast.Hero().Wear("winter");
        scene.Add(theo.Object);
        Fight(scene, theo, freya, snowball);
        freya.LookingAt(theo.Eyes);

        var talking = scene
            .Shot("planning a walk")
            .Framing(
                RoomAt + new Vector3(0.95f, 1.2f, 1.05f),
                from: RoomAt + new Vector3(-0.75f, 1.7f, 3.05f),
                height: 3
            );
        var goingOut = scene
            .Shot("out of the room")
            .Framing(
                RoomAt + new Vector3(-1.6f, 1.2f, 1.0f),
                from: RoomAt + new Vector3(1.9f, 1.7f, 2.9f),
                height: 3.2f
            );
        var outside = scene
            .Shot("out into the snow")
            .Framing(new Vector3(-0.4f, 1.1f, SnowyGrounds.WallZ + 1.3f), from: new(0.6f, 1.6f, 3.2f), height: 4);
        var arrived = scene
            .Shot("the gang walks up")
            .Framing(new Vector3(3, 0.9f, -1.3f), from: new(-4.5f, 3.2f, -2.9f), height: 5.5f);
        talking.Priority = 10;
        scene.Camera.Object.Add(new MoodOfShot(brain, grounds.Mood, (talking, room.Mood), (goingOut, room.Mood)));
        scene.Camera.Object.Add(new CutsBetweenPlaces(brain, [talking, goingOut], [theoInside, freyaInside]));

        opening.Add(
            new SnowBallFightIntroView
            {
                girlTextBubble = Widgets.Balloon(freyaInside, "snow_ball_fight.her.line").Hidden().In(scene.Hud).Widget,
                junkieTextBubble = Widgets.Balloon(leader, "snow_ball_fight.leader.line").Hidden().In(scene.Hud).Widget,
                badGuySprite = sign,
                coupleTalkingCamera = talking,
                coupleGoOutCamera = goingOut,
                coupleOutsideCamera = outside,
                junkiesArrivedCamera = arrived,
                pfSnowball = snowball,
                junkies = [.. gang.Select(rival => rival.Animator)],
                maleInside = theoInside.Animator,
                femaleInside = freyaInside.Animator,
                maleOutside = theoOutside.Animator,
                femaleOutside = freya.Animator,
            }
        );
        Widgets.Header("snow_ball_fight.header").In(scene.Hud);
    }

    /// <summary>The two of them in coats in the middle of their room, the door to the corridor open on their right.</summary>
    private static (Figure Him, Figure Her) Inside(SceneObject opening)
    {
        var him = opening.AddChild(Cast.Hero().Wear("winter").Object).Require<Figure>();
        var her = opening.AddChild(Cast.WinterGirl().Wear("coat").Object).Require<Figure>();
        him.Object.Position = RoomAt + new Vector3(0.7f, 0, 0.75f);
        her.Object.Position = RoomAt + new Vector3(1.3f, 0, 1.35f);
        him.Object.Rotation = Rotations.Looking(new Vector3(0.6f, 0, 0.8f));
        her.Object.Rotation = Rotations.Looking(new Vector3(-0.8f, 0, 0.1f));
        him.Playing(new Controller().Trigger("Talking", Clips.Nod).Bool("IsWalking", Clips.Walk));
        her.Playing(new Controller().Trigger("Talking", Clips.Explain).Bool("IsWalking", Clips.Walk));
        him.LookingAt(her.Eyes);
        her.LookingAt(him.Eyes);
        him.Face.Show(Expression.Smile, 0.6f);
        her.Face.Show(Expression.Grin, 0.7f);
        return (him, her);
    }

    /// <summary>
    /// The gang of the opening, each five steps short of a place of the first wave and walking straight at him, so
    /// that the first wave takes over from them where they stop.
    /// </summary>
    private static Figure[] Gang(SceneObject opening) =>
        [
            .. Waves[0]
                .Select(
                    (place, i) =>
                    {
                        var rival = opening.AddChild(Rival(0, i).Object).Require<Figure>();
                        var way = Vector3.Normalize((HisPlace - place) with { Y = 0 });
                        rival.Object.Position = place - ArrivalWalk * way;
                        rival.Object.Rotation = Rotations.Looking(way);
                        var controller = new Controller().Bool("IsWalking", Clips.Walk);
                        if (i == 0)
                        {
                            controller.Trigger("HeadHit", SnowballClips.HeadHit).Trigger("Angry", Clips.Angry);
                            rival.Object.Add(Collider.Capsule(new(0, 0.3f, 0), new(0, 1.6f, 0), 0.28f));
                            rival.Crown.Emits(Particles.Anger, new Vector3(0, 0.1f, 0));
                        }
                        rival.Playing(controller).Idling(i == 0 ? SnowballClips.Swagger : SnowballClips.Rowdy);
                        rival.Face.Show(Expression.Grin, 0.5f);
                        return rival;
                    }
                ),
        ];

    /// <summary>The leader's temper, over his head until he has his say.</summary>
    private static SceneObject AngerMark(Figure leader)
    {
        var mark = leader
            .Crown.AddChild("temper")
            .Placed(0, 0.32, 0)
            .Showing(
                Group(
                        Cone(0.05, 0.025, 0.2, sides: 8).At(y: 0.06),
                        Ball(0.03, 8).At(y: -0.02),
                        Cone(0.05, 0.025, 0.2, sides: 8).At(0.11, 0.06),
                        Ball(0.03, 8).At(0.11, -0.02)
                    )
                    .At(-0.055)
                    .Painted(0xE8302E)
                    .Glowing(0.5)
            );
        mark.Add(new Spinning(90));
        return mark;
    }

    /// <summary>The fight: him, the three waves, their shots and the hints.</summary>
    private static void Fight(Scene scene, Figure theo, Figure freya, Template<Snowball> snowball)
    {
        theo.Object.Position = HisPlace;
        theo.Object.Rotation = Rotations.Looking(Vectors.Right);
        var theoFalls = theo.Ragdoll();
        theo.Playing(
            new Controller()
                .Trigger("Fire", SnowballClips.Throw)
                .Trigger(
                    "Die",
                    // Over to his side, across the shot behind him, rather than back out of its foot.
                    SnowballClips.Reel.At(
                        0.1f,
                        () => Flop(theo, theoFalls, theo.Object.Right - 0.3f * theo.Object.Forward)
                    )
                )
        );
        theo.Face.Show(Expression.Grin, 0.4f);
        var splat = theo.Eyes.Emits(Snowballs.Burst);
        var thrower = theo.Object.AddChild("thrower");
        thrower.Add(
            new SnowBallFightPlayerView
            {
                male = theo.Animator,
                maleHandTransform = theo.RightGrip,
                pfSnowBall = snowball,
                attackDelay = 1,
            }
        );
        theo.Object.ActiveSelf = false;

        var groups = Waves
            .Select(
                (places, wave) =>
                {
                    var root = scene.Add(new SceneObject($"wave {wave + 1}"));
                    var rivals = places.Select((place, i) => Wave(root, wave, i, place, theo, freya, splat)).ToList();
                    return new JunkieGroup
                    {
                        groupRoot = root,
                        junkies = rivals,
                        vcam = WaveShot(scene, wave, places),
                    };
                }
            )
            .ToArray();

        var hints = Widgets.Group("throw hint").In(scene.Hud);
        hints.Holding(Widgets.Header("snow_ball_fight.hint").At(Anchor.Bottom, 0, 220));
        hints.Alpha = 0;
        hints.Object.ActiveSelf = false;
        scene
            .Add(new SceneObject("fight"))
            .Add(
                new SnowBallFightGamePlayView
                {
                    junkieGroups = groups,
                    playerRoot = theo.Object,
                    shootTutorial = hints,
                    tapTutorial = Widgets.Hand(Gesture.Tap).Hidden().In(scene.Hud).Widget,
                }
            );
    }

    /// <summary>One rival of a wave, hidden until the wave comes on.</summary>
    private static SceneObject Wave(
        SceneObject root,
        int wave,
        int index,
        Vector3 place,
        Figure theo,
        Figure freya,
        ParticleEmitter splat
    )
    {
        var rival = root.AddChild(Rival(wave, index).Object).Require<Figure>();
        rival.Object.Position = place;
        rival.Object.Rotation = Rotations.Looking((HisPlace - place) with { Y = 0 });
        rival.Object.Add(Collider.Capsule(new(0, 0.3f, 0), new(0, 1.6f, 0), 0.3f));
        var falls = rival.Ragdoll();
        rival.Playing(
            new Controller()
                .Bool("IsWalking", Clips.Walk)
                .Trigger(
                    "Fire",
                    SnowballClips.SnapThrow.On(
                        Clips.Contact,
                        () => Snowballs.Lob(rival.RightGrip.Position, theo.Eyes, splat)
                    )
                )
                .Trigger(
                    "Died",
                    SnowballClips.Reel.At(
                        0.1f,
                        () =>
                        {
                            Flop(rival, falls, rival.Object.Position - theo.Object.Position);
                            freya.Animator.SetTrigger("Cheer");
                            freya.Face.Show(Expression.Laugh, 0.8f);
                        }
                    )
                )
        );
        rival.Idling(SnowballClips.Rowdy);
        rival.Face.Show(Expression.Grin, 0.6f);
        rival.Eyes.Emits(Particles.Stars with { Burst = 10, Size = (0.1f, 0.2f) });
        rival.Object.AddChild("rival's chest").Placed(0, 1.15, 0);
        rival.Object.Add(new SnowBallFightJunkieView { targetToMove = theo.Object, junkieAnimator = rival.Animator });
        rival.Object.ActiveSelf = false;
        return rival.Object;
    }

    /// <summary>The leader leads the first wave; the rest are his friends, each of them once.</summary>
    private static Figure Rival(int wave, int index) =>
        wave == 0 && index == 0
            ? SnowballRivals.Leader.Enter()
            : SnowballRivals.Numbered(Waves.Take(wave).Sum(places => places.Length) + index).Enter();

    /// <summary>
    /// The last wave is seen from high up on her side, looking down past the two of them on the whole gang closing in.
    /// The others: high behind him, down the line from him to the wave, so that the narrow picture holds him at its foot and the
    /// whole wave in its middle. A wave that comes up the field from the south is seen from behind it instead, across
    /// the rivals' backs to him in front of the hotel, since the hotel's wall leaves no room behind him.
    /// </summary>
    private static VirtualCamera WaveShot(Scene scene, int wave, Vector3[] places)
    {
        var middle = places.Aggregate(Vector3.Zero, (sum, place) => sum + place) / places.Length;
        var way = Vector3.Normalize((middle - HisPlace) with { Y = 0 });
        var shot = scene.Shot($"wave {wave + 1}");
        if (wave == Waves.Length - 1)
            return shot.Framing(
                Vector3.Lerp(HisPlace, middle, 0.5f),
                from: HisPlace + new Vector3(-3.4f, 6.2f, -0.6f),
                height: 7.5f,
                up: 0.45f
            );
        if (way.Z > 0.5f)
            return shot.Framing(
                Vector3.Lerp(HisPlace, middle, 0.4f) + new Vector3(0, 1, 0),
                from: middle + 6.5f * way + new Vector3(0.6f, 3.2f, 0),
                height: 7
            );
        var back = MathF.Min(4.2f, (HisPlace.Z - SnowyGrounds.WallZ - 0.35f) / MathF.Max(way.Z, 0.01f));
        var from = HisPlace - back * way + new Vector3(0, 3.2f, 0);
        var subject = Vector3.Lerp(HisPlace, middle, 0.5f) + new Vector3(0, 0.6f, 0);
        return shot.Framing(subject, from: from, height: 6, up: 0.42f);
    }

    /// <summary>Seconds after a flop at which the doll lies still and leaves the physics.</summary>
    private const float RestAfter = 1.6f;

    /// <summary>Knocked clean off the feet: the rag doll takes over and is sent over backwards.</summary>
    private static void Flop(Figure figure, Body hips, Vector3 away)
    {
        figure.Animator.Enabled = false;
        figure.Gaze.Weight = 0;
        figure.Face.Show(Expression.Shock);
        var doll = figure.Object.Require<Ragdoll>();
        doll.GoLimp();
        hips.AddForce(Vector3.Normalize((away with { Y = 0 }) + 2.2f * Vectors.Up) * KnockPower);
        // Down in the snow by then; a field of dolls still tumbling would cost the frame its time.
        Tween.After(RestAfter, doll.Rest, doll);
    }
}
