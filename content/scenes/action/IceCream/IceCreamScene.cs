/*
 * Puts the sundae bar, two figures, cameras and interface into the beach scene, and wires them to
 * the stage's view objects. Build places the stand first, because the tools hang from it and the
 * walkers and cameras take their places from its coordinates. Tools then makes the serving cup and
 * the scoop, bottle and candy spoon, and returns the view that Her and Hands read their targets
 * from. Walker gives both figures their walk and the Stroll that turns them. When the view raises
 * FinishedIceCream, the listeners added in Build clear the header, hide the cup and turn the
 * couple.
 */
using Runtime.Stages.IceCream;

namespace Smitten.Content;

/// <summary>"I surfed all morning." The sundae bar on the beach serves itself, so he makes her one: three scoops.</summary>
public sealed class IceCreamScene : SceneScript
{
    private const float Top = SundaeBar.Top;
    /// <summary>
    /// Shared by the loose candies in Tools and the fixed ones in Finished, so the sundae in her
    /// hand carries as many as were poured.
    /// </summary>
    private const int CandyCount = 8;
    /// <summary>
    /// Enters the code as its reciprocal, as TalkScale does: 0.15 gives a factor of about 6.67 and
    /// 0.1 gives 10, so a smaller constant means a larger factor, and zero would give infinity.
    /// </summary>
    private const float WishScale = 0.15f;
    private const float StandX = 3.2f;
    private const float StandZ = -3.6f;
    /// <summary>
    /// How far in front of the stand he sets out; she starts 0.3 farther. The first camera aims at
    /// the same distance, so a change here moves the walkers and that shot together.
    /// </summary>
    private const float WalkFrom = 2.3f;
    private const float TalkScale = 0.1f;

    /// <summary>
    /// At 45 a second and at most 0.28 seconds of life, about 12 puffs are in the air at once,
    /// which is enough for a short, thin stream between nozzle and sundae. Longer lives would carry
    /// them down past the top scoop.
    /// </summary>
    private static readonly ParticleStyle SauceStream = Particles.Puff with
    {
        Colors = [0x6B3A22, 0x7C4428],
        Burst = 0,
        Rate = 45,
        Area = new(0.004f),
        Direction = Vectors.Up,
        Spread = 4,
        Life = (0.22f, 0.28f),
        Speed = (0.9f, 1.1f),
        Size = (0.022f, 0.03f),
        Gravity = 1,
        Drag = 0,
        EndScale = 0.8f,
        Fade = 0.9f,
        Spin = 0,
    };

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new IceCreamRoot());
        scene.Add(new Beach());
        var stand = scene.Mark("ice-cream stand", OnSand(StandX, StandZ)).Showing(SundaeBar.Stand, isScenery: true);
        // Must come before Her and Hands, which read the tubs and the tools' rest positions out of
        // the finished view.
        var (cup, view) = Tools(scene, stand);
        scene.Add(view);

        var mia = scene.Add(Cast.SummerGirl());
        var theo = scene.Add(Cast.Hero().Wear("beach"));
        // He stops at x 0.5 and she at -0.48, either side of the cup, both at z 0.64. The
        // counter's body ends at z 0.35, so they stand about 0.29 clear of it.
        theo.Object.Add(
            Walker(
                theo,
                stand,
                new IceCreamMaleView
                {
                    startPos = OnSand(StandX + 1.6f, StandZ + WalkFrom),
                    walkPos = stand.PointToWorld(new Vector3(0.5f, 0, 0.64f)),
                    walkDuration = 3,
                }
            )
        );
        mia.Object.Add(Her(scene, mia, stand, cup, view));
        theo.Object.Add(Hands(theo, view));

        scene.Add(Cameras(scene, stand, mia, theo));
        scene.Add(new IceCreamUIHandlerView());
        var header = Widgets.Header("ice_cream.header").In(scene.Hud);
        view.FinishedIceCream.AddListener(() => header.Widget.ShrinkAway(0.2f));
        // The cup on the counter goes because she holds a separate, ready-made sundae; left
        // visible, there would be two. The sauce is the cup's child and vanishes with it.
        view.FinishedIceCream.AddListener(() => cup.ActiveSelf = false);
        // With the sundae made, they turn from the counter to each other.
        view.FinishedIceCream.AddListener(() =>
        {
            // Needs the Stroll that Walker added to each figure. Yaw 0 faces +z and 90 faces +x,
            // so 50 turns her towards him and 50 the other way turns him towards her, both half
            // open to the camera in front.
            mia.Object.Require<Stroll>().TurnTo(50);
            theo.Object.Require<Stroll>().TurnTo(-50);
        });
    }

    /// <summary>His right hand on the scoop, the bottle and the candy spoon, each by its handle, while it is in use.</summary>
    private static HandOnTools Hands(Figure theo, IceCreamStandView bar)
    {
        var grasp = new SceneObject("his grasp");
        theo.Holding(grasp);
        // The arm starts at weight 0, so it does not reach for anything yet. Each tool comes with
        // a grip point in its own space and its rest position. The grips follow the shapes in
        // SundaeBar: the scoop's is the very end of its handle, (0, 0.06, -0.24), so reshaping a
        // handle means moving its grip.
        return new HandOnTools(
            theo.ArmRig(Side.Right, theo.Object, weight: 0),
            grasp,
            new(bar.spoon.Object, new Vector3(0, 0.06f, -0.24f), bar.spoon.defaultPosition),
            new(bar.chocolateBottle.Object, new Vector3(0.045f, 0.1f, 0), bar.chocolateBottle.startPos),
            new(bar.candySpoon.Object, new Vector3(0.17f, 0.055f, 0), bar.candySpoon.startPos)
        );
    }

    /// <summary>
    /// Takes the height from the beach itself, so that the stand and the walkers' starting points
    /// meet the sand wherever x and z are moved.
    /// </summary>
    private static Vector3 OnSand(float x, float z) => new(x, (float)Beach.SandHeight(x, z), z);

    /// <summary>
    /// Expects startPos and walkPos to be set already, since the heading is worked out from them
    /// here. It hands back the same view in its own type, so callers can create it inside the call
    /// and add the result straight to the figure.
    /// </summary>
    private static T Walker<T>(Figure walker, SceneObject stand, T view)
        where T : IceCreamWalkerView
    {
        walker.Playing(new Controller().Bool("Walk", Clips.Walk)).Idling(Clips.Idle);
        var way = view.walkPos - view.startPos;
        // Yaw is measured from +z towards +x, hence X before Z. For him the way is (3.7 - 4.8,
        // -2.96 + 1.3) = (-1.1, -1.66), which gives about -146.5 degrees.
        walker.Object.Placed(0, 0, 0, yaw: MathF.Atan2(way.X, way.Z) * Scalar.RadiansToDegrees);
        // Has to follow Placed, which also sets the position, to the origin.
        walker.Object.Position = view.startPos;
        // Set off facing the way to the stand, and come round to the counter there.
        var stroll = walker.Object.Add(new Stroll());
        // 180 faces -z, square to the counter, whatever slant the walk came in on.
        stroll.Arrived += () => stroll.TurnTo(180);
        return view;
    }

    private static IceCreamFemaleView Her(
        Scene scene,
        Figure mia,
        SceneObject stand,
        SceneObject cup,
        IceCreamStandView bar
    )
    {
        // Made separately from the cup on the counter and held from the start; the view receives
        // it as iceCreamCup.
        var sundae = Finished().ToObject("her sundae");
        mia.Holding(sundae);
        var wish = Widgets.Balloon(mia, "ice_cream.wish").Flipped(new Vector3(1 / WishScale)).In(scene.Hud);
        var thanks = Widgets.Balloon(mia, "ice_cream.thanks").Flipped(new Vector3(1 / TalkScale)).In(scene.Hud);
        var counterEdge = stand.AddChild("her hand on the counter");
        // Just above the front rail, whose centre is at z 0.295 and whose upper face is at about
        // Top, so the hand rests on it and does not sink in.
        counterEdge.LocalPosition = new Vector3(-0.38f, Top + 0.03f, 0.3f);
        var beforeHer = mia.BeforeEyes(0.3f);
        // Added to the offset that BeforeEyes gave, not put in its place: the point stays in front
        // of her but drops 0.3 from eye level, where the cup would cover her face.
        beforeHer.LocalPosition += new Vector3(0.06f, -0.3f, 0);
        // The rigs start at weight 0, so neither her head nor her hand is drawn to its target at
        // first. The first head target is the middle tub, index 1.
        return Walker(
            mia,
            stand,
            new IceCreamFemaleView
            {
                startPos = OnSand(StandX + 0.7f, StandZ + WalkFrom + 0.3f),
                walkPos = stand.PointToWorld(new Vector3(-0.48f, 0, 0.64f)),
                walkDuration = 3,
                txtGirlBalloon = thanks.Object,
                iceCreamBalloon = wish.Object,
                iceCreamCup = sundae,
                headRig = mia.HeadRig(bar.iceCreamContainers[1].Object, weight: 0),
                headIceCreamRig = mia.HeadRig(sundae, weight: 0),
                rightHandIceStandRig = mia.ArmRig(Side.Right, counterEdge, weight: 0),
                rightHandIceCreamCupRig = mia.ArmRig(Side.Right, beforeHer, weight: 0),
                face = mia.FaceShapes((IceCreamFemaleView.blendAtStand, Expression.Grin)),
            }
        );
    }

    /// <summary>The sundae as she gets it.</summary>
    private static Shape Finished() =>
        Shapes.Group(
            SundaeBar.Cup,
            SundaeBar.Ball(0).At(-0.026, 0.12, 0),
            SundaeBar.Ball(1).At(0.026, 0.12, 0),
            SundaeBar.Ball(2).At(0, 0.175, 0),
            SundaeBar.Sauce.At(0, 0.175, 0),
            Shapes.Many(
                CandyCount,
                i => SundaeBar.Candy(i).At(-0.03 + i % 4 * 0.02, 0.215 - i % 3 * 0.008, -0.02 + i / 4 * 0.03)
            )
        );

    /// <summary>
    /// Positions here are in the stand's space, with the counter's upper face at Top. Tubs, balls
    /// and ball places are arrays of three; for tubs and balls the index is also the flavour.
    /// </summary>
    private static (SceneObject Cup, IceCreamStandView View) Tools(Scene scene, SceneObject stand)
    {
        var cup = stand.AddChild(SundaeBar.Cup.ToObject("sundae"));
        cup.LocalPosition = new Vector3(0, Top, 0.29f);
        // Two scoops side by side and a third on top. Finished repeats these numbers for the
        // sundae in her hand, so change both together; the sauce takes its place from the last
        // entry, which must stay the top one.
        Vector3[] ballPlaces = [new(-0.026f, 0.12f, 0), new(0.026f, 0.12f, 0), new(0, 0.175f, 0)];
        var places = ballPlaces
            .Select(
                (place, i) =>
                {
                    var spot = cup.AddChild($"ball place {i}");
                    spot.LocalPosition = place;
                    // Gives the falling candies something to land on. The radius is a little under
                    // the ball's 0.048, so they settle against the cream with no visible gap.
                    spot.Add(Collider.Sphere(0.046f));
                    return spot;
                }
            )
            .ToArray();

        var tubs = Enumerable
            .Range(0, 3)
            .Select(i =>
            {
                var tub = stand.AddChild($"tub {i}");
                // Centres fall at x -0.3, 0 and 0.3, matching the pans that SundaeBar.Stand draws
                // from the same constants.
                tub.LocalPosition = new Vector3((i - 1) * SundaeBar.TubSpacing, Top, SundaeBar.TubZ);
                DentedCream.On(tub, i);
                var spoonPlace = tub.AddChild("spoon place");
                spoonPlace.LocalPosition = new Vector3(0, 0.01f, 0.03f);
                return tub.Add(new IceCreamContainer { spoonPlace = spoonPlace });
            })
            .ToArray();

        var scoop = stand.AddChild(SundaeBar.Scoop.ToObject("scoop"));
        // One ball per flavour, all at the same point in the bowl, so they would run into each
        // other if shown together.
        var balls = Enumerable
            .Range(0, 3)
            .Select(i => scoop.AddChild(SundaeBar.Ball(i).ToObject($"scoop {i}").Placed(0, 0.035, 0)))
            .ToArray();
        // Used for the scoop's place now and as the view's defaultPosition, which Hands passes on
        // as the rest position, so the three agree.
        var restPosition = new Vector3(0.2f, Top + 0.04f, 0.3f);
        scoop.LocalPosition = restPosition;

        var bottle = stand.AddChild(SundaeBar.SauceBottle.ToObject("sauce bottle"));
        // The nozzle's tip: the body is 0.17 high and the cone adds 0.05.
        var stream = bottle.Emits(SauceStream, at: new Vector3(0, 0.22f, 0));
        var sauce = cup.AddChild(SundaeBar.Sauce.ToObject("sauce"));
        sauce.LocalPosition = ballPlaces[2];

        stand.AddChild(SundaeBar.CandyJar.ToObject("candy jar")).LocalPosition = new Vector3(0.6f, Top, 0.28f);
        var candySpoon = stand.AddChild(SundaeBar.CandySpoon.ToObject("candy spoon"));
        var candies = Enumerable
            .Range(0, CandyCount)
            .Select(i =>
            {
                // Children of the stand, not of the spoon, so its movement does not drag them
                // along while their bodies fall.
                var candy = stand.AddChild(SundaeBar.Candy(i).ToObject("candy"));
                // Starts them in a loose cluster just under the spoon's pouring height of Top +
                // 0.32. Candy 4, for example, gets x -0.02 + 1 * 0.02 = 0 and z 0.28.
                candy.LocalPosition = new Vector3(-0.02f + i % 3 * 0.02f, Top + 0.3f, 0.28f + i % 2 * 0.015f);
                candy.Add(Collider.Sphere(0.011f));
                return candy.Add(new Body { Bounce = 0.3f, Friction = 0.6f });
            })
            .ToArray();

        // The cup's place, x 0 and z 0.29, is written again in cupPlace and roughly in both
        // pourPos values; move the cup and these must follow. The lists candies and candyRBs come
        // from one array, so an index means the same candy in both.
        return (
            cup,
            new IceCreamStandView
            {
                iceCreamContainers = tubs,
                iceCreamBallPlaces = places,
                spoon = scoop.Add(
                    new Spoon
                    {
                        cupTransform = cup,
                        defaultPosition = restPosition,
                        cupPlace = new Vector3(0, Top + 0.26f, 0.29f),
                        defaultRotation = Vector3.Zero,
                        putToCupRotation = new Vector3(-110, 0, 0),
                        putToCupRotationDuration = 0.35f,
                        iceCreamBalls = balls,
                        iceCreamContainerRot = new Vector3(-35, 0, 0),
                        iceCreamContainerTakeRot = new Vector3(30, 0, 0),
                        moveDuration = 0.6f,
                        spoonRotateMultiplier = 3.5f,
                    }
                ),
                chocolateBottle = bottle.Add(
                    new ChocolateBottle
                    {
                        chocoParticle = stream,
                        chocoSauce = sauce,
                        startPos = new Vector3(-0.6f, Top, 0.28f),
                        pourPos = new Vector3(0.01f, Top + 0.48f, 0.29f),
                        startRot = Vector3.Zero,
                        pourRot = new Vector3(0, 0, 170),
                        moveDur = 0.6f,
                        pouringMultiplier = 0.6f,
                    }
                ),
                candySpoon = candySpoon.Add(
                    new CandySpoon
                    {
                        candies = [.. candies.Select(candy => candy.Object)],
                        candyRBs = candies,
                        startPos = new Vector3(0.55f, Top + 0.13f, 0.28f),
                        pourPos = new Vector3(0.02f, Top + 0.32f, 0.28f),
                        startRot = Vector3.Zero,
                        pourRot = new Vector3(0, 0, 65),
                        moveDur = 0.5f,
                    }
                ),
            }
        );
    }

    private static IceCreamCameraHandlerView Cameras(Scene scene, SceneObject stand, Figure mia, Figure theo)
    {
        // Lets the shots be given in the stand's coordinates, so they follow if the stand is
        // moved. The first looks out from z -0.58, in the narrow gap between the tubs and the menu
        // board at -0.75; the others look in from the front.
        Vector3 At(float x, float y, float z) => stand.PointToWorld(new Vector3(x, y, z));
        return new IceCreamCameraHandlerView
        {
            brain = scene.Brain(),
            firstCouplePlaceCam = scene
                .Shot("the two of them coming up to the counter, seen from behind the tubs")
                .Framing(At(1.1f, 1.15f, WalkFrom), from: At(-0.25f, 1.5f, -0.58f), height: 2.7f, up: 0.5f),
            coupleEndWalkPlaceCam = scene
                .Shot("the stand")
                .Framing(At(0, 1.25f, 0.4f), from: At(2.2f, 1.65f, 3.4f), height: 3.3f, up: 0.5f),
            iceCreamStandCam = scene
                .Shot("the tubs")
                .Framing(At(0, Top, 0.1f), from: At(-0.1f, 1.9f, 1.15f), height: 0.85f, up: 0.42f),
            coupleFPCam = scene
                .Shot("the two of them with the sundae")
                .Framing(At(0, 1.3f, 0.7f), from: At(0.1f, 1.5f, 3.1f), height: 2.5f, up: 0.5f),
        };
    }
}
