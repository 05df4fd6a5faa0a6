/*
 * Builds the first video call: the hero's phone shows Mia in her own room, filmed by a webcam.
 * VideoCall comes first, since it places the room and supplies the webcam, the balloon and the
 * disconnect screen used below. Mia's body gestures, face and camera positions are then handed to
 * one CamGirlView, which drives her through trigger names such as "Talk0" and "Twerk". The base
 * class loads the dialogue by the scene's name.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.DateOffer;

namespace Smitten.Content;

/// <summary>Morning. He catches Mia over her first coffee, and the way to her heart is asleep at her shoulder.</summary>
public sealed class DateOfferScene : DialogueScene<DateOfferDialogSO>
{
    /// <summary>
    /// The cat's lift repeats the 1.2 given to the tower, so change both together.
    /// </summary>
    private static readonly Shape CatOnTower =
        Props.CatTower(Paint.Sky, 1.2) + Props.Cat(0x9A94B8).Turned(y: -62).At(y: 1.2);
    private static readonly Shape Coffee = Props.Mug(Paint.Teal).Turned(y: 90).At(-0.02, -0.05);

    /// <summary>
    /// Poses the right hand alone. Gestures are mirrored before they keep this pose, so that they
    /// act with the side that has no mug.
    /// </summary>
    private static readonly Pose WithMug = new Pose().Hand(
        Side.Right,
        At.Shoulder,
        -0.03,
        -0.13,
        0.24,
        HandShape.Grip,
        Way.In,
        Way.Forward + 0.5f * Way.In
    );

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new DateOfferRoot());
        var room = new DreamGirlRoom();
        var mia = Cast.DreamGirl();
        var call = new VideoCall(scene, "date_offer", TimeOfDay.Morning, room, mia);
        call.AddViews<DateOfferCameraFocuserView, DateOfferHeaderView, DateOfferTypingManView>();
        call.Film(from: new(0.08f, 1.52f, 0.4f), at: new(0.1f, 1.44f, -1.1f));
        room.Object.AddChild(CatOnTower.ToObject("cat").Placed(0.46, 0, -1.65));

        // Her mark faces away, so that the half turn of the dance squares her up to the lens.
        var mark = room.Floor.AddChild("her mark").Placed(0, 0, 0, yaw: 180);
        // The two yaws add up to 376, so she idles 16 degrees off the floor's own heading.
        mark.AddChild(mia.Object.Placed(0, 0, 0, yaw: 196));
        var mug = Coffee.ToObject("mug");
        mia.Holding(mug).Idling(Clips.IdleHandOnHip.Keeping(WithMug));

        var hearts = mia.Object.Emits(Particles.Hearts.Scaled(0.6f), at: new(0, 1.25f, 0.15f));
        var confetti = room.Floor.Emits(Particles.ConfettiRain, at: new(0, 2.7f, 0));
        // The dance is the one gesture that does not keep the mug pose, so it hides the mug at its
        // first moment.
        var gestures = new Controller()
            .Trigger("Talk0", Clips.Wave.Mirrored().Keeping(WithMug))
            .Trigger("Talk0", Clips.Giggle.Mirrored().Keeping(WithMug).At(0, hearts.Play))
            .Trigger("Talk0", Clips.BlowKiss.Mirrored().Keeping(WithMug).On(Clips.Contact, hearts.Play))
            .Trigger("Twerk", Clips.VictoryDance.At(0, () => mug.ActiveSelf = false).At(0, confetti.Play));

        var balloon = call.Balloon(-60, 470);
        // Stands 1.15 m further back than the opening shot, at z 1.55 against 0.4. The same point
        // feeds the position and the angle below, so the two stay matched.
        var fullFigure = new Vector3(0, 1.25f, 1.55f);
        scene.Add(new AnswerButtonsParentView { panel = scene.Answers<AnswerButton>() });
        // Initialisers run from top to bottom: OnCall sets her gestures playing before
        // animHumanoid reads her animator. Keep animFace above it.
        mia.Object.Add(
            new CamGirlView
            {
                hairs = mia.Hairs,
                bra_0 = mia.Outfit("everyday"),
                bra_1 = mia.Outfit("summer top"),
                headRig = mia.HeadRig(call.Webcam),
                animFace = mia.OnCall(gestures, CallActing.HangUp(WithMug)),
                animHumanoid = mia.Animator,
                rtBalloon = balloon.Widget,
                txtAnswer = balloon.Label,
                balloonAnimDuration = VideoCall.BalloonSeconds,
                disconnectScreen = call.DisconnectScreen,
                girlCam = call.Webcam,
                camTwerkPos = fullFigure,
                camTwerkRot = VideoCall.Aim(fullFigure, at: new(0, 0.88f, -1.1f)),
            }
        );
    }
}
