using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

public sealed class FindNecklace_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    /// <summary>She has said what she is after.</summary>
    public readonly Signal WantedNecklace = new();
    public readonly Signal ZoomedToTable = new();

    /// <summary>The shuffle is over: its clip has reached its end.</summary>
    public readonly Signal MixedBoxes = new();

    /// <summary>A box is on its way to be opened; the box itself is still moving.</summary>
    public readonly Signal OpenedBox = new();

    /// <summary>Nothing listens: it marks the start of the shuffle for whoever may want it.</summary>
    public readonly Signal StartMixing = new();
    public readonly Signal ReadyToSelect = new();
}
