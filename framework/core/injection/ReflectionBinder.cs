using System.Collections.Concurrent;

namespace halyard.extensions.reflector;

/// <summary>Describes each class once. A description never changes, so all contexts and runs share it.</summary>
internal static class ReflectionBinder
{
    private static readonly ConcurrentDictionary<Type, ReflectedClass> Descriptions = [];

    public static ReflectedClass Get(Type type) => Descriptions.GetOrAdd(type, static type => new ReflectedClass(type));
}

public enum ReflectionExceptionType
{
    CANNOT_REFLECT_INTERFACE = 0,
}

public sealed class ReflectionException(ReflectionExceptionType kind, string message)
    : WiringException<ReflectionExceptionType>(kind, message);
