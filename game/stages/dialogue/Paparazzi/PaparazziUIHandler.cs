using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Stages.Paparazzi;

/// <summary>His answers, which come without a question, and the balloon of what he shouts at the crowd.</summary>
public sealed class PaparazziUIHandlerView : ReportAtTapView<Dialog>
{
    public required Widget answerBalloon;

    public override void Init()
    {
        base.Init();
        answerBalloon.Hide();
    }

    public override void AcceptAnswer()
    {
        answerBalloon.Hide();
        base.AcceptAnswer();
    }

    public void ScreamDialog() => answerBalloon.Object.ActiveSelf = true;

    public void CloseScreamDialog() => answerBalloon.Hide();
}

public sealed class PaparazziUIHandlerMediator : ReportAtTapMediator<PaparazziUIHandlerView, Dialog>
{
    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    /// <summary>After the acceptance, which hides the balloon, so that it shows again at once.</summary>
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.CorrectAnswerSelected, view.ScreamDialog);
        Listen(LevelSignals.StageSuccess, view.CloseScreamDialog);
    }
}
