using Runtime.Data.ValueObject.Stages.Funfair;

namespace Runtime.Signals;

public sealed class Funfair_Signals : DialogueSignals<Dialog, bool>
{
    /// <summary>Her balloon has closed on a line of hers.</summary>
    public readonly Signal GirlAnswered = new();

    /// <summary>He has said "excuse me" behind her.</summary>
    public readonly Signal PlayedExcuseMe = new();
    public readonly Signal FocusedToGirl = new();
}
