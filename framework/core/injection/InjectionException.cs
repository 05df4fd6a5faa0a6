namespace halyard.extensions.injector;

public enum InjectionExceptionType
{
    CIRCULAR_DEPENDENCY = 0,
    ILLEGAL_BINDING_VALUE = 1,
    NOT_INSTANTIABLE = 5,
    NULL_BINDING = 6,
    NULL_TARGET = 10,
    NULL_VALUE_INJECTION = 11,
}

public sealed class InjectionException(InjectionExceptionType kind, string message)
    : WiringException<InjectionExceptionType>(kind, message);
