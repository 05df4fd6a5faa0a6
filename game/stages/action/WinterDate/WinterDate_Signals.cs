namespace Runtime.Signals;

/// <summary>The winter date's chain, in the order in which its links occur.</summary>
public sealed class WinterDate_Signals
{
    public readonly Signal FocusedToTv = new();
    public readonly Signal ShowedCallMe = new();
    public readonly Signal TookPhone = new();
    public readonly Signal FocusedToPhone = new();
    public readonly Signal ClickedCall = new();
    public readonly Signal FocusedToRoom = new();
    public readonly Signal StartedCall = new();
    public readonly Signal ShowedGirlBalloon = new();
}
