namespace Runtime.Controller;

/// <summary>A step of the game's flow, with the hubs and models that every <see cref="ShellContext"/> shares.</summary>
public abstract class ShellCommand : Command
{
    [Inject]
    public required Game_Signals GameSignals { get; set; }

    [Inject]
    public required Level_Signals LevelSignals { get; set; }

    [Inject]
    public required ScreenSignals ScreenSignals { get; set; }

    [Inject]
    public required IGameModel GameModel { get; set; }

    [Inject]
    public required IPlayerModel PlayerModel { get; set; }

    [Inject]
    public required ISceneModel SceneModel { get; set; }

    [Inject]
    public required IVipLevelListModel VipLevelListModel { get; set; }
}
