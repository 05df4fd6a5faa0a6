/*
 * Lays out the hotel from the snow outside to the desk, and hands the couple, the clerk, the bell,
 * the answers and the cameras to the views that run the stage. Places are measured from the
 * hotel's DoorZ and DeskZ or hung on its own spots, so the hotel has to be built first. The
 * listeners add what the faces and props do: the chosen answer is kept when it is given and read
 * again when the card is handed over, where it decides between nothing more, hearts, or hearts and
 * cocoa.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Entity.Stages.Receptionist;
using Runtime.Stages.Receptionist;
using static Smitten.Engine.Shapes;

namespace Smitten.Content;

/// <summary>
/// The mountain hotel, on the first evening of the trip. They stamp the snow off at the door and ring for the night
/// receptionist, who finds their booking: the honeymoon suite, which nobody asked for. What he says to that, with her
/// beside him, decides how the trip begins. The card is handed over whatever he says.
/// </summary>
public sealed class ReceptionistScene : DialogueScene<DateOfferDialogSO>
{
    private const float WalkSeconds = 6;
    private const float DoorSeconds = 2.2f;

    /// <summary>
    /// The middle of the couple's side of the desk, 0.95 in front of it. Their last steps and the
    /// clerk's reach are offsets from here, so moving it moves all three together.
    /// </summary>
    private static readonly Vector3 DeskFront = new(0, 0, (float)(HotelFront.DeskZ + 0.95));

    /// <summary>His line is display text, as the booking system prints it.</summary>
    protected override bool LinesAreTerms => false;

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new ReceptionistRoot());
        var hotel = scene.Add(new HotelFront());

        var theo = scene.Add(Cast.Hero().InChosenOutfit()).Idling(Clips.Idle);
        var her = scene.Add(Cast.WinterGirl().Wear("coat")).Idling(Clips.Idle);
        theo.Object.Placed(0.32, 0, HotelFront.DoorZ + 5.4, yaw: 180);
        // She starts 0.4 behind him, and each of her marks lies 0.1 to 0.2 behind his, so that
        // they do not reach the doorway level with each other.
        her.Object.Placed(-0.3, 0, HotelFront.DoorZ + 5.8, yaw: 180);
        // Walking is a Bool and not a Trigger, so it lasts until it is switched off, and the idle
        // set above is what they return to.
        foreach (var walker in new[] { theo, her })
            walker.Playing(new Controller().Bool("Walk", Clips.Walk));
        // The marks run in walking order: 1 before the door, 1 past it, then the desk. Her three
        // follow the same order.
        var hotelMale = theo.Object.Add(
            new HotelMale
            {
                pathTransforms =
                [
                    scene.Mark("his step before the door", new(0.2f, 0, (float)HotelFront.DoorZ + 1)),
                    scene.Mark("his step inside", new(0.15f, 0, (float)HotelFront.DoorZ - 1)),
                    scene.Mark("his place at the desk", DeskFront + new Vector3(0.35f, 0, 0)),
                ],
            }
        );
        var hotelFemale = her.Object.Add(
            new HotelFemale
            {
                pathTransforms =
                [
                    scene.Mark("her step before the door", new(-0.2f, 0, (float)HotelFront.DoorZ + 1.2f)),
                    scene.Mark("her step inside", new(-0.15f, 0, (float)HotelFront.DoorZ - 0.8f)),
                    scene.Mark("her place at the desk", DeskFront + new Vector3(-0.62f, 0, 0.1f)),
                ],
            }
        );
        scene.Add(
            new ReceptionistHotelPeopleView
            {
                hotelMale = hotelMale,
                hotelFemale = hotelFemale,
                peopleWalkDuration = WalkSeconds,
                hotelDoor = hotel.Door.OneWay(-Door.OpenYaw, seconds: 0.9f),
                doorWalkTime = DoorSeconds,
            }
        );

        // Behind the desk, with his back to them at first: he is hanging up keys.
        var clerk = scene.Add(Cast.Receptionist()).Idling(Clips.Idle);
        clerk.StandingAt(hotel.BehindDesk);
        clerk.Face.Show(Expression.Smile, 0.5f);
        // There are two cards, one lying on the desk and one fixed to his hand, and the clerk's
        // view gets both, so a hand-over can swap them without moving either to a new parent.
        var card = KeyCard.ToObject("card on the desk");
        card.SetParent(hotel.CardSpot, keepWorldPose: false);
        var cardInHand = KeyCard.ToObject("card in his hand");
        cardInHand.SetParent(clerk[Bone.RightHand], keepWorldPose: false);
        // The palm's offset is multiplied by his scale, so that the card still meets the palm on a
        // larger or smaller body.
        cardInHand.LocalPosition = ArmSolver.Palm(clerk.Physique) * clerk.Physique.Scale;
        // A quarter turn about z stands the card up: its 0.13 length, built along x, now runs
        // along the hand's y.
        cardInHand.LocalEuler = new Vector3(0, 0, 90);
        // The offset of -0.55 brings this point back to 0.4 in front of the desk's z, at 1.18
        // high, between the clerk and the couple.
        var toTheCouple = scene.Mark("over the desk", DeskFront + new Vector3(0.12f, 1.18f, -0.55f));
        // Both rigs drive the same right arm, one towards the couple and one towards the card's
        // spot. They start at weight 0, which leaves the arm to his clips until one is raised. He
        // turns between yaw 180, facing away, and 0, facing the door.
        var man = clerk.Object.Add(
            new ReceptionManView
            {
                lookBackRotation = new Vector3(0, 180, 0),
                lookToCoupleRotation = Vector3.Zero,
                giveIKRig = clerk.ArmRig(Side.Right, toTheCouple, weight: 0),
                tableIKRig = clerk.ArmRig(Side.Right, hotel.CardSpot, weight: 0),
                cardHand = cardInHand,
                cardTable = card,
            }
        );

        var bell = Bell.ToObject("desk bell");
        bell.SetParent(hotel.Bell, keepWorldPose: false);
        // The sphere is larger than the bell, which is 0.075 in radius and about 0.125 high, so
        // that a tap just beside it still counts.
        bell.Add(Collider.Sphere(0.11f, new Vector3(0, 0.06f, 0)));
        bell.Add(new ReceptionBellView { bellParticle = bell.Emits(Particles.Sparkles, at: new(0, 0.12f, 0)) });

        var header = Widgets.Header("receptionist.header").PoppingIn().In(scene.Hud);
        var black = Widgets.Group("black").In(scene.Hud).Holding(Widgets.Fade(Color.Black).Tinted(Color.Black));
        var balloon = Widgets.Balloon(clerk).In(scene.Hud);
        var ui = scene.Add(
            new ReceptionistUIHandlerView
            {
                panel = scene.Answers<AnswerButton>(),
                screenTransition = black,
                receptionistBalloon = balloon.Widget,
                txtReceptionist = balloon.Label,
                bellTutorial = scene.Hint("receptionist.hint", Widgets.Hand(Gesture.Tap).Over(bell, 30, -40)),
            }
        );

        var cocoa = Cocoa.ToObject("two cocoas");
        cocoa.SetParent(hotel.CardSpot, keepWorldPose: false);
        // The mugs share the card's spot, so they are set 0.32 along z to keep clear of it.
        cocoa.LocalPosition = new Vector3(-0.12f, 0, 0.32f);
        cocoa.ActiveSelf = false;
        var steam = cocoa.Emits(Particles.SparkleStream, at: new(0, 0.14f, 0));

        // How she takes what he says shows at once, before the outcome covers her; the card comes either way.
        var answered = default(AnswerButtonValues);
        ui.SelectedAnswer.AddListener(values =>
        {
            // Kept before the early return, so that the hand-over below knows a wrong answer as
            // well as a right one.
            answered = values;
            if (values.IsCorrectAnswer)
                return;
            her.Face.Show(Expression.Angry);
            her.Crown.Emits(Particles.Heartbreak).Play();
            clerk.Face.Show(Expression.Shock);
            theo.Face.Show(Expression.Nervous);
        });
        // A wrong answer adds nothing here, as its reactions have already shown. A right one
        // brings the hearts, and only a rewarded one goes on to the cocoa.
        man.GaveCard.AddListener(() =>
        {
            if (!answered.IsCorrectAnswer)
                return;
            header.Widget.Hide();
            her.Face.Show(Expression.Love);
            theo.Face.Show(Expression.Grin);
            her.Crown.Emits(Particles.Hearts).Play();
            if (!answered.IsRewardedAnswer)
                return;
            // The mugs are shown before the steam plays, because the steam is emitted from them.
            cocoa.ActiveSelf = true;
            steam.Play();
        });
        man.LookedAtCouple.AddListener(() => clerk.Animator.Play(Clips.Explain));
        // Their gaze and her smile change while the screen is black, so that the switch from the
        // walk to the desk is not seen.
        ui.DarkenedScreen.AddListener(() =>
        {
            theo.LookingAt(clerk.Eyes);
            her.LookingAt(theo.Eyes);
            her.Face.Show(Expression.Smile, 0.6f);
        });

        // The bell's shot follows the bell's own spot and the others follow DoorZ or DeskZ. The
        // hand-over is seen from 1 behind the desk, looking out at the couple, while the desk shot
        // looks in from their side.
        scene.Add(
            new ReceptionistCameraHandlerView
            {
                brain = scene.Brain(),
                hotelCam = scene
                    .Shot("the hotel front")
                    .Framing(
                        new Vector3(-0.3f, 2.1f, (float)HotelFront.DoorZ + 1.2f),
                        from: new(1.4f, 1.9f, (float)HotelFront.DoorZ + 11f),
                        height: 7.6f,
                        up: 0.5f
                    ),
                receptionCam = scene
                    .Shot("the desk")
                    .Framing(
                        new Vector3(0, 1.3f, (float)HotelFront.DeskZ + 0.35f),
                        from: new(-2.1f, 1.8f, (float)HotelFront.DeskZ + 3.1f),
                        height: 2.9f,
                        up: 0.55f
                    ),
                bellCam = scene
                    .Shot("the bell")
                    .Framing(
                        hotel.Bell.Position + new Vector3(0.1f, 0.2f, 0),
                        from: hotel.Bell.Position + new Vector3(0.4f, 0.55f, 1.4f),
                        height: 0.9f,
                        up: 0.45f
                    ),
                cardCam = scene
                    .Shot("the hand-over")
                    .Framing(
                        new Vector3(-0.08f, 1.3f, (float)HotelFront.DeskZ + 0.85f),
                        from: new(0.8f, 1.85f, (float)HotelFront.DeskZ - 1f),
                        height: 2.4f,
                        up: 0.5f
                    ),
            }
        );
    }

    /// <summary>A brass desk bell on a dark wooden foot, with its button on top.</summary>
    private static readonly Shape Bell =
        Cylinder(0.075, 0.022, sides: 18).Painted(0x5A3020)
        + Lathe([(0.065, 0), (0.062, 0.03), (0.045, 0.06), (0.02, 0.075), (0, 0.078)], sides: 20)
            .At(y: 0.022)
            .Painted(Paint.Brass)
            .Glossy(1)
        + Cylinder(0.008, 0.03, sides: 8).At(y: 0.095).Painted(Paint.Brass).Glossy(1);

    /// <summary>A cranberry key card with a white star.</summary>
    private static readonly Shape KeyCard =
        Box(0.13, 0.005, 0.085, 0.003).Painted(0xC8283C)
        + Flat(Outline.Star(0.02, 6, 0.3)).Turned(x: -90).At(0.03, 0.0055, 0).Painted(0xFFFFFF);

    /// <summary>Two mugs of cocoa, each with a cream top.</summary>
    private static readonly Shape Cocoa = (
        Props.Mug(0xF4EEE2) + Cylinder(0.04, 0.012, sides: 12).At(y: 0.09).Painted(0xFFF6E8)
    ).Row(2, x: 0.16);
}
