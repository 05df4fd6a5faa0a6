namespace Runtime.Context;

/// <summary>The first context, which lasts the whole run. The engine itself keeps to 60 frames a second and one touch.</summary>
public sealed class GameContext : ShellContext
{
    public const float SplashSeconds = 2;

    public override void Launch()
    {
        GameSignals.StartGame.Dispatch();
        RealTime.After(SplashSeconds, ScreenSignals.CloseSplashLayer.Dispatch);
    }

    protected override void mapBindings()
    {
        base.mapBindings();
        injectionBinder.BindCrossContextSingletonSafely<DebugOptionsModel>();
        On(GameSignals.StartGame)
            .To<InitPoolCommand>()
            .To<StarGameCommand>()
            .To<DebugOptionsRegisterCommand<DebugOptionsModel>>();
        On(GameSignals.CreateFirstLevel).InSequence().To<LoadStageSceneCommand>();
    }
}
