/*
 * Starts bonus levels in return for rewarded adverts; the first two commands share a placement but
 * dispatch different signals.
 */
namespace Runtime.Controller.Ads;

public sealed class OpenVipLevelRequestCommand() : RewardedCommand("vip_level_reward")
{
    protected override void OnGranted() => LevelSignals.StartVipLevel.Dispatch(true);
}

public sealed class PlayVipRequestCommand() : RewardedCommand("vip_level_reward")
{
    protected override void OnGranted() => LevelSignals.PlayVipLevel.Dispatch();
}

public sealed class OneMoreVipLevelRequestCommand() : RewardedCommand("one_more_vip_level")
{
    protected override void OnGranted()
    {
        // Set before the dispatch, so that listeners already find it true.
        PlayerModel.CanStartVipLevelDirect = true;
        LevelSignals.PlayOneMoreVipLevel.Dispatch();
    }
}
