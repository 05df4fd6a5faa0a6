namespace Runtime.Signals;

public sealed class HideAndWalk_Signals
{
    /// <summary>How far along the path the couple has come, 0..1.</summary>
    public readonly Signal<float> Walking = new();
    public readonly Signal ReachedEnd = new();
    public readonly Signal FoundPlayer = new();
}
