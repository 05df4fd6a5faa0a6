namespace halyard.extensions.injector;

[CoreComponent]
public interface IInstanceProvider
{
    /// <summary>What the binding of <paramref name="key"/> provides, injected; null when its constructor failed.</summary>
    /// <exception cref="InjectionException">The key is not bound: nothing is created unasked.</exception>
    object? GetInstance(Type key, object? name = null);

    /// <inheritdoc cref="GetInstance(Type, object?)"/>
    T GetInstance<T>(object? name = null);
}

[CoreComponent]
public interface IInjectionBinder : IBinder<IInjectionBinding>, IInstanceProvider
{
    IInjector injector { get; }

    /// <summary>
    /// Offers values by type, as they are, for the length of one call. They hide this binder's own bindings of those
    /// types meanwhile, and are gone afterwards even when the call throws.
    /// </summary>
    void Lend(IReadOnlyDictionary<Type, object> values, Action use);
}

public interface ICrossContextInjectionBinder : IInjectionBinder
{
    /// <summary>Holds the cross-context bindings of all joined contexts.</summary>
    IInjectionBinder? CrossContextBinder { get; set; }
}
