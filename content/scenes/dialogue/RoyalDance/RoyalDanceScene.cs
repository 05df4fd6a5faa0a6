using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.RoyalDance;
using static Smitten.Engine.Shapes;
using SwingDoor = Runtime.Entity.Stages.LittleSecret.Door;

namespace Smitten.Content;

/// <summary>
/// The palace gala. He walks her up to the doors in his best; inside, her parents look him over from their thrones,
/// and the king wants a maypole act. The player calls her tricks: each drag bends her towards the golden shape of
/// the trick that the court expects, and three tricks bring the house down.
/// </summary>
public sealed class RoyalDanceScene : DialogueScene<DateOfferDialogSO>
{
    private const float WalkSeconds = 4.5f;

    /// <summary>The way she faces by her parents, and so on the pole: towards him, as he stands before the thrones.</summary>
    private const float HerYaw = 30;

    private static readonly Vector3 Ahead = new(
        MathF.Sin(HerYaw * Scalar.DegreesToRadians),
        0,
        MathF.Cos(HerYaw * Scalar.DegreesToRadians)
    );

    private static readonly Color Ghost = ((Color)0xFFA81E).WithAlpha(0.55f);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new RoyalDanceRoot());
        var palace = scene.Add(new Palace());

        // Outside: the two of them walk up the carpet to the doors.
        var walkingTheo = scene.Add(Far(Leads.Hero).InChosenOutfit()).Idling(Clips.Idle);
        var walkingHer = scene.Add(Far(Leads.Princess).Wear("jumpsuit")).Idling(Clips.Idle);
        walkingTheo.Object.Placed(0.42, 0, 6.6, yaw: 180);
        walkingHer.Object.Placed(-0.42, 0, 6.9, yaw: 180);
        foreach (var walker in new[] { walkingTheo, walkingHer })
            walker.Playing(new Controller().Bool("Walk", Clips.Walk));

        // Inside: the court, and the two of them before the thrones.
        var (king, queen) = (Cast.King(), Cast.Queen());
        foreach (var (royal, x) in new[] { (king, Palace.ThroneX), (queen, -Palace.ThroneX) })
        {
            scene.Add(royal).OnSeatsOf(0.53f);
            royal.StandingAt(
                scene.Mark($"{royal.Object.Name} throne", new((float)x, 0.3f, (float)Palace.ThroneZ + 0.04f))
            );
            royal.Idling(Clips.Seated).Playing(new Controller().Layer(Clips.Clap.Looped()));
        }
        var her = scene.Add(Cast.Princess().Wear("jumpsuit")).Idling(Clips.IdleHandOnHip);
        var theo = scene.Add(Far(Leads.Hero).InChosenOutfit()).Idling(Clips.Idle);
        // The court is filmed over his shoulder, so the crown of his head keeps its finest locks.
        for (var i = 0; i < theo.Hairs.Count; i++)
            theo.Hairs[i].Require<MeshVisual>().Mesh = Leads.Hero.Hairs[i].Style.Mesh(Detail.Lead);
        her.Object.Placed(-1.2, 0, -10.1, yaw: HerYaw);
        theo.Object.Placed(0.2, 0, -7.8, yaw: 195);
        theo.LookingAt(king.Eyes);
        king.LookingAt(theo.Eyes);
        queen.LookingAt(her.Eyes);
        her.LookingAt(theo.Eyes);
        theo.Face.Show(Expression.Nervous, 0.6f);
        king.Face.Show(Expression.Doubt, 0.7f);
        queen.Face.Show(Expression.Smug, 0.5f);

        scene.Add(
            new OutOfPlacePeopleView
            {
                maleAnimator = walkingTheo.Animator,
                femaleAnimator = walkingHer.Animator,
                maleWalkPoint = scene.Mark("his doorstep", new(0.42f, 0, (float)Palace.FrontZ + 1.1f)),
                femaleWalkPoint = scene.Mark("her doorstep", new(-0.42f, 0, (float)Palace.FrontZ + 1.1f)),
                walkDuration = WalkSeconds,
                door1 = Swinging(palace.Door1, Palace.OpenYaw),
                door2 = Swinging(palace.Door2, -Palace.OpenYaw),
                kingAnim = king.Animator,
                queenAnim = queen.Animator,
            }
        );

        var pole = new Maypole(scene, Palace.Hatch);
        var dancer = Dancer(scene, her, pole);

        var header = Widgets.Header("royal_dance.header").PoppingIn().In(scene.Hud);
        var black = Widgets.Group("blackScreen").In(scene.Hud).Holding(Widgets.Fade(Color.Black).Tinted(Color.Black));
        var girl = Widgets.Balloon(her, "royal_dance.girl").In(scene.Hud);
        var queenSays = Widgets.Balloon(queen, "royal_dance.queen").In(scene.Hud);
        var kingSays = Widgets.Balloon(king, "royal_dance.king").In(scene.Hud);
        var (up, down) = (Widgets.Icon(Icons.ArrowUp, 110), Widgets.Icon(Icons.ArrowDown, 110));
        foreach (var arrow in new[] { up, down })
            Springy.On(arrow.Object).Pulse = 0.12f;
        var arrows = Widgets.Column(250, up, down).Named("drag arrows").At(Anchor.Right, -120, 40).In(scene.Hud);
        var ui = scene.Add(
            new RoyalDanceUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                blackScreen = black,
                fadeDuration = 0.5f,
                girlBalloon = girl.Widget,
                kingBalloon = kingSays.Widget,
                queenBalloon = queenSays.Widget,
                tutorial = arrows.Object,
            }
        );
        // A wrong answer shows on the court's faces while the fail screen comes in.
        ui.SelectedAnswer.AddListener(values =>
        {
            if (values.IsCorrectAnswer)
                return;
            king.Face.Show(Expression.Angry);
            queen.Face.Show(Expression.Shock);
            her.Face.Show(Expression.Nervous);
        });
        // Nobody in the hall is drawn from the steps, where the doorway would show them at full cost.
        Figure[] court = [king, queen, her, theo];
        Offstage(court, true);
        ui.DarkenedScreen.AddListener(() =>
        {
            Offstage(court, false);
            walkingTheo.Object.ActiveSelf = walkingHer.Object.ActiveSelf = false;
        });
        dancer.FinishedPoleDance.AddListener(header.Widget.Hide);

        var hallCam = scene
            .Shot("the court")
            .Framing(new Vector3(-0.25f, 1.25f, -10.4f), from: new(-0.5f, 2.7f, -4.5f), height: 4.6f, up: 0.55f);
        scene.Add(
            new RoyalDanceCameraHandlerView
            {
                brain = scene.Brain(),
                frontOfPalaceCam = scene
                    .Shot("the palace steps")
                    .Framing(
                        new Vector3(0, 6.2f, (float)Palace.FrontZ),
                        from: new(3.6f, 1.4f, 15.5f),
                        height: 14.4f,
                        up: 0.58f
                    ),
                inPalaceCam = hallCam,
                poleCam = scene
                    .Shot("the maypole")
                    .Framing(
                        pole.Foot + new Vector3(0, 1.7f, 0),
                        from: pole.Foot + Ahead * 5 + new Vector3(0.5f, 1.8f, 0.3f),
                        height: 3.7f,
                        up: 0.5f
                    ),
            }
        );
    }

    /// <summary>For whoever is seen only from afar or from behind: the two on the steps, and him before the thrones.</summary>
    private static Figure Far(Person person) => (person with { Detail = Detail.Extra }).Enter();

    private static void Offstage(IEnumerable<Figure> figures, bool isOff)
    {
        foreach (var visual in figures.SelectMany(figure => figure.Object.AllInTree<MeshVisual>()))
            visual.Enabled = !isOff;
    }

    private static SwingDoor Swinging(SceneObject hinge, float openYaw) =>
        hinge.Add(
            new SwingDoor
            {
                closedRot = Vector3.Zero,
                openedRot = new Vector3(0, openYaw, 0),
                openDuration = 0.9f,
            }
        );

    /// <summary>Hands her to the rules with her tricks, their golden shapes, and the party for the end.</summary>
    private static PoleDancerView Dancer(Scene scene, Figure her, Maypole pole)
    {
        var facing = Rotations.Euler(0, HerYaw, 0);
        var spot = pole.Foot + new Vector3(0, 0, MaypoleActing.PoleBehind).Rotated(facing);
        Vector3 Place(Vector3 local) => spot + local.Rotated(facing);
        var tricks = MaypoleActing.Tricks;
        her.Playing(MaypoleActing.Dancer(her));
        for (var i = 0; i < tricks.Count; i++)
            her.Animator.SetFloat(PoleDancerView.BlendFloat(i + 1), 0.5f);
        return her.Object.Add(
            new PoleDancerView
            {
                dancePoint = scene.Mark(
                    "on the pole",
                    Place(Vectors.Lerp(tricks[0].LowPlace, tricks[0].HighPlace, 0.5f))
                ),
                targetPoseValues = [.. tricks.Select(trick => trick.Target)],
                posePositions =
                [
                    .. tricks.Select(trick => new PoleDancerView.PosWeight
                    {
                        posePos0 = Place(trick.LowPlace),
                        posePos1 = Place(trick.HighPlace),
                    }),
                ],
                inputMultiplier = 1.6f,
                shapes = [.. tricks.Select(trick => GoldenShape(scene, trick, Place, facing))],
                particle = her.Object.Emits(Particles.Sparkles with { Burst = 26 }, at: new(0, 1.2f, 0)),
                pole = pole.Object,
                inViewPosY = 0,
                confetties =
                [
                    scene.Mark("confetti left", new(-1, 3.7f, -10)).Emits(Particles.ConfettiRain),
                    scene.Mark("confetti right", new(1, 3.7f, -10)).Emits(Particles.ConfettiRain),
                ],
            }
        );
    }

    /// <summary>A see-through golden figure of her in the trick's target, hung where that puts her.</summary>
    private static SceneObject GoldenShape(Scene scene, Trick trick, Func<Vector3, Vector3> place, Quaternion facing)
    {
        var shape = scene.Add(Mannequin(trick).ToObject($"{trick.Name} shape"));
        shape.Position = place(Vectors.Lerp(trick.LowPlace, trick.HighPlace, trick.Target));
        shape.Rotation = facing;
        return shape;
    }

    /// <summary>Her limbs at the target, from a double of her struck there: rounded tubes through her joints.</summary>
    private static Shape Mannequin(Trick trick)
    {
        var double_ = Cast.Princess().Wear("jumpsuit").Striking(MaypoleActing.Clip(trick), trick.Target);
        Vector3 Point(Bone bone, float up = 0) => double_[bone].Position + new Vector3(0, up, 0);
        (double, double, double) At(Bone bone, float up = 0) =>
            (Point(bone, up).X, Point(bone, up).Y, Point(bone, up).Z);
        Shape Limb(double radius, double tip, params Bone[] joints) =>
            Tube(radius, [.. joints.Select(joint => At(joint))], tip: tip, sides: 10);
        var body = Group(
            Limb(0.1, 0.085, Bone.Hips, Bone.Chest, Bone.Neck),
            Tube(0.05, [At(Bone.Neck), At(Bone.Head, 0.02f)], sides: 8),
            Ball(0.115, 14).At(Point(Bone.Head, 0.1f)),
            Limb(0.045, 0.035, Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand, Bone.LeftMiddle2),
            Limb(0.045, 0.035, Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand, Bone.RightMiddle2),
            Limb(0.075, 0.045, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot, Bone.LeftToes),
            Limb(0.075, 0.045, Bone.RightThigh, Bone.RightShin, Bone.RightFoot, Bone.RightToes),
            Ellipsoid(0.17, 0.12, 0.11, 14).At(Point(Bone.Hips))
        );
        return body.Painted(Ghost).Glowing(0.35).Glass(Ghost, Ghost.A).WithoutShadow();
    }
}
