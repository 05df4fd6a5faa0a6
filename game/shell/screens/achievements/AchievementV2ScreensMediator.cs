/*
 * Offers the reward of the player's current level in exchange for a rewarded advert. A claim
 * starts the advert, whose result comes back to OnReward; a granted one moves the game on through
 * LevelSignals.Next and closes the popup.
 */
namespace Runtime.Views.Screens;

public sealed class AchievementV2ScreensMediator : ScreenMediator<AchievementV2ScreensView>
{
    /// <summary>
    /// Looked up once on registration, so a claim pays out the same reward that the view was given.
    /// </summary>
    private AchievementVo? achievementVo;

    [Inject]
    public required ISceneModel SceneModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.OnButtonClose, () => Close());
        Listen(view.OnButtonClaim, OnClaim);
        achievementVo = SceneModel.GetAchievement(PlayerModel.CurrentLevelIndex);
        view.SetAchievement(achievementVo);
    }

    private void OnClaim()
    {
        if (achievementVo is { } reward)
            CustomAdManager.DisplayRewarded(
                reward.isMale ? "Gift_Male" : "Gift_Female",
                granted => OnReward(reward.key, granted)
            );
        else
            Log.Warning("achievementVo:null");
    }

    private void OnReward(string key, bool granted)
    {
        Log.Message($"OnReward:{granted}");
        // Rewards come round again, and a failed advert must not take back one that was earned before.
        if (!string.IsNullOrWhiteSpace(key))
            SaveFile.Save(key, granted || RewardKeys.IsEarned(key));
        // Without a grant the popup stays open, and the player can claim again or close it.
        if (!granted)
            return;
        LevelSignals.Next.Dispatch(true);
        Close();
    }
}
