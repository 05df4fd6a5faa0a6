namespace Runtime.Context;

/// <summary>The level flow around a stage. A stage with neither hub nor model derives from this directly.</summary>
public abstract class StageBaseContext : ShellContext
{
    public override void Launch() => LevelSignals.StageLoaded.Dispatch(PlayerModel.CurrentStage != 1);

    protected override void mapBindings()
    {
        base.mapBindings();
        // The game context sends it once, at start-up, before any stage exists: this never runs.
        On(GameSignals.StartGame).To<InitPoolCommand>();
        On(LevelSignals.StageLoaded).To<LoadUICommand>().To<DirectStartCommand>();
        On(LevelSignals.StageStart).To<StartLevelCommand>();
        On(LevelSignals.StageSuccess)
            .InSequence()
            .To<RateUsCommand>()
            .To<SuccessStageSceneCommand>()
            .To<LoadStageSceneCommand>();
        On(LevelSignals.StageFail).To<FailStageSceneCommand>();
        On(LevelSignals.Next).InSequence().To<DisplayInterstitialCommand>().To<LoadStageSceneCommand>();
        On(LevelSignals.LevelRestart)
            .InSequence()
            .To<DisplayInterstitialCommand>()
            .To<ResetStageCommand>()
            .To<LoadStageSceneCommand>();
        On(LevelSignals.StartVipLevel).To<LoadVipLevelSceneCommand>();
        On(GameSignals.TryAgainRewardedClicked).To<ShowRewardedForTryAgainCommand>();
        On(GameSignals.SkipRewardedClicked).To<ShowRewardedForSkipLevelCommand>();
        On(GameSignals.WatchedRewardedForSkip).To<SkipLevelCommand>();
        On(GameSignals.SpeedUpRequestClicked).To<RewardedForGirlsSpeedUpCommand>();
        On(LevelSignals.OpenVipLevelRequest).To<OpenVipLevelRequestCommand>();
    }
}

/// <summary>
/// The usual stage: a hub, which is shared so that its tutorial overlay can listen, and a model, which is cleared at
/// launch. Override <c>mapBindings</c>, call the base, and add a line of <c>Use</c>, <c>Mediate</c> or <c>On</c> a binding.
/// </summary>
public abstract class StageBaseContext<THub, TModel, TImplementation> : StageBaseContext
    where TModel : IStageBaseModel
    where TImplementation : TModel
{
    // Every stage's hub and model go by these two names here, rather than by fields of each stage's own naming.
    protected THub Hub { get; private set; } = default!;
    protected TModel Model { get; private set; } = default!;

    /// <summary>The launch may start the stage at once. One whose start reads its model must clear that first.</summary>
    protected virtual bool ClearsBeforeLaunch => false;

    public override void Launch()
    {
        if (ClearsBeforeLaunch)
            Model.Clear();
        base.Launch();
        if (!ClearsBeforeLaunch)
            Model.Clear();
    }

    protected override void mapBindings()
    {
        base.mapBindings();
        Hub = injectionBinder.BindCrossContextSingletonSafely<THub>();
        Model = Use<TModel, TImplementation>();
    }
}
