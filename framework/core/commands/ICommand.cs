namespace halyard.extensions.command;

/// <summary>A command as its binder sees it.</summary>
public interface ICommand
{
    /// <summary>The arguments of the dispatch.</summary>
    object?[]? data { get; set; }

    /// <summary>The position among the commands of its binding.</summary>
    int sequenceId { get; set; }
    bool retain { get; }

    /// <summary>True while the command rests in a pool, without its injected members.</summary>
    bool IsClean { get; set; }

    void Execute();
    void Cancel();

    /// <summary>Empties the injected members, for the pool.</summary>
    void Restore();
}

public enum CommandExceptionType
{
    BAD_CONSTRUCTOR = 1,
}

public sealed class CommandException(CommandExceptionType kind, string message)
    : WiringException<CommandExceptionType>(kind, message);
