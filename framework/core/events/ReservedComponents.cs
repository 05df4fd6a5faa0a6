namespace halyard.extensions.dispatcher;

// Every context binds these, but they have no work: signals cross contexts and run sequences.

[CoreComponent]
public interface ISequencer;

public sealed class EventSequencer : ISequencer;

/// <summary>The events that cross from context to context. None of the game's does: its signals are shared instead.</summary>
[CoreComponent]
public sealed class CrossContextBridge
{
    private readonly HashSet<object> keys = [];

    public void Bind(object eventType) => keys.Add(eventType);

    public bool Crosses(object eventType) => keys.Contains(eventType);
}
