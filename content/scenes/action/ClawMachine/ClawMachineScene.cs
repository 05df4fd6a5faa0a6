using Runtime.Stages.ClawMachine;
using static Smitten.Content.Side;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// At the big machine with the bears. She has won three already and holds them; he has a claw, a joystick and a
/// button, and as many goes as it takes. Every miss earns a remark; the bear he wins joins her collection.
/// </summary>
public sealed class ClawMachineScene : SceneScript
{
    /// <summary>The machine's place in front of the row of small machines, to their left, in the row's own measures.</summary>
    private static readonly Vector3 InTheRow = new(-2.15f, 0, 0.5f);

    /// <summary>Where the two stand, in the machine's measures: he at the controls, she at its right-hand side.</summary>
    private static readonly Vector3 HisPlace = new(0.44f, 0, 0.42f);
    private static readonly Vector3 HerPlace = new(-0.98f, 0, 0.28f);

    /// <summary>A pivot before his right shoulder, which the hand's poses turn, in the machine's measures.</summary>
    private static readonly Vector3 HandPivot = new(0.0875f, 1.3f, 0);

    private static readonly string[] Teases = ["claw.her.miss1", "claw.her.miss2", "claw.her.miss3"];

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ClawMachineRoot());
        var fair = scene.Add(new Funfair());
        var row = scene.Mark("claw machines", fair.ClawMachines.Position);
        row.Euler = fair.ClawMachines.Euler + new Vector3(0, 180, 0);
        var machine = new PrizeMachine(row);
        machine.Root.LocalPosition = InTheRow;

        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);
        theo.Object.Position = machine.At(HisPlace.X, 0, HisPlace.Z);
        theo.Object.LookAt(machine.At(HisPlace.X, 0, -1));
        theo.LookingAt(machine.Bear);
        var her = scene.Add(Cast.FunfairGirl().InEarnedJacket());
        var trophies = Trophies().ToObject("her three bears");
        her.Holding(trophies, Left, HandShape.Grip).Idling(Clips.IdleCarrying.Mirrored());
        her.Object.Position = machine.At(HerPlace.X, 0, HerPlace.Z);
        her.Object.LookAt(machine.At(-0.1f, 0, 0.9f));
        her.LookingAt(theo.Eyes);

        var (hand, button) = HandOnTheButton(machine);
        // The grip holds its prop upright along y; the bear inside it sits up and faces out.
        var wonBear = new SceneObject("his bear");
        wonBear.AddChild(PlushBear.Shape(0xE8A866, Paint.Cherry, fine: true).ToObject("bear")).LocalEuler = new Vector3(
            -90,
            0,
            0
        );
        theo.Holding(wonBear, Right);
        wonBear.ActiveSelf = false;
        var arms = theo.Rigs(1, theo.ArmRig(Right, button), theo.ArmRig(Left, machine.Knob));

        var balloon = Widgets.Balloon(her, "claw.her.win").In(scene.Hud);
        balloon.Object.ActiveSelf = false;
        var remarks = new Aside(Widgets.Balloon(her).In(scene.Hud));
        var goal = Widgets.Header("claw.goal").In(scene.Hud);

        var swipeHint = SwipeHint(machine);
        var tapHint = TapHint(machine);
        var view = scene.Add(
            new ClawMachineView
            {
                _highlightObject = machine.Glow,
                _teddyBearTransform = machine.Bear,
                _manTeddyBear = wonBear,
                _targetHook = machine.Hook,
                armMeshes = machine.ArmMeshes,
                _joystickTransform = machine.Joystick,
                _buttonTransform = machine.Button,
                _manRightHand = hand,
                _machineRoot = machine.Carriage,
                _buttonPressedPosition = PrizeMachine.ButtonPressed,
                _minMachinePosHorizontal = PrizeMachine.Home,
                _maxMachinePosHorizontal = 0.42f,
                _machineMovementSpeed = 0.0009f,
                _minTargetArmPosition = PrizeMachine.BearAt - 0.06f,
                _maxTargetArmPosition = PrizeMachine.BearAt + 0.06f,
                _machineArm = machine.Arm,
                _machineHookMeshRenderer = machine.ClawShapes,
                _funfairMeshRenderer = her.FaceShapes((3, Expression.Smile)),
                _textBalloon = balloon.Object,
                _femalAnimator = her.Playing(
                    new Controller().Trigger(
                        "Dance",
                        Clips.Take.On(Clips.Contact, () => her.Holding(wonBear, Right)),
                        Clips.VictoryDance.Lasting(2.4f)
                    )
                ).Animator,
                _manAnimator = theo.Playing(
                    new Controller().Trigger("Take", Clips.Give.At(0, () => TurnTo(theo, her, arms)).Lasting(2))
                ).Animator,
                tutorialSwipe = swipeHint,
                tutorialTap = tapHint,
            }
        );
        machine.Button.Add(new ClawMachineButton { machine = view });
        var tries = 0;
        view.ClickedButton.AddListener(() => Tween.After(1.3f, Miss, machine.Root));
        view.HookSuccess.AddListener(() => her.LookingAt(wonBear));

        var between = machine.At(-0.25f, 1.25f, 0.3f);
        var brain = scene.Brain();
        var cameras = scene.Add(
            new ClawMachineCameraHandlerView
            {
                brain = brain,
                coupleCam = scene
                    .Shot("the two at the machine")
                    .Framing(between, from: machine.At(1.3f, 1.65f, 4.2f), height: 3.3f, up: 0.5f),
                machineCam = scene
                    .Shot("the machine")
                    .Framing(machine.At(0.12f, 1.3f, -0.4f), from: machine.At(-0.6f, 2.12f, 1.8f), height: 2.35f),
                girlCam = scene
                    .Shot("her, with the bears")
                    .Framing(
                        machine.At(-0.65f, 1.3f, 0.3f),
                        from: machine.At(1.95f, 1.55f, 1.45f),
                        height: 1.7f,
                        up: 0.6f
                    ),
            }
        );
        cameras.FocusedToMachine.AddListener(() => goal.Widget.ShrinkAway(0.2f));
        // While the camera goes to the machine, she says what he is up against.
        brain.Object.Add(
            new WhenSo(() => brain.Live == cameras.machineCam, () => remarks.Say("claw.her.three", seconds: 2.2f))
        );

        void Miss()
        {
            if (machine.Bear.Parent != machine.Hook)
                remarks.Say(Teases[tries++ % Teases.Length], seconds: 1.4f);
        }
    }

    /// <summary>
    /// The hand's target hangs from a pivot so that the pose that the rules give it lies on the button, and the pose
    /// they release it to just above and before it.
    /// </summary>
    private static (SceneObject Pivot, SceneObject Target) HandOnTheButton(PrizeMachine machine)
    {
        var pivot = machine.Root.AddChild("his right hand");
        (pivot.LocalPosition, pivot.LocalEuler) = (HandPivot, ClawMachineView.UsualPressRotation);
        var target = pivot.AddChild("on the button");
        target.Position = machine.Root.PointToWorld(PrizeMachine.ButtonPressed + new Vector3(0, 0.04f, 0));
        pivot.LocalEuler = ClawMachineView.UsualReleaseRotation;
        return (pivot, target);
    }

    private static void TurnTo(Figure theo, Figure her, RigGroup arms)
    {
        arms.BlendTo(0, 0.3f);
        var towards = her.Object.Position - theo.Object.Position;
        theo.Object.RotateTo(Rotations.Looking(towards with { Y = 0 }).ToEuler(), 0.4f);
        theo.LookingAt(her.Eyes);
    }

    /// <summary>Three bears in a bunch, for the crook of her arm.</summary>
    private static Shape Trophies() =>
        Group(
            PlushBear.Shape(0xC98B5A, Paint.Teal, fine: true).At(0, 0.02, 0.04),
            PlushBear.Shape(0xF2D9B0, Paint.Violet, fine: true).Turned(y: -20).At(0.03, 0.13, -0.06),
            PlushBear.Shape(0x9A6A4A, Paint.Mustard, fine: true).Turned(y: 25).At(-0.05, 0.22, 0.02)
        );

    /// <summary>Arrows either side of the stick.</summary>
    private static SceneObject SwipeHint(PrizeMachine machine)
    {
        var arrow = Extrusion(Outline.Polygon((0, 0.035), (0.05, 0), (0, -0.035)), 0.008, 0.002)
            .Painted(Paint.Mustard)
            .Glowing(0.9)
            .WithoutShadow();
        var hint = Group(arrow.At(0.07), arrow.Turned(y: 180).At(-0.07)).ToObject("steer hint");
        machine.Root.AddChild(hint);
        hint.LocalPosition = machine.Root.PointToLocal(machine.Knob.Position) + new Vector3(0, 0.02f, 0.02f);
        hint.Add(new Throbbing());
        hint.ActiveSelf = false;
        return hint;
    }

    /// <summary>A glowing ring round the button.</summary>
    private static SceneObject TapHint(PrizeMachine machine)
    {
        var hint = Torus(0.075, 0.008, 24).Painted(Paint.Mustard).Glowing().WithoutShadow().ToObject("press hint");
        machine.Root.AddChild(hint);
        hint.LocalPosition = PrizeMachine.ButtonPressed + new Vector3(0, 0.012f, 0);
        hint.Add(new Throbbing());
        hint.ActiveSelf = false;
        return hint;
    }
}

/// <summary>Swells and shrinks, to draw the eye to a hint in the world.</summary>
internal sealed class Throbbing : Component
{
    private const float Depth = 0.14f;
    private const float PerSecond = 2.2f;

    protected override void OnFrame() =>
        Object.LocalScale = new Vector3(1 + Depth * MathF.Sin((float)Clock.Time * MathF.Tau * PerSecond));
}
