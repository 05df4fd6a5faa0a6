namespace Runtime.Views.Stages;

/// <summary>Takes the first tap by itself, and reports whether it was correct when the panel has left.</summary>
public abstract class ReportAfterSlideView<TDialog> : AnswersView<TDialog, bool>
    where TDialog : IDialog
{
    protected override void OnSelectAnswer(AnswerButtonValues values) =>
        panel.Accept(SlideOutDelay).OnComplete(() => SelectedAnswer.Dispatch(values.IsCorrectAnswer));
}

public abstract class ReportAfterSlideMediator<TView, TDialog> : AnswersMediator<TView, TDialog, bool>
    where TView : ReportAfterSlideView<TDialog>
    where TDialog : IDialog;
