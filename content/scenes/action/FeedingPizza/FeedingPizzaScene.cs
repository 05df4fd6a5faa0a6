/*
 * Sets up a stage in which a forkful of pizza is brought to her mouth: the table, both figures,
 * the shots, the HUD and the stage's own views. Build follows what depends on what, since the
 * table yields the figures, her mouth fixes the close-up, and the close-up orients the fork arm.
 * From then on the parts meet through events and callbacks. The slicing clip reports its contact
 * to the feeder, the camera view clears the opening texts, and the feeder's results set off her
 * remarks, the hearts and the smear.
 */
using Runtime.Stages.FeedingPizza;

namespace Smitten.Content;

/// <summary>"Taste this." She shuts her eyes and trusts him with a fork.</summary>
public sealed class FeedingPizzaScene : SceneScript
{
    private static readonly Shape Pizza = Props.Margherita().Scaled(0.9);
    private static readonly Shape Salad = Props.GoldenSalad().Scaled(0.9);
    private static readonly Shape Fork = Props.Fork().Turned(x: -90).At(y: 0.17);

    private static readonly Pose Cutting = new Pose()
        .Torso(12)
        .Head(22)
        .Hand(Side.Right, At.Floor, 0.08, 0.9, 0.33, HandShape.Grip, Way.In + Way.Down)
        .Face(Expression.Silly);

    /// <summary>
    /// The contact cue stands between the rocking of the knife and the snap to the carrying pose.
    /// Build hangs SlicedPizza on that cue, so without it the feeder would not hear of the cut.
    /// </summary>
    private static readonly Clip Slicing = new Act("Slice")
        .To(Cutting, 0.25)
        .Rock(Cutting.Torso(15, twist: 7), Cutting, 2, 0.1)
        .Cue(Clips.Contact)
        .Snap(Poses.Carrying.Torso(2).Head(-4).Face(Expression.Grin), 0.4)
        .Hold();

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new FeedingPizzaRoot());
        var table = new TableForTwo(scene);
        var (theo, mia) = (table.Theo, table.Mia.Idling(Act.Still(Poses.Seated) with { IsStance = true }));
        var mouth = mia.Mouth.Position;
        // ForkArm copies this shot's rotation for the frame that holds the drag surface and the
        // touch spots, so turning the camera turns those with it.
        var closeUp = scene
            .Shot("her face")
            .Framing(mouth, from: mouth + mia.Object.Forward * 0.95f, height: 0.66f, up: 0.37f);
        mia.LookingAt(closeUp.Object).Face[Expression.Smile] = 0.4f;
        var overHisShoulder = OverHisShoulder(scene, theo, mia);
        // What the bite is for, from the first frame, until the aiming header takes over.
        var goal = Widgets.Header("feeding.goal").In(scene.Hud);
        var trust = new Aside(Widgets.Balloon(mia).In(scene.Hud));
        scene
            .Add(
                new FeedingPizzaCameraHandlerView
                {
                    brain = scene.Brain(blendTime: 1),
                    restaurantCam = overHisShoulder,
                    faceCam = closeUp,
                    pizzaCam = scene
                        .Shot("the pizzas")
                        .Framing(table.Top, from: table.Top + new Vector3(0.2f, 0.75f, 0.55f), height: 0.7f),
                }
            )
            .FocusedToGirl.AddListener(() =>
            {
                goal.Widget.ShrinkAway(0.2f);
                trust.Hush();
            });

        // One fork serves three uses below: it is held in his hand, handed to the feeder, and is
        // the parent of the cut piece, which therefore moves with it.
        var fork = Fork.ToObject("his fork");
        var him = scene.Add(
            new PizzaFeederBoyView
            {
                pizzaArm = ForkArm.Before(scene, mia, closeUp),
                characterAnimator = theo.Holding(fork).Animator,
                fork = fork,
                slicePiece = fork.AddChild(ForkArm.Bite.ToObject("cut piece").Placed(0, 0.17, 0)),
                pizza1 = table.Serve(Pizza, "his pizza", 0.18),
                pizza2 = table.Serve(Pizza, "her pizza", -0.18),
                salad1 = table.Serve(Salad, "his salad", 0.18),
                salad2 = table.Serve(Salad, "her salad", -0.18),
            }
        );
        var offer = Widgets.Balloon(theo, "feeding.offer").In(scene.Hud);
        theo.Playing(
            new Controller().Trigger(
                "Slice",
                Slicing
                    .At(0, () => offer.Object.ActiveSelf = true)
                    .On(Clips.Contact, him.SlicedPizza)
                    .AtEnd(() =>
                    {
                        // Counted from the clip's end, his offer starts to shrink at 0.5 s and
                        // takes 0.2 s, while her answer is due at 0.6 s, so the two balloons
                        // change over with barely a gap.
                        offer.Widget.ShrinkAway(0.2f).Delayed(0.5f);
                        trust.Say("feeding.trust", after: 0.6f, seconds: 2.2f);
                    })
            )
        );

        scene.Add(Her(mia));
        scene.Add(
            new FeedingPizzaUIView
            {
                header = Widgets.Header("feeding.header").In(scene.Hud).SlidingFrom(280),
                imgError = ErrorFlash.Over(scene.Hud, 0.25f),
            }
        );
        Guide(scene.Hud, mia, him);
    }

    /// <summary>The table as he sees it, the pizzas before him and her across them, so that "taste this" is his idea.</summary>
    private static VirtualCamera OverHisShoulder(Scene scene, Figure theo, Figure mia)
    {
        var head = theo.Head.Position;
        // Height is dropped so that the camera's offsets stay level even if one head is higher.
        // The heads must differ in X or Z, since a zero vector cannot be normalized.
        var toHer = Vector3.Normalize((mia.Head.Position - head) with { Y = 0 });
        // With toHer at (0, 0, 1) this gives (1, 0, 0), which puts the camera at his head plus
        // (0.55, 0.3, -0.9): behind him, to one side and a little above.
        var aside = Vector3.Cross(Vectors.Up, toHer);
        var subject = Vector3.Lerp(head, mia.Head.Position, 0.7f) - new Vector3(0, 0.25f, 0);
        return scene
            .Shot("over his shoulder")
            .Framing(
                subject,
                from: head - toHer * 0.9f + aside * 0.55f + new Vector3(0, 0.3f, 0),
                height: 1.9f,
                up: 0.5f
            );
    }

    /// <summary>
    /// Each blend index that the view declares is paired with the expression it should drive on her
    /// face.
    /// </summary>
    private static PizzaEatingGirlView Her(Figure mia) =>
        new()
        {
            hairs = mia.Hairs,
            bra_0 = mia.Outfit("everyday"),
            bra_1 = mia.Outfit("summer top"),
            dress = mia.Outfit("dress"),
            faceSMR = mia.FaceShapes(
                (PizzaEatingGirlView.blendOpenMouth, Expression.MouthOpen),
                (PizzaEatingGirlView.blendAngry, Expression.Angry),
                (PizzaEatingGirlView.blendHeadBlink, Expression.EyesClosed),
                (PizzaEatingGirlView.blendOneWink, Expression.Wink)
            ),
        };

    /// <summary>A hand shows the way until he takes the fork, and she says what she thinks of where it went.</summary>
    private static void Guide(Canvas hud, Figure mia, PizzaFeederBoyView him)
    {
        var hand = Widgets
            .Hand(Gesture.Drag(-270, 250))
            .At(Anchor.Bottom, 290, 440)
            .With(new GoneAtFirstPress())
            .In(hud)
            .Hidden();
        var remark = Widgets.Balloon(mia).In(hud);
        var hearts = mia.Crown.Emits(Particles.Hearts.Scaled(0.45f));
        // ForkArm leaves the arm inactive, so its first showing marks the start of the feeding,
        // and the hand follows a second later.
        him.pizzaArm.Object.Add(new WhenShown(() => Tween.After(1, () => hand.Object.ActiveSelf = true, hand)));
        him.FedPizza.AddListener(() => Say("feeding.delicious", after: 1.2f));
        him.FedPizza.AddListener(hearts.Play);
        him.HittedWrong.AddListener(() => Say("feeding.missed", after: 0));
        // Smear picks the spot from where the bite is at the moment of the call, so it has to run
        // on the touch itself and not after a delay.
        him.HittedWrong.AddListener(() => ForkArm.Smear(him.pizzaArm, mia));

        // Both remarks share one balloon: the text is set at once and only the showing waits.
        void Say(string term, float after)
        {
            hand.Object.Destroy();
            remark.Label.Text = Terms.Text(term);
            Tween.After(after, () => remark.Object.ActiveSelf = true, remark);
        }
    }
}
