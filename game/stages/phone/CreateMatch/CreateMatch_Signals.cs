namespace Runtime.Signals;

public sealed class CreateMatch_Signals
{
    /// <summary>Whether it is she on whom the reel has stopped.</summary>
    public readonly Signal<bool> FoundDreamGirl = new();
}
