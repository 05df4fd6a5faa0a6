/*
 * Calls the handlers of a signal that carries zero to four typed arguments, with one class for
 * each count. A dispatch runs the listeners that stay first, then the one-time listeners, which it
 * clears afterwards, and last the base listeners, which get the same arguments as one collection.
 * The calls are synchronous, so an exception from a handler reaches the dispatching code and skips
 * whatever was still to run.
 */
namespace halyard.extensions.signal;

/// <inheritdoc/>
public class Signal : BaseSignal<Action>
{
    public void Dispatch()
    {
        Listener?.Invoke();
        OnceListener?.Invoke();
        OnceListener = null;
        if (HasBaseListeners)
            DispatchBase([]);
    }
}

/// <inheritdoc/>
public class Signal<T> : BaseSignal<Action<T>>
{
    public void Dispatch(T value)
    {
        Listener?.Invoke(value);
        OnceListener?.Invoke(value);
        OnceListener = null;
        // The collection for base listeners is built only when there are some, so other dispatches
        // do without it.
        if (HasBaseListeners)
            DispatchBase([value]);
    }
}

/// <inheritdoc/>
public class Signal<T, U> : BaseSignal<Action<T, U>>
{
    public void Dispatch(T first, U second)
    {
        Listener?.Invoke(first, second);
        OnceListener?.Invoke(first, second);
        OnceListener = null;
        if (HasBaseListeners)
            DispatchBase([first, second]);
    }
}

/// <inheritdoc/>
public class Signal<T, U, V> : BaseSignal<Action<T, U, V>>
{
    public void Dispatch(T first, U second, V third)
    {
        Listener?.Invoke(first, second, third);
        OnceListener?.Invoke(first, second, third);
        OnceListener = null;
        if (HasBaseListeners)
            DispatchBase([first, second, third]);
    }
}

/// <inheritdoc/>
public class Signal<T, U, V, W> : BaseSignal<Action<T, U, V, W>>
{
    public void Dispatch(T first, U second, V third, W fourth)
    {
        Listener?.Invoke(first, second, third, fourth);
        OnceListener?.Invoke(first, second, third, fourth);
        OnceListener = null;
        if (HasBaseListeners)
            DispatchBase([first, second, third, fourth]);
    }
}
