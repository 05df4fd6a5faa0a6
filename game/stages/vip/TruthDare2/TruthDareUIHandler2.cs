/*
 * Shows the round's lines and collects the player's choices. Each hub signal with text starts a
 * timed sequence on the balloons and panels, which ends either in a wait for a tap or in a signal
 * for the next step. His choices are made in his own view beside her balloon, while her turn plays
 * in the room's balloons without input.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareUIHandler2;

public sealed class TruthDareUIHandler2View : PartyUIView
{
    public readonly Signal MaleSelectTruth = new();
    public readonly Signal MaleSelectDare = new();
    public readonly Signal<int> MaleGiveTruthAnswer = new();
    public readonly Signal FemaleDareRequested = new();
    public readonly Signal GirlTruthDialogMade = new();

    /// <summary>
    /// Her question shows after 2 seconds, the panel starts in at 3, and its buttons work from 3.5,
    /// when the slide ends.
    /// </summary>
    public void StartGirlAskTruthDare(string girlTruthDareQuestion)
    {
        After(2, () => manFPSCamGirlBalloon.Say(girlTruthDareQuestion));
        After(3, panels.OpenTruthOrDare);
    }

    public void StartBoyTruthDialog(string girlQuestion, string answer1, string answer2)
    {
        After(1, () => manFPSCamGirlBalloon.Say(girlQuestion));
        After(1, () => panels.OpenList([answer1, answer2], OnSelectMaleTruthAnswer));
    }

    public void FemaleSayDareRequest(string femaleDareRequest) =>
        SayThen(manFPSCamGirlBalloon, femaleDareRequest, FemaleDareRequested.Dispatch);

    public void StartFemaleTruthDialog(string question, string answer, string request) =>
        StartRoutine(CoStartDialog(question, answer, request));

    protected override void TruthBtn() => CloseTruthDialog(MaleSelectTruth);

    protected override void DareBtn() => CloseTruthDialog(MaleSelectDare);

    private void CloseTruthDialog(Signal choice)
    {
        panels.CloseTruthOrDare();
        // Must come before the dispatch: choosing the dare puts her request in this same balloon
        // at once, and a later hide would remove it.
        manFPSCamGirlBalloon.Hide();
        choice.Dispatch();
    }

    private void OnSelectMaleTruthAnswer(int answerId)
    {
        manFPSCamGirlBalloon.Hide();
        // Her reaction starts a second after the tap, by which time the half-second slide is over.
        panels.CloseList(() => MaleGiveTruthAnswer.Dispatch(answerId));
    }

    /// <summary>
    /// Counted from the start: question at 1 second, answer at 2, both hidden at 3, request at 4,
    /// hidden with the closing signal at 5.
    /// </summary>
    private IEnumerator<Wait> CoStartDialog(string question, string answer, string request)
    {
        yield return Wait.For(Exchange(question, answer, readingSeconds: 1));
        yield return Wait.Seconds(1);
        tpCamMaleBalloon.Say(request);
        yield return Wait.Seconds(1);
        HideRoomBalloons();
        GirlTruthDialogMade.Dispatch();
    }
}

public sealed class TruthDareUIHandler2Mediator : TruthDare2Mediator<TruthDareUIHandler2View>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDare2Signals.ManStartTruthDareDialog, view.StartGirlAskTruthDare);
        Listen(TruthDare2Signals.MaleTruthSelectionDialog, view.StartBoyTruthDialog);
        Listen(TruthDare2Signals.FemaleDareRequest, view.FemaleSayDareRequest);
        Listen(TruthDare2Signals.FemaleTruthSelectionDialog, view.StartFemaleTruthDialog);
        Listen(view.MaleSelectTruth, TruthDare2Signals.MaleSelectTruth.Dispatch);
        Listen(view.MaleSelectDare, TruthDare2Signals.MaleSelectDare.Dispatch);
        Listen(view.MaleGiveTruthAnswer, TruthDare2Signals.MaleGiveTruthAnswer.Dispatch);
        Listen(view.FemaleDareRequested, TruthDare2Signals.FemaleDareRequested.Dispatch);
        Listen(view.GirlTruthDialogMade, TruthDare2Signals.GirlTruthDialogMade.Dispatch);
        view.Init();
    }
}
