using Runtime.Root;
using Runtime.Views.Twister;
using static Smitten.Content.Side;
using static Smitten.Content.SpotMat;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// Games night at hers: she has cleared the floor for her spotted mat, and he is about to learn how bendy he is not.
/// They play side by side along the mat, she at the far side and he at the near one, and end in a heap on it.
/// </summary>
public sealed class TwisterScene : SceneScript
{
    /// <summary>Where the spinner lies, on the floor before the middle of the mat's near side.</summary>
    private static readonly Vector3 SpinnerPlace = new(-0.28f, 0, 1.12f);

    /// <summary>Her four stances, from the start to the last, at the far side of the mat and facing +x.</summary>
    private static readonly Stance[] Hers =
    [
        new(1, new(-0.85f, 0.5f, -0.22f), 72, Spot(0, -0.34f), Spot(-1, -0.51f), Spot(0, -1.02f), Spot(-1, -1.19f)),
        new(1, new(-0.78f, 0.47f, -0.22f), 78, Spot(0, -0.34f), Spot(-1, -0.17f), Spot(0, -1.02f), Spot(-1, -1.19f)),
        new(1, new(-0.74f, 0.55f, -0.24f), 80, Spot(0, -0.34f), Spot(-1, -0.17f), Spot(0, -0.68f), Spot(-1, -1.19f), 5),
        new(1, new(-0.66f, 0.5f, -0.22f), 82, Spot(0, 0), Spot(-1, -0.17f), Spot(0, -0.68f), Spot(-1, -1.19f), 4),
    ];

    /// <summary>His four, at the near side and facing -x: each of his moves changes one hand or foot.</summary>
    private static readonly Stance[] His =
    [
        new(-1, new(0.9f, 0.55f, 0.22f), 70, Spot(0, 0.34f), Spot(1, 0.51f), Spot(0, 1.02f), Spot(1, 1.19f)),
        new(-1, new(0.88f, 0.62f, 0.22f), 76, Spot(0, 0.34f), Spot(1, 0.51f), Spot(0, 0.68f), Spot(1, 1.19f)),
        new(-1, new(0.86f, 0.66f, 0.24f), 80, Spot(0, 0.34f), Spot(1, 0.51f), Spot(0, 0.68f), Spot(1, 0.85f), -4),
        new(-1, new(0.84f, 0.6f, 0.22f), 86, Spot(0, 0.34f), Spot(1, 0.17f), Spot(0, 0.68f), Spot(1, 0.85f), -6),
    ];

    /// <summary>The bone of his stance that each of his three moves takes to a new spot.</summary>
    private static readonly int[] HisMoves = [3, 4, 2];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new TwisterRoot());
        scene.Add(new FunfairGirlLounge());
        scene.Add(Mat().ToObject("mat"));
        var spinner = scene.Add(Board().ToObject("spinner"));
        (spinner.Position, spinner.Euler) = (SpinnerPlace, new Vector3(0, 20, 0));
        var pointer = spinner.AddChild(Pointer().ToObject("spin pointer"));

        var (chairBoy, theoSit) = Seated(scene, "his chair", Dressed(Cast.Hero()), FunfairGirlLounge.ChairsZ + 0.42f);
        var (chairGirl, herSit) = Seated(
            scene,
            "her chair",
            Cast.FunfairGirl().AtHomeInEarnedClothes(),
            FunfairGirlLounge.ChairsZ - 0.42f
        );
        theoSit.Object.SetParent(chairBoy);
        herSit.Playing(new Controller().Trigger("Stand_Up", Clips.StandUp).Layer(Expression.Grin.AsClip(), 1));
        theoSit.Playing(new Controller().Layer(Expression.Nervous.AsClip(), 0.7f));
        herSit.LookingAt(theoSit.Eyes);
        theoSit.LookingAt(herSit.Eyes);

        var poses = scene.Add(new SceneObject("stored poses"));
        var (rigBoy, posesBoy) = OnTheMat(scene, Dressed(Cast.Hero()), His, poses, "his", BoyOnTheMat);
        var (rigGirl, posesGirl) = OnTheMat(
            scene,
            Cast.FunfairGirl().AtHomeInEarnedClothes(),
            Hers,
            poses,
            "her",
            GirlOnTheMat
        );

        var (finalBoy, finalGirl) = Heap(scene);
        var handle = Handle(scene);
        var (pointStart, pointEnd) = Paths(scene, posesBoy);

        var hud = new TwisterHud(scene.Hud, handle.Object.Name);
        var cameras = new
        {
            Sitting = scene
                .Shot("the two on their chairs")
                .Framing(
                    new Vector3((float)FunfairGirlLounge.ChairsX + 0.1f, 0.95f, (float)FunfairGirlLounge.ChairsZ),
                    from: new Vector3(
                        (float)FunfairGirlLounge.ChairsX + 2.2f,
                        1.35f,
                        (float)FunfairGirlLounge.ChairsZ + 0.5f
                    ),
                    height: 3f
                ),
            Wide = scene
                .Shot("the mat")
                .Framing(new Vector3(0, 0.3f, -0.05f), from: new Vector3(0, 3.2f, 5f), height: 5f, up: 0.56f),
            Chart = scene
                .Shot("the spinner")
                .Framing(new Vector3(0, 0.24f, 0.6f), from: new Vector3(-0.5f, 1.25f, 2.6f), height: 2.05f),
            Her = scene
                .Shot("her moves")
                .Framing(new Vector3(-0.34f, 0.32f, -0.1f), from: new Vector3(-0.2f, 2.45f, 3.45f), height: 3.3f),
            His = scene
                .Shot("his moves")
                .Framing(new Vector3(0.4f, 0.3f, 0.1f), from: new Vector3(0.2f, 2.5f, 3.5f), height: 3.6f),
        };
        var brain = scene.Brain(blendTime: 0.6f);

        var oops = Oops(cameras.His);
        var view = scene.Add(
            new TwisterView
            {
                camDefault = cameras.Wide,
                camGirlSit = cameras.Sitting,
                camChart = cameras.Chart,
                camMoveGirl = cameras.Her,
                camMoveBoy = cameras.His,
                spriteOoppss = oops,
                particleEmoji = scene.Mark("over their heads", new Vector3(0.35f, 0.75f, -0.75f)).Emits(EmojiBurst),
                tutorialSwipe = hud.DragHint,
                charBoySit = theoSit.Animator,
                charGirlSit = herSit.Animator,
                finalBoy = finalBoy.Animator,
                finalGirl = finalGirl.Animator,
                chairBoy = chairBoy,
                chairGirl = chairGirl,
                textVelmoraster = hud.Title,
                objHeader = hud.Header,
                textTapToSpin = hud.Prompt,
                spinPointer = pointer,
                dragObject = handle,
                pointStart = pointStart,
                pointEnd = pointEnd,
                rigGirl = rigGirl,
                rigBoy = rigBoy,
                rigPoseGirl = posesGirl,
                rigPoseBoy = posesBoy,
                buttonSpin = hud.Spin.Object,
            }
        );
        hud.Spin.Clicked += view.ButtonSpin;

        // Back at the spinner after his last move, both begin to teeter under the last spin, until they go over.
        var (hisPelvis, herPelvis) = (rigBoy.bones[0], rigGirl.bones[0]);
        brain.Object.Add(
            new WhenSo(
                () => brain.Live == cameras.Chart && Near(hisPelvis.Position, posesBoy[^1].bones[0].Position),
                () =>
                {
                    Teeter(hisPelvis, 1);
                    Teeter(herPelvis, -1);
                }
            )
        );

        // She names the stakes as the title comes up, and he would sooner pay them at once.
        var (hers, his) = (
            new Aside(Widgets.Balloon(herSit).In(scene.Hud)),
            new Aside(Widgets.Balloon(theoSit).In(scene.Hud))
        );
        hud.Title.Add(
            new WhenShown(() =>
            {
                hers.Say("twister.her.stakes", after: 0.1f, seconds: 1.5f);
                his.Say("twister.him.dishes", after: 1.7f, seconds: 1.7f);
            })
        );
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.001f;

    /// <summary>Rocks a pelvis wider and lower while the hands and feet hold their spots.</summary>
    private static void Teeter(SceneObject pelvis, float way)
    {
        var rest = pelvis.Position;
        Tween
            .Of(
                pelvis,
                2.2f,
                () =>
                    share =>
                        pelvis.Position =
                            rest
                            + new Vector3(
                                0.04f * share * MathF.Sin(share * 19),
                                -0.06f * share,
                                way * 0.07f * share * MathF.Sin(share * 13)
                            )
            )
            .Eased(Ease.Linear);
    }

    /// <summary>He plays in what he wore to dinner, and is still in it when she shows him her secret.</summary>
    private static Figure Dressed(Figure theo) => theo.InChosenOutfit();

    /// <summary>A chair by the window, facing into the room, and the figure on it.</summary>
    private static (SceneObject Chair, Figure Sitter) Seated(Scene scene, string name, Figure sitter, double z)
    {
        var chair = scene.Add(Props.Chair(Paint.Cream, 0xE63A8C).ToObject(name));
        chair.Placed(FunfairGirlLounge.ChairsX, 0, z, 90);
        scene.Add(sitter.Object);
        sitter.SeatedAt(chair);
        return (chair, sitter);
    }

    /// <summary>Hands down and head up, as on all fours, with the face of the player.</summary>
    private static readonly Pose BoyOnTheMat = new Pose()
        .Torso(bend: 14)
        .Head(nod: -48)
        .Fingers(Both, HandShape.Flat)
        .Face(Expression.Nervous, 0.8);

    private static readonly Pose GirlOnTheMat = new Pose()
        .Torso(bend: 12)
        .Head(nod: -48)
        .Fingers(Both, HandShape.Flat)
        .Face(Expression.Grin, 0.9);

    /// <summary>
    /// A player on the mat: a live rig whose bones are the targets of the pelvis and the four limbs, on the figure's
    /// root, and the four stored stances under <paramref name="poses"/>. The figure starts in its first.
    /// </summary>
    private static (RigPose Live, RigPose[] Stored) OnTheMat(
        Scene scene,
        Figure figure,
        Stance[] stances,
        SceneObject poses,
        string whose,
        Pose manner
    )
    {
        scene.Add(figure.Object);
        figure.Idling(Act.Still(manner));
        var targets = figure.Object.AddChild("targets");
        var bones = stances[0].Marks(targets);
        figure.HipRig(bones[0]);
        figure.ArmRig(Left, bones[1]).Hint = bones[5];
        figure.ArmRig(Right, bones[2]).Hint = bones[6];
        figure.LegRig(Left, bones[3]).Hint = bones[7];
        figure.LegRig(Right, bones[4]).Hint = bones[8];
        foreach (var arm in figure.Object.AllInTree<TwoBoneRig>())
            arm.RotationWeight = 1;
        figure.HeadRig();
        var live = figure.Object.Add(new RigPose { bones = bones });
        var stored = stances
            .Select(
                (stance, i) =>
                {
                    var pose = poses.AddChild($"{whose} pose {i}");
                    return pose.Add(new RigPose { bones = stance.Marks(pose) });
                }
            )
            .ToArray();
        return (live, stored);
    }

    /// <summary>
    /// Where the handle starts and ends for each of his moves: over the hand or foot that moves, a little towards the
    /// camera, so that the finger finds it clear of his body.
    /// </summary>
    private static (SceneObject[] Start, SceneObject[] End) Paths(Scene scene, RigPose[] poses)
    {
        var ends = HisMoves.Select(
            (bone, move) =>
                (
                    scene.Mark($"move {move} from", poses[move].bones[bone].Position + HandleLift),
                    scene.Mark($"move {move} to", poses[move + 1].bones[bone].Position + HandleLift)
                )
        );
        var list = ends.ToArray();
        return ([.. list.Select(end => end.Item1)], [.. list.Select(end => end.Item2)]);
    }

    /// <summary>Lifts the handle over the hand or foot that it moves, a little towards the camera.</summary>
    private static readonly Vector3 HandleLift = new(0, 0.2f, 0.45f);

    /// <summary>
    /// A glowing disc that the finger drags, hidden until his move, and a ring where it goes over the spot, which shows
    /// while the disc does.
    /// </summary>
    private static DragObject Handle(Scene scene)
    {
        var knob = scene.Add(
            Group(
                    Cylinder(0.085, 0.02, 0.008, 24).Painted(Color.White).Glowing(0.7),
                    Torus(0.1, 0.012, 28).At(y: 0.012).Painted(Color.White).Glowing(0.9),
                    Halo(0.16, Color.White.WithAlpha(0.5f)).Turned(x: -90)
                )
                .Turned(x: 70)
                .ToObject("move handle")
        );
        // Wider than the disc, so that a finger finds it from across the room.
        knob.Add(Collider.Sphere(0.32f));
        var end = scene.Mark("handle path end", Vector3.Zero);
        // A ring at the end of the path for the disc to fill, and a glow on the spot below it.
        var goal = Group(
                Group(
                        Torus(0.115, 0.016, 32).Painted(0x7BE8A8).Glowing(),
                        Halo(0.2, ((Color)0x7BE8A8).WithAlpha(0.55f)).Turned(x: -90)
                    )
                    .Turned(x: 70),
                Halo(SpotRadius + 0.1, ((Color)0xFFF2A8).WithAlpha(0.8f))
                    .Turned(x: 90)
                    .At(-HandleLift.X, SpotMat.Top + 0.006 - HandleLift.Y, -HandleLift.Z)
            )
            .ToObject("move goal");
        end.AddChild(goal);
        knob.Add(new Alongside(goal));
        var handle = knob.Add(
            new DragObject
            {
                target_0 = scene.Mark("handle path start", Vector3.Zero),
                target_1 = end,
                colorNormal = 0xFF6F9E,
                colorSuccess = 0x7BE8A8,
            }
        );
        var visuals = knob.AllInTree<MeshVisual>().ToArray();
        handle.onColorChanged.AddListener(color => Array.ForEach(visuals, visual => visual.Tint = color));
        Array.ForEach(visuals, visual => visual.Tint = handle.colorNormal);
        return handle;
    }

    /// <summary>Both on their backs side by side, heads away from the camera, laughing.</summary>
    private static (Figure Boy, Figure Girl) Heap(Scene scene)
    {
        var boy = Lying(scene, Dressed(Cast.Hero()), new Vector3(0.55f, 0, 0.05f), 8, HeapBoy);
        var girl = Lying(
            scene,
            Cast.FunfairGirl().AtHomeInEarnedClothes(),
            new Vector3(0.05f, 0, 0.02f),
            -10,
            HeapGirl
        );
        return (boy, girl);
    }

    private static readonly Clip HeapBoy = Laughing(
        new Pose()
            .Hand(Left, At.Belly)
            .Hand(Right, At.Shoulder, 0.3, -0.1, 0.05, HandShape.Open)
            .Foot(Right, 0, 0.12, 0.2, knee: 10),
        turn: -22
    );

    private static readonly Clip HeapGirl = Laughing(
        new Pose().Hand(Left, At.Mouth).Hand(Right, At.Belly).Foot(Left, 0, 0.15, 0.22, knee: 8),
        turn: 18
    );

    /// <summary>
    /// From arms up in the fall to flat on the back, then laughing with the head raised and turned to the other: the
    /// pose is struck upright, and lying makes it so.
    /// </summary>
    private static Clip Laughing(Pose lying, double turn)
    {
        var laughing = lying.Face(Expression.Laugh);
        return new Act("Heap", new Pose().Hand(Both, At.Shoulder, 0.2, 0.3, 0.2).Head(nod: 10))
            .Snap(laughing.Head(nod: 28, turn: turn), 0.5)
            .Rock(
                laughing.Torso(bend: 6).Head(nod: 34, turn: turn, tilt: 4),
                laughing.Torso(bend: 0).Head(nod: 26, turn: turn),
                6,
                0.18
            )
            .Hold();
    }

    private static Figure Lying(Scene scene, Figure figure, Vector3 hips, float yaw, Clip clip)
    {
        scene.Add(figure.Object);
        var rotation = Rotations.Euler(0, yaw, 0) * Quaternion.CreateFromAxisAngle(Vectors.Right, -MathF.PI / 2);
        var back = new Vector3(0, 0.95f, -0.1f) * figure.Physique.Scale;
        figure.Object.Rotation = rotation;
        figure.Object.Position = hips + new Vector3(0, SpotMat.Top, 0) - back.Rotated(rotation);
        foreach (var shadow in figure.Object.AllInTree<ContactShadow>())
            shadow.Object.ActiveSelf = false;
        // The clip starts whenever the animator is enabled, and holds its first pose until then.
        return figure.Playing(new Controller(clip));
    }

    private static readonly ParticleStyle EmojiBurst = Particles.Hearts with
    {
        Sprites = [Emoji.Laugh, Emoji.Grin, Emoji.Tongue, Emoji.Love, Emoji.Wink],
        Burst = 12,
        Rate = 0,
        Speed = (1.2f, 2),
        Size = (0.14f, 0.22f),
        Spread = 80,
    };

    /// <summary>The word of the fall, on a comic burst, in front of his moves' shot.</summary>
    private static MeshVisual Oops(VirtualCamera shot)
    {
        var word = System.Security.SecurityElement.Escape(Terms.Text("twister.oops"));
        var picture = new SvgTexture(() =>
            $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="600" height="400" viewBox="0 0 600 400">
                  <path d="M300 18 L352 112 L458 52 L440 160 L580 150 L476 226 L566 320 L432 300 L420 392 L330 318 L250 396 L222 300 L84 340 L150 238 L22 178 L160 150 L120 40 L236 104 Z" fill="#FFD23F" stroke="#3A2850" stroke-width="12" stroke-linejoin="round"/>
                  <text x="300" y="246" font-size="128" font-weight="900" text-anchor="middle" fill="#FF4D8D" stroke="#3A2850" stroke-width="10" paint-order="stroke">{word}</text>
                </svg>
                """
        );
        var sprite = Panel(0.9, 0.6).Of(Material.Unlit with { Texture = picture }).ToObject("oops");
        shot.Object.AddChild(sprite);
        (sprite.LocalPosition, sprite.LocalRotation) = (new Vector3(0, 0.5f, 2.2f), Rotations.Euler(0, 180, 0));
        return sprite.Require<MeshVisual>();
    }
}
