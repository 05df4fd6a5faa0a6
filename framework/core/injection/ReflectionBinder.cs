using System.Collections.Concurrent;

namespace halyard.extensions.reflector;

/// <summary>Describes classes for the injector.</summary>
public interface IReflectionBinder
{
    ReflectedClass Get(Type type);

    ReflectedClass Get<T>() => Get(typeof(T));
}

/// <summary>
/// Describes each class once. A description never changes, so every injector and every run shares one cache, rather
/// than each context's binder keeping its own.
/// </summary>
public sealed class ReflectionBinder : IReflectionBinder
{
    private static readonly ConcurrentDictionary<Type, ReflectedClass> Descriptions = [];

    private ReflectionBinder() { }

    public static ReflectionBinder Shared { get; } = new();

    public ReflectedClass Get(Type type) => Descriptions.GetOrAdd(type, static type => new ReflectedClass(type));
}

public enum ReflectionExceptionType
{
    CANNOT_REFLECT_INTERFACE = 0,
    CANNOT_INJECT_INTO_NONPUBLIC_SETTER = 1,
    LISTENS_TO_MUST_HAVE_INJECTION = 2,
}

public sealed class ReflectionException(ReflectionExceptionType kind, string message)
    : WiringException<ReflectionExceptionType>(kind, message);
