namespace Runtime.Views.Screens;

/// <summary>The mediator of a view in the user-interface root. Deriving from this is all that binds the pair.</summary>
public abstract class ScreenMediator<TView> : Mediator<TView>
    where TView : MVCView
{
    [Inject]
    public required Game_Signals GameSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required IPlayerModel PlayerModel { get; set; }

    protected void OpenSettings() => ScreenSignals.Open(GameScreens.Settings, ScreenLayer.Popup);

    protected void OpenAchievementMap() => ScreenSignals.Open(GameScreens.AchievementMap, ScreenLayer.Popup);

    /// <summary>Closes the panel, after dispatching its closing signal if it has one.</summary>
    protected void Close(Signal? closing = null)
    {
        closing?.Dispatch();
        view.Object.Destroy();
    }
}
