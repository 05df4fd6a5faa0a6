using halyard.extensions.reflector;

namespace halyard.extensions.injector;

/// <summary>
/// Decides whether a binding yields an object that it holds or a new one, and constructs the new ones. It keeps
/// nothing of its own, so one serves every injector, rather than each holding a factory of its own.
/// </summary>
internal static class InjectorFactory
{
    /// <summary>The bound value, or the singleton once it has been made.</summary>
    public static object? Held(IInjectionBinding binding) =>
        binding.value.First is Type && binding.type != InjectionBindingType.VALUE ? null : binding.value.First;

    /// <summary>The class that a binding constructs: the one it was given, or else its key.</summary>
    public static Type ClassOf(IInjectionBinding binding)
    {
        if (binding.value.First is Type given)
            return given;
        var key = (Type)binding.key.First!;
        if (key.IsAbstract)
            throw new InjectionException(
                InjectionExceptionType.NOT_INSTANTIABLE,
                $"InjectorFactory can't instantiate an Interface or Abstract Class. Class: {key}"
            );
        return key;
    }

    /// <summary>Constructs an object, which a singleton binding keeps. A constructor's failure is logged and yields null.</summary>
    public static object? Get(IInjectionBinding binding, object?[] args)
    {
        var type = ClassOf(binding);
        var constructor = ReflectionBinder.Shared.Get(type).Constructor;
        object instance;
        try
        {
            instance = constructor.Invoke(args.AsSpan());
        }
        catch (Exception exception)
        {
            Log.Error($"{type} cannot be constructed: {exception}");
            return null;
        }
        if (binding.type == InjectionBindingType.SINGLETON)
            binding.SetValue(instance);
        return instance;
    }
}
