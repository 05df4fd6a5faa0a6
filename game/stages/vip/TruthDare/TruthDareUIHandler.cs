/*
 * Shows the dialogue and turns the player's choices into the stage's next step. Lines arrive
 * through the mediator, and the end of an exchange or the tapped index decides which signal goes
 * out. Replies are looked up by index in _truthDialogs, so the array must stay the one on offer
 * until the reply has been read from it. FinishedRound and FinishedFinalDialog reach the stage
 * under other names, FinishedFirstRound and FinishedFinalBeginDialog.
 */
using Runtime.Views.Stages.Vip;
using Runtime.Views.TruthDareSystem;

namespace Runtime.Views.TruthDareUIHandler;

public sealed class TruthDareUIHandlerView : PartyUIView
{
    private const int Truth = 0;
    private const int Dare = 1;

    public readonly Signal FinishedBeginDialog = new();
    public readonly Signal GaveGirlAnswerText = new();
    public readonly Signal FinishedRound = new();
    public readonly Signal ManAnswered = new();
    public readonly Signal ManSelectKiss = new();
    public readonly Signal FinishedFinalDialog = new();
    public readonly Signal SelectStrip = new();
    public readonly Signal SelectSlap = new();

    /// <summary>Must be hidden to begin with.</summary>
    public required SpeechBalloon mansAnswerBalloon;

    /// <summary>
    /// The entries last offered. Each new list replaces them, and the second round puts her two
    /// replies here.
    /// </summary>
    private TruthDialog[] _truthDialogs = [];
    private string _manFinalAnswer = "";

    public void StartBeginDialog(string question, string answer) =>
        StartRoutine(CoStartDialog(question, answer, FinishedBeginDialog));

    public void StartEndDialog(string question, string answer) =>
        StartRoutine(CoStartDialog(question, answer, FinishedFinalDialog));

    public void StartTruthDialog(TruthDialog[] truthDialogs) => Offer(truthDialogs, OnSelectedAnswerGirl);

    public void StartDareDialog(TruthDialog[] truthDialogs) => Offer(truthDialogs, OnSelectDareAnswer);

    /// <summary>
    /// Stores the replies at once, while her question comes after 1 and the buttons after 2, so
    /// that a tap finds them in place. The array needs an entry at 0 for Truth and at 1 for Dare.
    /// </summary>
    public void StartMaleTruthDareDialog(string girlTruthDareQuestion, TruthDialog[] answers, string manFinalAnswer)
    {
        (_truthDialogs, _manFinalAnswer) = (answers, manFinalAnswer);
        After(1, () => manFPSCamGirlBalloon.Say(girlTruthDareQuestion));
        After(2, panels.OpenTruthOrDare);
    }

    protected override void TruthBtn() => OnSelectedAnswerMan(Truth);

    protected override void DareBtn() => OnSelectedAnswerMan(Dare);

    private IEnumerator<Wait> CoStartDialog(string question, string answer, Signal finished)
    {
        // The signal must wait for the whole exchange, since it brings up the list of choices.
        yield return Wait.For(Exchange(question, answer, readingSeconds: 2));
        finished.Dispatch();
    }

    /// <summary>
    /// Keeps the array before the list opens, because a tap brings back only an index into it.
    /// </summary>
    private void Offer(TruthDialog[] dialogs, Action<int> tapped)
    {
        _truthDialogs = dialogs;
        panels.OpenList(dialogs.Select(dialog => dialog.question), tapped);
    }

    /// <summary>
    /// She answers once the list has closed. A tap on index 2 says the answer of entry 2, and the
    /// round finishes after that line.
    /// </summary>
    private void OnSelectedAnswerGirl(int answerId) =>
        panels.CloseList(() => SheSays(_truthDialogs[answerId].answer, FinishedRound.Dispatch));

    private void OnSelectedAnswerMan(int answerId)
    {
        panels.CloseTruthOrDare();
        // Truth goes on to his answer and Dare to the kiss, but she speaks first in both. Her
        // reply is the question of entry 0 or 1, as these entries carry no answer.
        Action next = answerId == Truth ? HeAnswers : ManSelectKiss.Dispatch;
        After(1, () => SheSays(_truthDialogs[answerId].question, next));
    }

    /// <summary>
    /// Index 0 gives SelectStrip, and 1, 2 or higher gives SelectSlap. The signal is picked at the
    /// tap but dispatched as the callback of closing the list.
    /// </summary>
    private void OnSelectDareAnswer(int answerId) =>
        panels.CloseList((answerId == 0 ? SelectStrip : SelectSlap).Dispatch);

    /// <summary>
    /// The signal goes first so that her animation starts along with the line; next is left for
    /// when the line is over.
    /// </summary>
    private void SheSays(string term, Action next)
    {
        GaveGirlAnswerText.Dispatch();
        SayThen(manFPSCamGirlBalloon, term, next);
    }

    /// <summary>
    /// Ends the truth branch: ManAnswered is what sets him spinning for the last round.
    /// </summary>
    private void HeAnswers() => SayThen(mansAnswerBalloon, _manFinalAnswer, ManAnswered.Dispatch);
}

public sealed class TruthDareUIHandlerMediator : TruthDareMediator<TruthDareUIHandlerView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDareSignals.GiveBeginDialog, view.StartBeginDialog);
        Listen(TruthDareSignals.StartGirlTruthDialog, view.StartTruthDialog);
        Listen(TruthDareSignals.SetMaleDialog, view.StartMaleTruthDareDialog);
        Listen(TruthDareSignals.GiveEndDialog, view.StartEndDialog);
        Listen(TruthDareSignals.StartGirlFinalTruthDialog, view.StartDareDialog);
        Listen(view.FinishedBeginDialog, TruthDareSignals.FinishedBeginDialog.Dispatch);
        Listen(view.GaveGirlAnswerText, TruthDareSignals.GaveGirlAnswerText.Dispatch);
        Listen(view.FinishedRound, TruthDareSignals.FinishedFirstRound.Dispatch);
        Listen(view.ManAnswered, TruthDareSignals.ManAnswered.Dispatch);
        Listen(view.ManSelectKiss, TruthDareSignals.ManSelectKiss.Dispatch);
        Listen(view.FinishedFinalDialog, TruthDareSignals.FinishedFinalBeginDialog.Dispatch);
        Listen(view.SelectStrip, TruthDareSignals.SelectStrip.Dispatch);
        Listen(view.SelectSlap, TruthDareSignals.SelectSlap.Dispatch);
        view.Init();
    }
}
