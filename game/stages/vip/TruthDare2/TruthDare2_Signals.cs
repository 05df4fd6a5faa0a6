/*
 * Carries the stage's steps between its mediators, with the lines or the choice that a step needs
 * as arguments. The first round splits into a truth and a dare, at MaleSelectTruth and
 * MaleSelectDare. The last round leads to LickedFeet, which the context binds to the winning
 * command.
 */
namespace Runtime.Signals;

public sealed class TruthDare2_Signals
{
    // The first round: his truth, or his dare.
    public readonly Signal StartToSpinBottle = new();
    public readonly Signal BottleSpinnedByFemale = new();
    public readonly Signal BottleLookedAtMale = new();
    public readonly Signal<string> ManStartTruthDareDialog = new();
    public readonly Signal MaleSelectTruth = new();
    public readonly Signal<string, string, string> MaleTruthSelectionDialog = new();
    public readonly Signal<int> MaleGiveTruthAnswer = new();
    public readonly Signal EndEmotionAnimation = new();
    public readonly Signal MaleSelectDare = new();
    public readonly Signal<string> FemaleDareRequest = new();
    public readonly Signal FemaleDareRequested = new();
    public readonly Signal IcedPants = new();

    // The last round: her dare.
    public readonly Signal BottleSpinnedByMale = new();
    public readonly Signal BottleLookedAtFemale = new();
    public readonly Signal<string, string, string> FemaleTruthSelectionDialog = new();
    public readonly Signal GirlTruthDialogMade = new();
    /// <summary>
    /// Dispatching this wins the stage, so it belongs at the very end of the script.
    /// </summary>
    public readonly Signal LickedFeet = new();
}
