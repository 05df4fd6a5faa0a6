/*
 * Reports a failed signal operation, with a kind that callers can test instead of the message.
 */
namespace halyard.extensions.signal;

public enum SignalExceptionType
{
    COMMAND_VALUE_CONFLICT = 0,
    COMMAND_VALUE_NOT_FOUND = 1,
    COMMAND_NULL_INJECTION = 2,
}

public sealed class SignalException(SignalExceptionType kind, string message)
    : WiringException<SignalExceptionType>(kind, message);
