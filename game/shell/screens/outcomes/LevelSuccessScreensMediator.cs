namespace Runtime.Views.Screens;

public sealed class LevelSuccessScreensMediator : ScreenMediator<LevelSuccessScreensView>
{
    /// <summary>Well below the stage, which stays loaded while the cabins show.</summary>
    private static readonly Vector3 CabinsPosition = new(0, -100, 0);

    /// <summary>By then the screen has come in, and the player is reading it.</summary>
    private const float SecondsToSettle = 1;

    [Inject]
    public required ISceneModel SceneModel { get; set; }

    private static Template Cabins =>
        Assets.Require<Template>($"Prefabs/GirlUnlockScene_{(World.Host.Platform == Platform.IPhone ? "B" : "A")}");

    public override void OnRegister()
    {
        base.OnRegister();
        Listen(GameSignals.OpenedRateUsPanel, LevelSuccessScreensView.HideCrossPromo);
        Listen(GameSignals.OpenAchievementPanel, LevelSuccessScreensView.HideCrossPromo);
        Listen(view.NextClicked, () => LevelSignals.Next.Dispatch(true));
        Listen(view.ButtonGiftClicked, OpenAchievementMap);
        Listen(view.ButtonGirlsClicked, OpenCabins);
        Listen(view.ButtonSettingsClicked, OpenSettings);
        Listen(view.ShowAchievementWindow, ShowAchievementWindow);

        // The level has been advanced already, so its index is the number of the completed one.
        var completed = PlayerModel.CurrentLevelIndex;
        view.Init(completed);
        var previous = SceneModel.GetPrevAchievement(completed);
        var next = SceneModel.GetNextAchievement(completed);
        var fraction = Scalar.InverseLerp(previous.Key, next.Key, completed % CD_AchievementList.Cycle);
        view.SetAchievement(next.Value ?? previous.Value, fraction);

        var nextScene = PlayerModel.CurrentStageIn(SceneModel).SceneName;
        Tween.After(SecondsToSettle, () => SceneLoader.Expect(nextScene));
    }

    private void ShowAchievementWindow()
    {
        if (SceneModel.GetAchievement(PlayerModel.CurrentLevelIndex) != null)
            ScreenSignals.Open(GameScreens.Achievement, ScreenLayer.Popup);
    }

    private void OpenCabins()
    {
        // A claimed reward loads the next level while this screen is still up; the cabins would cover that level.
        if (SceneChange.IsUnderWay)
            return;
        var cabins = Cabins.Build();
        cabins.Position = CabinsPosition;
        cabins.SetParent(contextView);
        Close();
    }
}
