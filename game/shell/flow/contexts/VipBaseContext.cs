namespace Runtime.Context;

/// <summary>The flow around a bonus level, which starts at once and cannot be lost.</summary>
public abstract class VipBaseContext : ShellContext
{
    public override void Launch() => LevelSignals.StageLoaded.Dispatch(true);

    protected override void mapBindings()
    {
        base.mapBindings();
        // Sent once, at start-up, before any bonus level exists: this never runs.
        On(GameSignals.StartGame).To<InitPoolCommand>();
        On(LevelSignals.StageLoaded).To<VipDirectStartCommand>();
        On(LevelSignals.StageStart).To<StartVipLevelCommand>();
        On(LevelSignals.StageSuccess).InSequence().To<SuccessVipLevelCommand>();
        On(LevelSignals.Next).InSequence().To<DisplayInterstitialCommand>().To<LoadStageSceneCommand>();
        On(LevelSignals.PlayVipRequest).To<PlayVipRequestCommand>();
        On(LevelSignals.PlayVipLevel).To<PlayVipLevelCommand>();
        On(LevelSignals.SkipVipLevel).To<SkipVipLevelCommand>();
        On(LevelSignals.OneMoreVipLevelRequest).To<OneMoreVipLevelRequestCommand>();
        On(LevelSignals.PlayOneMoreVipLevel).To<PlayOneMoreVipLevelCommand>();
    }
}
