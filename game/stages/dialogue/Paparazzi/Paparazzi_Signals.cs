using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

/// <summary>The walk to the restaurant, the photographers' rush, and what he does about them.</summary>
public sealed class Paparazzi_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal WalkedToRestaurant = new();
    public readonly Signal PaparazziArrived = new();
    public readonly Signal LookedAtPaparazzi = new();

    /// <summary>His answer to them has played.</summary>
    public readonly Signal FinishAnimPlayed = new();
}
