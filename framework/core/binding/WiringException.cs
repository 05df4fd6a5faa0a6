namespace halyard.framework.api;

/// <summary>A mistake in how the program is wired, of a kind that the layer reporting it enumerates.</summary>
public abstract class WiringException<TKind>(TKind kind, string message) : Exception(message)
    where TKind : Enum
{
    public TKind type => kind;
}

public enum BinderExceptionType
{
    CONFLICT_IN_BINDER = 0,
}

public sealed class BinderException(BinderExceptionType kind, string message)
    : WiringException<BinderExceptionType>(kind, message);
