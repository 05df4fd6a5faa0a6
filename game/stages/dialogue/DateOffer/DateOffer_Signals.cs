using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

public sealed class DateOffer_Signals : VideoCallSignals<Dialog, AnswerButtonValues>
{
    /// <summary>She has finished reacting to a right answer.</summary>
    public readonly Signal GirlAnswered = new();
}
