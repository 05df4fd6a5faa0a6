/*
 * Shows the answers and, after a winning one, the prank picture. A correct or a rewarded answer
 * starts a wait of PrankDelay, 3 seconds, before the picture spins in, and StageSuccess hides it
 * again.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.YouGotPranked;

public sealed class YouGotPrankedUIView : PoppingAnswersView
{
    private const float PrankDelay = 3;

    public required float showDelay;
    public required Widget imgPrank;

    /// <summary>
    /// Adds to the inherited delay: a showDelay of 2 brings the answers in 2 seconds later than the
    /// base would.
    /// </summary>
    protected override float SlideInDelay => showDelay + base.SlideInDelay;

    protected override float SlideOutDelay => 0.25f;

    public override void Init()
    {
        base.Init();
        ClosePrankText();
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
