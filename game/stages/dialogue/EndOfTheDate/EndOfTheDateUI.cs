using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Stages.EndOfTheDate;

public sealed class EndOfTheDateUIView : DoorstepAnswersView
{
    private const float PopSeconds = 0.5f;
    private const float ShrinkSeconds = 0.25f;

    public required Widget imgBestDateEver;

    public override void Init()
    {
        base.Init();
        CloseBestDateEver();
    }

    public override void StartDialog(Dialog dialog)
    {
        base.StartDialog(dialog);
        girlTextRect.PopUp(PopSeconds);
    }

    public override void AcceptAnswer()
    {
        girlTextRect.ShrinkAway(ShrinkSeconds);
        base.AcceptAnswer();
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
        Listen(Signals.LevelSuccess, view.ShowBestDateEver);
        Listen(LevelSignals.StageSuccess, view.CloseBestDateEver);
    }
}
