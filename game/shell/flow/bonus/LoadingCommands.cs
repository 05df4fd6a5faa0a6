namespace Runtime.Controller.Scene;

public abstract class VipSceneLoadCommand : SceneLoadCommand
{
    protected string VipScene =>
        VipLevelListModel.GetVipLevel(PlayerModel.CurrentLevel, PlayerModel.VipEntryIn(VipLevelListModel));
}

public sealed class LoadVipLevelSceneCommand : VipSceneLoadCommand
{
    [Inject]
    public required bool LoadNextVipLevel { get; set; }

    protected override string Prepare()
    {
        // A bonus level sets up no overlays of its own, so the last stage's would stay on top of it.
        ScreenSignals.Clear(ScreenLayer.StageOverlay, ScreenLayer.Tutorial, ScreenLayer.FullScreen, ScreenLayer.Popup);
        GameModel.Status.UnBlock();
        Log.Message("Load VIP level");
        return LoadNextVipLevel ? VipScene : CurrentStageScene;
    }
}

public sealed class PlayOneMoreVipLevelCommand : VipSceneLoadCommand
{
    protected override string Prepare() => VipScene;
}

/// <summary>Leaves the bonus level for the story, and gives the next bonus level its turn.</summary>
public sealed class SkipVipLevelCommand : SceneLoadCommand
{
    protected override string Prepare()
    {
        PlayerModel.VipStageIndex = 0;
        PlayerModel.IncreaseVipIndex();
        PlayerModel.CanStartVipLevelDirect = false;
        return CurrentStageScene;
    }
}
