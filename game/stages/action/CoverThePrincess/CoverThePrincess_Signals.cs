namespace Runtime.Signals;

public sealed class CoverThePrincess_Signals
{
    public readonly Signal ShowedGirlBalloon = new();
    public readonly Signal PrincessTakeHit = new();
    public readonly Signal PrincessArrivedToPalace = new();

    /// <summary>How much of her walk is behind her, 0..1.</summary>
    public readonly Signal<float> WalkAmount = new();
}
