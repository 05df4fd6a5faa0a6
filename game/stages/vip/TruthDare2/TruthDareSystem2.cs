/*
 * Supplies the words for each step of the round and keeps no progress of its own. A hub signal
 * calls a view method, which dispatches the matching fields, and the mediator hands them on to the
 * UI through the hub. The strings are localization terms, translated only when a balloon or an
 * answer button shows them.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareSystem2;

/// <summary>The script's lines, as terms.</summary>
public sealed class TruthDareSystem2View : MVCView
{
    public readonly Signal<string> ManStartTruthDareDialog = new();
    /// <summary>
    /// Question, then the answers in list order. Their places become the ids 0 and 1, on which her
    /// reaction depends.
    /// </summary>
    public readonly Signal<string, string, string> MaleTruthSelectionDialog = new();
    /// <summary>
    /// Carries her line to the UI; FemaleDareRequested, without text, follows once the line has
    /// been shown.
    /// </summary>
    public readonly Signal<string> FemaleDareRequest = new();
    public readonly Signal<string, string, string> FemaleTruthSelectionDialog = new();

    /// <summary>Each of them asks it once.</summary>
    public required string truthOrDareQuestion;
    public required string femaleToMaleTruthQuestion;

    /// <summary>The answer that pleases her.</summary>
    public required string maleAnswer1;
    public required string maleAnswer2;
    public required string femaleDareRequestText;
    public required string femaleTruthDareSelectionAnswer;
    public required string maleRequestForTruth;

    /// <summary>
    /// She speaks this line: the UI puts it in her balloon in his view.
    /// </summary>
    public void GetMaleStartDialog() => ManStartTruthDareDialog.Dispatch(truthOrDareQuestion);

    public void GetMaleTruthSelection() =>
        MaleTruthSelectionDialog.Dispatch(femaleToMaleTruthQuestion, maleAnswer1, maleAnswer2);

    public void GetMaleDareSelection() => FemaleDareRequest.Dispatch(femaleDareRequestText);

    /// <summary>
    /// In order, his question, her answer and his request. She gets no buttons, as her choice is
    /// fixed.
    /// </summary>
    public void GetFemaleTruthDareDialog() =>
        FemaleTruthSelectionDialog.Dispatch(truthOrDareQuestion, femaleTruthDareSelectionAnswer, maleRequestForTruth);
}

public sealed class TruthDareSystem2Mediator : TruthDare2Mediator<TruthDareSystem2View>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDare2Signals.BottleLookedAtMale, view.GetMaleStartDialog);
        Listen(TruthDare2Signals.BottleLookedAtFemale, view.GetFemaleTruthDareDialog);
        Listen(TruthDare2Signals.MaleSelectTruth, view.GetMaleTruthSelection);
        Listen(TruthDare2Signals.MaleSelectDare, view.GetMaleDareSelection);
        Listen(view.ManStartTruthDareDialog, TruthDare2Signals.ManStartTruthDareDialog.Dispatch);
        Listen(view.MaleTruthSelectionDialog, TruthDare2Signals.MaleTruthSelectionDialog.Dispatch);
        Listen(view.FemaleDareRequest, TruthDare2Signals.FemaleDareRequest.Dispatch);
        Listen(view.FemaleTruthSelectionDialog, TruthDare2Signals.FemaleTruthSelectionDialog.Dispatch);
    }
}
