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
    private bool hasStarted;

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(view.TapToStartClicked, OnTapToStartClicked);
        Listen(view.ButtonAchievementMapClicked, OpenAchievementMap);
        Listen(view.ButtonSettingsClicked, OpenSettings);
        view.Init(PlayerModel.CurrentLevel);
    }

    private void OnTapToStartClicked()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        LevelSignals.StageStart.Dispatch();
    }
}
