namespace Runtime.Signals;

public sealed class SummerMatch_Signals
{
    public readonly Signal FocusedToPhone = new();

    /// <summary>True when the reply was the right one.</summary>
    public readonly Signal<bool> SentAnswer = new();
}
