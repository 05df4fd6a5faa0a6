using Runtime.Entity.Stages.MakeArmy;
using Runtime.Root;
using Runtime.Views.MakeArmy;

namespace Smitten.Content;

/// <summary>
/// Protocol says that her suitor must bring an army. From the gatehouse's wall walk he promises one, then runs the
/// track below to the gate, and the gates across its two lanes add soldiers to the troop at his heels or multiply it.
/// </summary>
public sealed class MakeArmyScene : SceneScript
{
    /// <summary>Both his look-ahead and his rate of closing on it: he runs at about its square, in metres a second.</summary>
    private const float Speed = 2.3f;

    private const string Cheer = "Cheer";

    /// <summary>How long the counter swells for when a gate changes it, and by how much.</summary>
    private const float PopSeconds = 0.35f;
    private const float PopSwell = 0.4f;

    /// <summary>How far down the track he starts, so that a few ranks already trail behind him.</summary>
    private const float StartAlong = 9;

    private const float MeetingBlend = 1.4f;

    /// <summary>How far the two on the wall turn to each other, in degrees.</summary>
    private const float TowardsHim = 16;

    /// <summary>Three soldiers abreast in each rank.</summary>
    private const int Ranks = 4;
    private const int Abreast = 3;
    private const float FileSpacing = 0.55f;

    /// <summary>Along the track from its start; a gate in each lane, and what each does.</summary>
    private static readonly (float Along, Gate Left, Gate Right)[] Gates =
    [
        (24, Gate.Add(1), Gate.Times(2)),
        (38, Gate.Add(3), Gate.Times(1.5f)),
        (52, Gate.Times(2), Gate.Add(-2)),
        (66, Gate.Add(4), Gate.Times(1.5f)),
        (80, Gate.Times(3), Gate.Add(5)),
    ];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new MakeArmyRoot());
        var castle = scene.Add(new CastleWall());
        var (left, right) = (CastleWall.Lane(1), CastleWall.Lane(-1));

        var girlTop = scene
            .Add(Cast.Princess().InEarnedGown())
            .StandingAt(Beside(scene, castle.OnTheWall, -0.45f, TowardsHim))
            .Playing(new Controller().Trigger("Sad", Clips.Sad));
        var boyTop = scene
            .Add(Cast.Hero().InChosenOutfit())
            .StandingAt(Beside(scene, castle.OnTheWall, 0.45f, -TowardsHim))
            .Playing(new Controller().Offset().Trigger("Thankful", Clips.FistPump));
        girlTop.LookingAt(boyTop.Eyes);
        boyTop.LookingAt(girlTop.Eyes);
        var girlGround = scene
            .Add((Leads.Princess with { Detail = Detail.Extra }).Enter())
            .StandingAt(castle.BeforeTheGate)
            .Playing(new Controller().Trigger("Clapping", Clips.Clap, Clips.Delighted));

        var runner = new Controller()
            .Float("Speed", Clips.Run.Keeping(new Pose().Face(Expression.Grin)))
            .Trigger(Cheer, Clips.Victory);
        var boy = scene.Add((Leads.Hero with { Detail = Detail.Extra }).Enter().InChosenOutfit()).Playing(runner);
        var boyStart = left.DistanceAt(0) + StartAlong;
        (boy.Object.Position, boy.Object.Rotation) = (left.PointAt(StartAlong / left.Length), left.RotationAt(0));
        boy.Object.AddChild(SoldierGate.PrinceTrigger)
            .Add(Collider.Capsule(new(0, 0.3f, 0), new(0, 1.5f, 0), 0.3f).AsTrigger());
        girlGround.LookingAt(boy.Eyes);

        var (slots, soldiers) = Troop(scene, left, boyStart);
        var counterTarget = boy.Object.AddChild("counter above him").Placed(0, 2.55, 0);
        var (counter, count) = Counter(scene);
        var swipeHint = Widgets.Hand(Gesture.Sway(230)).At(Anchor.Bottom, 0, 380).In(scene.Hud).Object;

        var view = scene.Add(
            new MakeArmyView
            {
                camFocusCastle = scene
                    .Shot("the castle")
                    .Framing(castle.OnTheWall.Position + new Vector3(0, 1, 0), castle.CastleView.Position, 13, 0.4f),
                camFocusGirl = scene
                    .Shot("on the wall")
                    .Framing(
                        castle.OnTheWall.Position + new Vector3(0, 1.3f, 0),
                        castle.OnTheWall.Position + new Vector3(-0.9f, 2.1f, 5.2f),
                        3.1f,
                        0.5f
                    ),
                camFollowBoy = FollowingHim(scene, boy),
                confettiGroup = Confetti(
                    scene,
                    castle,
                    boy.Object,
                    () =>
                    {
                        foreach (var runner in (Figure[])[boy, .. soldiers])
                            runner.Animator.SetTrigger(Cheer);
                        // The run is over: a hand still asking for a swipe would only muddle the cheer.
                        swipeHint.ActiveSelf = false;
                    }
                ),
                animatorGirlTop = girlTop.Animator,
                animatorBoyTop = boyTop.Animator,
                animatorGirlGround = girlGround.Animator,
                textGirl_Rule = Widgets.Balloon(girlTop, "army.rule").In(scene.Hud).Object,
                textGirl_Sad = Widgets.Balloon(girlTop, "army.sad").In(scene.Hud).Object,
                textBoy_IWill = Widgets.Balloon(boyTop, "army.promise").In(scene.Hud).Object,
                tutorialSwipe = swipeHint,
                armyPrompt = Widgets.Header("army.prompt").At(Anchor.Top, 0, -130).In(scene.Hud).Object,
                barSoldierCounter = counter,
                barSoldierCounterTarget = counterTarget,
                textSoldierCounter = count,
                speed = Speed,
                spline_Current = left,
                spline_L = left,
                spline_R = right,
                charBoy = boy.Object,
                armyNodes = [boy.Object, .. slots],
                animatorRunners = [boy.Animator, .. soldiers.Select(soldier => soldier.Animator)],
            }
        );
        scene.Brain(blendTime: 1.2f);

        var face = count.Object.Parent!.Require<Widget>();
        void Pop() => Tween.Value(face, 0, 1, PopSeconds, t => face.Swell = 1 + PopSwell * MathF.Sin(MathF.PI * t));
        foreach (var (along, onLeft, onRight) in Gates)
        {
            AddGate(scene, view, onLeft, left, along, Pop);
            AddGate(scene, view, onRight, right, along, Pop);
        }
    }

    /// <summary>So far to the right of the spot, turned by so many degrees.</summary>
    private static SceneObject Beside(Scene scene, SceneObject spot, float right, float yaw)
    {
        var place = scene.Mark(spot.Name, spot.Position + spot.Right * right);
        place.Rotation = spot.Rotation * Rotations.Euler(0, yaw, 0);
        return place;
    }

    /// <summary>
    /// A slot a rank, each carrying three soldiers abreast, the first rank's just behind him; soldiers are numbered
    /// from the front rank back, so that a small troop runs close at his heels.
    /// </summary>
    private static (SceneObject[] Slots, Figure[] Soldiers) Troop(Scene scene, Spline track, float boyStart)
    {
        var slots = new SceneObject[Ranks];
        var soldiers = new List<Figure>();
        var marching = new Controller(Clips.Idle)
            .Float("Speed", Clips.Run.Keeping(new Pose().Face(Expression.Grin)))
            .Trigger(Cheer, Clips.FistPump);
        for (var k = 0; k < Ranks; k++)
        {
            var along = Math.Max(0, boyStart - 1 - 0.65f * (k + 1)) / track.Length;
            var slot = scene.Mark($"rank {k + 1}", track.PointAt(along));
            slot.Rotation = track.RotationAt(along);
            slots[k] = slot;
            for (var file = 0; file < Abreast; file++)
            {
                var soldier = Cast.Soldier(k * Abreast + file).Playing(marching);
                slot.AddChild(soldier.Object);
                soldier.Object.LocalPosition = new Vector3((file - 1) * FileSpacing, 0, 0);
                soldier.Animator.CycleOffset = (k * 0.37f + file * 0.21f) % 1;
                soldier.Object.Add(new WhenShown(soldier.Object.Emits(Particles.Puff, new(0, 0.9f, 0)).Play));
                CastNoShadowFromHandsOrHair(soldier);
                soldiers.Add(soldier);
            }
        }
        return (slots, [.. soldiers]);
    }

    /// <summary>
    /// The hands are too small to show in a soldier's shadow and the hair is under the shako, so neither is drawn into
    /// the shadows: a dozen soldiers would otherwise cost two dozen more draws.
    /// </summary>
    private static void CastNoShadowFromHandsOrHair(Figure soldier)
    {
        var hands = soldier.Object.Children.ToArray().Where(part => part.Name == "hands");
        foreach (var part in hands.Concat(soldier.Hairs))
        foreach (var visual in part.AllInTree<MeshVisual>())
            visual.Material = visual.Material with { CastsShadow = false };
    }

    /// <summary>A pill over his head with a shako and the troop's number, turned to the camera.</summary>
    private static (SceneObject Bar, Label Count) Counter(Scene scene)
    {
        var canvas = scene.Add(Canvas.OnSurface("soldier counter", new Vector2(300, 130), 1.25f));
        canvas.Object.Add(new WorldSpaceBillboard());
        var count = Widgets.Literal("2", 96).Outlined(Palette.Ink).Named("soldier count").At(38, 0);
        Widgets.Box(0x1C9E98, 300, 130, 65).Holding(Widgets.Icon(Stickers.Crown, 88).At(-78, 4), count).In(canvas);
        canvas.Object.ActiveSelf = false;
        return (canvas.Object, count);
    }

    /// <summary>Behind and above him, looking down the track to the castle, and sliding only part way across.</summary>
    private static VirtualCamera FollowingHim(Scene scene, Figure boy)
    {
        var dolly = scene.Add(new TrackDolly(boy.Object));
        var shot = scene.Shot("following him");
        shot.Follow = dolly.Object;
        shot.FollowOffset = new Vector3(0, 8.4f, 9.6f);
        shot.LookAt = dolly.Object;
        shot.LookOffset = new Vector3(0, 0, -4.5f);
        shot.FieldOfView = 50;
        return shot;
    }

    /// <summary>
    /// Two cannons at the gate and confetti raining over the troop; when they go off, the troop cheers and the shot
    /// comes round beside it, to her face beyond him and the gate behind her.
    /// </summary>
    private static SceneObject Confetti(Scene scene, CastleWall castle, SceneObject boy, Action cheer)
    {
        var gate = castle.BeforeTheGate.Position;
        var group = scene.Mark("confetti", gate);
        group.ActiveSelf = false;
        group.Emits(Particles.Confetti, new(2.4f, 0, 0.6f), playing: true);
        group.Emits(Particles.Confetti, new(-2.4f, 0, 0.6f), playing: true);
        group.Emits(Particles.ConfettiRain with { Area = new(5, 0.1f, 7) }, new(0, 4.5f, 5), playing: true);
        // One shot for each lane, from just across the middle of the track, so that he and the front of his troop
        // stand beside her and the number over his head clears her face.
        VirtualCamera Meeting(int side) =>
            scene
                .Shot(side > 0 ? "they meet on the left" : "they meet on the right")
                .Framing(
                    gate + new Vector3(side * 0.6f, 1.2f, 2),
                    gate + new Vector3(side * -0.6f, 4.2f, 13.5f),
                    8.4f,
                    0.4f
                );
        var (onTheLeft, onTheRight) = (Meeting(1), Meeting(-1));
        group.Add(
            new WhenShown(() =>
            {
                var lane = boy.Position.X > 0 ? onTheLeft : onTheRight;
                lane.MoveToTopOfPrioritySubqueue(MeetingBlend);
                cheer();
            })
        );
        return group;
    }

    /// <summary>Wires the gate to the troop, and to a burst of sparkles and a pop of the counter.</summary>
    private static void AddGate(Scene scene, MakeArmyView view, Gate gate, Spline lane, float along, Action pop)
    {
        var fraction = along / lane.Length;
        var arch = scene.Add(SoldierArch.Make(gate));
        (arch.Position, arch.Rotation) = (lane.PointAt(fraction), lane.RotationAt(fraction));
        var trigger = arch.Add(new SoldierGate());
        if (gate.Factor is { } factor)
            trigger.eventPrinceEnter.AddListener(() => view.SoldierMultiply(factor));
        else
            trigger.eventPrinceEnter.AddListener(() => view.SoldierAdd(gate.Count));
        var sparkle = arch.Emits(Particles.Sparkles, new(0, 1.6f, 0));
        trigger.eventPrinceEnter.AddListener(sparkle.Play);
        trigger.eventPrinceEnter.AddListener(pop);
    }
}
