namespace halyard.framework.api;

/// <summary>Maps keys and names to bindings. Names compare as boxed values: members of two enums never match.</summary>
/// <remarks>
/// Every binding is made in code. There is no binding described in a text at run time, so no whitelist and no removal
/// of a single key, value or name, and no supplier that picks a binding by the class it is injected into.
/// </remarks>
public interface IBinder<TBinding>
    where TBinding : class
{
    /// <summary>Starts a binding, which no lookup finds until one of its calls registers it.</summary>
    TBinding Bind(object key);
    TBinding Bind<T>();

    /// <exception cref="BinderException">Some key, not necessarily this one, is in conflict.</exception>
    TBinding? GetBinding(object key, object? name = null);
    TBinding? GetBinding<T>(object? name = null);

    void Unbind(object key, object? name = null);
    void Unbind<T>(object? name = null);
    void Unbind(TBinding binding);

    /// <summary>Removes every binding that is keyed by a type, except those of a context's core components.</summary>
    void UnbindAll();

    void ResolveBinding(TBinding binding, object key);

    /// <summary>Called when the owning context is removed.</summary>
    void OnRemove();
}
