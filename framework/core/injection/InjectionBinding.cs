namespace halyard.extensions.injector;

public enum InjectionBindingType
{
    /// <summary>A new instance at every request.</summary>
    DEFAULT = 0,
    SINGLETON = 1,
    VALUE = 2,
}

public interface IInjectionBinding : IBinding<IInjectionBinding>
{
    InjectionBindingType type { get; }
    bool isCrossContext { get; }

    /// <summary>Whether what the binding provides still has to be injected.</summary>
    bool toInject { get; }

    /// <summary>Shares one instance, made at the first request.</summary>
    IInjectionBinding ToSingleton();
    IInjectionBinding ToValue(object instance);

    /// <summary>Stores an instance without changing the binding's type.</summary>
    IInjectionBinding SetValue(object instance);

    /// <summary>Moves the binding to the binder that all joined contexts share.</summary>
    IInjectionBinding CrossContext();
    IInjectionBinding ToInject(bool inject);
}

public sealed class InjectionBinding(Action<IInjectionBinding> resolver)
    : Binding<IInjectionBinding>(resolver, keys: new(BindingConstraintType.MANY), values: new()),
        IInjectionBinding
{
    public InjectionBindingType type { get; private set; }
    public bool isCrossContext { get; private set; }
    public bool toInject { get; private set; } = true;

    /// <summary>A binding that no binder ever hears of.</summary>
    public static IInjectionBinding Detached(Type key) => new InjectionBinding(static _ => { }).Bind(key);

    public IInjectionBinding ToSingleton()
    {
        if (type == InjectionBindingType.VALUE)
            return this;
        type = InjectionBindingType.SINGLETON;
        return Register();
    }

    public IInjectionBinding ToValue(object instance)
    {
        RequireFit(instance);
        type = InjectionBindingType.VALUE;
        return To(instance);
    }

    public IInjectionBinding SetValue(object instance)
    {
        RequireFit(instance);
        return To(instance);
    }

    public IInjectionBinding CrossContext()
    {
        isCrossContext = true;
        return Register();
    }

    public IInjectionBinding ToInject(bool inject)
    {
        toInject = inject;
        return this;
    }

    private void RequireFit(object instance)
    {
        var keyTypes = key.objectValue.Select(entry => entry as Type ?? entry.GetType());
        if (!keyTypes.All(keyType => keyType.IsGenericType || keyType.IsInstanceOfType(instance)))
            throw new InjectionException(
                InjectionExceptionType.ILLEGAL_BINDING_VALUE,
                "Injection cannot bind a value that does not extend or implement the binding type."
            );
    }
}
