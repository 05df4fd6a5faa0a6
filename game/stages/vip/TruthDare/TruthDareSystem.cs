/*
 * Holds the script's lines and hands them out when a step asks for them. The mediator hears a step
 * of the stage, the view dispatches the lines for it, and the mediator sends them on for the UI
 * view to show. The view keeps no place in the script: the signal that arrives decides which lines
 * go out. The first and last rounds take two calls each, one for the exchange and, once that is
 * finished, one for the list.
 */
using Runtime.Views.Stages.Vip;

namespace Runtime.Views.TruthDareSystem;

/// <summary>Two terms. Only her truths have an answer.</summary>
public readonly record struct TruthDialog(string question, string answer = "");

/// <summary>The script's lines, as terms.</summary>
public sealed class TruthDareSystemView : MVCView
{
    public readonly Signal<string, string> GiveBeginDialog = new();
    public readonly Signal<TruthDialog[]> StartGirlTruthDialog = new();
    /// <summary>
    /// Her question, her two replies and his answer, in that order.
    /// </summary>
    public readonly Signal<string, TruthDialog[], string> SetMaleDialog = new();
    public readonly Signal<string, string> GiveEndDialog = new();
    public readonly Signal<TruthDialog[]> StartGirlFinalTruthDialog = new();

    public required string truthDareQuestion;
    public required string truthDareSelection;
    /// <summary>
    /// One entry for each choice in the list: the question he can ask and the answer she gives to
    /// it.
    /// </summary>
    public required TruthDialog[] firstGirlTruthDialog;
    public required string girlTruthDareQuestion;

    /// <summary>What she says after Truth, and then what she says after Dare.</summary>
    public required TruthDialog[] maleAnswerDialog;
    /// <summary>
    /// Said only if he chose truth; a dare goes on to the kiss instead.
    /// </summary>
    public required string manFinalAnswer;
    public required string truthDareLastQuestion;
    public required string truthDareLastSelection;

    /// <summary>The first takes her coat off; any other is the slap.</summary>
    public required TruthDialog[] lastGirlTruthDialog;

    public void GetBeginDialog() => GiveBeginDialog.Dispatch(truthDareQuestion, truthDareSelection);

    public void StartManQuestion() => StartGirlTruthDialog.Dispatch(firstGirlTruthDialog);

    /// <summary>
    /// Sends the whole second round at once, since the UI view keeps the replies and his answer
    /// until the player has chosen.
    /// </summary>
    public void GetMaleDialog() => SetMaleDialog.Dispatch(girlTruthDareQuestion, maleAnswerDialog, manFinalAnswer);

    public void GetFinalDialog() => GiveEndDialog.Dispatch(truthDareLastQuestion, truthDareLastSelection);

    /// <summary>
    /// Only the question of each entry is shown, because a tap here leads to an action and not to a
    /// spoken answer.
    /// </summary>
    public void StartLastQuestion() => StartGirlFinalTruthDialog.Dispatch(lastGirlTruthDialog);
}

public sealed class TruthDareSystemMediator : TruthDareMediator<TruthDareSystemView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        Listen(TruthDareSignals.BottleLookedAtGirl, view.GetBeginDialog);
        Listen(TruthDareSignals.FinishedBeginDialog, view.StartManQuestion);
        Listen(TruthDareSignals.BottleLookedAtBoy, view.GetMaleDialog);
        Listen(TruthDareSignals.BottleLookedAtGirlAgain, view.GetFinalDialog);
        Listen(TruthDareSignals.FinishedFinalBeginDialog, view.StartLastQuestion);
        Listen(view.GiveBeginDialog, TruthDareSignals.GiveBeginDialog.Dispatch);
        Listen(view.StartGirlTruthDialog, TruthDareSignals.StartGirlTruthDialog.Dispatch);
        Listen(view.SetMaleDialog, TruthDareSignals.SetMaleDialog.Dispatch);
        Listen(view.GiveEndDialog, TruthDareSignals.GiveEndDialog.Dispatch);
        Listen(view.StartGirlFinalTruthDialog, TruthDareSignals.StartGirlFinalTruthDialog.Dispatch);
    }
}
