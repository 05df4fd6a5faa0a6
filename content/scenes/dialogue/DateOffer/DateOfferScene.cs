/*
 * Builds a morning video call between his flat and her room, and hands the result to one view
 * component. Build works from the set outwards: the rooms and the call come first, then her figure
 * with the mug, then the clips hung on trigger names, and last the CamGirlView, which gets
 * references to all of these. One right-hand pose, the one that holds the mug, runs through her
 * idle, her gestures and the hang-up, so that the mug stays in place from clip to clip.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.DateOffer;

namespace Smitten.Content;

/// <summary>Morning. He catches Mia over her first coffee, and the way to her heart sits at her shoulder, judging him.</summary>
public sealed class DateOfferScene : DialogueScene<DateOfferDialogSO>
{
    private static readonly Shape CatOnTower =
        Props.CatTower(Paint.Sky, 1.1) + Props.SittingCat(DreamGirlRoom.Ginger).Turned(y: -14).At(y: 1.1);
    private static readonly Shape Coffee = Props.Mug(Paint.Teal).Turned(y: 90).At(-0.02, -0.05);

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
        var call = new VideoCall(scene, "date_offer", scene.Add(new HeroFlat(TimeOfDay.Morning)).OnSofa, room, mia);
        call.AddViews<DateOfferCameraFocuserView, DateOfferHeaderView, DateOfferTypingManView>();
        call.Film(from: new(0.05f, 1.56f, 0.5f), at: new(0.05f, 1.27f, -1.1f));
        room.Object.AddChild(CatOnTower.ToObject("cat").Placed(0.37, 0, -1.6));
        // The set brings its own cat on the tower as part of a fixed shape, so the room's cat is
        // switched off lest two be seen.
        room.Cat.ActiveSelf = false;

        // Her mark faces away, so that the half turn of the dance squares her up to the lens.
        var mark = room.Floor.AddChild("her mark").Placed(0, 0, 0, yaw: 180);
        // Her turn is relative to the mark: 180 + 196 = 376, which leaves her 16 degrees off the
        // floor's own heading until the dance turns her.
        mark.AddChild(mia.Object.Placed(0, 0, 0, yaw: 196));
        var mug = Coffee.ToObject("mug");
        mia.Holding(mug).Idling(Clips.IdleHandOnHip.Keeping(WithMug.Face(Expression.Smile, 0.7)));

        var hearts = mia.HeartsBehind();
        var confetti = room.Floor.Emits(Particles.ConfettiRain, at: new(0, 2.7f, 0));
        // Clips are mirrored before the mug pose is laid over them; the other way round, the pose
        // would change hands while the mug stayed in the right one. The dance keeps no mug pose,
        // so it hides the mug at time 0.
        var gestures = new Controller()
            .Trigger("Talk0", CallActing.Wave.Keeping(WithMug))
            .Trigger("Talk0", Clips.Giggle.Mirrored().Keeping(WithMug).At(0, hearts.Play))
            .Trigger("Talk0", Clips.BlowKiss.Mirrored().Keeping(WithMug).On(Clips.Contact, hearts.Play))
            .Trigger("Twerk", Clips.VictoryDance.At(0, () => mug.ActiveSelf = false).At(0, confetti.Play));

        var balloon = call.Balloon(60, 650);
        // Serves as both the camera's place and the start of its aim, so the two can't drift
        // apart. The aim drops 0.37 over 2.65 of depth, about 8 degrees down.
        var fullFigure = new Vector3(0, 1.25f, 1.55f);
        scene.Add(new AnswerButtonsParentView { panel = scene.Answers<AnswerButton>() });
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
