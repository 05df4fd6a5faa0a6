/*
 * Builds the night call, with him on a bus stop bench and her curled up on the sofa. The same
 * right-hand pose goes into her seated loop, her gestures and the hang-up, so the arm stays round
 * the cushion throughout. Build seats her before it dresses the set around her, then wires the
 * answers to her animator and gives the view its references. A correct answer reaches her as the
 * trigger "Approve", fired from a listener in Build.
 */
using Runtime.Data.ValueObject.Stages.DatePlanning;
using Runtime.Entity.Stages.DateOffer;
using Runtime.Stages.DatePlanning;

namespace Smitten.Content;

/// <summary>
/// Late at night, and still on the call: he has let the last bus but one go by. Curled up on her sofa, Mia drops hints
/// the size of posters.
/// </summary>
public sealed class DatePlanningScene : DialogueScene<DatePlanningDialogSO>
{
    private static readonly Shape Cushion = Props.HeartCushion(Paint.Violet).Scaled(0.85);

    private static readonly Pose Hugging = new Pose().Hand(
        Side.Right,
        At.Belly,
        -0.03,
        0.06,
        0.17,
        HandShape.Flat,
        Way.Back,
        Way.In,
        elbow: 30
    );
    /// <summary>
    /// The hugging hand is laid on after the seat and the lean, so it has the last word on the
    /// right arm.
    /// </summary>
    private static readonly Pose Cosy = Poses
        .Seated.Hips(bend: -6)
        .Torso(8, 0, -5)
        .Head(0, 0, -7)
        .With(Hugging)
        .Face(Expression.Smile, 0.6);

    /// <summary>
    /// Both ends of the sway are built from Cosy and differ only in torso and head, so the hips,
    /// the hand and the smile hold still while she shifts over 2.2 seconds.
    /// </summary>
    private static readonly Clip Lounging = new Act("Lounging", Cosy)
        .To(Cosy.Torso(10, 4, -2).Head(2, 0, 5), 2.2)
        .Stance(2.2);

    protected override void Build(Scene scene)
    {
        scene.Root.Add(new DatePlanningRoot());
        var room = new DreamGirlRoom(TimeOfDay.Night);
        var mia = Cast.DreamGirl();
        var busStop = scene.Add(new BusStop(TimeOfDay.Night)).OnBench;
        var call = new VideoCall(scene, "date_planning", busStop, room, mia);
        call.AddViews<DatePlanningCameraFocuserView, DatePlannerHeaderView, DatePlanningTypingManView>();
        call.Film(from: new(0.42f, 1.25f, -1.2f), at: new(0.03f, 1, -2.65f));
        scene.Add(mia).SeatedAt(room.Sofa, Lounging).LookingAt(call.Webcam);
        room.Cat.Placed(0.17, 0.93, -3, yaw: -25);
        // Hangs from the spine bone and not from the sofa, so it follows the sway of her torso;
        // the offset is therefore in the bone's own space.
        mia[Bone.Spine].AddChild(Cushion.ToObject("cushion").Placed(0, -0.1, 0.16));

        var hearts = mia.HeartsBehind();
        var gestures = new Controller()
            .Trigger("Talk0", Clips.Think.Mirrored().Keeping(Hugging))
            .Trigger("Talk1", Clips.Talk.Mirrored().Keeping(Hugging))
            .Trigger("Approve", CallActing.ThumbUp.Keeping(Hugging).At(0, hearts.Play));

        var answers = scene.Add(new PlanningAnswerButtonsParentView { panel = scene.Answers<AnswerButton>() });
        // The trigger name has to match the one registered in the controller above. A wrong answer
        // does nothing here.
        answers.SelectedAnswer.AddListener(isCorrect =>
        {
            if (isCorrect)
                mia.Animator.SetTrigger("Approve");
        });

        // The balloon speaks in pictures in this stage: its picture is sized here and passed on as
        // imgWish, and the view is given no text label.
        var balloon = call.Balloon(-225, 300);
        balloon.Picture.Sized(280, 420).CornerRadius = 28;
        scene.Add(
            new PlanningCamGirlView
            {
                hairs = mia.Hairs,
                bra_0 = mia.Outfit("everyday"),
                bra_1 = mia.Outfit("summer top"),
                animFace = mia.OnCall(gestures, CallActing.HangUp(Hugging)),
                animHumanoid = mia.Animator,
                rtBalloon = balloon.Widget,
                imgWish = balloon.Picture,
                balloonAnimDuration = VideoCall.BalloonSeconds,
                disconnectScreen = call.DisconnectScreen,
            }
        );
    }
}
