namespace halyard.extensions.context.impl;

/// <summary>A context that can share bindings and events with others.</summary>
public interface ICrossContextCapable
{
    ICrossContextInjectionBinder injectionBinder { get; }
    IEventDispatcher? crossContextDispatcher { get; set; }

    /// <summary>The values whose events go on from context to context.</summary>
    CrossContextBridge crossContextBridge { get; }

    void AssignCrossContext(CrossContext child);
    void RemoveCrossContext(IContext context);
}

/// <summary>A context that shares its cross-context bindings with the contexts that join it.</summary>
public abstract class CrossContext : Context, ICrossContextCapable
{
    public ICrossContextInjectionBinder injectionBinder { get; } = new CrossContextInjectionBinder();

    /// <summary>The first context's, which passes on its events to every context's own dispatcher.</summary>
    public IEventDispatcher? crossContextDispatcher { get; set; }

    public CrossContextBridge crossContextBridge => injectionBinder.GetInstance<CrossContextBridge>();

    public override void AddContext(IContext context)
    {
        if (context is CrossContext child)
            AssignCrossContext(child);
    }

    /// <summary>Gives a joining context the shared binder and the shared dispatcher, and nothing else.</summary>
    public virtual void AssignCrossContext(CrossContext child)
    {
        child.crossContextDispatcher = crossContextDispatcher;
        child.injectionBinder.CrossContextBinder = injectionBinder.CrossContextBinder;
    }

    /// <summary>Unhooks the context's own dispatcher from the shared one, which would otherwise keep it alive.</summary>
    public override void RemoveCrossContext(IContext context)
    {
        if (context is not CrossContext { crossContextDispatcher: { } shared } leaving)
            return;
        if (leaving.OwnDispatcher is { } own)
            shared.RemoveTriggerable(own);
        leaving.crossContextDispatcher = null;
    }

    /// <summary>Makes every value of <typeparamref name="T"/> an event that crosses from context to context.</summary>
    public void CrossContextEvent<T>()
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>())
            crossContextBridge.Bind(value);
    }

    /// <summary>The dispatcher of this context alone, once it has one.</summary>
    protected virtual ITriggerable? OwnDispatcher => null;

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
