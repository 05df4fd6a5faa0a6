using Runtime.Data.ValueObject.Stages.DateOffer;

namespace Runtime.Signals;

public sealed class ConvinceHer_Signals : VideoCallSignals<Dialog, AnswerButtonValues>
{
    /// <summary>She has finished reacting to a right answer.</summary>
    public readonly Signal GirlAnswered = new();

    /// <summary>She has said her closing line, the one without answers.</summary>
    public readonly Signal ConvincedHer = new();
}
