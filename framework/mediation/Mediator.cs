namespace halyard.extensions.mediation;

/// <summary>
/// Relays between a view and its context, from the view's own object. An <see cref="OnRegister"/> that does not call
/// the base step stays connected while the view is disabled.
/// </summary>
public abstract class Mediator : Component, IMediator
{
    private Action? disconnect;
    private bool _isRegistered;
    private bool _isInited;

    [Inject(ContextKeys.CONTEXT_VIEW)]
    public SceneObject contextView { get; set; } = null!;

    public virtual void PreRegister() { }

    public virtual void OnRegister() => _isRegistered = _isInited = true;

    public virtual void OnRemove()
    {
        _isRegistered = false;
        Disconnect();
    }

    public virtual void OnEnabled()
    {
        if (_isInited && !_isRegistered)
            OnRegister();
    }

    public virtual void OnDisabled()
    {
        if (_isRegistered)
            OnRemove();
    }

    /// <summary>Connects a handler to a hub's signal or a view's callback until the next remove step.</summary>
    /// <remarks>
    /// A mediator hands a view's callback straight to the signal or step that it stands for, instead of a handler
    /// method that would only pass the call on.
    /// </remarks>
    protected void Listen<THandler>(BaseSignal<THandler> source, THandler handler)
        where THandler : Delegate
    {
        source.AddListener(handler);
        disconnect += () => source.RemoveListener(handler);
    }

    /// <summary>Shared hubs outlive the scene, so nothing may stay connected whatever an override left out.</summary>
    protected override void OnDestroy() => Disconnect();

    private void Disconnect()
    {
        disconnect?.Invoke();
        disconnect = null;
    }
}

/// <summary>A mediator with its view, which is offered under its own class or under its binding's abstraction.</summary>
public abstract class Mediator<TView> : Mediator
    where TView : class
{
    [Inject]
    public TView view { get; set; } = null!;
}
