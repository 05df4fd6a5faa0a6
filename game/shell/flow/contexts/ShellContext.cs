namespace Runtime.Context;

/// <summary>A context that shares the run's hubs and models. The first one makes them; the others find them made.</summary>
public abstract class ShellContext : MVCContext
{
    protected Game_Signals GameSignals { get; private set; } = null!;
    protected Level_Signals LevelSignals { get; private set; } = null!;
    protected ScreenSignals ScreenSignals { get; private set; } = null!;
    protected IPlayerModel PlayerModel { get; private set; } = null!;

    protected override void mapBindings()
    {
        base.mapBindings();
        GameSignals = injectionBinder.BindCrossContextSingletonSafely<Game_Signals>();
        ScreenSignals = injectionBinder.BindCrossContextSingletonSafely<ScreenSignals>();
        LevelSignals = injectionBinder.BindCrossContextSingletonSafely<Level_Signals>();
        Share<IGameModel, GameModel>();
        Share<IObjectPoolModel, ObjectPoolModel>();
        PlayerModel = Share<IPlayerModel, PlayerModel>();
        Share<ISceneModel, SceneModel>();
        Share<IVipLevelListModel, VipLevelListModel>();
        Share<IEnergyModel, EnergyModel>();
    }

    /// <summary>Binds a model for the rest of the run, unless it is bound already.</summary>
    protected TModel Share<TModel, TImplementation>()
        where TImplementation : TModel => injectionBinder.BindCrossContextSingletonSafely<TModel, TImplementation>();

    /// <summary>Binds a model for the life of this context, unless it is bound already.</summary>
    protected TModel Use<TModel, TImplementation>()
        where TImplementation : TModel => injectionBinder.BindSingletonSafely<TModel, TImplementation>();

    protected void Mediate<TView, TMediator>() => mediationBinder.Bind<TView>().To<TMediator>();

    /// <summary>Begins a signal's binding: <c>On(Hub.SentAnswer).To&lt;SentAnswerCommand&gt;()</c>.</summary>
    protected ICommandBinding On(IBaseSignal signal) => commandBinder.Bind(signal);
}
