namespace Runtime.Signals;

/// <summary>What happens around the levels. One hub serves the whole run.</summary>
public sealed class Game_Signals
{
    // Start-up.
    public readonly Signal StartGame = new();
    public readonly Signal CreateFirstLevel = new();

    // Popups opening and closing.
    public readonly Signal OpenedRateUsPanel = new();
    public readonly Signal OpenAchievementPanel = new();
    public readonly Signal CloseAchievementMapPanel = new();
    public readonly Signal CloseSettingsPanel = new();
    public readonly Signal CloseGirlMetaPanel = new();
    public readonly Signal CloseRateUsPanel = new();

    // Rewarded adverts: each request, then its grant.
    public readonly Signal TryAgainRewardedClicked = new();
    public readonly Signal WatchedRewardedForTryAgain = new();
    public readonly Signal SkipRewardedClicked = new();
    public readonly Signal WatchedRewardedForSkip = new();
    public readonly Signal SpeedUpRequestClicked = new();
    public readonly Signal WatchedRewardedSpeedUp = new();

    // The energy room.
    public readonly Signal OpenedEnergyRoom = new();
    public readonly Signal ClickedPlayToFill = new();
    public readonly Signal ClickedWatchAdToFillEnergy = new();
    public readonly Signal ClickedContinue = new();
    public readonly Signal WatchedRewardedForFillingEnergy = new();
    public readonly Signal EnergyAmountChanged = new();
}
