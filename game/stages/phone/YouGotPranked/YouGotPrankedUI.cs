using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.YouGotPranked;

public sealed class YouGotPrankedUIView : DoorstepAnswersView
{
    private const float PopSeconds = 0.5f;
    private const float PrankDelay = 3;

    public required float showDelay;
    public required Widget imgPrank;

    protected override float SlideInDelay => showDelay + base.SlideInDelay;
    protected override float SlideOutDelay => 0.25f;

    public override void Init()
    {
        base.Init();
        ClosePrankText();
    }

    public override void StartDialog(Dialog dialog)
    {
        base.StartDialog(dialog);
        girlTextRect.PopUp(PopSeconds);
    }

    public override void AcceptAnswer()
    {
        girlTextRect.ShrinkAway(0.25f);
        base.AcceptAnswer();
    }

    public void ShowPrankText() => Tween.After(PrankDelay, () => imgPrank.SpinIn(PopSeconds), this);

    public void ClosePrankText() => imgPrank.Hide();
}

public sealed class YouGotPrankedUIMediator : ReportAtTapMediator<YouGotPrankedUIView, Dialog>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.CorrectAnswerSelected, view.ShowPrankText);
        Listen(Signals.RewardedAnswerSelected, view.ShowPrankText);
        Listen(LevelSignals.StageSuccess, view.ClosePrankText);
    }
}
