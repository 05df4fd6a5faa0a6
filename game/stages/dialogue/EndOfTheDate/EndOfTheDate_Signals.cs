using Runtime.Data.ValueObject.Stages.EndOfTheDate;

namespace Runtime.Signals;

public sealed class EndOfTheDate_Signals : DialogueSignals<Dialog, AnswerButtonValues>
{
    public readonly Signal FocusedCam = new();
    public readonly Signal FocusedOnWindow = new();

    /// <summary>She has reacted to a correct answer.</summary>
    public readonly Signal PlayedAnim = new();
}
