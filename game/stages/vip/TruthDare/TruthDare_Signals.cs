/*
 * Joins the stage's mediators, which pass the script's steps to one another through these signals.
 * A round runs from a spin to the bottle's arrival, then the lines and the choice, and its outcome
 * starts the next spin or ends the stage. The mediators must be given the same instance, or a step
 * dispatched by one would not reach the others.
 */
using Runtime.Views.TruthDareSystem;

namespace Runtime.Signals;

public sealed class TruthDare_Signals
{
    public readonly Signal StartToSpinBottle = new();
    /// <summary>
    /// His spin, in the first and last rounds alike; the bottle's view tells the two apart.
    /// </summary>
    public readonly Signal BottleSpinned = new();

    // The first round: her truth.
    public readonly Signal BottleLookedAtGirl = new();
    public readonly Signal<string, string> GiveBeginDialog = new();
    public readonly Signal FinishedBeginDialog = new();
    public readonly Signal<TruthDialog[]> StartGirlTruthDialog = new();
    /// <summary>
    /// Sent again in the second round, when she replies to his choice.
    /// </summary>
    public readonly Signal GaveGirlAnswerText = new();
    public readonly Signal FinishedFirstRound = new();

    // The second round: his truth, or his dare.
    public readonly Signal BottleSpinnedGirl = new();
    public readonly Signal BottleLookedAtBoy = new();
    public readonly Signal<string, TruthDialog[], string> SetMaleDialog = new();
    public readonly Signal ManAnswered = new();
    public readonly Signal ManSelectKiss = new();
    /// <summary>
    /// Ends his dare as ManAnswered ends his truth; either one starts the last spin.
    /// </summary>
    public readonly Signal KissedGirl = new();

    // The last round: her dare.
    public readonly Signal BottleLookedAtGirlAgain = new();
    public readonly Signal<string, string> GiveEndDialog = new();
    public readonly Signal FinishedFinalBeginDialog = new();
    public readonly Signal<TruthDialog[]> StartGirlFinalTruthDialog = new();
    public readonly Signal SelectStrip = new();
    public readonly Signal SelectSlap = new();
    public readonly Signal SlappedMan = new();
    public readonly Signal Stripped = new();
}
