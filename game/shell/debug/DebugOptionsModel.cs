namespace Runtime.Model;

/// <summary>The options of the debug console, which lists this class's own public members by name.</summary>
public sealed class DebugOptionsModel
{
    private const float LevelLoadDelay = 0.5f;

    [Inject]
    public required IPlayerModel PlayerModel { get; set; }

    [Inject]
    public required Level_Signals GameSignals { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required IUpdateProvider UpdateProvider { get; set; }

    private Tween? levelLoad;

    public int Level
    {
        get => PlayerModel.CurrentLevel;
        set
        {
            PlayerModel.SetCurrentLevel(value);
            // Several steps in a row load one level, the last.
            levelLoad?.Kill();
            levelLoad = Tween.After(LevelLoadDelay, () => GameSignals.Next.Dispatch(false));
        }
    }

    public void MediationPanel() => AdManager.Instance.ShowMediationDebugger();

    public void OpenABPanel() => Analytics.ShowABTestPanel();

    public void EnergyRoom()
    {
        if (SceneChange.IsUnderWay)
            return;
        ScreenSignals.Clear(ScreenLayer.StageOverlay, ScreenLayer.Tutorial, ScreenLayer.FullScreen, ScreenLayer.Popup);
        UpdateProvider.StartRoutine(SceneChange.To(EnergyRoomContext.SceneName));
    }
}
