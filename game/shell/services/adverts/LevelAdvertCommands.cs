/*
 * Each rewarded command here names its placement to RewardedCommand, which asks for the advert,
 * and dispatches its own signal once the reward is granted.
 */
namespace Runtime.Controller.Ads;

/// <summary>Where an interstitial advert would go. The game shows none, so the chain goes straight on.</summary>
public sealed class DisplayInterstitialCommand : Command
{
    public override void Execute() { }
}

public sealed class ShowRewardedForTryAgainCommand() : RewardedCommand("try_again_rw")
{
    protected override void OnGranted() => GameSignals.WatchedRewardedForTryAgain.Dispatch();
}

public sealed class ShowRewardedForSkipLevelCommand() : RewardedCommand("skip_level_rw")
{
    protected override void OnGranted() => GameSignals.WatchedRewardedForSkip.Dispatch();
}

public sealed class RewardedForGirlsSpeedUpCommand() : RewardedCommand("speed_up_girl_unlock")
{
    /// <summary>
    /// Logs before the base call, so a refusal is logged too. An advert closed early never gets
    /// here and reaches only OnClosed.
    /// </summary>
    protected override void OnResult(bool granted)
    {
        Log.Message($"OnRewardCallback:{granted}");
        base.OnResult(granted);
    }

    protected override void OnGranted() => GameSignals.WatchedRewardedSpeedUp.Dispatch();

    protected override void OnClosed() => Log.Message("OnCloseCallBack");
}
