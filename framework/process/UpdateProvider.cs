/*
 * Passes frame events from the scene to objects that are not components themselves. The provider
 * holds one hidden component, adds and removes callbacks on its events, and starts routines on it.
 * After injection that component is placed on a new child of the context's view, from where it
 * raises the events.
 */
namespace MVC.Base.Runtime.Concrete.Injectable.Provider;

/// <summary>Lends frame callbacks and routines to plain objects, for as long as the context's root is active.</summary>
[CoreComponent]
public interface IUpdateProvider
{
    void AddFrameCallback(Action action);
    void RemoveFrameCallback(Action action);
    void AddPhysicsStepCallback(Action action);
    void RemovePhysicsStepCallback(Action action);
    void AddLateFrameCallback(Action action);
    void RemoveLateFrameCallback(Action action);
    Routine StartRoutine(IEnumerator<Wait> routine);
    void StopRoutine(Routine handle);
    void StopAllRoutines();
}

public sealed class UpdateProvider : IUpdateProvider
{
    /// <summary>
    /// Made together with the provider, so callbacks added before it is placed in the scene are
    /// kept.
    /// </summary>
    private readonly UpdateProviderEventHandler handler = new();

    [Inject(ContextKeys.CONTEXT_VIEW)]
    public required SceneObject contextView { get; set; }

    public void AddFrameCallback(Action action) => handler.Frame += action;

    /// <summary>
    /// Delegates match by target and method, so passing the same method of the same object again is
    /// enough. A callback added twice has to be removed twice.
    /// </summary>
    public void RemoveFrameCallback(Action action) => handler.Frame -= action;

    public void AddPhysicsStepCallback(Action action) => handler.PhysicsStep += action;

    public void RemovePhysicsStepCallback(Action action) => handler.PhysicsStep -= action;

    public void AddLateFrameCallback(Action action) => handler.LateFrame += action;

    public void RemoveLateFrameCallback(Action action) => handler.LateFrame -= action;

    public Routine StartRoutine(IEnumerator<Wait> routine) => handler.StartRoutine(routine);

    public void StopRoutine(Routine handle) => handle.Stop();

    public void StopAllRoutines() => handler.StopRoutines();

    [PostConstruct]
    private void PostConstruct() => contextView.AddChild($"Updater[{contextView.Name}]").Add(handler);
}

internal sealed class UpdateProviderEventHandler : Component
{
    public event Action? Frame;
    public event Action? PhysicsStep;
    public event Action? LateFrame;

    /// <summary>
    /// With no callbacks the event is null and nothing runs. Callbacks run in the order added, and
    /// one that throws keeps the later ones from running in that call.
    /// </summary>
    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnPhysicsStep() => PhysicsStep?.Invoke();

    protected override void OnLateFrame() => LateFrame?.Invoke();
}
