namespace Runtime.Controller.Scene;

/// <summary>A command that ends in a change of scene. While one is under way, a second press does nothing at all.</summary>
public abstract class SceneLoadCommand : ShellCommand
{
    [Inject]
    public required IUpdateProvider UpdateProvider { get; set; }

    protected string CurrentStageScene => PlayerModel.CurrentStageIn(SceneModel).SceneName;

    public sealed override void Execute()
    {
        if (SceneChange.IsUnderWay)
            return;
        var scene = Prepare();
        Retain();
        UpdateProvider.StartRoutine(SceneChange.To(scene, Release));
    }

    /// <summary>Does whatever goes with leaving, and names the scene to load.</summary>
    protected abstract string Prepare();
}
