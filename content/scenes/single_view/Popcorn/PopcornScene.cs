using Runtime.Root;
using Runtime.Views.Popcorn;

namespace Smitten.Content;

/// <summary>
/// The loser of the ring toss pays up: she leads him by the hand to the popcorn stand, points at the cart, and he
/// cranks the kettle and fills the tub himself, from behind the glass, before it goes into her hands.
/// </summary>
public sealed class PopcornScene : SceneScript
{
    /// <summary>From where they set off to the counter, straight on.</summary>
    private const float Walk = 2.6f;

    /// <summary>From the middle of the pair to each of them.</summary>
    private const float HalfApart = 0.3f;

    /// <summary>How far the pair stand aside from the middle of the counter, leaving the cart in sight beside her.</summary>
    private const float AsideOfTheCart = 0.25f;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new PopcornRoot());
        var fair = scene.Add(new Funfair());
        var cart = fair.PopcornCart;
        var counter = fair.PopcornStand;
        var (toStand, herSide) = (counter.Forward, -counter.Right);
        var middle = counter.Position - herSide * AsideOfTheCart;

        var herPlace = middle + herSide * HalfApart;
        var theo = Walker(scene, Cast.Hero().InChosenOutfit(), Walking(), middle - herSide * HalfApart, toStand);
        var her = Walker(scene, Cast.FunfairGirl().InEarnedJacket(), Walking().Offset(), herPlace, toStand);

        // Hand in hand: his left and her right meet between them, each a little short of the other.
        var (hisClasp, herClasp) = (Clasp(theo, 0.44f), Clasp(theo, 0.5f));
        var handHold = theo.ArmRig(Side.Left, hisClasp);
        her.ArmRig(Side.Right, herClasp);

        var cup = scene.Add(Props.PopcornTub().ToObject("popcorn cup"));
        var fill = cup.AddChild("popcorn fill").Showing(Props.PopcornHeap(0.07, 24, 0.02).At(y: 0.1));
        var (cupStart, cupEnd) = (cart.Object.AddChild("cup under the chute"), cart.Object.AddChild("cup tilted"));
        cupStart.LocalPosition = PopcornCart.UnderChute;
        (cupEnd.LocalPosition, cupEnd.LocalEuler) = (PopcornCart.UnderChute + new Vector3(0, 0.03f, 0), new(-22, 0, 0));
        var stack = cart.Object.AddChild("empty tubs").Placed(0.42, 0, 0.3).Showing(Tubs);
        cup.PlaceAt(stack);
        cup.Position += new Vector3(0, 0.06f, 0);
        var cupOut = scene.Mark("cup in her hands", herPlace + toStand * 0.26f + new Vector3(0, 1.18f, 0));
        cupOut.Rotation = counter.Rotation;

        var emitter = cart.Kettle.Emits(Particles.PoppedCorn);
        var say = new Aside(Widgets.Balloon(her).In(scene.Hud));
        var header = Widgets.Header("popcorn.header").In(scene.Hud);

        // Her finger out at the cart, ahead of her.
        var atTheCart = her.Object.AddChild("at the cart");
        atTheCart.LocalPosition = new Vector3(-0.04f, 1.24f, 0.45f);
        var pointing = her.Rigs(
            0,
            her.ArmRig(Side.Left, atTheCart),
            her.PoseRig(new Pose().Fingers(Side.Left, HandShape.Point))
        );
        var view = scene.Add(
            new PopcornLevelView
            {
                charBoy = theo.Object,
                charGirl = her.Object,
                headBoy = theo.HeadRig(her.Eyes, weight: 0),
                headGirl = her.HeadRig(theo.Eyes, weight: 0),
                girlPointStand = pointing,
                handHoldBoy = handHold,
                handHoldCup_L = her.ArmRig(Side.Left, Grip(cup, -1), weight: 0),
                handHoldCup_R = her.ArmRig(Side.Right, Grip(cup, 1), weight: 0),
                girlFace = her.FaceShapes((3, Expression.Smile)),
                camFollowCouple = FollowingThem(scene, theo, herSide, toStand),
                camFocusStand = scene
                    .Shot("the cart")
                    .Framing(
                        cart.Object.PointToWorld(new(0.1f, 0.36f, 0.12f)),
                        from: cart.Object.PointToWorld(new(0.75f, 0.66f, 1.3f)),
                        height: 1.25f
                    ),
                cookHandle = cart.Handle,
                popcornCup = cup,
                popcornFill = fill,
                popcornCupStart = cupStart,
                popcornCupEnd = cupEnd,
                popcornCupOut = cupOut,
                tutorialCook = Hint(scene, "popcorn.cook"),
                tutorialFill = Hint(scene, "popcorn.fill"),
                popcornParticle = emitter,
                popcornPiles = cart.Piles,
            }
        );
        scene.Brain(blendTime: 0);
        view.tutorialCook.Add(new WhenShown(() => header.Widget.ShrinkAway(0.2f)));
        scene.Root.Add(new WhenSo(() => pointing.Weight > 0.3f, () => say.Say("popcorn.loser", 1.8f)));
        scene.Root.Add(new WhenSo(() => view.handHoldCup_L.Weight > 0.7f, () => say.Say("popcorn.mine", 1.8f)));
    }

    private static readonly Shape Tubs = Shapes.Group(Props.PopcornTub(), Props.PopcornTub().At(y: 0.03));

    private static Controller Walking() => new Controller().Float("Speed", Clips.Walk);

    /// <summary>A figure that walks in along a straight line to its place at the counter.</summary>
    private static Figure Walker(Scene scene, Figure figure, Controller walking, Vector3 place, Vector3 toStand)
    {
        scene.Add(figure.Object);
        figure.Idling(Clips.Idle).Playing(walking);
        figure.Object.Add(new SplineFollower(new Spline(place - toStand * Walk, place)));
        return figure;
    }

    /// <summary>A spot at his left hand's height, so far to his left.</summary>
    private static SceneObject Clasp(Figure him, float across)
    {
        var spot = him.Object.AddChild("clasp");
        spot.LocalPosition = new Vector3(-across, 0.8f, 0.08f);
        return spot;
    }

    /// <summary>Where a palm lies on the tub's side: to the left of it, or to the right.</summary>
    private static SceneObject Grip(SceneObject cup, float side)
    {
        var spot = cup.AddChild("grip");
        spot.LocalPosition = new Vector3(side * 0.085f, 0.07f, 0);
        return spot;
    }

    /// <summary>Ahead of them as they walk, and from behind the counter once they stand at it.</summary>
    private static VirtualCamera FollowingThem(Scene scene, Figure theo, Vector3 herSide, Vector3 toStand)
    {
        var shot = scene.Shot("following them");
        var between = herSide * HalfApart;
        shot.Follow = shot.LookAt = theo.Object;
        shot.FollowOffset = between + toStand * 2 + new Vector3(0, 1.65f, 0);
        shot.LookOffset = between + new Vector3(0, 1.55f, 0);
        shot.FieldOfView = 52;
        return shot;
    }

    private static SceneObject Hint(Scene scene, string term) =>
        scene.Hint(term, Widgets.Hand(Gesture.Hold).At(Anchor.Bottom, 0, 380));
}
