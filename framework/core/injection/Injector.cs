using halyard.extensions.reflector;

namespace halyard.extensions.injector;

public sealed class Injector(IInjectionBinder binder) : IInjector
{
    private const int INFINITY_LIMIT = 10;

    /// <summary>How many instantiations of each binding are under way.</summary>
    private readonly Dictionary<IInjectionBinding, int> infinityLock = [];

    public IReflectionBinder reflector { get; set; } = ReflectionBinder.Shared;

    public object? Instantiate(IInjectionBinding binding, bool tryInjectHere)
    {
        if (InjectorFactory.Held(binding) is { } held)
            return held;
        var depth = infinityLock.GetValueOrDefault(binding);
        if (depth == INFINITY_LIMIT)
            throw new InjectionException(
                InjectionExceptionType.CIRCULAR_DEPENDENCY,
                "There appears to be a circular dependency. Terminating loop."
            );
        infinityLock[binding] = depth + 1;
        try
        {
            var type = InjectorFactory.ClassOf(binding);
            var instance = InjectorFactory.Get(binding, ArgumentsFor(reflector.Get(type), type));
            return tryInjectHere ? TryInject(binding, instance) : instance;
        }
        finally
        {
            if (depth == 0)
                infinityLock.Remove(binding);
            else
                infinityLock[binding] = depth;
        }
    }

    public object? TryInject(IInjectionBinding binding, object? target)
    {
        if (target == null || !binding.toInject)
            return target;
        // Cleared beforehand, since shared objects may need each other.
        binding.ToInject(binding.type == InjectionBindingType.DEFAULT);
        try
        {
            return Inject(target, attemptConstructorInjection: false);
        }
        catch
        {
            binding.ToInject(true);
            throw;
        }
    }

    public object Inject(object target, bool attemptConstructorInjection = true)
    {
        var reflection = Reflect(target);
        if (attemptConstructorInjection && reflection.ConstructorParameters.Length > 0)
            target = reflection.Constructor.Invoke(ArgumentsFor(reflection, target).AsSpan());
        foreach (var setter in reflection.Setters)
            setter.Set(target, ValueFor(setter.type, setter.name, target, setter.propertyInfo));
        foreach (var method in reflection.PostConstructors)
            method.Invoke(target);
        return target;
    }

    public void Uninject(object target)
    {
        foreach (var setter in Reflect(target).Setters)
            setter.Set(target, null);
    }

    private ReflectedClass Reflect(object? target) =>
        reflector.Get(
            target?.GetType()
                ?? throw new InjectionException(
                    InjectionExceptionType.NULL_TARGET,
                    "Attempt to inject into null instance"
                )
        );

    private object?[] ArgumentsFor(ReflectedClass reflection, object target) =>
        [
            .. reflection.ConstructorParameters.Select(needed =>
                ValueFor(needed.Type, needed.Name, target, member: null)
            ),
        ];

    private object ValueFor(Type type, object? name, object target, object? member)
    {
        var binding =
            binder.GetBinding(type, name)
            ?? throw new InjectionException(
                InjectionExceptionType.NULL_BINDING,
                "Attempt to Instantiate a null binding"
                    + (member == null ? "" : $"\n\t\ttarget property: {member}")
                    + $"\n\t\ttarget: {target}\n\t\ttype: {type}\n\t\tname: {name}"
            );
        var value =
            binding.type == InjectionBindingType.DEFAULT
                ? Instantiate(binding, tryInjectHere: true)
                : TryInject(binding, Instantiate(binding, tryInjectHere: false));
        return value
            ?? throw new InjectionException(
                InjectionExceptionType.NULL_VALUE_INJECTION,
                "Attempt to inject null into a target object"
            );
    }
}
