using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

public sealed class FerrisWheel_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    /// <summary>He has sat down in the cabin.</summary>
    public readonly Signal SitOnFerrisWheel = new();
    public readonly Signal FocusedCamToGirl = new();

    /// <summary>She has laughed at a right answer, or kissed him for a rewarded one.</summary>
    public readonly Signal PlayedAnim = new();
}
