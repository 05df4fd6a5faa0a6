namespace halyard.extensions.mediation;

public enum MediationExceptionType
{
    MEDIATOR_VIEW_STACK_OVERFLOW = 1,
    NULL_MEDIATOR = 3,
    VIEW_NOT_ASSIGNABLE = 6,
}

public sealed class MediationException(MediationExceptionType kind, string message)
    : WiringException<MediationExceptionType>(kind, message);
