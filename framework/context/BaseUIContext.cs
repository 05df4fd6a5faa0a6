/*
 * Wires up the panels: mapBindings shares the screen signals and the screen model with all
 * contexts, gives ScreenManager its mediator, and ties the two panel signals to the commands that
 * retrieve and open a panel.
 */
namespace MVC.Base.Runtime.Concrete.Context;

/// <summary>A context whose <see cref="ScreenManager"/> shows the panels that any context asks for.</summary>
public class BaseUIContext : MVCContext
{
    public BaseUIContext() { }

    public BaseUIContext(SceneObject root)
        : base(root) => Log.Message("UI Canvas Context Created");

    protected ScreenSignals ScreenSignals { get; private set; } = null!;

    protected override void mapBindings()
    {
        // Has to come first, as the command bindings below read signals from this instance. One
        // that another context has bound already is reused.
        ScreenSignals = injectionBinder.BindCrossContextSingletonSafely<ScreenSignals>();
        injectionBinder.BindCrossContextSingletonSafely<IScreenModel, ScreenModel>();
        mediationBinder.Bind<ScreenManager>().To<ScreenManagerMediator>();
        commandBinder.Bind(ScreenSignals.RetrievePanel).To<RetrieveScreenPanelFromResourcesCommand>();
        commandBinder.Bind(ScreenSignals.OpenPanel).To<OpenNormalPanelCommand>();
    }
}
