/*
 * Reports a broken rule in binding or creating mediators, with a kind that tells the cases apart
 * without reading the message.
 */
namespace halyard.extensions.mediation;

public enum MediationExceptionType
{
    NO_CONTEXT = 0,
    MEDIATOR_VIEW_STACK_OVERFLOW = 1,
    BINDING_RESOLVED_TO_NULL = 2,
    NULL_MEDIATOR = 3,
    IMPLICIT_BINDING_MEDIATOR_TYPE_IS_NULL = 4,
    IMPLICIT_BINDING_VIEW_TYPE_IS_NULL = 5,
    VIEW_NOT_ASSIGNABLE = 6,
}

public sealed class MediationException(MediationExceptionType kind, string message)
    : WiringException<MediationExceptionType>(kind, message);
