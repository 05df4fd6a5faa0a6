/*
 * Plays the tough girl on the call: each sentence pops up in her balloon, an answer makes her
 * laugh, and winning her over makes her dance. The mediator supplies the signal hub that its base
 * class works with, and starts the view with Init when it registers.
 */
using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Views.CamGirl;

public sealed class ToughCamGirlView : CallGirlView, IAnsweringCallGirl
{
    private const float LaughSeconds = 2;
    private const float CameraSeconds = 0.5f;

    public Signal Answered { get; } = new();

    public required Label txtAnswer;
    public required SceneObject cameraGirl;
    public required Vector3 cameraDancePosition;
    public required Vector3 cameraDanceRotation;

    protected override string AngryTrigger => "Angry1";

    public void Init() => PickUp(firstLaugh: 0);

    public void SetDialogInfo(Dialog dialog)
    {
        txtAnswer.Text = Localization.GetTranslation(dialog.NpcSentence);
        rtBalloon.PopUp(balloonAnimDuration);
    }

    public void GiveAnswer()
    {
        LaughInTurn();
        rtBalloon.Hide();
        // The delay gives the laugh two seconds before listeners learn that she has answered.
        Tween.After(LaughSeconds, Answered.Dispatch, this);
    }

    public void FinishDialog()
    {
        // Move and turn share one duration, so the camera reaches its place and its angle
        // together.
        cameraGirl.LocalMoveTo(cameraDancePosition, CameraSeconds);
        cameraGirl.LocalRotateTo(cameraDanceRotation, CameraSeconds);
        animHumanoid.SetTrigger("Dance");
        rtBalloon.Hide();
    }

    /// <summary>
    /// Reached only through the interface; a rewarded answer gets the same dance as FinishDialog.
    /// </summary>
    void IAnsweringCallGirl.ReplyToRewarded() => FinishDialog();
}

public sealed class ToughCamGirlMediator : AnsweringCallGirlMediator<ToughCamGirlView>
{
    [Inject]
    public required ConvinceHer_Signals ConvinceHerSignals { get; set; }

    protected override AnsweringCallSignals Hub => ConvinceHerSignals;

    public override void OnRegister()
    {
        base.OnRegister();
        view.Init();
    }
}
