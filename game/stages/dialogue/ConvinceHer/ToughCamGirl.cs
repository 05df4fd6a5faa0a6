using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Views.CamGirl;

public sealed class ToughCamGirlView : CallGirlView
{
    private const float LaughSeconds = 2;
    private const float CameraSeconds = 0.5f;

    public readonly Signal Answered = new();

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
        Tween.After(LaughSeconds, Answered.Dispatch, this);
    }

    public void FinishDialog()
    {
        cameraGirl.LocalMoveTo(cameraDancePosition, CameraSeconds);
        cameraGirl.LocalRotateTo(cameraDanceRotation, CameraSeconds);
        animHumanoid.SetTrigger("Dance");
        rtBalloon.Hide();
    }
}

public sealed class ToughCamGirlMediator : Mediator<ToughCamGirlView>
{
    [Inject]
    public required ConvinceHer_Signals ConvinceHerSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(ConvinceHerSignals.CreateDialog, view.SetDialogInfo);
        Listen(ConvinceHerSignals.CorrectAnswerSelected, view.GiveAnswer);
        Listen(ConvinceHerSignals.WrongAnswerSelected, view.BecomeAngry);
        Listen(ConvinceHerSignals.RewardedAnswerSelected, view.FinishDialog);
        Listen(view.Answered, ConvinceHerSignals.GirlAnswered.Dispatch);
        view.Init();
    }
}
