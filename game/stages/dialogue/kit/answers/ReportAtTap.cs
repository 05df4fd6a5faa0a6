namespace Runtime.Views.Stages;

/// <summary>Reports every tap at once, and stays open until the rules accept one: an advert may yet be refused.</summary>
public abstract class ReportAtTapView<TDialog> : AnswersView<TDialog, AnswerButtonValues>
    where TDialog : IDialog
{
    public virtual void AcceptAnswer() => panel.Accept(SlideOutDelay);

    /// <summary>Takes a wrong answer; as any other, unless the stage says otherwise.</summary>
    public virtual void RejectAnswer() => AcceptAnswer();

    protected override void OnSelectAnswer(AnswerButtonValues values) => SelectedAnswer.Dispatch(values);
}

public abstract class ReportAtTapMediator<TView, TDialog> : AnswersMediator<TView, TDialog, AnswerButtonValues>
    where TView : ReportAtTapView<TDialog>
    where TDialog : IDialog
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.CorrectAnswerSelected, view.AcceptAnswer);
        Listen(Signals.RewardedAnswerSelected, view.AcceptAnswer);
        Listen(Signals.WrongAnswerSelected, view.RejectAnswer);
    }
}
