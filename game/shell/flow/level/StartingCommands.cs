namespace Runtime.Controller.Scene;

/// <summary>A step of a stage's arrival, which either waits behind the main menu or starts at once.</summary>
public abstract class StageLoadedCommand : ShellCommand
{
    /// <summary>The argument of <c>StageLoaded</c>: true for every stage but a level's first, which may wait behind the menu.</summary>
    [Inject]
    public required bool DirectStart { get; set; }

    protected bool StartsAtOnce => DirectStart || !GameModel.CameFromMainMenu;
}

public sealed class LoadUICommand : StageLoadedCommand
{
    public override void Execute()
    {
        var stage = PlayerModel.CurrentStageIn(SceneModel);
        // Hints stop once the story has come round: its first level is the last to show one.
        var teaches = stage.HasTutorial && PlayerModel.CurrentLevelIndex <= SceneModel.CdLevelList.LevelList.Count;
        ScreenSignals.Open(StartsAtOnce ? null : GameScreens.MainMenu, ScreenLayer.FullScreen);
        ScreenSignals.Open(stage.HasGameplayScreen ? stage.GameplayScreenKey : null, ScreenLayer.StageOverlay);
        ScreenSignals.Open(teaches ? stage.TutorialScreenKey : null, ScreenLayer.Tutorial);
    }
}

public sealed class DirectStartCommand : StageLoadedCommand
{
    public override void Execute()
    {
        if (StartsAtOnce)
            LevelSignals.StageStart.Dispatch();
    }
}

public sealed class StartLevelCommand : ShellCommand
{
    public override void Execute()
    {
        ScreenSignals.Clear(ScreenLayer.FullScreen, ScreenLayer.Popup);
        LevelReport.Started(PlayerModel.LevelIdentifier());
    }
}
