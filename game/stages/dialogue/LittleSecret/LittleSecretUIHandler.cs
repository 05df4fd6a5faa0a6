using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.LittleSecret;

/// <summary>
/// Her questions in one balloon, the answers under them, the dips to black between the rooms and the end-of-date
/// picture. The first answer that is accepted takes the scene out of the living room.
/// </summary>
public sealed class LittleSecretUIHandlerView : ReportAtTapView<Dialog>
{
    private const float PopSeconds = 0.5f;
    private const float ToBlackSeconds = 0.5f;
    private const float BlackSeconds = 0.5f;
    private const float FromBlackSeconds = 1;

    public readonly Signal<AnswerButtonValues> LivingRoomAnswer = new();
    public readonly Signal<AnswerButtonValues> BedRoomAnswer = new();
    public readonly Signal DarkenedScreen = new();

    /// <summary>Black, over the whole screen.</summary>
    public required WidgetGroup screenTransition;
    public required Widget rectLivingRoomAnswerBalloon;
    public required Label txtGirlLivingRoom;
    public required Widget imgEndDate;

    private bool _isInLivingRoom;
    private bool _isLivingRoomBallonActive;

    protected override float SlideInDelay => 1;

    public override void Init()
    {
        base.Init();
        _isInLivingRoom = true;
        screenTransition.Alpha = 0;
        rectLivingRoomAnswerBalloon.Hide();
        _isLivingRoomBallonActive = false;
        CloseEndDateImage();
    }

    public override void StartDialog(Dialog dialog)
    {
        txtGirlLivingRoom.Text = Localization.GetTranslation(dialog.NpcSentence);
        rectLivingRoomAnswerBalloon.PopUp(PopSeconds);
        _isLivingRoomBallonActive = true;
        base.StartDialog(dialog);
    }

    /// <summary>
    /// Leaves the living room only here, once an answer has gone through: a rewarded answer is accepted when its
    /// advert grants it, and a refused one leaves the question where it was.
    /// </summary>
    public override void AcceptAnswer()
    {
        if (_isLivingRoomBallonActive)
        {
            _isLivingRoomBallonActive = false;
            rectLivingRoomAnswerBalloon.Hide();
        }
        base.AcceptAnswer();
        if (!_isInLivingRoom)
            return;
        _isInLivingRoom = false;
        StartScreenTransition();
    }

    /// <summary>To black, and back once the scene behind has moved on.</summary>
    public void StartScreenTransition() =>
        screenTransition
            .FadeTo(1, ToBlackSeconds)
            .OnComplete(() =>
            {
                DarkenedScreen.Dispatch();
                Tween.After(BlackSeconds, () => screenTransition.FadeTo(0, FromBlackSeconds), this);
            });

    public void ShowEndDateImage() => imgEndDate.SpinIn(PopSeconds);

    public void CloseEndDateImage() => imgEndDate.Hide();

    protected override void OnSelectAnswer(AnswerButtonValues values)
    {
        if (_isInLivingRoom)
            LivingRoomAnswer.Dispatch(values);
        else
            BedRoomAnswer.Dispatch(values);
    }
}

public sealed class LittleSecretUIHandlerMediator : ReportAtTapMediator<LittleSecretUIHandlerView, Dialog>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required LittleSecret_Signals LittleSecretSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(LevelSignals.StageStart, LittleSecretSignals.FirstDialogRequest.Dispatch);
        Listen(LevelSignals.StageSuccess, view.CloseEndDateImage);
        Listen(view.LivingRoomAnswer, LittleSecretSignals.SelectedAnswerLivingRoom.Dispatch);
        Listen(view.BedRoomAnswer, LittleSecretSignals.SelectedAnswerBedRoom.Dispatch);
        Listen(view.DarkenedScreen, LittleSecretSignals.DarkenedScreen.Dispatch);
        Listen(LittleSecretSignals.WalkedIntoBedRoom, view.StartScreenTransition);
        Listen(LittleSecretSignals.FocusedToBedRoom, view.ShowEndDateImage);
    }
}
