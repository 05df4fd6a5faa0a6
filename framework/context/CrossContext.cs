namespace halyard.extensions.context.impl;

/// <summary>A context that shares its cross-context bindings with the contexts that join it.</summary>
public abstract class CrossContext : Context
{
    public ICrossContextInjectionBinder injectionBinder { get; } = new CrossContextInjectionBinder();

    public override void AddContext(IContext context)
    {
        if (context is CrossContext child)
            child.injectionBinder.CrossContextBinder = injectionBinder.CrossContextBinder;
    }

    protected virtual void addCoreComponents()
    {
        injectionBinder.CrossContextBinder ??= new CrossContextInjectionBinder();
        if (firstContext != this)
            return;
        injectionBinder
            .Bind<IEventDispatcher>()
            .To<EventDispatcher>()
            .ToSingleton()
            .ToName(ContextKeys.CROSS_CONTEXT_DISPATCHER)
            .CrossContext();
        injectionBinder.Bind<CrossContextBridge>().ToSingleton().CrossContext();
    }
}
