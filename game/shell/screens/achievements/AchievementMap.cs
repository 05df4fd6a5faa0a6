/*
 * Fills the achievement map with reward icons and reports its opening. On registration the
 * mediator listens for the close button, has the view build the icons from the player's current
 * level and the scene's list, logs the event and then signals that the panel is open. Closing
 * dispatches CloseAchievementMapPanel before the view's object is destroyed.
 */
namespace Runtime.Views.Screens;

public sealed class AchievementMapScreensView : ScreenView
{
    public readonly Signal ButtonClose = new();

    public required Template<AchievementMapIcon> iconTemplate;

    /// <summary>One for each reward, in order. Rewards beyond the last point are not shown.</summary>
    public required SceneObject[] mapPoints;

    public void FillMap(int currentLevel, CD_AchievementList list)
    {
        // Zip stops at the shorter side, so a point without a reward just gets no icon.
        foreach (var (point, (level, reward)) in mapPoints.Zip(list.AchievementList))
        {
            var icon = iconTemplate.Instantiate(point);
            icon.Object.Name = $"{level}";
            icon.SetAchievement(currentLevel, level, reward);
        }
    }

    public void OnButtonClose() => ButtonClose.Dispatch();
}

public sealed class AchievementMapScreensMediator : ScreenMediator<AchievementMapScreensView>
{
    [Inject]
    public required ISceneModel SceneModel { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.ButtonClose, () => Close(GameSignals.CloseAchievementMapPanel));
        view.FillMap(PlayerModel.CurrentLevelIndex, SceneModel.CdAchievementList);
        Analytics.LogEvent(
            "AchievementMap_Open",
            new Dictionary<string, object> { [Analytics.LevelId] = PlayerModel.CurrentLevelIndex }
        );
        GameSignals.OpenAchievementPanel.Dispatch();
    }
}
