namespace Runtime.Signals;

/// <summary>The level flow, through which every stage reports. One hub serves the whole run.</summary>
public sealed class Level_Signals
{
    /// <summary>True asks for the stage to start without the main menu.</summary>
    public readonly Signal<bool> StageLoaded = new();
    public readonly Signal StageStart = new();

    /// <summary>The stage is decided. The outcome follows after the stage model's delay.</summary>
    public readonly Signal StageEnd = new();
    public readonly Signal StageSuccess = new();
    public readonly Signal StageFail = new();
    public readonly Signal LevelRestart = new();

    /// <summary>Loads the player's current stage, whatever the argument.</summary>
    public readonly Signal<bool> Next = new();

    // Bonus levels: each request for an advert, then its grant.
    public readonly Signal OpenVipLevelRequest = new();
    public readonly Signal<bool> StartVipLevel = new();
    public readonly Signal OneMoreVipLevelRequest = new();
    public readonly Signal PlayOneMoreVipLevel = new();
    public readonly Signal PlayVipRequest = new();
    public readonly Signal PlayVipLevel = new();
    public readonly Signal SkipVipLevel = new();
}
