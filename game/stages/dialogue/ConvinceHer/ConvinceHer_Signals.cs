namespace Runtime.Signals;

public sealed class ConvinceHer_Signals : AnsweringCallSignals
{
    /// <summary>She has said her closing line, the one without answers.</summary>
    public readonly Signal ConvincedHer = new();
}
