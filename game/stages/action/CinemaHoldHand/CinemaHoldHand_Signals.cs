namespace Runtime.Signals;

public sealed class CinemaHoldHand_Signals
{
    /// <summary>The last grab has landed. The level's own signal of this name follows.</summary>
    public readonly Signal StageEnd = new();
    public readonly Signal FocusedToHandView = new();

    /// <summary>Carries whether the grab found her hand.</summary>
    public readonly Signal<bool> Grabbed = new();

    /// <summary>In every frame: whether a grab would find her hand now.</summary>
    public readonly Signal<bool> IsInHandRange = new();

    /// <summary>Carries whether the grab found her hand, and the love bar's new value.</summary>
    public readonly Signal<bool, float> GrabPointChange = new();
}
