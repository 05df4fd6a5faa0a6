/*
 * Adds the "best date ever" picture to the shared pop-up answers. Init hides it, the level's
 * success spins it in, and the stage's success hides it again.
 */
using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.EndOfTheDate;

public sealed class EndOfTheDateUIView : PoppingAnswersView
{
    public required Widget imgBestDateEver;

    public override void Init()
    {
        base.Init();
        CloseBestDateEver();
    }

    public void ShowBestDateEver() => imgBestDateEver.SpinIn(PopSeconds);

    public void CloseBestDateEver() => imgBestDateEver.Hide();
}

public sealed class EndOfTheDateUIMediator : ReportAtTapMediator<EndOfTheDateUIView, Dialog>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        // LevelSuccess belongs to this stage's own signals and StageSuccess to the level's; the
        // picture stays up between the two.
        Listen(Signals.LevelSuccess, view.ShowBestDateEver);
        Listen(LevelSignals.StageSuccess, view.CloseBestDateEver);
    }
}
