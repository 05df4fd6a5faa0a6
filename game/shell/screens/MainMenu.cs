namespace Runtime.Views.Screens;

public sealed class MainMenuScreensView : LevelScreenView
{
    public readonly Signal TapToStartClicked = new();
    public readonly Signal ButtonAchievementMapClicked = new();

    public void BtnTapToStart() => TapToStartClicked.Dispatch();

    public void ButtonAchievementMap() => ButtonAchievementMapClicked.Dispatch();
}

public sealed class MainMenuScreensMediator : ScreenMediator<MainMenuScreensView>
{
    public override void OnRegister()
    {
        base.OnRegister();
        // The start clears this menu within its frame, so the second half of a double tap finds it gone.
        Listen(view.TapToStartClicked, LevelSignals.StageStart.Dispatch);
        Listen(view.ButtonAchievementMapClicked, OpenAchievementMap);
        Listen(view.ButtonSettingsClicked, OpenSettings);
        view.Init(PlayerModel.CurrentLevel);
    }
}
