namespace halyard.extensions.signal;

/// <summary>The untyped side of a signal, where command binders listen. It is served after the typed side.</summary>
public interface IBaseSignal
{
    void AddListener(Action<IBaseSignal, object?[]> callback);
    void AddOnce(Action<IBaseSignal, object?[]> callback);
    void RemoveListener(Action<IBaseSignal, object?[]> callback);
    void RemoveAllListeners();
    void Dispatch(object?[] arguments);

    /// <summary>The types of the arguments, in order.</summary>
    IReadOnlyList<Type> GetTypes();
}

/// <summary>
/// A dispatch calls the listeners in the order added, then the once-listeners, then the bound commands. It works on
/// each list as it was when that list's turn came, and an exception ends it.
/// </summary>
/// <typeparam name="TListener">The shape of a typed listener.</typeparam>
public abstract class BaseSignal<TListener> : IBaseSignal
    where TListener : Delegate
{
    private static readonly Type[] ArgumentTypes = typeof(TListener).GenericTypeArguments;

    private Action<IBaseSignal, object?[]>? BaseListener;
    private Action<IBaseSignal, object?[]>? OnceBaseListener;

    private protected TListener? Listener { get; private set; }
    private protected TListener? OnceListener { get; set; }

    /// <summary>Without them a dispatch need not box its arguments, and allocates nothing.</summary>
    private protected bool HasBaseListeners => BaseListener != null || OnceBaseListener != null;

    /// <summary>A callback that is already listening is not added again.</summary>
    public void AddListener(TListener callback) => Listener = With(Listener, callback);

    /// <summary>Listens to the next dispatch only. <see cref="RemoveListener"/> does not take it back.</summary>
    public void AddOnce(TListener callback) => OnceListener = With(OnceListener, callback);

    public void RemoveListener(TListener callback) => Listener = (TListener?)Delegate.Remove(Listener, callback);

    public void RemoveAllListeners() =>
        (Listener, OnceListener, BaseListener, OnceBaseListener) = (null, null, null, null);

    public IReadOnlyList<Type> GetTypes() => ArgumentTypes;

    void IBaseSignal.AddListener(Action<IBaseSignal, object?[]> callback) =>
        BaseListener = With(BaseListener, callback);

    void IBaseSignal.AddOnce(Action<IBaseSignal, object?[]> callback) =>
        OnceBaseListener = With(OnceBaseListener, callback);

    void IBaseSignal.RemoveListener(Action<IBaseSignal, object?[]> callback) => BaseListener -= callback;

    void IBaseSignal.Dispatch(object?[] arguments) => DispatchBase(arguments);

    private protected void DispatchBase(object?[] arguments)
    {
        BaseListener?.Invoke(this, arguments);
        OnceBaseListener?.Invoke(this, arguments);
        OnceBaseListener = null;
    }

    private static T With<T>(T? list, T callback)
        where T : Delegate
    {
        foreach (var entry in Delegate.EnumerateInvocationList(list))
            if (entry.Equals(callback))
                return list!;
        return (T)Delegate.Combine(list, callback);
    }
}
