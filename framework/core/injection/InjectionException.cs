namespace halyard.extensions.injector;

/// <summary>
/// Kinds keep their numbers, those that no path raises among them (an injector here always has its binder, factory
/// and reflector, and no type is bound by a scan of annotations), so that a logged kind always means one thing.
/// </summary>
public enum InjectionExceptionType
{
    CIRCULAR_DEPENDENCY = 0,
    ILLEGAL_BINDING_VALUE = 1,
    NO_BINDER = 2,
    NO_REFLECTOR = 3,
    NO_FACTORY = 4,
    NOT_INSTANTIABLE = 5,
    NULL_BINDING = 6,
    NULL_CONSTRUCTOR = 7,
    NULL_INJECTION_POINT = 8,
    NULL_REFLECTION = 9,
    NULL_TARGET = 10,
    NULL_VALUE_INJECTION = 11,
    SETTER_NAME_MISMATCH = 12,
    MISSING_CROSS_CONTEXT_INJECTOR = 13,
    IMPLICIT_BINDING_IMPLEMENTOR_DOES_NOT_IMPLEMENT_INTERFACE = 14,
    IMPLICIT_BINDING_TYPE_DOES_NOT_IMPLEMENT_DESIGNATED_INTERFACE = 15,
    UNINITIALIZED_ASSEMBLY = 16,
}

public sealed class InjectionException(InjectionExceptionType kind, string message)
    : WiringException<InjectionExceptionType>(kind, message);
