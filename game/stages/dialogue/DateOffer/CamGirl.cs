/*
 * Plays the dream girl on the date offer call. SetDialogInfo loads her reply unseen, GiveAnswer
 * reveals it with a laugh, and two seconds later Answered goes out and the balloon hides. A
 * rewarded answer makes her twerk instead. The mediator passes her hair index from the model to
 * Init when it registers.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.DateOffer;

public sealed class CamGirlView : DreamCallGirlView, IAnsweringCallGirl
{
    private const float ReplySeconds = 2;
    private const float TurnSeconds = 1;

    public Signal Answered { get; } = new();

    public required Label txtAnswer;
    public required Rig headRig;
    public required SceneObject girlCam;
    public required Vector3 camTwerkPos;
    public required Vector3 camTwerkRot;

    protected override int FirstLaugh => 0;

    /// <summary>The sentence is her reply, so it waits in the hidden balloon for the right answer.</summary>
    public void SetDialogInfo(Dialog dialog) => txtAnswer.Text = Localization.GetTranslation(dialog.NpcSentence);

    public void GiveAnswer()
    {
        rtBalloon.PopUp(balloonAnimDuration);
        LaughInTurn();
        Tween.After(ReplySeconds, FinishAnswer, this);
    }

    public void Twerk()
    {
        headRig.Blend(1, 0, 0.5f);
        // Her turn and the camera's move take the same second, so she faces the new shot as it
        // settles.
        Object.LocalRotateTo(new Vector3(0, 180, 0), TurnSeconds);
        girlCam.LocalMoveTo(camTwerkPos, TurnSeconds);
        girlCam.LocalRotateTo(camTwerkRot, TurnSeconds);
        animHumanoid.SetTrigger("Twerk");
    }

    void IAnsweringCallGirl.ReplyToRewarded() => Twerk();

    private void FinishAnswer()
    {
        // Listeners run while the balloon is still up and Hide follows them, so none may count on
        // it being hidden already.
        Answered.Dispatch();
        rtBalloon.Hide();
    }
}

public sealed class CamGirlMediator : AnsweringCallGirlMediator<CamGirlView>
{
    [Inject]
    public required IDreamGirlModel DreamGirlModel { get; set; }

    [Inject]
    public required DateOffer_Signals DateOfferSignals { get; set; }

    protected override AnsweringCallSignals Hub => DateOfferSignals;

    public override void OnRegister()
    {
        base.OnRegister();
        view.Init(DreamGirlModel.GetDreamGirlHairIndex());
    }
}
