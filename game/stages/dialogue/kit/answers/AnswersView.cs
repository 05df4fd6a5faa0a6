/*
 * Puts a question's answers on a sliding panel and carries the choice back to the conversation's
 * hub. The mediator hands each CreateDialog to StartDialog, which fills the panel and slides it
 * in. A tap returns through OnSelectAnswer, where the subclass decides when to dispatch
 * SelectedAnswer, and the mediator forwards that to SelectAnswer.
 */
using Runtime.Entity.Stages;

namespace Runtime.Views.Stages;

/// <summary>Offers each dialogue's answers. A stage's view adds what goes with them, such as a balloon.</summary>
public abstract class AnswersView<TDialog, TAnswer> : MVCView
    where TDialog : IDialog
{
    public required AnswerPanel panel;

    public readonly Signal<TAnswer> SelectedAnswer = new();

    protected virtual float SlideInDelay => 0;
    protected virtual float SlideOutDelay => 0.5f;

    public virtual void Init() => panel.Init(OnSelectAnswer);

    public virtual void StartDialog(TDialog dialog)
    {
        // Buttons are replaced before the slide, because its end enables whichever buttons the
        // panel then holds.
        panel.Offer(dialog);
        ShowAnswers();
    }

    public void ShowAnswers() => panel.SlideIn(SlideInDelay);

    /// <summary>
    /// Turns the button's two flags into TAnswer, either at the tap or once the panel has left.
    /// </summary>
    protected abstract void OnSelectAnswer(AnswerButtonValues values);
}

/// <summary>Connects an <see cref="AnswersView{TDialog, TAnswer}"/> to its conversation.</summary>
public abstract class AnswersMediator<TView, TDialog, TAnswer> : Mediator<TView>
    where TView : AnswersView<TDialog, TAnswer>
    where TDialog : IDialog
{
    [Inject]
    public required DialogueSignals<TDialog, TAnswer> Signals { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(Signals.CreateDialog, OnCreateDialog);
        Listen(view.SelectedAnswer, Signals.SelectAnswer.Dispatch);
        // Gives the panel its tap handler, without which taps are dropped, and puts it away until
        // the first question.
        view.Init();
    }

    protected virtual void OnCreateDialog(TDialog dialog) => view.StartDialog(dialog);
}
