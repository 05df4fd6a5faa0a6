/*
 * Wires one scene or interface root: Initialize joins the first context or becomes it, registers
 * the core services with the injection binder and fetches them into properties. Start, inherited
 * from Context, then runs a subclass's mapBindings and, through postBindings, mediates the views
 * that were waiting. Launch comes last and announces the start as an event and then as a signal.
 * Views may reach AddView earlier than that; those arriving before the mediation binder exists
 * wait in a queue shared through World.Service, which the next context to start empties.
 */
using MVC.Base.Runtime.Concrete.Injectable.Binder;

namespace MVC.Base.Runtime.Concrete.Context;

/// <summary>The context of a scene or of the user interface. Subclasses override <c>mapBindings</c>, some also <c>Launch</c>.</summary>
public class MVCContext : CrossContext
{
    public MVCContext() { }

    /// <summary>
    /// Runs overridable methods from a constructor, so a subclass's overrides of them execute
    /// before its own constructor body.
    /// </summary>
    public MVCContext(SceneObject root) => Initialize(root);

    // These are all set by Initialize, before any code of a subclass needs them.
    public IMVCMediationBinder mediationBinder { get; private set; } = null!;
    public ICommandBinder commandBinder { get; private set; } = null!;
    public IEventDispatcher dispatcher { get; private set; } = null!;
    public IImplicitBinder implicitBinder { get; private set; } = null!;
    public ISequencer sequencer { get; private set; } = null!;
    public IUpdateProvider updateProvider { get; private set; } = null!;
    public IProcessProvider processProvider { get; private set; } = null!;
    public CoreContextSignals CoreContextSignals { get; private set; } = null!;
    public SceneObject RootObject => contextView!;

    /// <summary>Views that asked to register with a context that was not initialized yet.</summary>
    private static Queue<IView> viewCache => World.Service<WaitingViews>();

    public void Initialize(SceneObject root)
    {
        // Joining must precede addCoreComponents: a later context receives the shared binder and
        // dispatcher here, and the ??= steps further on then keep them instead of making new ones.
        Join(root);
        SetContextView(root);
        addCoreComponents();
        instantiateCoreComponents();
    }

    public override void Launch()
    {
        dispatcher.Dispatch(ContextEvent.START);
        CoreContextSignals.Start.Dispatch();
    }

    /// <summary>
    /// UnbindAll removes only bindings keyed by a type that is not a CoreComponent, so a command
    /// bound to an enum value such as ContextEvent.START stays bound.
    /// </summary>
    public override void OnRemove()
    {
        commandBinder.OnRemove();
        injectionBinder.UnbindAll();
        commandBinder.UnbindAll();
    }

    /// <summary>What is bound to <typeparamref name="T"/>, or nothing when that is not bound.</summary>
    public T? GetComponent<T>(object? name = null) =>
        injectionBinder.GetBinding<T>(name) == null ? default : injectionBinder.GetInstance<T>(name);

    public override void AddView(IView view)
    {
        if (mediationBinder == null)
            cacheView(view);
        else
            mediationBinder.Trigger(MediationEvent.CREATED, view);
    }

    /// <summary>Holds a view until the context can mediate it, after its bindings are made.</summary>
    protected virtual void cacheView(IView view) => viewCache.Enqueue(view);

    public override void RemoveView(IView view) => mediationBinder?.Trigger(MediationEvent.DESTROYED, view);

    public override void EnableView(IView view) => mediationBinder?.Trigger(MediationEvent.ENABLED, view);

    public override void DisableView(IView view) => mediationBinder?.Trigger(MediationEvent.DISABLED, view);

    protected override void addCoreComponents()
    {
        base.addCoreComponents();
        injectionBinder.Bind<IInstanceProvider>().Bind<IInjectionBinder>().ToValue(injectionBinder);
        injectionBinder.Bind<IContext>().ToValue(this).ToName(ContextKeys.CONTEXT);
        injectionBinder.Bind<ICommandBinder>().To<SignalCommandBinder>().ToSingleton();
        injectionBinder.Bind<IMVCMediationBinder>().To<MVCMediationBinder>().ToSingleton();
        injectionBinder.Bind<IEventDispatcher>().To<EventDispatcher>();
        // Between To and ToName this claims the same unnamed slot as the binding above; ToName
        // moves it to a slot of its own, which ends that conflict before any lookup.
        injectionBinder
            .Bind<IEventDispatcher>()
            .To<EventDispatcher>()
            .ToSingleton()
            .ToName(ContextKeys.CONTEXT_DISPATCHER);
        injectionBinder.Bind<ISequencer>().To<EventSequencer>().ToSingleton();
        injectionBinder.Bind<IImplicitBinder>().To<MVCImplicitBinder>().ToSingleton();
        injectionBinder.Bind<IUpdateProvider>().To<UpdateProvider>().ToSingleton();
        injectionBinder.Bind<IProcessProvider>().To<ProcessProvider>().ToSingleton();
    }

    protected virtual void instantiateCoreComponents()
    {
        CoreContextSignals = injectionBinder.BindSingletonSafely<CoreContextSignals>();
        injectionBinder.Bind<SceneObject>().ToValue(RootObject).ToName(ContextKeys.CONTEXT_VIEW);
        commandBinder = injectionBinder.GetInstance<ICommandBinder>();
        mediationBinder = injectionBinder.GetInstance<IMVCMediationBinder>();
        ViewOperationHandler.Init(this);
        dispatcher = injectionBinder.GetInstance<IEventDispatcher>(ContextKeys.CONTEXT_DISPATCHER);
        implicitBinder = injectionBinder.GetInstance<IImplicitBinder>();
        sequencer = injectionBinder.GetInstance<ISequencer>();
        crossContextDispatcher ??= injectionBinder.GetInstance<IEventDispatcher>(ContextKeys.CROSS_CONTEXT_DISPATCHER);
        if (OwnDispatcher is { } own)
            crossContextDispatcher.AddTriggerable(own);
        updateProvider = injectionBinder.GetInstance<IUpdateProvider>();
        processProvider = injectionBinder.GetInstance<IProcessProvider>();
        // Lets a dispatched event run commands: the dispatcher triggers the command binder, whose
        // Trigger calls ReactTo with the event as key. Launch relies on this for
        // ContextEvent.START.
        dispatcher.AddTriggerable(commandBinder);
    }

    protected override ITriggerable? OwnDispatcher => dispatcher as ITriggerable;

    protected override void postBindings()
    {
        mediateViewCache();
        mediationBinder.ActivateRoot(contextView);
    }

    private void mediateViewCache()
    {
        // Null when Start is called without Initialize, as the parameterless constructor allows.
        // Without this check the loop below would never end once a view was waiting, because
        // AddView would put it back in the queue.
        if (mediationBinder == null)
            throw new ContextException(
                ContextExceptionType.NO_MEDIATION_BINDER,
                "MVCContext cannot mediate views without a mediationBinder"
            );
        while (viewCache.TryDequeue(out var view))
            AddView(view);
    }

    private sealed class WaitingViews : Queue<IView>;
}
