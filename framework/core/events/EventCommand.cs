namespace halyard.extensions.dispatcher;

/// <summary>A command that is bound to an event of its context's dispatcher, and not to a signal.</summary>
public abstract class EventCommand : Command
{
    protected object? EventData => data?[0];
}
