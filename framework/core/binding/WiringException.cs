namespace halyard.framework.api;

/// <summary>A mistake in how the program is wired, of a kind that the layer reporting it enumerates.</summary>
public abstract class WiringException<TKind>(TKind kind, string message) : Exception(message)
    where TKind : Enum
{
    public TKind type => kind;
}

/// <summary>
/// Only a conflict is raised: the other kinds belong to bindings described in a text at run time, which this program
/// does not read. They keep their numbers so that a logged kind always means one thing.
/// </summary>
public enum BinderExceptionType
{
    CONFLICT_IN_BINDER = 0,
    RUNTIME_NULL_VALUE = 1,
    RUNTIME_NO_BIND = 2,
    RUNTIME_TYPE_UNKNOWN = 3,
    RUNTIME_TOO_MANY_KEYS = 4,
    RUNTIME_TOO_MANY_VALUES = 5,
    RUNTIME_FAILED_WHITELIST_CHECK = 6,
}

public sealed class BinderException(BinderExceptionType kind, string message)
    : WiringException<BinderExceptionType>(kind, message);
