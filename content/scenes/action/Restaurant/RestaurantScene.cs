/*
 * Sets a dinner for two and wires it to the stage's view components: the shots, the waiter, the
 * menu, both diners' clips and the buttons on screen. Build goes in order of need: the face shot
 * comes before the menu, which is measured against it, and the views of the menu and the screen
 * come before ReactToTheOrder, which listens to both. Picking a dish is only remembered there; the
 * select button's event then shows her verdict and, for two of the dishes, brings the food.
 */
using Runtime.Stages.Restaurant;

namespace Smitten.Content;

/// <summary>He offers to order for her. She drops a hint, and the waiter has seen it all before.</summary>
public sealed class RestaurantScene : SceneScript
{
    /// <summary>
    /// These two number her face shapes. Her uses them both to register the shapes and to tell the
    /// view which to blend, so the two uses have to agree.
    /// </summary>
    private const int SmileShape = 0;
    private const int SickShape = 1;

    private static readonly Shape HerPlate = Props.PlaceSetting(Paint.Teal).Scaled(0.9).Turned(y: -126);

    private static readonly Pose Writing = new Pose()
        .Hand(Side.Left, At.Chest, 0.06, -0.06, 0.2, HandShape.Flat, Way.Up, Way.Forward + Way.In)
        .Hand(Side.Right, At.Chest, 0.03, 0.03, 0.19, HandShape.Pinch, Way.Down, Way.Forward + Way.In)
        .Head(nod: -8, tilt: 6)
        .Face(Expression.Doubt);

    /// <summary>
    /// Both ends of the rock are built from Writing, so his hands keep their pose while only torso
    /// and head sway.
    /// </summary>
    private static readonly Clip TakingOrder = new Act("TakeOrder")
        .Snap(Writing, 0.45)
        .Rock(Writing.Torso(twist: 4).Head(8), Writing.Torso(twist: -2).Head(6), 4, 0.16)
        .Hold();

    /// <summary>
    /// The cue sits between reaching down and lifting, so whatever is attached to Contact happens
    /// as his hand arrives. Without the cue the menu would have no moment to open at.
    /// </summary>
    private static readonly Clip TakingMenu = new Act("TakeMenu")
        .To(new Pose().Torso(14).Head(18).Hand(Side.Right, At.Floor, 0.02, 0.8, 0.42, HandShape.Pinch, Way.Down), 0.35)
        .Cue(Clips.Contact)
        .To(new Pose().Torso(4).Head(14).Hand(Side.Right, At.Floor, 0.12, 0.83, 0.34, HandShape.Pinch, Way.In), 0.4)
        .Hold();

    /// <summary>
    /// Shared by Refusing and by the still clip on her second layer, so a change here alters both.
    /// </summary>
    private static readonly Pose Recoiling = new Pose()
        .Torso(-10, shrug: 12)
        .Head(-4)
        .Hand(Side.Both, At.Shoulder, 0.02, -0.02, 0.2, HandShape.Open, Way.Forward, Way.Up)
        .Face(Expression.Disgust);

    /// <summary>
    /// Only the head's second value differs between the two ends, 22 and -22, so she shakes her
    /// head with the rest of the recoil held.
    /// </summary>
    private static readonly Clip Refusing = new Act("HeadShake", Recoiling)
        .Rock(Recoiling.Head(-4, 22), Recoiling.Head(-4, -22), 3, 0.16)
        .Hold();

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new RestaurantRoot());
        var table = new TableForTwo(scene);
        var (theo, mia) = (table.Theo, table.Mia);
        table.Serve(HerPlate, "her plate", -0.22, 0.06);
        // Read once, while the scene is built: the shot is set 1.45 in front of this point along
        // her forward direction and does not follow her afterwards.
        var eyes = mia.Eyes.Position;
        var faceCam = scene
            .Shot("her face")
            .Framing(eyes, from: eyes + mia.Object.Forward * 1.45f, height: 1.35f, up: 0.61f);
        scene.Add(
            new CameraRestaurantView
            {
                mainCam = scene.Brain(),
                restaurantCam = table.TwoShot,
                faceCam = faceCam,
                waiterCam = WaiterShot(scene, table.Bistro.Waiter),
                blendtime = 1.2f,
            }
        );

        var waiter = scene.Add(Cast.Waiter()).StandingAt(table.Bistro.Waiter, Clips.IdleArmsFolded);
        // He has seen this table before, while the menu makes its way to the hero's hands.
        var aside = new Aside(Widgets.Balloon(waiter).In(scene.Hud));
        waiter
            .Playing(
                new Controller().Trigger(
                    "TakeOrder",
                    TakingOrder.At(0.2f, () => aside.Say("restaurant.waiter", seconds: 1.7f))
                )
            )
            .Object.Add(new WaiterRestaurantView());

        // The menu's resting pose is worked out here from the face shot's position, angle and
        // field of view, so that shot has to be framed first.
        var menu = MenuCard.For(faceCam);
        theo.RightGrip.AddChild(menu.Object);
        // Kept in a variable because the clip below calls its OpenMenuOnHand, and ReactToTheOrder
        // listens to its selection.
        var him = theo.Object.Add(
            new MaleRestaurantView
            {
                menuOnHand = menu,
                menuOnTable = table.Serve(MenuCard.Closed, "menu on table", 0.16, 0.14),
            }
        );
        theo.Playing(
            new Controller()
                .Trigger("Talk", Clips.ThumbsUp)
                .Trigger("TakeMenu", TakingMenu.On(Clips.Contact, him.OpenMenuOnHand))
        );

        scene.Add(Her(mia));
        var ui = scene.Add(Interface(scene.Hud, mia));
        ReactToTheOrder(scene.Hud, mia, him, ui, new Serving(table, faceCam));
    }

    /// <summary>
    /// Talk plays on her base controller, while HeadShake is a trigger of the added layer, which
    /// rests in the still recoil until then.
    /// </summary>
    private static FemaleRestaurantView Her(Figure mia) =>
        new()
        {
            hairs = mia.Hairs,
            bra_0 = mia.Outfit("everyday"),
            bra_1 = mia.Outfit("summer top"),
            dress = mia.Outfit("dress"),
            animator = mia.Playing(
                new Controller()
                    .Trigger("Talk", Clips.Explain)
                    .Layer(Act.Still(Recoiling))
                    .Trigger("HeadShake", Refusing)
            ).Animator,
            rig = mia.HeadRig(weight: 1),
            faceAnim = mia.FacePlayer(FaceActing.Speech(2)),
            faceSMR = mia.FaceShapes((SmileShape, Expression.Grin), (SickShape, Expression.Sick)),
            blendSmile = SmileShape,
            blendVomit = SickShape,
            starParticle = mia.Crown.Emits(Particles.Stars.Scaled(0.7f)),
            heartParticleSystem = mia.Crown.Emits(Particles.Hearts.Scaled(0.7f)),
        };

    private static RestaurantUIView Interface(Canvas hud, Figure mia)
    {
        var answer = Widgets.Answer("btnAnswer").At(Anchor.Bottom, 0, 300).In(hud);
        answer.Label.Text = Terms.Text("restaurant.answer");
        // Says what the evening is about until he answers, and the menu's own header takes over.
        var goal = Widgets.Header("restaurant.goal").In(hud);
        answer.Object.Require<Button>().Clicked += () => goal.Widget.ShrinkAway(0.2f);
        // Both order buttons go into one holder below, so they slide in together; the advert one
        // starts hidden.
        var order = Widgets.Button("btnSelect", "restaurant.order", Hue.Green, Icons.Tick);
        var splurge = ScreenParts.AdvertButton("btnSelectRV", "restaurant.splurge").Hidden();
        return new RestaurantUIView
        {
            rectGirlStartTextBalloon = Widgets.Balloon(mia, "restaurant.opening").In(hud).Widget,
            speakBalloon = Widgets
                .Balloon(mia, "restaurant.hint")
                .Flipped(RestaurantUIView.SpeakBalloonScale)
                .In(hud)
                .Widget,
            rectAnswerButton = answer.SlidingFrom(-420),
            btnAnswer = answer.Object.Require<Button>(),
            header = Widgets.Header("restaurant.header").At(Anchor.Top, 0, -100).In(hud).SlidingFrom(260),
            _rectButton = Widget
                .Create("order")
                .Holding(order, splurge)
                .At(Anchor.Bottom, 0, 108)
                .In(hud)
                .SlidingFrom(-260),
            btnSelect = order,
            btnSelectRV = splurge,
        };
    }

    /// <summary>She has a word for each dish, and what she likes is brought at once.</summary>
    private static void ReactToTheOrder(
        Canvas hud,
        Figure mia,
        MaleRestaurantView him,
        RestaurantUIView ui,
        Serving serving
    )
    {
        var verdict = Widgets.Balloon(mia).In(hud);
        // Until a dish is picked this stands at id 0, so an order placed without a choice gets the
        // verdict on the pineapple.
        var picked = him.menuOnHand.pizzaButtons[0];
        // The id is used as an index, which holds because MenuCard numbers its buttons by their
        // position in the array.
        him.SelectPizza.AddListener((id, _) => picked = him.menuOnHand.pizzaButtons[id]);
        ui.ClickedSelectButton.AddListener(_ =>
        {
            // The button's object name is the dish's name, and it completes the text's key. A new
            // dish in MenuCard therefore needs a verdict text of its own.
            verdict.Label.Text = Terms.Text($"restaurant.verdict_{picked.Object.Name}");
            verdict.Widget.PopUp(0.3f).Delayed(0.4f);
            // Pineapple and fish stop here with only the balloon; margherita and salad go on to
            // her delight and the serving. The names repeat those in MenuCard, so renaming a dish
            // there means changing it here.
            if (picked.Object.Name is not ("margherita" or "salad"))
                return;
            mia.Animator.Play(Clips.Delighted);
            serving.Bring(picked.Object.Name);
        });
    }

    /// <summary>The waiter at his post, head and shoulders.</summary>
    private static VirtualCamera WaiterShot(Scene scene, SceneObject post)
    {
        // Takes the waiter's post and not his figure, since the shot is made before he is added.
        // The camera stands 1.4 ahead of the post, at face height, looking back at him.
        var face = post.Position + new Vector3(0, 1.6f, 0);
        return scene.Shot("the waiter").Framing(face, from: face + post.Forward * 1.4f, height: 0.9f, up: 0.6f);
    }
}
