namespace halyard.extensions.injector;

public class InjectionBinder : Binder<IInjectionBinding>, IInjectionBinder
{
    public InjectionBinder() => injector = new Injector(this);

    public IInjector injector { get; }

    public object? GetInstance(Type key, object? name = null)
    {
        var binding =
            GetBinding(key, name)
            ?? throw new InjectionException(
                InjectionExceptionType.NULL_BINDING,
                $"InjectionBinder has no binding for:\n\tkey: {key}\nname: {name}"
            );
        // Even a shared object is filled from the bindings of whoever asks for it first.
        return injector.TryInject(binding, GetInjectorForBinding(binding).Instantiate(binding, tryInjectHere: false));
    }

    public T GetInstance<T>(object? name = null) => (T)GetInstance(typeof(T), name)!;

    public void Lend(IReadOnlyDictionary<Type, object> values, Action use)
    {
        var hidden = values.Keys.Select(key => (key, Find(key, null))).ToArray();
        try
        {
            foreach (var (key, value) in values)
                Store(key, null, InjectionBinding.Detached(key).ToValue(value).ToInject(false));
            use();
        }
        finally
        {
            foreach (var (key, binding) in hidden)
                Store(key, null, binding);
        }
    }

    protected virtual IInjector GetInjectorForBinding(IInjectionBinding binding) => injector;

    protected override IInjectionBinding GetRawBinding() => new InjectionBinding(resolver);
}
