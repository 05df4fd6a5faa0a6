using Runtime.Root;
using Runtime.Views.Levels;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The first evening of the ski trip: she lounges on the covers with the room-service menu and says what she is
/// starving for, and he phones her order down to the kitchen. Water instead of dinner loses; after that the kitchen
/// takes whatever he says, and the waiter wheels nothing but walks in with the dish.
/// </summary>
public sealed class RoomServiceScene : SceneScript
{
    /// <summary>Each question's answers, top to bottom, as the index that their button gives the rules.</summary>
    private static readonly int[][] Order =
    [
        [1, 0, 2],
        [2, 0, 1],
        [0, 1, 2],
    ];

    private static readonly Clip Lounging = Clips.Idle.Keeping(Poses.LyingReading.Face(Expression.Smile));

    /// <summary>The receiver at his ear, his palm round it below the temple, so that his eyes stay clear.</summary>
    private static readonly Pose Receiver = new Pose()
        .Hand(Side.Right, At.Cheek, 0.05, -0.03, -0.03, palm: Way.In, fingers: Way.Up + 0.5f * Way.Back, elbow: 35)
        .Head(tilt: 10)
        .Face(Expression.Smile);

    private static readonly Clip OnThePhone = Clips.Seated.Keeping(Receiver);
    private static readonly Clip Serving = Clips.Idle.Keeping(Poses.CarryingBox.Face(Expression.Smile));
    private static readonly Clip ServingWalk = Clips.Walk.Keeping(Poses.CarryingBox);

    /// <summary>The menu, a folded card in the resort's cranberry, with its pages facing her.</summary>
    private static readonly Shape Menu = Group(
        Box(0.2, 0.28, 0.008, 0.003).At(-0.1, 0, 0).Turned(y: 20).Painted(0xB8283C),
        Box(0.2, 0.28, 0.008, 0.003).At(0.1, 0, 0).Turned(y: -20).Painted(0xB8283C),
        Picture(Art.Picture("pictures/menu"), 0.17, 0.24)
            .Turned(y: 180)
            .At(0.1, 0.14, -0.006)
            .Turned(y: -20)
            .Glowing(0.2)
    );

    /// <summary>A silver cloche on a tray, cheese fondue under it by the smell.</summary>
    private static readonly Shape Dish = Group(
        Box(0.5, 0.02, 0.34, 0.006).Painted(0xE6E6F0).Glossy(),
        SmoothLathe([(0.12, 0), (0.116, 0.045), (0.09, 0.095), (0.04, 0.125), (0, 0.13)], sides: 24)
            .At(y: 0.02)
            .Painted(0xD8DCE6)
            .Glossy(1),
        Ball(0.018, 8).At(0, 0.16, 0).Painted(0xD8DCE6).Glossy(1),
        Cylinder(0.01, 0.12).Turned(x: 90).At(0.22, 0.02, 0.06).Painted(0xFFFFFF)
    );

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new RoomServiceRoot());
        var room = scene.Add(new HotelRoom());

        var her = scene
            .Add(Cast.WinterGirl())
            .Wear("casual")
            .LyingAt(room.OnBed, Poses.LyingReading)
            .Playing(new Controller().Bool("LyingFemale", Lounging));
        her.Holding(Menu.ToObject("menu"));

        var standing = scene.Add(Cast.Hero().InChosenOutfit()).StandingAt(room.FootOfBed).LookingAt(her.Eyes);
        var calling = scene
            .Add(Cast.Hero().InChosenOutfit())
            .SeatedAt(room.BedSide, seatHeight: (float)HotelRoom.BedTop)
            .Playing(
                new Controller().Bool("Phonecall", OnThePhone, otherwise: Clips.ThumbsUp).Trigger("Clap", Clips.Clap)
            );
        // He talks to the room, even while she speaks: a head turned to her would swing his face under the hand on
        // the receiver.
        calling.LookingAt(scene.Mark("across the room", calling.Eyes.Position + calling.Object.Forward * 2.5f));
        // From his ear to his mouth, under the hand that the call puts to his cheek.
        var handset = calling[Bone.Head].AddChild(HotelRoom.Handset.Turned(y: 90).ToObject("handset"));
        handset.LocalPosition = new Vector3(0.085f, 0.05f, 0.05f);
        handset.LocalRotation = Rotations.Looking(new Vector3(-0.03f, -0.11f, 0.1f));
        handset.ActiveSelf = false;
        var isCalling = () => calling.Animator.StateOf() == "Phonecall";
        scene.Root.Add(
            new WhenSo(
                isCalling,
                () =>
                {
                    handset.ActiveSelf = true;
                    scene.Root.Add(new WhenSo(() => !isCalling(), () => handset.ActiveSelf = false));
                }
            )
        );
        // Close behind the door, with the dish clear of it, so that his walk brings him well into the room.
        var behindTheDoor = scene.Mark("behind the door", room.InCorridor.Position + 0.3f * room.InCorridor.Forward);
        behindTheDoor.Rotation = room.InCorridor.Rotation;
        var waiter = scene
            .Add(Cast.Waiter())
            .StandingAt(behindTheDoor, Serving)
            .Playing(new Controller().Float("Speed", ServingWalk));
        var dish = waiter.Object.AddChild(Dish.ToObject("dish"));
        dish.LocalPosition = new Vector3(0, 1.06f, 0.3f);

        // Lying on her front she has her face to the camera and her crown to the ceiling, so the balloon hangs over
        // a point above her head rather than beside it.
        var overHer = scene.Mark("over her head", room.OnBed.Position + new Vector3(0, 0.62f, 0.72f));
        var talk = Widgets.Balloon(overHer, "roomservice.her", her).In(scene.Hud);
        var panels = new Widget[3];
        var view = scene.Add(
            new RoomServiceView
            {
                camStart = scene
                    .Shot("the room")
                    .Framing(new Vector3(-0.3f, 0.85f, -1.5f), from: new Vector3(0.7f, 1.8f, 2.9f), 4.3f, up: 0.56f),
                camGirl = scene
                    .Shot("her on the bed")
                    .Framing(
                        her.Eyes.Position + new Vector3(0, 0.12f, 0.05f),
                        from: her.Eyes.Position + new Vector3(0.45f, 0.6f, 1.6f),
                        1.4f,
                        up: 0.45f
                    ),
                camBoy = scene
                    .Shot("him on the phone")
                    .Framing(
                        room.BedSide.Position + new Vector3(0.36f, 0.95f, 0.2f),
                        from: room.BedSide.Position + new Vector3(0.16f, 1.6f, 3.3f),
                        3f,
                        up: 0.64f
                    ),
                // From the corner by the door, across the room to the two of them on the bed, who look round at it
                // and so at the picture; their dinner walks in by the side nearest the door.
                camDoor = scene
                    .Shot("dinner at the door")
                    .Framing(new Vector3(-0.4f, 1.1f, -1.2f), from: new Vector3(-2.3f, 2.05f, 2.4f), 3.3f, up: 0.56f),
                particleSuccess = calling.Crown.Emits(Particles.Sparkles),
                particleFail = her.Crown.Emits(Particles.Heartbreak),
                animatorGirl = her.Animator,
                animatorBoy = calling.Animator,
                animatorService = waiter.Animator,
                boyPose_0 = standing.Object,
                boyPose_1 = calling.Object,
                transDoor = room.Door.Hinge,
                transService = waiter.Object,
                talkGirl_0 = talk.Object,
                question_0 = Question(scene, 0),
                question_1 = Question(scene, 1),
                question_2 = Question(scene, 2),
                answers_0 = panels[0] = Answers(scene, 0),
                answers_1 = panels[1] = Answers(scene, 1),
                answers_2 = panels[2] = Answers(scene, 2),
            }
        );
        scene.Brain(blendTime: 1.0f);
        // Water for dinner: she glares up from the menu.
        var retort = new Aside(Widgets.Balloon(overHer, "", her).In(scene.Hud));
        scene.Root.Add(
            new WhenSo(
                () =>
                    !view.question_0.ActiveSelf
                    && view.answers_0.Object.ActiveSelf
                    && !view.answers_1.Object.ActiveSelf
                    && view.givenAnswer == RoomServiceView.WrongAnswer,
                () =>
                {
                    her.Face.Show(Expression.Angry);
                    retort.Say("roomservice.water", seconds: 1.5f);
                }
            )
        );
        // The knock: both look round at the door, and at what comes in by it.
        scene.Root.Add(
            new WhenSo(
                () => room.Door.Hinge.LocalEuler.Y is > 5 and < 355,
                () =>
                {
                    her.LookingAt(dish);
                    calling.LookingAt(dish);
                    her.Face.Show(Expression.Grin, 0.9f);
                    calling.Face.Show(Expression.Grin, 0.8f);
                    // He claps as the dish comes in through the door.
                    Tween.After(1.6f, () => calling.Animator.SetTrigger("Clap"), calling.Object);
                }
            )
        );
        foreach (var panel in panels)
        foreach (var button in panel.Object.AllInTree<Button>())
        {
            var index = int.Parse(button.Object.Name[^1..]);
            button.Clicked += () => view.AnswerButton(index);
        }
    }

    /// <summary>The kitchen's question, on a card above its answers; hidden until it is asked.</summary>
    private static SceneObject Question(Scene scene, int question) =>
        Widgets
            .Image(Skins.Plate(44), 940, 170)
            .Named($"question {question}")
            .Holding(Widgets.Label($"roomservice.ask.{question}", 52).Sized(880, 140).At(0, 6))
            .At(Anchor.Bottom, 0, 700)
            .Hidden()
            .In(scene.Hud)
            .Object;

    /// <summary>The three answers to a question, in their panel, parked below the screen and hidden.</summary>
    private static Widget Answers(Scene scene, int question)
    {
        var panel = Widgets.AnswerPanel($"answers {question}").In(scene.Hud);
        foreach (var index in Order[question])
        {
            var plate = Widgets.Answer($"answer {question}.{index}");
            plate.Label.Text = Terms.Text($"roomservice.answer.{question}.{index}");
            plate.In(panel);
        }
        // Lifts the lowest answer off the bottom of the screen.
        Widget.Create("margin").Sized(AnswerPlate.Width, 36).In(panel);
        panel.Object.ActiveSelf = false;
        return panel;
    }
}
